namespace Vorlaxe.Game;

/// <summary>Opens reward boxes one after another: deals each box's cards, lets the player turn them, and grants them.</summary>
public sealed partial class UIOpenBoxPanel : RewardPanel
{
    const float Dimming = 120 / 255f;
    const float UndimDelay = 0.5f;
    const float UndimSeconds = 0.2f;
    const float AdmireSeconds = 2;
    const float NextBoxDelay = 0.85f;

    static readonly PanelTexts Texts = new("Boxes");

    public UiImage bgImage = null!;

    /// <summary>The darkness and light behind the cards.</summary>
    public UiGroup Stage = null!;

    public UiText text_Hint = null!;
    public UiText text_BoxesLeft = null!;

    // The levels of the boxes still to open, the one on show first.
    readonly Queue<int> boxes = [];

    int showings;

    public override void OnEnter()
    {
        base.OnEnter();
        bgImage.Color = Color.Black.WithAlpha(0);
        bgImage.Fade(Dimming, QuickPopSeconds);
        text_Hint.Text = Texts[1];

        // A panel pushed over this one may itself give a box, which then waits its turn.
        var added = Math.Max(1, Medium.BuyManyBox + 1 - boxes.Count);
        for (var i = 0; i < added; i++)
            boxes.Enqueue(Medium.OpenWhitchBox);
        CountBoxesLeft();
        if (showings++ == 0)
            Run(OpenAll());
    }

    public override void OnExit()
    {
        base.OnExit();
        var hasAdvanced = Profile.wave != Medium.lastWave || Profile.wave_Hero != Medium.lastHeroWave;
        if (hasAdvanced && IsInLobby)
            UISuperGiftBox.PushIfDue();
    }

    IEnumerable<Wait> OpenAll()
    {
        while (boxes.TryPeek(out var level))
        {
            Init(level);
            yield return Wait.Until(() => openNum == ItemNum);
            yield return Wait.For(waitToClose());
        }

        for (; showings > 0; showings--)
            CloseWhenOnTop();
        Medium.isOpenBoxPanel = false;
    }

    /// <summary>Grants the turned cards, flies them home and puts their box away.</summary>
    IEnumerable<Wait> waitToClose()
    {
        text_Hint.Object.Active = false;
        GrantCards();
        yield return Wait.Seconds(AdmireSeconds);

        if (boxes.Count == 1)
            Stage.Fade(0, UndimSeconds);
        yield return Wait.For(FlyCardsHome());
        EventCenter.Broadcast(EventTypeEnum.HideOpenBox);
        boxes.Dequeue();
        CountBoxesLeft();
        if (boxes.Count == 0)
            bgImage.Fade(0, UndimSeconds).Delayed(UndimDelay).Then(() => EventCenter.Broadcast(EventTypeEnum.NewSkillRedPoint));
        yield return Wait.Seconds(NextBoxDelay);
    }

    void CountBoxesLeft()
    {
        Medium.BuyManyBox = boxes.Count - 1;
        text_BoxesLeft.Text = Medium.BuyManyBox > 0 ? $"{Texts[2]} {Medium.BuyManyBox}" : "";
    }
}
