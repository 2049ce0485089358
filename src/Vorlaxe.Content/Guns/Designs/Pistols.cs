/*
 * Builds two pistols on one handling layout. Sidearm joins a fixed frame to a separate slide that
 * the action moves. Both hands, the frame's grip and the magazine are placed from the single Butt
 * handle, so changing its position or rake moves them together. The barrel belongs to the frame
 * and stays put when the slide travels.
 */
using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The two sidearms.</summary>
static class Pistols
{
    /// <summary>
    /// Shared by the design's aiming line and the notch and post on both slides, which keeps them
    /// level.
    /// </summary>
    const double SightHeight = 22;

    static readonly Handle Butt = Handle.Raked((0, -66, 0), 16, 30, 50);

    public static GunDesign Service() => Sidearm(muzzle: 166, ServiceFrame, ServiceSlide);

    /// <summary>
    /// The muzzle distance is where the barrel pipe of M9Frame ends, and the kick replaces the 1.35
    /// set in Sidearm.
    /// </summary>
    public static GunDesign M9() => Sidearm(muzzle: 186, M9Frame, M9Slide) with { Kick = 1 };

    /// <summary>
    /// Points on the magazine go through Place.Carry, which gives gun coordinates from the grip's
    /// own, so they stay on the raked grip.
    /// </summary>
    static GunDesign Sidearm(double muzzle, Func<Shape> frame, Func<Shape> slide) => new()
    {
        Body = frame,
        Muzzle = muzzle,
        Sight = new(SightHeight, -14, 300),
        Action = new(ActionKind.Slide, slide, Travel: 36),
        Feed = new(Clip, Butt.Place.Carry((0, -62, 0)), Grips.Pinch(Butt.Place.Carry((0, -76, 4)), (0.6, 0.35, 0.7), (-0.5, -0.85, 0)))
        {
            // A direction needs the grip's rotation but not its position, hence Turned instead of
            // Carry. The magazine then slides out along the slant of the grip, and 112 exceeds its
            // length of 106.
            Draw = new Xyz(0, -112, 0).Turned(Butt.Place.Rotation), ShownAt = (70, -92, 500), ShownAngles = (-24, -32, -30),
        },
        Right = Grips.Firing(Butt),
        Left = Grips.Cupping(Butt),
        Ejector = (12, 12, 62),
        Rest = (56, -26, 350),
        Kick = 1.35,
        IsSidearm = true,
    };

    /// <summary>
    /// The base plate is added first so that it moves with the magazine. The lift of 40 comes
    /// before Placed and therefore runs along the raked grip, not straight up.
    /// </summary>
    static Shape Clip() =>
        Magazine(Steel, 106, 0, depth: 32, width: 20).Add(Bar(30, Polymer, (-23, 26), (-113, -104))).Move(0, 40, 0).Placed(Butt.Place);

    /// <summary>
    /// The brass-tinted block reaches y 14.6, above the dark port that ends at 14.2 on the slide.
    /// It shows through the port at rest and stays behind when the slide carries the port back.
    /// </summary>
    static Shape ServiceFrame() => Shape.Group(
        PistolGrip(Polymer, Butt, Olive),
        Hull(Olive, 0.3, (-38, -14, -18, 10), (-30, -12, -21, 22), (-12, -11, -30, 27)),
        Slab(27, Olive, (-22, -11), (158, -11), (158, -24), (152, -29), (92, -30), (34, -32), (28, -44), (-12, -44),
            (-14, -27), (-22, -21)),
        Trigger(Olive, floor: -31, z: 2),
        Groove(27, Hollow, 108, (-29, -23), thickness: 4).Row(4, 11),
        Pipe(7, Bright, 40, 166), Pipe(4.6, Hollow, 165, 166.4), Pipe(4, Steel, 100, 161, -15),
        Bar(15, Brass.Mix(Bright, 0.5), (48, 82), (2, 14.6)),
        Slab(31, Blued, (18, -12), (50, -12), (52, -17), (30, -17), (26, -20), (18, -19)),
        Slab(33, Blued, (-16, -13), (2, -13), (2, -17), (-12, -19)),
        Slab(7, Steel, (-22, -12), (-22, 3), (-27, 9), (-34, 9), (-35, 4), (-29, 0), (-28, -12)),
        Pins(27, 2.4, Bright, (66, -20), (8, -24)), Pins(31, 4, Blued, (30, -42)));

