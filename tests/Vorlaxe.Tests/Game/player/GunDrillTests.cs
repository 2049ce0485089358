/*
 * Drives every gun through one continuous session: a measured shot, emptying and reloading, aimed
 * fire, an exchange there and back, and a throw. The steps share one level and run in a fixed
 * order, since each takes over the clip and status that the one before left. Expected damage and
 * timings are worked out from the gun's data row and its catalogue entry, then compared with what
 * events, frames and enemy hit points show.
 */
using static Vorlaxe.Game.CharacterControllerr;

namespace Vorlaxe.Tests;

/// <summary>Takes every gun through all that a player does with it, in one level.</summary>
public sealed class GunDrillTests : PlayerTest
{
    const int Level = 2;

    [Theory]
    [MemberData(nameof(Every.Gun), MemberType = typeof(Every))]
    public void A_gun_fires_empties_reloads_aims_is_exchanged_and_throws(WeaponType gun)
    {
        // The second gun must differ from the first, or an exchange could not be seen in the
        // weapon type.
        var other = gun == WeaponType.AK47 ? WeaponType.Pistol : WeaponType.AK47;
        Open(gun, [DBEnemy.Shambler], profile =>
        {
            profile.subWeapon = (int)other;
            profile.WeaponLevelList[(int)gun - 1] = Level;
            profile.AddWeaponPowerLevel[(int)gun - 1] = 4;
            profile.playerProp.DpsPower = 0.1f;
            profile.playerProp.Bullet = 0.25f;
        });
        var enemy = Range.Place(ahead: 150, hitPoints: Tough);
        var row = GunDataManager.GetGunInfo((int)gun)!;
        // The 0.25 bullet bonus is applied in whole numbers and rounds down: 30 rounds become 37.
        // A gun whose row adds no rounds per level gets no bonus either.
        var rounds = row.Clipsize + Level * row.BulletAdd;
        var clip = row.BulletAdd == 0 ? rounds : rounds * 5 / 4;
        Assert.Equal(clip, Player.nowbullet);

        var entry = GunCatalogue.Of(gun);
        // A bullet carries its part of the damage per second over a whole cycle of firing and
        // reloading. With a reload of 2, a shot time of 0.1, 30 rounds and 100 damage per second,
        // that is 5 * 100 / 30, or 16.7. The division uses the rounds without the bonus, and 1.1
        // and 1.2 come from the power settings in the profile.
        LandsOneShot(gun, enemy, (entry.ReloadTime + entry.ShotSpeed * rounds) * (row.SecondHurt + 5 * Level) / rounds * 1.1f * 1.2f);
        EmptiesAndReloads(row, clip);
        FiresAimed();
        KeepsItsClipWhilePutAway(gun, other);
        Throws();
    }

    void LandsOneShot(WeaponType gun, ZombiesBasic enemy, float perBullet)
    {
        var parts = DamageDataManager.GetDamageInfo(gun)!;
        var hits = RecordHits();
        var heard = new SoundLog(Game.World);
        Range.AimAt(enemy, Tag.middle);
        Range.PullTrigger();
        Game.RunUntil(() => Player.nowbullet < Player.totalBullet, 2);
        // The flame needs the trigger held for two more frames before its release.
        if (gun == WeaponType.Flame)
            Game.RunFrames(2);
        Range.ReleaseTrigger();
        var delay = SecondsUntil(() => hits.Count > 0, 1);

        Assert.Equal(1, heard.Count(GunSounds.Shot(gun).Name));
        // The hits reported by the event must account for the hit points lost; the tolerance
        // covers float rounding near a million.
        Assert.Equal(Tough - hits.Sum(), enemy.m_Hp, 1f);
        if (gun is WeaponType.RPG7 or WeaponType.Flame)
        {
            Assert.Equal(perBullet * parts.Chest, Assert.Single(hits), 0.01f);
            return;
        }

        AssertLasts(0.06f, delay, spareFrames: 1);
        // A shotgun spreads the bullet's worth over pellets of a quarter each. Between three and
        // eight must land, and each may strike a different part, so any of the four part factors
        // is accepted.
        var share = gun.IsShotgun() ? perBullet / 4 : perBullet;
        Assert.InRange(hits.Count, gun.IsShotgun() ? 3 : 1, gun.IsShotgun() ? 8 : 1);
        Assert.All(hits,
            hit => Assert.Contains([parts.Abdomen, parts.Chest, parts.Arm, parts.Leg], part => MathF.Abs(share * part - hit) < 0.01f));
    }

