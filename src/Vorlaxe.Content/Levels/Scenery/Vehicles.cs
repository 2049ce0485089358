/*
 * Models the abandoned vehicles, each as a Fixture with Hull boxes that roughly follow its body
 * and cabin. Car builds the cars from a colour and a seed, and the fixtures then add or repaint
 * details on the finished shape. Body, Cabin, Ends and Wheels are shared between vehicles, while
 * Lorry gives the army truck and the tanker their front half. Side views are lists of z and y,
 * with the front at positive z. Weathering usually comes last, and parts added after it stay as
 * they were painted.
 */
using static Vorlaxe.Content.Paints;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>What was left on the roads. All face +z.</summary>
static class Vehicles
{
    /// <summary>
    /// Body and cabin boxes, shared by every car fixture, so a change here alters them all. Estates
    /// use them too, though their cabins reach further back.
    /// </summary>
    static readonly Hull[] CarHulls = [Hull.Iron(1.7, 0.92, 4.2), Hull.Iron(1.4, 0.5, 1.8, (0, 0.9, -0.25))];

    /// <summary>
    /// The seed sets each car's rust, dent and tilt, so two cars of the same colour still differ.
    /// The open door is given the car's own colour again, as it is a separate shape.
    /// </summary>
    public static readonly Fixture[] Cars =
    [
        new(() => Car(0x7C4238, 1), CarHulls),
        new(() => Car(0x4A6272, 2, estate: true).Add(RoofLoad()), CarHulls),
        new(() => Car(0xB9B3A2, 3).Add(OpenDoor(0xB9B3A2)), CarHulls),
        new(() => Car(0x55705A, 4, estate: true), CarHulls),
    ];

    public static readonly Fixture Taxi = new(() => Car(0xC9A038, 5)
        .Add(Box(0.5, 0.16, 0.2, 0.03).Move(0, 1.52, -0.2).Paint(Chalk), OpenDoor(0xC9A038)), CarHulls);

    /// <summary>
    /// Whitens the middle of the body, from z -1.1 to 0.9 and above 0.4. Car paint has a shine of
    /// 0.3 and is changed; inks of 0.8 or more are spared. The beacons are added afterwards, or
    /// they would be whitened as well.
    /// </summary>
    public static readonly Fixture PoliceCar = new(() => Car(0x2A2F38, 6)
        .Shade((point, ink) => ink.Shine < 0.8 && point.Y > 0.4 && Math.Abs(point.Z + 0.1) < 1 ? Chalk : ink)
        .Add(Pair(side => Box(0.45, 0.13, 0.22, 0.03).Move(side * 0.26, 1.5, -0.2).Paint(Ink.Glowing(side < 0 ? 0xFF3A2A : 0x3A7AFF)))),
            CarHulls);

    /// <summary>
    /// Inks shinier than 0.8 turn to soot and the rest lose shine and glow, which also puts out the
    /// tail lamps. The whole car is then sunk by 0.12 so that it sits low.
    /// </summary>
    public static readonly Fixture BurntCar = new(
        () => Car(0x4A3A32, 7).Shade((point, ink) => ink.Shine > 0.8 ? Soot : ink with { Shine = 0, Glow = 0 }).Stain(Soot, 0.9, 0.5, 0.85)
            .Move(0, -0.12, 0), CarHulls);

    public static readonly Fixture Van = new(ModelVan, Hull.Iron(1.9, 2.1, 4.4, (0, 0, -0.2)));

    public static readonly Fixture Bus = new(ModelBus, Hull.Iron(2.5, 2.95, 10));

    /// <summary>
    /// Two hulls, because the covered bed at the back is taller than the cab.
    /// </summary>
    public static readonly Fixture ArmyTruck =
        new(ModelArmyTruck, Hull.Iron(2.3, 3, 4.2, (0, 0, -1.4)), Hull.Iron(2.2, 2.3, 2.6, (0, 0, 2)));

