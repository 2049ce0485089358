/*
 * Models three fixtures for the graveyard: a chapel, a gate and a lantern. The chapel is joined
 * from Tower and Nave, each modelled about its own origin, and the nave's hull repeats the offset
 * by which the nave is moved, so the two must change together. Windows, doors and flames are
 * painted as glowing ink. Flat details are layered outwards along -z, each a little in front of
 * the last, so that none is buried in the wall behind.
 */
using static Vorlaxe.Content.Paints;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>The graveyard's chapel, its gate and its lanterns.</summary>
static class Chapel
{
    /// <summary>
    /// In the lantern's own space. The lamp is built around this point, and its hood reaches 2.71,
    /// just over the bracket's end at 2.65.
    /// </summary>
    public static readonly Xyz LanternFlame = (0.5, 2.35, 0);

    static readonly Ink Walls = 0x77777E;
    static readonly Ink Slate = 0x3E4350;
    /// <summary>
    /// The nave has a window for each of the four colours, so there must be at least four; the rose
    /// window alternates the first two.
    /// </summary>
    static readonly int[] StainedGlass = [0xFFB040, 0xFF7A38, 0xFFD070, 0xE05048];

    /// <summary>The tower stands at the origin and the nave runs off along +x, with half its roof fallen in.</summary>
    public static readonly Fixture Building = new(() => Group(Tower(), Nave().Move(9.4, 0, 1)).Stain(0x4A5640, 2.5, 0.3, 0.5),
        Hull.Earth(4.6, 12, 4.6), Hull.Earth(14, 5.5, 7, (9.4, 0, 1)))
    { Occlusion = 1.6 };

    /// <summary>
    /// Only the piers have hulls, which leaves the 4.4 between them open.
    /// </summary>
    public static readonly Fixture Gate = new(ModelGate, Hull.Earth(0.8, 3.4, 0.8, (2.6, 0, 0)), Hull.Earth(0.8, 3.4, 0.8, (-2.6, 0, 0)));

    /// <summary>
    /// The post is painted before the lamp is added, so that the iron does not cover the glow. The
    /// inset takes only the upright sides as panes, not the top or bottom.
    /// </summary>
    public static readonly Fixture Lantern = new(() => Group(
            Lathe(6, (0.13, 0), (0.06, 0.5), (0.04, 2.8)), Tube(0.025, 4, (0, 2.7, 0), (0.2, 2.95, 0), (0.45, 2.9, 0), (0.5, 2.65, 0)),
            Lathe(4, (0.22, 0.18), (0, 0.36)).Move(LanternFlame)).Paint(Iron)
        .Add(Lathe(4, (0.11, -0.16), (0.18, 0.18)).Paint(Iron)
            .Inset(face => Math.Abs(face.Normal.Y) < 0.5, 0.8, 0.005, Ink.Glowing(0xFFC060)).Move(LanternFlame)),
        Hull.Iron(0.12, 2.8, 0.12))
    { Occlusion = 0 };

    static Shape Tower()
    {
        var shaft = Box(4.4, 11.5, 4.4).Move(0, 5.75, 0).Subdivide(1.2).Paint(Walls).Jitter(0.07);
        // Bands at 4.6, 8.05 and 11.5, the last capping the shaft.
        var courses = Box(4.8, 0.3, 4.8).Move(0, 4.6, 0).Repeat(3, (0, 3.45, 0)).Paint(Stone);
        // Pushed out along -z and then turned by 45 degrees, so that the four copies stand on the
        // corners rather than against the walls.
        var buttresses = Buttress(7).Move(0, 0, -2.9).Turn(0, 45, 0).Around(4);
        var spire = Lathe(8, (2.7, 11.6), (1.7, 13), (0, 20)).Paint(Slate).Jitter(0.1);
        // Its foot is sunk 0.3 into the spire, whose tip is at 20.
        var cross = Graves.Cross(1.7, 0.15).Move(0, 19.7, 0).Paint(Iron);
        var pinnacles = Spike((2.1, 11.6, 2.1), (2.1, 13.6, 2.1), 0.45).Around(4).Paint(Stone);
        var belfry = Arch(0.7, 2.3, 0.1).Move(0.6, 8.6, -2.2).Mirrored().Around(4).Paint(0x14141A);
        var porch = Arch(2.7, 4.1, 0.5).Move(0, 0, -2.25).Paint(Stone);
        var doorway = Arch(1.8, 3.3, 0.1).Move(0, 0, -2.5).Paint(Ink.Glowing(0xFFB050)).Fade(Ink.Glowing(0x903818), (0, 0, 0), (0, 3.3, 0));
        // Eight petals at 45 degrees close the circle, and an even count lets the two colours
        // alternate all the way round.
        var roseWindow = Many(8, i => Polygon((0, 0, 0), (-0.32, 0.9, 0), (0.32, 0.9, 0)).Move(0, 0.12, 0).Turn(0, 0, i * 45)
            .Paint(Ink.Glowing(StainedGlass[i % 2]))).Move(0, 6.4, -2.26);
        var roseFrame = Torus(1.12, 0.13, 8, 4).Turn(90, 0, 0).Move(0, 6.4, -2.22).Paint(Stone);
        return Group(shaft, courses, buttresses, spire, cross, pinnacles, belfry, porch, doorway, roseWindow, roseFrame);
    }

