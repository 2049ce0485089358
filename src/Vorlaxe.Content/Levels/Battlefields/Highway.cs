/*
 * Plans a ruined road with its checkpoint, wrecks, verges and skyline, which the base class turns
 * into meshes, colliders and moving things. The base runs Compose once, when Site is first read,
 * with the fort's compound already in the plan. The steps then share that one Site: Put sets a
 * piece exactly where it is told, while Row and Scatter also draw on the site's single random
 * source. Adding or moving a Row or Scatter therefore changes the rolls of those after it. The
 * random seed is the length of Name, so renaming the field can rearrange it too.
 */
using static Vorlaxe.Content.Paints;

namespace Vorlaxe.Content;

/// <summary>A checkpoint across the road out of town, with the last traffic jam still standing under a broken overpass.</summary>
sealed class Highway : Battlefield
{
    /// <summary>
    /// In metres either side of x 0. The edge paint at 7.9, the guard rails at 9.6 and the lamps at
    /// 10.2 are written out by hand and do not follow a change here.
    /// </summary>
    const double HalfWidth = 9;

    static readonly Ink Asphalt = 0x5A5A5E;
    static readonly Ink Verge = 0x6E6A42;

    public override string Name => "highway";

    /// <summary>
    /// The entry (-28, 29), for one, comes out at x -13.6, z 25.6. Scatter stays clear of these
    /// places and of the view to them, but Put tests nothing, so pieces set by hand must be checked
    /// against them.
    /// </summary>
    internal override Marks Marks { get; } = new(
        (-3, 38, false), (6, 34, false), (-11, 33, false), (13, 37, false), (1.5, 30, true), (-19, 31, false), (29, 30, false),
        (-28, 29, false), (9.5, 29, true));

    internal override Barricade Barricade => Barricades.Roadblock;

    internal override Fixture[] Clutter => [.. Defences.Barriers, Defences.Hedgehog, Defences.SandbagRow, Junk.Tyres, Junk.Crate,
        Junk.Pallets, Junk.Drums[0], Vehicles.BurntCar];

    public override Atmosphere NewAtmosphere() => new()
    {
        SunDirection = Field.Towards(64, 21), Sunset = Field.Towards(22, 9.5), FogColor = Color.Hex(0xB08878), FogStart = 260,
        FogEnd = 2000,
    };

    /// <summary>
    /// The last ramp runs backwards, from 12.5 down to 9.5, so its colour thickens towards the
    /// road. RoadAt fades to the same colour at its own edge, which blends the two surfaces; change
    /// both together.
    /// </summary>
    private protected override Ink GroundAt(Xyz place) => Verge
        .Mix(0x4F5C38, Keys.Ramp(Noise.Layered(place / 6, 3), -0.1, 0.35))
        .Mix(0x80705A, Keys.Ramp(Math.Abs(place.X) + 2 * Noise.At(place / 2), HalfWidth + 3.5, HalfWidth + 0.5));

    private protected override void Compose(Site site)
    {
        LayRoad(site);
        SetCheckpoint(site);
        SetTraffic(site);
        SetRoadside(site);
        SetCountry(site);
        site.Life.Add(Helicopter.Build);
    }

    static bool OnRoad(Xyz place) => Math.Abs(place.X) < HalfWidth - 0.5;

    /// <summary>
    /// Not the opposite of OnRoad: between 8.5 and 10 metres from the centre both are false. Grass,
    /// which asks for !OnRoad, may fill that strip, while boulders may not.
    /// </summary>
    static bool OffRoad(Xyz place) => Math.Abs(place.X) > HalfWidth + 1;

    static Ink RoadAt(Xyz place) => Asphalt.Times(1 + 0.16 * Noise.Layered(place / 3.5, 3) - 0.07 * Keys.Wave(place.X / 2.1))
        .Mix(0x80705A, Keys.Ramp(Math.Abs(place.X) + 1.5 * Noise.At(place / 1.5), HalfWidth - 1.6, HalfWidth + 0.8));

