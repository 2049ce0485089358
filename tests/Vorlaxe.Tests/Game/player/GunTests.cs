/*
 * Tests what guns must keep to under awkward use: recovery from random requests, damage by body
 * part, recoil, reloading with the trigger held, and the special rounds of single guns. Most tests
 * open a firing range through the base class, pull the trigger by way of Range and read the
 * outcome from the player, the enemy or recorded events. One test goes through the lobby and real
 * mouse input instead, with a game of its own.
 */
using static Vorlaxe.Game.CharacterControllerr;

namespace Vorlaxe.Tests;

public sealed class GunTests : PlayerTest
{
    [Theory]
    [MemberData(nameof(Every.Gun), MemberType = typeof(Every))]
    public void No_run_of_requests_leaves_a_gun_stuck(WeaponType gun)
    {
        // The gun's number seeds the sequence, so a failing case repeats with the same requests.
        var random = new RandomSource((int)gun);
        var mode = (int)gun % 3 == 0 ? GameEnum.ModeType.Hero : GameEnum.ModeType.Mission;
        Open(gun, [DBEnemy.Shambler], profile =>
        {
            profile.subWeapon = random.Int(1, 28);
            profile.heroGuns.ForEach(heroGun => heroGun.Bullet = 40);
        }, mode);
        // The trigger pull and Zoom are listed twice to make them twice as likely. Cutting the
        // clip to one round makes running dry, and the reload that follows, come up often.
        Action[] requests =
        [
            Range.PullTrigger, Range.PullTrigger, Range.ReleaseTrigger, Player.Zoom, Player.Zoom, Player.Exchange,
            () => Player.Reload(true),
            () => Player.Grenade(SkillType.Grenade), () => Player.SelectHeroGun(random.Value < 0.7f ? (int)gun : random.Int(1, 28)),
            () => Player.nowbullet = Math.Min(Player.nowbullet, 1), Player.BugCutWeapon,
        ];

        for (var round = 0; round < 25; round++)
        {
            for (var i = 0; i < 8; i++)
            {
                requests[random.Int(0, requests.Length)]();
                // The upper bound is exclusive, so the first factor is 0 or 1. About half of the
                // requests are therefore followed by the next within the same frame, and the
                // others by up to 29 frames.
                Game.RunFrames(random.Int(0, 2) * random.Int(0, 30));
            }

            Range.ReleaseTrigger();
            Game.RunSeconds(0.3f);
            // The status alone is not enough: the animation that belongs to it must be playing
            // too, or a gun stuck halfway would pass.
            Game.RunUntil(
                () => Player.status is Status.idle or Status.zoom && Player.GetAniName(Player.status == Status.idle ? 1 : 0, true), 12);
            Game.RunSeconds(0.4f);
            // Once settled, the view and the crosshair canvas must agree with the status, one gun
            // model must be left, no throwable may remain in the hand, and the parts hidden for a
            // throw must be back.
            Assert.Equal(Player.status == Status.zoom ? ZoomedView : HipView, Player.FpsCamera.FieldOfView);
            Assert.Equal(Player.status == Status.idle, Player.TargetCanvas.Active);
            Assert.Single(Player.Object.GetAllInChildren<GunProp>());
            Assert.Empty(Player.Object.GetAllInChildren<Throwable>());
            Assert.All(Gun.Instance.NeedHideGunPool, part => Assert.True(part.Active));
        }
    }

    [Theory]
    [InlineData(Tag.Head, 2.5f)]
    [InlineData(Tag.middle, 1)]
    [InlineData(Tag.LegR, 0.8f)]
    public void The_part_that_is_hit_sets_the_damage(string part, float multiplier)
    {
        Open(WeaponType.Pistol, [DBEnemy.Shambler]);
        var enemy = Range.Place(ahead: 170, hitPoints: Tough);
        var hits = RecordHits();
        Range.AimAt(enemy, part);
        Range.FireOnce();
        Game.RunSeconds(0.1f);
        // BodyDamage is the worth of a bullet before the part factor, so a head shot with the
        // pistol must deal 2.5 times that.
        Assert.Equal(Player.BodyDamage * multiplier, Assert.Single(hits), 0.01f);
    }

    [Theory]
    [InlineData(WeaponType.AK47, 1)]
    [InlineData(WeaponType.M870, 0.25f)]
    public void A_bullet_is_worth_what_the_gun_in_hand_fires_and_reloads_at(WeaponType gun, float share)
    {
        const int Level = 3;
        Open(WeaponType.Pistol, [DBEnemy.Shambler], profile => (profile.subWeapon, profile.WeaponLevelList[(int)gun - 1]) = ((int)gun, Level));
        // The row's own times are overwritten with absurd values, which shows that the damage is
        // taken from the catalogue's times. The change is made before the exchange, while the
        // pistol is still in hand.
        var row = GunDataManager.GetGunInfo((int)gun)!;
        (row.ShotSpeed, row.ReloadTime) = (9, 90);
        Player.Exchange();
        Game.RunUntil(() => Gun.Instance.weaponType == gun, 2);

        var entry = GunCatalogue.Of(gun);
        var clip = row.Clipsize + Level * row.BulletAdd;
        // Each level adds 5 damage per second, so level 3 adds 15. For the M870 BodyDamage is the
        // worth of one pellet, a quarter of this.
        var perBullet = (entry.ReloadTime + entry.ShotSpeed * clip) * (row.SecondHurt + 5 * Level) / clip;
        Assert.Equal(perBullet * share, Player.BodyDamage, 0.001f);
    }

