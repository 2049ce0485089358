namespace Vorlaxe.Tools;

// Starting the real game, and the short cuts through it that tests and the gallery share.
public partial class Simulation
{
    /// <summary>The ad card and the sinks, in a run of the real game.</summary>
    public LocalServices Services { get; private set; } = null!;

    public PlayerInfo Profile => SaveManangr.Profile;

    public UIBase? TopPanel => UIManager.Instance.GetTopObj();

    /// <summary>Waits out the first screen.</summary>
    public void EnterLobby()
    {
        RunUntil(() => Scenes.CurrentName == SceneNames.Main);
        RunFrames(1);
    }

    /// <summary>Goes through the loading screen into a stage, without the lobby's buttons. Ends as the level's scene opens.</summary>
    public void EnterLevel(int stage, GameEnum.ModeType mode = GameEnum.ModeType.Mission)
    {
        if (Scenes.CurrentName == SceneNames.Login)
            EnterLobby();
        MediumManager.Instance.SelectWave = stage;
        MediumManager.Instance.now_Mode = mode;
        UIManager.Instance.LoadScene(SceneNames.Loading);
        RunFrames(1);
        RunUntil(() => Scenes.CurrentName != SceneNames.Loading);
    }

    /// <summary>Sits through the ad that is showing, and closes it.</summary>
    public void WatchAd()
    {
        RunUntil(() => !Ad.IsCountingDown);
        CloseAd();
    }

    /// <summary>Closes the ad that is showing at once.</summary>
    public void CloseAd() => Press(Ad.IsCountingDown ? Ad.btn_Close : Ad.btn_Collect);

    AdCard Ad => Services.Ads.Showing ?? throw new InvalidOperationException("No ad is showing.");

    static void StartGame(Simulation run)
    {
        run.Services = LocalServices.Provide(run.World, run.Options.Settings);
        if (run.Options.Profile is { } prepare)
        {
            DesignAssets.Register();
            var profile = PlayerInfo.FirstRun();
            ProfileMigration.Apply(profile);
            prepare(profile);
            IOhelper.SetData(run.Device.DataFolder, profile);
        }

        GameContent.Start(run.World);
    }
}
