namespace Vorlaxe.Engine;

/// <summary>
/// Every point within <see cref="Radius"/> of an oriented box: a box has no radius, a sphere no box, a capsule a line along y.
/// </summary>
readonly record struct Solid(Vector3 Centre, Vector3 X, Vector3 Y, Vector3 Z, Vector3 Half, float Radius)
{
    const int ApproachRounds = 16;
    const float Touch = 0.02f;

    public Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(X) * Half.X + Vector3.Abs(Y) * Half.Y + Vector3.Abs(Z) * Half.Z + new Vector3(Radius);
            return new Bounds(Centre - reach, Centre + reach);
        }
    }

    public static Solid Ball(Vector3 centre, float radius) => Pillar(centre, 0, radius);

    public static Solid Pillar(Vector3 centre, float halfLine, float radius) =>
        new(centre, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, new Vector3(0, halfLine, 0), radius);

    public bool Touches(in Solid other)
    {
        // Stepping to and fro between two convex shapes closes in on their nearest points.
        var theirs = other.NearestInCore(Centre);
        for (var round = 0; round < ApproachRounds; round++)
        {
            var ours = NearestInCore(theirs);
            var next = other.NearestInCore(ours);
            if (Vector3.Distance(ours, next) <= Radius + other.Radius + Touch)
                return true;
            if (next == theirs)
                break;
            theirs = next;
        }
        return false;
    }

    public bool Touches(in Triangle triangle)
    {
        var theirs = triangle.Nearest(Centre);
        for (var round = 0; round < ApproachRounds; round++)
        {
            var ours = NearestInCore(theirs);
            var next = triangle.Nearest(ours);
            if (Vector3.Distance(ours, next) <= Radius + Touch)
                return true;
            if (next == theirs)
                break;
            theirs = next;
        }
        return false;
    }

    /// <summary>Where a ray that starts outside enters the solid, grown by <paramref name="padding"/>.</summary>
    public bool Cast(in Ray ray, float padding, out float distance, out Vector3 normal)
    {
        var origin = ToLocal(ray.Origin - Centre);
        var direction = ToLocal(ray.Direction);
        var met = Radius > 0
            ? RayMaths.EnterCapsule(origin, direction, Half.Y, Radius + padding, out distance, out normal)
            : RayMaths.EnterBox(origin, direction, Half + new Vector3(padding), out distance, out normal);
        normal = ToWorld(normal);
        return met;
    }

    Vector3 NearestInCore(Vector3 point) => Centre + ToWorld(Vector3.Clamp(ToLocal(point - Centre), -Half, Half));

    Vector3 ToLocal(Vector3 vector) => new(Vector3.Dot(vector, X), Vector3.Dot(vector, Y), Vector3.Dot(vector, Z));

    Vector3 ToWorld(Vector3 vector) => X * vector.X + Y * vector.Y + Z * vector.Z;
}
