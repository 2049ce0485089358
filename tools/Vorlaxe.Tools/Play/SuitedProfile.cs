namespace Vorlaxe.Tools;

/// <summary>
/// The profile of a player who has come to a stage by playing. The tables are read off whole campaigns played with
/// <c>play --fresh</c>, and keep to the poorer end of what those had. Between two rows the figures go evenly.
/// </summary>
public static class SuitedProfile
{
    /// <summary>A hero saves a magazine for each lesser gun in this many stages. The best guns' ammunition is spent as it comes.</summary>
    const int StagesPerSpareMagazine = 6;

    static readonly Milestone[] Mission =
    [
        new(Stage: 1, WeaponType.Rifle, GunLevel: 0, Strength: 0, SkillLevel: 0, Attributes: 0, Difficulty: 1),
        new(4, WeaponType.Rifle, 1, 0, 0, 0, 1),
        new(12, WeaponType.G36, 1, 3, 0, 0, 1),
        new(20, WeaponType.G36, 1, 6, 1, 4, 1),
        new(30, WeaponType.G36, 2, 6, 1, 9, 1),
        new(60, WeaponType.AUG, 2, 8, 2, 20, 1.2f),
        new(100, WeaponType.AUG, 2, 10, 4, 32, 1.4f),
        new(170, WeaponType.M4A1PRO, 2, 11, 5, 48, 1.75f),
        new(200, WeaponType.M4A1PRO, 2, 17, 6, 53, 2),
        new(300, WeaponType.M4A1PRO, 2, 23, 8, 70, 2.5f),
        new(400, WeaponType.M4A1PRO, 3, 27, 9, 85, 3),
        new(495, WeaponType.M4A1PRO, 3, 30, 10, 99, 3.5f),
    ];

    // A hero owns every gun of fewer stars than this one, and two more levels for each star less.
    static readonly Milestone[] Hero =
    [
        new(Stage: 1, WeaponType.Rifle, GunLevel: 0, Strength: 0, SkillLevel: 0, Attributes: 0, Difficulty: 1),
        new(4, WeaponType.Rifle, 1, 0, 0, 0, 1),
        new(12, WeaponType.G36, 0, 0, 0, 0, 1),
        new(30, WeaponType.G36, 1, 1, 1, 3, 0.85f),
        new(60, WeaponType.G36, 2, 3, 2, 16, 0.85f),
        new(100, WeaponType.AUG, 2, 4, 4, 25, 0.9f),
        new(200, WeaponType.AUG, 3, 7, 6, 44, 1.1f),
        new(300, WeaponType.AUG, 4, 9, 8, 57, 1.2f),
        new(400, WeaponType.AUG, 5, 11, 9, 76, 1.35f),
        new(495, WeaponType.AUG, 6, 13, 10, 92, 1.5f),
    ];

    /// <param name="Attributes">The upgrades bought, which fall evenly on the six.</param>
    sealed record Milestone(int Stage, WeaponType Gun, int GunLevel, int Strength, int SkillLevel, int Attributes, float Difficulty);

    public static void Prepare(PlayerInfo profile, int stage, GameEnum.ModeType mode = GameEnum.ModeType.Mission)
    {
        var isHero = mode == GameEnum.ModeType.Hero;
        var reached = At(stage, isHero ? Hero : Mission);
        profile.wave = profile.wave_Hero = stage;
        (isHero ? ref profile.WaveDifficult : ref profile.WaveDifficult_Normal) = reached.Difficulty;

        profile.mainWeapon = (int)reached.Gun;
        GiveGun(profile, profile.mainWeapon, reached.GunLevel, reached.Strength);
        if (isHero)
            GiveHeroGuns(profile, reached);

        foreach (var skill in MyGame.m_skillDatas.Where(skill => skill.Star == 1))
            profile.SkillLevelList[skill.ID - 1] = reached.SkillLevel;

        profile.LevelUpBuyTime = reached.Attributes;
        for (var index = 0; index < AttributeUpgrades.Attributes; index++)
            profile.Attribute(index) = reached.Attributes / AttributeUpgrades.Attributes * AttributeUpgrades.Step;
    }

    static Milestone At(int stage, Milestone[] table)
    {
        var last = table.Last(row => row.Stage <= stage);
        if (table.FirstOrDefault(row => row.Stage > stage) is not { } next)
            return last;

        var along = (float)(stage - last.Stage) / (next.Stage - last.Stage);
        return last with
        {
            GunLevel = next.Gun == last.Gun ? Between(last.GunLevel, next.GunLevel) : last.GunLevel,
            Strength = next.Gun == last.Gun ? Between(last.Strength, next.Strength) : last.Strength,
            SkillLevel = Between(last.SkillLevel, next.SkillLevel),
            Attributes = Between(last.Attributes, next.Attributes),
            Difficulty = float.Lerp(last.Difficulty, next.Difficulty, along),
        };

        int Between(int first, int second) => (int)float.Lerp(first, second, along);
    }

    static void GiveGun(PlayerInfo profile, int id, int level, int strength)
    {
        profile.WeaponCardNumList[id - 1] = 1;
        profile.WeaponLevelList[id - 1] = Math.Min(level, Cards.MaxLevel);
        profile.AddWeaponPowerLevel[id - 1] = strength;
    }

    static void GiveHeroGuns(PlayerInfo profile, Milestone reached)
    {
        const int levelsPerStar = 2;
        var guns = MyGame.m_gunData;
        var stars = guns[(int)reached.Gun - 1].Star;
        foreach (var gun in guns.Where(gun => gun.Star < stars))
        {
            GiveGun(profile, gun.ID, reached.GunLevel + levelsPerStar * (stars - gun.Star), gun.Star > 1 ? reached.Strength : 0);
            profile.heroGuns[gun.ID - 1].Bullet = profile.wave_Hero / StagesPerSpareMagazine * gun.Clipsize;
        }
    }
}
