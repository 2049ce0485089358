namespace Vorlaxe.Game;

/// <summary>A gun's damage multipliers by the body part that is hit.</summary>
[Serializable]
public sealed class DamageData : DesignRow
{
    public int ID;
    public WeaponType WeaponType;
    public float Head;
    public float Chest;
    public float Abdomen;
    public float Arm;
    public float Leg;
}
