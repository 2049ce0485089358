/*
 * Checks the red points in the lobby that tell the player something is new or can be collected.
 * Some carry a number (guns, skills, store), others are simply lit or dark (sign-in, wheel,
 * ranking, avatar). The tests put the profile just before or on a threshold, let simulated time
 * pass or use the feature, and read the points again. Stored times are reckoned from the start
 * time of the run, so the results don't depend on the real clock.
 */
namespace Vorlaxe.Tests;

public sealed class RedPointTests
{
    static readonly DateTime Start = new RunOptions().StartTime;

    [Fact]
    public void New_guns_and_skills_are_counted_until_they_have_been_looked_at()
    {
        using var game = TestGame.SettledInLobby(profile => profile.NewNewWeapon[2] = profile.NewNewSkill[10] = 1);
        var lobby = game.Lobby;
        // Gun ids count from 1 and list indexes from 0, so id 27 is the item at index 26 that is
        // pressed below. With the mark at index 2 that makes two new guns.
        game.Profile.GrantGunCards(27, 1);
        EventCenter.Broadcast(EventTypeEnum.NewSkillRedPoint);
        Assert.Equal(("2", "1"), (Count(lobby.image_WeaponRed), Count(lobby.image_SkillRed)));

        var weapons = game.Open<UIWeaponPanel>(lobby.btn_Weapon);
        game.Press(weapons.Items[26].Button);
        Assert.Equal("1", Count(lobby.image_WeaponRed));
        game.Press(weapons.Items[2].Button);
        Assert.Equal((null, "1"), (Count(lobby.image_WeaponRed), Count(lobby.image_SkillRed)));
    }

    [Fact]
    public void The_store_counts_free_money_and_the_daily_box_as_they_come_and_are_taken()
    {
        // The free money is due after 120 minutes and the daily box after 720, so they come about
        // 60 and 120 seconds into the test. The checks after 40, 90 and 150 seconds lie between
        // these moments.
        using var game =
            TestGame.SettledInLobby(profile => (profile.LastGainTime, profile.LastDailyGainTime) = (MinutesAgo(119), MinutesAgo(718)));
        var point = game.Lobby.image_RedPoint;
        game.RunSeconds(40);
        Assert.Null(Count(point));
        game.RunSeconds(50);
        Assert.Equal("1", Count(point));
        game.RunSeconds(60);
        Assert.Equal("2", Count(point));

        var store = game.Open<UIMoneyPanel>(game.Lobby.btn_Money);
        game.Press(store.btn_GainGift);
        Assert.Equal("1", Count(point));
        game.Press(store.btn_DailyGain);
        game.WatchAd();
        Assert.Null(Count(point));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(100000, false)]
    public void Sign_in_wheel_ranking_and_avatar_light_up_at_their_thresholds_until_they_are_used(int shortBy, bool lit)
    {
        // With shortBy 0 all four thresholds are just met: 24 hours, 12 hours, 10 more fight power
        // than last reported, and the 2010 for the first upgrade. With 1 each is missed by one.
        // With 100000 the stored times lie in the future, which must not light a point either.
        using var game = TestGame.SettledInLobby(profile =>
        {
            (profile.LastSignInTime, profile.LastRotateTime) = (MinutesAgo(24 * 60 - shortBy), MinutesAgo(12 * 60 - shortBy));
            (profile.FightPower, profile.LastAddRankPower) = (110, 100 + shortBy);
            profile.money = Math.Max(0, 2010 - shortBy);
        });
        var lobby = game.Lobby;
        SceneObject[] points = [lobby.image_SignInRed.Object, lobby.RotateRedPoint, lobby.RankRedPoint, lobby.AvatarRedPoint];
        Assert.All(points, point => Assert.Equal(lit, point.Active));

        if (!lit)
            return;

        var profile = game.Open<UIAvatarPanel>(lobby.image_Avatar);
        Take(profile.btn_Upgrade, profile.btn_Back);
        var board = game.Open<UISignInPanel>(lobby.btn_SignIn);
        Take(board.btn_SignIn, board.btn_Back);
        var ranking = game.Open<UIRankListPanel>(lobby.btn_Rank);
        Take(ranking.MyRow.moneyButton, ranking.btn_Back);
        game.Press(game.Open<UIPrizePanel>(lobby.btn_Prize).btn_Buy);
        // The avatar point depends on money, so the purse is emptied to keep it dark whatever the
        // other rewards have paid.
        game.Profile.money = 0;
        game.RunSeconds(21);
        Assert.DoesNotContain(points, point => point.Active);
        Assert.Equal((0, 0), (lobby.prize_Shake.Alpha, lobby.avatar_Shake.Alpha));

        void Take(UiButton reward, UiButton wayBack)
        {
            // The wait outlasts effects that hold a panel open, such as the running light of an
            // upgrade; before that the way back would be ignored.
            game.PressWhenReady(reward);
            game.RunSeconds(6);
            game.Press(wayBack);
        }
    }

    static string MinutesAgo(int minutes) => StoredTime.Write(Start.AddMinutes(-minutes));

    /// <summary>
    /// Null means the point is hidden, which keeps it apart from a point that shows a number.
    /// </summary>
    static string? Count(UiImage point) => point.Object.Active ? point.Object.GetInChildren<UiText>()!.Text : null;
}
