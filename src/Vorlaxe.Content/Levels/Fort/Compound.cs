/*
 * Sets out everything behind the front around the platform, which stands at the origin. Compose is
 * given the site and the barricade, from which it takes only the flank; the rest is the same for
 * every battlefield. The three fixtures are static and shared, and each gets its shape from one of
 * the Model functions below.
 */
using static Vorlaxe.Content.Paints;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>
/// What lies behind the barricade on every battlefield: the player's platform, the flanks, the stores and the floodlights.
/// </summary>
static class Compound
{
    const double DeckHeight = 0.85;

    /// <summary>
    /// In the floodlight's own space. Both the lamps' height and the halo in Compose are taken from
    /// it, so they move together.
    /// </summary>
    static readonly Xyz FloodBulb = (0, 3.3, 0.16);

    static readonly Fixture Platform = new(ModelPlatform) { Occlusion = 0.35 };

    static readonly Fixture Floodlight = new(ModelFloodlight) { Occlusion = 0 };

    static readonly Fixture Generator = new(ModelGenerator, Hull.Iron(0.9, 0.55, 0.55)) { Occlusion = 0.3 };

    public static void Compose(Site site, Barricade barricade)
    {
        site.Put(Platform, 0, 0);
        foreach (var side in new[] { -1, 1 })
        {
            // Continues from the outermost pieces, at x 5 and z 3.05, back past the platform. The
            // row is measured by the first hull of the first fixture, so a flank must not be empty
            // and must begin with a fixture that has a hull.
            site.Row(barricade.Flank, (side * 5.75, 2.3), (side * 7, -4.5), barricade.Flank[0].Hulls[0].Size.X, askew: 3);
            site.Put(Floodlight, side * 4.7, 1.6, side * -18);
            site.Halo(FloodBulb + (side * 4.7, 0, 1.6), 1.3);
        }
        site.Light((0, 3, 2.8), reach: 8, intensity: 0.55);

        site.Put(Junk.AmmoBoxes, -2.3, 3.4, 14);
        site.Put(Generator, 2.7, 3.2, 20);
        site.Put(Junk.CrateStack, -4.6, 0, 70);
        site.Put(Junk.Drums[1], 4.9, 0.2, -60);
        site.Put(Junk.Pallets, 3.2, 1.5, 20);
        site.Put(Junk.Tyres, -3.5, 2.2);
        site.Put(Junk.AmmoBoxes, 4.2, -1.4, 100);
        site.Scatter(Junk.Litter, 9, new Fan(-80, 80, 2.4, 4.4));
    }

    static Shape ModelPlatform()
    {
        // Planks 0.24 wide every 0.255 leave narrow gaps, and run from x -1.4 to 1.405.
        var planks = Many(12, i => Box(0.24, 0.05, 3).Subdivide(0.8).Paint(Timber.Times(Vary(i, 0.75, 1.1))).Grimy(0.5, i)
            .Move(i * 0.255 - 1.4, DeckHeight, Vary(i, -0.04, 0.04, 1)));
        var posts = Box(0.14, DeckHeight + 0.5, 0.14).Grounded().Move(1.45, 0, 1.45).Around(4).Paint(OldTimber);
        var parapet = Defences.Sandbags(5, 2, Burlap, 3).Move(0, DeckHeight + 0.02, 1.3);
        // Seeds 4 and 6 here and 3 in the parapet keep the three walls from looking alike.
        var sides = Pair(side => Defences.Sandbags(4, 3, Burlap, 5 + side).Turn(0, 90, 0).Move(side * 1.35, DeckHeight + 0.02, 0));
        // The deck's top is at DeckHeight + 0.025, so cases of radius 0.009 lie just on it.
        var spentCases = Many(14, i => Rod((0, 0, 0), (0.06, 0, 0), 0.009, sides: 4).Turn(0, i * 77, 0)
            .Move(Vary(i, 0.1, 1), DeckHeight + 0.035, Vary(i, 0.5, 1.05, 1))).Paint(Ink.Shiny(0xC8A048));
        return Group(planks, posts, parapet, sides, spentCases);
    }

    static Shape ModelFloodlight()
    {
        var pole = Rod((0, 0.8, 0), (0, 3.2, 0), 0.035, sides: 5).Paint(Steel);
        var tripod = Rod((0, 1, 0), (0.5, 0, 0), 0.025, sides: 4).Around(3).Paint(Iron);
        var crossbar = Box(0.9, 0.04, 0.04).Move(0, 3.1, 0).Paint(Iron);
        // The lens is picked by its normal while the box is still square to the axes, and only
        // then is the lamp tilted.
        var lamps = Pair(side => Box(0.36, 0.28, 0.2).Paint(Hazard.Times(0.8)).Inset(face => face.Normal.Z > 0.9, 0.85, 0.02, Lamp)
            .Turn(18, side * 14, 0).Move(side * 0.26, FloodBulb.Y, 0));
        return Group(pole, tripod, crossbar, lamps);
    }

    static Shape ModelGenerator()
    {
        var housing = Box(0.9, 0.45, 0.55, 0.04).Move(0, 0.33, 0).Paint(Hazard.Times(0.85)).Rusty(0.3, 0.3);
        // The housing ends at z -0.275. Louvres and pilot light sit at -0.28, or it would hide the
        // light.
        var louvres = Box(0.4, 0.04, 0.02).Move(-0.15, 0.22, -0.28).Repeat(4, (0, 0.07, 0)).Paint(Soot);
        var pilotLight = Card(0.05, 0.05).Move(0.28, 0.42, -0.28).Paint(Ink.Glowing(0x60FF70));
        var cap = Cylinder(0.06, 0.06, 6).Move(0.25, 0.58, 0).Paint(Soot);
        var cage = Tube(0.02, 4, (0.5, 0, -0.3), (0.5, 0.64, -0.3), (0.5, 0.64, 0.3), (0.5, 0, 0.3)).Mirrored().Paint(Iron);
        return Group(housing, louvres, pilotLight, cap, cage);
    }
}
