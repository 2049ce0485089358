namespace Vorlaxe.Engine;

/// <summary>One two-sided face of a collision mesh.</summary>
readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    // Lets a ray along an edge meet one of the two faces instead of slipping between them.
    const float EdgeSlack = 1e-5f;

    public Bounds Bounds => Bounds.Around([A, B, C]);

    /// <summary>Perpendicular to the face, not of unit length.</summary>
    public Vector3 Facing => Vector3.Cross(B - A, C - A);

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    /// <summary>How many lengths of <paramref name="direction"/> it is from the origin to the face.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float distance)
    {
        var (first, second, fromCorner) = (B - A, C - A, origin - A);
        var across = Vector3.Cross(direction, second);
        var along = Vector3.Cross(fromCorner, first);
        var scale = 1 / Vector3.Dot(first, across);
        var u = Vector3.Dot(fromCorner, across) * scale;
        var v = Vector3.Dot(direction, along) * scale;
        distance = Vector3.Dot(second, along) * scale;
        return u >= -EdgeSlack && v >= -EdgeSlack && u + v <= 1 + EdgeSlack && distance >= 0;
    }

    public Vector3 Nearest(Vector3 point)
    {
        var facing = Facing;
        if (IsInside(A, B) && IsInside(B, C) && IsInside(C, A))
            return point - facing * (Vector3.Dot(point - A, facing) / facing.LengthSquared());
        return Nearer(Nearer(OnEdge(A, B), OnEdge(B, C)), OnEdge(C, A));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), facing) > 0;

        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Vector3.Lerp(from, to, Math.Clamp(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to), 0, 1));

        Vector3 Nearer(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, point) <= Vector3.DistanceSquared(b, point) ? a : b;
    }
}
