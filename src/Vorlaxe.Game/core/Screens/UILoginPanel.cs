namespace Vorlaxe.Game;

/// <summary>The first screen, which loads the lobby behind its bar.</summary>
public sealed class UILoginPanel : UIBase
{
    public static readonly PanelTexts Texts = new("Login");

    public UiSlider processBar = null!;
    public UiText text_Num = null!;
    public UiText text_Loading = null!;
    public UiText text_Info = null!;

    LoadingBar bar = null!;

    public override void OnEnter() => Show();

    public void OnClosePanel() => Close();

    /// <summary>Opens the lobby at once, without the bar.</summary>
    public static void NewLoad() => Scenes.Load(SceneNames.Main);

    public void SetLoadingPercentage(float progress) => bar.SetPercentage(progress);

    /// <summary>Waits for the background load.</summary>
    public IEnumerable<Wait> LoadAssets() => bar.UntilLoaded();

    protected override void OnCreate() => bar = new LoadingBar(processBar, text_Num);

    protected override void OnStart()
    {
        text_Loading.Text = Texts[0];
        text_Info.Text = Texts[1];
        bar.Begin(SceneNames.Main);
    }

    protected override void OnFrame() => bar.Advance();
}
