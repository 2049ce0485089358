/*
 * Models the tower, hangar, bunker and smaller pieces of a desert outpost, with the bones that lie
 * about it. A fixture joins a model function to hulls that are simpler than the model and are
 * sized by hand. Fronts face -z, so doors, slit and searchlight are set on that side. RadarDish is
 * a fixture apart from the bunker, and its origin belongs on the bearing that ModelBunker puts on
 * top of the mast.
 */
using static Vorlaxe.Content.Paints;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>The buildings of the desert outpost.</summary>
static class Garrison
{
    /// <summary>
    /// In the tower's own coordinates. ModelWatchtower moves the lamp here, so whatever else is
    /// placed by this point stays with it, provided it is turned and moved as the tower is.
    /// </summary>
    public static readonly Xyz Searchlight = (0.9, 6.5, -1.45);

    static readonly Ink Khaki = 0xA39468;

    /// <summary>
    /// The cabin's hull starts at 5.2 and only the two front legs have hulls, which leaves the
    /// space under the tower open.
    /// </summary>
    public static readonly Fixture Watchtower = new(ModelWatchtower, Hull.Wood(2.8, 1.1, 2.8, (0, 5.2, 0)),
        Hull.Wood(0.2, 5, 0.2, (1.4, 0, -1.4)), Hull.Wood(0.2, 5, 0.2, (-1.4, 0, -1.4)));

    public static readonly Fixture Hangar = new(ModelHangar, Hull.Iron(9, 4.4, 14)) { Occlusion = 0 };

    public static readonly Fixture Bunker = new(ModelBunker, Hull.Earth(6.4, 2.7, 4.6)) { Occlusion = 1 };

    /// <summary>Turns on top of the bunker's mast.</summary>
    public static readonly Fixture RadarDish = new(() => Group(
        Sheet(10, 4, (u, v) => ((u - 0.5) * 5.4, 1.5 + (v - 0.5) * 2.4 * (1 - 1.6 * Math.Pow(u - 0.5, 2)),
            -3.6 * Math.Pow(u - 0.5, 2) - 1.2 * Math.Pow(v - 0.5, 2) + v * 0.6))
            .Paint(Chalk).Paint(Warning, face => Math.Abs(face.X) > 2.1).Jitter(0.07).TwoSided(0.85),
        Group(Box(0.6, 1.4, 0.6).Move(0, 0.7, 0.6), Beam((0, 0.3, 0.4), (0, 1.1, -2.1), 0.1, 0.1), Box(0.35, 0.35, 0.3).Move(0, 1.25, -2.1))
            .Paint(Iron)))
    { Grounded = false, Occlusion = 0 };

    /// <summary>
    /// Bands are 4 high: a face at y = 3 gives 0 and takes Warning, one at 5 gives 1 and takes
    /// Chalk.
    /// </summary>
    public static readonly Fixture RadioMast = new(() => Group(
        Lattice(22, 0.7, 0.15, 11, 0.06).Paint(face => (int)(face.Y / 4) % 2 == 0 ? Warning : Chalk),
        Wire((0, 17, 0), (8, 0, 0), 0.02).Around(3).Paint(Iron),
        Cylinder(0.6, 0.3, 8).Turn(90, 0, 0).Move(0.5, 15, -0.4).Paint(Chalk)))
    { Occlusion = 0 };

    /// <summary>
    /// The hull follows from the tanks: centred 1.3 out with radius 1.1 they span 2 × 2.4 = 4.8,
    /// and centred at 1.5 they reach 2.6.
    /// </summary>
    public static readonly Fixture FuelDump = new(
        () => Group(Vehicles.Tank(1.1, 5.5, Khaki).Move(0, 1.5, 0),
            Box(1.8, 0.7, 0.4).Move(0, 0.35, -1.6).Repeat(2, (0, 0, 3.2)).Paint(Concrete)).Move(1.3, 0, 0).Mirrored().Rusty(0.3, 1.2),
        Hull.Iron(4.8, 2.6, 5.4));

    /// <summary>
    /// At u = 0 the cloth lies on the pole. Droop and ripple grow with u, so the hoist edge stays
    /// attached while the far end sags by 0.4. Cut then drops some faces beyond x = -1.4 to leave
    /// that end ragged.
    /// </summary>
    public static readonly Fixture Flagpole = new(() => Group(
        Rod((0, 0, 0), (0, 7, 0), 0.05, 0.03, 5).Paint(Chalk),
        Sheet(8, 3, (u, v) => (-u * 1.9, 5.8 + v * 1.1 - u * u * 0.4, 0.2 * u * Keys.Wave(u * 1.6)))
            .Cut(face => face.X < -1.4 && face.Chance < 0.45)
            .Paint(face => face.X > -0.45 ? Soot : Hazard).TwoSided(0.9)))
    { Occlusion = 0 };

