/*
 * Builds the ranking page and, as a separate template, a row of its list. The UIRankListPanel gets
 * the row template in clone_item and a scroll area whose column starts empty. A row stores its
 * elements in a RankRow, and those meant for the player's own row are gathered in one hidden
 * layer, so a single switch shows them.
 */
using static Vorlaxe.Content.RewardKit;
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The ranking: a trophy beside the list of the player's neighbours.</summary>
static class RankingPanel
{
    const float RowWidth = 1312;
    const float RowHeight = 110;
    /// <summary>
    /// Derived, so that row and gap together make exactly the pitch that UIRankListPanel counts
    /// with. A taller row narrows the gap and must stay below the pitch.
    /// </summary>
    const float RowGap = UIRankListPanel.RowPitch - RowHeight;
    /// <summary>
    /// Width that the scroll area has beyond its rows: 1312 + 48 = 1360, in a window of 1408.
    /// </summary>
    const float ListRoom = 48;
    const float RewardButtonWidth = 176;

    /// <summary>
    /// Drawn 96 wide and stretched to the width of a row. The cut of 16 lies within the corner of
    /// 24, which slicing keeps in shape. The glow is drawn first, so that the fill covers its
    /// inside, and the bleed of 12 gives it room outside the box.
    /// </summary>
    static readonly Sprite OwnRow = Skin.Sliced("OwnRankRow", 96, RowHeight, corner: 24, bleed: 12, (canvas, box) =>
    {
        var shape = Brushwork.CutBox(box, 16);
        canvas.Blur(shape, Palette.Amber.WithAlpha(0.5f), 4);
        canvas.Fill(shape, Palette.Blue.Darker(0.45f), Palette.Blue.Darker(0.72f));
        canvas.Stroke(shape, 3, Palette.Gold, Palette.Amber);
    });

    static readonly Template RowTemplate = new("Row", root =>
    {
        var row = root.Add(new RankRow { sprite_My = OwnRow, sprite_Green = ReadyFace, sprite_Red = WaitingFace });
        // The two arrow signs share one place, so one at most should show. Score ends 220 units
        // right of the middle, and the two buttons, 176 + 12 + 228 = 416 wide, start at 224, so
        // there is no room to widen either.
        row.Image = root.Add(new UiImage { Sprite = Skin.Tile }).Sized(RowWidth, RowHeight).Holding(
            row.Avatar = Icon(null, 92).Named("Avatar").At(Spot.Left, 68),
            row.Name = Label(size: 36, width: 360).Named("Name").Aligned(TextAlign.Left).At(Spot.Left, 312, 22),
            Row(8,
                Icon(Pictures.Get("Currency/Power"), 38),
                row.Power = Caption(width: 170).Named("Power"),
                row.NowPower = Number(size: 32, width: 150).Named("NowPower").Tinted(Palette.Amber)).Pin(Spot.BottomLeft, 128, 12),
            row.Rank = Number(size: 44, width: 240).Named("Rank").Aligned(TextAlign.Right).Tinted(Palette.Muted).At(-88, 0),
            Layer("Mine",
                row.Up = Sign(Icons.Up, 40).Named("Up").Tinted(Palette.Green.Lighter(0.3f)).At(80, 0),
                row.Down = Sign(Icons.Down, 40).Named("Down").Tinted(Palette.Red.Lighter(0.3f)).At(80, 0),
                row.Score = Number(size: 36, width: 112).Named("Score").Aligned(TextAlign.Left).At(164, 0),
                Row(12,
                    row.moneyButton = Button(Tone.Can, Icon(GoldCoin, 40), Label(size: 36).Named("Money")).Named("GetButton")
                        .Sized(RewardButtonWidth, 80),
                    row.DoubleButton = Button(Tone.Can, Sign(Icons.Video, 40), Icon(GoldCoin, 40), Label(size: 36).Named("Money"))
                        .Named("DoubleButton").Sized(RewardButtonWidth + 52, 80)).Pin(Spot.Right, 16)).Hidden().Into(out row.Mine));
    });

    public static Template Template { get; } = new(nameof(UIRankListPanel), root =>
    {
        var panel = root.Add(new UIRankListPanel { clone_item = RowTemplate });
        // The scroll area shows six rows and 14 units more. The spinner is added after it, so that
        // it lies over the list.
        Panel(root,
            Page(
                Radiance(Palette.Amber, 620).At(-716, 130),
                Picture(Pictures.Get("Rewards/Pedestal"), 400, 80).At(-716, -44),
                Picture(Pictures.Get("Hub/Ranking"), 380, 380).At(-716, 120).Shining(),
                UiEffects.Glitter(340, 340, rate: 4).At(-716, 130),
                panel.text_Rule = Paragraph(width: 384, height: 240, size: 34).Outlined(2).At(-716, -220),
                Window("Bg", RowWidth + ListRoom + 48, 872, panel.text_Title = Heading(),
                    panel.scroll =
                        ScrollDown(RowWidth + ListRoom, 6 * UIRankListPanel.RowPitch + 14, Column(RowGap)).Pin(Spot.Bottom, 0, 24),
                    Spinner().At(0, -48).Into(out panel.rotate_Obj)).At(216, 0)),
            panel.btn_Back = BackButton());
    });
}
