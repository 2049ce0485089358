/*
 * Plans a goods yard: sidings first, then container stacks, yard gear and the works beyond.
 * Sidings holds the curves as data, and LayTracks turns each into a bed and a track. Wagons and
 * the buffer stop are set at coordinates worked out from those curves, so they must be moved along
 * with them. LayTracks and StackContainers come before SetYard because scattering avoids only what
 * is already in the plan. The goods train is added as a recipe, which runs whenever the scenery is
 * built.
 */
using static Vorlaxe.Content.Paints;

namespace Vorlaxe.Content;

/// <summary>Sidings that fan out between stacked containers, under a crane that never finished its last lift.</summary>
sealed class RailYard : Battlefield
{
    static readonly Ink Cinders = 0x7C7A7C;

    /// <summary>
    /// Points in metres on the field, each siding running away from the post. The third starts at
    /// (1.9, 11), on the curve of the first, so that it branches off there; shifting one means
    /// shifting the other.
    /// </summary>
    static readonly Xyz[][] Sidings =
    [
        [(1.9, 0, -6), (1.9, 0, 8), (1.7, 0, 18), (0.6, 0, 32), (0, 0, 50)],
        [(-2.6, 0, -6), (-2.6, 0, 8), (-3.4, 0, 18), (-6, 0, 32), (-8, 0, 50)],
        [(1.9, 0, 11), (4.2, 0, 22), (8, 0, 34), (10, 0, 50)],
        [(-10.2, 0, -8), (-10.4, 0, 12), (-11, 0, 30), (-12, 0, 50)],
        [(10, 0, 11), (11, 0, 22), (13, 0, 34), (15, 0, 50)],
    ];

    public override string Name => "railyard";

    internal override Marks Marks { get; } = new(
        (0, 38, false), (-9, 35, false), (9, 34, false), (4.5, 42, false), (-4, 30, true), (-14, 31, false), (15, 32, false),
        (-18, 29, false), (12, 28, true));

    internal override Barricade Barricade => Barricades.Sleepers;

    internal override Fixture[] Clutter =>
        [Railway.CableDrum, Railway.SleeperStack, Junk.Pallets, Junk.Crate, Junk.CrateStack, .. Junk.Drums];

    public override Atmosphere NewAtmosphere() => new()
    {
        SunDirection = Field.Towards(-30, 33), Sunset = Field.Towards(-13, 8),
        SunColor = Color.Hex(0xFFD8A0), SunGlow = Color.Hex(0xFFB050),
        Zenith = Color.Hex(0x1E3C54), SkyLight = Color.Hex(0xA8C0E8), FogColor = Color.Hex(0x8C9A98), FogStart = 300, FogEnd = 3333,
        CloudCover = 0.58f,
    };

    /// <summary>
    /// The factors 0.4 and 0.45 cap the two patch colours, so the cinders show through even at
    /// their strongest. The closing 4 and 9 tell the noise patterns apart, and SetYard uses the one
    /// with 9 again for its grass.
    /// </summary>
    private protected override Ink GroundAt(Xyz place) => Cinders.Times(1 + 0.2 * Noise.Layered(place / 2.5, 3))
        .Mix(0x7A5C44, Keys.Ramp(Noise.Layered(place / 7, 2, 4), 0, 0.5) * 0.4)
        .Mix(0x5C6440, Keys.Ramp(Noise.Layered(place / 5, 2, 9), 0.2, 0.5) * 0.45);

    private protected override void Compose(Site site)
    {
        LayTracks(site);
        StackContainers(site);
        SetYard(site);
        SetWorks(site);
        site.Life.Add(GoodsTrain.Build);
    }

    void LayTracks(Site site)
    {
        foreach (var (i, siding) in Sidings.Index())
        {
            // Beds overlap where sidings meet, so each lies 3 millimetres below the one before,
            // lest they flicker in the same plane. The fifth is 12 millimetres down, still above
            // the ground at 50.
            site.Pave(() => Railway.Bed(siding, GroundAt).Move(0, -0.003 * i, 0));
            // The points are already field coordinates, so the track is put at the origin; any
            // other place would shift it off its bed.
            site.Put(Railway.Track(siding), 0, 0);
        }
        site.Put(Railway.Track([(-200, 0, GoodsTrain.LineDistance), (0, 0, GoodsTrain.LineDistance),
            (200, 0, GoodsTrain.LineDistance)]), 0, 0);
        site.Pave(() => Shape.Group(
            Paving.Strewn(7, new Fan(-60, 60, 9, 26, place => Math.Abs(place.X) is > 5 and < 8.5f), 1,
                (at, seed) => Paving.Puddle(at, Vary(seed, 0.6, 1.2), seed)),
            Paving.Strewn(4, new Fan(-35, 35, 8.5, 18), 2, Paving.Blood)));

        site.Put(Railway.Boxcars[0], -10.4, 15.5, -1);
        // The yaw follows the fourth siding, which drifts one metre left over its last 20, or
        // about 3 degrees.
        site.Put(Railway.Boxcars[1], -11.8, 44, -3);
        // Leans 13 degrees and is raised a little, beside the fifth siding rather than on it. The
        // fire below has its own coordinates and does not follow the wagon.
        site.Put(Railway.TankWagon, (12.4, 0.3, 27.5), (0, 14, -13));
        site.Fire((11.6, 2.8, 25), 1.7);
        site.Put(Railway.BufferStop, 10, 11.6, 4);
        site.Signal(-6.9, 13.4, clear: false);
        site.Signal(7.6, 15.5, clear: true);
        site.Signal(-4, 44, clear: false);
        site.Signal(6.5, 46, clear: false);
    }

