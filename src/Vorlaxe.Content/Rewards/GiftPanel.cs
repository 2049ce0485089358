/*
 * Builds two layers for one UIBuyGiftPanel: a dialog with two offers and a page with a row of
 * cards. Gift makes the cards of both from what Purchaser says an offer contains, so the pictures
 * and lines on a card follow from its amounts. The cards are made before the layout, because the
 * panel keeps them in its lists and the rows then take them from there.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The gift panel: a page of seven gifts, and the dialog of two gold offers.</summary>
static class GiftPanel
{
    /// <summary>
    /// Seven cards with gaps of 14 take 7 × 252 + 6 × 14 = 1848 units, so another card needs
    /// narrower ones.
    /// </summary>
    const float GiftWidth = 252;
    const float GoldOfferWidth = 400;

    // The richer the gift, the rarer its card and the larger the heap on it.
    static readonly (int FromGold, Rarity Card, string Gold, string Money)[] Grades =
    [
        (50000, Rarity.FourStars, "Rewards/GoldVault", "Rewards/MoneyCase"),
        (9000, Rarity.ThreeStars, "Currency/GoldLarge", "Currency/MoneyLarge"),
        (1000, Rarity.TwoStars, "Currency/GoldMedium", "Currency/MoneyMedium"),
        (100, Rarity.OneStar, "Currency/GoldSmall", "Currency/MoneySmall"),
        (0, Rarity.Skill, "Currency/GoldSmall", "Currency/MoneySmall"),
    ];

    public static Template Template { get; } = new(nameof(UIBuyGiftPanel), root =>
    {
        // The first card, at index 0, is left without shine and glitter.
        var panel = root.Add(new UIBuyGiftPanel
        {
            BoxTransPool = [.. Purchaser.GiftCards.Select((offer, index) => Gift(offer, GiftWidth).With(gift => ShineIf(index > 0, gift)))],
            GoldOffers = [Gift(StoreOffer.Gift3, GoldOfferWidth), Gift(StoreOffer.Gift4, GoldOfferWidth)],
        });
        Panel(root,
            Layer("Bg1",
                Shade(),
                Dialog("Dialog", 936, panel.text_Title1 = Heading(),
                    panel.btn_Close = CloseButton(),
                    Row(32, panel.GoldOffers))).Into(out panel.Bg1),
            Layer("Bg2",
                Page(
                    Row(14, panel.BoxTransPool).Named("Content").At(0, 64),
                    Banner(1800, 96,
                        panel.text_Tips = Label(size: 32, width: 1100).Outlined(2),
                        Icon(Pictures.Get("Rewards/NoVideo"), 96).Named("AdImage").Into(out panel.AdImage)).At(0, -384)),
                TopBar(panel.text_Title2 = Heading(width: 1200).Aligned(TextAlign.Left).Pin(Spot.Left, 184)).Into(out panel.OwnTopBar),
                panel.btn_Back = BackButton()).Into(out panel.Bg2));
    });

    static void ShineIf(bool shines, OfferCard gift)
    {
        if (shines)
            gift.Shining(4).Holding(UiEffects.Glitter(GiftWidth - 32, 220, rate: 2).Named("ShakeLight").At(Spot.Top, 0, -220));
    }

    static OfferCard Gift(StoreOffer offer, float width)
    {
        var contents = Purchaser.ContentsOf(offer);
        // Find returns the first row that fits, so Grades must run from the highest threshold down
        // to 0. An offer of 9500 gold fails 50000 and takes the row of 9000.
        var grade = Array.Find(Grades, row => contents.Gold >= row.FromGold);
        var card = new OfferCard { Offer = offer };
        var lines = Column(8, Line(GoldCoin, card.Gold = Number(), width));
        // The negative gap makes the piles overlap: two of them take 2 × 160 - 64 = 256 units.
        // Scaled below, that is about 241 on a boxed card and 384 on one without a box, which
        // needs the wider card.
        var piles = Row(-64, Picture(Pictures.Get(grade.Gold), 160, 130));
        // Without money there is neither a line nor a pile for it, and card.Money is not assigned.
        // The same goes for card.Boxes below.
        if (contents.Money > 0)
        {
            lines.Holding(Line(Banknotes, card.Money = Number(), width));
            piles.Holding(Picture(Pictures.Get(grade.Money), 160, 130));
        }

        // An offer without a box has a shorter card, on which its piles take the box's place.
        var isBoxed = contents.Boxes > 0;
        var heap = isBoxed
            ? Box("Heap", 0, 0, Picture(SharedPictures.Box(Purchaser.GiftBoxLevel), 236, 210).At(0, 44), piles.At(0, -68))
            : piles.Rect;
        if (isBoxed)
            lines.Holding(Line(SharedPictures.Box(Purchaser.GiftBoxLevel), card.Boxes = Number(), width));

        // The heights allow for lines of 60 with gaps of 8: three take 196 and two take 128. A
        // shorter list stays at the top of that room.
        return Card(grade.Card, width, isBoxed ? 720 : 600,
            card.Name = Label(size: 36, width: width - 32).Named("Name").Outlined(2).At(Spot.Top, 0, -48),
            heap.Scaled(isBoxed ? 0.94f : 1.5f).At(Spot.Top, 0, isBoxed ? -236 : -200),
            lines.Tall(isBoxed ? 196 : 128).Aligned(Spot.Top).At(Spot.Bottom, 0, isBoxed ? 228 : 196),
            card.ChoiceButton = Button(Tone.Can, Label(size: 36)).Named("ChoiceButton").Sized(width - 40, 88).At(Spot.Bottom, 0, 68))
            .Named($"{offer}").Running(card);
    }

    /// <summary>
    /// The icon ends 36 + 26 = 62 units from the left, and the amount's room starts at 68, so a
    /// long number does not run under it.
    /// </summary>
    static UiImage Line(Sprite icon, UiText amount, float cardWidth) =>
        Glass(cardWidth - 32, 60, Icon(icon, 52).At(Spot.Left, 36), amount.Fill(68, 0, 16, 0).Aligned(TextAlign.Right));
}
