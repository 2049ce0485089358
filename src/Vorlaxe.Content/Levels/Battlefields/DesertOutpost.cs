/*
 * Lays out a desert army post as a battlefield. Compose sets the post itself, then the fences and
 * towers round it, then the mesas and plants, and last the tracks and stains on the ground. One
 * dirt track ties these together: the ground colour, the paved ruts, the gap in the perimeter and
 * the scatter filters follow roughly the same line. Shift it in one place and the others need to
 * follow.
 */
using static Vorlaxe.Content.Paints;

namespace Vorlaxe.Content;

/// <summary>An overrun army post on a dirt track between the mesas. Only its radar and its gun carry on.</summary>
sealed class DesertOutpost : Battlefield
{
    static readonly Ink Sand = 0xB4946A;
    static readonly Ink RedRock = 0x9C6646;

    public override string Name => "desert";

    internal override Marks Marks { get; } = new(
        (2, 40, false), (-7, 36, false), (9, 35, false), (-13, 32, false), (-2, 30, true), (15, 31, false), (-24, 28, false),
        (21, 29, false), (5.5, 28, true));

    internal override Barricade Barricade => Barricades.Sangar;

    /// <summary>
    /// Held in an initialiser, so Landforms.Boulders is called once for each battlefield object and
    /// not at each read.
    /// </summary>
    internal override Fixture[] Clutter { get; } = [Defences.Hedgehog, Defences.SandbagRow, Junk.AmmoBoxes, Junk.Crate, Junk.Tyres,
        Junk.Drums[1], .. Landforms.Boulders(RedRock)];

    public override Atmosphere NewAtmosphere() => new()
    {
        SunDirection = Field.Towards(70, 23), Sunset = Field.Towards(13, 5.5), SunColor = Color.Hex(0xFFC088), SunIntensity = 1.9f,
        SunGlow = Color.Hex(0xFF8A3C),
        Zenith = Color.Hex(0x24487C), SkyLight = Color.Hex(0x8C94C0), GroundLight = Color.Hex(0x806654), FogColor = Color.Hex(0xC08868),
        FogStart = 420, FogEnd = 2622, CloudCover = 0.33f,
    };

    /// <summary>
    /// Three layers in order: faint ripples along z, darker patches where the noise rises above 0,
    /// and the track on top. The track's centre drifts right by 0.04 for each unit of z, so at z 50
    /// it lies at x 2. It is strongest within 1.8 of the centre, fades out by 3.2, and covers at
    /// most 0.8 of the sand.
    /// </summary>
    private protected override Ink GroundAt(Xyz place) => Sand.Times(1 + 0.06 * Keys.Wave(place.Z / 2.6 + Noise.At(place / 5)))
        .Mix(0xA07450, Keys.Ramp(Noise.Layered(place / 7, 3), 0, 0.4))
        .Mix(0x94806A, Keys.Ramp(Math.Abs(place.X - place.Z * 0.04) + Noise.At(place / 2), 3.2, 1.8) * 0.8);

    private protected override void Compose(Site site)
    {
        SetPost(site);
        SetPerimeter(site);
        SetDesert(site);
        // GroundAt is passed along so that the ruts know the colour around them. The second pair
        // crosses the first and is lifted by 0.004, so that the two do not lie in the same plane
        // and flicker.
        site.Pave(() => Shape.Group(
            Paving.Tracks(0x6E5A44, GroundAt, (-0.4, 0, 4), (0.6, 0, 16), (0.6, 0, 30), (2, 0, 60)),
            Paving.Tracks(0x7A6248, GroundAt, (8, 0, 8), (3, 0, 15), (-3, 0, 22), (-8, 0, 25)).Move(0, 0.004, 0),
            Paving.Strewn(14, Fan.Around(4, 22), 1, (at, seed) => Paving.Crack(at, seed * 67, Vary(seed, 2.1, 3.5), 0x7A5C40, seed, 0.035)),
            Paving.Strewn(4, new Fan(-35, 35, 8.5, 18), 2, Paving.Blood)));
    }

