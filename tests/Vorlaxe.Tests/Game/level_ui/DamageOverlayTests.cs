/*
 * Broadcasts hits, heals and aimed-at enemies to the overlay of a running level and checks what it
 * draws. Most effects are timed, so tests run a set time and then read text, alpha or position.
 */
namespace Vorlaxe.Tests;

public sealed class DamageOverlayTests
{
    static DamaHpManager Overlay => DamaHpManager._instance!;

    /// <summary>
    /// 49.2 shows as 50, not 49. The green part of the colour tells a deadly hit, 0, from another,
    /// 0.92.
    /// </summary>
    [Theory]
    [InlineData(49.2f, true, "50", 0)]
    [InlineData(50, false, "50", 0.92f)]
    public void A_hit_shows_two_or_three_numbers_whose_group_is_used_again(float damage, bool lethal, string label, float green)
    {
        using var game = TestGame.InQuietLevel();
        var point = game.Player.FirePoint.Transform.ToWorld(Vector3.UnitZ * 10);
        for (var hit = 0; hit < 2; hit++)
        {
            // Leaves the numbers of the first hit time to finish, so the second hit finds their
            // group free and a single group exists.
            game.RunSeconds(3.1f);
            EventCenter.Broadcast(EventTypeEnum.ShowZombiesHitDamage, damage, lethal, point);
        }

        var group = Assert.Single(Overlay.Object.GetAllInChildren<ShowDamage>(includeInactive: true));
        var shown = group.texts.Select(number => number.Text).Where(text => text.Alpha > 0).ToList();
        Assert.InRange(shown.Count, 2, 3);
        Assert.All(shown, text => Assert.Equal((label, green), (text.Text, text.Color.G)));
        // The point lies straight ahead of the fire point, so it must fall within 8 pixels of the
        // middle of the screen.
        Assert.True(Vector2.Distance(group.Transform.ScreenPoint(), game.Device.ScreenSize / 2) < 8);
    }

    [Fact]
    public void A_heal_shows_its_size_and_goes_after_a_second()
    {
        using var game = TestGame.InQuietLevel();
        // A heal arrives as a negative amount and is shown as a positive one.
        EventCenter.Broadcast(EventTypeEnum.CureHpShow, -25f, game.Player.FirePoint.Transform.ToWorld(Vector3.UnitZ * 100));
        game.RunSeconds(0.5f);
        var number = Overlay.Object.GetInChildren<HpHintMove>()!.Require<UiText>();
        Assert.Equal((" + 25", 1), (number.Text, number.Alpha));
        game.RunSeconds(0.6f);
        Assert.False(number.Object.Active);
    }

    [Fact]
    public void The_enemy_under_the_aim_has_a_bar_that_shrinks_with_distance_down_to_half()
    {
        using var game = new TestGame();
        game.EnterLevel(1);
        game.StartFight();
        // Waits for an enemy that is hurt but alive, with its bar fully visible.
        Assert.True(new Fighter(game).FightUntil(() => Overlay.SliderCancas.Alpha == 1 && Overlay.SliderHp.Value is > 0 and < 1, 30));

        var enemy = SceneObject.FindComponent<ZombiesBasic>();
        // The scale falls evenly by about 0.00157 per unit of distance: 128 units from 50 to 178
        // take off 0.2. It reaches 0.5 near 497 and stays there.
        foreach (var (distance, scale) in new[] { (50f, 1.201f), (178, 1), (497, 0.5f), (900, 0.5f) })
        {
            EventCenter.Broadcast(EventTypeEnum.ShowZombiesHp, enemy, Vector3.Zero, distance);
            Assert.Equal(scale, Overlay.SliderCancas.Transform.LocalScale.X, 0.001f);
        }
    }

    [Fact]
    public void The_last_waves_banner_crosses_the_screen_with_a_rest_in_the_middle()
    {
        using var game = TestGame.InQuietLevel();
        Overlay.LastHintMove();
        // Starts just beyond the right edge, rests at X 0 after 2.2 s, and half a second later has
        // left on the other side. One pixel is allowed for rounding.
        Assert.True(Overlay.LastHint.Rect.ScreenBox.Min.X >= game.Device.ScreenSize.X - 1);
        game.RunSeconds(2.2f);
        Assert.Equal((0, 1), (Overlay.LastHint.Transform.LocalPosition.X, Overlay.LastHint.Alpha));
        game.RunSeconds(0.5f);
        Assert.True(Overlay.LastHint.Rect.ScreenBox.Max.X <= 1);
    }
}
