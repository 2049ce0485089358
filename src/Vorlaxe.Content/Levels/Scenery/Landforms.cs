/*
 * Models rocks and far landforms as fixtures, each given a function that makes its shape. Seeds
 * feed the noise, so one method yields several variants: three boulders, two pebble groups, three
 * hills. For a mesa or a tower the caller picks the seed. Only the boulders come with a hull.
 */
using static Vorlaxe.Content.Paints;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>Rocks, hills, mesas and the towers of a far city.</summary>
static class Landforms
{
    /// <summary>
    /// The small companion takes seed + 4, so its seeds 5 to 7 never repeat the big rocks' 1 to 3.
    /// </summary>
    public static Fixture[] Boulders(Ink stone) => [.. Enumerable.Range(1, 3).Select(seed => new Fixture(
        () => Group(Rock(0.8, 0.6, 0.7, seed).Move(0, 0.25, 0), Rock(0.35, 0.25, 0.3, seed + 4, 5).Move(0.8, 0.08, -0.3)).Paint(stone)
            .Jitter(0.1), Hull.Earth(1.1, 0.7, 1)))];

    /// <summary>
    /// Seeds run 3 to 5 in the first group and 6 to 8 in the second, so no stone recurs. Stones
    /// shrink from 1.2 to 0.6 as they step outwards.
    /// </summary>
    public static Fixture[] Pebbles(Ink stone) => [.. Enumerable.Range(1, 2).Select(seed =>
        new Fixture(() => Many(3, i => Rock(0.14, 0.08, 0.11, seed * 3 + i, 4).Scale(1.2 - i * 0.3).Move(Field.At(i * 140, i * 0.22)))
            .Paint(stone).Jitter(0.12)) { Occlusion = 0 })];

    /// <summary>Faceted hills of the given radius and height, which fade into the colour of the ground at their feet.</summary>
    public static Fixture[] Hills(double radius, double height, Ink foot, Ink top) =>
        [.. Enumerable.Range(1, 3).Select(seed => new Fixture(() =>
        Sheet(14, 5, (u, v) =>
            {
                var place = Field.At(u * 360, radius * v);
                // Dividing by the radius keeps the number of bumps alike on small and large hills.
                // The final 0.3 sinks the whole sheet.
                return place + (0, height * Keys.Ramp(v, 1.05, -0.15) * (1 + 0.7 * Noise.At(place * (2.6 / radius), seed)) - 0.3, 0);
            })
            .Triangulate().Roughen(radius * 0.035, radius * 0.2, seed).Paint(foot).Fade(top, (0, 0, 0), (0, height, 0)).Jitter(0.07))
                { Occlusion = 0 })];

    /// <summary>A table mountain: banded cliffs above a skirt of scree.</summary>
    public static Fixture Mesa(double radius, double height, int seed) => new(() =>
    {
        (double Radius, double Y)[] profile =
            [(1.9, -0.01), (1.4, 0.16), (1.1, 0.36), (1.02, 0.4), (1, 0.58), (0.93, 0.61), (0.92, 0.82), (0.96, 0.85), (0.93, 0.97),
                (0.8, 1), (0, 1.02)];
        Ink[] bands = [0xB08A5E, 0xA87A52, 0x96573A, 0xAE6C46, 0x8E4F36, 0xB87C52, 0xC89868, 0xA05E3E];
        // Picks the ring just below the face: at height 0.5 the first higher ring is index 4, so
        // band 3. The clamp gives the top faces the last band. This must precede Warp, because the
        // profile's heights run from about 0 to 1.
        return Lathe(34, profile)
            .Paint(face => bands[Math.Clamp(Array.FindIndex(profile, ring => ring.Y > face.Y) - 1, 0, bands.Length - 1)])
            .Warp(point =>
            {
                var outward = new Xyz(point.X, 0, point.Z).Unit;
                // The swell depends on direction alone, so cliffs bulge alike from foot to rim.
                var swell = radius * (1 + 0.42 * Noise.Layered(outward * 1.9, 3, seed) + 0.09 * Noise.At(outward * 9, seed));
                return (point.X * swell, point.Y * height, point.Z * swell);
            })
            .Roughen(height * 0.025, height * 0.15, seed).Triangulate().Jitter(0.07);
    })
    { Occlusion = 0 };

    /// <summary>A far tower block, with setbacks or a shattered top and a few windows that still burn.</summary>
    public static Fixture Tower(double width, double height, int seed) => new(() =>
    {
        // Even seeds give a shattered top with bare rods, odd ones setbacks and a spike.
        var (half, broken) = (width / 2, seed % 2 == 0);
        var body = broken
            ? Extrude(width, 0, (-half, 0), (half, 0), (half, height * 0.8), (half * 0.5, height * 0.84), (half * 0.3, height * 0.78),
                (0, height * 0.93), (-half * 0.5, height * 0.9), (-half * 0.6, height), (-half, height))
                .Add(Many(4, i => Wire((half * (i * 0.4 - 0.3), height * 0.75, -half),
                    (half * (i * 0.4 - 0.3), height * Vary(i, 0.9, 1.02, seed), -half), 0.2)))
            : Group(Block((-half, 0, -half), (half, height * 0.82, half)),
                Box(width * 0.7, height * 0.12, width * 0.7).Move(0, height * 0.88, 0),
                Box(width * 0.35, height * 0.06, width * 0.35).Move(0, height * 0.97, 0),
                Spike((0, height, 0), (0, height * 1.2, 0), 0.35));
        // A height of 60 gives 17 floors. The top strip then ends near 44, below the deepest notch
        // of a broken top at 0.78 of the height.
        var floors = (int)(height * 0.76 / 2.6);
        var windows = Many(floors, floor => Card(width * 0.84, 1.1).Move(0, 2 + floor * 2.6, -half - 0.1)).Around(4).Paint(0x23272E);
        // The cast keeps lit windows on the same 2.6 grid as the strips, 0.2 in front of them, and
        // on one side of the tower only.
        var lit = Many(floors / 3, i => Card(1, 1)
            .Move(Vary(i, -0.7, 0.7, seed) * half, 2 + (int)Vary(i, 3, floors, seed + 1) * 2.6, -half - 0.3)).Paint(Ink.Glowing(0xFFB060));
        return body.Paint(0x5C6068).Add(windows, lit);
    })
    { Occlusion = 0 };
}
