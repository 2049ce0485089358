namespace Vorlaxe.Content;

// What the hands and the shoulder touch, and what is fitted to the barrel.
static partial class Gunsmith
{
    const double RailPitch = 11;

    /// <summary>A grip that fills the handle, with a swell for the palm and a panel on each side.</summary>
    public static Shape PistolGrip(Ink ink, Handle? handle = null, Ink? panel = null)
    {
        var (place, width, depth) = handle ?? Handle.RifleGrip;
        Ring At(double y, double swell) => new((0, y, 0), width / 2 * swell, depth / 2 * swell, 0.45);
        return Shape.Group(
                Shape.Loft(12, At(-64, 0.96), At(-60, 1.05), At(-50, 0.97), At(-18, 1.02), At(16, 0.92), At(42, 1)).Paint(ink).Smooth(40),
                Slab(width + 1.5, panel ?? ink.Times(0.75), Curves.Chamfered(4, (-13, -52), (12, -52), (12, 14), (-13, 14))))
            .Placed(place);
    }

    /// <summary>The trigger and its guard, under a receiver whose floor is at the given height.</summary>
    public static Shape Trigger(Ink ink, double floor = -45, double z = 0) => Shape.Group(
            Slab(11, ink, (22, -22), (32, -27), (76, -27), (86, -18), (88, 2), (84, 2), (82, -16), (74, -23.5), (33, -23.5), (24, -18)),
            Slab(6, Bright, (44, 2), (52, 2), (51, -8), (53, -15), (58, -20), (51, -18), (46, -10)))
        .Move(0, floor, z);

    /// <summary>An accessory rail whose foot is at the given height; its top is 8 higher.</summary>
    public static Shape Rail(double from, double to, double y, Ink? ink = null)
    {
        var metal = ink ?? Blued;
        var tooth = Shape.Extrude(6, 0, (-8, 3), (8, 3), (10.5, 5.5), (8, 8), (-8, 8), (-10.5, 5.5))
            .Cut(face => face.Normal.Y < -0.1)
            .Paint(metal).Paint(metal.Mix(Worn(metal), 0.6), face => face.Normal.Y > 0.3);
        return Shape.Group(
            Chip(16, metal.Times(0.7), (from, to), (0, 4.5)), tooth.Move(0, 0, from + 3).Row((int)((to - from + 5) / RailPitch), RailPitch))
            .Move(0, y, 0);
    }

    /// <summary>A rail on the left flank of a fore-end, which is the one that the player sees.</summary>
    public static Shape SideRail(double from, double to, double x, double y) => Rail(from, to, x).Turn(0, 0, 90).Move(0, y, 0);

    public static Shape ButtPad(double z, double top, double bottom, double width = 38) =>
        Hull(
            Rubber, 0.5, (z - 16, top - 4, bottom + 4, width - 7), (z - 12, top + 1, bottom - 1, width + 1),
            (z, top + 1, bottom - 1, width + 1));

    /// <summary>A telescoping stock on its tube, from the back of the receiver.</summary>
    public static Shape SlidingStock(double z, Ink ink, Ink metal) => Shape.Group(
            Pipe(14, metal, -170, 0), Collar(17, metal, -14, -2),
            Hull(ink, 0.4, (-222, 20, -22, 42), (-120, 20, -20, 42), (-88, 17, -18, 35)),
            Slab(20, ink, (-222, -15), (-100, -15), (-108, -34), (-150, -40), (-200, -100), (-222, -104)),
            Inlay(20, Hollow, (-210, -34), (-168, -34), (-204, -80), (-210, -80)),
            Slab(24, metal, (-150, -38), (-112, -33), (-116, -42), (-146, -46)),
            ButtPad(-222, 20, -104, 32))
        .Move(0, 0, z);

    /// <summary>A one-piece stock with a wrist for the hand, from the back of the receiver.</summary>
    public static Shape FieldStock(Ink wood) => Timber(wood, 0.25,
        (-310, -30, -152, 40), (-200, -25, -126, 40), (-118, -24, -106, 38), (-96, -31, -103, 37), (-76, -37, -105, 35),
        (-54, -37, -112, 35),
        (-38, -33, -108, 35), (-20, -26, -84, 34), (4, -11, -60, 33), (36, 10, -40, 33));

