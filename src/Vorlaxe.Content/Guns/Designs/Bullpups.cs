/*
 * Describes two rifles that take their magazines behind the grip, at the shared point Well. Each
 * body starts from a table of cross-sections, and its rubber and seams are laid over stretches of
 * the same table, so they follow the shell when it is reshaped. Behind builds the feed for both,
 * and the design methods join body, optic, feed and hand positions.
 */
using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The rifles whose magazines sit behind the grip.</summary>
static class Bullpups
{
    /// <summary>
    /// Passed both to the left hand and to the shape of the fore-grip, so that the fist closes
    /// where the grip is drawn.
    /// </summary>
    static readonly Handle AugForeGrip = Handle.Raked((0, -72, 200), -4, 32, 34);
    /// <summary>
    /// The negative Z puts the magazine on the stock's side of the pistol grip; both bodies draw
    /// their wells around this point.
    /// </summary>
    static readonly Xyz Well = (0, -40, -128);

    /// <summary>
    /// Sections read as Z, top, bottom and width, and run from the butt forwards. The butt pad
    /// repeats the first one by hand, so a change there has to be made twice.
    /// </summary>
    static readonly Section[] AugStock =
    [
        (-310, 26, -104, 42), (-230, 28, -92, 48), (-176, 28, -60, 50), (-80, 28, -56, 50), (-30, 24, -46, 46), (90, 6, -46, 42),
        (124, 0, -34, 34),
    ];

    /// <summary>
    /// The front jacket in F2000Body ends at 322, the last section here; if the shell is shortened,
    /// that range has to follow.
    /// </summary>
    static readonly Section[] F2000Shell =
    [
        (-300, 28, -108, 46), (-220, 32, -100, 54), (-176, 34, -66, 56), (-70, 34, -58, 56), (-20, 34, -46, 54), (200, 32, -42, 54),
        (290, 22, -28, 46), (322, 12, -14, 30),
    ];

    /// <summary>
    /// The scope tube starts at -40 on height 76, the figures that Sight begins with, and 470 is
    /// also the end of the flash hider.
    /// </summary>
    public static GunDesign Aug() => new()
    {
        Body = AugBody,
        Muzzle = 470,
        Sight = new(76, -40, 80) { Scope = () => ScopeTube(-40, 54, 76, 210, 18, Blued) },
        Feed = Behind(() => Magazine(Ink.Shiny(0x6E5A38, 0.6), 165, 22, ribs: Brass)),
        Action = new(ActionKind.Charger, () => Wire(6.5, Polymer, (-14, 18, 150), (-42, 32, 146)), (-38, 30, 147), 80),
        Left = Grips.Fist(AugForeGrip),
        Ejector = (24, 6, -120),
        Rest = (146, -114, 385),
        Kick = 0.85,
    };

    /// <summary>
    /// Height 76 is the axis on which F2000Optic turns its eyepiece. Kick is left out here, so this
    /// rifle keeps the default of GunDesign.
    /// </summary>
    public static GunDesign F2000() => new()
    {
        Body = F2000Body,
        Muzzle = 400,
        Sight = new(76, -70, 80) { Scope = F2000Optic },
        Feed = Behind(() => Magazine(Steel, 160, 18)),
        Action = new(ActionKind.Charger, () => Wire(6.5, Polymer, (-14, 18, 190), (-44, 22, 190)), (-40, 22, 190), 80),
        Left = Grips.Cradle(215, -62, 54, 56),
        Ejector = (24, 14, 270),
        Rest = (152, -124, 405),
    };

    /// <summary>
    /// Takes the settings that Feed.Box works out and replaces two of them, so changes to that
    /// method still reach both rifles.
    /// </summary>
    static Feed Behind(Func<Shape> magazine) => Feed.Box(magazine, Well) with { ShownAt = (175, -52, 470), ShownAngles = (-8, -40, -24) };

