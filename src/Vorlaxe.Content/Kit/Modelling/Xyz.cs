namespace Vorlaxe.Content;

/// <summary>A point or direction as art code writes it, <c>(0, 1.2, 0.3)</c>; converts to and from a vector.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public Xyz(double x, double y, double z) : this(new Vector3((float)x, (float)y, (float)z))
    {
    }

    public float X => Vector.X;
    public float Y => Vector.Y;
    public float Z => Vector.Z;
    public float Length => Vector.Length();

    /// <summary>The same direction at length one; zero stays zero.</summary>
    public Xyz Unit => Vector.LengthSquared() > 1e-24f ? Vector3.Normalize(Vector) : Vector3.Zero;

    /// <summary>This point on the given side of the x = 0 plane: 1 leaves it, -1 mirrors it.</summary>
    public Xyz OnSide(int side) => new(X * side, Y, Z);

    public Xyz Towards(Xyz other, double share) => Vector3.Lerp(Vector, other.Vector, (float)share);

    public float DistanceTo(Xyz other) => Vector3.Distance(Vector, other.Vector);

    public Xyz Turned(Quaternion rotation) => Vector3.Transform(Vector, rotation);

    public Xyz Turned(double pitch, double yaw, double roll) => Turned(Rotation(pitch, yaw, roll));

    /// <summary>The rotation of Euler angles in degrees: +pitch tips forward, +yaw turns right, +roll leans left.</summary>
    public static Quaternion Rotation(double pitch, double yaw, double roll) =>
        Rotations.FromAngles(new Vector3((float)pitch, (float)yaw, (float)roll));

    /// <summary>The shortest rotation that takes this direction to another.</summary>
    public Quaternion RotationTo(Xyz other) => Rotations.Between(Unit, other.Unit);

    /// <summary>A unit direction square to this one, as near to +x as can be.</summary>
    public Xyz Perpendicular => Without(MathF.Abs(Unit.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ, this).Unit;

    /// <summary>What is left of a vector once its part along an axis is taken away.</summary>
    public static Xyz Without(Xyz vector, Xyz axis) => vector - axis.Unit * Vector3.Dot(vector, axis.Unit);

    public static implicit operator Xyz((double X, double Y, double Z) value) => new(value.X, value.Y, value.Z);
    public static implicit operator Xyz(Vector3 value) => new(value);
    public static implicit operator Vector3(Xyz value) => value.Vector;

    public static Xyz operator +(Xyz a, Xyz b) => a.Vector + b.Vector;
    public static Xyz operator +(Xyz a, Vector3 b) => a.Vector + b;
    public static Xyz operator +(Vector3 a, Xyz b) => a + b.Vector;
    public static Xyz operator -(Xyz a, Xyz b) => a.Vector - b.Vector;
    public static Xyz operator -(Xyz a, Vector3 b) => a.Vector - b;
    public static Xyz operator -(Vector3 a, Xyz b) => a - b.Vector;
    public static Xyz operator -(Xyz a) => -a.Vector;
    public static Xyz operator *(Xyz a, double factor) => a.Vector * (float)factor;
    public static Xyz operator /(Xyz a, double divisor) => a.Vector / (float)divisor;

    public override string ToString() => Vector.ToString();
}
