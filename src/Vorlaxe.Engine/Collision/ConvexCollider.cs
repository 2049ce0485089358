namespace Vorlaxe.Engine;

/// <summary>A box, sphere or capsule. Scaled to nothing along any axis, it meets nothing.</summary>
public abstract class ConvexCollider : Collider
{
    Solid solid;
    bool isFlat;

    public Vector3 Centre { get; set => field = Reshaped(value); }

    internal Solid Solid
    {
        get
        {
            Place();
            return solid;
        }
    }

    internal override bool Cast(in Ray ray, float length, float padding, out float distance, out Vector3 normal) =>
        Solid.Cast(ray, padding, out distance, out normal) && distance <= length && !isFlat;

    internal override bool Touches(in Solid other) => Solid.Touches(other) && !isFlat;

    /// <summary>Gives its size to a solid that has the collider's place and axes.</summary>
    private protected abstract Solid Sized(Solid frame, Vector3 scale);

    private protected override Bounds Place(in Matrix4x4 matrix)
    {
        var x = matrix.X.AsVector3();
        var y = matrix.Y.AsVector3();
        var z = matrix.Z.AsVector3();
        var scale = new Vector3(x.Length(), y.Length(), z.Length());
        var centre = Vector3.Transform(Centre, matrix);
        isFlat = !(scale.X * scale.Y * scale.Z > 0);
        solid = isFlat ? Solid.Ball(centre, 0) : Sized(new Solid(centre, x / scale.X, y / scale.Y, z / scale.Z, default, 0), scale);
        return solid.Bounds;
    }
}

/// <summary>A box that turns with its object.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; set => field = Reshaped(value); } = Vector3.One;

    internal override float LocalReach => Centre.Length() + Size.Length() / 2;

    private protected override Solid Sized(Solid frame, Vector3 scale) => frame with { Half = Vector3.Abs(Size) * scale / 2 };
}

/// <summary>A ball, grown by the largest of its object's scales.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    internal override float LocalReach => Centre.Length() + Radius;

    private protected override Solid Sized(Solid frame, Vector3 scale) =>
        frame with { Radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) };
}

/// <summary>One of an object's own three directions.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>A cylinder with round ends along one of its object's axes.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => field = Reshaped(value); } = 2;

    public Axis Axis { get; set => field = Reshaped(value); } = Axis.Y;

    internal override float LocalReach => Centre.Length() + MathF.Max(Height / 2, Radius);

    private protected override Solid Sized(Solid frame, Vector3 scale)
    {
        var along = (int)Axis;
        var (before, after) = ((along + 2) % 3, (along + 1) % 3);
        ReadOnlySpan<Vector3> axes = [frame.X, frame.Y, frame.Z];
        var radius = Radius * MathF.Max(scale[before], scale[after]);
        var halfLine = MathF.Max(0, Height * scale[along] / 2 - radius);
        return new Solid(frame.Centre, axes[before], axes[along], axes[after], new Vector3(0, halfLine, 0), radius);
    }
}
