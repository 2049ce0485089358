namespace Vorlaxe.Content;

/// <summary>The inks and small parts that all the dead have in common.</summary>
public static class Gore
{
    public static readonly Ink Blood = 0x6E1414;
    public static readonly Ink Flesh = 0xA83A34;
    public static readonly Ink Ivory = 0xEADFC0;
    public static readonly Ink Hollow = 0x1A0E10;
    public static readonly Ink Dirt = 0x4A3C2A;
    public static readonly Ink Leather = 0x4E3626;
    public static readonly Ink Rust = 0x7C4424;
    public static readonly Ink Iron = Ink.Shiny(0x565C64, 0.5);
    public static readonly Ink Steel = Ink.Shiny(0xB4BCC4, 0.8);

    public static readonly Ink Amber = Ink.Glowing(0xFFC838);
    public static readonly Ink Ember = Ink.Glowing(0xFF7418);
    public static readonly Ink Scarlet = Ink.Glowing(0xFF3828);
    public static readonly Ink Venom = Ink.Glowing(0xB4F028);
    public static readonly Ink Balm = Ink.Glowing(0x48FF88);
    public static readonly Ink Frost = Ink.Glowing(0x68DCFF);
    public static readonly Ink Violet = Ink.Glowing(0xCC70FF);

    /// <summary>A low dome standing on the origin, brightest at its crown.</summary>
    public static Shape Boil(double radius, Ink ink) =>
        Shape.Lathe(6, (radius, -radius * 0.3), (radius * 0.8, radius * 0.45), (0, radius * 0.85))
            .Cut(f => f.Normal.Y < -0.9).Paint(ink)
            .Fade(Ink.Glowing(ink.Times(0.45), ink.Glow * 0.4), (0, radius * 0.6, 0), (0, -radius * 0.3, 0));

    /// <summary>A row of uneven teeth along a path, all pointing one way.</summary>
    public static Shape Teeth(int count, double radius, Xyz point, params Xyz[] gum) => Shape.Many(count, i =>
    {
        var root = Curves.At(gum, (i + 0.5) / count * (gum.Length - 1));
        return Shape.Spike(root, root + point * (0.7 + 0.6 * Noise.Of(i, count)), radius, 3);
    }).Paint(Ivory);

    /// <summary>
    /// A skin over rows of points that run from the middle of the front, round the right side, to the middle of the back; mirrored.
    /// </summary>
    public static Shape Mirror(params Xyz[][] rows) => Shape
        .Sheet(rows[0].Length - 1, rows.Length - 1, (u, v) =>
            rows[(int)Math.Round(v * (rows.Length - 1))][(int)Math.Round(u * (rows[0].Length - 1))])
        .InsideOut().Mirrored();

    /// <summary>Tears holes in cloth, over about the given share of it.</summary>
    public static Shape Torn(this Shape cloth, double share, int seed = 0) =>
        share <= 0 ? cloth : cloth.Triangulate().Cut(f => f.Blotch(0.13, seed) + f.Chance * 0.3 > 0.95 - share * 1.6);

    /// <summary>A chain of links along a path.</summary>
    public static Shape Chain(double link, params Xyz[] path) => Shape.Many(path.Length - 1, i =>
    {
        double length = path[i].DistanceTo(path[i + 1]);
        return Shape.Box(link, length * 1.15, link * 0.3).Turn(0, i * 90, 0).Aim(path[i].Towards(path[i + 1], 0.5), path[i + 1] - path[i]);
    }).Paint(Iron);
}
