namespace Vorlaxe.Game;

/// <summary>An item of the store that is free again some time after it was last taken.</summary>
public sealed class TimedGift : Component
{
    const string ReadyStatus = "GET";

    public UiText Name = null!;
    public UiButton ChoiceButton = null!;
    public UiText NowStatusText = null!;

    /// <summary>What is shown only while it can be taken.</summary>
    public SceneObject[] ReadyMarks = [];

    public Sprite red_sprite = null!;
    public Sprite green_Sprite = null!;

    public bool CanGain { get; private set; }

    public void CountDownTo(DateTime due) => Restart(Countdown(due), nameof(Countdown));

    public void StopCounting() => Stop(nameof(Countdown));

    IEnumerable<Wait> Countdown(DateTime due)
    {
        ShowReady(false);
        for (var shown = -1L; Clock.Now < due;)
        {
            var left = (long)(due - Clock.Now).TotalSeconds;
            if (left != shown)
                NowStatusText.Text = TimeLeft.InFull(left);
            shown = left;
            yield return Wait.Frame;
        }

        NowStatusText.Text = ReadyStatus;
        ShowReady(true);
    }

    void ShowReady(bool ready)
    {
        CanGain = ready;
        ChoiceButton.Image.Sprite = ready ? green_Sprite : red_sprite;
        foreach (var mark in ReadyMarks)
            mark.Active = ready;
    }
}
