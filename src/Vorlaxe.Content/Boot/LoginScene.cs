using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The first scene: it starts the game's managers, and shows the logo while the lobby loads.</summary>
static class LoginScene
{
    public static Scene Scene { get; } = new(SceneNames.Login, () =>
    {
        Managers.Create();
        var panel = new SceneObject(nameof(UILoginPanel)).Add<UILoginPanel>();
        NewCanvas().Holding(Panel(panel.Object,
            TitleArt.LastStand(),
            TitleArt.Logo(1040).At(0, 360),
            panel.text_Info = Label(size: 40, width: 900).Outlined().At(36, 206),
            TitleArt.Progress(out panel.processBar, out panel.text_Loading, out panel.text_Num)));
    });
}
