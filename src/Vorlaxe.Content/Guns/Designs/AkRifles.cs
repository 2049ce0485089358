/*
 * Describes one rifle in whichever livery is passed to Of. The body, magazine and slide are given
 * as functions, so their shapes are made when those are called and not by Of itself. Receiver,
 * Woodwork and Front share one set of coordinates, with the barrel along Z and the stock at
 * negative Z, so an end moved in one has to be matched in its neighbour.
 */
using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The AK-47, in wood and steel or in gold.</summary>
static class AkRifles
{
    /// <summary>
    /// Shared by the rear notch, the hooded front sight and the aiming data, so that all three stay
    /// on one line.
    /// </summary>
    const double SightHeight = 46;

    /// <summary>
    /// A null Glow marks the plain rifle, which gets the side mount and a brown magazine; with a
    /// glow it gets the ornaments and a gold magazine with glowing ribs.
    /// </summary>
    public static GunDesign Of(Livery livery) => new()
    {
        Body = () => Shape.Group(
            Receiver(livery.Metal), Woodwork(livery.Furniture), Front(livery.Metal),
            livery.Glow is { } glow ? Ornaments(livery, glow) : SideMount()),
        Muzzle = 610,
        Sight = new(SightHeight, 200, 262),
        Feed = Feed.Box(
            () => Magazine(livery.Glow is null ? Ink.Shiny(0x64341C, 0.4) : Gold, 215, 48, depth: 62, ribs: livery.Glow).Turn(-6, 0, 0),
            (0, -26, 142), lean: 26),
        Action = new(
            ActionKind.Slide,
            () => Shape.Group(Chip(6, Bright, (90, 190), (2, 14)).Aside(15), Wire(4.5, Bright, (14, 8, 182), (40, 10, 184))),
            (4, 34, 182), 80),
        Left = Grips.Cradle(305, -8, 44, 44),
        Ejector = (18, 10, 150),
        Rest = (138, -100, 310),
        Kick = 1.35,
    };

    /// <summary>
    /// Hull sections read as Z, top, bottom and width. The four ribs on the cover start at Z 0, 34,
    /// 68 and 102 and are 35.6 wide against its 34, so they stand 0.8 proud on either side.
    /// </summary>
    static Shape Receiver(Ink metal) => Shape.Group(
        Slab(34.5, metal, (-34, -2), (-26, 6), (236, 6), (236, -26), (180, -34), (100, -44), (-34, -42)),
        Scuffs(34.5, metal, (-24, 210), (-24, 0)),
        Hull(metal.Times(0.66), 0.25, (-36, 12, -10, 28), (-20, 28, -16, 34), (196, 29, -16, 34)),
        Hull(Worn(metal).Times(0.8), 0.25, (0, 29.4, -16, 35.6), (5, 29.4, -16, 35.6)).Row(4, 34),
        Bar(10, Blued, (-38, -28), (9, 18)),
        Slab(26, metal, (194, 0), (262, 0), (262, 32), (240, 36), (194, 31)),
        Slab(15, Blued, (200, 34), (258, 32), (258, 36), (200, 40)), Bar(23, Steel, (214, 224), (33, 41)),
        NotchSight(200, 35, SightHeight, Blued),
        Slot(34.5, 112, -17, 56, 12, metal.Times(0.6)), Lettering(34.5, 40, -4, 12),
        Pins(34.5, 2.6, Worn(metal), (-22, -8), (-14, -30), (40, -28), (62, -24), (92, -32), (196, -8), (196, -22), (222, -14)),
        Slab(3, metal.Times(0.7), (0, -4), (100, 0), (104, -12), (4, -14)).Aside(18),
        Trigger(metal), Slab(9, metal, (94, -42), (104, -42), (106, -72), (99, -70)));

    /// <summary>
    /// The handguard begins at 236, where the receiver's slab ends, and runs to 388, four past the
    /// start of the steel cap in Front, which leaves no gap between them.
    /// </summary>
    static Shape Woodwork(Ink wood) => Shape.Group(
        Timber(wood, 0.35, (-270, -22, -128, 38), (-150, -10, -84, 36), (-70, -8, -54, 32), (-32, 2, -42, 32)),
        Timber(wood, 0.4, (236, 10, -32, 40), (256, 10, -36, 46), (290, 10, -30, 44), (388, 10, -24, 38)),
        Timber(wood, 0.15, (268, 38, 6, 33), (320, 39, 6, 35), (384, 37, 6, 31)),
        PistolGrip(wood), ButtPad(-268, -22, -128), Slot(42, 290, 9, 22, 4).Row(2, 38));

    /// <summary>
    /// The last turned ring ends at 610, the design's Muzzle. The dark bore runs on to 610.4 so
    /// that its face does not coincide with the steel.
    /// </summary>
    static Shape Front(Ink metal) => Shape.Group(
        Hull(metal, 0.3, (384, 38, -25, 36), (396, 38, -25, 36)),
        Pipe(9, metal.Times(0.8), 390, 590), Pipe(9.5, metal, 390, 462, 23), Pipe(3, Bright, 390, 580, -17),
        Slab(20, metal, (452, -11), (492, -11), (492, 8), (470, 33), (452, 33)),
        Collar(12.5, metal, 556, 584), HoodedSight(570, 8, SightHeight, metal),
        Turned(metal, 0, (11, 586), (11, 604), (8, 610)), Pipe(5, Hollow, 609, 610.4));

    /// <summary>
    /// The receiver's side lies at 17.25, half of 34.5. A plate 5 wide centred on 18.5 spans 16 to
    /// 21, so it bites into the wall, and pins set for a width of 42 land on its outer face.
    /// </summary>
    static Shape SideMount() => Shape.Group(
        Slab(5, Blued, (-18, -4), (22, -4), (28, -12), (92, -12), (98, -22), (-18, -26)).Aside(-18.5),
        Pins(42, 2.4, Brass, (-8, -15), (40, -18), (84, -17)));

    static Shape Ornaments(Livery livery, Ink glow) => Shape.Group(
        Engraving(35, (-8, 186), (-28, -10), livery), Filigree(45, 258, 350, -13, 11, glow), Filigree(37, -250, -130, -56, 18, Gold),
        Chip(12, livery.Furniture, (-16, 192), (26, 29.3)), Chip(2, glow, (-14, 190), (27, 29.6)), Pipe(9.8, glow, 504, 509).Row(3, 16),
        Slab(4, Gold, (520, -20), (620, -18), (740, -24), (690, -44), (600, -46), (590, -38), (520, -36)),
        Inlay(4, glow, (606, -28), (716, -27), (684, -34)));
}
