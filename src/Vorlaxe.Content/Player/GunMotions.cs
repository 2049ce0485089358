/*
 * Decides which clips a gun needs and how long each motion lasts. GunMount asks Of for the clips
 * to load, while GunGraph uses Seconds and Loops for its states, so a motion that the graph plays
 * for a gun must also pass the filter in Of. The names of the enum's members double as clip names.
 */
namespace Vorlaxe.Content;

/// <summary>The clips that a gun's animator plays.</summary>
public enum GunMotion
{
    Idle,
    ZoomIdle,
    Fire,
    ZoomFire,
    Spin,
    ZoomSpin,
    Reload,
    ReloadStart,
    ReloadShell,
    ReloadEnd,
    TakeOut,
    TakeIn,
    Throw,
}

/// <summary>Which motions each gun has, and how long they take. The player's timing depends on these, whatever the clips show.</summary>
public static class GunMotions
{
    /// <summary>
    /// Firing is either a kick or a spin, and reloading is either one motion or three, so each gun
    /// gets one set of each.
    /// </summary>
    public static IEnumerable<GunMotion> Of(WeaponType type) => Enum.GetValues<GunMotion>().Where(motion => motion switch
    {
        GunMotion.Fire or GunMotion.ZoomFire => !type.SpinsUp(),
        GunMotion.Spin or GunMotion.ZoomSpin => type.SpinsUp(),
        GunMotion.Reload => !type.IsShotgun(),
        GunMotion.ReloadStart or GunMotion.ReloadShell or GunMotion.ReloadEnd => type.IsShotgun(),
        _ => true,
    });

    public static bool Loops(GunMotion motion) =>
        motion is GunMotion.Idle or GunMotion.ZoomIdle or GunMotion.Spin or GunMotion.ZoomSpin or GunMotion.ReloadShell;

    /// <summary>
    /// For a shotgun ReloadTime is the time for one shell. The lengths of Idle and Fire are
    /// divisors in GunGraph.Share, so they must not be zero.
    /// </summary>
    public static float Seconds(WeaponType type, GunMotion motion) => motion switch
    {
        GunMotion.Idle or GunMotion.ZoomIdle => 3,
        GunMotion.Fire or GunMotion.ZoomFire => KickSeconds(type),
        GunMotion.Reload or GunMotion.ReloadShell => GunCatalogue.Of(type).ReloadTime,
        GunMotion.ReloadEnd or GunMotion.TakeIn => 0.35f,
        GunMotion.TakeOut => 0.2f,
        GunMotion.Throw => type.IsBspRig() ? 0.48f : 0.52f,
        _ => 0.25f,
    };

    /// <summary>Worked by hand after every shot.</summary>
    public static bool HasBolt(WeaponType type) => type.IsSingleShot() && !type.IsShotgun() && type != WeaponType.Pistol;

    /// <summary>
    /// The longer kicks leave time to work the pump or the bolt within the same state.
    /// </summary>
    static float KickSeconds(WeaponType type) => type switch
    {
        WeaponType.Pistol or WeaponType.M9 => 0.18f,
        WeaponType.RPG7 => 0.4f,
        _ when type.IsShotgun() => 0.55f,
        _ when HasBolt(type) => 0.9f,
        _ => 0.12f,
    };
}
