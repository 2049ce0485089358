/*
 * Takes every kind of enemy through whole lives. The first test keeps one object and sends it
 * through attack, death, payment, pooling and rebirth for each way of dying; the second harries
 * three of a kind at random and requires that all of them still die in the end. The helpers decide
 * what counts as a strike or a hit on the fort, and they clear away summoned enemies, whose hits
 * and payments would blur the records.
 */
using static Vorlaxe.Game.GameEnum;
using static Vorlaxe.Tests.Battle;

namespace Vorlaxe.Tests;

/// <summary>Every kind, from the pool and back, on the first battlefield.</summary>
public sealed class EnemyLifeTests
{
    enum Death
    {
        BodyShot,
        HeadShot,
        Blast,
    }

    [Theory]
    [MemberData(nameof(Every.Enemy), MemberType = typeof(Every))]
    public void One_object_lives_life_after_life_and_each_hurts_the_fort_and_pays_once(DBEnemy kind)
    {
        using var battle = OnTheField([[kind]]);
        var enemy = battle.ReleaseWave()[0];
        var explodes = Row(kind).Special == SpecialEnemy.Destruction;

        foreach (var death in Enum.GetValues<Death>())
        {
            // Both records are emptied so that hits and payments from the life before cannot
            // satisfy the checks for this one.
            battle.FortHits.Clear();
            battle.Kills.Clear();
            battle.Game.RunUntil(() => HasHurtTheFort(battle, enemy), 90);
            // One that blows itself up at the fort needs another life to be killed in.
            if (explodes)
            {
                AssertPaidOnceAndPooled(battle, enemy, isHeadshot: false);
                Reborn(battle, enemy);
            }

            // Summoned enemies pay too, so they are killed before the record is cleared and the
            // kill under test is made.
            KillTheSummoned(battle, enemy);
            battle.Kills.Clear();
            Kill(battle, enemy, death);
            AssertPaidOnceAndPooled(battle, enemy, death == Death.HeadShot);
            KillTheSummoned(battle, enemy);
            Reborn(battle, enemy);
        }
        Assert.Empty(battle.Game.Errors);
    }

    [Theory]
    [MemberData(nameof(Every.Enemy), MemberType = typeof(Every))]
    public void Whatever_is_done_to_it_on_the_way_it_still_comes_to_attack(DBEnemy kind)
    {
        string[] tags = [Tag.Head, Tag.middle, Tag.ArmL, Tag.right, Tag.LegL, Tag.LeftFoot, Tag.Weapon];
        using var battle = new Battle([[kind, kind, kind]], stage: 40);
        var wave = battle.ReleaseWave();
        // Blows go round the three in turn. Every fourth one stops or slows its victim, and the
        // others barely scratch it, except blow 17, which takes all the health the third enemy (17
        // % 3 = 2) has left.
        for (var blow = 0; blow < 60; blow++)
        {
            battle.Game.RunSeconds(Rng.Float(0, 1));
            var victim = wave[blow % wave.Count];
            if (victim.IsDie)
                continue;
            if (blow % 4 == 0)
                victim.StopAniOrWaitMinusSpeed(Rng.Int(0, 2) == 0 ? AniSpeedType.Sleep : AniSpeedType.MinusSpeed, Rng.Float(0.5f, 3));
            else
                Shoot(victim, blow == 17 ? victim.m_Hp : 0.1f, tags[Rng.Int(0, tags.Length)]);
        }

        // Each dies as it strikes, which makes room for any that wait behind it.
        battle.Game.TryRunUntil(() =>
        {
            // Enemies outside the wave are summoned ones and are killed at once, so that they hold
            // no slots.
            Living.FindAll(enemy => !wave.Contains(enemy) || IsStriking(enemy)).ForEach(enemy => enemy.Dmage(float.MaxValue, false));
            return wave.TrueForAll(enemy => enemy.IsDie);
        }, 120);
        Assert.Empty(wave.Where(enemy => !enemy.IsDie).Select(enemy => $"stuck in {enemy.m_ZombieState}/{enemy.currentState}"));
    }