    public static Shape ForeGrip(Handle handle, Ink ink) =>
        Shape.Lathe(10, (13, -62), (17, -58), (15, -48), (16.5, -10), (14, 22), (18, 30), (18, 44)).Paint(ink)
            .Smooth(40).Placed(handle.Place);

    /// <summary>A slotted flash hider that ends at the muzzle.</summary>
    public static Shape FlashHider(double muzzle, Ink ink, double radius = 11) => Shape.Group(
            Turned(ink, 0, (radius - 3, -50), (radius, -44), (radius, -1), (radius - 1, 0)),
            Chip(2.6, Hollow, (-32, -6), (-radius - 0.1, radius + 0.1)).Around(3, (0, 0, 1)),
            Pipe(radius - 4, Hollow, -2, 0.4))
        .Move(0, 0, muzzle);

    public static Shape MuzzleBrake(double muzzle, Ink ink) => Shape.Group(
            Milled(ink, (-72, 0), (12, 13), (19, 7), (19, -7), (12, -13)),
            Slot(38, -62, 0, 13, 12).Row(3, 19),
            Pipe(7, Hollow, -2, 0.4))
        .Move(0, 0, muzzle);

    /// <summary>Two legs folded forwards under the barrel.</summary>
    public static Shape Bipod(double z, double y, double length, Ink ink) => Shape.Group(
        Bar(36, ink, (z - 12, z + 12), (y - 9, y + 12)),
        Shape.Group(
            Pipe(6, ink, z, z + length * 0.6, y - 4), Pipe(4, Bright, z, z + length, y - 4),
            Collar(7.5, Rubber, z + length - 14, z + length + 4, y - 4)).BothSides(15));

    /// <summary>A lamp with a switch at its tail, to hang on a fore-end.</summary>
    public static Shape Torch(double z, double y, Ink ink) => Shape.Group(
        Turned(ink, y, (8, z), (10, z + 2), (10, z + 52), (14, z + 62), (14, z + 82), (12, z + 84)),
        Collar(6.5, Scarlet, z - 4, z + 2, y),
        Collar(11.5, Steel, z + 18, z + 34, y),
        Pipe(11, Ink.Glowing(0xFFF2C8), z + 83, z + 84.5, y));

    public static Shape SlingLoop(double z, double y, Ink ink) => Shape.Torus(8, 1.7, 8, 4).Turn(0, 0, 90).Move(0, y, z).Paint(ink);

    /// <summary>The fire selector with its red and white marks, on a receiver of the given width.</summary>
    public static Shape Selector(double width, double z, double y) => Shape.Group(
        Pins(width + 2, 4.5, Steel, (z, y)),
        Slab(width + 6, Steel, (z, y + 3), (z, y - 3), (z - 17, y - 7), (z - 18, y - 2)),
        Slot(width, z + 7, y + 5, 4, 3, Scarlet), Slot(width, z + 8, y - 2, 4, 3, Marking));

    /// <summary>A panel in the colour of the furniture, with a vine on it.</summary>
    public static Shape Engraving(double width, (double From, double To) z, (double From, double To) y, Livery livery)
    {
        var (middle, height) = ((y.From + y.To) / 2, y.To - y.From);
        return Slot(width, z.From, middle, z.To - z.From, height, livery.Furniture)
            .Add(livery.Ornaments(glow => Filigree(width + 0.3, z.From + 6, z.To - 10, middle, height * 0.7, glow)));
    }

    /// <summary>A glowing vine for the flanks of the four-star guns.</summary>
    public static Shape Filigree(double width, double from, double to, double y, double height, Ink glow)
    {
        var step = height * 0.8;
        var leaves = Shape.Many((int)((to - from) / step) - 1, i =>
        {
            var (z, reach) = (from + i * step, (i % 2 - 0.5) * height);
            return Inlay(
                width + 0.3, glow, (z, y), (z + step * 0.6, y + reach * 0.8), (z + step * 1.9, y + reach),
                (z + step * 1.2, y + reach * 0.3));
        });
        return leaves.Add(Inlay(width + 0.3, glow, (from, y - 0.6), (to, y), (from, y + 0.6)));
    }
}
