/*
 * Opens and closes the pop-up of a picked stage, and leaves the lobby for its level. OpenStage
 * starts two animations, the pulse of the play button and the sweep, and Back cancels both and
 * restores the borrowed title. Play goes one way: it draws the veil and loads the next scene once
 * the lobby is hidden.
 */
namespace Vorlaxe.Game;

// The pop-up of a picked stage, and leaving for its level.
public sealed partial class UIMainPanel
{
    const float PopUpSeconds = 0.1f;
    const float PlayPulseScale = 1.2f;

    public StageBriefing SelectPanel = null!;
    public UiButton btn_Play = null!;
    public UiButton btn_Back = null!;
    public UiImage image_Play = null!;

    /// <summary>Sweeps across the pop-up while it is open.</summary>
    public Emitter SlideParticle = null!;

    Tween? PlayDoScale;
    Tween? sweep;
    bool isLeaving;

    void OpenStage(int stage)
    {
        PlayClick();
        PlayDoScale?.Cancel();
        // A cancelled pulse can leave the button at any size, so it returns to 1 before swinging
        // up to 1.2 again.
        image_Play.Transform.LocalScale = Vector3.One;
        PlayDoScale = image_Play.Transform.ScaleTo(PlayPulseScale, 1).Looped(Tween.Forever, Loop.Yoyo);
        SetTitle(LobbyTexts.Stage(stage));
        SelectPanel.Show(stage);
        SetBgEffect(SelectPanel.Object, 1, PopUpSeconds, replay: true);

        sweep = SweepAcrossScreen(SlideParticle.Transform);
    }

    void Back()
    {
        PlayClick();
        ClickBurst();
        PlayDoScale?.Cancel();
        sweep?.Cancel();
        RestoreTitle();
        SelectPanel.Object.Active = false;
    }

    void Play()
    {
        // The veil takes a second to close, and a second press in that time must not start the
        // departure again.
        if (isLeaving)
            return;
        isLeaving = true;
        PlayClick();
        Profile.isopenGuide = true;
        WaitToJumpScene();
    }

    void WaitToJumpScene()
    {
        SlideParticle.Object.Active = false;
        SetFrogEffect(false);
        // The fade from the arrival may still be running, and its end would hide the veil again
        // through Arrive.
        Tween.CancelAll(LoadToBattlePanel);
        LoadToBattlePanel.Object.Active = true;
        LoadToBattlePanel.Fade(1, VeilSeconds).Then(() =>
        {
            Medium._gamestarttime = Clock.Now;
            UIManager.Instance.LoadScene(SceneNames.Loading);
            AttributionEventManager.Send(AttributionEventType.stage_start, ("id", $"{Medium.SelectWave}"));
        });
    }
}
