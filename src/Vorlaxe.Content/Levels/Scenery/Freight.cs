/*
 * Models the large structures of a rail yard and the containers that stand in it. The static
 * fields pair a model function with its hulls, and the longer models have a Model method that
 * names the parts and groups them. Container serves both the Containers array and the load hanging
 * from the crane. Hulls repeat the models' measurements as separate numbers, so a change to one
 * has to be carried over to the other.
 */
using static Vorlaxe.Content.Paints;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>Containers, cranes and the works behind the rail yard.</summary>
static class Freight
{
    /// <summary>
    /// Sizes the hull but not the model, whose own numbers reach the same height: the top frame is
    /// centred at 0.07 + 2.46 = 2.53 and is 0.14 thick, which ends at 2.6. Change both together.
    /// </summary>
    public const double ContainerHeight = 2.6;

    static readonly Ink CraneYellow = 0xB88A30;

    /// <summary>
    /// Must stay above Containers: static fields are set in textual order, and that initializer
    /// reads this array at once.
    /// </summary>
    static readonly (Ink Paint, string Owner)[] Liveries =
        [(0x9A4A34, "NORDA"), (0x3F6484, "KESTA"), (0x587456, "OLVI"), (0xB08A3C, "TARN"), (0x8C8E8C, "HALKO")];

    public static readonly Fixture[] Containers = [.. Liveries.Select((livery, i) =>
        new Fixture(() => Container(livery.Paint, livery.Owner, i), Hull.Iron(6, ContainerHeight, 2.4)) { Occlusion = 0.5 })];

    /// <summary>Straddles the tracks, with a container still hanging askew from its trolley.</summary>
    public static readonly Fixture GantryCrane = new(ModelGantryCrane, Hull.Iron(1, 4, 7, (13.5, 0, 0)), Hull.Iron(1, 4, 7, (-13.5, 0, 0)),
        Hull.Iron(35, 1.3, 2.7, (0, 12.55, 0)))
    { Occlusion = 0 };

    public static readonly Fixture SignalBox = new(ModelSignalBox, Hull.Earth(4.6, 4.8, 3.2)) { Occlusion = 1 };

    public static readonly Fixture WaterTower = new(ModelWaterTower) { Occlusion = 0 };

    /// <summary>A long shed with a saw-tooth roof.</summary>
    public static readonly Fixture Shed = new(ModelShed, Hull.Earth(30, 7, 14)) { Occlusion = 0 };

    /// <summary>
    /// Silos of radius 3.4 stand 7 apart, which leaves gaps of 0.2. The prop at x = 31 is 16 high
    /// because the sloping beam's midpoint is there: (18 + 44) / 2 = 31 and (28 + 4) / 2 = 16.
    /// </summary>
    public static readonly Fixture Silos = new(() => Group(
        Lathe(10, (3.4, 0), (3.4, 11), (3.4, 22), (1, 24)).Move(-10.5, 0, 0).Repeat(4, (7, 0, 0)), Box(26, 2.2, 3).Move(0, 25, 0),
        Box(5, 33, 5).Move(16.5, 16.5, 0),
        Beam((18, 28, 0), (44, 4, 0), 1.8, 1.8), Box(0.8, 16, 0.8).Move(31, 8, 0)).Paint(Concrete).Grimy(6))
    { Occlusion = 0 };

    /// <summary>
    /// Paint works on whole faces, so the lathe's rings at 29 and 32 are what give the chalk band
    /// its edges. Move them and the range in the test together.
    /// </summary>
    public static readonly Fixture Chimney = new(() => Lathe(8, (2.2, 0), (1.5, 26), (1.4, 29), (1.3, 32), (1.2, 35))
        .Paint(Brick).Paint(Chalk, face => face.Y is > 29 and < 32))
    { Occlusion = 0 };

    /// <summary>Lies along x.</summary>
    static Shape Container(Ink paint, string owner, int seed) => Group(
            Group(Corrugated(5.8, 2.4, 14, 0.06).Move(0, 1.3, -1.13), Corrugated(2.2, 2.4, 5, 0.06).Turn(0, 90, 0).Move(-2.92, 1.3, 0))
                .Around(2).Paint(paint),
            Box(6, 0.14, 2.4).Move(0, 0.07, 0).Repeat(2, (0, 2.46, 0)).Add(Box(0.16, 2.6, 0.16).Move(2.93, 1.3, 1.13).Mirrored().Around(2))
                .Paint(paint.Times(0.8)))
        .Rusty(0.3, 1.1, seed).Add(Lettering.Write(owner, 0.5, Chalk.Mix(paint, 0.25)).Move(-0.9, 1.7, -1.21).Around(2));