    public static readonly Fixture Tanker = new(ModelTanker, Hull.Iron(2.2, 3.3, 7.6, (0, 0, -1)), Hull.Iron(2.2, 2.3, 2.6, (0, 0, 4.4)));

    public static readonly Fixture BattleTank = new(ModelBattleTank, Hull.Iron(3.4, 1.45, 5.8), Hull.Iron(2, 0.8, 2.6, (0, 1.45, -0.2)));

    /// <summary>A pair of wheels on each axle.</summary>
    public static Shape Wheels(double track, double radius, params double[] axles) => Group(axles.Select(z =>
        Lathe(9, (1, -0.3), (1, 0.26), (0.62, 0.36), (0.5, 0.2)).Paint(Rubber).Paint(Steel, face => face.Normal.Y > 0.95 && face.Y < 0.25)
            .Scale(radius).Turn(0, 0, -90).Move(track, radius * 0.95, z))).Mirrored();

    /// <summary>A banded tank along z, about the origin.</summary>
    public static Shape Tank(double radius, double length, Ink paint)
    {
        // Pairs of radius and distance along the axis. The ends narrow to 0.55 of the radius over
        // the last 0.4, so the length must be more than 0.8 for the points to stay in order.
        var shell = Barrel(12, (radius * 0.55, -length / 2), (radius, 0.4 - length / 2), (radius, 0), (radius, length / 2 - 0.4),
            (radius * 0.55, length / 2)).Paint(Ink.Shiny(paint, 0.35));
        // One band is built at the back and repeated once: a length of 7.6 puts them at -2.28 and
        // 2.28. They stand 0.03 proud of the shell to remain visible.
        var bands = Barrel(12, (radius + 0.03, -0.06), (radius + 0.03, 0.06)).Move(0, 0, -length * 0.3).Repeat(2, (0, 0, length * 0.6))
            .Paint(Iron);
        var hatch = Cylinder(0.35, 0.4, 8).Move(0, radius + 0.1, 0).Paint(Iron);
        return Group(shell, bands, hatch);
    }

    /// <summary>A windowed cabin from its side view; it narrows towards the roof.</summary>
    public static Shape Cabin(double width, Ink paint, params (double Z, double Y)[] outline) =>
        Profile(width, 0, outline).Taper(0.84, 1).Paint(paint).Inset(face => Math.Abs(face.Normal.Y) < 0.92, 0.82, 0.025, Glass);

    /// <summary>
    /// Builds a whole car: painted body and cabin first, then rust, then lamps and wheels, and last
    /// the damage that bends them all.
    /// </summary>
    static Shape Car(Ink colour, int seed, bool estate = false)
    {
        var paint = Ink.Shiny(colour, 0.3);
        var body = Body(1.74, 0.39, [-1.3, 1.35], (2.1, 0.28), (2.14, 0.72), (1.9, 0.82), (0.9, 0.94), (-2, 0.94), (-2.14, 0.8),
            (-2.1, 0.28)).Paint(paint);
        // Both start from the same windscreen foot at z 0.95. The estate's roof runs back to -1.75
        // at 1.45 high, the other's only to -0.85 at 1.42, which matters to anything placed on
        // top.
        var cabin = estate
            ? Cabin(1.62, paint, (0.95, 0.92), (0.35, 1.45), (-1.75, 1.45), (-2, 0.92))
            : Cabin(1.62, paint, (0.95, 0.92), (0.3, 1.42), (-0.85, 1.42), (-1.45, 0.92));
        var pillars = Beam((0.8, 0.93, -0.25), (0.685, 1.42, -0.3), 0.04, 0.1).Mirrored().Paint(paint);
        // Rust is applied before the lamps and wheels are added, so they escape it. The push
        // follows, so bumper and lamps are dented along with the body: points near the nose move
        // back by up to 0.25, to one side or the other by seed. The final turn leans the car by at
        // most 2.5 degrees.
        return Group(body, cabin, pillars).Rusty(0.28, 0.7, seed).Add(Ends(1.74, 2.14, 0.66), Wheels(0.77, 0.33, -1.3, 1.35))
            .Push((Vary(seed, -0.8, 0.8), 0.8, 2.1), 0.9, (0, 0.06, -0.25)).Turn(0, 0, Vary(seed, -2.5, 2.5, 1));
    }

