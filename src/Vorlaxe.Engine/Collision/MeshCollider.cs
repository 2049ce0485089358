/*
 * Carries queries from the world into the space of its CollisionMesh and the answers back. Cast
 * and Touches call Place first, because they read the stored matrices directly.
 */
namespace Vorlaxe.Engine;

/// <summary>The faces of a mesh, for ground and scenery. It is hollow, and cannot be a trigger.</summary>
public sealed class MeshCollider : Collider
{
    Matrix4x4 toWorld;
    Matrix4x4 toLocal;
    bool isFlat;

    public CollisionMesh Mesh { get; set => field = Reshaped(value); } = null!;

    internal override float LocalReach => Mesh.Bounds.Centre.Length() + Mesh.Bounds.Radius;

    internal override bool Cast(in Ray ray, float length, float padding, out float distance, out Vector3 normal)
    {
        Place();
        (distance, normal) = (length + padding, default);
        var origin = Vector3.Transform(ray.Origin, toLocal);
        // The direction is not made unit length again, so distances along it remain world
        // distances.
        if (isFlat || !Mesh.Cast(origin, Vector3.TransformNormal(ray.Direction, toLocal), ref distance, out var face))
            return false;

        normal = Vector3.Normalize(face.Transformed(toWorld).Facing);
        if (Vector3.Dot(normal, ray.Direction) > 0)
            normal = -normal;
        // The thin ray was lengthened by the padding and is now drawn back: with length 10 and
        // padding 1, a face at 10.5 gives 9.5.
        distance = MathF.Max(0, distance - padding);
        return true;
    }

    internal override bool Touches(in Solid solid)
    {
        Place();
        return !isFlat && Mesh.Touches(solid, solid.Bounds.Transformed(toLocal), toWorld);
    }

    private protected override Bounds Place(in Matrix4x4 matrix)
    {
        toWorld = matrix;
        // A matrix without an inverse, as from a zero scale, makes both queries miss.
        isFlat = !Matrix4x4.Invert(matrix, out toLocal);
        return Mesh.Bounds.Transformed(matrix);
    }
}
