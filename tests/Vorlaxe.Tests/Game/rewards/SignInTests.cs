/*
 * Checks the daily sign-in board: what a day pays, when the next is due, how doubling by video
 * works, and in which order a claim is reported, logged and granted. Time is moved either by
 * advancing the game's clock or by rewriting LastSignInTime. The order tests hook into a service
 * or an event, so that they can read the last logged name at the very moment something happens.
 */
namespace Vorlaxe.Tests;

public class SignInTests
{
    const int Day = 24 * 3600;

    [Fact]
    public void Thirty_days_pay_what_they_show_and_the_board_starts_over()
    {
        using var game = TestGame.SettledInLobby();
        // The loop makes one claim more than the board has days. The last one must show Day 1
        // again, since 30 % 30 + 1 is 1.
        for (var day = 0; day <= PlayerInfo.SignInDays; day++)
        {
            var board = game.Open<UISignInPanel>(game.Lobby.btn_SignIn);
            var entry = board.SignInObjPool.Single(each => each.NowSelect.Object.Active);
            Assert.Equal($"Day {day % PlayerInfo.SignInDays + 1}", entry.Name.Text);

            // Even days are claimed with the board's button and odd days on the entry itself, so
            // both ways are held to the same payment.
            var gain = game.GainFrom(() => game.Mash(day % 2 == 0 ? board.btn_SignIn : entry.NowSelect));
            var (boxes, copies) = game.OpenPaidBoxes();
            // Cards out of a box are not known beforehand. They are split from the gain and
            // checked against the copies the box showed, while the rest must equal what the entry
            // shows.
            var cards = new Holdings(GunCards: gain.GunCards, SkillCards: gain.SkillCards);
            Assert.Equal((Holdings.ShownBy(entry.View), entry.View.Prize.BoxLevel > 0 ? 1 : 0), (gain - cards, boxes));
            Assert.Equal(copies, cards.GunCards + cards.SkillCards);
            Assert.True(entry.Right.Active);
            game.PressWhenReady(board.btn_Back);
            // Every third claim is followed by a ten-day gap, which must not cost the player any
            // progress.
            game.Clock.Now += TimeSpan.FromDays(day % 3 == 0 ? 10 : 1);
        }
        Assert.Equal((31, 1, true), (game.Profile.SignInTimes, game.Profile.FreshTime, game.Profile.HaveSignInFirst));
    }

    /// <summary>
    /// A claim exactly 86400 seconds old makes the next day due and one two seconds younger does
    /// not. A negative age puts the last claim in the future, which is not due either.
    /// </summary>
    [Theory]
    [InlineData(Day, true)]
    [InlineData(Day - 2, false)]
    [InlineData(-2 * Day, false)]
    public void A_day_is_due_a_whole_day_after_the_last_claim(int secondsAgo, bool isDue)
    {
        using var game = TestGame.SettledInLobby();
        game.Profile.LastSignInTime = game.Ago(secondsAgo);
        var board = game.Open<UISignInPanel>(game.Lobby.btn_SignIn);

        Assert.Equal(new Holdings(Money: isDue ? 1000 : 0), game.GainFrom(() => game.Press(board.btn_SignIn)));
        game.Press(board.btn_Double);
        Assert.Null(game.Services.Ads.Showing);
    }

    [Fact]
    public void A_claim_before_the_board_is_built_is_ignored()
    {
        using var game = TestGame.SettledInLobby(profile => profile.SignInStatus[0] = SignInStatus.Claimable);
        game.Press(game.Lobby.btn_SignIn);
        // A single frame leaves the board on top but not yet built, although the profile already
        // marks the first day as claimable.
        game.RunFrames(1);
        var board = (UISignInPanel)game.TopPanel!;

        game.Press(board.btn_SignIn);
        Assert.Equal((0, 0), (game.Profile.money, game.Profile.SignInTimes));
    }

    [Fact]
    public void The_boards_button_reports_the_check_before_it_logs_the_claim()
    {
        using var game = TestGame.SettledInLobby();
        var board = game.Open<UISignInPanel>(game.Lobby.btn_SignIn);
        var checks = new List<string?>();
        // The replacement service runs its callback while the event is being sent, so EventName
        // still holds whatever was logged before it.
        game.World.Provide<IAttributionService>(new Watch(token =>
        {
            if (token == MyGame.ToKen(AttributionEventType.DailyCheck))
                checks.Add(LogServerManager.Instance.EventName);
        }));

        game.Press(board.btn_SignIn);

        Assert.Single(checks);
        Assert.NotEqual("每日签到", checks[0]);
        Assert.Equal("每日签到", LogServerManager.Instance.EventName);
    }

    [Fact]
    public void A_doubled_claim_is_logged_before_it_is_granted()
    {
        using var game = TestGame.SettledInLobby();
        var board = game.Open<UISignInPanel>(game.Lobby.btn_SignIn);
        var loggedAtGrant = new List<string?>();
        // This listener runs during the grant itself. If the claim were logged afterwards, the
        // captured name would be an older one.
        EventCenter.AddListener<int>(EventTypeEnum.ShowMoneyPurchasePar, _ => loggedAtGrant.Add(LogServerManager.Instance.EventName));

        game.Press(board.btn_Double);
        game.WatchAd();

        Assert.Equal(["广告_每日签到双倍"], loggedAtGrant);
        Assert.Equal(2000, game.Profile.money);
    }

    [Fact]
    public void A_doubled_box_day_opens_two_boxes()
    {
        // With the first two days claimed, the third is the one to take, and it pays a box.
        using var game = TestGame.SettledInLobby(profile => profile.SignInStatus[0] = profile.SignInStatus[1] = SignInStatus.Claimed);
        game.Press(game.Open<UISignInPanel>(game.Lobby.btn_SignIn).btn_Double);
        game.WatchAd();
        Assert.Equal(2, game.OpenBoxes());
    }

    /// <summary>Sees each attribution event as it is sent.</summary>
    sealed class Watch(Action<string> seen) : IAttributionService
    {
        public void Track(string token, IReadOnlyList<(string Key, string? Value)> parameters) => seen(token);
    }
}
