namespace Vorlaxe.Content;

/// <summary>Where a rigid thing is and how it is turned, in millimetres.</summary>
readonly record struct Rigid(Xyz At, Quaternion Rotation)
{
    public static readonly Rigid None = new(default, Quaternion.Identity);

    public Rigid(Xyz at, Xyz angles) : this(at, Xyz.Rotation(angles.X, angles.Y, angles.Z))
    {
    }

    /// <summary>The mirror image across x = 0.</summary>
    public Rigid Mirrored => new(At.OnSide(-1), new Quaternion(Rotation.X, -Rotation.Y, -Rotation.Z, Rotation.W));

    public Rigid Inverse => new(-At.Turned(Quaternion.Conjugate(Rotation)), Quaternion.Conjugate(Rotation));

    /// <summary>A turn about a pivot, followed by a move.</summary>
    public static Rigid About(Xyz pivot, Xyz angles, Xyz move = default) =>
        new(pivot - pivot.Turned(angles.X, angles.Y, angles.Z) + move, angles);

    public Xyz Carry(Xyz point) => At + point.Turned(Rotation);

    public Rigid Carry(Rigid inner) => new(Carry(inner.At), Rotation * inner.Rotation);

    public Rigid Towards(Rigid other, double share) =>
        new(At.Towards(other.At, share), Quaternion.Slerp(Rotation, other.Rotation, (float)share));
}

/// <summary>Carries shapes to a <see cref="Rigid"/> place.</summary>
static class RigidShapes
{
    public static Shape Placed(this Shape shape, Rigid place) => shape.Warp(place.Carry);
}
