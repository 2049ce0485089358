/*
 * Checks each video placement against the same rule: closing the ad early pays nothing and leaves
 * the button usable, and watching it to the end pays. Reach brings the game to the screen where
 * the placement's button is and returns an Offer, which finds the button and tells whether the
 * reward has come. The theory then presses, closes early, presses again and watches. A placement
 * added to the enum is picked up by Placements and needs its own case in Reach.
 */
namespace Vorlaxe.Tests;

public class VideoPlacementTests
{
    /// <summary>A video button within reach, and how to tell that its reward has come.</summary>
    sealed record Offer(Func<Component> Button, Func<bool> IsPaid);

    public static TheoryData<VideoPlacement> Placements => [.. Enum.GetValues<VideoPlacement>()];

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_video_pays_when_watched_and_not_when_closed_early(VideoPlacement placement)
    {
        using var game = placement == VideoPlacement.Revive ? TestGame.InQuietLevel() : TestGame.SettledInLobby(Veteran);
        var offer = Reach(game, placement);
        // Taken after Reach, because getting to the button can itself change the holdings.
        var before = game.Holdings;

        game.PressWhenReady(offer.Button());
        Assert.Equal((int)placement, MediumManager.Instance.WhitchAds);
        // The ad is closed after 4.5 seconds, before the reward has been earned.
        game.RunSeconds(4.5f);
        game.CloseAd();
        // Four seconds are allowed for a payment that must not come, so a late one is caught as
        // well.
        Assert.False(game.TryRunUntil(offer.IsPaid, seconds: 4));
        Assert.Equal(before, game.Holdings);

        game.PressWhenReady(offer.Button());
        game.WatchAd();
        Assert.True(game.TryRunUntil(offer.IsPaid, seconds: 4));
    }

    static void Veteran(PlayerInfo profile)
    {
        (profile.wave, profile.FightPower, profile.needToShowMark, profile.Show5Gift) = (6, 250, false, 1);
        (profile.MissionSNumList[0], profile.HaveGet3SReward[0]) = (3, (int)ThreeStarRewardState.MoneyWaiting);
        // With all three slots full, a newly won box has no place, which is what brings up the
        // spare box offer.
        profile.BoxList = [3, 3, 3];
    }

    static Offer Reach(TestGame game, VideoPlacement placement)
    {
        var profile = game.Profile;
        switch (placement)
        {
            case VideoPlacement.Revive:
                game.DamageFort(2);
                // The fort's fall may first raise a panel that hides the revive button, so it is
                // dismissed when present.
                if (game.Hud.DiePanel.Active)
                    game.PressWhenReady(game.Hud.Therow);
                return new(() => game.Hud.btn_WatchAds, () => !game.Hud.HaveFail);

            case VideoPlacement.DoubleLevelReward:
                game.ShowResult(1, fortLeft: 0, killMoney: 100);
                return new(() => game.Result.btn_Double, () => profile.money == 200);

            case VideoPlacement.OpenSpareBox:
                game.ReturnWithBox(level: 1);
                var spare = game.AwaitPanel<UIGetNullBoxPanel>();
                return new(() => spare.btn_Video, () => game.TopPanel is UIOpenBoxPanel);

            case VideoPlacement.HastenBox:
                var slot = MediumManager.Instance.BoxPoolItem!.BoxPoolList[2];
                game.Press(slot.Box);
                // The video takes 1800 seconds off the third slot only, which leaves its countdown
                // just under eleven and a half hours.
                return new(() => slot.VideoButton, () => profile.BoxReduceTime is [0, 0, 1800] && slot.timeText.Text.StartsWith("11h29m"));

            case VideoPlacement.PrizeSpin:
                var wheel = game.Open<UIPrizePanel>(game.Lobby.btn_Prize);
                return new(() => wheel.btn_Ads, () => wheel.IsRotating && wheel.text_Price.Text == "Free");

            case VideoPlacement.DoubleRankReward:
                var ranking = game.Open<UIRankListPanel>(game.Lobby.btn_Rank);
                // A power of 250 earns 25 gold at one per ten points, and doubling makes it 50.
                return new(() => ranking.MyRow.DoubleButton, () => profile.ReviveCoins == 50);

            case VideoPlacement.DailyBox:
                // The daily box becomes due after twelve hours; before that its button would start
                // no video.
                game.Clock.Now += TimeSpan.FromHours(12);
                var store = game.Open<UIMoneyPanel>(game.Lobby.btn_Money);
                return new(() => store.btn_DailyGain, () => game.TopPanel is UIOpenBoxPanel && !store.DailyCanGain);

            case VideoPlacement.StageGold:
                game.Press(game.Lobby.ItemList[0].btn_Get3SReward);
                return new(() => game.Lobby.ItemList[0].btn_ShowAd, () => profile.ReviveCoins > 0);

            case VideoPlacement.DoubleSignIn:
                var board = game.Open<UISignInPanel>(game.Lobby.btn_SignIn);
                return new(() => board.btn_Double, () => (profile.money, profile.SignInTimes) == (2000, 1));

            case VideoPlacement.TripleGift:
                var gift = game.Open<UIFreeFiveGiftPanel>(game.Lobby.PriseButton);
                var before = game.Holdings;
                // The holdings are taken again here, once the gift panel is open, so the
                // difference is the tripled gift alone.
                return new(() => gift.btn_AdDouble, () => game.Holdings - before == Holdings.ShownBy(gift.Tripled));

            default:
                UIManager.Instance.PushPanel(UIPanelType.UISuperGiftBox);
                var lottery = game.AwaitPanel<UISuperGiftBox>();
                // The first two draws are free and use up two slots. The third costs a video, so
                // three slots being off means it was paid.
                for (var freeDraw = 0; freeDraw < 2; freeDraw++)
                {
                    game.Press(lottery.currentMedium!);
                    game.RunSeconds(4);
                }
                return new(() => lottery.currentMedium!, () => lottery.Slots.Count(each => !each.IsOn) == 3);
        }
    }
}
