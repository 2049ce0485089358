/*
 * Describes two bolt-action rifles, one dressed by a livery and one with fixed materials. Both
 * take their action from Bolt, which differs between them only in the colour of the knob, while
 * their stocks and barrels are drawn by separate functions. The sniper's trimmings go through
 * livery.Ornaments, which hands the glow to the function that draws them. Muzzle and sight figures
 * in the designs repeat positions used in the shapes.
 */
using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The rifles that are worked by hand after every shot.</summary>
static class BoltRifles
{
    /// <summary>
    /// Serves as the end of the handle's wire, the centre of its ball and the point given to the
    /// mechanism, so moving it here keeps all three together.
    /// </summary>
    static readonly Xyz Knob = (46, -22, 22);

    /// <summary>
    /// Aiming height 60 and the scope's axis are the same number, as they must be for the eye to
    /// look through the tube. Without a glow the scope's light falls back to NightRed and its trim
    /// to steel.
    /// </summary>
    public static GunDesign Sniper(Livery livery) => new()
    {
        Body = () => Shape.Group(Chassis(livery), HeavyBarrel(livery.Metal), livery.Ornaments(Ornaments)),
        Muzzle = 860,
        Sight = new(60, -10, 56)
        {
            Scope = () => ScopeTube(-10, 26, 60, 330, 29, livery.Metal, livery.Glow is null ? Steel : livery.Furniture)
                .Add(livery.Ornaments(glow => Pipe(29.5, glow, 272, 277, 60).Row(2, 14))),
            Ink = livery.Metal,
            Light = livery.Glow ?? NightRed,
        },
        Feed = Feed.Box(() => Magazine(livery.Metal, 78, 0, depth: 86, width: 26), (0, -22, 146), depth: 80, lean: 0),
        Action = Bolt(Polymer),
        Left = Grips.Cradle(315, -28, 50, 48),
        Rest = (130, -112, 320),
        Kick = 2.8,
    };

    /// <summary>
    /// Four cartridges at steps of 10 downwards stand in for a magazine, at heights 2, -8, -18 and
    /// -28, held in a pinch. Right is set because this stock has no pistol grip for the hand to
    /// close on.
    /// </summary>
    public static GunDesign Kar98() => new()
    {
        Body = Kar98Body,
        Muzzle = 800,
        Sight = new(56, -14, 60) { Scope = () => ScopeTube(-14, 14, 56, 250, 20, Blued, Steel) },
        Feed = new(
            () => Cartridge(76, 5.5).Repeat(4, (0, -10, 0)).Move(0, 2, 84), (0, 0, 120),
            Grips.Pinch((-4, 8, 112), (0.75, 0.1, 0.65), (-0.4, 0.9, 0)))
        {
            Draw = (-46, 48, 0), IsSpent = true, ShownAt = (95, -82, 500), ShownAngles = (-10, -26, 16),
        },
        Action = Bolt(Steel),
        Right = Grips.OnStock(),
        Left = Grips.Cradle(310, -16, 42, 46),
        Rest = (126, -118, 320),
        Kick = 2.4,
    };

    /// <summary>
    /// All parts are drawn in one group around the bore's axis, so the bolt, its handle and its
    /// ball move as one piece. Both rifles share the knob's position and the travel of 85.
    /// </summary>
    static Mechanism Bolt(Ink knob) => new(
        ActionKind.Bolt,
        () => Shape.Group(
            Pipe(9, Bright, -8, 150), Collar(11.5, Steel, -10, 8), Collar(9, Blued, -24, -8), Pipe(2.5, Scarlet, -27, -22),
            Slab(4, Steel, (-20, 6), (-10, 6), (-12, 16), (-20, 18)).Turn(0, 0, 50),
            Wire(4, Bright, (0, 0, 26), (26, -2, 26), Knob), Shape.Sphere(10).Move(Knob).Paint(knob).Smooth()),
        Knob,
        Travel: 85);