    static Shape Nave()
    {
        var walls = Profile(14, 0, (-3.5, 0), (-3.5, 5.5), (3.5, 5.5), (3.5, 0)).Subdivide(1.5)
            .Add(Profile(0.5, 0, (-3.6, 5.5), (0, 9.8), (3.6, 5.5)).Move(6.8, 0, 0)).Paint(Walls).Jitter(0.07);
        // This slope loses the faces around one point, and each face's own chance makes the edge
        // ragged. The other slope covers only x -7 to 1, so the far end lies open.
        var roof = Sheet(12, 5, (u, v) => (u * 14 - 7, 5.3 + v * 4.2, v * 3.9 - 3.9))
            .Cut(face => face.Near((3.5, 8.8, -0.8), 2.6 + face.Chance)).Paint(Slate).Jitter(0.12).TwoSided()
            .Add(Sheet(7, 1, (u, v) => (1 - u * 8, 5.3 + v * 4.2, 3.9 - v * 3.9)).Paint(Slate).TwoSided());
        // Placed from x 0.8 to 6, under the open part of the roof where they can be seen.
        var rafters = Pair(side => Beam((0.8, 5.3, side * 3.7), (0.8, 9.3, 0), 0.16, 0.16)).Repeat(5, (1.3, 0, 0))
            .Add(Box(14, 0.18, 0.18).Move(0, 9.3, 0)).Paint(OldTimber);
        var buttresses = Buttress(4.6).Move(-3.6, 0, -3.5).Repeat(4, (3.4, 0, 0));
        // Windows start at x -5.3 with the buttresses' spacing of 3.4, which puts each midway
        // between two buttresses or, for the first, before them.
        var windows = Many(4, i =>
            Group(Arch(1.5, 3.3, 0.2).Paint(Stone),
                Arch(1.05, 2.9, 0.06).Move(0, 0.15, -0.12).Paint(Ink.Glowing(StainedGlass[i]))
                    .Fade(Ink.Glowing(0xFFE090), (0, 2.6, 0), (0, 0, 0), 0.6), Graves.Cross(2.8, 0.06).Scale(0.3, 1, 1).Move(0, 0.15, -0.18)
                    .Add(Box(1.05, 0.08, 0.06).Move(0, 1, -0.18).Repeat(2, (0, 1.1, 0))).Paint(Soot)).Move(i * 3.4 - 5.3, 1.5, -3.5));
        return Group(walls, roof, rafters, buttresses, windows);
    }

    /// <summary>
    /// The wall side is at 0.3 and the foot reaches out to -1.1, so callers place it on a -z side.
    /// </summary>
    static Shape Buttress(double height) =>
        Profile(0.7, 0, (0.3, 0), (-1.1, 0), (-1.1, height * 0.4), (-0.6, height * 0.52), (-0.6, height * 0.85), (0.3, height))
            .Paint(Stone);

    /// <summary>A pointed arch on the origin, filled in.</summary>
    static Shape Arch(double width, double height, double depth) => Extrude(depth, 0,
        (-width / 2, 0), (width / 2, 0), (width / 2, height - width * 0.8), (width * 0.33, height - width * 0.32), (0, height),
        (-width * 0.33, height - width * 0.32), (-width / 2, height - width * 0.8));

    static Shape ModelGate()
    {
        var piers = Group(Box(0.8, 3.2, 0.8).Move(0, 1.6, 0).Subdivide(0.8), Lathe(4, (0.75, 3.2), (0.75, 3.35), (0.2, 3.6)),
            Sphere(0.3, 7).Move(0, 3.85, 0)).Move(2.6, 0, 0).Mirrored().Paint(Stone).Jitter(0.1);
        // Heights above 2.9 are flattened to 0.6, so the bars peak at 4.25 and 4.55. Their ends,
        // at x 2.25, run just inside the piers, whose inner faces are at 2.2.
        var arch = Many(2, i => Tube(0.04, 4, [.. Curves.Arc(0, 2.9 + i * 0.5, 2.25, 0, 180, 10)
            .Select(point => new Xyz(point.X, 2.9 + (point.Y - 2.9) * 0.6, 0))])).Paint(Iron);
        var cross = Graves.Cross(0.9, 0.05).Move(0, 4.5, 0).Paint(Iron);
        // Moved by half its width first, so that the turn swings the leaf about its hinge and not
        // its middle; then it is hung on the pier.
        var leaves = Graves.Railing(2.1, 2.3, 3).Move(-1.05, 0.1, 0).Turn(0, -68, 4).Move(2.2, 0, 0).Mirrored();
        return Group(piers, arch, cross, leaves);
    }
}
