/*
 * Checks the ad layer below the screens: the order of ad events, the pause while an ad shows, the
 * payment of each placement and the reports sent. Callbacks append words to the heard list, and
 * the tests compare the whole list, so a missing, repeated or misplaced event fails. Listeners
 * must be added before the ad is shown, since nothing is replayed for them. The game stays on its
 * first screen except in the interstitial test, which enters the lobby.
 */
namespace Vorlaxe.Tests;

public sealed class AdTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so neither the game nor the list
    /// carries anything over.
    /// </summary>
    readonly TestGame game = new();
    readonly List<string> heard = [];

    // These run on the first screen, where no panel listens for a reward.
    public AdTests()
    {
        game.RunFrames(2);
        // Drops the reports made during start-up, so the tests can count from zero.
        game.Services.Attribution.Clear();
    }

    LocalAds Ads => game.Services.Ads;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_pauses_the_game_and_pays_once_after_five_seconds()
    {
        ListenToVideos();
        var before = Time.Now;

        MediumManager.Instance.ShowVideo(VideoPlacement.PrizeSpin);
        // This is one frame short of five seconds at 60 frames a second, so nothing may have ended
        // or been paid yet.
        game.RunFrames(299);
        Assert.Equal(["available False", "opened", "started"], heard);
        game.RunSeconds(10);
        // Game time must not have moved, although more than ten seconds have run under the ad.
        Assert.Equal(before, Time.Now);
        game.CloseAd();
        game.RunFrames(1);

        Assert.Equal(["available False", "opened", "started", "ended", "paid", "closed", "available True"], heard);
        Assert.False(game.World.IsPaused);
        Assert.Equal(1, game.Profile.ShowAdTimes);
    }

    [Fact]
    public void A_button_that_is_held_when_an_ad_opens_is_released()
    {
        var fire = UiKit.Button(Tone.Main);
        UiKit.NewCanvas("Controls", order: 1, fire);
        fire.BindDown(() => MediumManager.Instance.ShowVideo(VideoPlacement.Revive));
        fire.BindUp(() => heard.Add("released"));

        // The pointer is never lifted, so the release that is heard can only come from the ad
        // taking over.
        game.Input.Down(Pointers.Mouse, fire.Transform.ScreenPoint());
        game.RunFrames(3);

        Assert.Equal(["released"], heard);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_the_next_is_loaded()
    {
        ListenToVideos();
        MediumManager.Instance.ShowVideo(VideoPlacement.PrizeSpin);
        game.RunSeconds(4);
        game.CloseAd();
        // After an early close the next video becomes available within this time, and the view is
        // not counted.
        game.RunSeconds(1.2f);

        Assert.Equal(["available False", "opened", "started", "closed", "available True"], heard);
        Assert.Equal(0, game.Profile.ShowAdTimes);
    }

    /// <summary>
    /// The last column is the value that the event carries: a bool, an int, or null for an event
    /// without an argument.
    /// </summary>
    [Theory]
    [InlineData(1, EventTypeEnum.CallBackRevive, false)]
    [InlineData(2, EventTypeEnum.BalanceDoubleReward, null)]
    [InlineData(3, EventTypeEnum.NullPosCallBack, null)]
    [InlineData(4, EventTypeEnum.AdOpenBoxCallBack, null)]
    [InlineData(5, EventTypeEnum.PrizeRotate, null)]
    [InlineData(6, EventTypeEnum.DoubleRankGold, 2)]
    [InlineData(7, EventTypeEnum.MoneyPanelFreeBox, null)]
    [InlineData(9, EventTypeEnum.DoubleSignInReward, null)]
    [InlineData(10, EventTypeEnum.DoubleFiveFreeGift, 3)]
    [InlineData(11, EventTypeEnum.SuperGiftReward, null)]
    public void Each_placement_is_paid_through_its_event_and_reported(int placement, EventTypeEnum paidBy, object? argument)
    {
        var received = new List<object?>();
        // Listeners are typed by their argument, so the overload has to match what the placement
        // sends.
        if (argument is bool)
            EventCenter.AddListener<bool>(paidBy, value => received.Add(value));
        else if (argument is int)
            EventCenter.AddListener<int>(paidBy, value => received.Add(value));
        else
            EventCenter.AddListener(paidBy, () => received.Add(null));

        Watch(placement);

        Assert.Equal([argument], received);
        var report = Assert.Single(game.Services.Attribution.Received);
        Assert.Equal(MyGame.ToKen(AttributionEventType.ad), report.Name);
        // The report's id is the description of the row numbered 699999 plus the placement, so
        // placement 1 is found under 700000.
        Assert.Equal(
            [("id", MyGame.eventDatas.First(row => (int)row.EventName == 699999 + placement).Des), ("type", "1")], report.Parameters);
    }

    [Fact]
    public void The_stage_button_is_paid_only_while_it_exists_and_an_unknown_placement_only_counts()
    {
        var button = new SceneObject("Stage").Add<StageButton>();
        MediumManager.Instance.missionItem = button;
        Watch(8);
        button.Object.Destroy();
        // The frame lets the destruction take effect before the next video tries to pay the
        // button.
        game.RunFrames(1);
        Watch(8);
        Watch(12);

        // Three videos were watched. Only the first found its button, the two for placement 8 were
        // reported, and all three were counted.
        Assert.Equal((1, 2, 3), (button.Payments, game.Services.Attribution.Received.Count, game.Profile.ShowAdTimes));
    }

    [Fact]
    public void An_interstitial_closes_at_once_and_is_loaded_again_every_five_seconds_until_there_is_one()
    {
        game.EnterLobby();
        Ads.InterstitialOpened += () => heard.Add("opened");
        Ads.InterstitialShown += () => heard.Add("shown");
        Ads.InterstitialClosed += () => heard.Add("closed");
        Ads.InterstitialLoadFailed += _ => heard.Add("failed");
        Ads.InterstitialReady += () => heard.Add("ready");

        AdMediationManager.Instance.ShowInterstitial();
        game.RunFrames(1);
        game.CloseAd();
        // Without offers, the eleven seconds hold two failed loads. Showing an interstitial then
        // adds no event, and once offers return a single load succeeds and the retries stop.
        Ads.HasOffers = false;
        game.RunSeconds(11);
        AdMediationManager.Instance.ShowInterstitial();
        Ads.HasOffers = true;
        game.RunSeconds(11);

        Assert.Equal(["opened", "shown", "closed", "failed", "failed", "ready"], heard);
        Assert.Equal(1, game.Profile.ShowAdTimes);
        Assert.Single(game.Services.Attribution.Received, report => report.Parameters is [("id", "插屏"), ("type", "0")]);
    }

    /// <summary>
    /// Plays a video to its end, then runs one more frame so that what follows the closing is done
    /// before the caller checks.
    /// </summary>
    void Watch(int placement)
    {
        MediumManager.Instance.ShowVideo((VideoPlacement)placement);
        game.WatchAd();
        game.RunFrames(1);
    }

    void ListenToVideos()
    {
        Ads.VideoAvailabilityChanged += available => heard.Add($"available {available}");
        Ads.VideoOpened += () => heard.Add("opened");
        Ads.VideoStarted += () => heard.Add("started");
        Ads.VideoEnded += () => heard.Add("ended");
        Ads.VideoClosed += () => heard.Add("closed");
        EventCenter.AddListener(EventTypeEnum.PrizeRotate, () => heard.Add("paid"));
    }

    /// <summary>
    /// Stands in for the lobby's stage button. It is paid by a direct call to GetAdCallBack instead
    /// of an event, and counts those calls.
    /// </summary>
    sealed class StageButton : Component, IVideoRewardTarget
    {
        public int Payments { get; private set; }

        public void GetAdCallBack() => Payments++;
    }
}
