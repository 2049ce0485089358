namespace Vorlaxe.Game;

/// <summary>The first of the guns that have their one muzzle on "Bone001", and the base of the others.</summary>
public class AK47(WeaponType type = WeaponType.AK47) : GunProp(type)
{
    protected override IEnumerable<Transform> Barrels => [Transform.Require("Bone001")];
}

/// <summary>A pair of machine pistols, fired in turn.</summary>
public sealed class M10() : GunProp(WeaponType.M10)
{
    protected override IEnumerable<Transform> Barrels => Transform.Children.Where(child => child.Object.Name.Contains("Bone001"));
}

/// <summary>The six-barrelled rotary gun.</summary>
public sealed class M134() : GunProp(WeaponType.M134)
{
    protected override IEnumerable<Transform> Barrels => [Transform.Require("Bone005/Bone006")];
}

/// <summary>The drum-fed machine gun.</summary>
public sealed class MG34() : AK47(WeaponType.MG34)
{
    protected override IEnumerable<Transform> Barrels => [Transform.Require("Bone004")];
}

/// <summary>A battle rifle.</summary>
public sealed class SCAR() : AK47(WeaponType.SCAR);

/// <summary>The bolt-action rifle.</summary>
public sealed class Kar98K() : AK47(WeaponType.Kar98K);

/// <summary>The rifle that ends each clip with a launcher grenade.</summary>
public sealed class FN2000() : AK47(WeaponType.FNF2000);

/// <summary>The automatic pistol.</summary>
public sealed class M9() : AK47(WeaponType.M9);

/// <summary>A scoped bullpup rifle.</summary>
public sealed class AUG() : AK47(WeaponType.AUG);

/// <summary>A scoped assault rifle.</summary>
public sealed class AR15() : AK47(WeaponType.AR15);

/// <summary>An assault rifle.</summary>
public sealed class XM8() : AK47(WeaponType.XM8);

/// <summary>A scoped assault rifle.</summary>
public sealed class G36() : AK47(WeaponType.G36);

/// <summary>The G36's sister, with open sights.</summary>
public sealed class G362() : AK47(WeaponType.G362);

/// <summary>The combat shotgun.</summary>
public class M3S90(WeaponType type = WeaponType.M3S90) : AK47(type);

/// <summary>The four-star shotgun.</summary>
public sealed class M3S90PRO() : M3S90(WeaponType.M3S90PRO);

/// <summary>The pump shotgun.</summary>
public sealed class M870() : AK47(WeaponType.M870);

/// <summary>The flamethrower.</summary>
public sealed class Flame() : AK47(WeaponType.Flame);

/// <summary>The four-star AK47.</summary>
public sealed class AK47PRO() : AK47(WeaponType.AK47PRO);
