/*
 * Builds pump-action shotguns from a common handling layout and a common receiver. PumpGun takes
 * delegates for the body and the pump, adds the action bars to the pump so they travel with it,
 * and feeds single shells. The bodies combine Receiver and Barrels with their own stock, sights
 * and trim. Combat serves both the plain and the glowing finish, with the livery's Glow choosing
 * between them.
 */
using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The pump guns, which are loaded a shell at a time through a port under the receiver.</summary>
static class Shotguns
{
    /// <summary>
    /// Height of the magazine tube's axis under the barrel. Barrels hangs the tube, its collar,
    /// strap and sling loop on it; the pump shapes and the left hand hold their own heights and
    /// have to be moved separately.
    /// </summary>
    const double MagazineY = -26;

    static readonly Ink BlueShell = Ink.Shiny(0x2F5CA8, 0.3);
    static readonly Ink GreenShell = Ink.Shiny(0x2E7A48, 0.3);

    public static GunDesign Trench() => PumpGun(TrenchBody, muzzle: 660, Scarlet, () => RibbedPump(Walnut.Times(1.15)));

    public static GunDesign M870() => PumpGun(M870Body, muzzle: 760, GreenShell, () => CheckeredPump(Cherry));

    /// <summary>
    /// Replaces the sight for the higher ring sight, and the right hand because this body has a
    /// pistol grip where the others have a plain stock. Without a glow the shells are blue.
    /// </summary>
    public static GunDesign Combat(Livery livery) =>
        PumpGun(() => CombatBody(livery), muzzle: 620, livery.Glow ?? BlueShell, () => CombatPump(livery)) with
        {
            Sight = new(44, 60, 150),
            Right = Grips.Firing(Handle.RifleGrip),
        };

    /// <summary>
    /// The two action bars start at z 190, inside the receiver that ends at 226, so no gap opens as
    /// the pump slides back by 70. The sight height of 31 is repeated by the notch and post in
    /// TrenchBody and M870Body.
    /// </summary>
    static GunDesign PumpGun(Func<Shape> body, double muzzle, Ink shell, Func<Shape> pump) => new()
    {
        Body = body,
        Muzzle = muzzle,
        Sight = new(31, 60, 200),
        Action = new(ActionKind.Pump, () => pump().Add(Chip(3, Bright, (190, 300), (-22, -16)).BothSides(14)), Travel: 70),
        Feed = new(
            () => ShotShell(shell).Move(0, -30, 140), (0, -40, 160), Grips.Pinch((0, -40, 138), (0.45, 0.5, 0.74), (-0.25, -0.8, 0.5)))
        {
            // Equal steps down and back take the shell out at 45 degrees. The 42 down brings it
            // from y -30 to -72, below the receiver's underside at -42.
            Draw = (0, -42, -42), ShownAt = (100, -66, 500), ShownAngles = (-13, -24, -52),
        },
        Right = Grips.OnStock(),
        Left = Grips.Cradle(365, -27, 48, 46),
        Ejector = (18, 2, 160),
        Rest = (130, -92, 268),
        Kick = 2.6,
    };

    /// <summary>
    /// The nameplate is layered by width: brass at 34, blued at 34.4, lettering at 34.8. The blued
    /// plate is 2 smaller on every edge, which leaves a brass rim.
    /// </summary>
    static Shape TrenchBody() => Shape.Group(
        Receiver(Steel.Times(1.1)), Barrels(660, 590, Blued),
        Slot(34, 68, -4, 28, 18, Brass), Slot(34.4, 70, -4, 24, 14, Blued), Lettering(34.8, 73, -5, 6, Brass),
        FieldStock(Walnut.Times(1.15)), ButtPad(-310, -30, -152, 40),
        HeatShield(236, 560), ShellCarrier(Scarlet),
        NotchSight(60, 18, 31, Blued, width: 24),
        Bar(9, Blued, (626, 654), (9, 20)), PostSight(640, 18, 31, Brass));

