namespace Vorlaxe.Content;

static class LoginScene
{
    public static Scene Scene { get; } = new(SceneNames.Login, () =>
    {
        Managers.Create();
        var root = Bare.Panel();
        root.Add(new UILoginPanel { processBar = Bare.Bar(root), text_Num = Bare.Of<UiText>(root), text_Loading = Bare.Of<UiText>(root), text_Info = Bare.Of<UiText>(root) });
    });
}

static class LoadingScene
{
    public static Scene Scene { get; } = new(SceneNames.Loading, () =>
    {
        var root = Bare.Panel();
        root.Add(new UILoadingPanel { processBar = Bare.Bar(root), rate = Bare.Of<UiText>(root), text_Load = Bare.Of<UiText>(root), text_Info = Bare.Of<UiText>(root), text_Tips = Bare.Of<UiText>(root), JumpImage = Bare.Of<UiImage>(root) });
    });
}

static class Toasts
{
    public static Template Tips { get; } = new(nameof(UITipsPanel), root => root.Add(new UITipsPanel { text_Tips = Bare.Of<UiText>(root), TipsBg = Bare.Of<UiRect>(root).Object }));

    public static Template FightPower { get; } = new(nameof(UIFightPowerPanel), root => root.Add(new UIFightPowerPanel { text_FightPower = Bare.Of<UiText>(root), text_Title = Bare.Of<UiText>(root), PowerBg = Bare.Of<UiImage>(root) }));

    public static Template Spinner { get; } = new(nameof(UIJuHuaPanel), root => root.Add(new UIJuHuaPanel { JuHua = Bare.Of<UiImage>(root) }));
}

// JOIN(core): lay these screens out with the kit.
public static class Bare
{
    public static SceneObject Panel() => Of<UiRect>(new SceneObject(UIManager.CanvasName).Add<Canvas>().Object).Object;

    public static T Of<T>(SceneObject parent) where T : Component, new() => new SceneObject(typeof(T).Name, parent.Transform).Add<T>();

    public static UiSlider Bar(SceneObject parent)
    {
        var bar = Of<UiSlider>(parent);
        bar.FillImage = Of<UiImage>(bar.Object);
        return bar;
    }
}
