namespace Vorlaxe.Content;

/// <summary>The light that is baked into a shape, in the shape's own units.</summary>
/// <param name="Reach">How far a surface can be and still shade another.</param>
public sealed record Lighting(double Reach)
{
    /// <summary>How dark a wholly enclosed corner gets, from 0 to 1.</summary>
    public double Strength { get; init; } = 0.7;

    public int Rays { get; init; } = 12;

    /// <summary>The height of an endless floor that shades like a surface and that grime rises from; none when left out.</summary>
    public double? Floor { get; init; }

    /// <summary>How far grime climbs from the floor.</summary>
    public double GrimeHeight { get; init; }

    public Ink Grime { get; init; } = 0x3A3026;

    /// <summary>The direction towards the sun; no sun shadows are baked when it is left out.</summary>
    public Xyz? TowardsSun { get; init; }

    /// <summary>Other things that cast shade on the shape.</summary>
    public IReadOnlyList<Shape> Neighbours { get; init; } = [];
}
