/*
 * Lays out a shelled town square as a battlefield. Compose is the way in: it raises the houses,
 * furnishes the square, adds the wrecks and fires, then paves the ground. Places are in field
 * units, with x across, y up and z away into the distance, and bearings are degrees from z. Much
 * of the dressing is tied together only by matching coordinates, such as a fire and the wreck it
 * burns on, so move such pairs together.
 */
using static Vorlaxe.Content.Paints;

namespace Vorlaxe.Content;

/// <summary>The old town's square after the shelling: burning house fronts, a dry fountain, and the sun going down the avenue.</summary>
sealed class CitySquare : Battlefield
{
    static readonly Xyz FountainPlace = (-6.4, 0, 24.5);

    static readonly Fixture[] Houses =
    [
        Ruins.House(4, 5, 0xB09878, "HOTEL", 1), Ruins.House(3, 4, 0x9A6A58, "CAFE", 2), Ruins.House(4, 4, 0x8A9490, "BANK", 3),
        Ruins.House(3, 5, 0xA88C5C, "BOOKS", 4), Ruins.House(4, 4, 0xA09C90, "MARKET", 6),
    ];

    /// <summary>
    /// Also names the picture that BattlefieldPictures opens, Pictures/Battlefields/city.jpg, so
    /// renaming the battlefield means renaming that file.
    /// </summary>
    public override string Name => "city";

    internal override Marks Marks { get; } = new(
        (2, 42, false), (-3, 36, false), (7, 37, false), (13, 33, false), (4, 29, true), (-26, 31, false), (18, 32, false),
        (23.5, 30, false), (10, 28, true));

    internal override Barricade Barricade => Barricades.Street;

    internal override Fixture[] Clutter =>
        [Plaza.Bench, Plaza.Dumpster, Defences.Barriers[0], Junk.Tyres, Junk.Crate, Junk.Drums[0], .. Junk.Rubble];

    /// <summary>
    /// The sunset's bearing of 3.5 degrees looks down the avenue: at z 60 it passes x 3.7, between
    /// the house rows at about -4.5 and 10.
    /// </summary>
    public override Atmosphere NewAtmosphere() => new()
    {
        SunDirection = Field.Towards(24, 27), Sunset = Field.Towards(3.5, 6.5), SunColor = Color.Hex(0xFFB078),
        SunGlow = Color.Hex(0xFF6A30), Zenith = Color.Hex(0x2C2840), SkyLight = Color.Hex(0x9CA0C4), GroundLight = Color.Hex(0x7C625A),
        FogColor = Color.Hex(0x8C6460), FogStart = 460, FogEnd = 2500, CloudCover = 0.62f,
    };

    /// <summary>
    /// Noise only shades the base colour: a value of 0.5 makes it 10 percent brighter, -0.5 as much
    /// darker.
    /// </summary>
    private protected override Ink GroundAt(Xyz place) => ((Ink)0x484442).Times(1 + 0.2 * Noise.Layered(place / 3, 3));

    private protected override void Compose(Site site)
    {
        RaiseHouses(site);
        FurnishSquare(site);
        Wreck(site);
        // The flagstones are centred on the fountain and cut off at the house fronts. They stop at
        // z 37, and the road dashes take over from 42 down the avenue.
        site.Pave(() => Plaza.Flagstones(FountainPlace, 36, place => Math.Abs(place.X) < 19 && place.Z is > -2 and < 37));
        site.Pave(() => Shape.Group(
            Paving.Dashes(2.5, 42, 110, Chalk, 0x504C4A),
            Paving.Strewn(12, Fan.Around(4, 24), 1, (at, seed) => Paving.Crack(at, seed * 67, Vary(seed, 2.5, 4.5), 0x35322F, seed, 0.04)),
            Paving.Strewn(5, new Fan(-35, 35, 8.5, 20), 2, Paving.Blood)));
    }