    /// <summary>
    /// Eleven ridges at steps of 15 run from -280 to -124, inside the rubber saddle's -290 to -110,
    /// and stand 1.6 proud so that they show above it.
    /// </summary>
    static Shape AugBody() => Shape.Group(
        Hull(Olive, 0.35, AugStock),
        Saddle(Rubber, 0.35, AugStock, -290, -110), Jacket(Olive.Times(0.6), 0.35, AugStock, -62, -58),
        Saddle(Rubber.Times(1.4), 0.35, AugStock, -280, -274, proud: 1.6).Row(11, 15),
        ButtPad(-310, 26, -104, 42), Slab(34, Olive, (-168, -50), (-88, -50), (-92, -78), (-164, -74)),
        Milled(Bright.Times(0.6), (-50, 180), (9, 30), (20.5, 19), (20.5, -14)), Pins(41, 3, Blued, (-20, 14), (20, 12), (168, 4)),
        Slab(16, Steel, (-30, 26), (-14, 56), (130, 56), (176, 24), (146, 24), (118, 46), (20, 46), (12, 26)),
        PistolGrip(Olive), Slab(6, Polymer, (40, -44), (58, -44), (54, -70), (44, -66)),
        Slab(14, Olive, (112, -36), (122, -36), (84, -142), (-22, -152), (-24, -142), (76, -132)),
        Slot(50, -170, -18, 70, 14, Polymer), Scuffs(50, Olive, (-230, -90), (-28, -8)), Slot(41, 50, 13, 104, 5),
        Lettering(49, -80, -16, 11), Pins(46, 5, Polymer, (10, -30), (-250, -30)),
        Turned(Blued, 0, (14, 176), (14, 230), (9.5, 240), (9, 430)), Collar(15, Steel, 182, 188).Row(4, 11), Pipe(7, Steel, 176, 256, 18),
        Bar(22, Blued, (184, 218), (-32, -8)), ForeGrip(AugForeGrip, Olive), FlashHider(470, Blued));

    /// <summary>
    /// The rubber saddle stops at -84, where the darker seam takes over up to -80. The tube under
    /// the barrel has its own axis at -60, and its dark mouth ends 0.4 beyond the rim so that the
    /// two faces do not coincide.
    /// </summary>
    static Shape F2000Body() => Shape.Group(
        Hull(Sand, 0.45, F2000Shell),
        Saddle(Polymer, 0.45, F2000Shell, -280, -84), Jacket(Polymer, 0.45, F2000Shell, 286, 322),
        Jacket(Sand.Times(0.55), 0.45, F2000Shell, -84, -80), Jacket(Sand.Times(0.55), 0.45, F2000Shell, 76, 80),
        Bar(26, Steel, (-190, -110), (30, 38)), Chip(20, Blued, (-180, -176), (36, 39)).Row(6, 11),
        Slot(56, -180, -18, 76, 18, Sand.Times(0.6)),
        ButtPad(-300, 28, -108, 46), Slab(36, Sand, (-170, -56), (-86, -54), (-92, -86), (-166, -84)),
        PistolGrip(Sand), Trigger(Sand), Bevelled(26, 4, Sand, (-20, -132), (-18, -150), (-70, -146), (-96, -80), (-80, -60), (-58, -126)),
        Slot(54, 90, 6, 110, 6), Groove(54, Hollow, -60, (-16, 2), lean: 8, thickness: 5).Row(5, 14), Lettering(54, 30, -12, 12, Blued),
        Pins(55, 4, Blued, (-200, -20), (-90, -12), (206, -12)),
        Hull(Polymer, 0.4, (94, -36, -84, 42), (130, -34, -92, 54), (270, -26, -90, 54)),
        Groove(54, Hollow, 150, (-68, -54), thickness: 4).Row(8, 14),
        Turned(Blued, -60, (25, 268), (25, 350), (23, 352)), Pipe(20, Hollow, 351, 352.4, -60), Collar(26.5, Brass, 322, 332, -60),
        Pipe(9, Steel, 318, 360), FlashHider(400, Blued));

    /// <summary>
    /// The four green marks are 46.4 wide against the window's 46, which lifts them 0.2 off it on
    /// either side. They start at -16, -3, 10 and 23, so the last ends at 31, within the window's
    /// end at 40.
    /// </summary>
    static Shape F2000Optic() => Shape.Group(
        Turned(Polymer, 76, (20.5, -62), (20.5, -36), (23, -30)), Collar(23, Steel, -50, -42, 76),
        Milled(Polymer.Times(1.25), (-34, 90), (11, 100), (23, 89), (23, 56), (19, 48), (19, 30)),
        Bevelled(44, 6, Polymer.Times(1.25), (84, 98), (170, 84), (214, 40), (214, 28), (84, 28)),
        Slab(30, Polymer, (-64, 30), (-34, 54), (-30, 30)),
        Slot(46, -22, 74, 62, 18), Slot(46.4, -16, 74, 8, 8, NightGreen).Row(4, 13), Lettering(46, -20, 59, 12),
        Pins(48, 9, Steel, (66, 72)), Pins(38, 3, Bright, (-22, 39), (24, 39), (70, 39)), Rail(-28, 84, 100));
}
