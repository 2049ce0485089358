using static Vorlaxe.Content.Paints;

namespace Vorlaxe.Content;

/// <summary>
/// What lies flat on the ground: roads, their paint, cracks and stains. Each kind has its own height, so that none flickers.
/// </summary>
static class Paving
{
    public const double RoadLevel = -0.03;
    const double PatchLevel = -0.018;
    const double PaintLevel = -0.008;
    const double StainLevel = 0.002;

    /// <summary>A strip along z, with more rows near the post than far from it.</summary>
    public static Shape Road(double left, double right, double from, double to, Func<Xyz, Ink> inkAt) =>
        Shape.Sheet((int)Math.Ceiling((right - left) / 0.8), 64, (u, v) =>
            {
                var z = double.Lerp(from, to, 0.12 * v + 0.88 * Math.Pow(v, 5));
                return (double.Lerp(left, right, u) + (u is 0 or 1 ? 0.22 * Noise.At((u * 9, 0, z)) : 0), RoadLevel, z);
            })
            .Shade((point, _) => inkAt(point)).Smooth();

    /// <summary>A worn painted line; its paint fades into the colour of the road here and there.</summary>
    public static Shape Line(Xyz from, Xyz to, double width, Ink paint, Ink road)
    {
        var across = (to - from).Unit.Turned(0, 90, 0) * width;
        return Shape.Sheet(1, (int)Math.Clamp(from.DistanceTo(to) / 1.2, 1, 50),
            (u, v) => from.Towards(to, v) + across * (u - 0.5) + (0, PaintLevel, 0))
            .Shade((point, _) => paint.Mix(road, 0.35 + 0.6 * Noise.At(point / 1.3, 5)));
    }

    public static Shape Dashes(double x, double from, double to, Ink paint, Ink road) =>
        Shape.Many((int)((to - from) / 6), i => Line((x, 0, from + i * 6), (x, 0, from + i * 6 + 2.8), 0.17, paint, road));

    /// <summary>Words painted on the road, drawn out long as they are for drivers.</summary>
    public static Shape Words(string text, double x, double z, double height, Ink paint, Ink road) =>
        Lettering.Write(text, height, paint).Scale(1, 2.6, 1).Turn(90, 0, 0).Move(x, PaintLevel, z).Stain(road, 0.7, 0.45, 0.8);

    /// <summary>A ragged patch: a repair, a puddle or a scorch.</summary>
    public static Shape Patch(Xyz at, double radius, Ink ink, int seed = 0, double level = PatchLevel)
    {
        var corners = (int)Math.Clamp(radius * 24, 6, 24);
        return Shape.Polygon([.. Enumerable.Range(0, corners).Select(i => i * 360.0 / corners).Select(bearing =>
            at + Field.At(bearing, radius * (0.8 + 0.45 * Noise.At(Field.At(bearing, 1.6), seed)), level))]).Paint(ink);
    }

    public static Shape Puddle(Xyz at, double radius, int seed) =>
        Shape.Group(Patch(at, radius * 1.2, 0x35322F, seed), Patch(at, radius, Ink.Shiny(0x3C4048, 0.8), seed, StainLevel));

    public static Shape Blood(Xyz at, int seed) => Shape.Many(6, i =>
        Patch(at + Field.At(Vary(i, 0, 360, seed), i == 0 ? 0 : Vary(i, 0.4, 1.1, seed + 1)), i == 0 ? 0.5 : Vary(i, 0.06, 0.2, seed),
            0x42231E, seed + i, StainLevel));

    /// <summary>A forking crack that wanders off from a place.</summary>
    public static Shape Crack(Xyz at, double bearing, double length, Ink ink, int seed, double width = 0.07)
    {
        const int Steps = 7;
        var crack = new Shape();
        for (var step = 0; step < Steps; step++)
        {
            var next = at + Field.At(bearing + Vary(step, -50, 50, seed), length / Steps);
            var wide = Field.At(bearing + 90, width * (Steps - step) / Steps);
            var narrow = Field.At(bearing + 90, width * (Steps - step - 1) / Steps);
            crack.Add(Shape.Polygon(at - wide, next - narrow, next + narrow, at + wide).Move(0, StainLevel, 0).Paint(ink));
            if (step is 1 or 3 && length > 2)
                crack.Add(Crack(next, bearing + (step - 2) * 65, length * 0.45, ink, seed + step, width * 0.7));
            at = next;
        }
        return crack;
    }

    /// <summary>Two tyre tracks along a curve, which fade at both ends.</summary>
    public static Shape Tracks(Ink ink, Func<Xyz, Ink> groundAt, params Xyz[] path) => Shape.Pair(side =>
        Shape.Sheet(1, 18, (u, v) => Curves.At(path, v * (path.Length - 1)) + (side * 0.75 + (u - 0.5) * 0.26, PatchLevel + 0.005, 0))
            .Shade((point, _) => groundAt(point)
                .Mix(ink, Math.Min(0.8, Math.Min(point.DistanceTo(path[0]), point.DistanceTo(path[^1])) / 4 - 0.2))));

    /// <summary>Several of something at random places in a fan.</summary>
    public static Shape Strewn(int count, Fan fan, int seed, Func<Xyz, int, Shape> make)
    {
        var random = new RandomSource(seed);
        return Shape.Group(Enumerable.Range(0, count * 8).Select(_ => fan.Draw(random)).Where(place => fan.Where?.Invoke(place) != false)
            .Take(count).Select((place, i) => make(place, seed * 100 + i)));
    }
}
