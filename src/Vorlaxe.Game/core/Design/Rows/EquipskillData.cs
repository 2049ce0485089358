namespace Vorlaxe.Game;

/// <summary>The skill of a piece of equipment.</summary>
[Serializable]
public sealed class EquipskillData : DesignRow
{
    public string Name = "";
    public int ID;
    public float CDmin;
    public float CDmax;
    public float Odds;
    public int Damage;
    public int Hp;
    public float FreezeTime;
    public float PrimerTime;
    public float PrimerDamage;
    public float LessDamage;
    public float MoreDamage;
    public float Range;
    public int Count;

    /// <summary>Its picture is "EquipSkill/" followed by this.</summary>
    public string IconName = "";
}