    static void StackContainers(Site site)
    {
        (double X, double Z, double Yaw, int High)[] stacks =
        [
            (15, 13, 62, 2), (17.5, 20.5, 80, 3), (20.5, 27.5, 84, 2), (21, 35, 8, 3), (27.5, 34, 4, 4), (22, 9, 100, 3), (15.5, 3, 95, 1),
            (21, -1, 88, 2), (28, 19, 75, 4),
            (-18, 27, 100, 1), (-21, 35, -6, 2), (-27.5, 34, -3, 3), (-30, 22, 95, 2), (-19, 2, 85, 1), (-25, -3, 92, 2), (-20, 44, 0, 2),
            (22, 45, 0, 2),
        ];
        foreach (var (i, stack) in stacks.Index())
        {
            for (var tier = 0; tier < stack.High; tier++)
            {
                // Small nudges make the stacks look handled, yet leave each container resting on
                // the one beneath. They come from the indices, not from site.Random, so changing a
                // stack does not disturb later scattering.
                var at = new Xyz(stack.X + Vary(i + tier, -0.25, 0.25), tier * Freight.ContainerHeight,
                    stack.Z + Vary(i + tier, -0.25, 0.25, 1));
                // Steps of 2 for each stack and 3 for each tier vary the choice, and the remainder
                // keeps it inside the array. The fifth stack asks for 8, 11, 14 and 17 before
                // wrapping.
                site.Put(Freight.Containers[(i * 2 + tier * 3) % Freight.Containers.Length], at,
                    (0, stack.Yaw + Vary(i + tier, -5, 5, 2), 0));
            }
        }
    }

    static void SetYard(Site site)
    {
        site.Put(Freight.GantryCrane, 1.5, 39);
        site.Put(Freight.SignalBox, -19, 14, -58);
        site.Put(Junk.BurntDrum, 6.2, 9.2);
        site.Fire((6.2, 0.85, 9.2), 0.42, smokes: false);
        site.Put(Railway.CableDrum, -7.2, 8.9, 30);
        site.Put(Railway.SleeperStack, 8.8, 7.4, 50);
        site.Put(Fittings.Sign(1.5, 0.9, 1.7, Chalk, Warning, "DANGER", "TRAINS"), 8.4, 12, 28);
        site.StreetLamp(-14.2, 26, 0);
        site.StreetLamp(12.6, 7.5, 180);
        site.Scatter([Junk.CrateStack, Junk.Pallets, Railway.CableDrum, .. Junk.Drums], 12,
            Fan.Around(12, 26, place => Math.Abs(place.X) > 12.5), 1, 1);
        site.Scatter(Junk.Litter, 40, Fan.Around(7.5, 30));
        // This fan starts at 4 metres, but HasRoom refuses anything with hulls within 10.5 metres
        // of the post plus its own radius. Only pieces without hulls can fill the near part.
        site.Scatter(Landforms.Pebbles(Cinders.Times(1.15)), 110, Fan.Around(4, 24), 0.4, 1);
        // Samples the same noise as the green patches in GroundAt. Grass starts at 0.12 and the
        // green at 0.2, so tufts reach slightly past the patches; keep scale, layers and seed
        // alike in both.
        site.Scatter(Plants.Grass(0x5C6440, 0x9A9858), 170, Fan.Around(8, 36, place => Noise.Layered(place / 5, 2, 9) > 0.12), 0.7, 1.5);
        site.Scatter(Plants.Bushes(0x56603C), 16, Fan.Around(16, 45, place => Math.Abs(place.X) > 14));
    }

    static void SetWorks(Site site)
    {
        site.Put(Freight.WaterTower, -30, 49);
        site.Put(Freight.Shed, 24, 74, 8);
        site.Put(Freight.Shed, -52, 22, -80);
        site.Put(Freight.Shed, 52, 8, 85);
        site.Put(Freight.Silos, -62, 112, -8);
        foreach (var (x, z, scale) in new[] { (6.0, 120.0, 1.0), (15, 126, 0.85), (78, 70, 1) })
        {
            site.Put(Freight.Chimney, x, z, 0, scale);
            // The light scales with the chimney to stay at its top: 35.3 metres at full size, 30
            // at 0.85. It sits 2 metres nearer in z, on the side facing the post.
            site.Halo((x, 35.3 * scale, z - 2), 5, 0xFF3020);
        }
        // Belongs to the first chimney in the list above, and has to be moved with it by hand.
        site.SmokeColumn((6, 35, 120), 5);
        site.Row([Fittings.ChainFence], (-45, 59), (45, 59), 3, askew: 3);
        site.Scatter(Plants.AutumnTrees, 22, Fan.Around(64, 95, place => place.X is < -28 or > 12), 1, 1.6);
        site.Scatter(Landforms.Hills(60, 18, Cinders, 0x4A5448), 12, Fan.Around(170, 210));
    }
}
