/*
 * Builds three heavy weapons, each from a factory that ties a body to its feed, sight and hands.
 * The handles are shared fields: the body models a grip from one and the left hand closes on the
 * same one, so moving the handle moves both. The minigun's barrels live in Rotor, apart from its
 * body, so that the action can move them. Magazines, rocket and fuel bottle are modelled in the
 * gun's own coordinates, already in their loaded place.
 */
using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The minigun, the rocket launcher and the flamethrower.</summary>
static class HeavyGuns
{
    /// <summary>Where the minigun's six barrels are about its axis.</summary>
    public static readonly Xyz[] BarrelsOfRotor = [.. Enumerable.Range(0, 6).Select(i => new Xyz(0, 27, 0).Turned(0, 0, i * 60))];

    /// <summary>
    /// Read by Minigun for the left hand and by MinigunBody for the fore grip. The steel wire in
    /// that body ends beside it with coordinates of its own, so it does not follow a change here.
    /// </summary>
    static readonly Handle SideHandle = Handle.Raked((-108, -4, 270), -6, 32, 34);
    static readonly Handle LauncherGrip = Handle.Raked((0, -68, 150), 4, 32, 34);
    static readonly Handle LanceGrip = Handle.Raked((0, -62, 300), -8, 32, 34);
    static readonly Ink Hazard = 0xC09A30;

    /// <summary>
    /// The feed's fist is centred on the ammunition box: x -70 is the box's sideways offset and z
    /// 110 the middle of its 56 to 164.
    /// </summary>
    public static GunDesign Minigun() => new()
    {
        Body = MinigunBody,
        Muzzle = 760,
        Sight = new(104, 150, 260),
        Feed = new(MinigunBox, (-40, -40, 110), Grips.Fist(new Handle(new Rigid((-70, -120, 110), Quaternion.Identity), 110, 100)))
        {
            // Draw heads left and down, towards the side on which the box hangs, so the box leaves
            // without crossing the gun.
            Draw = (-60, -40, 0), ShownAt = (90, -70, 600), ShownAngles = (-10, -26, -14),
        },
        Action = new(ActionKind.Rotor, Rotor),
        Left = Grips.Fist(SideHandle),
        Ejector = (50, -20, 120),
        Rest = (196, -152, 380),
    };

    /// <summary>
    /// Sight.X matches the -30 by which the reflex sight is set aside in LauncherBody. Draw is
    /// forward because the rocket loads from the front: its stem starts at z 200, and 170 brings
    /// that to 370, clear of the tube's end at 340.
    /// </summary>
    public static GunDesign RocketLauncher() => new()
    {
        Body = LauncherBody,
        Muzzle = 340,
        Sight = new(62, 24, 170) { X = -30 },
        Feed = new(Rocket, (0, 0, 340), Grips.Cradle(400, 0, 40, 40))
        {
            Draw = (0, 0, 170), IsSpent = true, ShownAt = (60, -110, 560), ShownAngles = (-12, -34, -10),
        },
        Left = Grips.Fist(LauncherGrip),
        Rest = (176, -98, 370),
        Kick = 3,
    };

    /// <summary>
    /// The fist lies on the axis of the tilted bottle. A point 94 down the bottle, turned by -16
    /// degrees and lowered by 30, lands near (-26, -120), and 76 is twice the bottle's radius of
    /// 38.
    /// </summary>
    public static GunDesign Flamethrower() => new()
    {
        Body = FlamethrowerBody,
        Muzzle = 640,
        Sight = new(58, 34, 150),
        Feed = new(
            FuelBottle, (0, -30, 160), Grips.Fist(new Handle(new Rigid((-26, -120, 160), (0, 0, -16)), 76, 76)))
        { ShownAt = (90, -40, 520) },
        Left = Grips.Fist(LanceGrip),
        Rest = (150, -104, 340),
        Kick = 0.5,
    };

    /// <summary>
    /// Modelled around x 0, y 0, the line it spins on. The barrels, 9 in radius and 27 out, reach
    /// 36, so the collars of 41 to 43 enclose them. Each hazard chip passes right through and marks
    /// two opposite sides.
    /// </summary>
    static Shape Rotor() => Shape.Group(
        Shape.Group(BarrelsOfRotor.Select(at => Shape.Group(Pipe(9, Steel.Times(1.2), 260, 760), Pipe(5.5, Hollow, 759, 760.4)).Move(at))),
        Pipe(10, Hollow, 260, 720), Collar(43, Blued, 262, 310), Collar(41, Blued, 470, 488), Collar(41, Blued, 600, 614),
        Collar(42, Blued, 700, 742),
        Chip(10, Hazard, (706, 736), (-41.6, 41.6)), Chip(10, Hazard, (472, 486), (-40.6, 40.6)));

