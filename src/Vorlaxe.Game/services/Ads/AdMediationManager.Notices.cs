/*
 * Writes a log line for each ad event handled here and changes no game state. MStart attaches
 * these handlers through SubscribeToVideos and SubscribeToInterstitials; the events that pay or
 * reload have handlers of their own.
 */
namespace Vorlaxe.Game;

// What the ad service reports that is only worth a line in the log.
public sealed partial class AdMediationManager
{
    static void RewardedVideoAdOpenedEvent() => Log.Info("Video opened");

    static void RewardedVideoAvailabilityChangedEvent(bool available) => Log.Info($"{available}=====》》》》  激励视频加载完成");

    static void RewardedVideoAdStartedEvent() => Log.Info("Video started");

    static void RewardedVideoAdEndedEvent() => Log.Info("Video ended");

    static void RewardedVideoAdShowFailedEvent(AdError error) => Log.Info($"Video not shown: {error}");

    /// <summary>
    /// A click pays nothing, though it carries an AdReward; payment starts from the rewarded event.
    /// </summary>
    static void RewardedVideoAdClickedEvent(AdReward reward) => Log.Info($"Video clicked: {reward.Name}");

    static void InterstitialAdReadyEvent() => Log.Info("Interstitial loaded");

    static void InterstitialAdShowSucceededEvent() => Log.Info("Interstitial shown");

    static void InterstitialAdShowFailedEvent(AdError error) => Log.Info($"Interstitial not shown: {error}");

    static void InterstitialAdClickedEvent() => Log.Info("Interstitial clicked");

    static void InterstitialAdOpenedEvent() => Log.Info("Interstitial opened");
}
