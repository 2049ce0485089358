/*
 * OnStart wires the buttons and then runs DataShow, which reads the result, reports it, books it
 * and presents it, in that order. The pay is therefore in the profile before the player presses
 * anything: Single only leaves for the main scene, and Double adds a second share first. HaveGet
 * marks that the player is leaving, and Seedouble that the extra share is paid.
 */
namespace Vorlaxe.Game;

/// <summary>The result screen. It books the level at once, and then lets the player collect, or watch a video for as much again.</summary>
public sealed partial class UIBalancePanel : UIBase
{
    /// <summary>
    /// How many extra shares the video pays, on top of the one already booked.
    /// </summary>
    const int doubleCount = 1;

    public UiButton btn_Single = null!;
    public UiButton btn_Double = null!;
    public UiButton btn_BuyItem = null!;
    public UiImage image_Video = null!;
    public UiImage JumpImage = null!;
    public Emitter DropMoneyPar = null!;

    LevelResult result = null!;
    int totalMoney;
    bool HaveGet;
    bool Seedouble;

    protected override void OnCreate()
    {
        // The screen opens from black. The cover is switched off after the fade, and Single uses
        // it again to fade out before the scene changes.
        JumpImage.Color = Color.Black;
        JumpImage.Object.Active = true;
        JumpImage.Fade(0, 1).Then(() => JumpImage.Object.Active = false);
    }

    protected override void OnStart()
    {
        SetContent();
        this.Listen(EventTypeEnum.BalanceDoubleReward, DoubleCallBack);
        btn_Single.BindDown(Single);
        btn_Double.BindDown(Double);
        btn_BuyItem.BindDown(OpenBuyItemPanel);
        image_Video.Object.Active = !Profile.HaveBuyRemoveAd;
        DataShow();
    }

    void DataShow()
    {
        result = LevelResult.Read(Medium);
        // Kept for the display and for the extra share, so both work with the sum from before the
        // booking.
        totalMoney = result.TotalMoney(Profile);
        Report();
        new ResultBooking(result, Profile, Medium).Book();
        Present();
    }

    void Report()
    {
        if (result.Mode == GameEnum.ModeType.Mission)
            LogServerManager.Instance.LogMissionPassEvent($"关卡{result.Stage}", result.Stars);

        // Also serves as the step to the next stage: a win on stage 7 reports 8, a loss reports 7
        // again.
        var won = result.YouWin ? 1 : 0;
        AttributionEventManager.Send(
            AttributionEventType.stage_end,
            ("id", $"{result.Stage}"),
            ("next_stage_id", $"{result.Stage + won}"),
            ("time", $"{(Clock.Now - Medium._gamestarttime).TotalSeconds:f0}"),
            ("result", $"{result.Stars}"),
            ("reason", $"{result.Mode}"),
            ("power_ok", $"{won}"));
    }

    void Single()
    {
        if (!CanLeave())
            return;

        HaveGet = true;
        // A player who has taken the double reward is not shown an interstitial as well.
        if (!Seedouble)
            AdMediationManager.Instance.ShowInterstitial();

        PlayClick();
        btn_Single.IsUsable = btn_Double.IsUsable = btn_BuyItem.IsUsable = false;
        DropMoneyPar.Play();
        PlaySound(DBMusic.DropMoney);
        Medium.RecoverAward();
        JumpImage.Object.Active = true;
        JumpImage.Fade(1, 2).Then(() => UIManager.Instance.LoadScene(SceneNames.Main));
    }

    void Double()
    {
        if (!CanLeave())
            return;

        PlayClick();
        // The placement is set before the video starts. Without the advert the reward is given
        // directly; otherwise it arrives through the BalanceDoubleReward event.
        Medium.WhitchAds = (int)VideoPlacement.DoubleLevelReward;
        if (Profile.HaveBuyRemoveAd)
            DoubleCallBack();
        else
            Medium.ShowVideo();
    }

    void DoubleCallBack()
    {
        // Offline the screen stays open after a video, and a second one must not pay again.
        if (!Seedouble)
            Profile.AddMoney(totalMoney * doubleCount);
        // Set before Single is called, which reads it to skip the interstitial. It stays set when
        // Single turns back for lack of a network, so a later try leaves without paying again.
        Seedouble = true;
        Single();
        Medium.LogVideoReward();
        LogServerManager.Instance.LogRewardVideo();
    }

    void OpenBuyItemPanel()
    {
        // Once the player is leaving, no panel may open over the fade.
        if (HaveGet)
            return;

        PlayClick();
        UIManager.Instance.PushPanel(UIPanelType.UIBuyGiftPanel);
    }

    /// <summary>
    /// False once collecting has begun, which stops a second press. Offline it is false as well,
    /// and a tip tells the player why.
    /// </summary>
    bool CanLeave()
    {
        if (Medium.ComputeNetwork())
            return !HaveGet;

        SetTips(Tip.NoNetwork);
        return false;
    }
}
