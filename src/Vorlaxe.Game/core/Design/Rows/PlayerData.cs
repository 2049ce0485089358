/*
 * Holds base health figures, which PlayerDataManager takes from the first row.
 */
namespace Vorlaxe.Game;

/// <summary>The player's base health.</summary>
[Serializable]
public sealed class PlayerData : DesignRow
{
    public int ID;
    public string Name = "";
    public float Hp;
    public float FortHp;
}