    static void SetPost(Site site)
    {
        site.Put(Garrison.Bunker, -17, 26, -28);
        // Shares the bunker's x and z and sits 6.3 up, on top of it. The yaw is only where its
        // turning starts.
        site.Life.Add(root => Garrison.RadarDish.Dress(Field.Node("Radar", root, (-17, 6.3, 26), yaw: -110)).Add<Rotate>());
        site.Emplace(11.2, 17.5, -42);
        // Two runs of sandbags meet near (11, 12.5) and shelter the gun from the near side.
        site.Row([Defences.SandbagWall], (8.6, 15), (11, 12.6), 2.1, askew: 6);
        site.Row([Defences.SandbagWall], (11.4, 12.4), (16, 13.4), 2.2, askew: 6);
        site.Put(Junk.AmmoBoxes, 14.2, 15.6, 40);
        site.Put(Garrison.Hangar, 29, 29, 48);
        site.Put(Garrison.FuelDump, 21, 7, 20);
        site.Put(Garrison.RadioMast, -31, 30);
        site.Halo((-31, 22.2, 30), 3, 0xFF3020);
        site.Put(Garrison.Flagpole, -15, 9);
        // Sunk by 0.15 and slightly tilted, so that the tank looks bogged in the sand. The fire
        // after it burns on its hull.
        site.Put(Vehicles.BattleTank, (-10.8, -0.15, 15.6), (3, 118, -4));
        site.Fire((-12.5, 1.4, 16.6), 1);
        site.Put(Vehicles.ArmyTruck, (-11.6, 0, 37), (0, 118, 0));
        site.Put(Defences.Tent, -19, 4, -75);
        site.Put(Defences.Tent, -25, 12, -60);
        site.Put(Defences.Tent, 16, -2, 80);
        site.Put(Junk.BurntDrum, 6.4, 9);
        site.Fire((6.4, 0.85, 9), 0.42, smokes: false);
        // Stores are strewn only where x is more than 14 from the centre line, which keeps the
        // track and the view clear.
        site.Scatter([Junk.CrateStack, Junk.AmmoBoxes, Junk.Pallets, .. Junk.Drums], 9,
            Fan.Around(13, 24, place => Math.Abs(place.X) > 14), 1, 1);
    }

    static void SetPerimeter(Site site)
    {
        foreach (var (x, z) in new[] { (-5.5, 43.0), (14.5, 36.5), (-36, 8), (34, 12) })
        {
            site.Put(Garrison.Watchtower, x, z);
            // The searchlight offset is relative to a tower, so adding the tower's place puts the
            // glow on its lamp, 0.4 nearer than the centre.
            site.Halo(Garrison.Searchlight + (x, 0, z - 0.4), 3.2, 0xFFE8B8);
        }
        // The two fences stop at x -8 and 9, and the bastions below narrow the opening to between
        // -0.6 and 5.5. At z 45 the track's centre is at x 1.8, so it runs through the gap.
        site.Row([Fittings.ChainFence], (-38, 36), (-8, 44), 3, askew: 7);
        site.Row([Fittings.ChainFence], (9, 44), (22, 42), 3, askew: 9);
        site.Row([Defences.Bastion], (-3.6, 45), (-0.6, 45), 1.1, askew: 5);
        site.Row([Defences.Bastion], (5.5, 45), (9, 44.6), 1.1, askew: 5);
        site.Scatter([Defences.Hedgehog], 9, new Fan(-30, 30, 24, 42), 1, 1.2);
        site.Telegraph((7, 52), (9, 74), (11, 98), (13, 125));
    }

    static void SetDesert(Site site)
    {
        (double Bearing, double Distance, double Radius, double Height)[] mesas =
        [
            (-19, 104, 15, 27), (-7.5, 112, 3.6, 25), (-3.5, 118, 2.4, 18), (30, 108, 13, 23), (21, 150, 7, 24), (-46, 98, 17, 20),
            (58, 100, 19, 28), (-78, 92, 16, 26), (92, 96, 15, 20), (3, 220, 26, 20),
        ];
        // Bearing 13, where the sunset lies, is left open: the far mesa at bearing 3 reaches to
        // about 10 degrees, and the one at 21 begins at about 18. The index varies the shape, so
        // reordering the list changes the rocks.
        foreach (var (i, mesa) in mesas.Index())
            site.Put(Landforms.Mesa(mesa.Radius, mesa.Height, i), Field.At(mesa.Bearing, mesa.Distance));
        // No hill is placed with x between -12 and 24, which keeps the view out along the track
        // open.
        site.Scatter(Landforms.Hills(16, 3, Sand, 0xC0A074), 22, Fan.Around(60, 85, place => Math.Abs(place.X - 6) > 18));
        site.Put(Plants.Cacti[0], -9, 8.6, 20, 0.9);
        site.Scatter(Plants.Cacti, 26, Fan.Around(16, 62, place => Math.Abs(place.X) > 9), turn: 40);
        site.Scatter(Landforms.Boulders(RedRock), 30, Fan.Around(24, 62, place => Math.Abs(place.X) > 14), 0.8, 2.6);
        site.Scatter(Plants.Bushes(0x7C7A4E), 40, Fan.Around(12, 50, place => Math.Abs(place.X) > 6), 0.35, 0.8);
        site.Scatter([Garrison.Bones], 3, new Fan(-30, 30, 11, 20, place => Math.Abs(place.X) > 3));
        site.Scatter(Landforms.Pebbles(RedRock), 110, Fan.Around(4, 30), 0.5, 1.4);
        // Grass stays 3 clear of the centre line, so it does not grow in the ruts.
        site.Scatter(Plants.Grass(0x9A8458, 0xD0BC7C), 200, Fan.Around(8, 36, place => Math.Abs(place.X) > 3), 0.6, 1.4);
    }
}
