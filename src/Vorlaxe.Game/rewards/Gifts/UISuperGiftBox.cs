/*
 * Runs the board from opening to last prize. Init fills the slots and picks a Rhythm, and
 * PressDrawButton then either starts OnGetPrizeButtonDown directly or asks for a video, whose
 * SuperGiftReward event starts it instead. A draw fixes and grants its prize first, then walks the
 * highlight to it and shows it. The counter needShowAd sets the price of the next draw, and
 * hasRandomPrize keeps draws from overlapping and the board from being closed in the middle of
 * one.
 */
namespace Vorlaxe.Game;

/// <summary>The lottery board of the stage reward and of the new player's gift. Free draws and video draws take turns.</summary>
public sealed partial class UISuperGiftBox : RewardPanel
{
    const float PopSeconds = 0.1f;
    public const int StagesPerReward = 9;
    const int FirstSeasonedStage = 3;
    const int BlinkCount = 6;
    const float BlinkSeconds = 0.1f;

    static readonly PanelTexts Texts = new("SuperGift");
    /// <summary>
    /// Draws at 0 and 1 are free and the one at 2 costs a video, after which the counter returns to
    /// 0: free, free, video, and so on.
    /// </summary>
    static readonly Rhythm StageReward = new(Start: 0, VideoMark: 2);
    /// <summary>
    /// The draws at -5 to 0 are free, six in all, and the one at 1 costs a video. The counter then
    /// returns to 0, not to -5, so free and video draws alternate from there.
    /// </summary>
    static readonly Rhythm NewPlayerGift = new(Start: -5, VideoMark: 1);

    public UiText text_Title = null!;
    public UiText text_Hint = null!;
    public UiButton btn_Back = null!;
    public UiImage image_Box = null!;
    public Sprite sprite_StageBox = null!;
    public Sprite sprite_NewPlayerGiftBox = null!;
    public UiImage selectImage = null!;
    public LotterySlot[] Slots = [];

    /// <summary>
    /// The slots still in play. The slot won last stays in the list until the next draw begins.
    /// </summary>
    List<LotterySlot> prizeToggles = [];
    Rhythm rhythm;
    int needShowAd;
    /// <summary>
    /// An index into prizeToggles, not into Slots; the two differ once a won slot has been removed.
    /// </summary>
    int currentPrizeIndex;

    /// <summary>The draw counter starts at <paramref name="Start"/>; a draw made at <paramref name="VideoMark"/> costs a video.</summary>
    readonly record struct Rhythm(int Start, int VideoMark);

    /// <summary>False from the start of a draw to its grant.</summary>
    public bool hasRandomPrize { get; private set; } = true;

    /// <summary>The board cannot be left before its first draw, nor right after a video draw of the stage reward.</summary>
    public bool OwesAFreeDraw => needShowAd == (Progress >= FirstSeasonedStage ? StageReward : NewPlayerGift).Start;

    static int Progress => Profile.NextStage(Medium.now_Mode);

    public static void PushIfDue()
    {
        if (Medium.needShowStageReward)
            UIManager.Instance.PushPanel(UIPanelType.UISuperGiftBox);
    }

    public override void OnEnter()
    {
        Show(PopSeconds);
        // Must come before SetTitle, which reads the rhythm chosen here.
        Init();
        SetTitle(rhythm == StageReward ? $"{Texts[0]} {Texts[5]}" : Texts[4]);
    }

    public override void OnExit()
    {
        FoldAndPark(PopSeconds);
        RestoreTitle();
    }

    protected override void OnStart()
    {
        adGetPrize.Label.Text = Texts[3];
        freeGetPrize.Label.Text = Texts[2];
        text_Hint.Text = Texts[6];
        btn_Back.BindDown(ClosePanel);
        this.Listen(EventTypeEnum.SuperGiftReward, CallBackPrizeDown);
    }

    void Init()
    {
        Medium.lastWave = Profile.wave;
        Medium.lastHeroWave = Profile.wave_Hero;
        var isStageReward = Profile.wave >= FirstSeasonedStage || Medium.now_Mode != GameEnum.ModeType.Mission;
        rhythm = isStageReward ? StageReward : NewPlayerGift;
        needShowAd = rhythm.Start;
        text_Title.Text = isStageReward ? $"{Texts[0]} {Progress / StagesPerReward} {Texts[1]}" : Texts[4];
        image_Box.Sprite = isStageReward ? sprite_StageBox : sprite_NewPlayerGiftBox;

        // A copy, since draws remove slots from this list while Slots must stay whole for the next
        // opening.
        prizeToggles = [.. Slots];
        foreach (var (slot, prize) in Slots.Zip(LotteryPrizes.Draw()))
        {
            slot.IsOn = true;
            slot.View.Show(prize);
        }
        currentPrizeIndex = 0;
        selectImage.Transform.LocalPosition = Slots[0].Transform.LocalPosition;
        Restart(InitGetPrizeButton(), nameof(InitGetPrizeButton));
    }

