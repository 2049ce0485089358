/*
 * Plays short hand-written wave lists through the spawner and checks when enemies are born, which
 * deaths clear the level and how pooled enemies are used again. A test builds a Battle from nested
 * lists, one inner list to a wave, starts or forces releases on Spawner, and then runs game time.
 * Results are read from Living, battle.Kills and battle.Clears. Births take time, so a step such
 * as a raid must be placed with care: what is not born yet is not hit by it. Several tests narrow
 * the pool to one object first, so that the next birth has to use that very object.
 */
using static Vorlaxe.Game.DBEnemy;
using static Vorlaxe.Game.GameEnum;
using static Vorlaxe.Tests.Battle;

namespace Vorlaxe.Tests;

public sealed class WaveTests
{
    /// <summary>
    /// An id outside the templates: a wave count leaves it out, and asking for it gives nothing.
    /// </summary>
    const DBEnemy Unknown = (DBEnemy)99;

    [Fact]
    public void Waves_come_on_time_one_enemy_a_second_and_the_last_death_clears_the_level()
    {
        using var battle = new Battle([[Shambler, Hound], [Drifter, Drifter]]);
        Assert.Equal(4, Spawner.GetEenemyCount);
        // Time before ZombiesActive does not shorten the first wait: the first birth is still 2 s
        // after the call, and the second 1 s after that.
        battle.Game.RunSeconds(5);
        Spawner.ZombiesActive();
        Assert.Equal(2, battle.SecondsUntil(() => Living.Count == 1), 0.05f);
        Assert.Equal(1, battle.SecondsUntil(() => Living.Count == 2), 0.05f);

        battle.Game.RunSeconds(5);
        AirRaid();
        // With both enemies of the first wave dead, the second wave starts 2 to 3 s later, which
        // index shows by going from 1 to 2.
        Assert.InRange(battle.SecondsUntil(() => Spawner.index == 2), 2, 3);

        // The second of the last wave is not born yet: the raid misses it, and the level waits for it.
        battle.Game.RunSeconds(0.5f);
        AirRaid();
        battle.Game.RunSeconds(2);
        Assert.Equal((1, 0), (Living.Count, battle.Clears));
        AirRaid();
        battle.Game.RunSeconds(1);
        // Two kills from the first raid and one from each of the next two make four, with a single
        // clear.
        Assert.Equal((4, 1), (battle.Kills.Count, battle.Clears));
    }

    [Fact]
    public void A_forced_release_shares_the_count_of_waves_and_stragglers_do_not_hold_the_level_back()
    {
        using var battle = new Battle([[Shambler], [Hound], [Drifter]]);
        Spawner.ZombiesActive();
        battle.Game.RunSeconds(1);
        // This comes at 1 s, before the first timed birth at 2 s. Both the forced release and the
        // timed one take a wave from the same count, so index is 2 and not 1 or 3.
        Spawner.OutReleaseEnemy();
        battle.Game.RunSeconds(3);
        Assert.Equal(2, Spawner.index);

        var last = battle.ReleaseWave()[0];
        // No wave is left, so this call leaves index at 3. Of the three enemies out, the one of
        // the last wave is shot, and that alone clears the level while the other two live.
        Spawner.OutReleaseEnemy();
        battle.ShootDead(last);
        Assert.Equal((3, 2, 1), (Spawner.index, Living.Count, battle.Clears));
    }

    [Fact]
    public void Killing_the_wave_outright_pays_once_for_each_that_is_out_and_spares_the_unborn()
    {
        using var battle = new Battle([[Hound, Revenant, Hound, Hound]]);
        Spawner.OutReleaseEnemy();
        battle.Game.RunUntil(() => Living.Count == 2);
        Spawner.SetAllIdel();
        // The second call in the same moment must not pay again for the two already killed. The
        // other two of the four are born afterwards and live.
        Spawner.SetAllIdel();
        battle.Game.RunSeconds(3);
        Assert.Equal((2, 2), (battle.Kills.Count, Living.Count));
    }

    [Fact]
    public void A_wave_released_one_by_one_takes_melee_slots_and_can_be_cleared_outright()
    {
        using var battle = new Battle([[Spitter, Hound, Hurler]]);
        Spawner.Run(Spawner.WaitActie());
        battle.Game.RunSeconds(1.5f);
        Assert.Equal(2, Living.Count);
        battle.Game.RunSeconds(1);
        // Both sequences are compared in order, so the slots and the living enemies must agree in
        // number as well as in place.
        Assert.Equal(Slots.AttackPointDic.Select(slot => slot.Transform), Living.Select(enemy => enemy.point));

        // Kills the three that are out, and the level clears once, as no further wave is waiting.
        Spawner.UnLock();
        battle.Game.RunSeconds(3);
        Assert.Equal((3, 1), (battle.Kills.Count, battle.Clears));
    }

