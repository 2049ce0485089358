/*
 * Checks the angles, parenting and degenerate input of Transform and Rotations against vectors
 * worked out by hand. Each test has its own world with one object, thing, and compares through
 * Near, or exactly where the result should carry no rounding.
 */
namespace Vorlaxe.Tests;

public sealed class SpaceTests : IDisposable
{
    readonly World world = new();
    readonly Transform thing = new SceneObject("thing").Transform;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(-30, -90, -0.8660f, 0.5f, 0)]
    public void Pitch_looks_down_and_yaw_turns_right(float pitch, float yaw, float x, float y, float z)
    {
        // The roll of 40 must not affect Forward. In the last case pitch -30 looks up, so y = sin
        // 30 = 0.5 and x = -cos 30 = -0.866.
        thing.LocalAngles = new Vector3(pitch, yaw, 40);
        Near(new Vector3(x, y, z), thing.Forward);
    }

    [Fact]
    public void Angles_read_back_from_a_rotation_within_one_turn()
    {
        thing.LocalRotation = Rotations.FromAngles(-20, -100, 30);
        Near(new Vector3(340, 260, 30), thing.LocalAngles);
    }

    [Fact]
    public void Adding_to_angles_neither_drifts_nor_flips()
    {
        // Pitch reaches 1000 * 0.125 = 125, past 90, without flipping; yaw reaches -500, which
        // reads back as 220. Both steps are exact in binary, so the comparison can be exact.
        for (var i = 0; i < 1000; i++)
            thing.LocalAngles += new Vector3(0.125f, -0.5f, 0);
        Assert.Equal(new Vector3(125, 220, 0), thing.LocalAngles);
    }

    [Fact]
    public void A_new_parent_keeps_the_place_in_the_world_and_then_carries_the_child()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.Angles, parent.LocalScale) = (new Vector3(5, 0, 0), new Vector3(0, 90, 0), new Vector3(0.1f));
        thing.Position = new Vector3(6, 0, 0);

        thing.SetParent(parent);
        // The parent faces along x, so the distance of 1 lies on its z axis and is divided by its
        // scale of 0.1, giving 10.
        Near(new Vector3(0, 0, 10), thing.LocalPosition);
        Near(Vector3.One, thing.WorldScale);
        Near(Vector3.UnitZ, thing.Forward);

        parent.Angles = Vector3.Zero;
        Near(new Vector3(5, 0, 1), thing.Position);
    }

    [Fact]
    public void A_zero_scale_or_direction_makes_no_NaN()
    {
        var flat = new SceneObject("flat").Transform;
        flat.LocalScale = Vector3.Zero;
        thing.SetParent(flat);
        // Under a zero scale no local position reaches this point, so the thing stays at the
        // parent's origin; looking at its own place then gives a zero direction.
        thing.Position = Vector3.One;
        thing.LookAt(thing.Position);

        Assert.Equal((Vector3.Zero, Vector3.UnitZ), (thing.Position, thing.Forward));
        Assert.Equal(Quaternion.Identity, Rotations.Facing(Vector3.Zero));
        Near(Vector3.UnitY, Rotations.Facing(Vector3.UnitY).Rotate(Vector3.UnitZ));
    }

    /// <summary>
    /// A NaN fails here too, because its comparison is false.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
