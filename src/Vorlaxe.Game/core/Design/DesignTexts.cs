namespace Vorlaxe.Game;

/// <summary>The names and descriptions of design rows in the player's language.</summary>
/// <remarks>The tables hold the English, which finds the text row.</remarks>
public static class DesignTexts
{
    static readonly PanelTexts SkillDescriptions = new("SkillInfo");

    extension(GunData gun)
    {
        public string LocalName => Translate("GunName", gun.Name);

        public string LocalInstructions => Translate("GunInfo", gun.Instructions);
    }

    extension(SkillData skill)
    {
        public string LocalName => Translate("Skill", skill.Name);

        /// <summary>Skill rows hold no description, so these go by position.</summary>
        public string LocalDescription => SkillDescriptions[skill.ID - 1];
    }

    extension(EquipData equipment)
    {
        public string LocalName => Translate("EquipName", equipment.Name);
    }

    extension(EquipskillData skill)
    {
        public string LocalName => Translate("EquipName", skill.Name);
    }

    static string Translate(string key, string english) =>
        MyGame.m_languageDatas.Find(row => row.Panel == key && row.English == english) is { } text ? Shown(text) : english;

    static string Shown(LanguageData row) => Medium.NeedShowString(row);
}
