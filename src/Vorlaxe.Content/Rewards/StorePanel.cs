using static Vorlaxe.Content.RewardKit;
using static Vorlaxe.Content.UiKit;
using static Vorlaxe.Game.StoreOffer;

namespace Vorlaxe.Content;

/// <summary>The store: its three specials over a shelf of packs.</summary>
static class StorePanel
{
    const float ShelfWidth = 1840;
    const float SpecialWidth = 592;
    const float SpecialHeight = 400;
    const float SpecialsY = 240;
    const float PackWidth = 216;
    const float PackHeight = 448;
    const float PacksY = -216;

    static readonly (StoreOffer Offer, string Picture, Rarity Card)[] Packs =
    [
        (CoinPack1, "Currency/MoneySmall", Rarity.Common),
        (CoinPack2, "Currency/MoneyMedium", Rarity.Common),
        (CoinPack3, "Currency/MoneyLarge", Rarity.Skill),
        (CoinPack4, "Rewards/MoneyCase", Rarity.Skill),
        (GoldPack1, "Currency/GoldSmall", Rarity.Common),
        (GoldPack2, "Currency/GoldMedium", Rarity.Common),
        (GoldPack3, "Currency/GoldLarge", Rarity.FourStars),
        (GoldPack4, "Rewards/GoldVault", Rarity.FourStars),
    ];

    public static Template Template { get; } = new(nameof(UIMoneyPanel), root =>
    {
        var panel = root.Add<UIMoneyPanel>();
        panel.Packs = [.. Packs.Select((pack, index) => Pack(pack.Offer, Pictures.Get(pack.Picture), pack.Card)
            .At(OnShelf(index, Packs.Length, PackWidth), PacksY))];
        Panel(root,
            Page(
                Layer("Content",
                    [.. Specials(panel).Select((item, index) => item.At(OnShelf(index, 3, SpecialWidth), SpecialsY)), .. panel.Packs])
                    .Into(out panel.Content),
                Box("Rail", 0, 0, panel.SlideParticle = UiEffects.Comet()).At(0, 49)).Into(out panel.Bg),
            panel.btn_Back = BackButton());
    });

    static float OnShelf(int index, int count, float width) => (ShelfWidth - width) * (index / (count - 1f) - 0.5f);

    static Component[] Specials(UIMoneyPanel panel) =>
    [
        panel.Free = Timed("Free", Rarity.Skill, Pile("MoneyMedium"), $"{UIMoneyPanel.FreeMoney}", forVideo: false),
        panel.DailyFree = Timed("DailyFree", Rarity.OneStar, SharedPictures.Box(UIMoneyPanel.DailyBoxLevel), "× 1", forVideo: true),
        Special("Box3", Rarity.TwoStars, Radiance(Palette.Gold, 400), SharedPictures.Box(UIMoneyPanel.BoxForSaleLevel),
            "× 1", out panel.text_BoxName,
            panel.btn_BuyBox = Button(Tone.Main, Icon(GoldCoin, 52), Label($"{UIMoneyPanel.BoxPrice}", 44)).Named("BuyButton")),
    ];

    static TimedGift Timed(string name, Rarity rarity, Sprite picture, string amount, bool forVideo)
    {
        var light = Radiance(Palette.Of(rarity).Lighter(0.4f), 400).Holding(UiEffects.Glitter(360, 200, rate: 5));
        var video = Sign(Icons.Video, 48).Named("Video").Hidden();
        var gift = new TimedGift
        {
            green_Sprite = ReadyFace,
            red_sprite = WaitingFace,
            NowStatusText = Label(size: 42).Named("NowStatusText").MixedCase(),
            ReadyMarks = forVideo ? [light.Object, video.Object] : [light.Object],
        };
        gift.ChoiceButton = Button(Tone.Can, video, gift.NowStatusText).Named("ChoiceButton");
        return Special(name, rarity, light, picture, amount, out gift.Name, gift.ChoiceButton).Running(gift);
    }

    static UiImage Special(string name, Rarity rarity, UiRect light, Sprite picture, string amount, out UiText title, UiButton button) =>
        Card(rarity, SpecialWidth, SpecialHeight,
            light.At(0, 16),
            Picture(picture, 264, 216).At(0, 12),
            title = Label(size: 44, width: SpecialWidth - 64).Named("Name").Outlined().At(Spot.Top, 0, -44),
            Number(amount, 56, width: 140).At(200, 0),
            button.Sized(368, 88).At(Spot.Bottom, 0, 64)).Named(name);

    static OfferCard Pack(StoreOffer offer, Sprite picture, Rarity rarity)
    {
        var isMoney = offer <= CoinPack4;
        var amount = Number(size: 44, width: PackWidth - 24);
        var card = new OfferCard { Offer = offer, Money = isMoney ? amount : null, Gold = isMoney ? null : amount };
        return Card(rarity, PackWidth, PackHeight,
            card.Name = Label(size: 32, width: PackWidth - 32).Named("Name").Outlined(2).At(Spot.Top, 0, -44),
            Picture(picture, PackWidth - 8, 184).At(0, 56),
            amount.At(0, -80),
            card.ChoiceButton = Button(Tone.Can, Label(size: 32)).Named("ChoiceButton").Sized(PackWidth - 32, 76).At(Spot.Bottom, 0, 58),
            card.Burst = (isMoney ? UiEffects.Banknotes() : UiEffects.Coins()).At(0, 72)).Named($"{offer}").Running(card);
    }
}
