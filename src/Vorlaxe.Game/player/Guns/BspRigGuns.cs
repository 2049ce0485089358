namespace Vorlaxe.Game;

/// <summary>The starting sidearm.</summary>
public sealed class Pistol() : GunProp(WeaponType.Pistol);

/// <summary>The plain assault carbine.</summary>
public sealed class Rifle() : GunProp(WeaponType.Rifle);

/// <summary>The plain shotgun.</summary>
public sealed class Shotgun() : GunProp(WeaponType.Shotgun);

/// <summary>The submachine gun.</summary>
public sealed class Submachine() : GunProp(WeaponType.Submachine);

/// <summary>The belt-fed machine gun.</summary>
public sealed class MachineGun() : GunProp(WeaponType.Machinegun);

/// <summary>The rocket launcher.</summary>
public sealed class RPG7() : GunProp(WeaponType.RPG7);

/// <summary>The four-star carbine.</summary>
public sealed class M4A1PRO() : GunProp(WeaponType.M4A1PRO);

/// <summary>The sniper rifle.</summary>
public class Sniper(WeaponType type = WeaponType.Sniper) : GunProp(type);

/// <summary>The four-star sniper rifle.</summary>
public sealed class AWMPRO() : Sniper(WeaponType.AWMPRO);
