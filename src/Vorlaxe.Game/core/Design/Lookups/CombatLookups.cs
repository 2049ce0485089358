/*
 * Finds rows of the combat design tables that MyGame holds. The keyed look-ups scan from the top
 * through Lookup.First, so the first row with the key wins. A miss logs the given text and the key
 * and returns null, which callers must handle.
 */
namespace Vorlaxe.Game;

/// <summary>Finds a gun's row.</summary>
public static class GunDataManager
{
    public static GunData? GetGunInfo(int id) =>
        Lookup.First(MyGame.m_gunData, row => row.ID, id, "枪数据获取错误  id：");
}

/// <summary>Finds a gun's body-part multipliers.</summary>
public static class DamageDataManager
{
    /// <summary>
    /// Keyed by weapon type, not by ID, so guns of one type share their multipliers.
    /// </summary>
    public static DamageData? GetDamageInfo(WeaponType weapon) =>
        Lookup.First(MyGame.m_damageData, row => row.WeaponType, weapon, "伤害数据获取失败  weapontype：");
}

/// <summary>Finds a skill's row.</summary>
public static class SkillDataManager
{
    public static SkillData? GetSkillInfo(int id) =>
        Lookup.First(MyGame.m_skillDatas, row => row.ID, id, "技能数据获取失败  skill id:");

    public static SkillData? GetSkillInfo(SkillType skillType) =>
        Lookup.First(MyGame.m_skillDatas, row => row.SkillType, skillType, "技能数据获取失败  skill Type:");
}

/// <summary>Finds the player's base health.</summary>
public static class PlayerDataManager
{
    public static PlayerData? GetPlayerInfo()
    {
        // There is no key here: the table's first row is the player's, and an empty table gives
        // null.
        var row = MyGame.m_playerData.FirstOrDefault();
        if (row is null)
            Log.Info(" 人物数据获取出错 ");
        return row;
    }
}

/// <summary>Finds the steps of the difficulty multiplier.</summary>
public static class DiffDataManager
{
    public static DiffData? GetDiffInfo(int id) =>
        Lookup.First(MyGame.m_diffDatas, row => row.ID, id, "难度数据获取失败  id：");
}