    /// <summary>
    /// A flyer counts as striking once its particle system no longer hangs on it, which is also
    /// true if it has none. A flyer that destroys itself never counts, so it has to die by its own
    /// attack. Others are judged by the clip that is playing.
    /// </summary>
    static bool IsStriking(ZombiesBasic enemy) => enemy is FlightZombies
        ? enemy.m_ParticleSystem?.Parent != enemy.Transform && enemy.heroesData.Special != SpecialEnemy.Destruction
        : enemy.m_Animator.States.Any(clip => clip.IsPlaying && IsAttack(clip.Name));

    static bool IsAttack(string clip) =>
        clip.Contains("Attack") || clip is "Paxingda" or "Tuduye" or "Dazhizhutudu" or "Yuanchenggongji_01" or "Zhaohuan";

    static bool HasHurtTheFort(Battle battle, ZombiesBasic enemy)
    {
        // A summoner's only attack is its summons.
        var row = enemy is SummonZombies ? Row((DBEnemy)enemy.heroesData.CommonID) : enemy.heroesData;
        // A walker that destroys itself must land a single hit of three times its row's damage: a
        // row of 10 needs a hit of 30.
        var blows = enemy is not FlightZombies && row.Special == SpecialEnemy.Destruction ? 3 : 1;
        return battle.FortHits.Contains(row.Damage * blows);
    }

    static void Kill(Battle battle, ZombiesBasic enemy, Death death)
    {
        // A light hit to the head comes first, so that a body shot or blast passes only if the
        // killing blow alone decides whether it was a headshot.
        Shoot(enemy, 1, Tag.Head);
        if (death == Death.Blast)
            EventCenter.Broadcast(EventTypeEnum.ZomAllDamage, float.MaxValue, false);
        else
            battle.ShootDead(enemy, death == Death.HeadShot ? Tag.Head : Tag.middle);
        battle.Game.RunUntil(() => enemy.IsDie);

        // Nothing that hits the corpse may pay again.
        Shoot(enemy, 1000);
        enemy.Dmage(1000, false);
    }

    /// <summary>
    /// Repeats the killing at each check, because a summoned enemy may be in the update list before
    /// it is visible, and Living does not hold it until then.
    /// </summary>
    static void KillTheSummoned(Battle battle, ZombiesBasic enemy) => battle.Game.RunUntil(() =>
    {
        Living.FindAll(other => other != enemy).ForEach(other => other.Dmage(float.MaxValue, false));
        return Spawner.UpdatezombiesBasics.TrueForAll(other => other == enemy || other.IsDie);
    });

    static void AssertPaidOnceAndPooled(Battle battle, ZombiesBasic enemy, bool isHeadshot)
    {
        battle.Game.RunUntil(() => IsPooled(enemy), 10);
        // Picks out this enemy's payment by its amount and fails if there are none or two.
        Assert.Equal(isHeadshot, Assert.Single(battle.Kills, kill => kill.Money == enemy.heroesData.Money).IsHeadshot);
        Assert.DoesNotContain(enemy, Spawner.UpdatezombiesBasics.Concat(Spawner.camearvisibleList));
        // The slot is checked only when nobody is left alive, since a living enemy may rightly
        // have taken it over.
        Assert.DoesNotContain(Slots.AttackPointDic, slot => slot.Transform == enemy.point && slot.IsUse && Living.Count == 0);
    }

    /// <summary>Summons the same object back out of the pool.</summary>
    static void Reborn(Battle battle, ZombiesBasic enemy)
    {
        // The others of its id are dropped from the pool, so that summoning one has to bring back
        // this object.
        ZombiesResourcesPool.Get.zombiesObjDic[enemy.EnemyId].RemoveAll(other => other != enemy);
        Spawner.IntanceCommonObj(enemy.EnemyId, 1, null);
        Spawner.ActiveCommonObj(enemy.EnemyId, 1, Spawner.hatchTran[0], IsUsePos: false);
        battle.Game.RunUntil(() => !enemy.m_Stop);
        Assert.Equal((1f, false, true), (enemy.GetHpMaxHp, enemy.IsDie, enemy.body.ActiveInScene));
    }
}
