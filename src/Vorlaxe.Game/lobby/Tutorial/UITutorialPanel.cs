namespace Vorlaxe.Game;

/// <summary>
/// A tour of the lobby in ten steps, each of which lights one control and does what a press on it would do.
/// Whoever runs the tour opens it at steps 1, 2 and 5, and sets <see cref="MediumManager.ReturnMain"/> before steps 3 and 5.
/// </summary>
public sealed class UITutorialPanel : UIBase
{
    public const int StepCount = 10;

    const float ClickDelay = 0.48f;
    const int StepAfterLevel = 5;
    const int MainGunTab = 1;
    const float ShortWait = 0.04f;
    const float LongWait = 0.08f;

    static readonly PanelTexts Texts = new("Tutorial");

    public TutorialStep[] Steps = new TutorialStep[StepCount];

    bool CanClick;

    TutorialStep? CurrentStep => Steps.ElementAtOrDefault(Medium.now_Step - 1);

    public override void OnEnter()
    {
        Show();
        SetStep();
    }

    public override void OnExit() => Park();

    protected override void OnStart()
    {
        Action[] handlers =
        [
            OpenSignInFunc, SignInFunc, OpenWaveFunc, StartWaveFunc, OpenWeaponFunc,
            SelectSubFunc, SelectShotgunFunc, BackFunc, OpenWave2Func, StartWave2Func,
        ];
        foreach (var (index, step) in Steps.Index())
        {
            step.text_Caption.Text = Texts[index];
            step.PressArea.BindDown(() => Advance(index + 1, handlers[index]));
        }
    }

    void SetStep()
    {
        Run(ChangeClickStatus());
        if (Medium.now_Step == StepAfterLevel)
            Run(waitToOpenStep5(), nameof(waitToOpenStep5));
        else
            CurrentStep?.Show();
    }

    IEnumerable<Wait> ChangeClickStatus()
    {
        yield return Wait.Seconds(ClickDelay);
        CanClick = true;
        CurrentStep?.ShowCaption();
    }

    void Advance(int pressedStep, Action handler)
    {
        if (!CanClick)
            return;
        CanClick = false;
        Medium.now_Step = pressedStep + 1;
        Steps[pressedStep - 1].Hide();
        handler();
    }

    void OpenSignInFunc() => BroadcastAndClose(EventTypeEnum.TutorialOpenSignIn);

    void SignInFunc()
    {
        Close();
        EventCenter.Broadcast(EventTypeEnum.TutorialOutSignIn);
        Run(waitToOpenStepwithMain());
    }

    void OpenWaveFunc() => PickStage(1);

    void StartWaveFunc() => BroadcastAndClose(EventTypeEnum.TutorialOutStartWave);

    void OpenWeaponFunc()
    {
        // Reopening at this step started a second wait, which would bring the step back at the next return to the lobby.
        Stop(nameof(waitToOpenStep5));
        BroadcastAndClose(EventTypeEnum.TutorialOutOpenWeapon);
        Run(waitToOpenStepwithSec(LongWait));
    }

    void SelectSubFunc()
    {
        EventCenter.Broadcast(EventTypeEnum.TutorialOutSelectSub, MainGunTab);
        SetStep();
    }

    void SelectShotgunFunc()
    {
        EventCenter.Broadcast(EventTypeEnum.TutorialOutSelectShotgun);
        SetStep();
    }

    void BackFunc()
    {
        Close();
        EventCenter.Broadcast(EventTypeEnum.TutorialOutCloseWeapon);
        Run(waitToOpenStepwithSec(LongWait));
    }

    void OpenWave2Func() => PickStage(2);

    void StartWave2Func()
    {
        Profile.NeedShowTutorial = false;
        BroadcastAndClose(EventTypeEnum.TutorialOutStartWave);
    }

    void PickStage(int stage)
    {
        PlayClick();
        EventCenter.Broadcast(EventTypeEnum.SetStage, stage);
        Medium.SelectWave = stage;
        Close();
        Run(waitToOpenStepwithSec(ShortWait));
    }

    void BroadcastAndClose(EventTypeEnum request)
    {
        EventCenter.Broadcast(request);
        Close();
    }

    IEnumerable<Wait> waitToOpenStepwithSec(float time)
    {
        yield return Wait.Seconds(time);
        Reopen();
        SetStep();
    }

    IEnumerable<Wait> waitToOpenStepwithMain()
    {
        yield return Wait.For(ReopenBackInLobby());
        yield return Wait.Seconds(ShortWait);
        SetStep();
    }

    IEnumerable<Wait> waitToOpenStep5()
    {
        yield return Wait.For(ReopenBackInLobby());
        yield return Wait.Seconds(0.1f);
        Run(ChangeClickStatus());
        Steps[StepAfterLevel - 1].Show();
    }

    static IEnumerable<Wait> ReopenBackInLobby()
    {
        // Always a frame first: this starts while the panel is being pushed, and must not push it again from within that.
        yield return Wait.Frame;
        yield return Wait.Until(() => Medium.ReturnMain);
        Medium.ReturnMain = false;
        Reopen();
    }

    static void Reopen() => UIManager.Instance.PushPanel(UIPanelType.UITutorialPanel);
}
