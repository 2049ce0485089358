/*
 * Stages small fights and catches them at exact times. Most shots open a range with a chosen gun
 * and enemies placed in front of it, do one thing, and then let the game run between pictures. A
 * sheet calls its delegate for each cell, which either carries the same fight on or opens a new
 * game, so the times in a cell add up only in the first case. A strip takes its pictures at a
 * fixed interval.
 */
namespace Vorlaxe.Tools;

/// <summary>Shooting, every burst and skill, the fall of the fort and the kill camera, as strips of frames.</summary>
sealed class CombatShots : IShotSet
{
    const float Frame = Time.RealDelta;
    /// <summary>
    /// Hit points for enemies that have to outlast the pictures.
    /// </summary>
    const float Tough = 1e5f;

    public IEnumerable<Shot> Shots =>
    [
        Firing("rifle", WeaponType.Rifle, Frame),
        Firing("shotgun", WeaponType.Shotgun, 3 * Frame),
        Firing("rocket", WeaponType.RPG7, 0.12f),
        Firing("flame", WeaponType.Flame, 0.15f),
        Firing("four-star", WeaponType.AK47PRO, 2 * Frame),
        new("combat-double-fire", studio =>
        {
            WeaponType[] guns = [WeaponType.M134, WeaponType.Flame];
            studio.SaveSheet(guns.Length, index =>
            {
                var range = Open(studio, guns[index], GameEnum.ModeType.Hero);
                range.Player.FireDouble((int)SkillType.DoubleFire);
                range.PullTrigger();
                // Waits for five rounds to be gone instead of for a time, since the two guns need
                // not fire at the same rate.
                studio.Run.RunUntil(() => range.Player.nowbullet <= range.Player.totalBullet - 5);
            }, columns: 2);
        }),
        new("combat-surfaces", studio =>
        {
            var range = Open(studio, WeaponType.Submachine);
            range.AimAt(range.Ground(215, right: -50));
            range.PullTrigger();
            studio.Run.RunSeconds(0.68f);
        }),
        new("combat-kill-camera", studio =>
        {
            // The only enemy, with one hit point, so a single shot ends the wave.
            var range = new FiringRange(studio.Game(), GameEnum.ModeType.Mission, DBEnemy.Roadworker);
            range.AimAt(range.Place(ahead: 330, hitPoints: 1), Tag.Head);
            range.FireOnce();
            // Five steps of 0.38 seconds reach 1.9, and four of 0.17 bring the last cell to 2.58.
            studio.SaveSheet(9, index => studio.Run.RunSeconds(index < 5 ? 0.38f : 0.17f));
        }),
        new("combat-kill-camera-at-the-wall", studio =>
        {
            (DBEnemy Kind, string Part)[] lastShots =
                [(DBEnemy.Roadworker, Tag.Head), (DBEnemy.Roadworker, Tag.middle), (DBEnemy.Hound, Tag.Head), (DBEnemy.Ogre, Tag.middle)];
            studio.SaveSheet(lastShots.Length, index =>
            {
                var range = new FiringRange(studio.Game(), GameEnum.ModeType.Mission, lastShots[index].Kind);
                var enemy = range.Release(ahead: 200);
                studio.Run.RunUntil(() => enemy.IsLock);
                // Weakened only once it has locked on, so that it walks up with its own hit points
                // and then falls to one shot.
                enemy.m_Hp = 1;
                range.AimAt(enemy, lastShots[index].Part);
                range.FireOnce();
                studio.Run.RunSeconds(1.9f);
            }, columns: 2);
        }),
        new("combat-aimed", studio =>
        {
            WeaponType[] guns = [WeaponType.Pistol, WeaponType.Rifle, WeaponType.M870, WeaponType.Sniper, WeaponType.M134, WeaponType.AK47];
            studio.SaveSheet(guns.Length, index =>
            {
                var range = Open(studio, guns[index]);
                range.Player.Zoom();
                // Time for the gun to come up to the eye before the shot, which is pictured one
                // frame later.
                studio.Run.RunSeconds(0.5f);
                range.FireOnce();
                studio.Run.RunFrames(1);
            });
        }),
        new("combat-aiming-a-scope", studio =>
        {
            Open(studio, WeaponType.Sniper).Player.Zoom();
            // No time passes after Zoom, so the strip catches the movement itself.
            studio.SaveStrip(9, 0.03f);
        }),
        Throwing("grenade", SkillType.Grenade, 0.12f),
        Throwing("firebomb", SkillType.FireBomb, 0.3f),
        Throwing("coldbomb", SkillType.SmokeBomb, 0.3f),
        Throwing("flashbomb", SkillType.FlashBomb, 0.4f),
        new("combat-bombs-on-an-enemy", studio =>
        {
            SkillType[] bombs = [SkillType.FireBomb, SkillType.FireBomb, SkillType.SmokeBomb, SkillType.SmokeBomb];
            studio.SaveSheet(bombs.Length, index =>
            {
                var range = new FiringRange(studio.Game(), GameEnum.ModeType.Mission, DBEnemy.Ogre);
                var enemy = range.Place(ahead: 250, hitPoints: Tough);
                range.AimAt(enemy, Tag.middle);
                range.Player.Grenade(bombs[index]);
                // Each bomb comes twice in a row, in a new game each time: the even cell shows it
                // after 1.2 seconds and the odd one after 2.5.
                studio.Run.RunSeconds(index % 2 == 0 ? 1.2f : 2.5f);
            }, columns: 2);
        }),
        new("combat-airstrike", studio =>
        {
            var range = Open(studio, WeaponType.Rifle);
            range.Player.AirRaids((int)SkillType.AirSupport, true);
            studio.Run.RunSeconds(1.4f);
            studio.SaveStrip(9, 0.25f);
        }),
        new("combat-shield", studio =>
        {
            Open(studio, WeaponType.Rifle, GameEnum.ModeType.Hero).Player.Invincible((int)SkillType.Invincible);
            studio.Run.RunSeconds(1);
        }),
        new("combat-drops", studio =>
        {
            var range = Open(studio, WeaponType.Rifle, GameEnum.ModeType.Hero);
            var boxes = range.Player.HeroWeaponPool.Require<HeroWeaponManager>();
            // The flag goes with the number at the end: true with a weapon, false with a skill.
            boxes.CreateBox(range.Ground(170, -30), true, range.Player.Transform.Position, (int)WeaponType.Rifle);
            boxes.CreateBox(range.Ground(260, 40), false, range.Player.Transform.Position, (int)SkillType.Grenade);
            studio.Run.RunSeconds(0.7f);
        }),
        new("combat-bottle", studio =>
        {
            var range = Open(studio, WeaponType.Rifle);
            range.AimAt(SceneObject.FindComponent<FireBottle>()!.Transform.Position + Vector3.UnitY * 12);
            studio.SaveSheet(4, index =>
            {
                // The first cell shows the bottle untouched. The shot comes in the second, and the
                // cells after it are at 3.15 and 4.15 seconds.
                if (index == 1)
                    range.FireOnce();
                studio.Run.RunSeconds(index switch { 0 => 0, 2 => 2.15f, _ => 1 });
            }, columns: 2);
        }),
        new("combat-fort-falls", studio =>
        {
            var range = Open(studio, WeaponType.Rifle);
            studio.SaveSheet(6, _ =>
            {
                studio.Run.DamageFort(0.26f);
                // Death is read after the blow, so the cell in which the player falls already gets
                // the longer time.
                studio.Run.RunSeconds(range.Player.Death ? 0.6f : 0.25f);
            });
        }),
    ];