    /// <summary>
    /// The housing ends at z 262, exactly where Rotor's first collar begins. A rib chip crosses the
    /// full diameter, so 7 copies make 14 ribs. The green lights start at z -32.5, half a unit
    /// nearer the player than the dark panel behind them.
    /// </summary>
    static Shape MinigunBody() => Shape.Group(
        Chip(5, Steel, (-12, 36), (-46, 46)).Around(7, (0, 0, 1)), Pins(110, 4, Bright, (63, 0), (177, 0)),
        Turned(Blued, 0, (30, -30), (44, -16), (44, 40), (52, 48), (52, 190), (47, 196), (47, 262)),
        Collar(55, Steel, 56, 70), Collar(55, Steel, 170, 184), Collar(50, Hazard, 236, 246),
        Chip(7, Steel, (76, 164), (-55, 55)).Around(5, (0, 0, 1)),
        Shape.Group(
            Collar(24, Scarlet.Times(0.7), 10, 150, 30), Collar(18, Steel, -2, 12, 30), Collar(25.5, Blued, 30, 38, 30).Row(2, 80))
            .Aside(56),
        Bar(40, Blued, (50, 200), (46, 62)), Rail(56, 196, 62), ReflexSight(116, 70, 104, Blued),
        Bar(30, Blued, (-16, 100), (-50, -30)), PistolGrip(Polymer), Trigger(Blued),
        Wire(9, Steel, (-36, -26, 250), (-80, -74, 270), (-108, -70, 276)), ForeGrip(SideHandle, Rubber),
        Wire(2.6, Scarlet, Curves.Through(3, (56, 30, 0), (50, 26, -26), (34, 12, -42), (16, 4, -32))),
        Hoop(22, 27, Steel, -35, -28, 0, 14), Pipe(3, Bright, -24, -20, 36).Around(6, (0, 0, 1)),
        Chip(30, Hollow, (-32, -29), (0, 12)), Chip(4, NightGreen, (-32.5, -29), (2, 10)).Aside(-10).Repeat(4, (6, 0, 0)));

    /// <summary>
    /// The hazard band is 4 wider than the box, so it stands 2 proud on either side. The belt's
    /// last point, at y -72, meets the top of the box.
    /// </summary>
    static Shape MinigunBox() => Shape.Group(
        Bevelled(120, 5, Olive, Curves.Chamfered(8, (56, -180), (164, -180), (164, -72), (56, -72))).Aside(-70),
        Bar(124, Hazard, (54, 166), (-96, -86)).Aside(-70),
        Belt(4, (-44, 26, 116), (-84, 14, 116), (-104, -28, 116), (-104, -72, 116)));

    /// <summary>
    /// Dark discs overshoot both ends of the tube by 0.4 so that the openings show. The six cloth
    /// wraps tilt by -6 and 6 in turn, and being 17 long at a step of 15 they overlap by 2.
    /// </summary>
    static Shape LauncherBody() => Shape.Group(
        Turned(Blued, 0, (42, -560), (24, -450), (21, -380), (21, 326), (25, 328), (25, 340)),
        Pipe(37, Hollow, -560.4, -559), Pipe(19, Hollow, 339, 340.4),
        Timber(Walnut, 0, (-330, 24, -24, 48), (-310, 33, -33, 66), (-110, 33, -33, 66), (-90, 29, -29, 58), (-46, 29, -29, 58)),
        Timber(Walnut, 0, (70, 24, -24, 48), (76, 28, -28, 56), (204, 28, -28, 56)),
        Collar(34.5, Steel, -296, -284), Collar(30.5, Steel, -72, -62), Collar(29.5, Steel, 86, 94), Collar(29.5, Steel, 182, 190),
        Shape.Many(
            6, i => Collar(34.5, Sand.Times(0.7 + 0.25 * Noise.Of(i, 1)), 0, 17).Turn(0, i % 2 * 12 - 6, 0).Move(0, 0, -206 + i * 15)),
        Slab(24, Steel, (-16, -16), (96, -16), (92, -45), (-8, -45)), Pins(24, 3, Bright, (10, -34), (70, -34)),
        PistolGrip(Walnut), Trigger(Steel), ForeGrip(LauncherGrip, Walnut),
        Collar(25, Steel, -30, -18), Collar(25, Steel, 44, 56), Collar(25, Steel, 286, 312), Lettering(42, 226, -2, 14, Hazard),
        Bar(10, Steel, (-26, 56), (-12, 30)).Aside(-27), Pins(12, 4, Bright, (-14, 0), (44, 0)).Aside(-27),
        ReflexSight(-10, 28, 62, Olive, Ink.Glowing(0xFFB030)).Aside(-30), HoodedSight(300, 22, 56, Blued));

