/*
 * Builds the long scoped rifle and derives the short drum-fed one from it. Rebuilt copies the
 * design from Scoped and replaces what differs, so a change to the charger or the kick in Scoped
 * reaches both guns. Receiver models the shared shell and stock and takes the front end of the
 * handguard as a parameter, while each body adds its own bridge, sights and barrel.
 */
using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The G36 with a scope on its bridge, and the short one with twin drums.</summary>
static class G36Rifles
{
    static readonly Ink Navy = Ink.Shiny(0x323E4C, 0.25);

    /// <summary>
    /// The scope repeats the sight's -16 and 80, and the muzzle repeats the flash hider's 640; each
    /// pair has to change together.
    /// </summary>
    public static GunDesign Scoped() => new()
    {
        Body = () => Shape.Group(
            Receiver(Steel, Navy, 440),
            Pins(22, 3, Bright, (-12, 38), (20, 40), (252, 37)), Rail(150, 228, 57),
            Bevelled(22, 2, Navy, (-34, 26), (-14, 56), (230, 58), (290, 28), (262, 26), (222, 47), (50, 46), (36, 26)),
            Pipe(9, Steel, 436, 600), Collar(12, Blued, 500, 520), FlashHider(640, Blued)),
        Muzzle = 640,
        Sight = new(80, -16, 82) { Scope = () => ScopeTube(-16, 56, 80, 160, 19, Polymer.Times(1.3), Blued) },
        Feed = Feed.Box(() => Magazine(Ink.Shiny(0x7A6238, 0.6), 175, 26, width: 27, ribs: Brass), (0, -34, 136)),
        Action = Charger(),
        Left = Grips.Cradle(295, -2, 46, 60),
        Rest = (146, -124, 335),
        Kick = 0.8,
    };

    /// <summary>
    /// The fresh Sight carries no Scope, which is how the tube disappears. The feed grip follows
    /// the left drum: -122 is the feed point's -34 plus the drum axis at -88, 84 is twice the
    /// radius of 42, and -48 is the offset used in Drums.
    /// </summary>
    public static GunDesign Rebuilt() => Scoped() with
    {
        Body = () => Shape.Group(
            Receiver(Olive, Polymer.Times(1.2), 370),
            Slab(20, Blued, (-30, 26), (-26, 50), (300, 50), (322, 26), (296, 26), (286, 43), (20, 43), (10, 26)), Rail(-22, 296, 50),
            ReflexSight(40, 58, 90, Sand, NightGreen),
            Torch(300, 2, Sand).Aside(-35),
            Pipe(9, Steel, 366, 420), MuzzleBrake(470, Blued)),
        Muzzle = 470,
        Sight = new(90, 74, 170),
        Feed = Feed.Box(Drums, (0, -34, 136), depth: 66) with { Grip = Grips.Cradle(140, -122, 84, 84).Moved((-48, 0, 0)) },
        Left = Grips.Cradle(280, -2, 46, 60),
        Rest = (146, -128, 335),
    };

    /// <summary>
    /// The knob point lies near the left end of the crossbar, at z 207, midway between its 200 and
    /// 214.
    /// </summary>
    static Mechanism Charger() =>
        new(
            ActionKind.Slide, () => Shape.Group(Chip(12, Bright, (110, 214), (26, 33)), Bar(40, Polymer, (200, 214), (31, 40))),
            (-18, 36, 207), 70);

    /// <summary>
    /// Smaller discs reach further out, 32, 33 and then 35, so each shows as a ring on the drum's
    /// end. The central bar is 25 wide and bridges the gap of 12 left between the two drums.
    /// </summary>
    static Shape Drums() => Shape.Group(
        Bar(25, Polymer, (-30, 30), (-96, 0)),
        Shape.Group(Collar(42, Polymer, -32, 32, -88), Collar(33, Brass, -33, 33, -88), Collar(25, Blued, -35, 35, -88)).BothSides(48));

    /// <summary>
    /// The handguard tapers over its last 50 units, so end must exceed 248 to keep the hull
    /// sections in rising z. The slot count is truncated: 440 gives 6 and 370 gives 3.
    /// </summary>
    static Shape Receiver(Ink shell, Ink furniture, double end) => Shape.Group(
        Milled(shell, (-40, 200), (11, 28), (20, 18), (20, -18), (17, -26)),
        Slab(32, furniture, (-34, -22), (98, -22), (96, -46), (-6, -46), (-34, -34)),
        Slab(36, shell, (98, -20), (176, -20), (174, -68), (100, -76)), Groove(36, shell.Times(0.6), 112, (-64, -30), thickness: 4)
            .Row(4, 15),
        Hull(furniture, 0.55, (198, 28, -36, 47), (end - 50, 26, -30, 45), (end, 20, -20, 38)),
        Slot(46, 214, 3, 24, 9).Row((int)((end - 240) / 33), 33),
        Scuffs(40, shell, (-30, 170), (-14, 4)), Slot(40, 112, -2, 66, 10, shell.Times(0.6)),
        Chip(41.5, shell.Times(1.3), (-30, 190), (8, 11)), Lettering(40, 50, -8, 14),
        Pins(40, 3.4, Bright, (-26, -12), (104, -12), (186, -10)),
        PistolGrip(furniture), Trigger(furniture), Selector(32, 14, -34),
        Bevelled(30, 4, furniture, (-40, 24), (-280, 20), (-280, -110), (-256, -110), (-256, -8), (-70, -4), (-40, -4)),
        Bevelled(26, 4, furniture, (-40, -2), (-40, -28), (-150, -52), (-258, -110), (-258, -86), (-146, -32), (-70, -16)),
        Slab(16, furniture, (-160, -4), (-146, -4), (-146, -40), (-160, -46)), ButtPad(-280, 20, -110, 32));
}