    void PressDrawButton()
    {
        PlayClick();
        if (!hasRandomPrize)
            return;

        // The counter moves only when a draw starts, so a video that brings no event leaves the
        // price as it was.
        if (needShowAd == rhythm.VideoMark)
            Medium.ShowVideo(VideoPlacement.GiftDraw);
        else
            Run(OnGetPrizeButtonDown());
    }

    void CallBackPrizeDown()
    {
        PlayClick();
        if (hasRandomPrize)
            Run(OnGetPrizeButtonDown());
        LogEvent("广告_摇奖");
    }

    IEnumerable<Wait> OnGetPrizeButtonDown()
    {
        hasRandomPrize = false;
        // With the stage rhythm the counter runs 0, 1, 2, 0. ShiftButtons needs the new value: at
        // 1 the middle button is the second free draw, and the left one must be the video draw at
        // 2.
        needShowAd = needShowAd == rhythm.VideoMark ? 0 : needShowAd + 1;
        ShiftButtons(nextIsVideo: needShowAd == rhythm.VideoMark - 1);
        prizeToggles.RemoveAll(slot => !slot.IsOn);

        // Where the walk will stop is known before it starts, and the prize there goes into the profile at once.
        var steps = prizeToggles.Count > 1 ? Rng.Int(30, 42) : 0;
        // The same sum as Walk makes step by step: from index 0 among 12 slots, 31 steps end at 7.
        // After a removal the index may lie one past the end, which the remainder absorbs. The
        // list must not change during the walk, or the light would stop on a slot other than the
        // one paid.
        var won = prizeToggles.Count > 1 ? (currentPrizeIndex + steps) % prizeToggles.Count : 0;
        var granted = Grants.Reward(prizeToggles[won].View.Prize);
        Profile.needShowNewPlayerPrize = false;

        if (prizeToggles.Count > 1)
            yield return Wait.For(Walk(steps));
        else
            Highlight(0);

        hasRandomPrize = true;
        GetPrize(prizeToggles[won], granted);
    }

    IEnumerable<Wait> Walk(int steps)
    {
        const int SlowSteps = 3;
        const float Slowing = 0.1f;
        var stepSeconds = 0.01f;
        for (var stepsLeft = steps; stepsLeft > 0; stepsLeft--)
        {
            // Steps take 0.01 seconds until the last three, which take 0.11, 0.21 and 0.31.
            if (stepsLeft <= SlowSteps)
                stepSeconds += Slowing;
            yield return Wait.Seconds(stepSeconds);
            Highlight(currentPrizeIndex + 1);
            PlaySound(DBMusic.Ding);
        }

        PlaySound(DBMusic.RotateDown);
        // BlinkCount must be even, so that the highlight ends as visible as it began.
        for (var i = 0; i < BlinkCount; i++)
        {
            yield return Wait.Seconds(BlinkSeconds);
            selectImage.Object.Active = !selectImage.Object.Active;
        }
    }

    void Highlight(int index)
    {
        currentPrizeIndex = index % prizeToggles.Count;
        selectImage.Transform.LocalPosition = prizeToggles[currentPrizeIndex].Transform.LocalPosition;
    }

    void GetPrize(LotterySlot slot, GrantedReward granted)
    {
        slot.IsOn = false;
        // The slot just won is still counted, so 1 means that the board is empty. Leave is called
        // directly because the twelfth draw of the stage rhythm is a video draw, which puts the
        // counter back to 0, where ClosePanel may refuse.
        if (prizeToggles.Count == 1)
            Leave();
        UIGetPrizePanel.Push().Show(granted);
    }

    void ClosePanel()
    {
        if (!hasRandomPrize)
            return;

        if (OwesAFreeDraw)
            SetTips(Texts[7]);
        else
            Leave();
    }

    void Leave()
    {
        PlayClick();
        ClickBurst();
        CloseWhenOnTop();
    }
}
