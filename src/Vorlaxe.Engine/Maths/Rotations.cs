namespace Vorlaxe.Engine;

/// <summary>Rotations in a left-handed space. Angles are degrees, applied z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.Radians, x * Maths.Radians, z * Maths.Radians);

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    /// <summary>The angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are one and the same turn.
        var radians = level < 1e-4f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return Wrap(radians * Maths.Degrees);
    }

    public static Vector3 Wrap(Vector3 angles) => new(Maths.Wrap(angles.X, 360), Maths.Wrap(angles.Y, 360), Maths.Wrap(angles.Z, 360));

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis.Direction() == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Direction(), degrees * Maths.Radians);

    /// <summary>The upright rotation whose forward is the given direction; no rotation for a zero direction.</summary>
    public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.UnitY);

    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        var z = forward.Direction();
        var x = Vector3.Cross(up, z).Direction();
        if (x == Vector3.Zero)
            return Between(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The shortest rotation that turns one direction into another; no rotation if either is zero.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var a = from.Direction();
        var b = to.Direction();
        var cosine = Vector3.Dot(a, b);
        if (cosine > -0.99999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));

        return About(Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
