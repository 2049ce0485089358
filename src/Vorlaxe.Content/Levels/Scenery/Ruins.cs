/*
 * Builds shelled town houses and a clock tower. House first works out how many floors each bay
 * still has, then raises a Column of Windows on every bay, a Flank at either end, a dark block
 * inside and a Shopfront across the ground floor. All its variation is drawn from the seed through
 * Vary and Noise, so the same arguments give the same ruin. ModelClockTower stands apart and
 * shares only the paints. Order matters in both: what is added after Stain keeps clean colours.
 */
using static Vorlaxe.Content.Paints;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>Gutted town houses. A front stands on the origin and faces -z; the house lies behind it.</summary>
static class Ruins
{
    public const double Bay = 2.6;
    public const double Storey = 3.1;
    const double Depth = 9;

    static readonly Ink Void = 0x17151A;

    /// <param name="bays">Its width in windows.</param>
    /// <param name="storeys">Its height before the shelling.</param>
    /// <param name="plaster">The colour of its front.</param>
    /// <param name="shop">The word over the shop on its ground floor.</param>
    /// <param name="seed">Decides which end has come down, and which rooms burn.</param>
    public static Fixture House(int bays, int storeys, Ink plaster, string shop, int seed) => new(() =>
    {
        var width = bays * Bay;
        // Damage grows towards the right end for an even seed and the left for an odd one. With 4
        // bays, 5 storeys and an even seed, bay 3 loses 1.95 plus -0.9 to 0.5, cut to 1 or 2
        // floors, so 3 or 4 stand; bay 0 loses none. Below 26 bays the loss never passes two,
        // which is why the hull is two storeys lower than the house.
        int[] standing = [.. Enumerable.Range(0, bays).Select(bay =>
            storeys - (int)Math.Max(0, (seed % 2 == 0 ? bay : bays - 1 - bay) * 2.6 / bays + Vary(bay, -0.9, 0.5, seed)))];
        // One less than the lowest bay's floors, so just the taller bays have windows open to the
        // sky. Min throws on an empty array, so a house needs at least one bay.
        var roofed = standing.Min() - 1;
        // Sixteen seeds are set aside for each house, so bays differ from one another and from the
        // next seed's up to that width.
        var front = Many(bays, bay => Column(standing[bay], roofed, standing[bay] == storeys, plaster, seed * 16 + bay)
            .Move((bay + 0.5) * Bay - width / 2, 0, 0));
        // Each flank starts at the height of the bay it adjoins, or its front edge would not meet
        // the façade.
        var flanks = Pair(side => Flank(standing[side < 0 ? 0 : ^1] * Storey, roofed * Storey, seed + side)
            .Move(side * (width / 2 - 0.15), 0, 0));
        return Group(front, flanks, Block((0.3 - width / 2, 0, 0.5), (width / 2 - 0.3, (roofed + 1) * Storey - 1.9, Depth)).Paint(Void))
            .Stain(Soot, 3.5, 0.3, 0.55, seed).Stain(Brick, 1.8, 0.16, 0.8, seed + 1).Add(Shopfront(width, shop, seed));
    }, Hull.Earth(bays * Bay, (storeys - 2) * Storey, Depth, (0, 0, Depth / 2)))
    { Occlusion = 0 };

    /// <summary>The town hall's tower, whose clock still glows.</summary>
    public static readonly Fixture ClockTower = new(ModelClockTower, Hull.Earth(5, 15, 5)) { Occlusion = 0 };

    /// <summary>One bay of the front, from the first floor up. Above the roofed floors its windows are open to the sky.</summary>
    static Shape Column(int floors, int roofed, bool intact, Ink plaster, int seed)
    {
        const double Half = Bay / 2;
        // The ground floor is left to the shopfront, hence one window fewer than floors; the first
        // is centred at 1.5 storeys, 4.65.
        var column = Many(floors - 1, i => Window(plaster, open: i + 1 > roofed, seed * 8 + i).Move(0, (i + 1.5) * Storey, 0));
        // A bay that lost nothing keeps its cornice. Any other ends in a jagged edge, with a
        // different Vary index for each point so the heights don't match.
        var crown = intact
            ? Box(Bay, 0.5, 0.9).Move(0, 0.25, 0.1).Paint(Concrete)
            : Extrude(0.4, 0, (-Half, 0), (Half, 0), (Half, Vary(seed, 0.1, 1.6)), (0.5, Vary(seed, 0.2, 1.3, 1)),
                (0.3, Vary(seed, 0.1, 0.6, 2)), (-0.5, Vary(seed, 0.3, 1, 3)), (-Half, Vary(seed, 0.1, 1.8, 4)))
                .Move(0, 0, 0.2).Paint(plaster);
        return column.Add(crown.Move(0, floors * Storey, 0));
    }

