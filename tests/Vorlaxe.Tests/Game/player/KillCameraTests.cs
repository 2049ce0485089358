/*
 * Tests the slow-motion camera that follows the bullet of the last kill: when it starts, how it
 * sets the time scale, and how it ends. AimAtTheLastEnemy sets up a level with one enemy that has
 * a single hit point, so that an ordinary hit would end the fight. The tests then fire once and
 * step through exact frames, or change the enemy or the level while the bullet is still in flight.
 */
namespace Vorlaxe.Tests;

public sealed class KillCameraTests : PlayerTest
{
    [Fact]
    public void The_last_kill_is_followed_in_slow_motion()
    {
        var enemy = AimAtTheLastEnemy(WeaponType.Rifle);
        var (trail, burst) = (Player.BulletTrailPar.Transform, Player.ZombieBloodBoomPar.Transform);
        var burstSize = burst.LocalScale;
        Range.FireOnce();
        // The win is declared at the shot, while the enemy still has its hit point.
        Assert.Equal((0.5f, true, true), (Time.Scale, Medium.IAmWinner, Player.SlowCamera.IsRunning));

        // The camera has looked once in the frame of the shot, and slows the picture from its 16th look on.
        Game.RunFrames(14);
        Assert.Equal((0.5f, new Vector3(0.3f)), (Time.Scale, trail.LocalScale));
        // One look at the shot and 14 frames make 15 looks; this frame brings the 16th, which
        // lowers the scale to 0.1.
        Game.RunFrames(1);
        Assert.Equal(0.1f, Time.Scale);
        // The camera sets its scale again on its next look and so overrides a 1 set from
        // elsewhere, but it must leave a pause at 0 alone.
        Time.Scale = 1;
        Game.RunFrames(1);
        Assert.Equal((0.1f, 1), (Time.Scale, enemy.m_Hp));
        Time.Scale = 0;
        Game.RunFrames(3);
        Assert.Equal(0, Time.Scale);
        Time.Scale = 0.1f;

        // 14 + 1 + 1 + 3 frames have run since the shot, hence the 19. The flight takes about 2
        // seconds counted in frames, whatever the time scale.
        Assert.Equal(2, SecondsUntil(() => enemy.m_Hp <= 0) + 19 * Frame, 3 * Frame);
        Assert.Equal((new Vector3(0.3f), 2 * burstSize, true), (trail.LocalScale, burst.LocalScale, burst.Object.Active));
        Game.RunSeconds(4);
        Assert.Equal((1f, 1, true, true), (Time.Scale, Player.shotDieCout, Medium.IAmWinner, Player.SlowCamera.IsRunning));
    }

    /// <summary>
    /// A last round with a grenade and a spread of pellets both kill without the camera. The
    /// rifle's bullet would earn it, but not against an invincible enemy.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.FNF2000, false)]
    [InlineData(WeaponType.M870, false)]
    [InlineData(WeaponType.Rifle, true)]
    public void It_starts_only_for_a_bullet_that_will_kill(WeaponType gun, bool invincible)
    {
        var enemy = AimAtTheLastEnemy(gun);
        Player.nowbullet = 1;
        if (invincible)
            enemy.M_hit = GameEnum.ZombieState.Invincible;
        Range.FireOnce();
        Assert.Equal((1f, false), (Time.Scale, Medium.IsSlowCamera));
        Game.RunSeconds(0.1f);
        Assert.Equal(invincible, enemy.m_Hp > 0);
    }

    [Theory]
    [InlineData(DBEnemy.Roadworker, true)]
    [InlineData(DBEnemy.Ogre, true)]
    [InlineData(DBEnemy.Shambler, false)]
    [InlineData(DBEnemy.Revenant, false)]
    [InlineData(DBEnemy.Splitter, false)]
    public void A_kind_that_may_outlive_the_shot_does_not_earn_it(DBEnemy kind, bool earns)
    {
        AimAtTheLastEnemy(WeaponType.Rifle, kind);
        Range.FireOnce();
        Assert.Equal(earns, Medium.IsSlowCamera);
    }

