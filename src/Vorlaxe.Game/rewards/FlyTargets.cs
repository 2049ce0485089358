namespace Vorlaxe.Game;

/// <summary>The places of the lobby to which rewards fly. Outside the lobby they fly off the bottom of the screen.</summary>
public static class FlyTargets
{
    static readonly Vector3 BelowTheScreen = new(0, -760, 0);

    public static Vector3 GoldPos => PlaceOf(UIMainPanel.Current?.GoldIcon);

    public static Vector3 MoneyPos => PlaceOf(UIMainPanel.Current?.MoneyIcon);

    public static Vector3 WeaponPos => PlaceOf(UIMainPanel.Current?.btn_Weapon.Transform);

    public static Vector3 SkillPos => PlaceOf(UIMainPanel.Current?.btn_Shop.Transform);

    static Vector3 PlaceOf(Transform? target) => target?.Position ?? BelowTheScreen;
}
