namespace Vorlaxe.Content;

/// <summary>
/// The parts that guns are built from, in millimetres. The bore is the z axis, the muzzle points along it, and the firing hand is at z = 0.
/// Outlines are side views, (z, y).
/// </summary>
static partial class Gunsmith
{
    public const double Metres = 0.001;

    public static readonly Ink Steel = Ink.Shiny(0x434446, 0.7);
    public static readonly Ink Blued = Ink.Shiny(0x2A2B2E, 0.55);
    public static readonly Ink Bright = Ink.Shiny(0x94928E, 0.9);
    public static readonly Ink Polymer = Ink.Shiny(0x2A2A2A, 0.2);
    public static readonly Ink Rubber = 0x1C1C1C;
    public static readonly Ink Hollow = 0x0C0D0F;
    public static readonly Ink Sand = Ink.Shiny(0x907C58, 0.2);
    public static readonly Ink Olive = Ink.Shiny(0x4C563C, 0.2);
    public static readonly Ink Walnut = Ink.Shiny(0x583822, 0.3);
    public static readonly Ink Cherry = Ink.Shiny(0x603620, 0.35);
    public static readonly Ink Brass = Ink.Shiny(0xB08A3C, 0.9);
    public static readonly Ink Copper = Ink.Shiny(0xB0643A, 0.9);
    public static readonly Ink Gold = Ink.Shiny(0xB0822E, 1);
    public static readonly Ink Scarlet = Ink.Shiny(0xA03026, 0.3);
    public static readonly Ink Marking = 0xA9ADAA;
    public static readonly Ink NightGreen = Ink.Glowing(0x8CFF70);
    public static readonly Ink NightRed = Ink.Glowing(0xFF4A30);

    /// <summary>The colour of an edge that use has rubbed bright.</summary>
    public static Ink Worn(Ink ink) => ink.Times(1.25).Mix(Ink.Shiny(0xE0D6C4, ink.Shine), 0.08 + 0.24 * ink.Shine);

    /// <summary>A flat-sided part with worn edges, darker towards its foot.</summary>
    public static Shape Slab(double width, Ink ink, params (double Z, double Y)[] outline) =>
        Bevelled(width, Math.Min(1.6, width / 6), ink, outline);

    public static Shape Bevelled(double width, double bevel, Ink ink, params (double Z, double Y)[] outline) =>
        Shape.Profile(width, bevel, outline).Paint(ink)
            .Paint(bevel > 2.5 ? ink.Times(1.12) : Worn(ink), face => Math.Abs(face.Normal.X) is > 0.3f and < 0.95f)
            .Graded();

    public static Shape Bar(double width, Ink ink, (double From, double To) z, (double From, double To) y) =>
        Slab(width, ink, (z.From, y.From), (z.To, y.From), (z.To, y.To), (z.From, y.To));

    /// <summary>A plain block, for details too small to show an edge.</summary>
    public static Shape Chip(double width, Ink ink, (double From, double To) z, (double From, double To) y) =>
        Shape.Block((-width / 2, y.From, z.From), (width / 2, y.To, z.To)).Paint(ink);

    /// <summary>A part of even section, given as the right half of its rear view from the top down.</summary>
    /// <remarks>Narrow slanting faces are worn.</remarks>
    public static Shape Milled(Ink ink, (double From, double To) z, params (double X, double Y)[] half) =>
        Shape.Extrude(z.To - z.From, 1.2, Symmetric(half))
            .Move(0, 0, (z.From + z.To) / 2)
            .Paint(ink)
            .Paint(ink.Mix(Worn(ink), 0.55), face => Math.Abs(face.Normal.X) is > 0.45f and < 0.85f && face.Normal.Y > 0)
            .Paint(Worn(ink), face => Math.Abs(face.Normal.Z) is > 0.3f and < 0.95f)
            .Graded();

    /// <summary>A turned part along the bore, or at a height above it.</summary>
    public static Shape Turned(Ink ink, double y, params (double Radius, double Z)[] profile) =>
        Shape.Barrel(profile.Max(point => point.Radius) switch { < 7 => 6, < 15 => 10, _ => 14 }, profile)
            .Paint(ink)
            .Paint(Worn(ink), face => Math.Abs(face.Normal.Z) is > 0.6f and < 0.8f)
            .Smooth(40)
            .Move(0, y, 0);

    public static Shape Pipe(double radius, Ink ink, double from, double to, double y = 0) => Turned(ink, y, (radius, from), (radius, to));

    /// <summary>A short band with chamfered ends: a nut, a clamp, a cap.</summary>
    public static Shape Collar(double radius, Ink ink, double from, double to, double y = 0) =>
        Turned(ink, y, (radius - 1.2, from), (radius, from + 1.2), (radius, to - 1.2), (radius - 1.2, to));

    public static Shape Aside(this Shape part, double x) => part.Move(x, 0, 0);

    /// <summary>The part at the given distance to either side.</summary>
    public static Shape BothSides(this Shape part, double x) => part.Aside(x).Mirrored();

    /// <summary>Copies of the part, each a step nearer the muzzle.</summary>
    public static Shape Row(this Shape part, int count, double step) => part.Repeat(count, (0, 0, step));

    /// <summary>A bent rod: a wire stock, a carrying handle, a hose.</summary>
    public static Shape Wire(double radius, Ink ink, params Xyz[] path) => Shape.Tube(radius, 6, path).Paint(ink).Smooth(65);

    /// <summary>
    /// Paints in a warm light from over the player's left shoulder. The sun is wherever the battlefield has it, and
    /// often leaves the gun flat.
    /// </summary>
    public static Shape KeyLit(this Shape shape, Xyz towardsLight)
    {
        var normals = shape.CornerNormals();
        foreach (var (index, face) in shape.Faces.Index())
        {
            foreach (var (corner, ink) in face.Inks.Index())
            {
                var lit = Math.Max(0, Vector3.Dot(normals[index][corner], towardsLight.Unit));
                var tint = Vector3.Lerp(new Vector3(0.7f, 0.7f, 0.74f), new Vector3(1.42f, 1.32f, 1.18f), lit * lit);
                face.Inks[corner] = (ink with { Rgb = Vector3.Min(ink.Rgb * tint, Vector3.One) }).Mix(ink, ink.Glow);
            }
        }
        return shape;
    }

    static (double X, double Y)[] Symmetric(params (double X, double Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Select(point => (-point.X, point.Y))];

    static Shape Graded(this Shape part)
    {
        var bounds = part.Bounds;
        return part.Shade((point, ink) => ink.Times(0.76 + 0.32 * (point.Y - bounds.Min.Y) / bounds.Size.Y));
    }
}