    [Fact]
    public void A_whole_shield_takes_the_shot_without_it()
    {
        var enemy = (WeaponZombies)AimAtTheLastEnemy(WeaponType.Rifle, DBEnemy.Doorman, Tag.Weapon);
        var whole = enemy.weapon.GethP;
        // The enemy has a single hit point, but the shot is aimed at the weapon it holds, which
        // takes the damage in its place.
        Range.FireOnce();
        Game.RunSeconds(0.1f);

        Assert.False(Medium.IsSlowCamera);
        Assert.True(enemy.weapon.GethP < whole);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fight_goes_on_if_anything_lives_when_it_ends(bool summons)
    {
        var enemy = AimAtTheLastEnemy(WeaponType.Rifle);
        var buttons = Record<bool>(EventTypeEnum.CloseButtonPanel);
        Range.FireOnce();
        Game.RunSeconds(1);
        // The win is called off in two ways: by an enemy added to the count, or by enough hit
        // points for the target to survive the bullet.
        if (summons)
            Player.ReEnemyCount(1);
        else
            enemy.m_Hp = Tough;
        Game.RunSeconds(1.2f);

        // The buttons are hidden at the start and must come back, or the player could not go on
        // fighting.
        Assert.Equal([false, true], buttons);
        Assert.Equal((1f, false, false), (Time.Scale, Medium.IAmWinner, Medium.IsSlowCamera));
        Assert.Equal((true, true, false), (Player.FpsCamera.Enabled, Player.TargetCanvas.ActiveInScene, Player.SlowCamera.IsRunning));
        Range.PullTrigger();
        Game.RunSeconds(0.5f);
        Assert.True(Player.nowbullet < Player.totalBullet - 3);
    }

    [Fact]
    public void A_second_one_soon_after_the_first_runs_to_its_end()
    {
        var enemy = AimAtTheLastEnemy(WeaponType.Rifle);
        var (firstShot, weak) = (Time.Now, enemy.m_Hp);
        Range.FireOnce();
        // The first bullet must fail to kill, so that the fight goes on and a second camera run
        // can be earned.
        enemy.m_Hp = Tough;
        Game.RunUntil(() => Time.Now >= firstShot + 2.85f);

        // It flies the same pooled bullet, which nothing left over from the first flight may take back.
        enemy.m_Hp = weak;
        var burst = Player.ZombieBloodBoomPar.Transform;
        var burstSize = burst.LocalScale;
        Range.FireOnce();
        Assert.True(Medium.IsSlowCamera);
        Game.RunSeconds(2.5f);
        // The burst is enlarged during the run, so its size must be back to what it was before the
        // second shot.
        Assert.Equal((1f, true, burstSize), (Time.Scale, enemy.IsDie, burst.LocalScale));
    }

    [Fact]
    public void An_exploder_that_it_follows_is_paid_for_and_the_level_stays_won()
    {
        var enemy = AimAtTheLastEnemy(WeaponType.Rifle, DBEnemy.Bloater);
        Range.FireOnce();
        Game.RunUntil(() => enemy.IsDie, 3);
        Game.RunSeconds(5);
        // The kill must be counted once, and the explosion afterwards must not undo the win.
        Assert.Equal((1, true, true), (Player.shotDieCout, Medium.IAmWinner, Player.SlowCamera.IsRunning));
    }

    [Fact]
    public void A_level_that_ends_meanwhile_leaves_no_slow_motion_behind()
    {
        AimAtTheLastEnemy(WeaponType.Rifle);
        Range.FireOnce();
        // One second is about halfway through the flight, so the result arrives while time is
        // still slowed.
        Game.RunSeconds(1);
        Game.ShowResult(1, fortLeft: 1);
        Assert.Equal(1, Time.Scale);
    }

    ZombiesBasic AimAtTheLastEnemy(WeaponType gun, DBEnemy kind = DBEnemy.Drifter, string part = Tag.middle)
    {
        Open(gun, [kind]);
        var enemy = Range.Place(ahead: 200, hitPoints: 1);
        Range.AimAt(enemy, part);
        return enemy;
    }
}
