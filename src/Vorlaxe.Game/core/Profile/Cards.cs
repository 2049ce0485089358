namespace Vorlaxe.Game;

/// <summary>Guns and skills are owned, and levelled up, through their cards. Ids count from 1.</summary>
public static class Cards
{
    public const int MaxLevel = 10;

    /// <summary>The cards that take a gun or skill from <paramref name="level"/> to the next.</summary>
    public static int NeededAt(int level) => level * 10 + 10;

    public static int GunLevel(this PlayerInfo profile, int gunId) => profile.WeaponLevelList[gunId - 1];

    public static int SkillLevel(this PlayerInfo profile, int skillId) => profile.SkillLevelList[skillId - 1];

    public static int ClipSize(this PlayerInfo profile, GunData gun) => gun.ClipWith(profile.GunLevel(gun.ID), profile.playerProp.Bullet);

    public static bool OwnsGun(this PlayerInfo profile, int gunId) =>
        profile.WeaponCardNumList[gunId - 1] != 0 || profile.GunLevel(gunId) != 0;

    /// <summary>Owned through its cards, or handed over whole.</summary>
    public static bool CanCarry(this PlayerInfo profile, int gunId) => profile.playerWeaponList[gunId - 1] != 0 || profile.OwnsGun(gunId);

    public static bool OwnsSkill(this PlayerInfo profile, int skillId) =>
        profile.SkillCardNumList[skillId - 1] > 0 || profile.SkillLevel(skillId) > 0;

    /// <summary>Adds cards, and marks the gun as new if they are its first.</summary>
    public static void GrantGunCards(this PlayerInfo profile, int gunId, int count)
    {
        if (!profile.OwnsGun(gunId))
            profile.NewNewWeapon[gunId - 1] = 1;
        profile.WeaponCardNumList[gunId - 1] += count;
    }

    /// <summary>Adds cards, and marks the skill as new if they are its first.</summary>
    public static void GrantSkillCards(this PlayerInfo profile, int skillId, int count)
    {
        if (!profile.OwnsSkill(skillId))
            profile.NewNewSkill[skillId - 1] = 1;
        profile.SkillCardNumList[skillId - 1] += count;
    }
}
