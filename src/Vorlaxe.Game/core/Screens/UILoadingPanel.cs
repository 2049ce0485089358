namespace Vorlaxe.Game;

/// <summary>The screen between the lobby and a level: a tip to read while the level loads.</summary>
public sealed class UILoadingPanel : UIBase
{
    const float FadeInSeconds = 0.6f;

    static readonly PanelTexts Texts = new("Loading");

    public UiSlider processBar = null!;
    public UiText rate = null!;
    public UiText text_Tips = null!;
    public UiText text_Load = null!;
    public UiText text_Info = null!;
    public UiImage JumpImage = null!;

    LoadingBar bar = null!;

    static string LevelScene => SceneNames.Level(ZombiesDataMananger.GetWaveTYpe(Medium.SelectWave));

    /// <summary>A tip about the game. The last of the rows is no tip, and is drawn only if there is no other.</summary>
    public static string RandomTip() => Texts[Rng.Int(0, Math.Max(1, Texts.Count - 1))];

    /// <summary>Opens the level at once, without the bar.</summary>
    public static void LoadSceneImmidently() => Scenes.Load(LevelScene);

    public void SetLoadingPercentage(float progress) => bar.SetPercentage(progress);

    /// <summary>Waits for the background load.</summary>
    public IEnumerable<Wait> LoadAssets() => bar.UntilLoaded();

    protected override void OnCreate()
    {
        bar = new LoadingBar(processBar, rate);
        JumpImage.Fade(0, FadeInSeconds);
        text_Tips.Text = RandomTip();
        text_Load.Text = UILoginPanel.Texts[0];
        text_Info.Text = UILoginPanel.Texts[1];
    }

    protected override void OnStart() => bar.Begin(LevelScene);

    protected override void OnFrame() => bar.Advance();
}
