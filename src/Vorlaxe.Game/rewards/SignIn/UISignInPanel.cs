/*
 * Shows the daily sign-in board and pays the reward that is due. Opening the panel hides the board
 * behind a spinner until the clock has been read; then the first unclaimed day becomes claimable
 * if a whole day has passed since the last claim. That day goes into dueDay, which the buttons and
 * the tutorial event depend on: they all end in Claim, which pays nothing while dueDay is null. A
 * claim pays out, updates the profile and clears dueDay, so a second press finds nothing to pay.
 */
namespace Vorlaxe.Game;

/// <summary>The daily sign-in: thirty rewards, of which the next can be claimed a whole day after the last.</summary>
public sealed class UISignInPanel : RewardPanel
{
    const float PopSeconds = 0.1f;
    const float SpinnerDegreesPerSecond = 40;
    const string AmountPrefix = "× ";
    const string SingleClaimEvent = "每日签到";
    const string DoubledClaimEvent = "广告_每日签到双倍";

    static readonly PanelTexts Texts = new("SignIn");

    public UiButton btn_Back = null!;
    public UiButton btn_SignIn = null!;
    public UiButton btn_Double = null!;
    public SceneObject ScrollGameobject = null!;
    public SceneObject RotateObj = null!;
    public Sprite Green_Sprite = null!;
    public Sprite Red_Sprite = null!;
    public UiText text_Title = null!;
    public UiText text_Rule = null!;
    public UiText text_Featured = null!;
    public SignInDay[] SignInObjPool = [];

    /// <summary>The reward that is due, or else the one that comes next.</summary>
    public PrizeView Featured = null!;

    public Emitter ClaimBurst = null!;

    // The day that the buttons claim. There is none until the clock has been read.
    int? dueDay;
    Tween? rotateTween;

    UiText text_SignIn => btn_SignIn.Label;

    UiText text_Double => btn_Double.Label;

    /// <summary>
    /// Index from 0 of the first day that is not claimed, or -1 when all are. A day just marked
    /// Claimable still counts, so marking it does not move the index.
    /// </summary>
    static int NextDay => Profile.SignInStatus.FindIndex(status => status != SignInStatus.Claimed);

    public override void OnEnter()
    {
        Show(PopSeconds);
        Restart(waitToStart(), nameof(waitToStart));
        SetTitle(Texts[0]);
    }

    public override void OnExit()
    {
        rotateTween?.Cancel();
        // A wait still running when the panel closes could otherwise go on to set the due day.
        Stop(nameof(waitToStart));
        base.OnExit();
        Medium.OpenFirstPanel[1] = true;
    }

    protected override void OnCreate()
    {
        Texts.WriteTo(text_Title, null, null, null, text_Rule);
        btn_Back.BindDown(ClosePanel);
        btn_SignIn.BindDown(NewClickToSignIn);
        btn_Double.BindDown(DoubleSignIn);
        this.Listen(EventTypeEnum.TutorialOutSignIn, OutSideClickToSignIn);
        this.Listen(EventTypeEnum.DoubleSignInReward, DoubleSignInCallBack);

        foreach (var (index, day) in SignInObjPool.Index())
        {
            var row = SignInDataManager.GetSignInInfo(index + 1)!;
            day.Name.Text = $"{Texts[2]}{index + 1}";
            day.View.Show(new Prize(row.RewardType, row.Num), AmountPrefix);
            day.NowSelect.BindDown(ClickToSignIn);
        }
    }

    IEnumerable<Wait> waitToStart()
    {
        ShowBoard(false);
        // Clears the day left from an earlier visit, so that nothing can be claimed before the
        // clock is read.
        SetDueDay(null);
        yield return ClockReading();

        FreshNeedFresh();
        ShowBoard(true);
    }

    void FreshNeedFresh()
    {
        ComputeTime();
        foreach (var (day, status) in SignInObjPool.Zip(Profile.SignInStatus))
            day.FreshItem(status);
    }

    void ShowBoard(bool shown)
    {
        ScrollGameobject.Active = shown;
        RotateObj.Active = !shown;
        rotateTween?.Cancel();
        rotateTween = shown ? null : RotateObj.Transform.Whirl(SpinnerDegreesPerSecond);
    }

