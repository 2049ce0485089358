/*
 * Describes two belt-fed guns. Each design joins a fixed body to a lid, an ammunition container
 * and a charging handle, which are shapes of their own because they are placed or moved apart from
 * the body. Belted gives both guns the same feed settings, and the containers draw their own
 * stretch of belt. The numbers in a design and in its body function describe the same points, so
 * they have to be changed together.
 */
using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The machine guns, whose belts go in under a lid.</summary>
static class BeltGuns
{
    /// <summary>
    /// Used for both the lid and the furniture of the squad gun, so that the two match.
    /// </summary>
    static readonly Ink Khaki = Sand.Times(0.85);

    /// <summary>
    /// Sight height 66 and rear position -14 repeat the RingSight in SquadBody, and 720 repeats its
    /// flash hider. The hinge is at 200, the front end of the lid, with the latch near the other
    /// end.
    /// </summary>
    public static GunDesign Squad() => new()
    {
        Body = SquadBody,
        Muzzle = 720,
        Sight = new(66, -14, 125),
        Feed = Belted(AmmoBox, new Handle(new Rigid((-20, -105, 140), Quaternion.Identity), 110, 84)),
        Lid = new(
            () => Shape.Group(
                Milled(Khaki, (10, 200), (16, 42), (26, 33), (26, 20)), Rail(40, 170, 42), Lettering(52, 40, 25, 16, Blued),
                Bar(56, Steel, (12, 26), (24, 34))),
            Hinge: (0, 28, 200),
            Latch: (-24, 30, 22)),
        Action = new(ActionKind.Charger, () => Wire(7, Polymer, (0, -12, 230), (-50, -12, 230)), (-44, -12, 230), 36),
        Left = Grips.Cradle(310, -22, 56, 56),
        Rest = (152, -122, 340),
        Kick = 1.1,
    };

    /// <summary>
    /// Height 58 is that of the notch and post in Mg34Body, and 230 is where the notch stands. The
    /// lid's two plates overlap from 96 to 98, so no slit shows between them.
    /// </summary>
    public static GunDesign Mg34() => new()
    {
        Body = Mg34Body,
        Muzzle = 830,
        Sight = new(58, 230, 330),
        Feed = Belted(Drum, new Handle(new Rigid((-78, -58, 140), Quaternion.Identity), 80, 84)),
        Lid = new(
            () => Shape.Group(
                Milled(Steel, (10, 98), (8, 34), (16, 27), (16, 12)), Milled(Steel, (96, 196), (17, 38), (27, 29), (27, 12)),
                Slab(14, Blued, (0, 20), (2, 27), (14, 31), (14, 20)),
                Chip(2.5, Blued, (100, 190), (36, 38.6)).Aside(-10).Repeat(3, (10, 0, 0)), Pins(54, 3, Bright, (108, 25), (186, 25))),
            Hinge: (0, 26, 196),
            Latch: (-12, 30, 16)),
        Action = new(ActionKind.Charger, () => Wire(6, Steel, (0, -6, 70), (-44, -6, 70)), (-40, -6, 70), 55),
        Left = Grips.Cradle(315, 0, 46, 46),
        Rest = (158, -128, 320),
        Kick = 1.15,
    };

    /// <summary>
    /// Both containers hang at (0, 0, 140), the Z at which their belts are drawn, and the left hand
    /// closes on the handle passed in. The remaining settings are common, so a change here alters
    /// both guns.
    /// </summary>
    static Feed Belted(Func<Shape> box, Handle handle) =>
        new(box, (0, 0, 140), Grips.Fist(handle)) { Draw = (-60, -35, 0), ShownAt = (140, -88, 600), ShownAngles = (-8, -30, -6) };

    /// <summary>
    /// The box, its rim and its lettering are shifted 20 to the left, but the belt is not: its
    /// points already stand where they should end up.
    /// </summary>
    static Shape AmmoBox() => Shape.Group(
        Bevelled(120, 5, Olive, Curves.Chamfered(6, (96, -160), (184, -160), (184, -56), (96, -56))).Aside(-20),
        Bar(124, Olive.Times(0.75), (93, 187), (-72, -54)).Aside(-20), Lettering(120, 112, -104, 16, 0xE0C050).Aside(-20),
        Belt(3, (-14, 22, 140), (-46, 16, 140), (-64, -14, 140), (-66, -50, 140)));

