/*
 * Models headstones, tombs, a wall and the statue of a cemetery. Most pieces are grouped and
 * painted first, then passed to Aged, which stains them with moss and jitters them. Parts that
 * should escape that finish are added afterwards. The six stones go through Leaning, which also
 * tilts the marker, adds the mound and derives the hull, while the larger pieces state their hulls
 * by hand. Cross, Slab and Railing are the shared building blocks.
 */
using static Vorlaxe.Content.Paints;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>Headstones, tombs and the walls round them.</summary>
static class Graves
{
    static readonly Ink Moss = 0x55663F;
    static readonly Ink Marble = 0xA9A9A6;

    /// <summary>
    /// The first number seeds moss and tilt, so a new stone needs its own to look different. The
    /// second is the marker's height, used for the hull alone: it does not scale the marker and
    /// must be kept in step with it.
    /// </summary>
    public static readonly Fixture[] Stones =
    [
        Leaning(1, 0.95, () => Slab([(-0.32, 0), (0.32, 0), .. Curves.Arc(0, 0.65, 0.32, 0, 180, 6)])
            .Add(Lettering.Write("RIP", 0.13, Soot).Move(0, 0.68, -0.085))),
        Leaning(2, 1.1, () => Slab((-0.3, 0), (0.3, 0), (0.3, 0.75), (0.18, 0.96), (0, 1.12), (-0.18, 0.96), (-0.3, 0.75))
            .Add(Cross(0.3, 0.01).Move(0, 0.62, -0.085).Paint(Soot))),
        Leaning(3, 1.2, () => Cross(1.2, 0.13).Add(Box(0.45, 0.25, 0.35, 0.03).Move(0, 0.12, 0)).Paint(Marble)),
        Leaning(4, 1.4, () => Cross(1.5, 0.14)
            .Add(Torus(0.27, 0.04, 10, 4).Turn(90, 0, 0).Move(0, 1.05, 0), Box(0.5, 0.4, 0.36).Taper(0.7, 0.7).Move(0, 0.2, 0))
            .Paint(Stone)),
        Leaning(5, 0.6, () => Slab((-0.36, 0), (0.36, 0), (0.36, 0.42), (0.14, 0.52), (0.05, 0.44), (-0.12, 0.72), (-0.36, 0.76))),
        Leaning(6, 0.9, () => Cross(1, 0.05).Paint(OldTimber)),
    ];

    public static readonly Fixture Tomb = new(ModelTomb, Hull.Earth(1, 0.78, 2.1));

    /// <summary>
    /// The hull is shifted to x = 1 to cover the mound. The pit is a flat card and has none.
    /// </summary>
    public static readonly Fixture OpenGrave = new(ModelOpenGrave, Hull.Earth(0.8, 0.35, 1.8, (1, 0, 0)));

    public static readonly Fixture Obelisk = new(() => Aged(Group(
            Box(1.1, 0.3, 1.1, 0.03).Move(0, 0.15, 0), Box(0.75, 0.7, 0.75).Inset(face => face.Normal.Y == 0, 0.7, 0.03).Move(0, 0.65, 0),
            Box(0.9, 0.12, 0.9).Move(0, 1.05, 0),
            Lathe(4, (0.4, 1.1), (0.25, 3.2), (0, 3.6))).Paint(Marble), 2),
        Hull.Earth(0.6, 3.3, 0.6));

    /// <summary>
    /// Two hulls, so that the slim figure is not boxed in at the pedestal's width. The second
    /// starts at 1.5, the height the figure is moved to.
    /// </summary>
    public static readonly Fixture Angel = new(() => Aged(Group(Box(1.3, 0.3, 1.3, 0.03).Move(0, 0.15, 0),
        Box(0.95, 1.1, 0.95).Inset(face => face.Normal.Y == 0, 0.72, 0.04).Move(0, 0.85, 0),
            Box(1.15, 0.14, 1.15, 0.03).Move(0, 1.45, 0), WingedFigure().Move(0, 1.5, 0)).Paint(Marble), 3),
        Hull.Earth(1, 1.5, 1), Hull.Earth(0.5, 1.8, 0.5, (0, 1.5, 0)));

    public static readonly Fixture Mausoleum = new(ModelMausoleum, Hull.Earth(3.8, 3.7, 4.8)) { Occlusion = 1.2 };

