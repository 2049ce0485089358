namespace Vorlaxe.Content;

/// <summary>The scenery's muted palette, and the ways it ages.</summary>
static class Paints
{
    public static readonly Ink Concrete = 0x9B968C;
    public static readonly Ink Stone = 0x85868A;
    public static readonly Ink Brick = 0x8C5846;
    public static readonly Ink Timber = 0x8A6C4A;
    public static readonly Ink OldTimber = 0x62503F;
    public static readonly Ink Steel = Ink.Shiny(0x7C8288, 0.3);
    public static readonly Ink Iron = Ink.Shiny(0x3C3F44, 0.25);
    public static readonly Ink Rust = 0x7A4629;
    public static readonly Ink Soot = 0x221F1E;
    public static readonly Ink Rubber = 0x2A2A2C;
    public static readonly Ink Glass = Ink.Shiny(0x1E2830, 0.9);
    public static readonly Ink Olive = 0x5F6742;
    public static readonly Ink Burlap = 0xA08F6A;
    public static readonly Ink Chalk = 0xD8D3C4;
    public static readonly Ink Hazard = 0xD2A032;
    public static readonly Ink Warning = 0xB0402F;
    public static readonly Ink Lamp = Ink.Glowing(0xFFE2A8);

    public static Shape Rusty(this Shape shape, double cover = 0.3, double size = 0.7, int seed = 0) =>
        shape.Stain(Rust, size, cover, 0.7, seed).Jitter(0.04);

    public static Shape Grimy(this Shape shape, double size = 1.5, int seed = 0) =>
        shape.Stain(0x45403A, size, 0.35, 0.4, seed).Jitter(0.04);

    /// <summary>A number between two others that belongs to one item of a series.</summary>
    public static double Vary(int index, double from, double to, int seed = 0) => double.Lerp(from, to, Noise.Of(index, seed));

    /// <summary>A flat rectangle about the origin that faces the post.</summary>
    public static Shape Card(double width, double height) => Shape.Sheet(1, 1, (u, v) => ((u - 0.5) * width, (v - 0.5) * height, 0));

    /// <summary>A thin three-sided bar: wire, rebar, a far strut.</summary>
    public static Shape Wire(Xyz from, Xyz to, double radius) =>
        Shape.Tube(radius, 3, from, to).Cut(face => Math.Abs(Vector3.Dot(face.Normal, (to - from).Unit)) > 0.9);

    /// <summary>A board with slanting warning stripes on both faces, about the origin.</summary>
    public static Shape Striped(double width, double height, double depth, Ink first, Ink second, int stripes = 6) =>
        Shape.Many(stripes, i =>
        {
            double Edge(int stripe, int lean) =>
                Math.Clamp(stripe * width / stripes + (stripe % stripes == 0 ? 0 : lean * height / 3), 0, width) - width / 2;
            return Shape.Extrude(depth, 0, (Edge(i, -1), -height / 2), (Edge(i + 1, -1), -height / 2), (Edge(i + 1, 1), height / 2),
                (Edge(i, 1), height / 2))
                .Paint(i % 2 == 0 ? first : second);
        });

    /// <summary>A ribbed sheet about the origin that faces the post, its ribs upright.</summary>
    public static Shape Corrugated(double width, double height, int ribs, double depth = 0.05, int rows = 2) =>
        Shape.Sheet(ribs * 2, rows, (u, v) => ((u - 0.5) * width, (v - 0.5) * height, Math.Round(u * ribs * 2) % 2 * -depth));

    /// <summary>A braced square tower from the ground up, narrowing from one half-width to another.</summary>
    public static Shape Lattice(double height, double foot, double top, int bays, double thickness) => Shape.Many(bays, bay =>
    {
        Xyz Corner(int level, int side) =>
            new Xyz(side, 0, -1) * double.Lerp(foot, top, (double)level / bays) + (0, height * level / bays, 0);
        return Shape.Group(
            Wire(Corner(bay, 1), Corner(bay + 1, 1), thickness),
            Wire(Corner(bay, bay % 2 * 2 - 1), Corner(bay + 1, 1 - bay % 2 * 2), thickness * 0.6),
            Wire(Corner(bay + 1, -1), Corner(bay + 1, 1), thickness * 0.6));
    }).Around(4);
}
