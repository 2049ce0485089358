/*
 * Plays ten stages with a scripted fighter and saves up to four pictures of each. The stage number
 * serves as the seed of both the run and the fighter, so each shot is set up the same way each
 * time.
 */
using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Tools;

/// <summary>Real stages, early and late, as the scripted player sees them while it fights.</summary>
sealed class PlayShots : IShotSet
{
    const int Pictures = 4;

    public IEnumerable<Shot> Shots =>
    [
        Played(1, WeaponType.Rifle),
        Played(9, WeaponType.Pistol),
        Played(14, WeaponType.M870),
        Played(27, WeaponType.AK47),
        Played(32, WeaponType.Sniper),
        Played(45, WeaponType.Submachine),
        Played(120, WeaponType.M134, ModeType.Hero),
        Played(207, WeaponType.AK47PRO),
        Played(300, WeaponType.RPG7),
        Played(495, WeaponType.Flame),
    ];

    static Shot Played(int stage, WeaponType gun, ModeType mode = ModeType.Mission) => new($"play-{stage:000}", studio =>
    {
        var run = studio.Game(new RunOptions { Seed = stage, Profile = profile => Equip(profile, stage, gun) });
        run.EnterLevel(stage, mode);
        run.StartFight();
        var (level, fighter) = (Scenes.CurrentName, new Fighter(run, stage));
        // Stops early once the scene changes, as when the stage ends, so a short fight yields
        // fewer than four pictures.
        for (var picture = 1; picture <= Pictures && Scenes.CurrentName == level; picture++)
        {
            // Pictures lie more than seven seconds apart and also wait for a threat, so none shows
            // an empty field.
            var due = Time.Now + 7;
            fighter.FightUntil(() => Time.Now > due && Eyes.Threats.Any());
            studio.Save($"{picture}");
        }
    });

    static void Equip(PlayerInfo profile, int stage, WeaponType gun)
    {
        SuitedProfile.Prepare(profile, stage);
        profile.playerProp.Defence = 20;
        profile.mainWeapon = profile.HeroEquipGunID = (int)gun;
        profile.heroGuns[(int)gun - 1].Bullet = 2000;
    }
}