    [Fact]
    public void A_long_burst_gives_its_kick_back_and_allocates_little()
    {
        Open(WeaponType.M134, [DBEnemy.Shambler]);
        Range.AimAt(Range.Ground(300));
        var aim = Player.Transform.Forward;
        Range.PullTrigger();
        Game.RunSeconds(4);

        // The four seconds of fire before this keep start-up allocations out of the measurement.
        // The counter covers the current thread only.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.RunFrames(300);
        var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 300;
        Range.ReleaseTrigger();
        RunUntilIdle();
        // The kick is given back over time, so the aim is compared only after the gun is idle and
        // a short rest has passed.
        Game.RunSeconds(0.3f);

        Assert.InRange(bytesPerFrame, 0, 512);
        Assert.InRange(Vector3.Distance(aim, Player.Transform.Forward), 0, 0.01f);
    }

    [Fact]
    public void A_recoil_set_by_hand_drives_the_next_shot()
    {
        Open(WeaponType.Pistol, [DBEnemy.Shambler]);
        Player.SetGunProp(xc: 0, yc: 0, ta: 80, tc: 30, tmi: 0, ym: 0, wsi: 0);
        var aim = Player.Transform.Forward;
        Range.PullTrigger();
        // Stopping at the first frame in which the view narrows catches the kick near its peak,
        // before it recovers.
        Game.RunUntil(() => Player.FpsCamera.FieldOfView < CharacterControllerr.HipView);

        // The view must drop close to 30 and the camera must roll to one side or the other, while
        // the aim itself stays where it was.
        Assert.InRange(Player.FpsCamera.FieldOfView, 30, 33);
        Assert.InRange(MathF.Abs(Player.FpsCamera.Transform.LocalRotation.Z), 0.05f, 0.18f);
        Assert.Equal(0, Vector3.Distance(aim, Player.Transform.Forward), 1e-4f);
    }

    [Theory]
    [InlineData(WeaponType.Pistol, "Grenade")]
    [InlineData(WeaponType.AK47, null)]
    public void A_gun_records_the_grenade_in_its_hand_if_it_has_one(WeaponType gun, string? found)
    {
        Open(gun, [DBEnemy.Shambler]);
        Gun.Instance.Ani.Object.Require<GunProp>().GetGrenade();
        Assert.Equal(found, Gun.Instance.Grenade?.Name);
    }

    [Fact]
    public void A_hero_gun_that_runs_dry_gives_way_to_the_pistol_while_the_trigger_is_held()
    {
        Open(WeaponType.Rifle, [DBEnemy.Shambler], profile => profile.heroGuns[1].Bullet = 1, GameEnum.ModeType.Hero);
        var notices = 0;
        Player.Listen(EventTypeEnum.ShowHeroNoBullet, () => notices++);
        Assert.Equal(1, Player.nowbullet);

        Range.PullTrigger();
        Game.RunSeconds(0.5f);

        // The switch to gun 1 must happen once, be announced once and also be stored in the
        // profile, with the rifle's stock at zero.
        Assert.Equal((1, 1, 1, 0), (Player.MainWeaponId, Game.Profile.HeroEquipGunID, notices, Game.Profile.heroGuns[1].Bullet));
    }

    [Theory]
    [InlineData(WeaponType.M134)]
    [InlineData(WeaponType.Flame)]
    [InlineData(WeaponType.RPG7)]
    [InlineData(WeaponType.M10)]
    public void A_held_mouse_button_fires_on_after_a_reload(WeaponType gun)
    {
        // This game is separate from the base class's Game, which stays null here, so it is
        // disposed by the using declaration.
        using var game = TestGame.InLobby(profile => profile.mainWeapon = (int)gun);
        game.EnterLevel(1);
        game.StartFight();
        var player = CharacterControllerr.instance;
        var clips = new List<int>();
        player.Listen<int>(EventTypeEnum.ShowNowBullet, clips.Add);
        player.nowbullet = 1;
        game.Tap(Key.RightMouse);
        game.RunSeconds(0.5f);

        game.Desk.Press(Key.LeftMouse);
        // The button is never released. The three reports are the last round spent, the refilled
        // clip and the first shot after it; setting the clip to 1 is not reported.
        game.RunUntil(() => clips.Count == 3, 6);

        Assert.Equal([0, player.totalBullet, player.totalBullet - 1], clips);
    }

    [Fact]
    public void Every_shot_of_the_flame_burns_a_ranged_attacker_once()
    {
        Open(WeaponType.Flame, [DBEnemy.Shambler]);
        Range.AimAt(Range.Place(ahead: 450, hitPoints: Tough), Tag.middle);
        var hits = RecordHits();
        Range.PullTrigger();
        Game.RunUntil(() => Player.nowbullet == Player.totalBullet - 20);
        // The extra frames let the hit of the twentieth shot arrive before the count.
        Game.RunFrames(3);

        Assert.Equal(20, hits.Count);
    }

    [Fact]
    public void The_last_round_of_the_FN2000_is_a_grenade()
    {
        Open(WeaponType.FNF2000, [DBEnemy.Shambler]);
        var enemy = Range.Place(ahead: 200, hitPoints: Tough);
        var hits = RecordHits();
        Player.nowbullet = 1;
        Range.AimAt(enemy, Tag.middle);
        Range.FireOnce();
        // The wait covers both hits of the one round: the grenade's comes second and is worth two
        // bullets to the chest.
        Game.RunSeconds(2.1f);

        Assert.Equal(2, hits.Count);
        Assert.Equal(2 * Player.BodyDamage * DamageDataManager.GetDamageInfo(WeaponType.FNF2000)!.Chest, hits[1], 0.01f);
    }
}