    /// <summary>
    /// The grooves, lettering and inlay take a width of 26, twice the slide's half width of 13, and
    /// need to follow it if the profile changes.
    /// </summary>
    static Shape ServiceSlide() => Shape.Group(
        Milled(Bright.Times(0.8), (-22, 162), (7, 14), (11.4, 11), (13, 7), (13, -11)),
        Groove(26, Hollow, -15, (-9, 6), lean: 3, thickness: 2.2).Row(7, 5),
        Groove(26, Hollow, 122, (-6, 6), lean: 3, thickness: 2.2).Row(5, 5),
        Lettering(26, 44, -2, 16, Blued), Scuffs(26, Bright, (26, 100), (-4, 4), 4),
        Inlay(26, Blued, (26, -10.5), (160, -10.5), (160, -7.5), (30, -7.5)),
        Chip(5, Blued, (-4, 44), (13, 14.3)), Chip(5, Blued, (88, 146), (13, 14.3)),
        Chip(18, Hollow, (46, 84), (4, 14.2)).Aside(2),
        Chip(14, Blued, (-22.5, -20), (-9, 8)),
        NotchSight(-14, 13, SightHeight, Blued),
        PostSight(150, 13, SightHeight, Blued));

    static Shape M9Frame() => Shape.Group(
        PistolGrip(Blued, Butt, Walnut),
        Hull(Blued, 0.3, (-38, -15, -19, 10), (-30, -12, -22, 22), (-12, -10, -30, 27)),
        Slab(27, Blued, (-22, -10), (166, -10), (166, -20), (150, -25), (92, -30), (34, -32), (28, -44), (-12, -44),
            (-14, -28), (-24, -23)),
        Trigger(Blued, floor: -31, z: 2),
        Pipe(8, Bright, 40, 186, 2), Pipe(4.6, Hollow, 185, 186.4, 2),
        Slab(31, Steel, (14, -11), (46, -11), (46, -16), (14, -18)),
        Slab(31, Steel, (66, -14), (88, -14), (88, -19), (70, -22)),
        Slab(7, Steel, (-22, -10), (-22, 4), (-28, 12), (-35, 11), (-36, 5), (-29, 0), (-28, -12)),
        Pins(32, 2.6, Brass, (0, -58), (-14, -106)));

    /// <summary>
    /// The high rear and front blocks are joined by a low slab whose top is near y 2 between z 70
    /// and 158. That leaves the frame's barrel, which rises to y 10, visible from above.
    /// </summary>
    static Shape M9Slide() => Shape.Group(
        Milled(Blued, (-22, 52), (5, 14), (11, 11), (14, 4), (14, -10)),
        Slab(28, Blued, (50, -10), (176, -10), (176, 2), (70, 1), (50, 8)),
        Milled(Blued, (158, 177), (5, 14), (10, 11), (13, 2), (13, -19)),
        Groove(28, Steel.Times(1.3), 8, (-8, 4), lean: 2, thickness: 1.4).Row(9, 3.6),
        Slab(35, Steel, (-16, 2), (-8, 8), (6, 2), (4, -2), (-12, -3)), Slot(28, -6, -6, 3.5, 3.5, NightRed),
        Lettering(28, 76, -6, 18),
        NotchSight(-14, 13, SightHeight, Blued, width: 20),
        PostSight(166, 13, SightHeight, Blued));
}
