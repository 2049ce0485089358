namespace Vorlaxe.Content;

/// <summary>A face of a shape, as a painting or cutting rule sees it: its centre and the way it looks.</summary>
public readonly record struct Facet(Xyz At, Xyz Normal)
{
    public float X => At.X;
    public float Y => At.Y;
    public float Z => At.Z;

    /// <summary>A number from 0 to 1 that belongs to this face alone.</summary>
    public float Chance => Noise.Scatter(At);

    /// <summary>Smooth noise from -1 to 1 with features of about the given size: for rags, rust and moss.</summary>
    public float Blotch(double size, int seed = 0) => Noise.At(At / size, seed);

    public bool Near(Xyz point, double radius) => At.DistanceTo(point) < radius;
}
