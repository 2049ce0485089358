/*
 * Runs the store's two timed gifts and its box for gold, and labels the packs, which pay out
 * through their own cards. Opening the panel restarts both countdowns from the times kept in the
 * profile, so a wait goes on while the panel is closed. Taking a gift stores a new time and starts
 * its countdown again. The free money is paid on the press, while the daily box waits for a video,
 * whose reward arrives as the event MoneyPanelFreeBox.
 */
namespace Vorlaxe.Game;

/// <summary>The store: free money, a free box for a video, a box for gold, and the packs of money and gold.</summary>
public sealed class UIMoneyPanel : RewardPanel
{
    public const int FreeMoney = 500;
    public const int DailyBoxLevel = 2;
    public const int BoxForSaleLevel = 3;
    public const int BoxPrice = 180;

    // The arguments of the event OutSideCloseRed.
    public const int FreeMoneyTaken = 1;
    public const int DailyBoxTaken = 2;

    public static readonly TimeSpan FreeMoneyWait = TimeSpan.FromHours(2);
    public static readonly TimeSpan DailyBoxWait = TimeSpan.FromHours(12);

    static readonly PanelTexts Texts = new("Shop");

    public UiButton btn_Back = null!;
    public Emitter SlideParticle = null!;
    public SceneObject Bg = null!;
    /// <summary>
    /// Its first two children have to be the free items: GetItem skips two and shows or hides the
    /// rest.
    /// </summary>
    public Transform Content = null!;
    public TimedGift Free = null!;
    public TimedGift DailyFree = null!;
    public UiText text_BoxName = null!;
    public UiButton btn_BuyBox = null!;
    public OfferCard[] Packs = [];

    Tween? tween;

    public UiButton btn_GainGift => Free.ChoiceButton;

    public UiButton btn_DailyGain => DailyFree.ChoiceButton;

    public bool DailyCanGain => DailyFree.CanGain;

    public override void OnEnter()
    {
        Show(QuickPopSeconds, Bg);
        StartSliding();
        SetTitle(Texts[6]);
        waitToGetGift();
        waitToGetDailyGift();
    }

    public override void OnExit()
    {
        tween?.Cancel();
        SetSlideParticleStatus(false);
        FoldAndPark(QuickPopSeconds, Bg);
    }

    public void SetSlideParticleStatus(bool shown) => SlideParticle.Object.Active = shown;

    protected override void OnCreate()
    {
        btn_Back.BindDown(ClosePanel);
        this.Listen(EventTypeEnum.MoneyPanelFreeBox, GetDailyRewardCallBack);
        GetItem();
    }

    void GetItem()
    {
        Texts.WriteTo(Free.Name, DailyFree.Name, text_BoxName);
        // A card without a Money text is taken for a gold pack and gets the other name.
        foreach (var pack in Packs)
            pack.Describe(Texts[pack.Money is null ? 4 : 3], action: Texts[5]);

        btn_GainGift.BindDown(GetFreeReward);
        btn_DailyGain.BindDown(GetDailyReward);
        btn_BuyBox.BindDown(BuyBox);

        // Only the two free items are offered in every market.
        foreach (var item in Content.Children.Skip(2))
            item.Object.Active = Purchaser.IsOpen;
    }

    void StartSliding()
    {
        tween = SweepAcrossScreen(SlideParticle.Transform);
        SetSlideParticleStatus(true);
    }

    /// <summary>
    /// Money taken at 10:00 is due at 12:00. A due time already past skips the countdown's loop,
    /// and the gift is ready at once.
    /// </summary>
    void waitToGetGift() => Free.CountDownTo(StoredTime.Read(ref Profile.LastGainTime) + FreeMoneyWait);

    void waitToGetDailyGift() => DailyFree.CountDownTo(StoredTime.Read(ref Profile.LastDailyGainTime) + DailyBoxWait);

    void GetFreeReward()
    {
        if (!Free.CanGain)
            return;

        Purchaser.ShowerMoney(FreeMoney);
        EventCenter.Broadcast(EventTypeEnum.OutSideCloseRed, FreeMoneyTaken);
        PlaySound(DBMusic.DropMoney);
        // Has to be stored before waitToGetGift, which reads it: the old time is already past due
        // and would make the gift ready again.
        Profile.LastGainTime = StoredTime.Now;
        AttributionEventManager.Send(AttributionEventType.FreeReward);
        Medium.LogFreeReward();
        waitToGetGift();
    }

    void GetDailyReward()
    {
        if (DailyCanGain)
            Medium.ShowVideo(VideoPlacement.DailyBox);
    }

    void GetDailyRewardCallBack()
    {
        BoxOpening.Open(DailyBoxLevel);
        Profile.LastDailyGainTime = StoredTime.Now;
        EventCenter.Broadcast(EventTypeEnum.OutSideCloseRed, DailyBoxTaken);
        AttributionEventManager.Send(AttributionEventType.DailyReward);
        Medium.LogDailyReward();
        LogEvent("广告_每日2级箱");
        waitToGetDailyGift();
    }

    static void BuyBox()
    {
        // The gold is gone once this returns true; with 179 gold it takes nothing and shows the
        // tip.
        if (!TryPayGold(BoxPrice))
        {
            PlaySound(DBMusic.ClickFail);
            return;
        }

        BoxOpening.Open(BoxForSaleLevel);
        AttributionEventManager.Send(AttributionEventType.GoldOpen3Box);
    }

    void ClosePanel()
    {
        PlayClick();
        ClickBurst();
        RestoreTitle();
        // Each countdown rewrites its text while it runs; the next OnEnter starts both anew from
        // the profile.
        Free.StopCounting();
        DailyFree.StopCounting();
        Close();
    }
}
