/*
 * Checks single controls on an enemy: its shield, the cooling of an ability, its animator, its
 * parking place and its health bar. Most tests take a walking enemy from Battle.Against and call
 * the control directly, so that no fight has to bring it about. The health bar test needs no
 * simulation at all.
 */
using static Vorlaxe.Game.DBEnemy;
using static Vorlaxe.Game.GameEnum;
using static Vorlaxe.Tests.Battle;

namespace Vorlaxe.Tests;

public sealed class EnemyControlTests
{
    [Theory]
    [InlineData(Tag.ArmL, false)]
    [InlineData(Tag.ArmR, true)]
    [InlineData(Tag.Head, true)]
    public void A_shield_goes_only_with_the_arm_that_holds_it(string broken, bool isKept)
    {
        using var battle = Against(Enforcer, out var enemy);
        var armed = (WeaponZombies)enemy;
        // The shield hangs under the left weapon holder and is named by the weapon id in the
        // enemy's row.
        var shield = armed.weaponL.Require($"{enemy.heroesData.WeaponID}");
        armed.weapon.ArmBroken(broken);
        Assert.Equal((isKept, isKept), (shield.Object.Active, shield.Children[0].Object.Require<BoxCollider>().Enabled));
    }

    [Fact]
    public void Cooling_ends_an_ability_after_the_time_in_its_row()
    {
        using var battle = Against(Hound, out var enemy, prepare: () => Row(Hound).CollingTime = 2);
        // This dash is driven by the test alone: cooling starts here, and its state is polled
        // until it reports Exit.
        var dash = new SpecialDash(enemy);
        dash.OnCooling();
        Assert.Equal(2, battle.SecondsUntil(() => dash.GetZombiesSpecialStaet() == ZombiesSpecialStaet.Exit), 0.05f);
    }

    [Fact]
    public void An_enemy_can_be_stilled_in_its_role_and_parked_below_its_spawn_point()
    {
        using var battle = Against(Shambler, out var enemy);
        var machine = enemy.FsmCom.M_FsmMananger;
        var role = machine.ThisAnimatorType;
        // Without this, the false expected after StopAni would prove nothing.
        Assert.True(machine.GetAniIsPlay());
        machine.StopAni();
        enemy.OnActivePoint();

        Assert.Equal((false, role), (machine.GetAniIsPlay(), machine.ThisAnimatorType));
        Assert.Equal(0, Vector3.Distance(enemy.BornAtpoint.Position - new Vector3(0, 500, 0), enemy.Transform.Position), 0.01f);
    }

    /// <summary>
    /// Hiding sets alpha to 0 from any value tried, while showing raises only a bar at 0 to 1 and
    /// leaves one at 0.5 as it is.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 0)]
    [InlineData(0.5f, true, 0.5f)]
    [InlineData(0, true, 1)]
    public void Showing_a_health_bar_leaves_a_fading_one_alone(float before, bool isShown, float after)
    {
        var enemy = new Zombies { sliderGroup = new UiGroup { Alpha = before } };
        enemy.SetCommenptInfo(isShown);
        Assert.Equal(after, enemy.sliderGroup.Alpha);
    }
}
