namespace Vorlaxe.Game;

/// <summary>What the profile brings into a level.</summary>
public static class Loadout
{
    /// <summary>The ids of the player's skills: those with a level first, then those owned by cards alone.</summary>
    public static List<int> OwnedSkills(this PlayerInfo profile) =>
        [.. Enumerable.Range(1, PlayerInfo.SkillCount).Where(profile.OwnsSkill).OrderBy(id => profile.SkillLevel(id) <= 0)];

    /// <summary>How many skills the player takes into a mission: the last slot has to be bought.</summary>
    public static int OpenSkillSlots(this PlayerInfo profile) => profile.SkillPool.Count - (profile.HaveBuySkill3 ? 0 : 1);

    /// <summary>The unit in which hero mode hands out and displays a gun's ammunition.</summary>
    public static int GetBulletSize(this PlayerInfo profile, int gunId) =>
        (int)((profile.playerProp.Bullet + 1) * GunDataManager.GetGunInfo(gunId)!.ClipAt(profile.GunLevel(gunId)));
}
