/*
 * Plays out the special abilities of the enemy kinds in simulated battles. Against releases a
 * single enemy, while tests about neighbours build a Battle with a wave of several. Row gives the
 * shared data of a kind, and changes to it are made in prepare, before the enemy appears. Shoot
 * hits a tagged part of the body and Dmage acts as a blast. The tests then let game time pass and
 * read the outcome from the enemy or from the battle's lists FortHits and Kills.
 */
using static Vorlaxe.Game.DBEnemy;
using static Vorlaxe.Game.GameEnum;
using static Vorlaxe.Tests.Battle;

namespace Vorlaxe.Tests;

public sealed class AbilityTests
{
    [Theory]
    [InlineData(-1, true)]
    [InlineData(10, false)]
    public void A_lethal_hit_may_leave_a_walker_crawling_with_a_second_store_of_health(float threshold, bool crawls)
    {
        // The threshold replaces chance with certainty: at -1 the walker always crawls, at 10 it
        // never does.
        using var battle = Against(Shambler, out var enemy, prepare: () => Row(Shambler).SpecialProbability = threshold);
        Shoot(enemy, enemy.m_Hp);
        battle.Game.RunSeconds(3);
        Assert.Equal(!crawls, enemy.IsDie);
        if (!crawls)
            return;

        Assert.Equal(enemy.heroesData.CrawlSpeed, battle.DistanceCovered(enemy, 1), 1f);
        battle.Game.RunUntil(() => battle.FortHits.Count > 0);
        Assert.True(enemy.m_Animator.IsPlaying(AnimatorType.Paxingda));
        // The second store is as large as the first. This shot leaves 1 point, which the next one
        // takes.
        Shoot(enemy, enemy.heroesData.Hp - 1);
        battle.Game.RunSeconds(0.2f);
        Assert.False(enemy.IsDie);
        Shoot(enemy, 1, Tag.Head);
        battle.Game.RunSeconds(0.2f);
        Assert.True(enemy.m_Animator.IsPlaying(AnimatorType.Paxingsiwang));
    }

    [Theory]
    [InlineData(Revenant, Tag.Head, Tag.middle, true)]
    [InlineData(Revenant, Tag.middle, Tag.Head, false)]
    [InlineData(Shambler, Tag.Head, Tag.middle, true)]
    [InlineData(Shambler, Tag.middle, Tag.Head, false)]
    public void The_shot_that_first_fells_it_decides_whether_its_death_was_a_head_shot(
        DBEnemy kind, string felling, string finishing, bool isHeadshot)
    {
        // With -1 the Shambler is sure to crawl, so both kinds have to be brought down twice.
        using var battle = Against(kind, out var enemy, prepare: () => Row(kind).SpecialProbability = -1);
        Shoot(enemy, enemy.m_Hp, felling);
        // A positive ResurgenceHp marks the second store of health, which the next shot empties
        // through the other part of the body.
        battle.Game.RunUntil(() => enemy.ResurgenceHp > 0);
        Shoot(enemy, enemy.ResurgenceHp, finishing);
        battle.Game.RunUntil(() => enemy.IsDie);
        Assert.Equal(isHeadshot, Assert.Single(battle.Kills).IsHeadshot);
    }

    [Theory]
    [InlineData(10, ZombieState.Run)]
    [InlineData(-1, ZombieState.Walk)]
    public void The_first_hit_on_a_walker_may_set_it_running(int runRatio, ZombieState gait)
    {
        using var battle = Against(Roadworker, out var enemy);
        // Set after the enemy is out, because the ratio is read when the first hit lands. At 10 it
        // always runs, at -1 it keeps walking.
        Spawner.WaveDataStage!.RunRatio = runRatio;
        Shoot(enemy, 1);
        battle.Game.RunSeconds(3);
        var speed = gait == ZombieState.Run ? enemy.heroesData.RunSpeed : enemy.heroesData.Speed;
        // Walking and running are scaled by AniScale, unlike the crawl in the first test.
        Assert.Equal(speed * enemy.AniScale, battle.DistanceCovered(enemy, 1), 1f);
    }