    /// <summary>
    /// There is one pier, at the left end, so sections set 2.4 apart share piers. The railing is
    /// added outside Aged and stays free of moss. The hull stops at the coping, 0.68, below railing
    /// and pier top.
    /// </summary>
    public static readonly Fixture Wall = new(() => Aged(Group(
            Box(2.4, 0.6, 0.36).Move(0, 0.3, 0).Subdivide(0.65), Box(2.4, 0.08, 0.44).Move(0, 0.64, 0),
            Group(Box(0.46, 1.6, 0.46).Move(0, 0.8, 0).Subdivide(0.6), Lathe(4, (0.42, 1.6), (0.42, 1.68), (0, 1.95))).Move(-1.2, 0, 0))
                .Paint(Stone).Jitter(0.1), 5).Add(Railing(2, 0.9, 2).Move(0, 0.66, 0)),
        Hull.Earth(2.4, 0.68, 0.4));

    /// <summary>Spear-topped iron bars along x, some of them bent.</summary>
    public static Shape Railing(double length, double height, int seed)
    {
        // Truncates, and the bars then spread to fill the length: 1.1 gives 5 bars at steps of
        // 0.22. Under 0.2 there are no bars, just the two rails.
        var bars = (int)(length / 0.2);
        // Bars sit half a step in from the ends, at -0.9 to 0.9 for a length of 2, so railings
        // placed end to end keep an even spacing. Turn comes before Move so that a bent bar pivots
        // on its own foot.
        return Many(bars, i => Group(Wire((0, 0, 0), (0, height - 0.1, 0), 0.014),
            Lathe(4, (0, height - 0.13), (0.032, height - 0.08), (0, height + 0.04)))
                .Turn(0, 0, Noise.Of(i, seed) > 0.8 ? Vary(i, -16, 16, seed + 1) : 0).Move((i - (bars - 1) / 2.0) * length / bars, 0, 0))
            .Add(Box(length, 0.03, 0.025).Move(0, height * 0.15, 0).Repeat(2, (0, height * 0.55, 0))).Paint(Iron).Rusty(0.3, 0.3, seed);
    }

    /// <summary>A robed figure with raised wings and a bowed head, two metres tall, facing the post.</summary>
    public static Shape WingedFigure()
    {
        var robe = Loft(8, new Ring((0, 0, 0), 0.38, 0.32), new Ring((0, 0.6, 0), 0.26, 0.22), new Ring((0, 1.05, 0), 0.18, 0.15),
            new Ring((0, 1.42, -0.03), 0.26, 0.15), new Ring((0, 1.55, -0.05), 0.08)).Roughen(0.03, 0.15);
        var head = Sphere(0.13, 7).Move(0, 1.66, -0.1);
        var arms = Tube(0.065, 5, (0.25, 1.42, -0.03), (0.27, 1.12, -0.14), (0.03, 1.28, -0.3)).Mirrored();
        // Turned and moved as one wing before mirroring, so the pair sweeps evenly on both sides
        // of the spine.
        var wings = Extrude(0.07, 0.02, (0.05, 1.3), (0.3, 1.85), (0.62, 2.15), (0.8, 2.1), (0.9, 1.6), (0.76, 1.62), (0.8, 1.15),
            (0.64, 1.25), (0.6, 0.7), (0.45, 0.95), (0.3, 0.6)).Turn(0, -22, 0).Move(0, 0, 0.14).Mirrored();
        return Group(robe, head, arms, wings);
    }

    /// <summary>
    /// Stands on y = 0 with its arms at 70 percent of the height: at 1.2 they are 0.7 long and
    /// centred at 0.84. They are slightly thinner than the upright so that the front faces do not
    /// coincide and flicker.
    /// </summary>
    public static Shape Cross(double height, double thickness) =>
        Group(Box(height * 0.13, height, thickness).Move(0, height / 2, 0),
            Box(height * 0.58, height * 0.13, thickness * 0.95).Move(0, height * 0.7, 0));

    /// <summary>
    /// Call it on a shape that is already painted, since Paint would cover the moss.
    /// </summary>
    static Shape Aged(Shape shape, int seed) => shape.Stain(Moss, 0.6, 0.35, 0.55, seed).Jitter(0.05);

    /// <summary>
    /// The front lies at z = -0.075, and the strips at -0.085 stand just clear of it. They fill x
    /// within 0.18 and y up to about 0.45, so an outline must cover that area or they hang in the
    /// air.
    /// </summary>
    static Shape Slab(params (double X, double Y)[] outline) => Extrude(0.15, 0.025, outline).Paint(Stone.Times(1.12))
        .Add(Card(0.36, 0.025).Move(0, 0.28, -0.085).Repeat(3, (0, 0.08, 0)).Paint(0x4A4B50));

