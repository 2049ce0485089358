namespace Vorlaxe.Engine;

/// <summary>What the coarse half of a collision query asks of boxes.</summary>
static class BoundsQueries
{
    public static Bounds Grown(this Bounds bounds, float margin) => new(bounds.Min - new Vector3(margin), bounds.Max + new Vector3(margin));

    public static bool Overlaps(this Bounds bounds, in Bounds other) =>
        Vector3.LessThanOrEqualAll(bounds.Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, bounds.Max);
}
