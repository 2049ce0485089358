/*
 * Describes two guns as data: each public method returns a fresh GunDesign, with lengths in
 * millimetres along a bore that runs in z. The body is handed over as a method and the moving
 * parts as lambdas, so no shape is made until GunRig.Assemble calls for it. Assemble binds body,
 * action and magazine to separate bones, so whatever has to move stays out of the body. Muzzle,
 * sight and knob positions are plain numbers that repeat those in the shapes, and must be changed
 * together with them.
 */
using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The compact submachine gun and the pair that is fired one from each hand.</summary>
static class SubmachineGuns
{
    /// <summary>
    /// Body grip, magazine and both hands are all placed from this one handle, so they move
    /// together when it changes. The feed's well in Twin is a plain position and does not follow.
    /// </summary>
    static readonly Handle TwinGrip = Handle.Raked((0, -70, 0), 4, 32, 46);

    /// <summary>
    /// The knob at z 296 goes back 70 to 226, which stays inside the dark slot that the body has
    /// from 214 to 300. Sight height 48 is the height given to both the ring and the hooded sight.
    /// </summary>
    public static GunDesign Compact() => new()
    {
        Body = CompactBody,
        Muzzle = 390,
        Sight = new(48, 0, 125),
        Feed = Feed.Box(() => Magazine(Steel, 195, 32, depth: 34, width: 20), (0, -24, 128), depth: 36, lean: 16),
        Action = new(
            ActionKind.Charger,
            () => Shape.Group(Wire(3.5, Bright, (0, 24, 296), (-26, 34, 296)), Collar(7, Polymer, 286, 306, 35).Aside(-28)), (-28, 35, 296),
            70),
        Left = Grips.Cradle(245, -12, 46, 50),
        Rest = (130, -98, 320),
        Kick = 0.7,
    };

    /// <summary>
    /// The sight's X of -96 puts the aiming point left of this gun's bore, towards the second gun,
    /// which rests mirrored on the other side. The left hand holds that gun, so it takes a fist on
    /// the same handle.
    /// </summary>
    public static GunDesign Twin() => new()
    {
        Body = TwinBody,
        Muzzle = 290,
        Sight = new(52, -64, 330) { X = -96 },
        Feed = new(
            () => Magazine(Steel, 175, 0, depth: 32, width: 22).Move(0, 30, 0).Placed(TwinGrip.Place), (0, -130, -4), Grips.Fist(TwinGrip)),
        Action = new(ActionKind.Slide, () => Shape.Cylinder(8, 12, 8, 2).Move(0, 30, 70).Paint(Bright), Travel: 60),
        Right = Grips.Firing(TwinGrip),
        Left = Grips.Fist(TwinGrip),
        Ejector = (22, 8, 40),
        Rest = (185, -88, 430),
        Kick = 0.6,
        IsSidearm = true,
    };

    /// <summary>
    /// Only the hollow chip is moved aside by -8.5, not the pipe before it, so the slot opens on
    /// the side where the charger's wire comes out.
    /// </summary>
    static Shape CompactBody() => Shape.Group(
        Milled(Steel, (-42, 186), (6, 27), (13, 23), (17.5, 14), (17.5, -10), (14, -18)),
        Slot(35, 118, 6, 50, 9, Blued), Bar(37, Blued, (168, 180), (-16, 16)),
        Bar(38, Steel, (-30, 166), (-5, 0)), Lettering(35, 30, 6, 14),
        Slab(29, Olive, (-40, -14), (106, -14), (104, -45), (-8, -46), (-24, -34), (-40, -30)),
        Slab(27, Blued, (104, -14), (152, -14), (152, -58), (106, -62)),
        PistolGrip(Polymer), Trigger(Polymer), Selector(29, 16, -30), Pins(30, 3, Bright, (-30, -22), (96, -24)),
        Pipe(11, Blued, 180, 334, 22), Chip(3, Hollow, (214, 300), (24, 30)).Aside(-8.5),
        Hull(Olive, 0.35, (168, 10, -32, 40), (186, 12, -38, 47), (300, 12, -34, 44), (324, 10, -22, 36)),
        Groove(45.5, Olive.Times(0.55), 196, (-18, -5), thickness: 4).Row(9, 12),
        Bar(22, Blued, (322, 342), (-12, 30)), HoodedSight(332, 26, 48, Blued),
        Pipe(8, Steel, 330, 370), FlashHider(390, Steel, radius: 10.5),
        RingSight(0, 26, 48, Blued), Rail(40, 140, 26),
        Bar(5, Steel, (-210, 40), (-12, -4)).BothSides(20), Bevelled(42, 3, Olive, (-64, -28), (-64, 4), (-54, 18), (-40, 22), (-40, -28)),
        SlingLoop(-68, -6, Steel),
        Pins(44, 4, Steel, (-50, -20)), Scuffs(35, Steel, (-20, 160), (4, 9), 5),
        Slab(44, Rubber, (-206, 14), (-222, 18), (-216, -30), (-226, -84), (-208, -80), (-200, -20)));

    /// <summary>
    /// The hollow pipe ends at 290.4, just past the muzzle at 290, so the dark bore shows in front
    /// of the barrel's end.
    /// </summary>
    static Shape TwinBody() => Shape.Group(
        Milled(Bright.Times(0.7), (-72, 128), (17, 24), (21, 20), (21, -8)),
        Slab(44, Blued, (-74, -6), (130, -6), (130, -34), (-74, -34)),
        Scuffs(42, Bright, (-60, 104), (-2, 16)), Rail(-52, -8, 24),
        Chip(6, Hollow, (0, 84), (23, 24.3)), Slot(42, 10, 8, 60, 12, Steel.Times(0.6)), Lettering(44, -50, -20, 14),
        PistolGrip(Polymer, TwinGrip, Scarlet.Times(0.7)), Slot(44, 30, -16, 76, 5, Scarlet), Trigger(Blued, floor: -34, z: 2),
        Pins(44, 3.4, Bright, (114, -20), (60, -24), (-62, -14)),
        Turned(Blued, 0, (10, 128), (10, 146), (20, 150), (20, 196), (17, 200), (17, 286), (14, 290)), Pipe(6, Hollow, 289, 290.4),
        Collar(21.5, Sand, 156, 166).Row(3, 13),
        NotchSight(-66, 22, 38, Blued, width: 26), PostSight(116, 22, 38, Blued), Bar(3, Steel, (108, 126), (20, 39)).BothSides(12),
        Wire(3.2, Steel, (15, -28, -60), (15, -28, -90), (15, 14, -92), (15, 20, -76)).Mirrored(), SlingLoop(120, -42, Steel));
}