    /// <summary>
    /// A body from its side view, given from the front sill over the top to the back sill, with arches cut for the axles.
    /// </summary>
    static Shape Body(double width, double arch, double[] axles, params (double Z, double Y)[] outline) =>
        Profile(width, 0.06, [.. outline, .. axles.SelectMany(z => Curves.Arc(z, outline[0].Y, arch, 180, 0, 4))]).Subdivide(width * 0.9)
            .Add(Box(width - 0.4, 0.45, axles[^1] - axles[0] + 1).Move(0, outline[0].Y + 0.18, 0));

    /// <summary>Bumpers, grille and lamps.</summary>
    static Shape Ends(double width, double reach, double lampHeight)
    {
        // Built at the back and repeated once across twice the reach, which gives the front
        // bumper. Heights hang on the lamps': 0.66 puts the bumpers at 0.39.
        var bumpers = Box(width + 0.02, 0.15, 0.16).Move(0, lampHeight - 0.27, -reach).Repeat(2, (0, 0, reach * 2)).Paint(Steel.Times(0.8));
        // A card faces -z until turned, so without the half turn the grille would look into the
        // body.
        var grille = Card(width * 0.42, 0.16).Turn(0, 180, 0).Move(0, lampHeight - 0.04, reach + 0.015).Paint(Soot);
        var headlamps = Box(0.3, 0.14, 0.06).Move(width / 2 - 0.27, lampHeight - 0.03, reach).Mirrored().Paint(Ink.Shiny(Chalk));
        var tailLamps =
            Box(0.34, 0.13, 0.06).Move(width / 2 - 0.27, lampHeight + 0.04, -reach).Mirrored().Paint(Ink.Glowing(0x9A2018, 0.3));
        return Group(bumpers, grille, headlamps, tailLamps);
    }

    /// <summary>
    /// Cab, bonnet, chassis and front axle only. The callers add the load and the rear wheels, and
    /// any move of the lorry shifts its axle at 2.6 as well.
    /// </summary>
    static Shape Lorry(Ink paint)
    {
        var cab = Box(2.2, 0.8, 1.5, 0.05).Move(0, 1.3, 1.5).Paint(paint);
        var windows = Cabin(2.16, paint, (2.2, 1.7), (2.05, 2.5), (0.8, 2.5), (0.8, 1.7));
        var bonnet = Box(1.4, 0.8, 1.3, 0.12).Move(0, 1.3, 2.8).Paint(paint);
        // Four bars, 0.13 apart, from 1.1 up to 1.49.
        var grille = Box(1, 0.06, 0.04).Move(0, 1.1, 3.46).Repeat(4, (0, 0.13, 0)).Paint(Soot);
        var wings = Profile(0.5, 0.03, (3.35, 0.85), (3.1, 1.3), (2.1, 1.3), (1.9, 0.85), (2.2, 1.17), (3, 1.17)).Move(0.95, 0, 0)
            .Mirrored().Paint(paint);
        var bumper = Box(2.3, 0.2, 0.2).Move(0, 0.75, 3.5).Paint(Iron);
        var chassis = Box(1.1, 0.3, 6.6).Move(0, 0.85, 0).Paint(Soot);
        var headlamps = Sphere(0.12, 6).Move(0.88, 1.42, 3.15).Mirrored().Paint(Ink.Shiny(Chalk));
        var wheels = Wheels(1, 0.55, 2.6);
        return Group(cab, windows, bonnet, grille, wings, bumper, chassis, headlamps, wheels);
    }

