/*
 * Maps a weapon type to its finished design and defines the colour sets that let one model serve
 * several weapons. A plain and a four-star gun can share a factory, as AK47 and AK47PRO do, and
 * differ in the Livery passed in. Whether Glow is null then decides if the ornaments are built.
 */
using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The design of each of the 27 guns.</summary>
static class GunDesigns
{
    /// <summary>
    /// Each call builds a new design rather than returning a stored one. A value with no arm,
    /// including a number cast to the enum, throws, so a new weapon type needs an arm here.
    /// </summary>
    public static GunDesign Of(WeaponType type) => type switch
    {
        WeaponType.Pistol => Pistols.Service(),
        WeaponType.Rifle => Carbines.Patrol(),
        WeaponType.Shotgun => Shotguns.Trench(),
        WeaponType.Submachine => SubmachineGuns.Compact(),
        WeaponType.Sniper => BoltRifles.Sniper(new Livery(Blued, Olive)),
        WeaponType.Machinegun => BeltGuns.Squad(),
        WeaponType.AK47 => AkRifles.Of(new Livery(Steel, Cherry)),
        WeaponType.M10 => SubmachineGuns.Twin(),
        WeaponType.SCAR => ModernRifles.Scar(),
        WeaponType.Kar98K => BoltRifles.Kar98(),
        WeaponType.FNF2000 => Bullpups.F2000(),
        WeaponType.M9 => Pistols.M9(),
        WeaponType.MG34 => BeltGuns.Mg34(),
        WeaponType.AUG => Bullpups.Aug(),
        WeaponType.AR15 => Carbines.Marksman(),
        WeaponType.XM8 => ModernRifles.Xm8(),
        WeaponType.G36 => G36Rifles.Scoped(),
        WeaponType.G362 => G36Rifles.Rebuilt(),
        WeaponType.M134 => HeavyGuns.Minigun(),
        WeaponType.M3S90 => Shotguns.Combat(new Livery(Steel, Sand.Times(0.85))),
        WeaponType.M870 => Shotguns.M870(),
        WeaponType.RPG7 => HeavyGuns.RocketLauncher(),
        WeaponType.Flame => HeavyGuns.Flamethrower(),
        WeaponType.M3S90PRO => Shotguns.Combat(Livery.Golden(Polymer, 0xFF6A20)),
        WeaponType.M4A1PRO => Carbines.Golden(Livery.Golden(Ink.Shiny(0x232A38, 0.4), 0x50D8FF)),
        WeaponType.AK47PRO => AkRifles.Of(Livery.Golden(Ink.Shiny(0x3C1418, 0.5), 0xFFB040)),
        WeaponType.AWMPRO => BoltRifles.Sniper(Livery.Golden(Ink.Shiny(0x2C2438, 0.4), 0xC878FF)),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No gun has this number."),
    };
}

/// <summary>The colours of a gun that comes in more than one finish. Only the four-star finishes glow.</summary>
sealed record Livery(Ink Metal, Ink Furniture, Ink? Glow = null)
{
    /// <summary>
    /// Sets Glow, which is what makes Ornaments call its delegate; a livery built without it gets
    /// an empty shape there and the delegate is not run.
    /// </summary>
    public static Livery Golden(Ink furniture, Ink glow) => new(Gold, furniture, Ink.Glowing(glow));

    /// <summary>The ornaments of a four-star gun, or nothing.</summary>
    public Shape Ornaments(Func<Ink, Shape> make) => Glow is { } glow ? make(glow) : new Shape();
}