    [Fact]
    public void An_object_that_died_in_an_earlier_life_holds_the_level_until_it_is_born_and_dead_again()
    {
        using var battle = new Battle([[Doorman], [Hound]]);
        var first = battle.ReleaseWave()[0];
        battle.ShootDead(first);
        battle.Game.RunUntil(() => IsPooled(first));
        // With its own body as the one object left in the pool for this id, the next request has
        // to take it.
        ZombiesResourcesPool.Get.zombiesObjDic[first.EnemyId].RemoveAll(other => other != first);

        var hound = battle.ReleaseWave()[0];
        // Takes the object from the pool but does not bring it to life. It bears the marks of its
        // earlier death, yet must count as still to be killed, so the hound's death clears
        // nothing.
        Spawner.IntanceCommonObj(first.EnemyId, 1, null);
        battle.ShootDead(hound);
        Assert.Equal(0, battle.Clears);
        Spawner.ActiveCommonObj(first.EnemyId, 1, Spawner.hatchTran[0], IsUsePos: false);
        battle.ShootDead(first);
        Assert.Equal(1, battle.Clears);
    }

    [Fact]
    public void The_timers_of_one_life_do_not_reach_into_the_next()
    {
        using var battle = Against(Hound, out var enemy);
        // A sleep of 30 s outlasts this life by far. If its timer were carried over, the enemy
        // would stand still after its next birth.
        enemy.StopAniOrWaitMinusSpeed(AniSpeedType.Sleep, 30);
        battle.ShootDead(enemy);
        battle.Game.RunUntil(() => enemy.Transform.Position.Y < -1);
        enemy.ModeRecycleDataRecycle();
        // A second recycle must not put the same object into the pool twice, or two births could
        // share one body.
        enemy.ModeRecycleDataRecycle();
        Assert.Single(ZombiesResourcesPool.Get.zombiesObjDic[enemy.EnemyId], pooled => pooled == enemy);

        ZombiesResourcesPool.Get.zombiesObjDic[enemy.EnemyId].RemoveAll(other => other != enemy);
        Spawner.IntanceCommonObj(enemy.EnemyId, 1, null);
        Spawner.ActiveCommonObj(enemy.EnemyId, 1, Spawner.hatchTran[0], IsUsePos: false);
        battle.Game.RunSeconds(1);
        Assert.True(battle.DistanceCovered(enemy, 4) > 50);
        // The body had sunk below -1 before it was pooled, so the new life has to lift it back to
        // height 0.
        Assert.Equal((true, 0f), (enemy.Object.Active, MathF.Round(enemy.Transform.Position.Y)));
    }

    [Theory]
    [InlineData(Splitter, Gnasher)]
    [InlineData(Broodmother, Spiderling)]
    [InlineData(Gravecaller, Burrower)]
    public void Summons_are_reported_to_the_hud_under_any_panel_and_must_die_too(DBEnemy summoner, DBEnemy summoned)
    {
        using var battle = Against(summoner, out var enemy);
        var picker = new SceneObject("Picker").Add<CountingPanel>();
        // Another panel that counts summons is put on top. The report must still go to the hud, so
        // this one stays at 0.
        UIManager.Instance.SetDefaultPopPanel(UIPanelType.UIGetPrizePanel, picker);
        // The Splitter needs a deadly hit before it summons; the other two do so while alive.
        if (summoner == Splitter)
            Shoot(enemy, float.MaxValue);
        var count = enemy.heroesData.SummonCount;
        battle.Game.RunUntil(() => Living.Count(other => other.EnemyId == (int)summoned) == count);
        battle.ShootDead(enemy);
        Assert.Equal((count, 0, 0), (battle.Hud.Summons, picker.Summons, battle.Clears));

        battle.Game.RunSeconds(2);
        AirRaid();
        battle.Game.RunSeconds(1);
        // The summoned enemies and their summoner all count as kills, hence count + 1.
        Assert.Equal((count + 1, 1), (battle.Kills.Count, battle.Clears));
    }