    /// <summary>
    /// Built with its hinge at the origin, so the turn swings it open before it is moved to the
    /// car's side. The soot card comes after that and stays flat on the body, 0.015 outside its
    /// half width of 0.87, to pass for the dark doorway.
    /// </summary>
    static Shape OpenDoor(Ink paint) => Group(Box(0.07, 0.58, 1).Move(0, 0.63, -0.5).Paint(paint),
        Profile(0.04, 0, (0, 0.92), (-0.55, 1.38), (-1, 1.38), (-1, 0.92)).Paint(Glass))
        .Turn(0, 52, 0).Move(-0.86, 0, 0.8).Add(Card(0.95, 0.55).Turn(0, 90, 0).Move(-0.885, 0.64, 0.28).Paint(Soot));

    /// <summary>
    /// Fitted to the estate's roof: the box's underside is at 1.455, just above 1.45. The roll at z
    /// -1.1 would hang behind the shorter roof of the other cars.
    /// </summary>
    static Shape RoofLoad() => Group(Box(0.9, 0.25, 0.7, 0.05).Move(0, 1.58, -0.3).Paint(0x7A5A3A),
        Rod((-0.5, 1.6, -1.1), (0.5, 1.6, -1.15), 0.17).Paint(0x9A8A4A));

    static Shape ModelVan()
    {
        var body = Body(1.95, 0.38, [-1.5, 1.55], (2.4, 0.35), (2.42, 0.95), (1.75, 1.2), (-2.4, 1.2), (-2.4, 0.35)).Paint(0xB4B0A4);
        // Starts at 1.2, where the lower body ends, and is subdivided so that the rust has more
        // faces to vary over.
        var hold = Profile(1.9, 0.06, (0.6, 1.2), (0.6, 2.15), (-2.4, 2.15), (-2.4, 1.2)).Subdivide(1.2).Paint(0xB4B0A4);
        var cab = Cabin(1.86, 0xB4B0A4, (1.75, 1.2), (1.15, 2.08), (0.55, 2.1), (0.55, 1.2));
        var stripe = Box(1.97, 0.22, 2.7).Move(0, 1.45, -0.9).Paint(0x3F6A8A);
        var ends = Ends(1.95, 2.42, 0.8);
        // The axles repeat those given to Body, or the wheels would miss their arches.
        var wheels = Wheels(0.86, 0.36, -1.5, 1.55);
        return Group(body, hold, cab, stripe, ends, wheels).Rusty(0.25);
    }

    static Shape ModelBus()
    {
        var body = Body(2.5, 0.55, [-2.9, 3.2], (5, 0.45), (5, 1.6), (-5, 1.6), (-5, 0.45)).Paint(0xC29A36);
        // Eight touching boxes make the window band. Tops and bottoms are cut, and so are the end
        // faces between boxes, which lie no further out than 3.72; the outermost, at 4.96, stay as
        // front and rear windows. What remains can then be glazed without a test.
        var windows = Box(2.44, 1, 1.24).Move(0, 2.1, -4.34).Repeat(8, (0, 0, 1.24)).Cut(face => Math.Abs(face.Normal.Y) > 0.5
            || (Math.Abs(face.Normal.Z) > 0.5 && Math.Abs(face.Z) < 4.5)).Paint(0xC29A36).Inset(_ => true, 0.82, 0.04, Glass);
        var roof = Extrude(10, 0.1, (-1.25, 2.6), (-1.1, 2.9), (0, 3.02), (1.1, 2.9), (1.25, 2.6)).Subdivide(2.6).Paint(0xC4BEAC);
        var stripes = Box(2.54, 0.09, 9.9).Move(0, 1.2, 0).Repeat(2, (0, 0.25, 0)).Paint(Soot);
        var ends = Ends(2.5, 5, 0.95);
        var wheels = Wheels(1.1, 0.5, -2.9, 3.2);
        return Group(body, windows, roof, stripes, ends, wheels).Rusty(0.3, 1.2);
    }

