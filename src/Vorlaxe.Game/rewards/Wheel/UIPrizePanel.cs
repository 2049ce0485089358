/*
 * Handles the wheel panel's price and buttons and decides when a paid or free spin may start. On
 * entry waitToGetNowTime shows a spinner until the clock has been read, then ComputeLastRotateTime
 * chooses between the free spin and gold. Buy settles the price and calls RotatePanel; WatchAds
 * only asks for a video, and the spin follows when the PrizeRotate event reaches CallBack.
 * CanRotate holds back both offers, while IsRotating holds back closing.
 */
namespace Vorlaxe.Game;

/// <summary>The prize wheel. A spin is free every twelve hours; any other costs gold or a video.</summary>
public sealed partial class UIPrizePanel : RewardPanel
{
    public const int FreeSpinHours = 12;

    const int SpinPrice = 10;
    const float SpinnerDegreesPerSecond = 20;

    static readonly PanelTexts Texts = new("Prize");

    public UiButton btn_Back = null!;
    public UiButton btn_Ads = null!;
    public UiButton btn_Buy = null!;
    public UiText text_Title = null!;
    public UiText text_Watch = null!;
    public UiText text_Spin = null!;
    public UiText text_Price = null!;
    public UiText text_Rule = null!;
    public SceneObject Image_Gold = null!;
    public SceneObject waitRotate = null!;
    public Sprite btn_Sprite_Green = null!;
    public Sprite btn_Sprite_red = null!;

    // Whether the free spin has been had, so that the next one costs gold.
    bool HaveRotatePrize;
    /// <summary>
    /// Kept so that ShowPrice can cancel it; null while the price is on show.
    /// </summary>
    Tween? rotateImgeTween;

    /// <summary>A spin, its reveal or its box opening is running.</summary>
    public bool IsRotating { get; private set; }

    public bool CanRotate { get; private set; } = true;

    public override void OnEnter()
    {
        base.OnEnter();
        Restart(waitToGetNowTime(), nameof(waitToGetNowTime));
        PulseOffers(CanChoose);
        SetTitle(Texts[0]);
    }

    public override void OnExit()
    {
        base.OnExit();
        PulseOffers(false);
        Medium.OpenFirstPanel[2] = true;
    }

    protected override void OnCreate()
    {
        Texts.WriteTo(text_Title, null, text_Watch, null, text_Spin, text_Refill, text_Rule);
        btn_Back.BindDown(ClosePanel);
        btn_Ads.BindDown(WatchAds);
        btn_Buy.BindDown(Buy);
        this.Listen(EventTypeEnum.PrizeRotate, CallBack);
        FillSlots();
        SetUpOffers();
    }

    IEnumerable<Wait> waitToGetNowTime()
    {
        ShowPrice(false);
        yield return ClockReading();

        // Needs the reading just awaited, and must come before ShowPrice(true), which lets Buy
        // charge by its result.
        ComputeLastRotateTime();
        ShowPrice(true);
    }

    void ComputeLastRotateTime()
    {
        var lastFreeSpin = StoredTime.Read(ref Profile.LastRotateTime);
        var TimeCha = (StoredTime.Read(ref Medium.NowTime) - lastFreeSpin).TotalHours;
        // The cast drops part hours: 11.9 counts as 11 and costs gold, 12.0 is free.
        SetPrice(isFree: (int)TimeCha >= FreeSpinHours);
    }

    void ShowPrice(bool isKnown)
    {
        waitRotate.Active = !isKnown;
        Image_Gold.Active = text_Price.Object.Active = isKnown;
        rotateImgeTween?.Cancel();
        rotateImgeTween = isKnown ? null : waitRotate.Transform.Whirl(SpinnerDegreesPerSecond);
    }

    /// <summary>
    /// Sets the flag and the text together, so that Buy charges what the button shows.
    /// </summary>
    void SetPrice(bool isFree)
    {
        HaveRotatePrize = !isFree;
        text_Price.Text = isFree ? Texts[3] : $"{SpinPrice}";
    }

    void Buy()
    {
        PlayClick();
        // An active spinner means the price is not known yet, and HaveRotatePrize may be out of
        // date.
        if (waitRotate.Active || !CanRotate)
            return;

        if (!HaveRotatePrize)
            UseFreeSpin();
        else if (!TryPayGold(SpinPrice))
            return;
        // Reached only once the spin is settled, because RotatePanel grants the prize at once.
        RotatePanel();
    }

    void UseFreeSpin()
    {
        AttributionEventManager.Send(AttributionEventType.FreeRotatePrize);
        LogEvent("免费转盘");
        SetPrice(isFree: false);
        Profile.LastRotateTime = Medium.NowTime;
        EventCenter.Broadcast(EventTypeEnum.FreshRotateRed, true);
    }

    void WatchAds()
    {
        PlayClick();
        if (CanRotate)
            Medium.ShowVideo(VideoPlacement.PrizeSpin);
    }

    /// <summary>
    /// The video was the payment, so neither gold nor the free spin is touched.
    /// </summary>
    void CallBack()
    {
        RotatePanel();
        LogEvent("广告_转盘");
    }

    void AllowSpin(bool allowed)
    {
        CanRotate = allowed;
        btn_Ads.Image.Sprite = btn_Buy.Image.Sprite = allowed ? btn_Sprite_Green : btn_Sprite_red;
    }

    void ClosePanel()
    {
        if (IsRotating)
            return;

        RestoreTitle();
        Close();
        PlayClick();
    }
}
