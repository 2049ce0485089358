using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The rifles whose magazines sit behind the grip.</summary>
static class Bullpups
{
    static readonly Handle AugForeGrip = Handle.Raked((0, -72, 200), -4, 32, 34);
    static readonly Xyz Well = (0, -40, -128);

    public static GunDesign Aug() => new()
    {
        Body = AugBody,
        Muzzle = 470,
        Sight = new(72, -40, 80) { Scope = () => ScopeTube(-40, 54, 72, 210, 18, Olive.Times(0.8), Blued) },
        Feed = Behind(() => Magazine(Ink.Shiny(0x6E5A38, 0.6), 165, 22, ribs: Brass)),
        Action = new(ActionKind.Charger, () => Wire(6.5, Polymer, (-14, 18, 150), (-42, 32, 146)), (-38, 30, 147), 80),
        Left = Grips.Fist(AugForeGrip),
        Ejector = (24, 6, -120),
        Rest = (130, -112, 385),
        Kick = 0.85,
    };

    public static GunDesign F2000() => new()
    {
        Body = F2000Body,
        Muzzle = 400,
        Sight = new(76, -70, 80) { Scope = F2000Optic },
        Feed = Behind(() => Magazine(Steel, 160, 18)),
        Action = new(ActionKind.Charger, () => Wire(6.5, Polymer, (-14, 18, 190), (-44, 22, 190)), (-40, 22, 190), 80),
        Left = Grips.Cradle(215, -62, 54, 56),
        Ejector = (24, 14, 270),
        Rest = (134, -116, 400),
    };

    static Feed Behind(Func<Shape> magazine) => Feed.Box(magazine, Well) with { ShownAt = (135, -55, 440), ShownAngles = (-10, -42, -24) };

    static Shape AugBody() => Shape.Group(
        Hull(Olive, 0.35, (-310, 26, -104, 42), (-230, 28, -92, 48), (-176, 28, -60, 50), (-80, 28, -56, 50), (-30, 24, -46, 46), (90, 6, -46, 42), (124, 0, -34, 34)),
        ButtPad(-310, 26, -104, 42), Slab(34, Olive, (-168, -50), (-88, -50), (-92, -78), (-164, -74)),
        Hull(Steel, 0.3, (-50, 30, -8, 38), (130, 30, -16, 42), (180, 24, -18, 38)),
        Slab(16, Steel, (-30, 26), (-14, 56), (130, 56), (176, 24), (146, 24), (118, 46), (20, 46), (12, 26)),
        PistolGrip(Olive), Slab(6, Polymer, (40, -44), (58, -44), (54, -70), (44, -66)),
        Slab(14, Olive, (112, -36), (122, -36), (84, -142), (-22, -152), (-24, -142), (76, -132)),
        Slot(50, -170, -8, 70, 16, Polymer), Slot(41, 50, 13, 104, 5), Lettering(49, -80, -16, 11), Pins(46, 5, Polymer, (10, -30), (-250, -30)),
        Turned(Blued, 0, (14, 176), (14, 230), (9.5, 240), (9, 430)), Collar(15, Steel, 182, 188).Row(4, 11), Pipe(7, Steel, 176, 256, 18),
        Bar(22, Blued, (184, 218), (-32, -8)), ForeGrip(AugForeGrip, Olive), FlashHider(470, Blued));

    static Shape F2000Body() => Shape.Group(
        Hull(Sand, 0.45, (-300, 28, -108, 46), (-220, 32, -100, 54), (-176, 34, -66, 56), (-70, 34, -58, 56), (-20, 34, -46, 54), (200, 32, -42, 54), (290, 22, -28, 46), (322, 12, -14, 30)),
        ButtPad(-300, 28, -108, 46), Slab(36, Sand, (-170, -56), (-86, -54), (-92, -86), (-166, -84)),
        PistolGrip(Sand), Trigger(Sand), Bevelled(26, 4, Sand, (-20, -132), (-18, -150), (-70, -146), (-96, -80), (-80, -60), (-58, -126)),
        Slot(54, 90, 6, 110, 6), Groove(54, Hollow, -60, (-16, 2), lean: 8, thickness: 5).Row(5, 14), Lettering(54, 30, -12, 12, Blued),
        Pins(55, 4, Blued, (-200, -20), (-90, -12), (206, -12)),
        Hull(Polymer, 0.4, (94, -36, -84, 42), (130, -34, -92, 54), (270, -26, -90, 54)), Groove(54, Hollow, 150, (-68, -54), thickness: 4).Row(8, 14),
        Turned(Blued, -60, (25, 268), (25, 350), (23, 352)), Pipe(20, Hollow, 351, 352.4, -60), Collar(26.5, Brass, 322, 332, -60),
        Pipe(9, Steel, 318, 360), FlashHider(400, Blued));

    static Shape F2000Optic() => Shape.Group(
        Hull(Polymer.Times(1.25), 0.5, (-60, 99, 52, 45), (-40, 102, 28, 48), (90, 100, 28, 48), (170, 84, 28, 42), (214, 40, 26, 34)),
        Pipe(18, Ink.Glowing(0x24507A, 0.4), -62, -58, 76),
        Slot(48, -20, 66, 60, 13, Hollow), Slot(48.4, -14, 66, 8, 6, NightGreen).Row(4, 13), Pins(48, 8, Steel, (72, 66)), Rail(-30, 84, 100));
}