    /// <summary>A marker that has sunk askew at the head of its mound.</summary>
    static Fixture Leaning(int seed, double height, Func<Shape> marker) => new(
        () => Aged(marker(), seed).Turn(Vary(seed, -10, 10), 0, Vary(seed, -11, 11, 1)).Move(0, -0.06, 0)
            .Add(Ellipsoid(0.42, 0.14, 0.85, 6).Cut(face => face.Y < 0).Move(0, -0.04, -0.95).Paint(0x4E463A).Jitter(0.1)),
        Hull.Earth(0.45, height * 0.9, 0.2))
    { Occlusion = 0.4 };

    static Shape ModelTomb()
    {
        var plinth = Box(1.15, 0.15, 2.2).Move(0, 0.075, 0);
        var chest = Box(0.9, 0.5, 1.95).Inset(face => face.Normal.Y == 0, 0.75, 0.03).Move(0, 0.4, 0);
        // The cross is laid flat on the lid before both are turned by 13 degrees, so it stays
        // aligned with the lid while the pair sits askew on the chest.
        var lid = Box(1.1, 0.13, 2.15, 0.04).Add(Cross(1.2, 0.05).Turn(90, 0, 0).Move(0, 0.08, -0.6)).Turn(0, 13, 0).Move(0.1, 0.71, 0);
        return Aged(Group(plinth, chest, lid).Paint(Marble), 1);
    }

    static Shape ModelOpenGrave()
    {
        // Lies 0.01 above the ground, as a card level with it would flicker.
        var pit = Card(0.9, 1.9).Turn(90, 0, 0).Move(0, 0.01, 0).Paint(0x0E0C0C);
        var mound = Rock(0.55, 0.4, 1.1, 2, 7).Move(1, 0, 0).Paint(0x54463A).Jitter(0.12);
        var clods = Junk.Chunks(9, 1.3, 0.1, 0x54463A, 4);
        var coffinLid = Plan(0.06, 0.01, (-0.2, -0.9), (0.2, -0.9), (0.34, 0.45), (0.2, 0.9), (-0.2, 0.9), (-0.34, 0.45)).Turn(0, 15, 14)
            .Move(-0.85, 0.1, 0).Paint(Timber);
        var shaft = Rod((1, 0.3, 0.2), (1.2, 1.3, 0.3), 0.02, sides: 4).Paint(Timber);
        // The tilt matches the shaft, which leans 0.2 over a rise of 1, or about 11 degrees.
        var spade = Box(0.2, 0.28, 0.02).Turn(0, 0, -11).Move(1.02, 0.42, 0.2).Paint(Steel);
        return Group(pit, mound, clods, coffinLid, shaft, spade);
    }

    static Shape ModelMausoleum()
    {
        var lowerStep = Box(4.6, 0.25, 5.6).Move(0, 0.12, 0);
        var upperStep = Box(4.1, 0.25, 5.1).Move(0, 0.37, 0);
        // Set back to z = 0.6, which puts its front at -1.1 and leaves a porch for the columns at
        // z = -2.
        var cell = Box(3.4, 2.8, 3.4).Move(0, 1.9, 0.6).Subdivide(1.2);
        var lintel = Box(3.9, 0.35, 4.8).Move(0, 3.45, 0);
        var pediment = Extrude(5, 0, (-2.15, 3.62), (2.15, 3.62), (0, 4.7)).Inset(face => face.Normal.Z < -0.9, 0.72, 0.12);
        var cross = Cross(0.9, 0.1).Move(0, 4.65, -2.3);
        // Two columns at x = -1.55 and -0.75, mirrored to four. The middle gap of 1.5 leaves the
        // 1.1 wide doorway in view.
        var columns = Lathe(8, (0.27, 0.5), (0.19, 0.7), (0.16, 3.05), (0.27, 3.3)).Move(-1.55, 0, -2).Repeat(2, (0.8, 0, 0)).Mirrored();
        // The glowing doorway and its gate come after Aged to keep moss and jitter off them. The
        // fade runs from 0.5 to 2.5, the foot and top of the card.
        return Aged(Group(lowerStep, upperStep, cell, lintel, pediment, cross, columns).Paint(Stone.Times(1.1)), 4)
            .Add(Card(1.1, 2).Move(0, 1.5, -1.12).Paint(Ink.Glowing(0x58D890, 0.8)).Fade(Ink.Glowing(0x0C2418), (0, 0.5, 0), (0, 2.5, 0)),
                Railing(1.1, 2, 1).Move(0, 0.5, -1.2));
    }
}
