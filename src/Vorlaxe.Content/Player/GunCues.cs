/*
 * Lists, for one type of gun, which sound goes with which animator state and at what moment in it.
 * Of joins the cues that every gun shares to those for working the action after a shot and those
 * for reloading. GunMount gives the list to the gun's voice along with its animator, so the names
 * here must be those of the states in GunGraph.
 */
using static Vorlaxe.Game.GunAnimator;

namespace Vorlaxe.Content;

/// <summary>When each gun's handling is heard.</summary>
static class GunCues
{
    public static GunCue[] Of(WeaponType type) =>
    [
        new(States.TakeIn, 0, GunSounds.Draw),
        new(GunGraph.ZoomIn, 0, GunSounds.Aim),
        new(GunGraph.ZoomOut, 0, GunSounds.Aim),
        new(States.Throw(type), 0.4f, GunSounds.Throw),
        new(States.ThrowFromZoom(type), 0.4f, GunSounds.Throw),
        .. Cycling(type),
        .. Reloading(type),
    ];

    static GunCue[] Cycling(WeaponType type) => type switch
    {
        WeaponType.M134 => [new(GunGraph.SpinUp, 0, GunSounds.SpinUp), new(GunGraph.ZoomSpinUp, 0, GunSounds.SpinUp)],
        _ when type.IsShotgun() => [new(States.Fire, 0.4f, GunSounds.Pump), new(States.ZoomFire, 0.4f, GunSounds.Pump)],
        _ when GunMotions.HasBolt(type) => [new(States.Fire, 0.35f, GunSounds.Bolt), new(States.ZoomFire, 0.35f, GunSounds.Bolt)],
        _ => [],
    };

    /// <summary>
    /// The named guns come first, since the last arm would take them too. A shotgun enters
    /// LoadingShell once for each shell, so its one cue is heard again with every shell, and the
    /// pump follows once at the end.
    /// </summary>
    static GunCue[] Reloading(WeaponType type) => type switch
    {
        WeaponType.RPG7 => [new(GunGraph.Reloading, 0.6f, GunSounds.RocketIn)],
        WeaponType.Flame => [new(GunGraph.Reloading, 0.2f, GunSounds.MagazineOut), new(GunGraph.Reloading, 0.6f, GunSounds.Canister)],
        WeaponType.Machinegun or WeaponType.MG34 or WeaponType.M134 => Magazine(GunSounds.Belt, GunSounds.Rack),
        _ when type.IsShotgun() => [new(GunGraph.LoadingShell, 0.6f, GunSounds.ShellIn), new(GunGraph.ReloadEnd, 0.3f, GunSounds.Pump)],
        _ => Magazine(GunSounds.MagazineIn, GunMotions.HasBolt(type) ? GunSounds.Bolt : GunSounds.Rack),
    };

    static GunCue[] Magazine(SoundClip feed, SoundClip action) =>
        [new(GunGraph.Reloading, 0.2f, GunSounds.MagazineOut), new(GunGraph.Reloading, 0.6f, feed), new(GunGraph.Reloading, 0.82f, action)];
}