    /// <summary>
    /// Thirteen posts under the sighting rib start at z 240 and step by 41, so the last ends at
    /// 744, within the rib's 752.
    /// </summary>
    static Shape M870Body() => Shape.Group(
        Receiver(Bright.Times(0.75)), Barrels(760, 520, Blued),
        FieldStock(Cherry), ButtPad(-310, -30, -152, 40),
        Filigree(34, 70, 216, -8, 16, Steel), Inlay(34, Brass, (66, -22), (220, -22), (220, -20), (66, -20)),
        Chip(9, Steel, (226, 752), (18, 20.5)), Chip(5, Blued, (240, 252), (9, 18)).Row(13, 41),
        Collar(13, Bright, 742, 760),
        NotchSight(60, 18, 31, Blued, width: 20), PostSight(740, 20, 31, Brass));

    /// <summary>
    /// The spare shells and the ornaments exclude each other: a null Glow gives the first, a set
    /// Glow the second. The stock is lowered by 16, and the filigree's y of -16 follows it, so both
    /// need the same change.
    /// </summary>
    static Shape CombatBody(Livery livery) => Shape.Group(
        Receiver(livery.Metal), Barrels(580, 570, livery.Metal.Times(0.85)), FlashHider(620, livery.Metal, radius: 15),
        SlidingStock(-24, livery.Furniture, livery.Metal).Move(0, -16, 0),
        Bevelled(31, 3, livery.Furniture, (34, 8), (-8, 4), (-26, 0), (-26, -34), (-8, -46), (34, -46)),
        Pins(31, 4.5, livery.Metal, (2, -18)),
        PistolGrip(livery.Furniture), Rail(84, 216, 20, livery.Metal.Times(0.8)),
        RingSight(60, 19, 44, Blued), HoodedSight(548, 10, 44, livery.Metal),
        livery.Glow is null ? ShellCarrier(BlueShell) : new Shape(),
        livery.Ornaments(glow => Shape.Group(
            Engraving(34, (66, 218), (-26, 8), livery), Filigree(42, -236, -134, -16, 12, glow),
            Pipe(12.2, glow, 440, 445).Row(4, 22),
            Slab(5, Gold, (520, -38), (600, -36), (690, -44), (610, -62), (560, -56), (548, -64)))));

    /// <summary>
    /// Both openings are drawn on the surface rather than cut. A dark chip stands slightly proud of
    /// the metal and a bright one prouder still: underneath, -42.3 and -42.6 against a body that
    /// ends at -42.
    /// </summary>
    static Shape Receiver(Ink metal) => Shape.Group(
        Milled(metal, (62, 226), (8, 20), (14, 17), (17, 11), (17, -39), (14, -42)),
        Bevelled(33, 4, metal, (30, -42), (30, 6), (38, 14), (50, 18.5), (66, 19.5), (66, -42)),
        Chip(1.2, Hollow, (78, 222), (19, 20.1)).Aside(-4).Repeat(3, (4, 0, 0)),
        Slab(8, Blued, (36, 12), (50, 19), (46, 22), (40, 20)), Scuffs(34, metal, (44, 200), (-34, 8)),
        Trigger(Blued, floor: -44), Bar(22, Blued, (28, 104), (-48, -40)),
        Chip(22, Hollow, (112, 212), (-42.3, -40)), Chip(15, Bright, (116, 190), (-42.6, -40)),
        Chip(3, Hollow, (130, 204), (-8, 10)).Aside(16), Chip(3, Bright, (134, 180), (-6, 8)).Aside(16.4),
        Pins(34, 3, Bright, (56, -30), (100, -32)), Pins(24, 3.5, Scarlet, (34, -47)),
        Lettering(34, 140, -33, 18));

