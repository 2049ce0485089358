/*
 * Builds the designs of three rifles from shared parts. A public factory picks a body, a muzzle
 * distance, a metal and a magazine and hands them to Carbine, which fills in the sight, feed,
 * charging handle and left hand they have in common. Bodies and magazines travel as delegates, so
 * asking for a design makes no geometry until one of them is invoked. Coordinates run x across, y
 * up and z towards the muzzle, and a number repeated between a design and its body has to be
 * changed in both places.
 */
using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>Three rifles on one receiver: the patrol rifle, the scoped AR-15 and the golden M4A1.</summary>
static class Carbines
{
    /// <summary>
    /// Height on which the scope, reflex sight and dot sight are seated. The Rail calls take their
    /// own 22, so moving the rail means changing this number as well.
    /// </summary>
    const double RailTop = 30;

    /// <summary>
    /// Sections read z, top, bottom, width, in rising z. Hull and Saddle in MarksmanBody both
    /// follow this array, while ButtPad repeats the first section's -290, 18 and -108 by hand.
    /// </summary>
    static readonly Section[] FixedStock = [(-290, 18, -108, 38), (-150, 18, -62, 38), (-28, 17, -26, 34)];

    /// <summary>
    /// The muzzle distance equals the z given to FlashHider in PatrolBody; if one moves alone, the
    /// muzzle point leaves the end of the modelled barrel.
    /// </summary>
    public static GunDesign Patrol() => Carbine(PatrolBody, muzzle: 590, Blued, () => Magazine(Polymer.Times(1.2), 175, 22, ribs: Brass));

    /// <summary>
    /// Starts from the common carbine and replaces Sight and Left, keeping its feed and charging
    /// handle. The scope tube repeats the sight's 62 and -6, so the aiming line and the tube stay
    /// together.
    /// </summary>
    public static GunDesign Marksman() => Carbine(MarksmanBody, muzzle: 690, Blued, () => Magazine(Bright.Times(0.7), 128, 6)) with
    {
        Sight = new(62, -6, 80) { Ink = Sand, Scope = () => ScopeTube(-6, RailTop, 62, 215, 22, Sand, Blued) },
        Left = Grips.Cradle(275, 0, 52, 52),
    };

    public static GunDesign Golden(Livery livery) =>
        Carbine(() => GoldenBody(livery), muzzle: 610, livery.Furniture, () => Magazine(livery.Furniture, 190, 26, ribs: livery.Glow));

    /// <summary>
    /// The feed point's z of 131 is the middle of the magazine well, which Receiver draws from 94
    /// to 168. The sight height of 64 is also the height passed to the sights in PatrolBody and
    /// GoldenBody.
    /// </summary>
    static GunDesign Carbine(Func<Shape> body, double muzzle, Ink metal, Func<Shape> magazine) => new()
    {
        Body = body,
        Muzzle = muzzle,
        Sight = new(64, 78, 170),
        Feed = Feed.Box(magazine, (0, -32, 131)),
        Action = new(ActionKind.Charger, () => ChargingHandle(metal), Knob: (-18, 18, -32), Travel: 55),
        Left = Grips.Cradle(268, -2, 44, 50),
    };

    /// <summary>
    /// The seven olive wraps alternate between 0.6 and 0.8 of the ink and sit at z -108 to -57.
    /// Being 9 long at a step of 8.5, they overlap by 0.5. Turn comes before Move so that each
    /// tilts about its own centre instead of swinging around the gun's origin.
    /// </summary>
    static Shape PatrolBody() => Shape.Group(
        Receiver(Steel, Sand, lower: Sand.Times(0.85)), SlidingStock(-30, Sand, Blued),
        Handguard(Sand, 390), Rail(170, 388, 22), Torch(320, 0, Polymer).Aside(34),
        Pipe(8.5, Bright.Times(0.7), 380, 550), Bar(20, Blued, (424, 450), (-12, 20)), Pipe(3, Copper, 380, 430, 15),
        FlashHider(590, Steel, radius: 12),
        Shape.Many(7, i => Collar(16.5, Olive.Times(0.6 + i % 2 * 0.2), 0, 9).Turn(0, 7, 0).Move(0, 0, -108 + i * 8.5)),
        Slab(18, Blued, (352, RailTop), (384, RailTop), (384, 38), (360, 40)),
        ReflexSight(44, RailTop, 64, Polymer.Times(1.15)));

    /// <summary>
    /// The handguard's ribs come from 19 points, 15 apart, whose radius shrinks by 0.2 a step and
    /// drops 3 more on odd ones: 27 at z 184, 23.8 at 199, 23.4 at 454.
    /// </summary>
    static Shape MarksmanBody() => Shape.Group(
        Receiver(Blued, Olive),
        Hull(Olive, 0.4, FixedStock), ButtPad(-290, 18, -108),
        Collar(29, Steel, 166, 184), Saddle(Rubber, 0.4, FixedStock, -190, -70),
        Turned(Olive, 0, [.. Enumerable.Range(0, 19).Select(i => (27 - i * 0.2 - i % 2 * 3, 184.0 + i * 15)), (16, 466)]),
        Pipe(9, Bright, 460, 650), FlashHider(690, Blued),
        Slab(12, Blued, (470, -16), (520, -16), (520, 14), (514, 48), (504, 48), (470, 14)),
        Inlay(12, Hollow, (486, 16), (511, 16), (508, 38)), SlingLoop(496, -22, Steel));

