/*
 * Checks the modelling kit with small shapes and a rig whose right answers can be worked out by
 * hand. The first tests turn shapes into meshes and look at volume, shared vertices and baked
 * light. The later ones use the three-bone leg from Leg, which is posed by Reach, skinned with a
 * tube and animated by a keyed clip.
 */
namespace Vorlaxe.Tests;

public class KitTests
{
    /// <summary>
    /// An L with an area of 2 × 2 - 1 × 1 = 3, so a depth of 2 gives the volume 6 used below.
    /// </summary>
    static readonly (double, double)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Volumes follow from geometry: the lathe is a cone of radius 1 and height 3, thus π, and the
    /// torus is 2π² × 2 × 0.5² = π². Bevels and facets lose a little, which the tolerance of 2 per
    /// cent allows for.
    /// </summary>
    static readonly Dictionary<string, (Func<Shape> Make, double Volume)> Solids = new()
    {
        ["box"] = (() => Shape.Box(1, 2, 3), 6),
        ["bevelled box"] = (() => Shape.Box(1, 2, 3, 0.02), 6),
        ["subdivided box"] = (() => Shape.Box(1, 2, 3).Subdivide(0.4), 6),
        ["box with a pit"] = (() => Shape.Box(1, 1, 1).Inset(f => f.Normal.Y > 0.9, 1, 0.5), 0.5),
        ["mirrored box"] = (() => Shape.Box(1, 1, 1).Move(2, 0, 0).Mirrored(), 2),
        ["beam along x"] = (() => Shape.Beam((0, 0, 0), (-4, 0, 0), 1, 0.5), 2),
        ["concave extrusion"] = (() => Shape.Extrude(2, 0, Ell), 6),
        ["reversed profile"] = (() => Shape.Profile(2, 0.02, [.. Ell.Reverse()]), 6),
        ["plan"] = (() => Shape.Plan(2, 0, Ell), 6),
        ["lathe drawn downwards"] = (() => Shape.Lathe(48, (0, 3), (1, 0)), Math.PI),
        ["sphere"] = (() => Shape.Sphere(1, 48), 4 * Math.PI / 3),
        ["torus"] = (() => Shape.Torus(2, 0.5, 48, 48), Math.PI * Math.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // Moved away from the origin, because there a missing or flipped face changes the sum
        // below, while a closed solid keeps its volume anywhere.
        var mesh = Solids[name].Make().Move(5, 6, 7).ToMesh();
        // Adds the signed volumes of the tetrahedra from the origin to each triangle. A solid
        // turned inside out comes out negative.
        var volume = mesh.Indices.Chunk(3)
            .Sum(t => Vector3.Dot(mesh.Positions[t[0]], Vector3.Cross(mesh.Positions[t[1]], mesh.Positions[t[2]])) / 6.0);
        Assert.InRange(volume / Solids[name].Volume, 0.98, 1.02);
    }

    [Fact]
    public void Smoothing_shares_vertices_but_keeps_sharp_rims()
    {
        // Twelve side faces with four corners of their own and two caps of twelve make 72.
        // Smoothing lets neighbouring sides share, leaving 24 for them, but the caps keep their
        // 24, so the rims stay sharp.
        Assert.Equal(12 * 4 + 24, Shape.Cylinder(1, 1, 12).ToMesh().Positions.Length);
        Assert.Equal(24 + 24, Shape.Cylinder(1, 1, 12).Smooth().ToMesh().Positions.Length);
    }

    [Fact]
    public void Baking_darkens_the_ground_by_a_wall_and_shades_it_behind()
    {
        var wall = Shape.Block((-10, 0, -0.1), (10, 3, 0.1));
        var ground = Shape.Terrain(8, 8, 16, 16, (_, _) => 0).Paint(0xFFFFFF)
            .Bake(new Lighting(2) { Neighbours = [wall], TowardsSun = (0, 1, 1) }).ToMesh();
        // The ground has a vertex every 0.5, so these positions match exactly; a place between
        // them would give -1 and fail on indexing.
        int At(float z) => Array.IndexOf(ground.Positions, new Vector3(0, 0, z));

        Assert.Equal(1, ground.Surfaces[At(3.5f)].Color.R, 0.01);
        Assert.InRange(ground.Surfaces[At(0.5f)].Color.R, 0.5, 0.9);
        // The sun stands at 45 degrees on the +Z side, so the wall of height 3 throws a shadow to
        // about z = -3.1: -2 lies in it, -4 beyond it.
        Assert.Equal([1, 0, 1], new[] { 2f, -2f, -4f }.Select(z => ground.Surfaces[At(z)].Finish.Sun));
    }

    [Theory]
    [InlineData(0.2, 0.5, 0.3, 0.2, 0.5, 0.3)]
    [InlineData(0, 1, -5, 0, 1, -1.02)]
    public void A_foot_reaches_its_target_or_stretches_towards_it(double x, double y, double z, double endX, double endY, double endZ)
    {
        var (rig, thigh, calf, foot) = Leg();
        // The thigh is turned first, so Reach has to work from a pose other than rest. Both bones
        // are about 0.51 long, so a target 5 away ends at their full stretch of 1.02.
        var pose = new Pose(rig).Turn(thigh, 30, 40, 50).Reach(foot, (x, y, z), bendTowards: (1, 0, 0));

        Assert.Equal(0, pose.PositionOf(foot).DistanceTo((endX, endY, endZ)), 0.005);
        // The knee must lie on the +X side of the middle between hip and foot, as bendTowards
        // asks.
        Assert.True(pose.PositionOf(calf).X > endX / 2);
    }

    [Fact]
    public void Skin_is_rigid_along_a_bone_and_shared_at_a_joint()
    {
        var (rig, thigh, calf, foot) = Leg();
        // The rings lie at heights of about 0.85, 0.5 and 0.2: on the thigh, at the joint and on
        // the calf. These should follow the calf by 0, one half and 1.
        var mesh = Shape.Tube(0.05, 6, thigh.Along(0.3), calf.At, calf.Along(0.6)).Skin(thigh, calf, foot).ToMesh(rig);

        foreach (var (position, weight) in mesh.Positions.Zip(mesh.Surfaces.Select(surface => surface.Weight)))
        {
            // The calf can be either of a vertex's two bones, so its share is added up from both
            // places.
            var followsCalf = (weight.First == calf.Index ? 1 - weight.Blend : 0) + (weight.Second == calf.Index ? weight.Blend : 0);
            Assert.Equal(position.Y > 0.7 ? 0 : position.Y > 0.4 ? 0.5 : 1, followsCalf, 0.05);
        }
    }

    [Fact]
    public void A_keyed_clip_passes_through_its_poses_and_stores_only_what_moves()
    {
        var (rig, thigh, calf, _) = Leg();
        var kick = rig.Keyed("Kick", 1, Wrap.Once, (0, _ => { }), (0.5, pose => pose.Turn(calf, 90)), (1, _ => { }));

        // The clip is at rest at both ends, so the middle key holds the full turn of 90 degrees
        // and the last none. A dot product of 1 means equal rotations.
        var turns = Array.ConvertAll(kick.Tracks[calf.Index].Rotations!, turn => turn.Value);
        Assert.Equal(1, Quaternion.Dot(Xyz.Rotation(90, 0, 0), turns[turns.Length / 2]), 1e-4);
        Assert.Equal(Quaternion.Identity, turns[^1]);
        Assert.Null(kick.Tracks[thigh.Index].Scales);
    }

    /// <summary>
    /// Bones are placed in model space, not relative to their parents: hip at height 1, knee at 0.5
    /// and slightly forward, foot at the origin.
    /// </summary>
    static (Skeleton, Bone Thigh, Bone Calf, Bone Foot) Leg()
    {
        var rig = new Skeleton();
        var thigh = rig.Add("Thigh", null, (0, 1, 0));
        var calf = rig.Add("Calf", thigh, (0, 0.5, 0.1));
        return (rig, thigh, calf, rig.Add("Foot", calf, (0, 0, 0), (0, 0, 0.2)));
    }
}