    static void LayRoad(Site site)
    {
        // Pave only stores the recipe. The shape is made when the flat layer is merged, so nothing
        // here costs modelling time while the plan is drawn up.
        site.Pave(() => Paving.Road(-HalfWidth, HalfWidth, -8, 300, RoadAt));
        site.Pave(() => Shape.Pair(side => Shape.Group(
            Paving.Line((side * 0.16, 0, 2), (side * 0.16, 0, 120), 0.13, Hazard, Asphalt),
            Paving.Line((side * 7.9, 0, -6), (side * 7.9, 0, 120), 0.17, Chalk, Asphalt),
            Paving.Dashes(side * 4, 9, 110, Chalk, Asphalt),
            Paving.Words(side < 0 ? "STOP" : "SLOW", side * 2.1, 12.5, 0.85, Chalk.Times(0.72), Asphalt))));
        site.Pave(() => Shape.Group(
            Paving.Strewn(20, new Fan(-60, 60, 4, 30, OnRoad), 1,
                (at, seed) => Paving.Crack(at, seed * 67, Vary(seed, 2.5, 5), 0x2E2D30, seed, 0.045)),
            Paving.Strewn(7, new Fan(-40, 40, 9, 30, OnRoad), 2, (at, seed) => Paving.Patch(at, Vary(seed, 0.6, 1.4), 0x4C4C50, seed)),
            Paving.Strewn(6, new Fan(-35, 35, 8.5, 20), 3, Paving.Blood),
            Paving.Tracks(0x28282A, RoadAt, (-1, 0, 9), (1.5, 0, 17), (3, 0, 26), (2.5, 0, 36))));
    }

    static void SetCheckpoint(Site site)
    {
        site.Put(Roadside.Booth, -8.2, 11.2, -18);
        site.Put(Fittings.Sign(2.6, 1.3, 2, Hazard, Soot, "QUARANTINE", "ZONE"), 9.6, 14, 24);
        site.Put(Vehicles.PoliceCar, 8.7, 9.6, 118);
        // The two lights are placed on the field, not on the police car, so they must be moved by
        // hand if it moves. The same goes for the drum and its fire below.
        site.Halo((8.8, 1.55, 9.9), 1.5, 0xFF3020);
        site.Halo((9, 1.55, 9.45), 1.5, 0x3070FF);
        site.Put(Vehicles.ArmyTruck, -14, 7.5, 20);
        site.Put(Defences.Tent, 15, 1, 60);
        site.Put(Defences.Tent, -15, -2, -70);
        // The pieces are counted from the length: 5 metres at a spacing of 2.5 gives two, centred
        // a quarter and three quarters of the way along.
        site.Row(Defences.Barriers, (-14.5, 14), (-9.6, 13), 2.5, askew: 9);
        site.Row([Fittings.ChainFence], (11.5, 8), (32, 4), 3, askew: 5);
        site.Row([Fittings.ChainFence], (-38, 10), (-17, 12.5), 3, askew: 5);
        site.Put(Junk.BurntDrum, -5.9, 9.3);
        site.Fire((-5.9, 0.85, 9.3), 0.42, smokes: false);
        // Five is the most there can be. Scatter gives up after 30 tries for each cone wanted, and
        // leaves the rest out without complaint.
        site.Scatter(Junk.Cones, 5, new Fan(-40, 40, 11, 19, place => Math.Abs(place.X) is > 4 and < 8), 1, 1);
    }

    static void SetTraffic(Site site)
    {
        (Fixture Vehicle, double X, double Z, double Yaw)[] wrecks =
        [
            (Vehicles.Cars[0], -9.7, 14.6, 215), (Vehicles.Cars[1], 6.3, 19.2, 170), (Vehicles.Cars[3], -6.2, 22.6, 205),
            (Vehicles.BurntCar, 8.8, 21.6, 110),
            (Vehicles.Van, -8.2, 37.5, 170), (Vehicles.Taxi, 6.2, 41.5, 200), (Vehicles.Cars[3], 0.8, 47, 165),
            (Vehicles.Cars[0], -4.6, 46, 186),
            (Vehicles.Cars[1], 7.4, 48, 172), (Vehicles.Van, 4.6, 56, 190), (Vehicles.Cars[2], -6.5, 51, 160),
            (Vehicles.Cars[3], 4.5, 66, 180), (Vehicles.Tanker, -17.5, 35, 232),
        ];
        foreach (var (vehicle, x, z, yaw) in wrecks)
            site.Put(vehicle, x, z, yaw);
        // Rolled 172 degrees, the car lies almost on its roof. Its origin is at its foot, which is
        // now on top, so it is lifted 1.4 metres to keep the body out of the ground.
        site.Put(Vehicles.Cars[3], (14.5, 1.4, 17), (4, 40, 172));
        site.Fire((9.6, 0.7, 21.2), 1.2);
        site.Fire((-16, 2.6, 36), 2.4);
        site.Scatter([Junk.Luggage], 3, new Fan(-35, 35, 19, 32, OnRoad));
        site.Scatter(Junk.Litter, 45, new Fan(-70, 70, 7.5, 36));
    }

