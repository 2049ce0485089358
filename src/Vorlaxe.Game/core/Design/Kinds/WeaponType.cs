namespace Vorlaxe.Game;

/// <summary>The 27 guns. The value is the gun's id, and every per-gun list is indexed by id - 1.</summary>
public enum WeaponType
{
    Pistol = 1,
    Rifle = 2,
    Shotgun = 3,
    Submachine = 4,
    Sniper = 5,
    Machinegun = 6,
    AK47 = 7,
    M10 = 8,
    SCAR = 9,
    Kar98K = 10,
    FNF2000 = 11,
    M9 = 12,
    MG34 = 13,
    AUG = 14,
    AR15 = 15,
    XM8 = 16,
    G36 = 17,
    G362 = 18,
    M134 = 19,
    M3S90 = 20,
    M870 = 21,
    RPG7 = 22,
    Flame = 23,
    M3S90PRO = 24,
    M4A1PRO = 25,
    AK47PRO = 26,
    AWMPRO = 27,
}
