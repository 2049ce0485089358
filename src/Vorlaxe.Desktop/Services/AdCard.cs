/*
 * Counts a card down frame by frame and reports through events what the player does with it. Open
 * copies the layout, sets both counters and draws the first state; OnFrame then takes off one
 * frame at a time and raises Finished when none is left. Both lower buttons share one handler, so
 * Closed does not tell whether the reward was earned; a listener learns that from Finished, which
 * comes earlier.
 */
namespace Vorlaxe.Desktop;

/// <summary>The card that stands in for an ad: a tip about the game, and for a video a countdown to its reward.</summary>
public sealed partial class AdCard : Component
{
    static readonly PanelTexts Texts = new("Ad");

    public UiButton btn_Close = null!;
    public UiButton btn_Collect = null!;
    public UiButton btn_Tip = null!;
    public UiText text_Title = null!;
    public UiText text_Tip = null!;
    public UiText text_Status = null!;
    public UiSlider countdown = null!;

    int frames;
    /// <summary>
    /// Counts down from the value in frames to zero, and decides by itself which button shows.
    /// </summary>
    int framesLeft;

    /// <summary>
    /// Each value is cast to an index into Texts, so the order here has to match the order of those
    /// texts.
    /// </summary>
    enum Row
    {
        Title,
        RewardIn,
        RewardEarned,
        Skip,
        Continue,
    }

    /// <summary>The countdown has run out.</summary>
    public event Action? Finished;

    public event Action? Clicked;

    public event Action? Closed;

    public bool IsCountingDown => framesLeft > 0;

    /// <summary>
    /// LocalAds pauses the world while a card shows, and the countdown has to run on through that.
    /// </summary>
    protected override bool RunsWhilePaused => true;

    /// <summary>Shows a card over everything. With no <paramref name="seconds"/> to count, it only waits to be closed.</summary>
    public static AdCard Open(int seconds)
    {
        var card = Layout.Copy().Require<AdCard>();
        card.frames = card.framesLeft = seconds * Time.FramesPerSecond;
        card.countdown.Object.Active = card.text_Status.Object.Active = seconds > 0;
        // For zero seconds this activates btn_Collect alone of the two lower buttons.
        card.ShowCountdown();
        return card;
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        text_Title.Text = Texts[(int)Row.Title];
        text_Tip.Text = UILoadingPanel.RandomTip();
        btn_Close.Label.Text = Texts[(int)Row.Skip];
        btn_Collect.Label.Text = Texts[(int)Row.Continue];
        btn_Close.Clicked += Close;
        btn_Collect.Clicked += Close;
        btn_Tip.Clicked += NextTip;
    }

    protected override void OnFrame()
    {
        // Keeps Finished to a single call, and to none for a card opened with zero seconds.
        if (!IsCountingDown)
            return;
        framesLeft--;
        ShowCountdown();
        if (!IsCountingDown)
            Finished?.Invoke();
    }

    void ShowCountdown()
    {
        // Rounds up, so that a single remaining frame still reads as 1 second and not as 0.
        var secondsLeft = (int)MathF.Ceiling(framesLeft / (float)Time.FramesPerSecond);
        // The bar fills from 0 to 1. Testing for the end first also avoids dividing zero by zero
        // on a card without a countdown.
        countdown.Value = IsCountingDown ? 1 - framesLeft / (float)frames : 1;
        text_Status.Text = IsCountingDown ? string.Format(Texts[(int)Row.RewardIn], secondsLeft) : Texts[(int)Row.RewardEarned];
        btn_Close.Object.Active = IsCountingDown;
        btn_Collect.Object.Active = !IsCountingDown;
    }

    void NextTip()
    {
        text_Tip.Text = UILoadingPanel.RandomTip();
        Clicked?.Invoke();
    }

    void Close()
    {
        Object.Active = false;
        Object.Destroy();
        Closed?.Invoke();
    }
}