    static void SetRoadside(Site site)
    {
        site.Put(Roadside.Overpass, 0, 56, 6);
        // Hangs 7.5 metres up beside the overpass at z 56, so the two belong together. Scatter
        // tests for room only 0.2 metres above the ground, so a piece this high does not keep
        // things from landing below it.
        site.Put(Vehicles.Bus, (9.6, 7.5, 53.2), (9, -84, 3));
        site.Put(Roadside.SignGantry, 0, 29);
        site.Put(Roadside.FillingStation, 30, 35, 42);
        site.Put(Roadside.Billboard, -26, 29, -38);
        site.Scatter(Junk.Rubble, 7, new Fan(-12, 8, 49, 56), 1.2, 2.2);
        foreach (var side in new[] { -1, 1 })
        {
            site.Row([Fittings.GuardRail], (side * 9.6, 36), (side * 9.6, 80), 4, askew: 2);
            // Lamps on the two sides are staggered by 4 metres: the left ones stand at z 22, 44,
            // 66 and 88, the right ones at 26, 48, 70 and 92.
            for (var z = 24; z < 100; z += 22)
                site.StreetLamp(side * 10.2, z + side * 2, side < 0 ? 0 : 180);
        }
        site.Telegraph((-20, -6), (-21, 18), (-23, 42), (-25, 70));
    }

    static void SetCountry(Site site)
    {
        // The second measure shrinks with the angle from bearing -4: by 10.2 at -21, but only by
        // 0.3 at -3.5.
        foreach (var (i, bearing) in new[] { -21, -16.5, -12, -8, -3.5, 1, 5, 9.5, 14 }.Index())
            site.Put(Landforms.Tower(Vary(i, 8, 12), Vary(i, 28, 50, 3) - Math.Abs(bearing + 4) * 0.6, i),
                Field.At(bearing, Vary(i, 150, 185, 1)), (0, Vary(i, -25, 25, 2), 0));
        site.SmokeColumn(Field.At(-14, 105), 9);
        site.SmokeColumn(Field.At(44, 95), 7);
        foreach (var (x, z) in new[] { (42, 56), (64, 28), (-52, 58) })
            site.Put(Fittings.Pylon, x, z, 40);

        // Kept for both calls below, because the merge models each distinct fixture once however
        // often it is placed. Their fans leave bearings -36 to 46 open for the towers.
        var hills = Landforms.Hills(42, 17, Verge, 0x4A5840);
        site.Scatter(hills, 7, new Fan(-125, -36, 105, 150));
        site.Scatter(hills, 6, new Fan(46, 125, 105, 150));
        // The last two tests keep pines off the line of the overpass and 14 metres from the
        // filling station at (30, 35). These are copied numbers, to be changed with those pieces.
        site.Scatter(Plants.Pines, 90,
            Fan.Around(42, 85, place => Math.Abs(place.X) > 36 && Math.Abs(place.Z - 54) > 8 && place.DistanceTo((30, 0, 35)) > 14));
        site.Scatter(Plants.AutumnTrees, 16, Fan.Around(24, 46, place => Math.Abs(place.X) > 22 && place.Z < 24));
        site.Scatter(Plants.DeadTrees, 5, Fan.Around(18, 40, place => Math.Abs(place.X) > 13 && place.Z < 14));
        site.Scatter(Plants.Bushes(0x5A6238), 50, Fan.Around(13, 50, place => Math.Abs(place.X) > 12));
        site.Scatter(Landforms.Boulders(Stone), 14, Fan.Around(14, 45, OffRoad), 0.5, 1.2);
        site.Scatter(Plants.Grass(Verge, 0xA89A5C), 420, Fan.Around(9, 34, place => !OnRoad(place)), 0.9, 1.8);
    }
}