    /// <summary>
    /// The stock is one outline that doubles back on itself to leave the hollow behind the grip, so
    /// the order of its points matters. The three side slots start at 262, 310 and 358, and the
    /// last ends at 392, short of the fore-end's slope.
    /// </summary>
    static Shape Chassis(Livery livery) => Shape.Group(
        Milled(livery.Metal, (10, 226), (9, 18), (17, 10), (17, -14)), Rail(20, 222, 18, livery.Metal),
        Bevelled(48, 5, livery.Furniture,
            (-10, -12), (430, -8), (440, -20), (420, -50), (210, -56), (200, -66), (94, -66), (92, -46), (-10, -46)),
        Bevelled(38, 5, livery.Furniture,
            (0, -12), (-290, -10), (-290, -140), (-220, -140), (-190, -116), (-110, -116), (-50, -148), (-10, -146),
            (-16, -126), (-60, -118),
            (-92, -92), (-92, -62), (-60, -44), (0, -44)),
        PistolGrip(livery.Furniture), Trigger(livery.Metal),
        Hull(Polymer, 0.4, (-250, 14, -18, 42), (-130, 14, -18, 42), (-112, 4, -14, 36)), ButtPad(-296, -6, -142),
        Bar(30, livery.Metal, (-298, -288), (-138, -10)),
        Slot(48, 262, -26, 34, 9, livery.Glow).Row(3, 48), Lettering(34, 110, -2, 16),
        Slot(48, 60, -34, 130, 20, livery.Furniture.Times(0.7)),
        Scuffs(48, livery.Furniture, (0, 380), (-42, -18)),
        Pins(48, 3.6, Bright, (30, -30), (120, -42), (226, -34), (408, -28)), Pins(38, 3.6, Bright, (-130, -50), (-250, -50), (-250, -110)),
        Bipod(420, -54, 190, livery.Metal));

    /// <summary>
    /// Each dark strip passes right through the barrel and shows on two sides, so three of them
    /// make six flutes. Their reach of 12.6 must exceed the barrel's radius, which is about 12.5 at
    /// 460, or they would sink into the steel there.
    /// </summary>
    static Shape HeavyBarrel(Ink metal) => Shape.Group(
        Turned(metal, 0, (16, 224), (16, 270), (13, 300), (11.5, 800)),
        Chip(3, Hollow, (460, 740), (-12.6, 12.6)).Around(3, (0, 0, 1)),
        MuzzleBrake(860, metal));

    /// <summary>
    /// The ring group is 42 long and repeats at 470, 570 and 670, so it ends at 712, before the
    /// barrel does at 800. Its glowing middle is thinner than the gold collars and sits recessed
    /// between them.
    /// </summary>
    static Shape Ornaments(Ink glow) => Shape.Group(
        Filigree(48.4, 66, 186, -34, 14, Gold), Filigree(38, -270, -110, -76, 26, Gold), Filigree(34, 24, 104, 0, 11, glow),
        Inlay(48, glow, (0, -19), (424, -15), (424, -17), (0, -21)),
        Shape.Group(Collar(18, Gold, 470, 482), Pipe(15.5, glow, 482, 500), Collar(18, Gold, 500, 512)).Row(3, 100));

    /// <summary>
    /// The bands have to enclose both pieces of wood. At Z 500 the lower one is about 35.3 wide
    /// with its bottom near -29.3 and the upper one reaches 15, so a band 38 wide from -32 to 18
    /// clears them by some 3.
    /// </summary>
    static Shape Kar98Body() => Shape.Group(
        FieldStock(Walnut),
        Timber(Walnut, 0.3, (20, -2, -46, 36), (90, -2, -48, 44), (230, 0, -42, 44), (420, 0, -32, 38), (660, 0, -24, 30)),
        Timber(Walnut.Times(1.15), 0.1, (310, 17, -12, 33), (500, 15, -12, 30)),
        Hull(Steel, 0.3, (-316, -29, -153, 41), (-308, -29, -153, 41)),
        Collar(15, Steel, 6, 76), Collar(17, Steel, 166, 220), Chip(27, Steel, (70, 170), (-8, 3)), Lettering(33, 176, 0, 9),
        Turned(Blued, 0, (13, 220), (10, 320), (8.5, 800)), Pipe(4.5, Hollow, 799, 800.4),
        Slab(20, Steel, (236, 8), (306, 8), (306, 18), (240, 24)),
        Hull(Steel, 0.3, (498, 18, -32, 38), (514, 18, -32, 38)), Hull(Steel, 0.3, (632, 12, -27, 34), (668, 12, -26, 33)),
        Pipe(3, Bright, 660, 770, -16), HoodedSight(778, 6, 28, Blued),
        Trigger(Steel, floor: -44), Bar(24, Steel, (90, 190), (-50, -42)),
        Pins(44, 5.5, Steel, (150, -22)), Pins(40, 11, Steel, (-200, -66)), Slot(43, 250, -16, 120, 7, Walnut.Times(0.6)));
}
