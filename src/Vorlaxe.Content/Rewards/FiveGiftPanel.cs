/*
 * Lays out a dialog with a title, a text and two gifts, each a card over its own claim button. The
 * elements are stored in the UIFreeFiveGiftPanel as they are built, and Choice hands the prize
 * holder of a card back through its out parameter.
 */
using static Vorlaxe.Content.RewardKit;
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The gift for five stages won, once and three times over, side by side.</summary>
static class FiveGiftPanel
{
    const float ColumnWidth = 400;

    public static Template Template { get; } = new(nameof(UIFreeFiveGiftPanel), root =>
    {
        var panel = root.Add<UIFreeFiveGiftPanel>();
        Panel(root,
            Shade(),
            Dialog("Bg", 960, panel.text_Title = Heading(),
                panel.text_Info = Paragraph(width: 860, height: 96, size: 34),
                Row(48,
                    Choice(Card(Rarity.Common, ColumnWidth, 376), out panel.Single, panel.btn_Single = Button(Tone.Main)),
                    Choice(Card(Rarity.FourStars, ColumnWidth, 376, Radiance(Palette.Gold, 420).At(0, 40), UiEffects.Glitter(400, 360))
                        .Shining(),
                        out panel.Tripled, panel.btn_AdDouble = VideoButton(Tone.Info)))));
    });

    /// <summary>
    /// The prize starts without a picture. Both columns and their gap take 2 × 400 + 48 = 848 of
    /// the dialog's 960 units.
    /// </summary>
    static UiStack Choice(UiImage card, out PrizeView gift, UiButton claim) => Column(24,
        card.Holding(gift = PrizeOf(Picture(null, 280, 216).At(0, 44), Number(size: 68, width: 360).At(0, -124))),
        claim.Sized(ColumnWidth, 96));
}
