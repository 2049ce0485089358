namespace Vorlaxe.Tests;

public sealed class LevelFlowTests
{
    [Fact]
    public void Summons_raise_the_total_and_the_last_kill_ends_the_level_three_seconds_later()
    {
        using var game = TestGame.InQuietLevel();
        var half = game.Hud.TotalZombieCount / 2;
        Kill(game, half);
        game.Hud.ResetData(4 * half - game.Hud.TotalZombieCount);
        Assert.Equal("25 %", game.Hud.text_Percentage.Text);

        Kill(game, 3 * half);
        Assert.Equal(("100%", false), (game.Hud.text_Percentage.Text, game.Hud.SupportTimeObj.Active));
        game.RunSeconds(2);
        Assert.NotEqual(SceneNames.Balance, Scenes.CurrentName);
        game.RunUntil(() => Scenes.CurrentName == SceneNames.Balance, 1);
    }

    [Fact]
    public void Air_support_waits_for_calm_holds_in_a_pause_and_wins_the_level()
    {
        using var game = TestGame.InQuietLevel();
        game.DamageFort(0.1f);
        Kill(game, game.Hud.TotalZombieCount - 1);
        game.RunSeconds(13);
        Assert.False(game.Hud.SupportTimeObj.Active);

        game.RunSeconds(5);
        game.Tap(Key.Escape);
        var shown = game.Hud.text_SupportTime.Text;
        game.RunSeconds(30);
        Assert.Equal(shown, game.Hud.text_SupportTime.Text);

        game.Tap(Key.Escape);
        game.RunUntil(() => game.Player.Airraids.Active, 14);
        game.RunUntil(() => Scenes.CurrentName == SceneNames.Balance, 5.1f);
        Assert.Equal(3, game.Profile.MissionSNumList[0]);
    }

    [Theory]
    [InlineData(49.2f, true, "50", 0)]
    [InlineData(50, false, "50", 0.92f)]
    public void A_hit_shows_two_or_three_numbers_whose_group_is_used_again(float damage, bool lethal, string label, float green)
    {
        using var game = TestGame.InQuietLevel();
        var point = game.Player.FirePoint.Transform.ToWorld(Vector3.UnitZ * 10);
        for (var hit = 0; hit < 2; hit++)
        {
            game.RunSeconds(3.1f);
            EventCenter.Broadcast(EventTypeEnum.ShowZombiesHitDamage, damage, lethal, point);
        }

        var group = Assert.Single(DamaHpManager._instance!.Object.GetAllInChildren<ShowDamage>(includeInactive: true));
        var shown = group.texts.Select(number => number.Text).Where(text => text.Alpha > 0).ToList();
        Assert.InRange(shown.Count, 2, 3);
        Assert.All(shown, text => Assert.Equal((label, green), (text.Text, text.Color.G)));
        Assert.True(Vector2.Distance(group.Transform.ScreenPoint(), game.Device.ScreenSize / 2) < 8);
    }

    static void Kill(TestGame game, int count)
    {
        for (var i = 0; i < count; i++)
            EventCenter.Broadcast(EventTypeEnum.ShotAwared, 1, false, 5);
        game.RunSeconds(0.7f);
    }
}
