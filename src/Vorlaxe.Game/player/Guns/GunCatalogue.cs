/*
 * Holds the table from which a gun looks up its own constants when its model is shown. GunProp
 * passes its type to Of, copies the row's shot speed, reload time and muzzle count into the
 * current-gun record, and lets Shells and NeedHide decide which further nodes it enters there. A
 * row's place must match the numeric value of its type, because Of goes by position and does not
 * compare the Type field.
 */
namespace Vorlaxe.Game;

/// <summary>A gun's constants: seconds between shots and for a reload, and the nodes hidden while a throwable is in the hand.</summary>
public sealed record GunEntry(WeaponType Type, Func<GunProp> Create, float ShotSpeed, float ReloadTime, params string[] NeedHide)
{
    /// <summary>How many muzzles fire in turn.</summary>
    public int firenum { get; init; } = 1;

    /// <summary>Whether the gun hands its shell ejector to the current-gun record.</summary>
    public bool Shells { get; init; }
}

/// <summary>The constants of the 27 guns, in id order.</summary>
public static class GunCatalogue
{
    /// <summary>
    /// Resolved from the gun model's own transform, like the other NeedHide paths. The Kar98K, AUG,
    /// AR15 and G36 list it beside their first node.
    /// </summary>
    const string Scope = "Bone001/Scope";

    /// <summary>
    /// The rows without nodes to hide are those of the BSP-rig guns, for which GunProp skips that
    /// step.
    /// </summary>
    public static readonly IReadOnlyList<GunEntry> All =
    [
        new(WeaponType.Pistol, () => new Pistol(), 0.3f, 1.1f) { Shells = true },
        new(WeaponType.Rifle, () => new Rifle(), 0.08f, 1.5f) { Shells = true },
        new(WeaponType.Shotgun, () => new Shotgun(), 0.6f, 0.8f) { Shells = true },
        new(WeaponType.Submachine, () => new Submachine(), 0.06f, 2) { Shells = true },
        new(WeaponType.Sniper, () => new Sniper(), 2, 3.5f),
        new(WeaponType.Machinegun, () => new MachineGun(), 0.1f, 6),
        new(WeaponType.AK47, () => new AK47(), 0.16f, 2, "AK47"),
        new(WeaponType.M10, () => new M10(), 0.04f, 1.5f, "UMP9_00", "UMP9_01") { firenum = 2 },
        new(WeaponType.SCAR, () => new SCAR(), 0.12f, 1.5f, "scar") { Shells = true },
        new(WeaponType.Kar98K, () => new Kar98K(), 1, 2.5f, "98K", Scope),
        new(WeaponType.FNF2000, () => new FN2000(), 0.12f, 2, "FN F2000"),
        new(WeaponType.M9, () => new M9(), 0.2f, 2, "M9"),
        new(WeaponType.MG34, () => new MG34(), 0.1f, 2, "MG -34"),
        new(WeaponType.AUG, () => new AUG(), 0.1f, 1.5f, "AUG", Scope),
        new(WeaponType.AR15, () => new AR15(), 0.12f, 1.5f, "AR-15", Scope),
        new(WeaponType.XM8, () => new XM8(), 0.13f, 2, "Scar_L"),
        new(WeaponType.G36, () => new G36(), 0.1f, 2, "Scar_S", Scope),
        new(WeaponType.G362, () => new G362(), 0.1f, 2, "Scar_R"),
        new(WeaponType.M134, () => new M134(), 0.08f, 3.5f, "加特林") { firenum = 6 },
        new(WeaponType.M3S90, () => new M3S90(), 0.6f, 0.5f, "M870P"),
        new(WeaponType.M870, () => new M870(), 0.6f, 0.5f, "M870"),
        new(WeaponType.RPG7, () => new RPG7(), 1, 4),
        new(WeaponType.Flame, () => new Flame(), 0.2f, 3.5f, "Flamethrower"),
        new(WeaponType.M3S90PRO, () => new M3S90PRO(), 0.6f, 0.5f, "M870P"),
        new(WeaponType.M4A1PRO, () => new M4A1PRO(), 0.08f, 1.5f) { Shells = true },
        new(WeaponType.AK47PRO, () => new AK47PRO(), 0.1f, 2, "AK47"),
        new(WeaponType.AWMPRO, () => new AWMPRO(), 2, 3.5f),
    ];

    /// <summary>
    /// Values start at 1 and places at 0, so a type with the value 7 reads All[6], the AK47. A
    /// value below 1 or above 27 throws here, whereas ViewPoses.Of returns a fallback.
    /// </summary>
    public static GunEntry Of(WeaponType type) => All[(int)type - 1];
}
