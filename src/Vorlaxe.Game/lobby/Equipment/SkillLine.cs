namespace Vorlaxe.Game;

/// <summary>One of the two lines that sum up an equipment skill.</summary>
public readonly record struct SkillLine(string Name, string Value)
{
    static readonly SkillLine Blank = new("", "");

    /// <summary>The skill's first effect, and then its cool-down or, if it has none, its second effect.</summary>
    public static (SkillLine First, SkillLine Second) GetSkillValue(EquipskillData? skill, string coolDownUnit)
    {
        if (skill is null)
            return (Blank, Blank);

        (string Name, float Value)[] skillDatas =
        [
            ("ATK:", skill.Damage),
            ("HP :", skill.Hp),
            ("FT :", skill.FreezeTime),
            ("PT :", skill.PrimerTime),
            ("ATK:", skill.PrimerDamage),
            ("DEF:", skill.LessDamage),
            ("ATK:", skill.MoreDamage),
            ("RAN:", skill.Range),
            ("NUM:", skill.Count),
        ];
        var effects = skillDatas.Where(effect => effect.Value != 0).Select(effect => new SkillLine(effect.Name, $"{effect.Value}"));
        SkillLine[] lines = [.. effects, Blank, Blank];
        return (lines[0], skill.CDmax != 0 ? new SkillLine("CD :", $"{skill.CDmax}{coolDownUnit}") : lines[1]);
    }
}
