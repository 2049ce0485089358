/*
 * Lays out a walled graveyard below a chapel as a battlefield. Compose puts up the chapel, wall
 * and path, then the hand-placed monuments, then fills the rest with rows of graves, and ends with
 * plants, crows and mist. The graves come after the monuments because each stone first asks the
 * site whether there is room. PathAt is the shared line of the winding path: ground colour,
 * paving, graves and grass all take their distance from it.
 */
using static Vorlaxe.Content.Paints;

namespace Vorlaxe.Content;

/// <summary>Rows of leaning stones in the mist, below a ruined chapel where the candles still burn.</summary>
sealed class Graveyard : Battlefield
{
    const double WallDistance = 36;

    static readonly Ink Turf = 0x525E44;
    static readonly Ink Gravel = 0x7E7668;

    public override string Name => "graveyard";

    internal override Marks Marks { get; } = new(
        (1, 33, false), (-9, 31, false), (11, 30, false), (-20, 30, false), (-3, 28, true), (21, 29, false), (-30, 29, false),
        (31, 29, false), (6, 28, true));

    internal override Barricade Barricade => Barricades.Churchyard;

    internal override Fixture[] Clutter => [Graves.OpenGrave, Graves.Tomb, .. Graves.Stones];

    public override Atmosphere NewAtmosphere() => new()
    {
        SunDirection = Field.Towards(-52, 20), Sunset = Field.Towards(-19, 10), SunColor = Color.Hex(0xFFB898), SunIntensity = 1.45f,
        SunGlow = Color.Hex(0xF07868),
        Zenith = Color.Hex(0x181C40), SkyLight = Color.Hex(0x8894CC), GroundLight = Color.Hex(0x5C5868), FogColor = Color.Hex(0x625E8C),
        FogStart = 280, FogEnd = 1800,
    };

    /// <summary>
    /// Gravel is mixed in last, so it covers both turf tints along the path. Noise added to the
    /// distance frays its edge, which fades between 1.1 and 2 from the centre.
    /// </summary>
    private protected override Ink GroundAt(Xyz place) => Turf
        .Mix(0x3E4C3C, Keys.Ramp(Noise.Layered(place / 4, 3), -0.1, 0.3))
        .Mix(0x6E5638, Keys.Ramp(Noise.Layered(place / 3, 2, 7), 0.15, 0.5) * 0.8)
        .Mix(Gravel, Keys.Ramp(OffPath(place) + 0.5 * Noise.At(place), 2, 1.1));

    private protected override void Compose(Site site)
    {
        SetChapel(site);
        SetMonuments(site);
        DigGraves(site);
        Plant(site);
        site.Flock((-1, 14, 38), 11);
        site.Mist((-10, 0, 27), 20, Color.Hex(0xB8C0E0, 0.3f));
        site.Mist((11, 0, 29), 20, Color.Hex(0xB8C0E0, 0.3f));
    }

    /// <summary>
    /// The path swings up to 1.1 to either side, for example to x 1.1 at z 8.6. From z 24 on the
    /// swing dies away, reaching 0 at WallDistance, so the path meets the gate at x 0.
    /// </summary>
    static double PathAt(double z) => 1.1 * Math.Sin(z / 5.5) * Keys.Ramp(z, WallDistance, 24);

    static double OffPath(Xyz place) => Math.Abs(place.X - PathAt(place.Z));

    static void SetChapel(Site site)
    {
        site.Put(Chapel.Building, 4.5, 47, 14);
        site.Halo((3.8, 1.6, 43.6), 8, 0xFF9040);
        site.Put(Chapel.Gate, 0, WallDistance);
        foreach (var side in new[] { -1, 1 })
        {
            // Each side runs from the gate out to x 27, then back towards the viewer to z -4. The
            // gap between -3 and 3 is left for the gate.
            site.Row([Graves.Wall], (side * 3, WallDistance), (side * 27, WallDistance - 2), 2.4, askew: 2);
            site.Row([Graves.Wall], (side * 27, WallDistance - 2), (side * 29, -4), 2.4, askew: 2);
        }
        site.Pave(() => Shape.Many(90, i =>
        {
            // Integer division makes rows of three: i = 7 is row 2, at about z 4.4, and 7 % 3 - 1
            // = 0 puts it in the middle. Ninety slabs reach about z 30.
            var z = 2.5 + i / 3 * 0.95 + Vary(i, -0.2, 0.2);
            // Low noise leaves a slab out. Patches of radius 0.46 set 0.85 apart overlap, so
            // neighbours get different heights, in steps of 0.004, to keep them from flickering.
            return Noise.Of(i, 5) < 0.2 ? new Shape() : Paving.Patch((PathAt(z) + (i % 3 - 1) * 0.85, 0, z), 0.46,
                Stone.Times(Vary(i, 0.8, 1.05, 1)), i, Paving.RoadLevel + i % 4 * 0.004);
        }));
        site.Pave(() => Paving.Strewn(4, new Fan(-35, 35, 8.5, 18), 2, Paving.Blood));
    }

