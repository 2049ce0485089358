/*
 * Plays the part of an ad network: a loaded ad is only a flag, and showing one opens a card. Loads
 * post their work to the world and answer through events. A show is refused with an error event if
 * a card is up or nothing is loaded; otherwise it uses up the loaded ad, and Open pauses the world
 * until the card closes. A video watched to its end raises ended and rewarded before closed, while
 * a skipped one raises only closed.
 */
namespace Vorlaxe.Desktop;

/// <summary>Serves every ad as an <see cref="AdCard"/>. The application is paused while one shows.</summary>
public sealed class LocalAds : IAdService
{
    public const int VideoSeconds = 5;

    static readonly AdReward Reward = new("briefing", 1);
    static readonly AdError Busy = new(1, "Another ad is showing.");
    static readonly AdError NotLoaded = new(2, "No ad is loaded.");
    static readonly AdError NoneOnOffer = new(3, "There is no ad on offer.");

    /// <summary>
    /// Changes only what CheckSetUp logs; loading and showing do not look at it.
    /// </summary>
    bool isStarted;

    public event Action? VideoOpened;
    public event Action? VideoClosed;
    public event Action<bool>? VideoAvailabilityChanged;
    public event Action? VideoStarted;
    public event Action? VideoEnded;
    public event Action<AdReward>? VideoRewarded;
    public event Action<AdError>? VideoShowFailed;
    public event Action<AdReward>? VideoClicked;

    public event Action? InterstitialReady;
    public event Action<AdError>? InterstitialLoadFailed;
    public event Action? InterstitialShown;
    public event Action<AdError>? InterstitialShowFailed;
    public event Action? InterstitialClicked;
    public event Action? InterstitialOpened;
    public event Action? InterstitialClosed;

    /// <summary>While false, every load fails, as it would with a service that has nothing to show.</summary>
    public bool HasOffers { get; set; } = true;

    public bool HasVideo { get; private set; }

    public bool HasInterstitial { get; private set; }

    /// <summary>The card on the screen, if there is one.</summary>
    public AdCard? Showing { get; private set; }

    public void Start(string applicationKey)
    {
        isStarted = true;
        // The first video is loaded here, but an interstitial has to be asked for through
        // LoadInterstitial.
        LoadVideo("");
    }

    public void CheckSetUp() => Log.Info(isStarted ? "Ads are served locally." : "The ad service has not been started.");

    // The card follows the player's input alone, so it has no use for the application's pauses.
    public void NotifyPause(bool paused)
    {
    }

    /// <summary>
    /// HasOffers is read when the posted action runs, not when the load is asked for.
    /// </summary>
    public void LoadVideo(string instanceName) => World.Current.Post(() => SetVideoAvailable(HasOffers));

    public void LoadInterstitial() => World.Current.Post(() =>
    {
        HasInterstitial = HasOffers;
        if (HasInterstitial)
            InterstitialReady?.Invoke();
        else
            InterstitialLoadFailed?.Invoke(NoneOnOffer);
    });

    public void ShowVideo()
    {
        if (Obstacle(HasVideo) is { } error)
        {
            VideoShowFailed?.Invoke(error);
            return;
        }

        // The ad is spent before its card opens, so another show needs another load, and listeners
        // hear of the loss before VideoOpened.
        SetVideoAvailable(false);
        var card = Open(VideoSeconds, () => VideoClosed?.Invoke());
        card.Clicked += () => VideoClicked?.Invoke(Reward);
        // Runs while the card is still up, so the reward is given even before the player presses
        // the button that closes it.
        card.Finished += () =>
        {
            VideoEnded?.Invoke();
            VideoRewarded?.Invoke(Reward);
        };
        VideoOpened?.Invoke();
        VideoStarted?.Invoke();
    }

    public void ShowInterstitial()
    {
        if (Obstacle(HasInterstitial) is { } error)
        {
            InterstitialShowFailed?.Invoke(error);
            return;
        }

        HasInterstitial = false;
        // With zero seconds there is no countdown, so Finished is not raised and the player can
        // close the card at once.
        Open(0, () => InterstitialClosed?.Invoke()).Clicked += () => InterstitialClicked?.Invoke();
        InterstitialOpened?.Invoke();
        InterstitialShown?.Invoke();
    }

    /// <summary>
    /// Gives the reason why an ad cannot be shown, or null if it can. A card on the screen outranks
    /// a missing load: with both, the answer is Busy.
    /// </summary>
    AdError? Obstacle(bool isLoaded) => Showing is not null ? Busy : isLoaded ? null : NotLoaded;

    void SetVideoAvailable(bool available)
    {
        HasVideo = available;
        VideoAvailabilityChanged?.Invoke(available);
    }

    AdCard Open(int seconds, Action closed)
    {
        World.Current.Pause(this);
        World.Current.Get<PointerQueue>().CancelAll();
        Showing = AdCard.Open(seconds);
        // Showing is emptied and the world resumed before the caller's action runs, so a listener
        // to the closed event may show the next ad straight away; in the other order Obstacle
        // would still answer Busy. Resume is given the same object as Pause.
        Showing.Closed += () =>
        {
            Showing = null;
            World.Current.Resume(this);
            closed();
        };
        return Showing;
    }
}