    static FiringRange Open(Studio studio, WeaponType gun, GameEnum.ModeType mode = GameEnum.ModeType.Mission)
    {
        // The gun is set as both the main weapon and the hero's, so the same call serves either
        // mode.
        var run = studio.Game(new RunOptions { Profile = profile => profile.mainWeapon = profile.HeroEquipGunID = (int)gun });
        // Guns are numbered from 1 and the list from 0. This comes before the range is made, so
        // the fight starts with the bullets.
        run.Profile.heroGuns[(int)gun - 1].Bullet = 500;

        // The fourth stays back, and with it the banner of the last wave.
        var range = new FiringRange(run, mode, DBEnemy.Roadworker, DBEnemy.Shambler, DBEnemy.Drifter, DBEnemy.Drifter);
        range.Place(ahead: 300, right: -45, Tough);
        range.Place(ahead: 290, right: 55, Tough);
        // The nearest of the three, straight ahead, is left in the sights. A shot that wants
        // another target aims again.
        range.AimAt(range.Place(ahead: 250, hitPoints: Tough), Tag.middle);
        return range;
    }

    static Shot Firing(string name, WeaponType gun, float interval) => new($"combat-{name}", studio =>
    {
        // The trigger is not released, so the gun is held on through the first picture and the
        // strip.
        Open(studio, gun).PullTrigger();
        studio.Run.RunFrames(1);
        studio.Save("first");
        studio.SaveStrip(9, interval);
    });

    static Shot Throwing(string name, SkillType skill, float interval) => new($"combat-{name}", studio =>
    {
        var range = Open(studio, WeaponType.Rifle);
        // Far beyond the enemies, who stand at 250 to 300.
        range.AimAt(range.Ground(600));
        range.Player.Grenade(skill);
        // Three longer steps cover the flight, 1.14 seconds in all, and the skill's own interval
        // spaces the other six. The grenade's last cell is at 1.86.
        studio.SaveSheet(9, index => studio.Run.RunSeconds(index < 3 ? 0.38f : interval));
    });
}