    static void SetMonuments(Site site)
    {
        site.Put(Graves.Mausoleum, 15, 19.5, 48);
        site.Light((13.2, 1.5, 17.4), reach: 4, intensity: 0.35, 0x78FFB0);
        site.Put(Graves.Mausoleum, -20, 14, -68);
        site.Put(Graves.Mausoleum, -14, 31, -20, 0.85);
        site.Put(Graves.Angel, -9.2, 13, -34);
        site.Put(Graves.Angel, 17, 6, 75);
        site.Put(Graves.Obelisk, 8.9, 11.6, 15);
        site.Put(Graves.Obelisk, 8.2, 28.6);
        site.Put(Graves.Obelisk, -15, 3, 0, 1.2);
        site.Put(Graves.Tomb, 10, 7.6, 70);
        site.Put(Graves.OpenGrave, -9.5, 7.5, -50);
        foreach (var (x, z, yaw) in new[] { (-7.1, 9.2, 0.0), (6.9, 13.8, 180), (-3.4, 34.5, 0), (3.6, 34.5, 180) })
        {
            // The flame's offset is turned with the lantern before it is moved into place, so the
            // halo stays on the flame whichever way the lantern faces.
            var flame = Chapel.LanternFlame.Turned(0, yaw, 0) + (x, 0, z);
            site.Put(Chapel.Lantern, x, z, yaw);
            site.Halo(flame, 1.7, 0xFFA848);
            // Only the two near lanterns cast real light; the pair by the gate, at z 34.5, makes
            // do with a halo.
            if (z < 20)
                site.Light(flame, reach: 6, intensity: 1, 0xFFB060);
        }
    }

    /// <summary>Rows with gaps wide enough to shamble through, thinner in the middle where the shooting is.</summary>
    static void DigGraves(Site site)
    {
        // Eleven rows, from z -2 to 31, so that the last stays clear of the wall.
        for (var z = -2.0; z < WallDistance - 3; z += 3.3)
        {
            for (var x = -25.0; x < 26; x += 2.3)
            {
                // Every draw comes from the site's random sequence, so adding or removing one here
                // changes the graves that follow.
                var place = new Xyz(x + site.Random.Float(-0.3f, 0.3f), 0, z + site.Random.Float(-0.3f, 0.3f));
                var stone = site.Random.Chance(0.08f) ? Graves.Tomb : site.Random.Pick(Graves.Stones);
                var (radius, height) = stone.Extent;
                // The limit of 2.6 keeps stones off the gravel, which ends around 2. The extra 0.1
                // of radius leaves a little space between neighbours.
                if (site.Random.Chance(Math.Abs(x) < 7 && z < 21 ? 0.8f : 0.85f) && OffPath(place) > 2.6
                    && site.HasRoom(place, radius + 0.1, height))
                    site.Put(stone, place, (0, site.Random.Float(-14, 14), 0));
            }
        }
    }

    static void Plant(Site site)
    {
        site.Put(Plants.DeadTrees[0], -14.4, 17.2, 40, 1.7);
        site.Put(Plants.DeadTrees[1], 12.4, 12.6, 200, 1.35);
        site.Scatter(Plants.DeadTrees, 9, Fan.Around(20, 34, place => Math.Abs(place.X) > 15), 1, 1.5);
        site.Scatter(Plants.DeadTrees, 14, Fan.Around(40, 60, place => place.X is < -5 or > 24), 1.3, 2);
        // Like the dead trees above, the cypresses leave the middle free, so that the chapel at x
        // 4.5 is not hidden.
        site.Scatter([Plants.Cypress], 26, Fan.Around(36, 52, place => place.X is < -22 or > 20), 0.9, 1.5);
        // The gap from x -33 to -15 opens the pines where the sun sets: bearing -19 at a distance
        // of 70 is about x -23.
        site.Scatter(Plants.Pines, 60, Fan.Around(58, 85, place => Math.Abs(place.X + 24) > 9), 1, 1.5);
        site.Scatter(Landforms.Hills(50, 16, Turf, 0x3A4640), 12, Fan.Around(120, 150));
        site.Scatter(Plants.Bushes(0x44523E), 30, Fan.Around(14, 36, place => Math.Abs(place.X) > 11));
        site.Scatter(Landforms.Pebbles(Stone), 40, Fan.Around(4, 22), 0.5, 1.1);
        // Grass starts at 1.6, inside the gravel's fading edge, so that it softens the border of
        // the path.
        site.Scatter(Plants.Grass(Turf, 0x86885A), 520, Fan.Around(4.5, 28, place => OffPath(place) > 1.6), 0.6, 1.3);
    }
}