    static Shape Window(Ink plaster, bool open, int seed)
    {
        // One number settles everything: below 0.14 the room burns, below 0.4 it has glass,
        // otherwise it is dark. An unopened window below 0.55 also keeps its bars, and one above
        // 0.88 is boarded up. So 0.3 gives glass with bars, and 0.9 a dark, boarded window.
        var fate = Noise.Of(seed, 6);
        var pane = fate < 0.14 ? Ink.Glowing(0xFF8A30) : fate < 0.4 ? Glass : Void;
        // The first inset marks out the opening, and the second picks that middle face, sinks it
        // by 0.35 and paints the pane. The cut then finds the pane by its new depth, so the two
        // 0.35s must agree.
        var window = Card(Bay, Storey).Paint(plaster).Inset(_ => true, 0.52, 0).Inset(face => face.Near(default, 0.1), 0.98, 0.35, pane)
            .Cut(face => open && face.Near((0, 0, 0.35), 0.1))
            .Add(Box(1.7, 0.14, 0.24).Move(0, -0.88, -0.08).Repeat(2, (0, 1.8, 0)).Cut(face => face.Normal.Z > 0.5).Paint(Concrete));
        // The result is not kept, so this relies on Add changing the window in place.
        if (!open && fate < 0.55)
            window.Add(Card(0.08, 1.6).Add(Card(1.35, 0.08).Move(0, 0.3, 0)).Move(0, 0, 0.25).Paint(OldTimber));
        return fate > 0.88 ? window.Add(Card(1.7, 0.22).Turn(0, 0, 24).Mirrored().TwoSided().Move(0, 0, -0.04).Paint(Timber)) : window;
    }

    /// <summary>
    /// The top edge steps down from front to back. With 12.4 and 6.2 it passes 9.3 at z 5 and ends
    /// at 7.6.
    /// </summary>
    static Shape Flank(double front, double back, int seed) => Profile(0.4, 0,
            (0.02, 0), (0.02, front), (1.6, front - Vary(seed, 0, 0.8)), (2.2, front - 1.5), (4.2, (front + back) / 2 + 0.8),
            (5, (front + back) / 2), (Depth, back + 1.4), (Depth, 0))
        .Subdivide(4.5).Paint(Brick).Jitter(0.05);

    static Shape Shopfront(double width, string word, int seed)
    {
        Ink[] liveries = [0x3E5E52, 0x7A3A34, 0x3A4C6A];
        // The seed must not be negative, as the remainder would then fall outside the array.
        var livery = liveries[seed % liveries.Length];
        // Undoes House's multiplication; rounding keeps a tiny floating-point error from costing a
        // bay.
        var bays = (int)Math.Round(width / Bay);
        // The awning is 1.6 bays wide and meets the wall at 2.7. Its outer edge sags from 2.1 to
        // 1.5, and its eight stripes match the sheet's eight divisions.
        return Group(
            Many(bays, bay => Card(Bay, Storey).Paint(livery).Inset(_ => true, 0.78, 0.25,
                Noise.Of(bay, seed) < 0.5 ? Void : Steel.Times(0.7)).Move((bay + 0.5) * Bay - width / 2, Storey / 2, 0)),
            Box(width, 0.75, 0.3).Move(0, Storey + 0.1, -0.1).Paint(livery.Times(0.8)),
            Lettering.Write(word, 0.46, 0xD8C898).Move(0, Storey + 0.1, -0.28),
            Sheet(8, 1, (u, v) => (u * Bay * 1.6 - width / 2 + 0.3, 2.1 + v * 0.6 - (1 - v) * u * 0.6, (v - 1) * 1.3))
                .Paint(face => (int)((face.X + width / 2 - 0.3) / (Bay * 0.2)) % 2 == 0 ? livery.Times(1.3) : Chalk).TwoSided());
    }

    static Shape ModelClockTower()
    {
        var shaft = Box(5, 15, 5).Move(0, 7.5, 0).Subdivide(1.7).Paint(0xA0947C).Jitter(0.05);
        var courses = Box(5.6, 0.4, 5.6).Move(0, 5, 0).Repeat(3, (0, 4.9, 0)).Paint(Concrete);
        var quoins = Box(0.7, 15, 0.7).Move(2.35, 7.5, 2.35).Around(4).Paint(Concrete);
        var windows = Card(0.8, 2.4).Move(0.8, 7.4, -2.53).Mirrored().Around(4).Paint(Void);
        // The arc runs from the right side over to the left, carrying on from the two bottom
        // corners so the outline doesn't cross itself.
        var doorway = Extrude(0.3, 0, [(-1.1, 0), (1.1, 0), .. Curves.Arc(0, 2.6, 1.1, 0, 180)]).Move(0, 0, -2.45).Paint(Void);
        var pillars = Box(0.5, 2.4, 0.5).Move(1.7, 16.1, 1.7).Around(4).Paint(Concrete);
        var bell = Lathe(6, (0.8, 15.6), (0.5, 16.6), (0, 17)).Paint(Iron);
        var dome = Lathe(8, (3, 17.3), (2.5, 17.7), (2.1, 19), (1, 20.1), (0.25, 20.6), (0, 23.5)).Paint(Ink.Shiny(0x55867A, 0.3))
            .Jitter(0.08);
        // The clock comes after the soot so that its faces stay bright. Marks and hands sit at
        // growing distances in front of the dial, and the hands join after the marks are repeated
        // twelve times, so each face gets one pair. The last Around puts a face on every side.
        return Group(shaft, courses, quoins, windows, doorway, pillars, bell, dome).Stain(Soot, 3, 0.3, 0.5)
            .Add(Group(Cylinder(1.6, 0.2, 16).Turn(90, 0, 0).Paint(Iron),
                Cylinder(1.4, 0.3, 16).Turn(90, 0, 0).Paint(Ink.Glowing(0xF0D8A0, 0.9)),
                Card(0.1, 0.3).Move(0, 1.15, -0.18).Around(12, (0, 0, 1)).Add(Card(0.13, 1.15).Move(0, 0.5, -0.2).Turn(0, 0, 32),
                    Card(0.17, 0.8).Move(0, 0.35, -0.2).Turn(0, 0, 125)).Paint(Soot)).Move(0, 12.35, -2.55).Around(4));
    }
}
