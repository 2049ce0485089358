/*
 * Drives the hud of a quiet level through its course: opening lock, tips, kill count, air support
 * and the end. Kills are reported by broadcast, with no enemy dying, so a test can choose the
 * exact moment of the last one. Two ways lead to the result scene, the last kill and air support,
 * and just one of them may end a level. The helper Kill runs 0.7 s itself, which belongs to the
 * delays measured after it.
 */
namespace Vorlaxe.Tests;

public sealed class LevelFlowTests
{
    [Fact]
    public void Summons_raise_the_total_and_the_last_kill_ends_the_level_three_seconds_later()
    {
        using var game = TestGame.InQuietLevel();
        var half = game.Hud.TotalZombieCount / 2;
        Kill(game, half);
        // Raises the total to four times half, so half the kills are exactly a quarter, also for
        // an odd total. With 9, half is 4, the total grows by 7 to 16, and 4 of 16 is 25 %.
        game.Hud.ResetData(4 * half - game.Hud.TotalZombieCount);
        Assert.Equal("25 %", game.Hud.text_Percentage.Text);

        Kill(game, 3 * half);
        Assert.Equal(("100%", false), (game.Hud.text_Percentage.Text, game.Hud.SupportTimeObj.Active));
        // Together with the 0.7 s in Kill this is 2.7 s after the last kill, still short of the
        // three.
        game.RunSeconds(2);
        Assert.NotEqual(SceneNames.Balance, Scenes.CurrentName);
        game.RunUntil(() => Scenes.CurrentName == SceneNames.Balance, 1);
    }

    [Fact]
    public void Air_support_waits_for_calm_holds_in_a_pause_and_wins_the_level()
    {
        using var game = TestGame.InQuietLevel();
        // The hit on the fort holds support back: it is not shown after 13.7 s, whereas without a
        // hit it appears within a second.
        game.DamageFort(0.1f);
        Kill(game, game.Hud.TotalZombieCount - 1);
        game.RunSeconds(13);
        Assert.False(game.Hud.SupportTimeObj.Active);

        game.RunSeconds(5);
        game.Tap(Key.Escape);
        var shown = game.Hud.text_SupportTime.Text;
        // Half a minute in the pause must not move the countdown.
        game.RunSeconds(30);
        Assert.Equal(shown, game.Hud.text_SupportTime.Text);

        game.Tap(Key.Escape);
        game.RunUntil(() => game.Player.Airraids.Active, 14);
        game.RunUntil(() => Scenes.CurrentName == SceneNames.Balance, 5.1f);
        Assert.Equal(3, game.Profile.MissionSNumList[0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_level_ends_once_when_the_last_kill_and_air_support_meet(bool supportFirst)
    {
        using var game = TestGame.InQuietLevel();
        Kill(game, game.Hud.TotalZombieCount - 1);
        game.RunUntil(() => game.Hud.SupportTimeObj.Active, 1);
        var plane = game.Player.Airraids;
        List<float> sent = [];
        // Notes the time of each such event; support sends one when it ends the level, the last
        // kill sends none.
        game.Hud.Listen(EventTypeEnum.SendCharactorInfo, () => sent.Add(Time.Now));
        game.RunSeconds(supportFirst ? 15.5f : 14.3f);
        Assert.Equal(supportFirst, sent.Count == 1);

        // The last kill ends the level within the next 0.3 s, and the countdown runs out a moment later.
        Kill(game, 1);
        // Stops early on a second ending or on a plane that should not fly, so the check below
        // sees that state.
        game.RunUntil(() => Scenes.CurrentName == SceneNames.Balance || sent.Count > 1 || (!supportFirst && plane.Active), 6);
        Assert.Equal((SceneNames.Balance, supportFirst ? 1 : 0), (Scenes.CurrentName, sent.Count));
        if (supportFirst)
            Assert.Equal(5, Time.Now - sent[0], 0.05f);
    }

    /// <summary>
    /// A mission ignores the hero stock of 3 and fills the clip. Hero mode can load no more than
    /// the three bullets there are.
    /// </summary>
    [Theory]
    [InlineData(GameEnum.ModeType.Mission, WeaponType.Rifle, "30")]
    [InlineData(GameEnum.ModeType.Hero, WeaponType.Shotgun, "3")]
    public void The_clip_counter_is_right_from_the_first_frame(GameEnum.ModeType mode, WeaponType gun, string bullets)
    {
        using var game = TestGame.InLobby(profile => (profile.HeroEquipGunID, profile.heroGuns[(int)gun - 1].Bullet) = ((int)gun, 3));
        game.EnterLevel(1, mode);
        Assert.Equal(bullets, game.Hud.text_NowBullet.Text);
    }

    [Fact]
    public void No_button_works_in_the_first_three_seconds()
    {
        using var game = new TestGame();
        game.EnterLevel(1, GameEnum.ModeType.Hero);
        game.RunSeconds(2.8f);
        game.Press(game.Hud.btn_Pause);
        Assert.Same(game.Hud, game.TopPanel);
        // This passes the three-second mark, and the same button now opens the settings.
        game.RunSeconds(0.3f);
        game.Open<UISettingPanel>(game.Hud.btn_Pause);
    }

    /// <summary>
    /// Replaying stage one with progress 2 brings neither tips nor hint.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3, false)]
    [InlineData(2, 1, 0, false)]
    [InlineData(2, 2, 0, true)]
    public void Three_tips_go_with_the_very_first_level_and_the_settings_hint_with_stage_two(int progress, int stage, int tips, bool hinted)
    {
        using var game = TestGame.InLobby(profile => profile.wave = progress);
        game.EnterLevel(stage);
        game.StartFight();
        // A tip stays for several samples, so a set is needed to count different lines.
        HashSet<string> lines = [];
        for (var second = 0; second < 14; second++)
        {
            game.RunSeconds(1);
            if (game.Hud.text_Tips.Object.Active)
                lines.Add(game.Hud.text_Tips.Text);
        }

        // ShowSettingTeach is true until the hint has been given, so it is the opposite of hinted.
        Assert.Equal((tips, hinted, !hinted), (lines.Count, game.Hud.TeachSetting.Object.Active, game.Profile.ShowSettingTeach));
        Assert.DoesNotContain(game.Hud.teachList, picture => picture.Object.Active);
    }

    [Fact]
    public void A_second_milestone_holds_the_kill_banner_anew()
    {
        using var game = TestGame.InQuietLevel();
        EventCenter.Broadcast(EventTypeEnum.ShowKilledShow, 10, 9);
        game.RunSeconds(2);
        var rest = game.Hud.KilledShow.Transform.LocalPosition;
        EventCenter.Broadcast(EventTypeEnum.ShowKilledShow, 30, 8);
        // The first banner began 4.2 s ago and would be gone by now. The second restarts the hold,
        // so it is still at rest and leaves half a second later.
        game.RunSeconds(2.2f);
        Assert.Equal(("Kills: 30", rest), (game.Hud.text_KillNum.Text, game.Hud.KilledShow.Transform.LocalPosition));
        game.RunSeconds(0.5f);
        Assert.False(game.Hud.KilledShow.Active);
    }

    static void Kill(TestGame game, int count)
    {
        for (var i = 0; i < count; i++)
            EventCenter.Broadcast(EventTypeEnum.ShotAwared, 1, false, 5);
        game.RunSeconds(0.7f);
    }
}