    static void RaiseHouses(Site site)
    {
        (int House, double X, double Z, double Yaw)[] plots =
        [
            (0, -15.5, 41, -8), (1, -24, 38, -30), (2, 14, 41, 4), (3, 23, 39, 24),
            (4, -26.5, 28, -78), (0, -26, 16.5, -90), (1, -25.5, 7, -92), (2, -25, -2.6, -95), (4, 26, 29.5, 80), (1, 26, 20, 90),
            (0, 25.5, 10.6, 92), (3, 25, 1.2, 95), (2, 24, -8, 100),
            (4, -4.5, 57, -90), (3, -4.5, 67, -90), (2, -4.5, 77, -90), (1, 10, 56, 90), (4, 10.5, 66, 90), (2, 11.5, 78, 90),
        ];
        // The first number of a plot is an index into Houses, so five models serve nineteen plots.
        // Reordering or shortening that array changes the street or breaks the lookup.
        foreach (var (house, x, z, yaw) in plots)
            site.Put(Houses[house], x, z, yaw);
        site.Put(Ruins.ClockTower, -7, 45, -4);
        // Each tower takes its size, distance and turn from its index, so inserting a bearing
        // reshapes the towers after it. They stand 190 to 230 away, far behind the houses.
        foreach (var (i, bearing) in new[] { -34, -24, -13, -4, 12, 22, 33, 50, -55 }.Index())
            site.Put(Landforms.Tower(Vary(i, 10, 14), Vary(i, 40, 62, 3), i), Field.At(bearing, Vary(i, 190, 230, 1)),
                (0, Vary(i, -25, 25, 2), 0));
        site.SmokeColumn(Field.At(27, 70, 8), 7);
        site.SmokeColumn(Field.At(-48, 60, 8), 6);
    }

    static void FurnishSquare(Site site)
    {
        site.Put(Plaza.Fountain, FountainPlace);
        site.Put(Plaza.Vent, 7.3, 10.4, 20);
        // The fan is a live node because it turns, while the vent is put in place as a fixture.
        // Its x and z repeat the vent's.
        site.Life.Add(root => Plaza.VentFan.Dress(Field.Node("ExtractorFan", root, (7.3, 1, 10.4))).Add<Rotate>());
        site.Put(Plaza.PosterColumn, -8.3, 11.6);
        site.Put(Plaza.Bench, -10.4, 9, -60);
        site.Put(Plaza.Bench, 11.5, 7, 70);
        site.Put(Plaza.Dumpster, -13, 3, -80);
        site.Put(Plaza.TrafficLight, (-2.6, 0, 39.5), (0, 0, -5));
        // Placed by hand at the lamp of the leaning traffic light, so it does not follow if the
        // light is moved.
        site.Halo((0.2, 4.4, 39.2), 1.6, 0xFF3020);
        site.StreetLamp(10.6, 16.5, 180);
        site.StreetLamp(-15, 19, 0);
        site.StreetLamp(9, 39, 180);
        site.Scatter(Plants.DeadTrees, 7, Fan.Around(15, 30, place => Math.Abs(place.X) is > 14 and < 21), 0.9, 1.2);
    }

    static void Wreck(Site site)
    {
        site.Put(Vehicles.Bus, (16.2, 0, 22.5), (0, 152, 5));
        site.Put(Vehicles.BurntCar, -11.2, 15.4, 130);
        site.Put(Vehicles.Taxi, 6.2, 46, 205);
        site.Put(Vehicles.PoliceCar, 15.5, 9.5, 30);
        site.Put(Vehicles.Cars[3], -17, 7, 10);
        site.Put(Vehicles.BattleTank, -0.6, 52, 160);
        site.Put(Junk.BurntDrum, -6, 9.1);
        site.Fire((-6, 0.85, 9.1), 0.42, smokes: false);
        // This and the next four fires belong to the burnt car, the bus and three of the houses.
        // For example, the one at (15.3, 40.6) burns 6.9 up in the house at (14, 41).
        site.Fire((-10.4, 0.7, 14.8), 1.15);
        site.Fire((15.6, 2.7, 23.6), 1.8);
        site.Fire((15.3, 6.9, 40.6), 2.2);
        site.Fire((-16.6, 3.9, 40.3), 1.7);
        site.Fire((-25.6, 6.9, 15.2), 2);
        // Rubble is kept to the sides and the far end, so the middle of the square stays open.
        site.Scatter(Junk.Rubble, 26, Fan.Around(22, 44, place => Math.Abs(place.X) > 20 || place.Z > 36), 1.1, 2.1);
        site.Scatter(Junk.Litter, 120, Fan.Around(7.5, 36), 0.8, 1.6);
        // The noise threshold makes the grass grow in clumps instead of an even sprinkle.
        site.Scatter(Plants.Grass(0x50563C, 0x8A8A54), 70, Fan.Around(8, 26, place => Noise.Layered(place / 2.5, 2, 3) > 0.4), 0.5, 1);
    }
}