    static Shape ModelArmyTruck()
    {
        var lorry = Lorry(Olive);
        var bed = Box(2.4, 0.6, 4.2).Move(0, 1.4, -1.4).Paint(Olive).Inset(face => face.Normal.Y == 0, 0.85, 0.04);
        // Its lower edge meets the bed's top at 1.7. It is subdivided first because roughening
        // needs points to move.
        var tarpaulin = Extrude(4.1, 0, (-1.18, 1.7), (-1.15, 2.7), (-0.7, 3.05), (0.7, 3.05), (1.15, 2.7), (1.18, 1.7)).Subdivide(1.1)
            .Roughen(0.06, 0.5).Move(0, 0, -1.4).Paint(0x77744F).Jitter(0.07);
        // Rear axles only; Lorry brings the front one.
        var wheels = Wheels(1, 0.55, -2.6, -1.35);
        return Group(lorry, bed, tarpaulin, wheels).Grimy();
    }

    static Shape ModelTanker()
    {
        var tractor = Lorry(0x8A3A30).Move(0, 0, 2.4);
        var tank = Tank(1.15, 7.6, 0xA9ABA8).Move(0, 2.2, -1);
        var chassis = Box(1.2, 0.25, 8).Move(0, 0.95, -1).Paint(Iron);
        // The word is pushed out to 1.17, just past the tank's radius of 1.15, then swung to
        // either side, and only then moved to the tank's centre at z -1. Moving it earlier would
        // swing that offset round too.
        var lettering = Pair(side => Lettering.Write("FUEL", 0.62, Warning).Move(0, 2.2, -1.17).Turn(0, side * 90, 0).Move(0, 0, -1));
        // Three axles, as the moved tractor already has its own at 5.
        var wheels = Wheels(1, 0.55, -4, -2.8, 1.4);
        return Group(tractor, tank, chassis, lettering, wheels).Rusty(0.25, 1.1);
    }

    static Shape ModelBattleTank()
    {
        var hull = Profile(2.5, 0.08, (3, 0.8), (1.9, 1.45), (-2.9, 1.45), (-3, 0.6), (2.3, 0.45)).Subdivide(1.6).Paint(0x7C7654);
        var tracks = Profile(0.6, 0.04, (3.05, 0.85), (2.2, 0), (-2.3, 0), (-3.05, 0.8), (-2.8, 1.1), (2.8, 1.1)).Move(1.45, 0, 0)
            .Mirrored().Paint(Rubber);
        var skirts = Box(0.7, 0.4, 5.6, 0.05).Move(1.48, 1.08, 0).Mirrored().Paint(0x736E4E);
        var wheels = Wheels(1.66, 0.36, -2, -1.2, -0.4, 0.4, 1.2, 2);
        // Turret, hatch, gun and aerial are built about the turret's centre and turned together by
        // 28 degrees, so the gun stays in line. The last move seats them at 1.45, the top of the
        // hull, where the second hull box starts too.
        var turret = Group(Plan(0.8, 0.12, (-0.6, 1.4), (0.6, 1.4), (1.2, 0.4), (1.05, -1.6), (-1.05, -1.6), (-1.2, 0.4)).Taper(0.82, 0.86),
            Cylinder(0.35, 0.25, 8).Move(0.4, 0.9, -0.4),
            Barrel(8, (0.2, 1.2), (0.18, 1.9), (0.1, 2), (0.09, 3.2), (0.14, 3.25), (0.14, 3.8), (0.085, 3.85), (0.085, 5)).Turn(-5, 0, 0)
                .Move(0, 0.3, 0), Wire((-0.7, 0.7, -1.2), (-0.8, 2.8, -1.5), 0.015)).Paint(0x827C58).Turn(0, 28, 0).Move(0, 1.45, -0.2);
        return Group(hull, tracks, skirts, wheels, turret).Stain(0x4F5638, 1.2, 0.4, 0.8).Rusty(0.2);
    }
}