    void ComputeTime()
    {
        if (StoredTime.WholeDaysSince(ref Profile.LastSignInTime) < 1 || NextDay < 0)
            return;

        // Written to the profile too, because FreshNeedFresh draws the cards from there right
        // after.
        Profile.SignInStatus[NextDay] = SignInStatus.Claimable;
        SetDueDay(NextDay);
    }

    void SetDueDay(int? day)
    {
        dueDay = day;
        btn_SignIn.Image.Sprite = btn_Double.Image.Sprite = day is null ? Red_Sprite : Green_Sprite;
        text_SignIn.Text = Texts[day is null ? 1 : 0];
        text_Double.Text = Texts[day is null ? 1 : 3];
        text_Featured.Text = Texts[day is null ? 6 : 5];
        // NextDay is -1 when all days are claimed; Math.Max then falls back to the first card.
        Featured.Show(SignInObjPool[Math.Max(0, NextDay)].View.Prize, AmountPrefix);
    }

    // The board's own button reports the check to the attribution service before the claim goes to the event log.
    void NewClickToSignIn() => Claim(multiplier: 1, SingleClaimEvent, AttributionEventType.DailyCheck);

    void ClickToSignIn() => Claim(multiplier: 1, SingleClaimEvent);

    void DoubleSignIn()
    {
        if (dueDay is not null)
            Medium.ShowVideo(VideoPlacement.DoubleSignIn);
    }

    // The video has paid, so the doubled claim is logged before its grant; a single one only once it is made.
    void DoubleSignInCallBack()
    {
        if (dueDay is not null)
            LogEvent(DoubledClaimEvent);
        Claim(multiplier: 2);
    }

    void OutSideClickToSignIn()
    {
        // A null dueDay is not equal to 0, so before the clock is read this only closes the panel.
        if (dueDay == 0)
            ClickToSignIn();
        ClosePanel();
    }

    /// <summary>
    /// The multiplier scales the gift: 2 turns 200 gold into 400, or one box into two.
    /// </summary>
    void Claim(int multiplier, string? eventName = null, AttributionEventType? check = null)
    {
        if (dueDay is not { } index)
        {
            Log.Info("未到签到时间");
            return;
        }

        var NeedSignInObj = SignInObjPool[index];
        SendSignInGift(NeedSignInObj.View.Prize, multiplier);
        // Draws the card as claimed directly, not from the profile: after the last day RecordClaim
        // locks all days again, and the card would lose its mark.
        NeedSignInObj.FreshItem(SignInStatus.Claimed);
        NeedSignInObj.Right.Transform.PopIn(0.3f);
        ClaimBurst.Transform.Position = NeedSignInObj.Transform.Position;
        ClaimBurst.Play();

        RecordClaim(index);
        // Has to follow RecordClaim: NextDay has then moved on, so after a claim of index 4
        // Featured shows index 5.
        SetDueDay(null);
        if (check is { } checkEvent)
            AttributionEventManager.Send(checkEvent);
        if (eventName is not null)
            LogEvent(eventName);
    }

    static void SendSignInGift(Prize gift, int multiplier)
    {
        PlaySound(DBMusic.GiftReiceve);
        if (gift.Type == RewardType.Gold)
            Purchaser.AddReviveCoins(multiplier * gift.Amount);
        else if (gift.Type == RewardType.Money)
            Purchaser.ShowerMoney(multiplier * gift.Amount);
        else if (gift.BoxLevel > 0)
            BoxOpening.Open(gift.BoxLevel, count: multiplier);
    }

    static void RecordClaim(int index)
    {
        Profile.SignInStatus[index] = SignInStatus.Claimed;
        Profile.HaveSignInFirst |= index == 0;
        // Claiming the last open day leaves NextDay at -1. The board then starts over with all
        // days locked, and FreshTime goes up by one.
        if (NextDay < 0)
        {
            Profile.SignInStatus = [.. Enumerable.Repeat(SignInStatus.Locked, PlayerInfo.SignInDays)];
            Profile.FreshTime++;
        }

        // ComputeTime measures the wait for the next day from this time.
        Profile.LastSignInTime = StoredTime.Now;
        Profile.SignInTimes++;
        EventCenter.Broadcast(EventTypeEnum.FreshSignInRed);
    }

    void ClosePanel()
    {
        PlayClick();
        RestoreTitle();
        Close();
    }
}