    /// <summary>
    /// Just the stem, radius 15, fits the bore of 19; the wider head starts at z 340, level with
    /// the launcher's muzzle.
    /// </summary>
    static Shape Rocket() => Shape.Group(
        Pipe(15, Sand, 200, 344),
        Turned(Olive, 0, (19, 340), (19, 430), (24, 446), (43, 520), (43, 556), (14, 670), (11, 690)),
        Pipe(43.5, Hazard, 528, 538), Collar(21, Steel, 412, 428), Turned(Bright, 0, (11, 690), (10, 712), (0, 722)));

    /// <summary>
    /// The two blued end plates are one shape repeated 254 further on, overlapping the tank housing
    /// at both ends. Fade is applied to the nozzle before grouping, so the heat tint touches
    /// nothing else. The pilot flame starts at the copper wire's last point.
    /// </summary>
    static Shape FlamethrowerBody() => Shape.Group(
        Milled(Scarlet.Times(0.75), (-40, 220), (13, 26), (24, 15), (24, -20), (15, -32)), Scuffs(48, Steel, (-24, 190), (-16, 12), 12),
        Milled(Blued, (-46, -30), (13, 28), (26, 16), (26, -21), (16, -34)).Row(2, 254), Rail(60, 200, 26),
        Wire(4.5, Copper, (-19, 26, -28), (-19, 26, 208)).Mirrored(), Bar(50, Steel, (4, 12), (20, 32)).Row(2, 130),
        Valve().Move(-25, -4, -6),
        Groove(48.4, Hazard, 50, (-16, 10), lean: 14, thickness: 9).Row(5, 20),
        Pins(48, 3.4, Bright, (-26, 4), (-26, -12), (204, 4), (204, -12)),
        Bar(28, Blued, (-12, 96), (-46, -28)), PistolGrip(Rubber), Trigger(Blued), Collar(20, Brass, 140, 180, -30),
        Pipe(14, Steel, 216, 600), Collar(22, Blued, 280, 320), ForeGrip(LanceGrip, Rubber),
        Turned(Steel, 0, (16, 380), (31, 396), (31, 580), (22, 600), (28, 640)).Fade(0x2A2230, (0, 0, 480), (0, 0, 640)),
        Chip(7, Ink.Glowing(0xFF7020, 0.8), (410, 436), (-31, 31)).Around(7, (0, 0, 1)).Row(4, 42), Pipe(23, Hollow, 639, 640.4),
        Wire(4, Copper, (-20, 16, 210), (-30, 22, 250), (-36, 14, 380), (-36, -14, 590), (-14, -30, 650)),
        Shape.Spike((-14, -30, 650), (-4, -12, 696), 6, 6).Paint(Ink.Glowing(0x58A8FF)),
        Gauge().Turn(24, 18, 0).Move(-46, 20, 170), Wire(5, Brass, (-14, 0, 180), (-44, 16, 178)),
        Wire(11, Rubber, Curves.Through(3, (0, -4, -36), (0, -10, -110), (10, -70, -170), (20, -170, -150))),
        Collar(15, Steel, -66, -38, -4),
        RingSight(34, 26, 58, Blued), HoodedSight(360, 12, 58, Blued));

    /// <summary>
    /// Move comes before Turn so that the wheel is lifted off its seat and then laid to the left:
    /// (0, 11, 0) becomes (-11, 0, 0), and the body's own move puts it at x -36.
    /// </summary>
    static Shape Valve() => Shape.Group(Shape.Torus(13, 2.4, 10, 4), Shape.Box(3, 2, 26).Around(3), Shape.Cylinder(4, 14, 6).Move(0, -5, 0))
        .Paint(Brass).Smooth().Move(0, 11, 0).Turn(0, 0, 90);

    /// <summary>
    /// The dial faces the player along negative z, so its layers step that way: face at -0.4, marks
    /// at -0.7, needle at -1. A new layer has to lie further out to be seen.
    /// </summary>
    static Shape Gauge() => Shape.Group(
        Collar(20, Brass, 0, 12), Pipe(16.5, Ink.Glowing(0xC8C0A8, 0.3), -0.4, 1),
        Chip(1, Hollow, (-0.7, 0), (12, 15.5)).Around(10, (0, 0, 1)), Chip(1.6, NightRed, (-1, 0), (-3, 13)).Turn(0, 0, -40));

    /// <summary>
    /// The coats rely on order and on the bottle's own upright coordinates, so they precede Turn
    /// and Move. The profile points at -130 and -104 leave the radius at 38 and exist to cut the
    /// wall into a separate band, whose faces centre on -117 and take the hazard ink.
    /// </summary>
    static Shape FuelBottle() => Shape.Lathe(14, (28, -170), (38, -160), (38, -130), (38, -104), (38, -62), (28, -42), (13, -34), (13, 0))
        .Paint(Scarlet).Paint(Hazard, face => face.Y is > -130 and < -104).Paint(Brass, face => face.Y > -36).Smooth(40)
        .Turn(0, 0, -16).Move(0, -30, 160);
}