    [Fact]
    public void An_id_without_a_template_is_skipped_in_a_wave_and_in_a_summons()
    {
        using var battle = new Battle([[Unknown, Hound], [Unknown]]);
        Assert.Equal(1, Spawner.GetEenemyCount);
        Spawner.ZombiesActive();
        battle.Game.RunUntil(() => Living.Count == 1);
        // Three summons of the unknown id add nothing to the hud and nothing to wait for: the
        // level still clears after the hound, though the second wave is empty.
        Spawner.IntanceCommonObj((int)Unknown, 3, null);
        AirRaid();
        battle.Game.RunUntil(() => battle.Clears == 1, 6);
        Assert.Equal(0, battle.Hud.Summons);
    }

    [Fact]
    public void A_stage_that_the_wave_file_lacks_is_cleared_at_once()
    {
        // An empty LevelData has no entry for the stage, so the level has to clear without a birth
        // or a kill.
        using var battle = new Battle([], prepare: () => MediumManager.Instance.LevelData = new Class.LevelData());
        Spawner.ZombiesActive();
        battle.Game.RunUntil(() => battle.Clears == 1, 4);
    }

    /// <summary>
    /// Hero mode adds one enemy to the third wave and two to the fourth, while the last wave keeps
    /// its four.
    /// </summary>
    [Theory]
    [InlineData(ModeType.Mission, "1 1 1 1 4")]
    [InlineData(ModeType.Hero, "1 1 2 3 4")]
    public void Hero_mode_brings_bosses_forward_and_each_mode_has_its_difficulty(ModeType mode, string sizes)
    {
        using var battle = new Battle([[Hound], [Hound], [Hound], [Hound], [Ogre, Hound, Alpha, Ironback]], mode: mode,
            prepare: () => (SaveManangr.Profile.WaveDifficult, SaveManangr.Profile.WaveDifficult_Normal) = (3, 2));
        Assert.Equal(sizes, string.Join(' ', Spawner.EenemyDic.Values.Select(wave => wave.Count)));
        // The fourth wave's list in the loaded data must still hold its one hound, even where the
        // battle made three of it.
        Assert.Single(MediumManager.Instance.Get.Find(1)!.waveDatas[3].zombiesIdList);

        var (hound, factor) = (Spawner.EenemyDic[0][0], mode == ModeType.Hero ? 3 : 2);
        // Health and damage grow by the same factor: 3 from WaveDifficult in Hero mode, 2 from
        // WaveDifficult_Normal in a mission.
        Assert.Equal((Row(Hound).Hp * factor, Row(Hound).Damage * factor), (hound.m_Hp, hound.heroesData.Damage));
    }

    [Theory]
    [InlineData(9, 5)]
    [InlineData(10, 8)]
    public void The_last_three_spawn_points_open_at_stage_10(int stage, int open)
    {
        // Sixty births over at most eight points: the comparison of sets demands that every open
        // point is used and no closed one.
        using var battle = new Battle([[.. Enumerable.Repeat(Hound, 60)]], stage);
        Assert.Equal(Spawner.hatchTran[..open].ToHashSet(), Spawner.EenemyDic[0].Select(enemy => enemy.BornAtpoint).ToHashSet());
    }

    [Fact]
    public void Announced_births_take_turns()
    {
        using var battle = new Battle([[Hound, Hound]]);
        Spawner.hatchTran.ForEach(point => point.Object.Name = CreateParticleManager.AnnouncedPoint);
        Spawner.OutReleaseEnemy();
        Assert.Equal(1.1f, battle.SecondsUntil(() => Living.Count == 1), 0.1f);
        // Counted from the first birth. Plain births are a second apart, but an announced one
        // waits its turn.
        Assert.Equal(3.1f, battle.SecondsUntil(() => Living.Count == 2), 0.1f);
    }

    [Fact]
    public void The_pool_fills_for_the_next_stage_and_is_trimmed_at_a_scene_change()
    {
        using var game = TestGame.InLobby();
        var id = MediumManager.Instance.Get.Find(1)!.waveDatas[0].zombiesIdList[0];
        // Holds the pool's own list, so the count after the scene change is read from the same
        // object.
        var pooled = ZombiesResourcesPool.Get.zombiesObjDic[id];
        Assert.Equal(5, pooled.Count);
        ZombiesResourcesPool.Get.Buffer();
        UIManager.Instance.LoadScene(SceneNames.Main);
        Assert.Equal(6, pooled.Count);
    }

    /// <summary>
    /// Deals unlimited damage to the enemies that are out; those not born yet are missed.
    /// </summary>
    static void AirRaid() => EventCenter.Broadcast(EventTypeEnum.ZomAllDamage, float.MaxValue, false);
}