    [Theory]
    [InlineData(Tag.ArmL, AnimatorType.Get_Hit_L_1)]
    [InlineData(Tag.right, AnimatorType.Get_Hit_R_1)]
    [InlineData(Tag.Head, AnimatorType.Get_hit_1)]
    public void An_attacker_flinches_on_the_side_that_was_hit(string tag, AnimatorType flinch)
    {
        using var battle = Against(Roadworker, out var enemy, ZombieState.Run);
        battle.Game.RunUntil(() => battle.FortHits.Count > 0);
        // The attacker stands turned by -55.83 degrees, which Angles reports as 304.17.
        Assert.Equal(360 - 55.83f, enemy.Transform.Angles.Y, 0.5f);
        Shoot(enemy, 1, tag);
        battle.Game.RunSeconds(0.1f);
        Assert.True(enemy.m_Animator.IsPlaying(flinch));
    }

    [Theory]
    [InlineData(Shardback)]
    [InlineData(Ironback)]
    public void Invincibility_follows_the_first_hit_once_and_does_not_stop_blasts(DBEnemy kind)
    {
        using var battle = Against(kind, out var enemy);
        Assert.Equal(10, DamageTaken(() => Shoot(enemy, 10)));
        Assert.True(enemy.ParticleSystem_InvincibleEffects!.IsPlaying);
        // The first hit counted in full and then switched on the shield, which stops shots but not
        // the blast that follows.
        Assert.Equal(0, DamageTaken(() => Shoot(enemy, 10)));
        Assert.Equal(10, DamageTaken(() => enemy.Dmage(10, false)));
        battle.Game.RunSeconds(enemy.heroesData.CollingTime);
        Assert.Equal(10, DamageTaken(() => Shoot(enemy, 10)));
        // Two full hits in a row after the shield has run out show that it does not start again.
        Assert.Equal(10, DamageTaken(() => Shoot(enemy, 10)));

        // Returns the health lost to one blow. The 0.2 seconds let the blow take effect and also
        // count towards the time of the shield.
        float DamageTaken(Action blow)
        {
            var before = enemy.m_Hp;
            blow();
            battle.Game.RunSeconds(0.2f);
            return before - enemy.m_Hp;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reviver_rises_once_unless_it_is_finished_while_it_crouches(bool isFinished)
    {
        using var battle = Against(Revenant, out var enemy);
        // A blow as large as its whole health does not count as deadly yet, because it will rise
        // again.
        Assert.False(enemy.GetIsDie(enemy.m_Hp));
        Shoot(enemy, enemy.m_Hp);
        battle.Game.RunSeconds(2);
        // While it crouches, its health is refilled step by step, so the share lies strictly
        // between empty and full.
        Assert.InRange(enemy.GetHpMaxHp, 0.05f, 0.95f);
        // The one revival is used up, so the same question now gets the opposite answer.
        Assert.True(enemy.GetIsDie(enemy.heroesData.Hp));
        if (!isFinished)
        {
            // ResurgenceHp falls back to 0 when it stands up again, with full health and able to
            // walk on.
            battle.Game.RunUntil(() => enemy.ResurgenceHp == 0);
            Assert.Equal(1, enemy.GetHpMaxHp);
            Assert.True(battle.DistanceCovered(enemy, 2) > 20);
        }
        // Finishes it either in its crouch or after it has risen. In both cases it must die for
        // good and count as one kill.
        Shoot(enemy, enemy.heroesData.Hp);
        battle.Game.RunSeconds(0.2f);
        Assert.Single(battle.Kills);
    }

    [Fact]
    public void A_healer_heals_itself_and_those_near_it_up_to_their_full_health()
    {
        using var battle = new Battle([[Mender, Hound, Hound]]);
        var wave = battle.ReleaseWave();
        var (healer, near, far) = (wave[0], wave[1], wave[2]);
        wave.ForEach(enemy => enemy.m_Hp = 1);
        battle.Game.RunUntil(() => healer.m_ZombieState == ZombieState.Cure);
        // The others keep walking, so each check puts them back at 50 and 70 units. The reach of
        // the cure lies between these distances.
        battle.Game.RunUntil(() =>
        {
            near.Transform.Position = healer.Transform.Position + new Vector3(50, 0, 0);
            far.Transform.Position = healer.Transform.Position + new Vector3(0, 0, 70);
            return healer.m_Hp > 1;
        });
        // The first two values are shares of full health, while the third is the single health
        // point that the far one was left with.
        Assert.Equal((1f, 1f, 1f), (healer.GetHpMaxHp, near.GetHpMaxHp, far.m_Hp));
    }

    [Fact]
    public void An_exploder_shot_on_the_way_hurts_its_neighbours_and_not_the_fort()
    {
        using var battle = new Battle([[Bloater, Snapper]]);
        var wave = battle.ReleaseWave();
        wave[1].Transform.Position = wave[0].Transform.Position + new Vector3(20, 0, 0);
        battle.ShootDead(wave[0]);
        battle.Game.RunSeconds(2);
        // The blast takes three times the exploder's Damage from a neighbour 20 units away.
        Assert.Equal(Row(Snapper).Hp - 3 * Row(Bloater).Damage, wave[1].m_Hp);
        Assert.Empty(battle.FortHits);
        Assert.False(wave[0].body.Active);
    }

    /// <summary>
    /// The ways in which a flame is cut short: by a kill, by Sleep or by MinusSpeed.
    /// </summary>
    public enum FlameEnd
    {
        Death,
        Stun,
        Slow,
    }

    [Theory]
    [InlineData(Torcher, FlameEnd.Death)]
    [InlineData(Torcher, FlameEnd.Stun)]
    [InlineData(Torcher, FlameEnd.Slow)]
    [InlineData(Infernal, FlameEnd.Death)]
    [InlineData(Infernal, FlameEnd.Stun)]
    [InlineData(Infernal, FlameEnd.Slow)]
    public void A_flame_burns_in_bites_of_2_and_its_bites_end_with_it(DBEnemy kind, FlameEnd end)
    {
        using var battle = Against(kind, out var enemy, ZombieState.Run);
        battle.Game.RunUntil(() => enemy.ParticleSystem_Resurgence!.IsPlaying);
        battle.Game.RunSeconds(0.6f);
        // Only hits of exactly 2 are counted, so other blows on the fort do not matter. Three in
        // 0.6 seconds make about one every 0.2 seconds.
        Assert.Equal(3, battle.FortHits.Count(damage => damage == 2));

        // Left alone, the bites of either kind would run on for more than a second.
        if (end == FlameEnd.Death)
            battle.ShootDead(enemy);
        else
            enemy.StopAniOrWaitMinusSpeed(end == FlameEnd.Stun ? AniSpeedType.Sleep : AniSpeedType.MinusSpeed, 8);
        // No time has passed since the flame was cut off, so it has to stop within the call
        // itself.
        Assert.False(enemy.ParticleSystem_Resurgence!.IsPlaying);
        var bites = battle.FortHits.Count;
        // Seven seconds stay within the 8 of the stun or slow, so a new attack cannot add bites of
        // its own.
        battle.Game.RunSeconds(7);
        Assert.Equal(bites, battle.FortHits.Count);
    }

    [Theory]
    [InlineData(Doorman, 2)]
    [InlineData(Wrecker, 3)]
    [InlineData(Enforcer, 5)]
    [InlineData(Headsman, 5)]
    public void A_weapon_takes_the_shots_that_hit_it_until_it_breaks(DBEnemy kind, float toughness)
    {
        using var battle = Against(kind, out var enemy);
        var hitBox = enemy.Object.GetAllInChildren<Collider>().Single(collider => collider.Object.Tag == Tag.Weapon);
        // The weapon absorbs its toughness times the enemy's health. With toughness 2 and 100
        // health, 199 damage would leave it whole.
        Shoot(enemy, toughness * enemy.m_Hp - 1, Tag.Weapon);
        Assert.True(hitBox.IsRunning);
        Shoot(enemy, 50, Tag.Weapon);
        // The last shot exceeds what the weapon had left, yet the rest does not pass on to the
        // enemy.
        Assert.Equal((false, 1f), (hitBox.IsRunning, enemy.GetHpMaxHp));
        Assert.True(enemy.m_Animator.IsPlaying(enemy.aniBank.walk));
        // Even without its weapon it walks on and hurts the fort.
        battle.Game.RunUntil(() => battle.FortHits.Count > 0);
    }

    [Theory]
    [InlineData(Roadworker, AniSpeedType.Sleep)]
    [InlineData(Roadworker, AniSpeedType.MinusSpeed)]
    [InlineData(Doorman, AniSpeedType.Sleep)]
    [InlineData(Doorman, AniSpeedType.MinusSpeed)]
    [InlineData(Spitter, AniSpeedType.Sleep)]
    [InlineData(Spitter, AniSpeedType.MinusSpeed)]
    public void A_slow_or_a_stun_holds_it_on_the_way_and_at_the_fort_for_its_time(DBEnemy kind, AniSpeedType hindrance)
    {
        using var battle = Against(kind, out var enemy, ZombieState.Run);
        enemy.StopAniOrWaitMinusSpeed(hindrance, 2);
        // A slow stops it completely as well, just like a stun. 1.9 seconds stay just within the
        // 2.
        Assert.Equal(0, battle.DistanceCovered(enemy, 1.9f), 0.01f);
        battle.Game.RunUntil(() => battle.FortHits.Count == 1);

        // Applied right after the first hit on the fort. For 9.9 of the 10 seconds no second hit
        // may land, and then one has to follow.
        enemy.StopAniOrWaitMinusSpeed(hindrance, 10);
        battle.Game.RunSeconds(9.9f);
        Assert.Single(battle.FortHits);
        battle.Game.RunUntil(() => battle.FortHits.Count == 2, 10);
    }

    [Theory]
    [InlineData(Bat, AniSpeedType.Sleep, false)]
    [InlineData(Bat, AniSpeedType.MinusSpeed, false)]
    [InlineData(Bat, AniSpeedType.Sleep, true)]
    [InlineData(Bat, AniSpeedType.MinusSpeed, true)]
    [InlineData(Stinger, AniSpeedType.MinusSpeed, true)]
    [InlineData(Cinderfly, AniSpeedType.Sleep, true)]
    [InlineData(Cinderfly, AniSpeedType.MinusSpeed, true)]
    public void A_slow_or_a_stun_holds_a_flyer_in_the_air_for_its_time_and_then_it_flies_on_to_attack(
        DBEnemy kind, AniSpeedType hindrance, bool onItsRound)
    {
        using var battle = new Battle([[kind]]);
        var enemy = battle.ReleaseWave()[0];
        // AttackPoint is set once the flyer has begun its round, so this picks between a hold on
        // the approach and one during the round.
        if (onItsRound)
            battle.Game.RunUntil(() => enemy.AttackPoint != null);
        enemy.StopAniOrWaitMinusSpeed(hindrance, 2);
        battle.Game.RunSeconds(0.1f);

        // With the 0.1 seconds before, this ends at 1.9 of the 2 seconds.
        Assert.Equal(0, battle.DistanceCovered(enemy, 1.8f), 0.01f);
        // Frozen stiff by a slow, it beats its wings in a daze under a stun.
        Assert.Equal(hindrance == AniSpeedType.Sleep, enemy.m_Animator.IsPlaying(AnimatorType.Fly));
        // The hold ends during this half second, so it has to be moving again.
        Assert.True(battle.DistanceCovered(enemy, 0.5f) > 1);
        Assert.True(enemy.m_Animator.IsPlaying(AnimatorType.Fly));

        battle.Game.RunUntil(() => battle.FortHits.Count > 0, 30);
        Assert.Equal(enemy.heroesData.Damage, battle.FortHits[0]);
        // A flyer of the Destruction kind dies in its own attack, so it must not be shot as well.
        // Either way exactly one kill is counted.
        if (enemy.heroesData.Special != SpecialEnemy.Destruction)
            battle.ShootDead(enemy);
        battle.Game.RunUntil(() => IsPooled(enemy), 10);
        Assert.Single(battle.Kills);
        Assert.Empty(battle.Game.Errors);
    }

    [Theory]
    [InlineData(Bat)]
    [InlineData(Cinderfly)]
    public void A_flyer_that_is_shot_down_in_mid_attack_does_not_hurt_the_fort(DBEnemy kind)
    {
        using var battle = Against(kind, out var enemy);
        battle.Game.RunUntil(() => enemy.AttackPoint != null);
        battle.Game.RunSeconds(4 * 1.5f + 0.2f);
        // Makes sure that the attack is really under way after 6.2 seconds: either its particles
        // have left the body or it has come past X 400. Otherwise the empty list of hits would
        // prove nothing.
        Assert.True(enemy.m_ParticleSystem?.Parent != enemy.Transform || enemy.Transform.Position.X < 400);
        battle.ShootDead(enemy);
        battle.Game.RunSeconds(3);
        Assert.Empty(battle.FortHits);
    }

    [Theory]
    [InlineData(Tag.Head, "Baotousiwang")]
    [InlineData(Tag.middle, "Death_From_Stroke")]
    [InlineData(null, "Death_Shooting")]
    public void The_death_fits_its_cause(string? tag, string clip)
    {
        // At 10 the walker cannot turn to crawling, so it dies at once. A null tag stands for a
        // blast.
        using var battle = Against(Roadworker, out var enemy, prepare: () => Row(Roadworker).SpecialProbability = 10);
        if (tag == null)
            enemy.Dmage(float.MaxValue, false);
        else
            Shoot(enemy, float.MaxValue, tag);
        battle.Game.RunSeconds(0.5f);
        // Exactly one state may be playing, and only the beginning of its name is compared.
        Assert.StartsWith(clip, enemy.m_Animator.States.Single(state => state.IsPlaying).Name);
    }

    [Fact]
    public void A_splitters_young_come_unharmed_through_a_blast_and_a_frost_that_catch_them_before_their_birth()
    {
        using var battle = Against(Splitter, out var enemy);
        var spawner = ReadWave._readWave!;
        Shoot(enemy, enemy.heroesData.Hp);
        // The young join the update list before they are born. They are not yet in
        // camearvisibleList, which is the moment this test needs.
        battle.Game.RunUntil(() => spawner.UpdatezombiesBasics.Count > 1);
        var young = spawner.UpdatezombiesBasics[^1];
        Assert.DoesNotContain(young, spawner.camearvisibleList);

        young.StopAniOrWaitMinusSpeed(AniSpeedType.MinusSpeed, 2);
        // A blast of its full health would kill it if it counted before birth.
        young.Dmage(young.heroesData.Hp, isAwared: false);
        battle.Game.RunSeconds(3);
        Assert.Equal((young.heroesData.Hp, false), (young.m_Hp, young.IsDie));
    }

    [Theory]
    [InlineData(Ogre, 1)]
    [InlineData(Gravecaller, 2)]
    public void A_hit_shows_one_damage_number_and_on_a_summoner_two(DBEnemy kind, int numbers)
    {
        using var battle = Against(kind, out var enemy);
        List<float> shown = [];
        EventCenter.AddListener<float, bool, Vector3>(EventTypeEnum.ShowZombiesHitDamage, (damage, _, _) => shown.Add(damage));
        // A summoner reports the full 7 twice, rather than splitting it between two numbers.
        Shoot(enemy, 7);
        Assert.Equal(Enumerable.Repeat(7f, numbers), shown);
    }
}
