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
    public static Shape Slab(double width, Ink ink, params (double Z, double Y)[] outline) => Bevelled(width, Math.Min(1.6, width / 6), ink, outline);

    public static Shape Bevelled(double width, double bevel, Ink ink, params (double Z, double Y)[] outline) =>
        Shape.Profile(width, bevel, outline).Paint(ink)
            .Paint(bevel > 2.5 ? ink.Times(1.12) : Worn(ink), face => Math.Abs(face.Normal.X) is > 0.3f and < 0.95f)
            .Graded();

    public static Shape Bar(double width, Ink ink, (double From, double To) z, (double From, double To) y) =>
        Slab(width, ink, (z.From, y.From), (z.To, y.From), (z.To, y.To), (z.From, y.To));

    /// <summary>A plain block, for details too small to show an edge.</summary>
    public static Shape Chip(double width, Ink ink, (double From, double To) z, (double From, double To) y) =>
        Shape.Block((-width / 2, y.From, z.From), (width / 2, y.To, z.To)).Paint(ink);

    /// <summary>A part of even section, given as the right half of its rear view from the top down. Narrow slanting faces are worn.</summary>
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

    /// <summary>A rounded body through cross-sections from rear to front: a stock, a fore-end, a moulded shell.</summary>
    public static Shape Hull(Ink ink, double square, params Section[] sections) => Swept(12, square, sections, _ => ink);

    /// <summary>A hull of wood, with the grain running along it.</summary>
    public static Shape Timber(Ink wood, double square, params Section[] sections)
    {
        const int Streaks = 28;
        return Swept(Streaks, square, sections, face =>
            {
                var streak = (int)Math.Round(Math.Atan2(face.X, face.Y) / Math.Tau * Streaks) + Streaks;
                return wood.Times(0.84 + 0.2 * Noise.Of(streak, 4) + streak % 2 * 0.1);
            })
            .Shade((point, ink) => ink.Times(1 + 0.2 * Noise.At(new Xyz(point.X / 6, point.Y / 6, point.Z / 70))));
    }

    /// <summary>A skin over part of a hull's length, standing a little proud of it: a band, a seam, a rubber sleeve.</summary>
    public static Shape Jacket(Ink ink, double square, Section[] sections, double from, double to, double proud = 0.7)
    {
        Section At(double z)
        {
            var next = Math.Max(1, Array.FindIndex(sections, section => section.Z >= z));
            var (rear, front) = (sections[next - 1], sections[next]);
            double Between(double first, double second) => double.Lerp(first, second, (z - rear.Z) / (front.Z - rear.Z));
            return (z, Between(rear.Top, front.Top) + proud, Between(rear.Bottom, front.Bottom) - proud, Between(rear.Width, front.Width) + 2 * proud);
        }

        return Hull(ink, square, [At(from), .. sections.Select(section => section.Z).Where(z => z > from && z < to).Select(At), At(to)]);
    }

    /// <summary>Only the faces that look up: a jacket made into a cheek rest.</summary>
    public static Shape Upper(this Shape part) => part.Cut(face => face.Normal.Y < 0.15);

    /// <summary>Scratches that show bright metal, scattered over the flanks.</summary>
    public static Shape Scuffs(double width, Ink ink, (double From, double To) z, (double From, double To) y, int count = 7) => Shape.Many(count, i =>
    {
        var (along, up) = (double.Lerp(z.From, z.To, Noise.Of(i, (int)z.To)), double.Lerp(y.From, y.To, Noise.Of(i, 5)));
        var (length, slant) = (6 + 14 * Noise.Of(i, 9), 6 * Noise.Of(i, 2) - 3);
        return Inlay(width - 0.2, Worn(ink), (along, up), (along + length, up + slant), (along + length * 0.4, up + slant * 0.4 + 0.8));
    });

    public static Shape Aside(this Shape part, double x) => part.Move(x, 0, 0);

    /// <summary>The part at the given distance to either side.</summary>
    public static Shape BothSides(this Shape part, double x) => part.Aside(x).Mirrored();

    /// <summary>Copies of the part, each a step nearer the muzzle.</summary>
    public static Shape Row(this Shape part, int count, double step) => part.Repeat(count, (0, 0, step));

    /// <summary>A flat mark on both flanks of a part of the given width.</summary>
    public static Shape Inlay(double width, Ink ink, params (double Z, double Y)[] outline) =>
        Shape.Profile(width + 0.5, 0, outline).Cut(face => Math.Abs(face.Normal.X) < 0.5).Paint(ink);

    /// <summary>A dark opening with cut corners, through a part of the given width.</summary>
    public static Shape Slot(double width, double z, double y, double length, double height, Ink? ink = null) =>
        Inlay(width, ink ?? Hollow, Curves.Chamfered(
            height * 0.3, (z, y - height / 2), (z + length, y - height / 2), (z + length, y + height / 2), (z, y + height / 2)));

    /// <summary>A slanting cut, as a row of which makes serrations.</summary>
    public static Shape Groove(double width, Ink ink, double z, (double From, double To) y, double lean = 0, double thickness = 2) =>
        Inlay(width, ink, (z, y.From), (z + thickness, y.From), (z + thickness + lean, y.To), (z + lean, y.To));

    /// <summary>Pins or rivets through a part of the given width.</summary>
    public static Shape Pins(double width, double radius, Ink ink, params (double Z, double Y)[] places) =>
        Shape.Group(places.Select(at => Shape.Rod((-width / 2 - 0.9, at.Y, at.Z), (width / 2 + 0.9, at.Y, at.Z), radius).Paint(ink)));

    /// <summary>A line of stamped lettering, too small to read.</summary>
    public static Shape Lettering(double width, double z, double y, int letters, Ink? ink = null) =>
        Shape.Group(Enumerable.Range(0, letters).Where(i => Noise.Of(i, letters) > 0.15).Select(i =>
            Groove(width, ink ?? Marking, z + i * 3.2, (y, y + 2 + Noise.Of(i, 3)), thickness: 1.4 + Noise.Of(i, 7))));

    /// <summary>A bent rod: a wire stock, a carrying handle, a hose.</summary>
    public static Shape Wire(double radius, Ink ink, params Xyz[] path) => Shape.Tube(radius, 6, path).Paint(ink).Smooth(65);

    /// <summary>
    /// Paints in a warm light from over the player's left shoulder. The sun is wherever the battlefield has it, and often leaves the gun flat.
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

    static (double X, double Y)[] Symmetric(params (double X, double Y)[] half) => [.. half, .. Enumerable.Reverse(half).Select(point => (-point.X, point.Y))];

    /// <summary>The ink is chosen on a tube of radius 1, before it is drawn out to the sections.</summary>
    static Shape Swept(int sides, double square, Section[] sections, Func<Facet, Ink> inkOf) =>
        Shape.Loft(sides, [.. sections.Select(section => new Ring((0, 0, section.Z), 1, Square: square))])
            .Paint(inkOf)
            .Warp(point =>
            {
                var (z, top, bottom, width) = sections.MinBy(section => Math.Abs(section.Z - point.Z));
                return (point.X * width / 2, double.Lerp(bottom, top, (point.Y + 1) / 2), z);
            })
            .Smooth(38).Graded();

    static Shape Graded(this Shape part)
    {
        var bounds = part.Bounds;
        return part.Shade((point, ink) => ink.Times(0.76 + 0.32 * (point.Y - bounds.Min.Y) / bounds.Size.Y));
    }
}