    /// <summary>The ribs and skull of some beast.</summary>
    public static readonly Fixture Bones = new(ModelBones) { Occlusion = 0 };

    static Shape ModelWatchtower()
    {
        var legs = Lattice(5.2, 1.6, 1.1, 3, 0.11).Paint(OldTimber);
        var floor = Box(3, 0.18, 3).Move(0, 5.25, 0).Paint(Timber);
        // One wall and one corner post, turned to all four sides. The walls are two-sided because
        // the cabin is open above them and shows their backs.
        var cabin = Group(Corrugated(2.8, 0.95, 8).Move(0, 5.8, -1.38).Paint(Khaki).Rusty(0.35).TwoSided(),
            Box(0.11, 2.3, 0.11).Move(1.35, 6.45, 1.35).Paint(OldTimber)).Around(4);
        var roof = Lathe(4, (2.5, 7.55), (2.5, 7.62), (0, 8.4)).Paint(Olive).Jitter();
        var searchlight = Barrel(8, (0.22, -0.2), (0.16, 0.25)).Paint(Iron).Paint(Lamp, face => face.Normal.Z < -0.9).Move(Searchlight);
        // Rungs must follow the rails' slope: these come in by 0.5 over a rise of 5.2, so a step
        // of 0.45 up needs 0.45 × 0.5 / 5.2 = 0.043 along z.
        var ladder = Wire((0.25, 0, -1.9), (0.25, 5.2, -1.4), 0.04).Mirrored()
            .Add(Wire((-0.25, 0.4, -1.86), (0.25, 0.4, -1.86), 0.03).Repeat(11, (0, 0.45, 0.043))).Paint(Timber);
        return Group(legs, floor, cabin, roof, searchlight, ladder);
    }

    static Shape ModelHangar()
    {
        var shell = Extrude(14, 0, Curves.Arc(0, 0, 5.5, 0, 180, 10)).Subdivide(3.6).Paint(Ink.Shiny(0x9A9A8C, 0.2))
            .Paint(Khaki, face => face.Normal.Z < -0.9).Rusty(0.3, 2.5);
        // A radius 0.05 larger than the shell's leaves the ribs half sunk in it. Six at steps of
        // 2.8 run from -7 to 7, end to end.
        var ribs = Tube(0.1, 3, [.. Curves.Arc(0, 0, 5.55, 0, 180, 10).Select(point => new Xyz(point.X, point.Y, -7))])
            .Repeat(6, (0, 0, 2.8)).Paint(Iron);
        var doorway = Card(3.2, 3.4).Move(-0.6, 1.7, -7.05).Paint(0x1C1816);
        var door = Corrugated(2.4, 3.5, 6).Move(2.1, 1.75, -7.1).Paint(Olive);
        var number = Lettering.Write("B 27", 0.7, Chalk).Move(0, 4.3, -7.06);
        return Group(shell, ribs, doorway, door, number);
    }

    static Shape ModelBunker()
    {
        var walls = Box(7, 2.4, 5).Taper(0.85, 0.85).Move(0, 1.2, 0).Subdivide(1.3).Paint(0xA89C84).Grimy();
        var roof = Box(6.6, 0.35, 4.9, 0.08).Move(0, 2.55, 0).Paint(0xA89C84);
        // The wall slopes back, so slit and door are deep boxes pushed into it with just their
        // fronts showing. A new taper or depth means new z values here.
        var slit = Box(3.2, 0.35, 0.4).Move(-0.9, 1.7, -2.08).Paint(Soot);
        var door = Box(0.95, 1.8, 0.6).Move(2, 0.9, -2.22).Paint(Olive);
        // Rises from the roof to 6.1, where the bearing takes over and ends at 6.35.
        var mast = Lattice(3.4, 1.1, 0.55, 2, 0.09).Move(0, 2.7, 0).Paint(Iron);
        var bearing = Cylinder(0.9, 0.3, 8).Move(0, 6.2, 0).Paint(Steel);
        return Group(walls, roof, slit, door, mast, bearing);
    }

    static Shape ModelBones()
    {
        var ribs = Many(5, i => Horn(0.035, 3, (0, 0.03, i * 0.17), (0.3, 0.1, i * 0.17), (0.36, 0.35, i * 0.17),
            (0.15, 0.55 - i * 0.05, i * 0.17))).Mirrored();
        var spine = Rod((0, 0.03, -0.3), (0, 0.03, 1.1), 0.04, sides: 4);
        var skull = Box(0.22, 0.16, 0.42, 0.05).Move(0, 0.08, -0.6);
        var horns = Horn(0.04, 4, (0.1, 0.14, -0.45), (0.32, 0.2, -0.45), (0.4, 0.4, -0.55)).Mirrored();
        return Group(ribs, spine, skull, horns).Paint(Chalk);
    }
}
