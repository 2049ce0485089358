/*
 * Checks which animation role an enemy plays, how fast, and how the variants are drawn. Two tests
 * switch roles through FsmCom on a live enemy and read back the role or the clip's speed. The last
 * one builds animation banks directly and looks at their choices.
 */
using static Vorlaxe.Game.AnimatorType;

namespace Vorlaxe.Tests;

public sealed class RoleTests
{
    [Theory]
    [InlineData(Death_From_Stroke_1, Death_From_Stroke_1)]
    [InlineData(Death_From_Stroke_2, Idle_1)]
    public void Only_the_first_death_is_final(AnimatorType death, AnimatorType afterwards)
    {
        using var battle = Battle.Against(DBEnemy.Shambler, out var enemy);
        enemy.FsmCom.CutAniPlay(death);
        enemy.FsmCom.CutAniPlay(Idle_1);
        // Breath leaves the current role unchanged in both cases: after the second death it is
        // still Idle_1.
        enemy.FsmCom.CutAniPlay(Breath);
        Assert.Equal(afterwards, enemy.FsmCom.M_FsmMananger.ThisAnimatorType);
    }

    [Fact]
    public void A_role_plays_at_its_rows_speed_and_at_a_fifth_of_it_under_a_slow()
    {
        // The row is changed before the enemy is made. Of the roles read here, only Walk_1 follows
        // WalkP.
        using var battle = Battle.Against(DBEnemy.Shambler, out var enemy, prepare: () => Battle.Row(DBEnemy.Shambler).WalkP = 3);
        Assert.Equal([3 * enemy.AniScale, 1, 2], [SpeedOf(Walk_1), SpeedOf(Walk_2), SpeedOf(Jitui_1)]);
        enemy.FsmCom.OnMnus();
        Assert.Equal(0.2f, SpeedOf(Walk_2));
        enemy.FsmCom.RecoverMinus();
        // Read without switching roles again, so the clip already playing must get its speed back.
        Assert.Equal(1, enemy.m_Animator.GetAniClik(Walk_2)!.Speed);

        float SpeedOf(AnimatorType role)
        {
            enemy.FsmCom.CutAniPlay(role);
            return enemy.m_Animator.GetAniClik(role)!.Speed;
        }
    }

    [Fact]
    public void The_crowd_draws_every_variant_and_a_boss_only_the_first()
    {
        using var battle = Battle.Against(DBEnemy.Shambler, out var enemy);
        // ToList keeps the draws, which would otherwise be made anew for each check below.
        var crowd = Enumerable.Range(0, 1000).Select(_ => new AniBank(enemy)).ToList();
        Assert.Equal(5 + 2 + 5 + 5 + 4 + 2, crowd.SelectMany(Variants).Distinct().Count());
        // An even share among five idles would be about 200 in 1000, so Idle_3 has to be a rare
        // one.
        Assert.InRange(crowd.Count(bank => bank.idel == Idle_3), 20, 65);
        Assert.Equal([Idle_1, Walk_1, Run_1, Sleep_1, Death_From_Stroke_1, Baotousiwang_01], Variants(new AniBankBoss(enemy)));

        static AnimatorType[] Variants(AniBank bank) => [bank.idel, bank.walk, bank.run, bank.sleep, bank.Death_From_Stroke, bank.Baotou];
    }
}
