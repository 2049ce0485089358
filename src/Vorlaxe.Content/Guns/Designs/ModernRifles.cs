using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The SCAR and the XM8.</summary>
static class ModernRifles
{
    static readonly Ink Anodised = Ink.Shiny(0xA88A52, 0.55);
    static readonly Ink Slate = Ink.Shiny(0x6C7884, 0.3);

    public static GunDesign Scar() => new()
    {
        Body = ScarBody,
        Muzzle = 590,
        Sight = new(70, 6, 120),
        Feed = Feed.Box(() => Magazine(Anodised.Times(0.85), 140, 8, depth: 72), (0, -34, 136), depth: 70, lean: 3),
        Action = new(ActionKind.Slide, () => Wire(6, Polymer, (0, 18, 236), (-42, 20, 236)), (-36, 20, 236), 80),
        Left = Grips.Cradle(295, 0, 42, 56),
        Rest = (130, -120, 315),
        Kick = 1.2,
    };

    public static GunDesign Xm8() => new()
    {
        Body = Xm8Body,
        Muzzle = 540,
        Sight = new(80, 20, 135),
        Feed = Feed.Box(() => Magazine(Ink.Shiny(0x4A4236, 0.5), 170, 26, ribs: Brass), (0, -36, 134)),
        Action = new(ActionKind.Slide, () => Bar(34, Polymer, (196, 210), (34, 42)), (-16, 38, 203), 70),
        Left = Grips.Cradle(290, -4, 50, 64),
        Rest = (132, -126, 315),
    };

    static Shape ScarBody() => Shape.Group(
        Milled(Anodised, (-36, 390), (10, 34), (19, 25), (19, -14)), Rail(-32, 388, 34, Anodised.Times(0.8)),
        Slab(31, Sand, (-36, -12), (180, -12), (180, -70), (96, -78), (94, -45), (-6, -45), (-36, -28)),
        Milled(Polymer, (186, 384), (18, -10), (18, -20), (10, -28)), SideRail(290, 384, 18, 2),
        Slot(38, 130, 18, 120, 6), Slot(38, 270, 19, 22, 6).Row(4, 28), Slot(38, 196, -2, 22, 8).Row(3, 30),
        Pins(38, 3.4, Blued, (-22, 14), (-22, -4), (20, 4), (110, 0), (170, 0)), Lettering(38, 40, 8, 15, Blued),
        PistolGrip(Polymer), Trigger(Sand), Selector(31, 14, -28),
        Bevelled(38, 5, Sand, (-38, 28), (-250, 24), (-250, -108), (-214, -108), (-190, -52), (-130, -36), (-38, -30)),
        Hull(Sand.Times(0.85), 0.4, (-220, 40, 4, 42), (-110, 40, 4, 42), (-90, 28, 4, 36)), ButtPad(-250, 26, -108), Bar(41, Blued, (-48, -34), (-26, 28)),
        Pipe(9, Steel, 388, 550), Bar(20, Blued, (394, 424), (-12, 32)), FlashHider(590, Blued, radius: 12),
        RingSight(6, 42, 70, Blued), HoodedSight(406, 30, 70, Blued));

    static Shape Xm8Body() => Shape.Group(
        Hull(Slate, 0.4, (-70, 22, -26, 38), (-20, 30, -44, 44), (90, 32, -46, 46), (190, 32, -44, 50), (330, 28, -34, 50), (410, 20, -20, 42), (432, 12, -12, 28)),
        Hull(Polymer, 0.4, (196, -6, -46, 52), (330, -6, -37, 52), (396, -4, -26, 45)),
        Hull(Slate, 0.4, (-262, 22, -106, 36), (-220, 24, -88, 40), (-150, 24, -40, 40), (-74, 20, -24, 35)), ButtPad(-262, 22, -106),
        Hull(Polymer, 0.4, (-110, 25, -32, 42), (-62, 25, -30, 42)),
        Slab(33, Slate, (94, -36), (178, -36), (172, -74), (98, -82)),
        Bevelled(20, 3, Slate, (-16, 26), (-4, 54), (200, 56), (300, 42), (350, 22), (310, 24), (270, 36), (196, 46), (100, 45), (76, 26)),
        Groove(50, Hollow, 226, (0, 10), lean: 12, thickness: 8).Row(6, 20), Lettering(46, 40, -4, 12), Slot(46, 110, -6, 50, 9, Scarlet),
        PistolGrip(Polymer), Trigger(Slate), Selector(44, 14, -22),
        Pipe(9, Steel, 428, 500), FlashHider(540, Blued),
        DotSight(20, 54, 80, Polymer, NightGreen));
}
