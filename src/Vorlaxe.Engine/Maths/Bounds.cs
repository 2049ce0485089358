/*
 * Describes a box by its lowest and highest corners; operations return new boxes and leave this
 * one as it is. The corners are not sorted or checked, so callers must keep Min at or below Max on
 * each axis.
 */
namespace Vorlaxe.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>The radius of the sphere through the corners.</summary>
    public float Radius => Size.Length() / 2;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // No points give a box of no size at the origin, and a union with it would stretch to the
        // origin.
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new Bounds(min, max);
    }

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Boxes that merely touch count as overlapping.
    /// </summary>
    public bool Overlaps(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box that holds this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var centre = Vector3.Transform(Centre, matrix);
        var half = Size / 2;
        // Absolute values add up each axis's furthest reach without visiting eight corners. Half
        // sizes (1, 2, 3) turned 90 degrees about z reach (2, 1, 3).
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new Bounds(centre - reach, centre + reach);
    }
}
