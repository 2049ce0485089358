namespace Vorlaxe.Game;

/// <summary>Opens reward boxes one after another: deals each box's cards, granted already, and lets the player turn them.</summary>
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

    // The boxes still to open, the one on show first.
    readonly Queue<GrantedBox> boxes = [];

    int showings;
    bool isOpening;

    public override void OnEnter()
    {
        base.OnEnter();
        bgImage.Color = Color.Black.WithAlpha(0);
        bgImage.Fade(Dimming, QuickPopSeconds);
        text_Hint.Text = Texts[1];
        showings++;
    }

    /// <summary>Opens boxes after those that it is opening: a panel pushed over this one may itself give a box.</summary>
    public void Open(IEnumerable<GrantedBox> granted)
    {
        foreach (var box in granted)
            boxes.Enqueue(box);
        CountBoxesLeft();
        if (isOpening)
            return;

        isOpening = true;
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
        while (boxes.TryPeek(out var box))
        {
            Init(box);
            yield return Wait.Until(() => openNum == ItemNum);
            yield return Wait.For(waitToClose());
        }

        isOpening = false;
        for (; showings > 0; showings--)
            CloseWhenOnTop();
        Medium.isOpenBoxPanel = false;
    }

    /// <summary>Flies the turned cards home and puts their box away.</summary>
    IEnumerable<Wait> waitToClose()
    {
        text_Hint.Object.Active = false;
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
