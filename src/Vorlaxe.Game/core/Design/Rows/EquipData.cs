namespace Vorlaxe.Game;

/// <summary>A piece of equipment.</summary>
[Serializable]
public sealed class EquipData : DesignRow
{
    public string Name = "";
    public int ID;
    public int Damage;
    public int Hp;
    public int Double;
    public int Clipsize;

    /// <summary>The id of its equipment skill; 0 or less for none.</summary>
    public int SkillID;

    public int StrengthenPrice;
    public int SellPrice;

    /// <summary>Its picture is "Equip/" followed by this.</summary>
    public string IconName = "";
}
