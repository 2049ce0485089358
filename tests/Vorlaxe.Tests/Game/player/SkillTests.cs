/*
 * Checks the skills a player can call on: thrown bombs, air strikes, and the timed effects on
 * damage, ammunition, shield and money. OpenWith starts a level with one skill at a known level in
 * the first slot and returns its data row, from which the expected damage and durations are read.
 * Bombs are mostly thrown at a pair of enemies, so that the near one shows the effect and the far
 * one shows its limit. Several tests set the time scale to 0 to show that effects wait during a
 * pause.
 */
namespace Vorlaxe.Tests;

public sealed class SkillTests : PlayerTest
{
    const int Level = 4;
    /// <summary>
    /// The index in SkillPool where the skill under test is put, which the timed skills take as
    /// their argument.
    /// </summary>
    const int Slot = 0;

    [Fact]
    public void A_level_throw_lands_among_the_attackers_even_across_a_pause()
    {
        OpenWith(SkillType.Grenade);
        Player.Grenade(SkillType.Grenade);
        Game.RunUntil(() => Player.BulletPool.GetInChildren<Grenade>() != null);
        var grenade = Player.BulletPool.GetInChildren<Grenade>()!;
        // Three seconds of pause pass in mid-flight; a throw timed by real frames would end too
        // early or in the wrong place.
        Time.Scale = 0;
        Game.RunSeconds(3);
        Time.Scale = 1;
        Game.RunUntil(() => !grenade.Object.Active, 3);

        Assert.InRange(Vector3.Distance(grenade.Transform.Position, Range.Ground(0)), 200, 450);
    }

    [Fact]
    public void A_grenade_hurts_the_enemies_near_it_once()
    {
        var row = OpenWith(SkillType.Grenade);
        var (near, far) = ThrowAtAPair(SkillType.Grenade);
        Game.RunSeconds(3);
        // The exact difference shows a single hit, and the far enemy must be untouched.
        Assert.Equal((Tough - row.HurtAt(Level), Tough), (near.m_Hp, far.m_Hp));
    }

    [Fact]
    public void A_fire_bomb_burns_by_frames_of_play()
    {
        var row = OpenWith(SkillType.FireBomb);
        var (near, far) = ThrowAtAPair(SkillType.FireBomb);
        var hits = RecordHits();
        Game.RunUntil(() => hits.Count == 1, 5);
        // The pause is longer than a burn interval would need to show up, so a second hit here
        // would mean that the fire runs on real time.
        Time.Scale = 0;
        Game.RunSeconds(5);
        Time.Scale = 1;
        Assert.Single(hits);

        // The burn advances by 0.02 for each frame of play, so an interval of 0.5 takes 25 frames,
        // however long a frame is.
        AssertLasts(row.IntervalAt(Level) / 0.02f * Frame, SecondsUntil(() => hits.Count == 2));
        Game.RunUntil(() => !Player.FireBombParticle.IsPlaying, 10);
        // The number of burns is the duration divided by the interval, give or take one at the
        // ends: 4 seconds at 0.5 allow 7 to 9.
        Assert.Equal((int)(row.LengthAt(Level) / row.IntervalAt(Level)), hits.Count, 1.0);
        Assert.Equal(Tough - hits.Count * row.HurtAt(Level), near.m_Hp, 1f);
        Assert.Equal(Tough, far.m_Hp);
    }

    [Theory]
    [InlineData(SkillType.FlashBomb, GameEnum.AniSpeedType.Sleep)]
    [InlineData(SkillType.SmokeBomb, GameEnum.AniSpeedType.MinusSpeed)]
    public void A_flash_stuns_and_a_cold_bomb_slows(SkillType skill, GameEnum.AniSpeedType hindrance)
    {
        var row = OpenWith(skill);
        var (near, far) = ThrowAtAPair(skill);
        Game.RunUntil(() => near.m_aniSpeedType == hindrance, 3);

        Assert.Equal(GameEnum.AniSpeedType.One, far.m_aniSpeedType);
        // The duration is counted from the moment the hindrance takes hold, not from the throw.
        AssertLasts(row.LengthAt(Level), SecondsUntil(() => near.m_aniSpeedType != hindrance));
        Assert.Equal(Tough, near.m_Hp);
    }

