/*
 * Joins an equipment row to its skill row and loads a picture for each, so that items can share
 * the finished record. An absent skill leaves both the skill and its picture null.
 */
namespace Vorlaxe.Game;

/// <summary>A row of the equipment table, together with its skill and their pictures.</summary>
public sealed record InventoryInformation(
    EquipData equipData, Sprite? equipIconSprite, EquipskillData? equipskillData, Sprite? equipSkillIconSprite)
{
    public const string equipSpriteLoadPath = "Equip/";
    public const string equipSkillSpriteLoadPath = "EquipSkill/";

    public static InventoryInformation Of(EquipData row)
    {
        var skill = SkillOf(row);
        var skillIcon = skill is null ? null : Assets.Load<Sprite>(equipSkillSpriteLoadPath + skill.IconName);
        return new(row, Assets.Load<Sprite>(equipSpriteLoadPath + row.IconName), skill, skillIcon);
    }

    static EquipskillData? SkillOf(EquipData row)
    {
        if (row.SkillID < 1)
        {
            Log.Info($"装备:{row.Name},没有装备技能！");
            return null;
        }

        // Of several skill rows with the same ID the last one counts. An ID without a row is
        // logged and then treated like no skill.
        var skill = MyGame.m_equipskillDatas.FindLast(candidate => candidate.ID == row.SkillID);
        if (skill is null)
            Log.Info($"装备:{row.Name},对应的装备技能ID:{row.SkillID},与装备技能数据ID匹配失败！");
        return skill;
    }
}