    /// <summary>
    /// The dark bore runs from 609 to 610.4, slightly past the 610 end of the suppressor, so its
    /// face does not share a plane with the metal. The glowing rings, radius 19.6, stand proud of
    /// the 19 body but below the 20.5 collars.
    /// </summary>
    static Shape GoldenBody(Livery livery) => Shape.Group(
        Receiver(Gold, livery.Furniture, rail: livery.Furniture), SlidingStock(-30, livery.Furniture, Gold),
        Handguard(Gold, 410, livery.Glow), Rail(170, 408, 22, livery.Furniture),
        Pipe(9, Blued, 400, 460),
        Turned(livery.Furniture, 0, (12, 436), (19, 444), (19, 604), (15, 610)), Pipe(7, Hollow, 609, 610.4),
        Collar(20.5, Gold, 446, 468), Collar(20.5, Gold, 586, 604),
        DotSight(56, RailTop, 64, livery.Furniture, livery.Glow), Hoop(17, 21.5, Gold, 52, 58, 64, 20),
        livery.Ornaments(glow => Shape.Group(
            Pipe(19.6, glow, 490, 495).Row(4, 24),
            Engraving(30, (-18, 160), (-6, 8), livery), Engraving(31, (100, 162), (-70, -52), livery),
            Filigree(42, -240, -130, 0, 12, glow))));

    /// <summary>
    /// The second Paint recolours just the faces that slope upwards, leaving the flat top and
    /// upright sides in plain metal. It has to come last, or the full coat would cover the worn
    /// edges.
    /// </summary>
    static Shape ChargingHandle(Ink metal) => Shape.Group(
        Chip(10, metal, (-30, 50), (14, 20)),
        Shape.Plan(7, 1.2, (-24, -40), (-20, -28), (-7, -24), (7, -24), (20, -28), (24, -40), (9, -36), (-9, -36)).Move(0, 14, 0)
            .Paint(metal).Paint(Worn(metal), face => face.Normal.Y is > 0.3f and < 0.9f));

    /// <summary>
    /// Without a lower ink the lower half takes the metal and the grip takes the furniture ink;
    /// with one, as in PatrolBody, the grip is Polymer. The bright bolt sits 0.4 further out than
    /// the dark port so that it shows in front of it.
    /// </summary>
    static Shape Receiver(Ink metal, Ink furniture, Ink? lower = null, Ink? rail = null) => Shape.Group(
        Milled(metal, (-26, 168), (9, 22), (10, 15), (15, 9), (15, -7), (13, -14)),
        Slab(25, lower ?? metal, (-32, 12), (-24, 12), (-24, -14), (166, -14), (166, -45), (-4, -45), (-14, -30), (-32, -22)),
        Slab(31, lower ?? metal, (94, -16), (168, -16), (168, -68), (171, -76), (92, -86), (94, -76)),
        Rail(-22, 168, 22, rail), Scuffs(30, metal, (-16, 146), (-5, 6), 5), Scuffs(31, metal, (98, 146), (-72, -54), 4),
        PistolGrip(lower is null ? furniture : Polymer), Trigger(metal), Selector(25, 14, -28),
        Slab(5, Blued, (80, -6), (90, -6), (90, -36), (82, -36), (84, -18), (79, -16)).Aside(-15),
        Pins(25, 3, Bright, (-14, -20), (48, -34), (64, -30)), Pins(31, 3.2, Bright, (160, -22)),
        Lettering(31, 106, -40, 14), Lettering(31, 106, -48, 9), Slot(31, 146, -58, 12, 12, Blued),
        Chip(3, Hollow, (70, 146), (-5, 9)).Aside(14), Chip(3, Bright, (78, 128), (-2, 7)).Aside(14.4),
        Pipe(6, metal, -14, 34, 4).Aside(18), SlingLoop(-38, -14, Steel).Aside(-16));

    /// <summary>
    /// Vent counts follow the length, and the casts drop any partial vent: an end of 390 gives 5
    /// slots and 7 diagonal cuts, 410 gives 6 and 8.
    /// </summary>
    static Shape Handguard(Ink ink, double end, Ink? vents = null) => Shape.Group(
        Milled(ink, (172, end), (10, 22), (22, 10), (22, -12), (10, -27)),
        Collar(21, Blued, 164, 176),
        Slot(44, 186, -1, 28, 8, vents).Row((int)((end - 182) / 38), 38),
        Chip(5, vents ?? Hollow, (190, 208), (0, 23)).Turn(0, 0, 45).Mirrored().Row((int)((end - 186) / 28), 28));
}
