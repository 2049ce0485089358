/*
 * Sets up the lobby in order: content resources, then the canvas, then the object that carries
 * UIMainToShow.
 */
namespace Vorlaxe.Content;

/// <summary>The lobby's scene.</summary>
static class MainScene
{
    public static Scene Scene { get; } = new(SceneNames.Main, () =>
    {
        GameContent.AddResource();
        UiKit.NewCanvas(UIManager.CanvasName);
        new SceneObject(nameof(UIMainToShow)).Add<UIMainToShow>();
    })
    {
        Props = () => LobbyProps.Props,
    };
}