    /// <summary>
    /// The dark bore passes the muzzle by 0.4 to stay visible. The barrel profile has fixed points
    /// up to z 262, so muzzle has to lie beyond that. The strap spans from below the tube's axis up
    /// to y 4 and ties it to the barrel.
    /// </summary>
    static Shape Barrels(double muzzle, double magazineEnd, Ink metal) => Shape.Group(
        Turned(metal, 0, (14, 222), (14, 250), (11.8, 262), (11.5, muzzle)), Pipe(9, Hollow, muzzle - 1, muzzle + 0.4),
        Pipe(11, metal.Times(1.2), 222, magazineEnd, MagazineY), Collar(13.5, metal, magazineEnd - 6, magazineEnd + 20, MagazineY),
        Bar(20, metal, (magazineEnd - 34, magazineEnd - 16), (MagazineY - 6, 4)), SlingLoop(magazineEnd - 25, MagazineY - 17, Steel));

    /// <summary>
    /// Counts are truncated to what fits: from 236 to 560 gives 13 diagonal holes and 12 slots. The
    /// slots start 12 further on, half of the 24 step, so the two rows are staggered.
    /// </summary>
    static Shape HeatShield(double from, double to) => Shape.Group(
        Milled(Bright.Times(0.7), (from, to), (6, 18), (16, 8), (16, -6)),
        Chip(6, Hollow, (from + 12, from + 26), (0, 17.3)).Turn(0, 0, 45).Mirrored().Row((int)((to - from - 10) / 24), 24),
        Slot(32, from + 24, 1, 14, 6).Row((int)((to - from - 24) / 24), 24));

    /// <summary>Spare shells on the side that the player sees.</summary>
    static Shape ShellCarrier(Ink shell) => Shape.Group(
            Bar(5, Polymer, (104, 206), (-32, 8)).Aside(9),
            ShotShell(shell).Turn(90, 0, 0).Scale(0.92).Move(0, 14, 118).Row(4, 24),
            Bar(20, Polymer, (105, 204), (-24, -10)))
        .Aside(-27);

    /// <summary>
    /// Seventeen sections from z 302 to 454 alternate between a width of 50 and 44 to form the
    /// ribs. Shade uses the same 302 and 9.5, so its cosine is 1 on a ridge and -1 in a valley,
    /// scaling the ink by 1.08 and 0.68. Change the spacing in both or the shadows drift off the
    /// ribs.
    /// </summary>
    static Shape RibbedPump(Ink ink) => Hull(ink, 0.2,
    [
        (296, -12, -44, 36),
        .. Enumerable.Range(0, 17).Select(i => new Section(302 + i * 9.5, -4 - i % 2 * 2, -51 + i % 2 * 3, 50 - i % 2 * 6)),
        (462, -12, -44, 36),
    ]).Shade((point, old) => old.Times(0.88 + 0.2 * Math.Cos((point.Z - 302) / 9.5 * Math.PI)));

    /// <summary>
    /// The 15 grooves run from z 312 to 424, inside the full-height part of the pump between 296
    /// and 440.
    /// </summary>
    static Shape CheckeredPump(Ink ink) => Shape.Group(
        Timber(ink, 0.35, (280, -6, -46, 42), (296, -2, -51, 49), (440, -2, -50, 48), (478, -8, -42, 36)),
        Groove(48, ink.Times(0.5), 312, (-33, -19), lean: 8).Row(15, 8));

    /// <summary>
    /// The grooves take the livery's glow, or plain dark ink without one. Eleven at a step of 14
    /// reach z 438, short of the metal bar that starts at 456.
    /// </summary>
    static Shape CombatPump(Livery livery) => Shape.Group(
        Milled(livery.Furniture, (286, 470), (17, 2), (24, -8), (24, -36), (13, -50)),
        Groove(48, livery.Glow ?? Hollow, 298, (-33, -11), lean: 9, thickness: 4).Row(11, 14),
        Bar(28, livery.Metal, (456, 472), (-60, -44)));
}
