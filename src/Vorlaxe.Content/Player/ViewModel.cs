namespace Vorlaxe.Content;

/// <summary>Where a barrel ends, in the space of the bone that carries it. The barrel points along the bone's z axis.</summary>
public sealed record Muzzle(Transform Bone, Vector3 Tip);

/// <summary>
/// What the player needs to know of a gun's model: its muzzles, its ejection port on the first muzzle's bone, and its clips.
/// </summary>
public sealed record ViewModel(IReadOnlyList<Muzzle> Muzzles, Vector3 Ejector, Func<GunMotion, Clip> ClipOf);
