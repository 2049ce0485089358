/*
 * Checks the first-person guns by posing them and looking at their vertices from the eye, which is
 * the origin with Z forwards. Hold builds the gun, its arms and their clips in a simulation and
 * must come first, because Posed finds the ClipPlayer by searching the scene. Posed shows a motion
 * at a share of its duration and computes the skinned vertices, and Points flattens them into one
 * array. Only the icon and showcase test works without them, on assets in a lobby game.
 */
namespace Vorlaxe.Tests;

public sealed class GunModelTests
{
    const float Millimetre = 0.001f;

    [Theory]
    [MemberData(nameof(Every.Gun), MemberType = typeof(Every))]
    public void Nothing_hides_what_stands_on_the_sights(WeaponType type)
    {
        using var run = Hold(type);

        // Just above the front post, and beside the cross-hair.
        var sightLine = new Ray(Vector3.Zero, new Vector3(0.002f, 0.004f, 1));
        // Each posed mesh becomes a collider from its moved points and its unchanged triangle
        // indices, and the sight line is then cast at what stands so far.
        foreach (var (mesh, points) in Posed(type, GunMotion.ZoomIdle, 0))
        {
            new SceneObject("Solid").Add(new MeshCollider { Mesh = new CollisionMesh(points, mesh.Indices) });
            Assert.False(Collisions.Cast(sightLine, out var hit), $"The view is blocked at {hit.Point}.");
        }
    }

    [Theory]
    [MemberData(nameof(Every.Gun), MemberType = typeof(Every))]
    public void A_gun_that_is_put_away_is_below_the_screen(WeaponType type)
    {
        using var run = Hold(type);
        // Tangent of half the view angle: a point at depth Z is on screen when its height is above
        // -slope * Z. For a view of 60 degrees the slope is 0.577, so at 0.5 ahead the gun must be
        // lower than -0.289. Points up to 0.02 ahead are ignored.
        var slope = MathF.Tan(CharacterControllerr.HipView / 2 * Maths.Radians);
        Assert.DoesNotContain(Points(type, GunMotion.TakeOut, 1), point => point.Z > 0.02f && point.Y > -slope * point.Z);
    }

    [Theory]
    [MemberData(nameof(Every.Gun), MemberType = typeof(Every))]
    public void Motions_end_where_the_gun_rests(WeaponType type)
    {
        using var run = Hold(type);
        var rest = Points(type, GunMotion.Idle, 0);
        GunMotion[] returning = [GunMotion.Fire, GunMotion.Reload, GunMotion.ReloadEnd, GunMotion.TakeIn, GunMotion.Idle];

        // The launcher ends its shot without the rocket.
        foreach (var motion in returning.Intersect(GunMotions.Of(type))
            .Where(motion => (type, motion) != (WeaponType.RPG7, GunMotion.Fire)))
        {
            // Pairs vertices by position in the arrays, which works because each pose lists the
            // same meshes in the same order. The worst vertex decides, and must be within 10 mm.
            var furthest = rest.Zip(Points(type, motion, 1), Vector3.Distance).Max();
            Assert.True(furthest < 10 * Millimetre, $"{motion} ends {furthest} from rest.");
        }
    }

    [Theory]
    [MemberData(nameof(Every.Gun), MemberType = typeof(Every))]
    public void A_gun_at_rest_leaves_the_view_over_the_fort_clear(WeaponType type)
    {
        const float DegreesBelowTheCrosshair = 6;
        using var run = Hold(type);
        // Six degrees give a slope of about 0.105, so at 0.5 ahead nothing may rise above -0.053.
        var slope = -MathF.Tan(DegreesBelowTheCrosshair * Maths.Radians);
        Assert.DoesNotContain(Points(type, GunMotion.Idle, 0), point => point.Z > 0.02f && point.Y > slope * point.Z);
    }

    [Theory]
    [MemberData(nameof(Every.Gun), MemberType = typeof(Every))]
    public void Arms_and_gun_keep_to_their_triangles(WeaponType type)
    {
        using var run = Hold(type);
        // Three indices make a triangle; arms and gun are counted together.
        Assert.InRange(Posed(type, GunMotion.Idle, 0).Sum(part => part.Mesh.Indices.Length / 3), 3000, 7000);
    }

    [Fact]
    public void Every_gun_has_an_icon_and_a_showcase_that_fits_its_stand()
    {
        using var game = TestGame.InLobby();
        for (var index = 0; index < PlayerInfo.GunCount; index++)
        {
            // The icon has 64 × 32 = 2048 pixels of four bytes, and the fourth decides whether one
            // counts as opaque. The limits are roughly 7 and 73 per cent of the picture.
            var opaque = ResourceMananger.GetWeaponSprite(index)!.Rasterise(64, 32).Chunk(4).Count(pixel => pixel[3] > 128);
            Assert.InRange(opaque, 150, 1500);

            var bounds = ResourceMananger.Get3DWeapon(index)!.Copy().GetInChildren<MeshRenderer>()!.Source!.Value.Bounds;
            Assert.InRange(bounds.Size.X, 380, 761);
            Assert.InRange(bounds.Size.Y, 100, 381);
        }
    }

    /// <summary>
    /// The model is built before the player is added, because the clips are made from the finished
    /// view.
    /// </summary>
    static Simulation Hold(WeaponType type) => Simulation.Of(() =>
    {
        var model = new SceneObject("Model");
        var view = GunModels.Build(type, model);
        model.Add(new ClipPlayer { Clips = [.. GunMotions.Of(type).Select(view.ClipOf)] });
    });

    /// <summary>
    /// Copied into an array at once, so a pose taken earlier keeps its values when the same player
    /// is moved on.
    /// </summary>
    static Vector3[] Points(WeaponType type, GunMotion motion, float moment) =>
        [.. Posed(type, motion, moment).SelectMany(part => part.Points)];

    /// <summary>
    /// Runs only as it is enumerated, so the pose is set at that moment and not at the call. The
    /// moment goes from 0, the start, to 1, the end.
    /// </summary>
    static IEnumerable<(Mesh Mesh, Vector3[] Points)> Posed(WeaponType type, GunMotion motion, float moment)
    {
        var player = SceneObject.FindComponent<ClipPlayer>()!;
        player.Show(motion.ToString(), GunMotions.Seconds(type, motion) * moment);
        player.UpdatePose();
        foreach (var renderer in player.Object.GetAllInChildren<SkinnedRenderer>())
        {
            var mesh = renderer.Source!.Value;
            // Vectors are multiplied from the left, so the point first goes into the bone's own
            // space and then out to where the bone is now.
            Vector3 Follow(Vector3 point, int bone) =>
                Vector3.Transform(point, mesh.InverseBindPoses![bone] * renderer.Bones[bone].WorldMatrix);
            // Blend 0 follows the first bone alone, 1 the second alone.
            yield return (mesh, [.. mesh.Positions.Zip(mesh.Surfaces.Select(surface => surface.Weight), (point, weight) =>
                Vector3.Lerp(Follow(point, weight.First), Follow(point, weight.Second), weight.Blend))]);
        }
    }
}