    [Theory]
    [InlineData(SkillType.FireBomb, GameEnum.AniSpeedType.One)]
    [InlineData(SkillType.SmokeBomb, GameEnum.AniSpeedType.MinusSpeed)]
    public void A_bomb_that_stops_against_an_enemy_burns_or_freezes_there(SkillType skill, GameEnum.AniSpeedType hindrance)
    {
        Open(WeaponType.Pistol, [DBEnemy.Ogre], profile => profile.SkillLevelList[(int)skill - 1] = Level);
        Game.Profile.SkillPool = [(int)skill, 0, 0];
        var enemy = Range.Place(ahead: 250, hitPoints: Tough);
        var hits = RecordHits();
        Range.AimAt(enemy, Tag.middle);
        Player.Grenade(skill);
        // The comparison with true also covers the frames in which no bomb or no effect exists
        // yet.
        Game.RunUntil(() => Player.BulletPool.GetInChildren<Throwable>()?.BoomParticle?.Object.Active == true, 5);
        Game.RunSeconds(1.5f);

        var bomb = Player.BulletPool.GetInChildren<Throwable>()!;
        // A height of 15 to 40 above the ground means that the bomb stayed against the body
        // instead of dropping to the floor, and its effect must play at that same spot.
        Assert.InRange(bomb.Transform.Position.Y - Range.Ground(250).Y, 15, 40);
        Assert.Equal(0, Vector3.Distance(bomb.Transform.Position, bomb.BoomParticle.Transform.Position), 0.01f);
        Assert.Equal((hindrance, skill == SkillType.FireBomb), (enemy.m_aniSpeedType, hits.Count > 0));
    }

    [Theory]
    [InlineData(false, Level)]
    [InlineData(true, SkillData.MaxLevel)]
    public void An_air_strike_hits_every_enemy(bool free, int level)
    {
        var row = OpenWith(SkillType.AirSupport);
        ZombiesBasic[] enemies = [Range.Place(ahead: 150, hitPoints: Tough), Range.Place(ahead: 500, hitPoints: Tough)];
        // A free strike is called by the skill's ID and hits at the highest level, whereas a
        // normal one is called by slot and uses the player's level.
        Player.AirRaids(free ? row.ID : Slot, free);

        AssertLasts(2.5f, SecondsUntil(() => enemies[0].m_Hp < Tough));
        Game.RunSeconds(2);
        // The enemies stand 350 apart, and both must have lost the damage of exactly one strike.
        Assert.All(enemies, enemy => Assert.Equal(Tough - row.HurtAt(level), enemy.m_Hp));
        Assert.False(Player.Airraids.Active);
    }

    [Fact]
    public void Double_fire_doubles_the_damage_and_its_tint_leaves_every_gun()
    {
        var row = OpenWith(SkillType.DoubleFire);
        var enemy = Range.Place(ahead: 150, hitPoints: Tough);
        var hits = RecordHits();
        var light = Gun.Instance.MyLight;
        var plain = light.Color;
        Player.FireDouble(Slot);
        var start = Time.Now;
        Range.AimAt(enemy, Tag.Head);
        Range.FireOnce();
        Game.RunSeconds(0.4f);
        // Two for the skill times 2.5 for the head.
        Assert.Equal(2 * 2.5f * Player.BodyDamage, Assert.Single(hits), 0.01f);

        // The gun is changed while the effect runs: the new gun must take on the tint, and at the
        // end both lights must be plain again, including that of the pistol put away.
        Player.SelectHeroGun((int)WeaponType.AUG);
        RunUntilIdle();
        Assert.NotEqual(plain, Gun.Instance.MyLight.Color);
        Game.RunUntil(() => !Player.IAmFireDouble);
        AssertLasts(row.LengthAt(Level), Time.Now - start);
        Assert.Equal((plain, plain), (light.Color, Gun.Instance.MyLight.Color));
    }

