/*
 * Builds two modern rifles, each from a factory for the handling data and a body method for the
 * geometry. The two sides meet through repeated numbers: the muzzle distance matches the flash
 * hider, and the sight height matches the height given to the sights on the body. The moving
 * charging handle is kept out of the body and supplied through Action, so it can travel while the
 * rest stays still.
 */
using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The SCAR and the XM8.</summary>
static class ModernRifles
{
    static readonly Ink Anodised = Ink.Shiny(0x86744E, 0.45);
    static readonly Ink Ivory = Ink.Shiny(0x908E86, 0.3);
    static readonly Ink Orange = 0xC06820;

    /// <summary>
    /// Sections read z, top, bottom, width, in rising z. The hull, saddle and jackets all follow
    /// this one array, so reshaping it carries the panels and bands along; their spans have to stay
    /// within -70 to 432.
    /// </summary>
    static readonly Section[] Xm8Shell =
    [
        (-70, 22, -26, 38), (-20, 30, -44, 44), (90, 32, -46, 46), (190, 32, -44, 50), (330, 28, -34, 50), (410, 20, -20, 42),
        (432, 12, -12, 28),
    ];

    /// <summary>
    /// The handle travels from z 236 back by 80 to 156, which stays inside the slot that ScarBody
    /// draws from 130 to 250 at the same height. Changing the travel or the slot means checking the
    /// other.
    /// </summary>
    public static GunDesign Scar() => new()
    {
        Body = ScarBody,
        Muzzle = 590,
        Sight = new(66, 6, 120),
        Feed = Feed.Box(() => Magazine(Anodised.Times(0.85), 140, 8, depth: 72), (0, -34, 136), depth: 70, lean: 3),
        Action = new(ActionKind.Slide, () => Wire(6, Polymer, (0, 18, 236), (-42, 20, 236)), (-36, 20, 236), 80),
        Left = Grips.Cradle(295, 0, 42, 56),
        Rest = (140, -118, 320),
        Kick = 1.2,
    };

    /// <summary>
    /// The knob point is the middle of the crossbar in z and y, 203 and 38, and lies towards its
    /// left end.
    /// </summary>
    public static GunDesign Xm8() => new()
    {
        Body = Xm8Body,
        Muzzle = 540,
        Sight = new(80, 20, 135),
        Feed = Feed.Box(() => Magazine(Ink.Shiny(0x4A4236, 0.5), 170, 26, ribs: Brass), (0, -36, 134)),
        Action = new(ActionKind.Slide, () => Bar(34, Polymer, (196, 210), (34, 42)), (-16, 38, 203), 70),
        Left = Grips.Cradle(290, -4, 50, 64),
        Rest = (142, -126, 330),
    };

    /// <summary>
    /// The stock's hinge is a polymer block from z -52 to -34 with its pin at the middle, -43. The
    /// ring sight and hooded sight both take 66, the sight height in Scar, so that they line up
    /// with the eye.
    /// </summary>
    static Shape ScarBody() => Shape.Group(
        Milled(Anodised, (-36, 390), (10, 34), (19, 25), (19, -14)), Rail(-32, 388, 34), Scuffs(38, Anodised, (-24, 180), (-10, 20)),
        Slab(31, Sand, (-36, -12), (180, -12), (180, -70), (96, -78), (94, -45), (-6, -45), (-36, -28)),
        Milled(Polymer, (186, 384), (18, -10), (18, -20), (10, -28)), SideRail(290, 384, 18, 2),
        Slot(38, 130, 18, 120, 6), Slot(38, 270, 19, 22, 6).Row(4, 28), Slot(38, 196, -2, 22, 8).Row(3, 30),
        Pins(38, 3.4, Blued, (-22, 14), (-22, -4), (20, 4), (110, 0), (170, 0)), Lettering(38, 40, 8, 15, Blued),
        PistolGrip(Polymer), Trigger(Sand), Selector(31, 14, -28),
        Bevelled(38, 5, Sand, (-38, 28), (-250, 24), (-250, -108), (-214, -108), (-190, -52), (-130, -36), (-38, -30)),
        Hull(Sand.Times(0.85), 0.4, (-220, 40, 4, 42), (-110, 40, 4, 42), (-90, 28, 4, 36)), ButtPad(-250, 26, -108),
        Milled(Polymer, (-52, -34), (10, 35), (20.5, 25), (20.5, -28)), Slot(38, -130, -8, 64, 22, Polymer), Pins(41, 5, Steel, (-43, 0)),
        Pipe(9, Steel, 388, 550), Bar(20, Blued, (394, 424), (-12, 32)), FlashHider(590, Blued, radius: 12),
        RingSight(6, 42, 66, Blued), HoodedSight(406, 30, 66, Blued));

    /// <summary>
    /// The orange jacket spans 190 to 198 and so covers the seam where the polymer saddle ends at
    /// 194. Its proud value of 1.2 lifts it off the shell, which would otherwise share its surface.
    /// </summary>
    static Shape Xm8Body() => Shape.Group(
        Hull(Ivory, 0.4, Xm8Shell),
        Saddle(Polymer, 0.4, Xm8Shell, -66, 194), Jacket(Orange, 0.4, Xm8Shell, 190, 198, proud: 1.2),
        Jacket(Blued, 0.4, Xm8Shell, -26, -20, proud: 1.2), Jacket(Steel, 0.4, Xm8Shell, 404, 432),
        Pins(46, 3.6, Bright, (-6, 0), (90, -16), (170, -14)), Slot(45, 20, -2, 70, 7, Ivory.Times(0.55)),
        Hull(Polymer, 0.4, (196, -6, -46, 52), (330, -6, -37, 52), (396, -4, -26, 45)),
        Hull(Ivory, 0.4, (-262, 22, -106, 36), (-220, 24, -88, 40), (-150, 24, -40, 40), (-74, 20, -24, 35)), ButtPad(-262, 22, -106),
        Hull(Polymer, 0.4, (-110, 25, -32, 42), (-62, 25, -30, 42)),
        Slab(33, Ivory, (94, -36), (178, -36), (172, -74), (98, -82)),
        Bevelled(20, 2, Ivory, (-16, 26), (-4, 54), (200, 56), (300, 42), (350, 22), (310, 24), (270, 36), (196, 46), (100, 45), (76, 26)),
        Groove(50, Hollow, 226, (0, 10), lean: 12, thickness: 8).Row(6, 20), Lettering(46, 30, -14, 12, Blued),
        Slot(49.5, 110, -4, 70, 8, Orange), Slot(20, 0, 42, 60, 8, Orange),
        PistolGrip(Polymer), Trigger(Ivory), Selector(44, 14, -22),
        Pipe(9, Steel, 428, 500), FlashHider(540, Blued),
        DotSight(20, 54, 80, Polymer, NightGreen));
}
