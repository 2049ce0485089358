namespace Vorlaxe.Engine;

/// <summary>Questions about the solid colliders of the world, with animated figures in the pose that is drawn.</summary>
public static class Collisions
{
    public const int AllLayers = ~0;

    /// <summary>The nearest collider along a ray. A shape that the ray starts inside is passed.</summary>
    public static bool Cast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = AllLayers) =>
        World.Current.Get<CollisionSystem>().Sweep(ray, maxDistance, padding: 0, mask, ignored: null, out hit);

    /// <summary>Replaces the contents of <paramref name="results"/> by the colliders that a ball touches.</summary>
    public static void Overlap(Vector3 centre, float radius, List<Collider> results, int mask = AllLayers) =>
        World.Current.Get<CollisionSystem>().Overlap(Solid.Ball(centre, radius), mask, results);
}