    /// <summary>
    /// The drum is modelled about the line X 0, Y -50, tilted around that line and only then moved,
    /// which puts its axis at X -74, Y -62. Its collar of radius 54 therefore tops out at -8, just
    /// below the belt's last point at -6.
    /// </summary>
    static Shape Drum() => Shape.Group(
        Shape.Group(
            Turned(Sand.Times(0.7), -50, (52, 92), (56, 96), (56, 108), (53, 110), (50, 176), (46, 182)), Collar(12, Steel, 88, 96, -50),
            Hoop(36, 41, Sand, 89, 93, -50, 14), Hoop(22, 26, Sand, 89, 93, -50, 14), Collar(54, Olive.Times(0.7), 140, 146, -50),
            Bar(12, Steel, (86, 118), (-8, 8)).Turn(0, 0, 40, (0, -50, 0))).Move(-74, -12, 0),
        Belt(3, (-14, 16, 140), (-46, 22, 140), (-74, -6, 140)));

    /// <summary>
    /// Rows must fit the part that they mark: seven slots from 258 at steps of 25 put the last at
    /// 408, and with its length of 16 it ends at 424, inside the rail's 440.
    /// </summary>
    static Shape SquadBody() => Shape.Group(
        Milled(Steel.Times(0.9), (-40, 240), (17, 22), (23, 16), (23, -38), (18, -45)), Scuffs(46, Steel, (-30, 200), (-34, 12), 9),
        Chip(36, Hollow, (100, 180), (20, 22.4)),
        Bar(50, Blued, (-30, 90), (-5, 5)), Slot(46, -16, -18, 36, 10, Blued),
        Pins(46, 3.4, Bright, (-26, -30), (-26, 12), (30, -26), (80, -26), (214, 6), (214, -28)),
        PistolGrip(Polymer), Trigger(Blued), Slab(30, Blued, (-40, 20), (-32, 38), (8, 42), (8, 20)), RingSight(-14, 38, 66, Blued),
        Hull(Khaki, 0.4, (-280, 16, -108, 40), (-200, 16, -84, 42), (-150, 8, -44, 38), (-40, 16, -40, 40)), ButtPad(-280, 16, -108, 40),
        Hull(Khaki, 0.55, (240, 4, -50, 54), (390, 4, -48, 56), (410, 0, -36, 46)),
        Groove(55, Hollow, 256, (-30, -16), thickness: 5).Row(9, 15),
        Milled(Blued, (244, 440), (8, 26), (19, 15), (19, 2)), Slot(38, 258, 9, 16, 7).Row(7, 25),
        Wire(4.5, Steel, (10, 14, 250), (34, 46, 256), (40, 60, 280)), Collar(11, Polymer, 274, 370, 61).Aside(40),
        Pipe(11, Steel, 430, 680), Pipe(9, Blued, 400, 560, -26), Bar(22, Blued, (536, 566), (-36, 14)),
        HoodedSight(552, 10, 66, Blued), FlashHider(720, Blued, radius: 13), Bipod(470, -44, 190, Blued));

    /// <summary>
    /// Fourteen rings of slots run from 266 to 669 along a jacket that spans 246 to 720. Odd rings
    /// are turned by 30 degrees, so that neighbouring holes are staggered. The barrel's last ring
    /// ends at 830, which has to agree with Muzzle.
    /// </summary>
    static Shape Mg34Body() => Shape.Group(
        Turned(Blued, 0, (20, -52), (25, -46), (25, -20), (22, -16), (22, 200), (27, 204), (27, 244), (23, 250)),
        Slab(30, Blued, (-20, -16), (110, -16), (100, -45), (-8, -45)), PistolGrip(Blued, panel: Cherry), Trigger(Blued),
        Bar(50, Steel, (96, 190), (2, 13)), Pins(40, 3.4, Bright, (10, -10), (40, -10)), Lettering(43.5, 0, 0, 12),
        Timber(Walnut, 0.3, (-290, 30, -104, 36), (-262, 16, -92, 38), (-190, 8, -50, 38), (-110, 14, -30, 38), (-50, 20, -22, 40)),
        Pipe(22, Steel, 246, 720),
        Shape.Many(14, i => Slot(43.4, 266 + i * 31, 0, 20, 10).Around(3, (0, 0, 1)).Turn(0, 0, i % 2 * 30)),
        Turned(Blued, 0, (24, 716), (24, 756), (13, 772), (12, 786), (22, 830)), Pipe(18, Hollow, 829, 830.4),
        Bar(14, Blued, (222, 240), (24, 48)), NotchSight(230, 44, 58, Blued), Bar(10, Blued, (696, 716), (20, 44)),
        PostSight(704, 42, 58, Blued),
        Bipod(500, -32, 220, Blued));
}
