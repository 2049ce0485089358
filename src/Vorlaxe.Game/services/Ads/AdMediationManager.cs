/*
 * Starts the ad service, shows its videos and interstitials, and loads new ones after use. OnStart
 * runs MStart, which attaches the event handlers before it asks for the first interstitial. After
 * that the service's events drive the work: a closed video leads to loadRad, an interstitial that
 * closed or failed to load leads to DelayLoadInterstitial, and a rewarded video leads to
 * OnRewardedVideoReceivedRewardEvent. The object is kept across scenes, so handlers attached once
 * go on serving later ones.
 */
namespace Vorlaxe.Game;

/// <summary>The one gateway to the ad service: it shows ads, and keeps the next ones loaded.</summary>
public sealed partial class AdMediationManager : Component
{
    const float InterstitialReloadSeconds = 5;

    static readonly RunLocal<AdMediationManager> instance = new();

    public static AdMediationManager Instance => instance.Value;

    public bool IsVideoReady => Ads.HasVideo;

    static string appKey => BuildSettings.Current.AdServiceKey;

    static IAdService Ads => World.Current.Require<IAdService>();

    /// <summary>
    /// Without a loaded video this only logs, and the caller is not told.
    /// </summary>
    public void ShowVideo()
    {
        Log.Info($"{IsVideoReady}     IsVideoReady");
        if (IsVideoReady)
            Ads.ShowVideo();
    }

    public void ShowInterstitial()
    {
        if (!Ads.HasInterstitial)
            return;
        // Counted and reported before the show, whatever becomes of it; type 0 marks an
        // interstitial, where a rewarded video sends 1.
        LogServerManager.Instance.synchronousIp();
        AttributionEventManager.Send(AttributionEventType.ad, ("id", "插屏"), ("type", "0"));
        Ads.ShowInterstitial();
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnStart() => MStart();

    protected override void OnAppPause(bool paused) => Ads.NotifyPause(paused);

    void MStart()
    {
        Ads.Start(appKey);
        SubscribeToVideos();
        SubscribeToInterstitials();
        Ads.LoadInterstitial();
        Ads.CheckSetUp();
    }

    void SubscribeToVideos()
    {
        Ads.VideoOpened += RewardedVideoAdOpenedEvent;
        Ads.VideoClosed += RewardedVideoAdClosedEvent;
        Ads.VideoAvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
        Ads.VideoStarted += RewardedVideoAdStartedEvent;
        Ads.VideoEnded += RewardedVideoAdEndedEvent;
        Ads.VideoRewarded += RewardedVideoAdRewardedEvent;
        Ads.VideoShowFailed += RewardedVideoAdShowFailedEvent;
        Ads.VideoClicked += RewardedVideoAdClickedEvent;
    }

    void SubscribeToInterstitials()
    {
        Ads.InterstitialReady += InterstitialAdReadyEvent;
        Ads.InterstitialLoadFailed += InterstitialAdLoadFailedEvent;
        Ads.InterstitialShown += InterstitialAdShowSucceededEvent;
        Ads.InterstitialShowFailed += InterstitialAdShowFailedEvent;
        Ads.InterstitialClicked += InterstitialAdClickedEvent;
        Ads.InterstitialOpened += InterstitialAdOpenedEvent;
        Ads.InterstitialClosed += InterstitialAdClosedEvent;
    }

    static void RewardedVideoAdClosedEvent()
    {
        Log.Info("关闭");
        loadRad();
    }

    static void RewardedVideoAdRewardedEvent(AdReward reward)
    {
        Log.Info($"Video rewarded: {reward.Amount} {reward.Name}");
        OnRewardedVideoReceivedRewardEvent();
    }

    void InterstitialAdLoadFailedEvent(AdError error)
    {
        Log.Info($"Interstitial not loaded: {error}");
        // A load that fails again comes back here, so the attempts go on, at least five seconds
        // apart, until one succeeds.
        Run(DelayLoadInterstitial());
    }

    void InterstitialAdClosedEvent()
    {
        Log.Info("Interstitial closed");
        Run(DelayLoadInterstitial());
    }

    static void loadRad()
    {
        if (!Ads.HasVideo)
            Ads.LoadVideo("rewardedvideo");
    }

    static IEnumerable<Wait> DelayLoadInterstitial()
    {
        yield return Wait.Seconds(InterstitialReloadSeconds);
        // Checked after the wait, since another load may have filled the place in those five
        // seconds.
        if (!Ads.HasInterstitial)
            Ads.LoadInterstitial();
    }
}
