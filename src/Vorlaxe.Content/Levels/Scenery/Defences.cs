/*
 * Supplies field defences in two forms: finished fixtures with hulls, and the shape builders
 * behind them, which the barricades and the platform also call with sizes of their own. Builders
 * that take a seed derive their irregularities from it, so the same seed gives the same shape and
 * neighbours need different ones. Sandbags, barriers and coils run along x and are centred on it;
 * only Plank places itself between two given points.
 */
using static Vorlaxe.Content.Paints;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>What soldiers put up in a hurry.</summary>
static class Defences
{
    /// <summary>
    /// The step from bag to bag, not a bag's length: bags are about 0.6 long, so neighbours press
    /// into each other.
    /// </summary>
    const double BagLength = 0.56;
    /// <summary>
    /// The step between courses. Five make 0.85, the height of SandbagWall's hull, which must
    /// follow if this changes.
    /// </summary>
    const double BagHeight = 0.17;

    public static readonly Fixture SandbagWall = new(() => Sandbags(4, 5, Burlap), Hull.Earth(2.2, 0.85, 0.4));

    public static readonly Fixture SandbagRow = new(() => Sandbags(4, 3, Burlap), Hull.Earth(2.2, 0.5, 0.4));

    /// <summary>
    /// The striped board is 0.29 deep, slightly more than the barrier at that height, so it shows
    /// on both faces.
    /// </summary>
    public static readonly Fixture[] Barriers =
    [
        new(() => Barrier(2.4, 0.85, 1), Hull.Earth(2.4, 0.85, 0.4)),
        new(() => Barrier(2.4, 0.85, 2).Add(Striped(1.9, 0.26, 0.29, Hazard, Soot).Move(0, 0.6, 0).Grimy(0.4)), Hull.Earth(2.4, 0.85, 0.4)),
    ];

    /// <summary>
    /// Grounded comes last, as the lowest point is settled only once the bars are tilted and set
    /// around.
    /// </summary>
    public static readonly Fixture Hedgehog = new(
        () => Group(Box(0.1, 1.5, 0.035), Box(0.035, 1.5, 0.1)).Turn(0, 0, 54).Move(0, 0, 0.05).Around(3).Paint(Iron).Rusty(0.55, 0.4)
            .Grounded(-0.03),
        Hull.Iron(0.5, 0.6, 0.5));

    /// <summary>A wire cage full of earth.</summary>
    public static readonly Fixture Bastion = new(() => Group(
            Box(1.1, 1.3, 1.1, 0.09).Move(0, 0.65, 0).Subdivide(0.7).Roughen(0.035, 0.4).Paint(0x9C8C68)
                .Paint(0x6E5C44, face => face.Normal.Y > 0.8).Grimy(0.6),
            Group(Wire((-0.56, 0.3, -0.56), (0.56, 0.3, -0.56), 0.012).Repeat(3, (0, 0.45, 0)),
                Wire((0.56, 0, -0.56), (0.56, 1.36, -0.56), 0.02)).Around(4).Paint(Iron)),
        Hull.Earth(1.1, 1.3, 1.1));

    public static readonly Fixture Tent = new(ModelTent, Hull.Wood(4, 2, 5)) { Occlusion = 1.2 };

    /// <summary>A wall of bags along x, laid like bricks.</summary>
    public static Shape Sandbags(int across, int courses, Ink cloth, int seed = 0) => Many(courses, course => Many(across - course % 2, i =>
    {
        // Unique for up to nine bags across and five courses. Odd courses hold one bag fewer, so
        // four across start at x -0.84 and then -0.56; with one across, odd courses would be
        // empty.
        var bag = seed * 50 + course * 9 + i;
        return Sandbag(bag).Paint(cloth.Times(Vary(bag, 0.82, 1.1, 1)).Mix(Olive, Vary(bag, -0.9, 0.45, 2)))
            .Turn(0, Vary(bag, -7, 7, 3), Vary(bag, -3, 3, 4))
            .Move((i - (across - course % 2 - 1) / 2.0) * BagLength, (course + 0.5) * BagHeight, Vary(bag, -0.03, 0.03, 5));
    }));

