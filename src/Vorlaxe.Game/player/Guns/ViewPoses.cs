/*
 * Looks up a gun's position and angles by its id, through two getters that share the bounds check
 * in Of. The table is ordered by id, so a new pose belongs at the place of its gun's id, and an id
 * outside the table gets Fallback instead of an exception.
 */
namespace Vorlaxe.Game;

/// <summary>Where each gun's model sits under the player's camera, in metres and degrees.</summary>
public static class ViewPoses
{
    /// <summary>
    /// Has to stay above Fallback and Poses: static fields are initialised in textual order, and
    /// those two would otherwise copy an unset vector. The BSP-rig guns have this half turn in
    /// their poses, and the others have a yaw of 0.
    /// </summary>
    static readonly Vector3 y180 = new(0, 180, 0);
    static readonly (Vector3 Position, Vector3 Angles) Fallback = (new(0, -0.005f, -0.35f), y180);

    static readonly (Vector3 Position, Vector3 Angles)[] Poses =
    [
        (new(0, -0.005f, -0.21f), y180), // Pistol
        (new(0, -0.005f, -0.35f), new(-0.9f, 180, 0)), // Rifle
        (new(0, -0.045f, -0.35f), y180), // Shotgun
        (new(0, -0.05f, -0.37f), new(0.8f, 180, 0)), // Submachine
        (new(0, 0, -0.2f), y180), // Sniper
        (new(0, -0.1f, -0.29f), y180), // Machinegun
        (new(0.002f, -0.02f, -0.24f), new(-0.4f, 0, 0)), // AK47
        (new(0, -0.02f, 0.09f), new(0, 0, 0)), // M10
        (new(0.019f, -0.035f, -0.01f), new(0, 0, 0)), // SCAR
        (new(0.012f, 0.05f, -0.23f), new(0, 0, 0)), // Kar98K
        (new(0.02f, -0.01f, -0.1f), new(0, 0, 0)), // FNF2000
        (new(0.036f, 0.08f, -0.1f), new(0, 0, 0)), // M9
        (new(0.013f, -0.06f, 0.03f), new(-1.4f, 0, 0)), // MG34
        (new(0.03f, -0.006f, -0.04f), new(0, 0, 0)), // AUG
        (new(0.015f, -0.015f, -0.02f), new(0.4f, 0, 0)), // AR15
        (new(0.0112f, -0.039f, -0.15f), new(0, 0, 0)), // XM8
        (new(0.0112f, -0.056f, -0.03f), new(0, 0, 0)), // G36
        (new(0.012f, -0.01f, -0.3f), new(1, 0, 0)), // G362
        (new(0.04f, -0.18f, -0.14f), new(-2.2f, 0, 0)), // M134
        (new(0.02f, 0.01f, -0.15f), new(-1, 0, 0)), // M3S90
        (new(0.0133f, 0.057f, -0.2f), new(0, 0, 0)), // M870
        (new(-0.002f, -0.155f, -0.26f), y180), // RPG7
        (new(0, -0.1f, 0.18f), new(0, 0, 0)), // Flame
        (new(0.02f, 0.01f, -0.15f), new(-1, 0, 0)), // M3S90PRO
        (new(0, -0.005f, -0.35f), new(-0.9f, 180, 0)), // M4A1PRO
        (new(0.002f, -0.02f, -0.24f), new(-0.4f, 0, 0)), // AK47PRO
        (new(0, 0, -0.2f), y180), // AWMPRO
    ];

    public static Vector3 GetLocalPos(int id) => Of(id).Position;

    public static Vector3 GetLocalEuler(int id) => Of(id).Angles;

    /// <summary>
    /// Ids count from 1, so id 2 reads Poses[1], the Rifle, while 0 and 28 both give Fallback.
    /// </summary>
    static (Vector3 Position, Vector3 Angles) Of(int id) => id >= 1 && id <= Poses.Length ? Poses[id - 1] : Fallback;
}
