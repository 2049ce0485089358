namespace Vorlaxe.Game;

/// <summary>The base of every panel, with the ways in which they all show, pause and close.</summary>
/// <remarks>A closed panel is parked, not destroyed.</remarks>
public abstract class UIBase : Component
{
    public static readonly Vector3 YZero = new(1, 0, 1);
    public static readonly Vector3 DontShowPos = new(-2800, 0, 0);

    const float ClickBurstSeconds = 1;
    const float ClickBurstScale = 0.02f;
    const float SweepSeconds = 4;

    Tween? fold;

    public UiGroup canvasGroup => Object.GetOrAdd<UiGroup>();

    /// <summary>The panel is being pushed; the stack's top is still the panel below.</summary>
    public virtual void OnEnter() { }

    public virtual void OnPause() => canvasGroup.TakesInput = false;

    public virtual void OnResume() => canvasGroup.TakesInput = true;

    public virtual void OnExit() { }

    /// <summary>More enemies have joined the level.</summary>
    public virtual void ResetData(int count) { }

    /// <summary>Shows a one-line message over the top panel.</summary>
    public static void SetTips(string content)
    {
        Medium.TipsString = content;
        UIManager.Instance.PushPanel(UIPanelType.UITipsPanel);
    }

    public static void SetTips(Tip tip) => SetTips(PanelTexts.Tips[(int)tip]);

    /// <summary>Takes an object's height to <paramref name="value"/> on real time; with <paramref name="replay"/>, from nothing.</summary>
    public static Tween SetBgEffect(SceneObject target, float value, float time, bool replay)
    {
        if (replay)
            target.Transform.LocalScale = YZero;
        return target.Transform.ScaleYTo(value, time).Unscaled();
    }

    /// <summary>Closes this panel if it is the top one.</summary>
    public void Close() => UIManager.Instance.PopPanel(Object.Name);

    /// <summary>For a panel that closes by itself: if another has been pushed over it, it closes once that has gone.</summary>
    public void CloseWhenOnTop() => UIManager.Instance.PopWhenOnTop(this);

    /// <summary>Registers this panel as the level's bottom panel.</summary>
    protected void AddUIMananger() => UIManager.Instance.SetDefaultPopPanel(UIPanelType.UIGamemPanel, this);

    /// <summary>Brings the panel onto the screen and lets it take input.</summary>
    protected void Show()
    {
        // Pushed again while still folding, it would be parked although it is on the stack.
        fold?.Cancel();
        Transform.LocalPosition = Vector3.Zero;
        canvasGroup.Alpha = 1;
        canvasGroup.TakesInput = true;
    }

    /// <summary>Shows the panel and pops it in, or only its <paramref name="background"/>.</summary>
    protected void Show(float seconds, SceneObject? background = null)
    {
        Show();
        fold = SetBgEffect(background ?? Object, 1, seconds, replay: true);
    }

    /// <summary>Folds the panel, or only its <paramref name="background"/>, on real time, and then parks it.</summary>
    protected Tween FoldAndPark(float seconds, SceneObject? background = null)
    {
        fold?.Cancel();
        canvasGroup.TakesInput = false;
        return fold = SetBgEffect(background ?? Object, 0, seconds, replay: false).Then(Park);
    }

    protected void Park()
    {
        canvasGroup.Alpha = 0;
        Transform.LocalPosition = DontShowPos;
    }

    /// <summary>Sets the lobby's header text.</summary>
    protected static void SetTitle(string title) => EventCenter.Broadcast(EventTypeEnum.SetTitleText, title);

    /// <summary>Gives the lobby its own header text back.</summary>
    protected static void RestoreTitle() => SetTitle("0");

    /// <summary>Sends a shine from beyond the left edge of the screen to beyond the right, over and over.</summary>
    protected Tween SweepAcrossScreen(Transform shine)
    {
        var edge = Canvas.Of(this)!.Size.X / 2;
        Tween.CancelAll(shine);
        shine.LocalPosition = new Vector3(-edge - 100, -25, 0);
        return shine.SlideX(edge + 200, SweepSeconds).Eased(Ease.Linear).Looped(Tween.Forever);
    }

    /// <summary>The burst of sparks at the pointer that goes with closing a panel.</summary>
    protected void ClickBurst()
    {
        if (ResourceMananger.GetParticle(GameEnum.ParticleType.ClickParticle) is not { } sparks)
            return;
        var pointer = new Vector3(UIManager.Instance.CurrMousePosition(Transform), 0);
        UIManager.Instance.LoadObjToShow("click", sparks, ClickBurstSeconds, Transform.Parent, pointer, new Vector3(ClickBurstScale));
    }
}