    /// <summary>A cast road barrier along x.</summary>
    public static Shape Barrier(double length, double height, int seed) =>
        Profile(length, 0.03, (-0.32, 0), (-0.32, 0.14), (-0.15, 0.34), (-0.11, height), (0.11, height), (0.15, 0.34), (0.32, 0.14),
            (0.32, 0))
            .Subdivide(0.9).Roughen(0.015, 0.3, seed).Paint(Concrete).Grimy(0.6, seed);

    /// <summary>A coil of razor wire along x, about the origin.</summary>
    public static Shape Coil(double length, double radius, int turns, int seed = 0) =>
        Tube(0.008, 3, [.. Enumerable.Range(0, turns * 9 + 1).Select(i =>
            new Xyz(length * (i / (turns * 9.0) - 0.5), radius * Keys.Wave(i / 9.0), radius * Keys.Wave(i / 9.0 + 0.25)))])
        .Roughen(0.06, 0.35, seed).Paint(Steel.Times(1.15)).Smooth(180);

    /// <summary>
    /// The board is modelled flat about the origin, rolled around z and then moved to the midpoint.
    /// Only x and y enter the roll, so both ends must have the same z.
    /// </summary>
    public static Shape Plank(Xyz from, Xyz to, double width, Ink wood, int seed = 0)
    {
        var half = from.DistanceTo(to) / 2;
        var (edge, cut) = (width / 2, Vary(seed, 0.02, 0.09));
        // From (-0.95, 0.98) to (0.95, 1.02) this is about 1.2 degrees.
        var roll = double.RadiansToDegrees(Math.Atan2(to.Y - from.Y, to.X - from.X));
        // The cut shortens opposite corners, which skews the ends, and the two points in between
        // splinter the right one.
        var board = Extrude(0.04, 0, (-half, -edge), (half - cut, -edge), (half, edge * 0.2), (half - 0.1, edge * 0.4), (half - 0.03, edge),
            (cut - half, edge))
            .Subdivide(0.8).Paint(wood.Times(Vary(seed, 0.8, 1.15, 1))).Grimy(0.35, seed);
        // Just clear of the board's face at z -0.02.
        var nails = Pair(side => Card(0.02, 0.02).Move(side * (half - 0.17), -0.02, -0.023).Repeat(2, (0.02, 0.04, 0))).Paint(Soot);
        return board.Add(nails).Turn(0, 0, roll).Move(from.Towards(to, 0.5));
    }

    /// <summary>
    /// Narrower rings at both ends give the bag its pinched corners; the seed dents each one
    /// differently.
    /// </summary>
    static Shape Sandbag(int seed) => Loft(6,
            new Ring((-0.3, 0, 0), 0.15, 0.025, 0.4), new Ring((-0.2, 0, 0), 0.19, 0.1, 0.35),
            new Ring((0.2, 0, 0), 0.19, 0.1, 0.35), new Ring((0.3, 0, 0), 0.15, 0.025, 0.4))
        .Roughen(0.022, 0.16, seed).Smooth(48);

    static Shape ModelTent()
    {
        var canvas = Extrude(5, 0, (-2.2, 0), (-2, 1.6), (0, 2.8), (2, 1.6), (2.2, 0)).Subdivide(1.3).Roughen(0.08, 0.9).Paint(Olive)
            .Jitter(0.08);
        // The canvas ends at z -2.5 and is roughened by 0.08, so a flat opening at -2.6 stays in
        // front of it.
        var opening = Polygon((-0.7, 0, -2.6), (0, 2, -2.6), (0.7, 0, -2.6)).Paint(Soot);
        // Three ropes, at z -2.4, 0 and 2.4, tied where the wall meets the roof, and mirrored to
        // the other side.
        var guys = Wire((2, 1.6, -2.4), (3.1, 0, -2.6), 0.015).Repeat(3, (0, 0, 2.4)).Mirrored().Paint(Burlap);
        return Group(canvas, opening, guys);
    }
}
