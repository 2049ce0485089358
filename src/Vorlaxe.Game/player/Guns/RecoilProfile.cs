namespace Vorlaxe.Game;

/// <summary>How a gun kicks.</summary>
/// <param name="xcode">Scales the gun's sideways recoil curve.</param>
/// <param name="ycode">Scales the gun's upward recoil curve.</param>
/// <param name="TargetMoveIndex">How far the crosshair spreads.</param>
/// <param name="Ymove">Degrees of pitch a shot; negative is up.</param>
/// <param name="WeaponShakeIndex">Degrees that the gun rolls when aimed; half of that from the hip.</param>
/// <param name="targetA">Degrees that the camera rolls when aimed; a quarter of that from the hip.</param>
/// <param name="targetC">The field of view that a shot from the hip twitches to.</param>
public sealed record RecoilProfile(
    float xcode, float ycode, float TargetMoveIndex, float Ymove, float WeaponShakeIndex, float targetA, float targetC)
{
    static readonly RecoilProfile[] Profiles =
    [
        new(1, 1, 13, -0.5f, 0.5f, 0.5f, 49.5f), // Pistol
        new(0.3f, 0.4f, 10, -0.5f, 0.4f, 0.5f, 49.5f), // Rifle
        new(1, 1, 15, -0.8f, 5, 10, 49.5f), // Shotgun
        new(0.2f, 0.5f, 12, -0.6f, 0.2f, 0.5f, 49.5f), // Submachine
        new(1, 1, 16, -1.2f, 3, 10, 49.5f), // Sniper
        new(0.5f, 0.4f, 15, -0.6f, 0.4f, 0.5f, 49.5f), // Machinegun
        new(0.5f, 0.6f, 10, -0.6f, 0.4f, 0.6f, 49.5f), // AK47
        new(0.15f, 0.5f, 8, -0.5f, 0.44f, 0.75f, 49.5f), // M10
        new(0.3f, 0.5f, 12, -0.55f, 0.72f, 0.5f, 49.5f), // SCAR
        new(0.8f, 0.8f, 15, -1, 2.5f, 10, 49.5f), // Kar98K
        new(0.21f, 0.45f, 10, -0.55f, 0.35f, 0.5f, 49.5f), // FNF2000
        new(1.2f, 0.5f, 12.5f, -0.6f, 0.5f, 0.6f, 49.5f), // M9
        new(0.15f, -1, 13, -0.8f, 1.5f, 0.8f, 49.5f), // MG34
        new(0.05f, 0.8f, 13, -0.75f, 0.8f, 0.66f, 49.5f), // AUG
        new(0.2f, 0.4f, 13.5f, -0.55f, 0.55f, 0.65f, 49.5f), // AR15
        new(0.05f, 0.8f, 12, -0.6f, 0.6f, 0.6f, 49.5f), // XM8
        new(0.14f, 0.5f, 11, -0.45f, 0.2f, 0.55f, 49.5f), // G36
        new(0.2f, 0.54f, 11.5f, -0.4f, 0.2f, 0.557f, 49.5f), // G362
        new(0.1f, 0.1f, 16, -0.6f, 0.2f, 0.5f, 49.5f), // M134
        new(1.2f, 1.2f, 14.5f, -0.75f, 5.5f, 9.5f, 49.5f), // M3S90
        new(1.1f, 1.1f, 14, -0.8f, 5, 9, 49.5f), // M870
        new(1.1f, 1.1f, 18, -2, 7, 15, 49.5f), // RPG7
        new(0, 0, 14, 0, 0, 0, 50), // Flame
        new(1.2f, 1.2f, 14.5f, -0.75f, 5.5f, 9.5f, 49.5f), // M3S90PRO
        new(0.3f, 0.4f, 10, -0.5f, 0.4f, 0.5f, 49.5f), // M4A1PRO
        new(0.5f, 0.6f, 10, -0.6f, 0.4f, 0.6f, 49.5f), // AK47PRO
        new(1, 1, 16, -1.2f, 3, 10, 49.5f), // AWMPRO
    ];

    public static RecoilProfile? Of(WeaponType type) => Profiles.ElementAtOrDefault((int)type - 1);
}
