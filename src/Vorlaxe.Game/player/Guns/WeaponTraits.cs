namespace Vorlaxe.Game;

/// <summary>The groups of guns that the player and the HUD treat alike.</summary>
public static class WeaponTraits
{
    /// <summary>One press of the trigger fires one shot.</summary>
    public static bool IsSingleShot(this WeaponType type) => type.IsShotgun() || type is WeaponType.Pistol or WeaponType.Sniper
        or WeaponType.Kar98K or WeaponType.AWMPRO;

    /// <summary>Fires eight pellets and reloads shell by shell.</summary>
    public static bool IsShotgun(this WeaponType type) => type == WeaponType.Shotgun || type.IsPumpFed();

    /// <summary>The shotguns whose reload has a lead-in and a closing pump, and takes both hands.</summary>
    public static bool IsPumpFed(this WeaponType type) => type is WeaponType.M3S90 or WeaponType.M870 or WeaponType.M3S90PRO;

    /// <summary>Has to be running, with <see cref="GunAnimator.Wait"/> set, before it fires.</summary>
    public static bool SpinsUp(this WeaponType type) => type is WeaponType.M134 or WeaponType.Flame;

    /// <summary>The arms of these guns hang under "BSP_rig"; those of all others under "Bip001".</summary>
    public static bool IsBspRig(this WeaponType type) =>
        type is <= WeaponType.Machinegun or WeaponType.RPG7 or WeaponType.M4A1PRO or WeaponType.AWMPRO;
}
