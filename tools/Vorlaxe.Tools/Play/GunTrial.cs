namespace Vorlaxe.Tools;

/// <summary>Measures a gun by play: one stage with that gun as it comes, no skills, and a fort that cannot fall.</summary>
/// <param name="Damage">What the fort took, as a share of the stage's own fort.</param>
public sealed record GunTrial(float Seconds, float Damage)
{
    const int Walls = 1000;

    public static GunTrial Run(WeaponType gun, int stage, int seed)
    {
        using var run = new Simulation(new RunOptions
        {
            Seed = seed,
            Profile = profile => (profile.wave, profile.mainWeapon, profile.subWeapon, profile.playerProp.Defence) =
                (stage, (int)gun, (int)(gun == WeaponType.Pistol ? WeaponType.Rifle : WeaponType.Pistol), Walls - 1),
        });
        run.EnterLevel(stage);
        var report = LevelReport.Play(run, seed, Knack.Practised with { UsesSkills = false });
        return new GunTrial(report.Seconds, (1 - report.Fort) * Walls);
    }
}
