/*
 * Shows what appears over or between the scenes. All but the login screen share one path: a fresh
 * game is settled in the lobby, one action brings up the thing to be shown, and the game runs on
 * for a set time. That time picks the moment of the picture.
 */
namespace Vorlaxe.Tools;

/// <summary>The waiting screens, the toasts and the ad card.</summary>
sealed class BootShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("boot-login", studio => studio.Game().RunSeconds(1)),
        InLobby("boot-loading", seconds: 1, () =>
        {
            // The shot ends before the bar is full, so it has no need of a battlefield.
            World.Current.Scenes.Register(new Scene(SceneNames.Level(1), () => { }));
            // The same number as the level registered above, and set before the loading starts.
            MediumManager.Instance.SelectWave = 1;
            UIManager.Instance.LoadScene(SceneNames.Loading);
        }),
        InLobby("toast-tip", seconds: 0.5f, () => UIBase.SetTips(Tip.StrengthenMaxed)),
        InLobby("toast-power", seconds: 0.3f, () =>
        {
            // The power is added first, because the call that shows it is given no amount.
            SaveManangr.Profile.AddFightPower(1480);
            MediumManager.Instance.ShowPowerFight();
        }),
        InLobby("toast-spinner", seconds: 0.5f, () => UIManager.Instance.OpenJuHua()),
        InLobby("toast-click", seconds: 0.12f, () => UIManager.Instance.LoadObjToShow(
            "click", ResourceMananger.GetParticle(GameEnum.ParticleType.ClickParticle)!, 1,
            UIManager.Instance.CanvasTransform, new Vector3(0, 320, 0), new Vector3(0.02f))),
        InLobby("ad-video", seconds: 2, () => AdMediationManager.Instance.ShowVideo()),
        InLobby("ad-video-paid", seconds: 6, () => AdMediationManager.Instance.ShowVideo()),
        InLobby("ad-interstitial", seconds: 0.1f, () => AdMediationManager.Instance.ShowInterstitial()),
    ];

    /// <summary>
    /// The action runs inside the shot, after its game exists, because it works through the current
    /// instances. The two video shots differ only in their seconds: 2 and 6.
    /// </summary>
    static Shot InLobby(string name, float seconds, Action show) => new(name, studio =>
    {
        var run = studio.Game();
        run.SettleInLobby();
        show();
        run.RunSeconds(seconds);
    });
}
