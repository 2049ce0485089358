namespace Vorlaxe.Game;

/// <summary>The service that supplies rewarded videos and interstitials. It raises its events on the game's thread.</summary>
public interface IAdService
{
    event Action VideoOpened;
    event Action VideoClosed;
    event Action<bool> VideoAvailabilityChanged;
    event Action VideoStarted;
    event Action VideoEnded;
    event Action<AdReward> VideoRewarded;
    event Action<AdError> VideoShowFailed;
    event Action<AdReward> VideoClicked;

    event Action InterstitialReady;
    event Action<AdError> InterstitialLoadFailed;
    event Action InterstitialShown;
    event Action<AdError> InterstitialShowFailed;
    event Action InterstitialClicked;
    event Action InterstitialOpened;
    event Action InterstitialClosed;

    bool HasVideo { get; }

    bool HasInterstitial { get; }

    void Start(string applicationKey);

    void CheckSetUp();

    void NotifyPause(bool paused);

    void LoadVideo(string instanceName);

    void ShowVideo();

    void LoadInterstitial();

    void ShowInterstitial();
}

/// <summary>What the ad service says a video is worth. The game pays by its own placement instead.</summary>
public sealed record AdReward(string Name, int Amount);

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdError(int Code, string Description);
