namespace Vorlaxe.Content;

public sealed partial class Shape
{
    public Shape Move(double x, double y, double z) => Move((x, y, z));

    public Shape Move(Xyz offset) => Warp(point => point + offset);

    /// <summary>Turns by Euler angles in degrees about a pivot, the origin unless one is given.</summary>
    public Shape Turn(double pitch, double yaw, double roll, Xyz pivot = default) => Turn(Xyz.Rotation(pitch, yaw, roll), pivot);

    public Shape Turn(Quaternion rotation, Xyz pivot = default) => Warp(point => (point - pivot).Turned(rotation) + pivot);

    public Shape Scale(double factor, Xyz pivot = default) => Scale(factor, factor, factor, pivot);

    public Shape Scale(double x, double y, double z, Xyz pivot = default) => Transform(Matrix4x4.CreateScale(new Xyz(x, y, z), pivot));

    /// <summary>Takes a shape modelled upright at the origin to a place, with its y axis along a direction.</summary>
    public Shape Aim(Xyz at, Xyz direction) => Turn(new Xyz(0, 1, 0).RotationTo(direction)).Move(at);

    /// <summary>Moves the shape up or down until its lowest point is at the given height.</summary>
    public Shape Grounded(double height = 0) => Move(0, height - Bounds.Min.Y, 0);

    public Shape Transform(Matrix4x4 matrix)
    {
        Warp(point => Vector3.Transform(point, matrix));
        return matrix.GetDeterminant() < 0 ? InsideOut() : this;
    }

    /// <summary>Leaves the shape for side 1, and turns it into its mirror image across x = 0 for side -1.</summary>
    public Shape OnSide(int side) => Scale(side, 1, 1);

    /// <summary>Adds the shape's mirror image across x = 0.</summary>
    public Shape Mirrored() => Add(Copy().OnSide(-1));

    /// <summary>Makes a row of the shape, each copy a step on from the last.</summary>
    public Shape Repeat(int count, Xyz step) => Add(Many(count - 1, i => Copy().Move(step * (i + 1))));

    /// <summary>Makes a circle of the shape about an axis through the origin, y unless one is given.</summary>
    public Shape Around(int count, Xyz? axis = null) =>
        Add(Many(count - 1, i => Copy().Turn(Quaternion.CreateFromAxisAngle((axis ?? (0, 1, 0)).Unit, MathF.Tau * (i + 1) / count))));

    public Shape Warp(Func<Xyz, Xyz> move)
    {
        for (var i = 0; i < Points.Count; i++)
            Points[i] = move(Points[i]);
        return this;
    }

    /// <summary>Displaces every point by noise whose features have about the given size.</summary>
    public Shape Roughen(double amount, double size, int seed = 0) => Warp(point => point + Noise.Direction(point / size, seed) * amount);

    /// <summary>Pushes the points near a place, the nearest most: a dent, a belly, a cheekbone.</summary>
    public Shape Push(Xyz at, double radius, Xyz by) => Warp(point => point + by * Keys.Ramp(point.DistanceTo(at), radius, 0));

    /// <summary>Narrows the shape towards its top, where x and z are scaled by the given factors about the y axis.</summary>
    public Shape Taper(double topX, double topZ)
    {
        var bounds = Bounds;
        return Warp(point =>
        {
            var height = (point.Y - bounds.Min.Y) / Math.Max(bounds.Size.Y, NoRadius);
            return (point.X * double.Lerp(1, topX, height), point.Y, point.Z * double.Lerp(1, topZ, height));
        });
    }
}
