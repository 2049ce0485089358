/*
 * Builds its screen from a recipe that makes the UILoadingPanel object first, then creates the
 * controls and stores those the panel drives in its fields, within one nested call.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The screen between the lobby and a level.</summary>
static class LoadingScene
{
    public static Scene Scene { get; } = new(SceneNames.Loading, () =>
    {
        // Needed before the canvas, because the argument list below assigns to this panel's fields
        // while the controls are being made.
        var panel = new SceneObject(nameof(UILoadingPanel)).Add<UILoadingPanel>();
        NewCanvas().Holding(Panel(panel.Object,
            TitleArt.LastStand().Tinted(Color.Hex(0xB4A8C0)),
            TitleArt.Logo(560).At(0, 400),
            panel.text_Info = Label(size: 30, width: 900).Outlined().At(20, 304),
            Glass(1200, 112,
                Sign(Icons.Info, 56).Tinted(Palette.Amber).At(Spot.Left, 64),
                panel.text_Tips = Paragraph(size: 34).Aligned(TextAlign.Left).Fill(120, 8, 40, 8)).Pin(Spot.Bottom, 0, 152),
            TitleArt.Progress(out panel.processBar, out panel.text_Load, out panel.rate),
            panel.JumpImage = Flat(Color.Black).Named("JumpImage").Fill()));
    });
}
