namespace Vorlaxe.Engine;

/// <summary>Rays against simple shapes that are centred on the origin. A ray that starts inside a shape does not enter it.</summary>
static class RayMaths
{
    // Stands in for a zero component of a direction, which would give 0 / 0 on a face.
    const float Tiny = 1e-20f;

    public static bool EnterBox(Vector3 origin, Vector3 direction, Vector3 half, out float distance, out Vector3 normal)
    {
        var (entries, exit) = Slabs(origin, Inverse(direction), -half, half);
        distance = Largest(entries);
        var axis = distance == entries.X ? 0 : distance == entries.Y ? 1 : 2;
        normal = Vector3.Zero.WithElement(axis, direction[axis] > 0 ? -1 : 1);
        return distance >= 0 && distance <= exit;
    }

    /// <summary>For a capsule round the y axis from -<paramref name="halfLine"/> to <paramref name="halfLine"/>.</summary>
    public static bool EnterCapsule(Vector3 origin, Vector3 direction, float halfLine, float radius, out float distance, out Vector3 normal)
    {
        distance = float.PositiveInfinity;
        normal = default;
        if (FromLine(origin).LengthSquared() < radius * radius)
            return false;

        var end = new Vector3(0, halfLine, 0);
        var side = EnterBall(origin with { Y = 0 }, direction with { Y = 0 }, radius);
        distance = MathF.Abs(origin.Y + direction.Y * side) <= halfLine
            ? side
            : MathF.Min(EnterBall(origin - end, direction, radius), EnterBall(origin + end, direction, radius));
        if (!float.IsFinite(distance))
            return false;
        normal = FromLine(origin + direction * distance) / radius;
        return true;

        Vector3 FromLine(Vector3 point) => point with { Y = point.Y - Math.Clamp(point.Y, -halfLine, halfLine) };
    }

    /// <summary>Whether any of the ray's first <paramref name="length"/> lies in the box.</summary>
    public static bool Crosses(Vector3 origin, Vector3 inverseDirection, float length, in Bounds box)
    {
        var (entries, exit) = Slabs(origin, inverseDirection, box.Min, box.Max);
        return MathF.Max(Largest(entries), 0) <= MathF.Min(exit, length);
    }

    public static Vector3 Inverse(Vector3 direction) => new(Inverse(direction.X), Inverse(direction.Y), Inverse(direction.Z));

    static float Inverse(float value) => 1 / (MathF.Abs(value) < Tiny ? Tiny : value);

    static float EnterBall(Vector3 origin, Vector3 direction, float radius)
    {
        // Measured from the closest approach, which keeps its precision when the ray starts far away.
        var speedSquared = direction.LengthSquared();
        var closest = -Vector3.Dot(origin, direction) / speedSquared;
        var inside = radius * radius - (origin + direction * closest).LengthSquared();
        var entry = closest - MathF.Sqrt(inside / speedSquared);
        return entry >= 0 ? entry : float.PositiveInfinity;
    }

    static (Vector3 Entries, float Exit) Slabs(Vector3 origin, Vector3 inverseDirection, Vector3 min, Vector3 max)
    {
        var toMin = (min - origin) * inverseDirection;
        var toMax = (max - origin) * inverseDirection;
        return (Vector3.MinNative(toMin, toMax), -Largest(-Vector3.MaxNative(toMin, toMax)));
    }

    static float Largest(Vector3 values) => float.MaxNative(values.X, float.MaxNative(values.Y, values.Z));
}