    void EmptiesAndReloads(GunData row, int clip)
    {
        var entry = GunCatalogue.Of(row.WeaponType);
        List<float> shots = [];
        // Listening starts after LandsOneShot has spent a round, so a full clip yields clip - 1
        // entries here.
        Player.Listen<int>(EventTypeEnum.ShowNowBullet, _ => shots.Add(Time.Now));
        while (Player.nowbullet > 0)
        {
            // Single-shot guns need a fresh pull for each round. The others are pulled again only
            // until the first shot is recorded, and then the trigger stays held.
            if (shots.Count == 0 || row.WeaponType.IsSingleShot())
            {
                Range.ReleaseTrigger();
                Range.PullTrigger();
            }

            Game.RunFrames(1);
        }

        Range.ReleaseTrigger();
        Assert.Equal(clip - 1, shots.Count);
        Assert.All(shots.Zip(shots.Skip(1)), pair => AssertLasts(entry.ShotSpeed, pair.Second - pair.First, spareFrames: 1));
        Assert.Equal(Status.reload, Player.status);

        // These shotguns load round by round, so their time grows with the clip, in some cases
        // with a fixed extra: 8 rounds at 0.5 take 4 seconds, or 4.4 for the M870.
        var reload = row.WeaponType switch
        {
            WeaponType.Shotgun => entry.ReloadTime * clip,
            WeaponType.M870 => entry.ReloadTime * clip + 0.4f,
            WeaponType.M3S90 or WeaponType.M3S90PRO => entry.ReloadTime * clip + 1.15f,
            _ => entry.ReloadTime,
        };
        // A gun with a single round was already emptied by LandsOneShot. It has no recorded shot
        // to measure from, so only the refill is checked.
        var emptied = shots.Count > 0 ? shots[^1] : (float?)null;
        Game.RunUntil(() => Player.nowbullet == clip, 20);
        if (emptied is not null)
            AssertLasts(reload, Time.Now - emptied.Value, spareFrames: 1);
        Assert.InRange(SecondsUntil(() => Player.status == Status.idle), 0, 0.8f);
    }

    void FiresAimed()
    {
        Player.Zoom();
        Game.RunSeconds(0.4f);
        Assert.Equal((Status.zoom, ZoomedView, false), (Player.status, Player.FpsCamera.FieldOfView, Player.TargetCanvas.Active));

        Range.FireOnce();
        // Some guns leave the aimed view after a shot and others stay in it, so Zoom is called
        // again only if it is still on.
        Game.RunUntil(() => Player.status is Status.zoom or Status.idle, 5);
        if (Player.status == Status.zoom)
            Player.Zoom();
        RunUntilIdle();
    }

    void KeepsItsClipWhilePutAway(WeaponType gun, WeaponType other)
    {
        var left = Player.nowbullet;
        foreach (var next in (WeaponType[])[other, gun])
        {
            // The exchange cuts in on a reload just requested, which must not fill the clip of the
            // gun being put away.
            Player.Reload(true);
            Player.Exchange();
            AssertLasts(0.2f, SecondsUntil(() => Gun.Instance.weaponType == next));
            RunUntilIdle();
        }

        Assert.Equal(left, Player.nowbullet);
    }

    void Throws()
    {
        var hits = RecordHits();
        Player.Grenade(SkillType.Grenade);
        // The grenade is a child of the player only while it is in the hand, so its disappearance
        // from there marks the throw.
        Game.RunUntil(() => Player.Object.GetInChildren<Grenade>() != null, 1);
        AssertLasts(Gun.Instance.weaponType.IsBspRig() ? 0.26f : 0.42f, SecondsUntil(() => Player.Object.GetInChildren<Grenade>() == null));
        Game.RunUntil(() => hits.Count > 0, 3);
        RunUntilIdle();
    }
}