    [Fact]
    public void Endless_ammunition_spends_nothing_while_it_lasts()
    {
        var row = OpenWith(SkillType.BulletInfinite, WeaponType.Rifle);
        var shown = Record<string>(EventTypeEnum.ShowNowBulletString);
        Player.BulletInfinite(Slot);
        Range.PullTrigger();

        Assert.Equal(row.LengthAt(Level), SecondsUntil(() => Player.nowbullet < Player.totalBullet), 0.12f);
        // More reports than the clip has rounds prove that firing went on past the point where it
        // would have run dry.
        Assert.True(shown.Count > Player.totalBullet);
        Assert.All(shown, text => Assert.Equal("∞", text));
    }

    [Fact]
    public void The_first_of_two_shields_ends_both()
    {
        var row = OpenWith(SkillType.Invincible);
        Player.Invincible(Slot);
        Game.RunSeconds(2);
        Player.Invincible(Slot);
        EventCenter.Broadcast(EventTypeEnum.FortBeHit, 10f);

        Assert.Equal(1, Player.GetHpRatio());
        // The second shield does not extend the first. With a length of 10 seconds, both end 8
        // seconds after the second was raised.
        AssertLasts(row.LengthAt(Level) - 2, SecondsUntil(() => !Player.IAmInvincible));
    }

    [Fact]
    public void Double_money_pays_into_both_counters_and_ends_with_the_level()
    {
        OpenWith(SkillType.DoubleMoney);
        var enemy = Range.Place(ahead: 150);
        Player.MoneyDouble(Slot);
        enemy.Dmage(Tough, true);
        Game.RunUntil(() => Player.shotDieCout == 1, 5);
        // The totals are read only after this broadcast. A reward of 30 must then show as 60 in
        // both counters.
        EventCenter.Broadcast(EventTypeEnum.SendCharactorInfo);
        var money = enemy.heroesData.Money;
        Assert.Equal((2 * money, 2 * money, true), (Medium.ZombieMoney, Medium.DoubleMoney, Medium.IsDoubleMoney));

        Game.EnterLevel(1);
        Assert.False(Medium.IsDoubleMoney);
    }

    [Fact]
    public void A_shot_bottle_blows_up_after_three_seconds_and_leaves_no_hole()
    {
        OpenWith(SkillType.Grenade);
        var bottle = FireBottles.Place(null, Range.Ground(170, right: 30));
        var enemy = Range.Place(ahead: 170, hitPoints: Tough);
        // The aim is 18 above the bottle's foot, and the bottle stands 30 to the side of the
        // enemy, so the shot itself does not hurt the enemy.
        Range.AimAt(bottle.Transform.Position + Vector3.UnitY * 18);
        Range.FireOnce();
        Game.RunSeconds(0.5f);

        Assert.Empty(Player.BulletPool.GetAllInChildren<Emitter>());
        // Half a second has already passed since the shot, which leaves 2.5 of the three.
        AssertLasts(2.5f, SecondsUntil(() => enemy.m_Hp < Tough));
    }

    SkillData OpenWith(SkillType skill, WeaponType gun = WeaponType.Pistol)
    {
        Open(gun, [DBEnemy.Shambler, DBEnemy.Shambler], profile => profile.SkillLevelList[(int)skill - 1] = Level);
        // The pool is filled once the level is open, with the skill at index 0 to match Slot.
        // Skill levels are stored one below the skill's number.
        Game.Profile.SkillPool = [(int)skill, 0, 0];
        return SkillDataManager.GetSkillInfo(skill)!;
    }

    (ZombiesBasic Near, ZombiesBasic Far) ThrowAtAPair(SkillType skill)
    {
        // The two stand 220 apart, so a bomb aimed at the first must leave the second out of its
        // reach.
        var pair = (Range.Place(ahead: 200, hitPoints: Tough), Range.Place(ahead: 420, hitPoints: Tough));
        Range.AimAt(pair.Item1, Tag.middle);
        Player.Grenade(skill);
        return pair;
    }
}