    static Shape ModelGantryCrane()
    {
        // One leg frame is built about x = 0 and moved out before mirroring, so its strut leans
        // inwards on both sides.
        var legs = Group(Beam((0, 0.6, -3.2), (0, 13, -1), 0.8, 0.7), Beam((0, 0.6, 3.2), (0, 13, 1), 0.8, 0.7),
            Box(1, 0.9, 8).Move(0, 0.65, 0), Box(0.4, 0.4, 4.2).Move(0, 7, 0), Beam((0, 9.5, -1.5), (-3.4, 12.6, -1), 0.35, 0.35))
                .Move(13.5, 0, 0).Mirrored().Subdivide(3.5).Paint(CraneYellow);
        var girders = Box(35, 1.3, 0.7).Move(0, 13.2, -1).Repeat(2, (0, 0, 2)).Subdivide(2.4).Paint(CraneYellow);
        var handrail = Wire((-17.5, 14.8, -1.3), (17.5, 14.8, -1.3), 0.05)
            .Add(Wire((-17.5, 13.8, -1.3), (-17.5, 14.8, -1.3), 0.04).Repeat(15, (2.5, 0, 0))).Paint(Iron);
        var trolley = Box(3.4, 1.6, 3, 0.1).Move(4, 14.5, 0).Paint(Steel);
        var cab = Box(1.9, 1.9, 1.9).Paint(Steel).Inset(face => face.Normal.Y == 0, 0.72, 0.05, Glass)
            .Add(Box(1.94, 0.7, 1.94).Move(0, -0.6, 0).Paint(CraneYellow)).Move(8, 11.6, -1);
        // The ropes drop from the trolley at x = 3 and 5 to (1.6, 8.8) and (6.4, 9.8). The uneven
        // ends follow the top of the container, which is rolled by 11 degrees below, so they
        // depend on its turn and position.
        var cables = Pair(side => Wire((4 + side, 13, 0), (4 + side * 2.4, 9.3 + side * 0.5, side * 0.9), 0.04)).Paint(Soot);
        var warnings = Striped(1.04, 1.6, 0.9, Hazard, Soot, 3).Move(13.5, 1.9, -3).Mirrored();
        // Lettering and load are added after Rusty: the letters stay unrusted, and the container,
        // which Container has already rusted, is not rusted twice.
        return Group(legs, girders, handrail, trolley, cab, cables, warnings).Rusty(0.3, 2).Add(Lettering.Write("YARD 7", 0.75, Soot)
            .Move(-6, 13.2, -1.4), Container(0x9A4A34, "NORDA", 7).Turn(0, -20, 11).Move(4.4, 6.7, 0));
    }

    static Shape ModelSignalBox()
    {
        // The storeys stack by hand: walls end at 2.8, the sill at 3.5 and the windows at 4.8,
        // where the roof begins. A change in one height shifts all those above it.
        var walls = Box(4.6, 2.8, 3.2).Move(0, 1.4, 0).Subdivide(0.8).Paint(Brick).Jitter(0.09);
        var sill = Box(5, 0.7, 3.6).Move(0, 3.15, 0).Paint(0x9A9C88);
        var windows = Box(1.2, 1.3, 3.5).Move(-1.8, 4.15, 0).Repeat(4, (1.2, 0, 0)).Paint(0x9A9C88)
            .Inset(face => face.Normal.Y == 0, 0.8, 0.05, Ink.Glowing(0xD8A458, 0.75));
        var roof = Profile(5.6, 0.04, (-2.2, 4.8), (2.2, 4.8), (0, 6)).Paint(0x4A4E56);
        var chimney = Box(0.5, 1.4, 0.5).Move(1.6, 6, 0.4).Paint(Brick);
        var door = Card(0.9, 1.9).Move(1, 0.95, -1.62).Paint(0x3C5044);
        var stairs = Box(0.3, 0.06, 1).Move(-5.4, 0.25, -0.8).Repeat(11, (0.29, 0.26, 0)).Add(Beam((-5.5, 1.1, -1.3), (-2.4, 3.9, -1.3),
            0.07, 0.07), Beam((-5.5, 0.1, -1.3), (-2.4, 2.9, -1.3), 0.2, 0.07)).Paint(OldTimber);
        return Group(walls, sill, windows, roof, chimney, door, stairs);
    }

    static Shape ModelWaterTower()
    {
        var legs = Lattice(10, 2.8, 1.9, 3, 0.16).Paint(Iron);
        var tank = Lathe(12, (1, 9.2), (2.9, 10.2), (2.9, 12), (2.9, 14), (3.2, 14), (0, 15.8)).Paint(0x77807C).Rusty(0.45, 2);
        var gallery = Torus(3.3, 0.07, 12, 3).Move(0, 11.2, 0)
            .Add(Cylinder(3.4, 0.12, 12).Move(0, 10.2, 0), Rod((0, 0, 0), (0, 10, 0), 0.3)).Paint(Iron);
        return Group(legs, tank, gallery);
    }

    static Shape ModelShed()
    {
        // The outline goes up the left side, across five teeth and down the right. Tooth 0 falls
        // from (-15, 9.5) to (-9, 7), then tooth 1 starts straight above at (-9, 9.5). The last
        // ends at (15, 7), over the closing corner.
        var walls = Extrude(14, 0, [(-15, 0), .. Enumerable.Range(0, 5).SelectMany(i => new[] { (i * 6.0 - 15, 9.5), (i * 6.0 - 9, 7) }),
            (15, 0)]).Subdivide(4).Paint(Brick).Grimy(4);
        // Starts at -12, the middle of the first 6 wide bay, so each bay gets one window. The
        // offset of 0.05 keeps the panes in front of the wall at z = -7.
        var windows = Card(3.4, 1.5).Move(-12, 5.6, -7.05).Repeat(5, (6, 0, 0))
            .Paint(face => face.Chance < 0.4 ? Ink.Glowing(0xC89050, 0.7) : Glass);
        var doors = Card(4.2, 4).Move(-9, 2, -7.05).Repeat(3, (9, 0, 0)).Paint(0x3A4248);
        return Group(walls, windows, doors);
    }
}
