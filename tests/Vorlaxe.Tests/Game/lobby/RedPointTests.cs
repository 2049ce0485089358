namespace Vorlaxe.Tests;

public sealed class RedPointTests
{
    static readonly DateTime Start = new RunOptions().StartTime;

    [Fact]
    public void New_guns_and_skills_are_counted_until_they_have_been_looked_at()
    {
        using var game = TestGame.SettledInLobby(profile => profile.NewNewWeapon[2] = profile.NewNewSkill[10] = 1);
        var lobby = game.Lobby;
        game.Profile.GrantGunCards(27, 1);
        EventCenter.Broadcast(EventTypeEnum.NewSkillRedPoint);
        Assert.Equal(("2", "1"), (Count(lobby.image_WeaponRed), Count(lobby.image_SkillRed)));

        game.Press(lobby.btn_Weapon);
        game.RunSeconds(0.2f);
        var weapons = Assert.IsType<UIWeaponPanel>(game.TopPanel);
        game.Press(weapons.Items[26].Button);
        Assert.Equal("1", Count(lobby.image_WeaponRed));
        game.Press(weapons.Items[2].Button);
        Assert.Equal((null, "1"), (Count(lobby.image_WeaponRed), Count(lobby.image_SkillRed)));
    }

    [Fact]
    public void The_store_counts_free_money_and_the_daily_box_as_they_come_and_are_taken()
    {
        using var game = TestGame.SettledInLobby(profile => (profile.LastGainTime, profile.LastDailyGainTime) = (MinutesAgo(119), MinutesAgo(718)));
        var point = game.Lobby.image_RedPoint;
        game.RunSeconds(40);
        Assert.Null(Count(point));
        game.RunSeconds(50);
        Assert.Equal("1", Count(point));
        game.RunSeconds(60);
        Assert.Equal("2", Count(point));

        EventCenter.Broadcast(EventTypeEnum.OutSideCloseRed, 1);
        Assert.Equal("1", Count(point));
        EventCenter.Broadcast(EventTypeEnum.OutSideCloseRed, 2);
        Assert.Null(Count(point));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(100000, false)]
    public void Sign_in_wheel_ranking_and_avatar_light_up_at_their_thresholds(int shortBy, bool lit)
    {
        using var game = TestGame.SettledInLobby(profile =>
        {
            (profile.LastSignInTime, profile.LastRotateTime) = (MinutesAgo(24 * 60 - shortBy), MinutesAgo(12 * 60 - shortBy));
            (profile.FightPower, profile.LastAddRankPower) = (110, 100 + shortBy);
            profile.money = Math.Max(0, 2010 - shortBy);
        });
        var lobby = game.Lobby;
        SceneObject[] points = [lobby.image_SignInRed.Object, lobby.RotateRedPoint, lobby.RankRedPoint, lobby.AvatarRedPoint];
        Assert.All(points, point => Assert.Equal(lit, point.Active));

        (game.Profile.LastSignInTime, game.Profile.money) = (StoredTime.Now, 0);
        EventCenter.Broadcast(EventTypeEnum.FreshSignInRed);
        EventCenter.Broadcast(EventTypeEnum.FreshRotateRed, true);
        EventCenter.Broadcast(EventTypeEnum.FreshRankRed, false);
        game.RunSeconds(21);
        Assert.DoesNotContain(points, point => point.Active);
        Assert.Equal((0, 0), (lobby.prize_Shake.Alpha, lobby.avatar_Shake.Alpha));
    }

    static string MinutesAgo(int minutes) => StoredTime.Write(Start.AddMinutes(-minutes));

    static string? Count(UiImage point) => point.Object.Active ? point.Object.GetInChildren<UiText>()!.Text : null;
}
