namespace Vorlaxe.Content;

// Sights stand on a foot and line up at a height above the bore. All of them leave that line clear.
static partial class Gunsmith
{
    static readonly Ink Lens = Ink.Shiny(0x24507A, 1) with { Glow = 0.35f };

    /// <summary>An open ring about the line of sight.</summary>
    public static Shape Hoop(double inner, double outer, Ink ink, double from, double to, double y, int sides = 16)
    {
        var chamfer = (outer - inner) / 3;
        return Shape.Barrel(sides, (inner, from), (outer - chamfer, from), (outer, from + chamfer), (outer, to), (inner, to), (inner, from))
            .Paint(ink).Paint(Worn(ink), face => face.Normal.Z is < -0.5f and > -0.9f).Smooth(35).Move(0, y, 0);
    }

    public static Shape RingSight(double z, double foot, double height, Ink ink) => Shape.Group(
        Bar(22, ink, (z - 10, z + 16), (foot, foot + 6)),
        Chip(6, ink, (z - 1, z + 3), (foot, height - 7.5)),
        Hoop(7, 9, ink, z - 1, z + 3, height),
        Pins(24, 4, Steel, (z + 4, foot + 5)));

    /// <summary>A rear blade with a notch, and a luminous dot on either side of it.</summary>
    public static Shape NotchSight(double z, double foot, double height, Ink ink, double width = 22) => Shape.Group(
            Shape.Extrude(7, 0.5, (0, foot), (width / 2, foot), (width / 2, height - 3), (width / 2 - 2.5, height), (3.6, height), (3, height - 5.5), (0, height - 5.5))
                .Paint(ink).Paint(Worn(ink), face => face.Normal.Z is < -0.3f and > -0.9f),
            Pipe(1.2, NightGreen, -3.9, 0, height - 3).Aside(6.3))
        .Mirrored().Move(0, 0, z);

    public static Shape PostSight(double z, double foot, double height, Ink ink) => Shape.Group(
        Shape.Profile(3.6, 0, (z - 3, foot), (z + 9, foot), (z + 5, height), (z - 3, height)).Paint(ink),
        Pipe(1.6, NightRed, z - 3.5, z, height - 2));

    /// <summary>A front post on a tower, inside a protecting hood.</summary>
    public static Shape HoodedSight(double z, double foot, double height, Ink ink) => Shape.Group(
        Slab(12, ink, (z - 16, foot), (z + 12, foot), (z + 8, height - 11), (z - 5, height - 11)),
        PostSight(z, height - 12, height, ink),
        Hoop(11, 13, ink, z - 5, z + 8, height, 12));

    /// <summary>An open window with a ring of light in it.</summary>
    public static Shape ReflexSight(double z, double foot, double height, Ink ink, Ink? light = null)
    {
        var frame = Shape.Extrude(16, 0.7, (0, 18), (13, 18), (21, 10), (21, -19), (0, -19), (0, -15), (15, -15), (18, -12), (18, 8.6), (11.8, 15), (0, 15))
            .Paint(ink).Paint(Worn(ink), face => face.Normal.Z is < -0.3f and > -0.9f && Math.Abs(face.X) > 1);
        return Shape.Group(
            frame.Mirrored().Move(0, height, z + 34),
            Slab(34, ink, (z - 14, foot), (z + 50, foot), (z + 50, height - 19), (z + 4, height - 18), (z - 14, height - 24)),
            Slab(3.5, ink, (z - 2, height - 20), (z + 27, height - 20), (z + 27, height + 2)).BothSides(19),
            Chip(8, Rubber, (z - 15.5, z - 8), (height - 31, height - 25)).BothSides(7),
            Chip(2, NightGreen, (z - 14.5, z - 8), (height - 29, height - 27)),
            Pins(40, 6, Steel, (z + 18, foot + 5)),
            Lettering(42, z + 28, height - 6, 4),
            Reticle(3.2, light ?? NightRed).Move(0, height, z + 36));
    }

    /// <summary>A short tube with a ring of light in it.</summary>
    public static Shape DotSight(double z, double foot, double height, Ink ink, Ink? light = null) => Shape.Group(
        Hoop(17, 20.5, ink, z, z + 34, height, 20),
        Hoop(16.6, 17.4, Lens, z + 28, z + 31, height, 20),
        Slab(22, ink, (z - 6, foot), (z + 42, foot), (z + 32, height - 18), (z + 2, height - 18)),
        Dial(8, ink).Move(0, height + 19, z + 17),
        Dial(8, ink).Turn(0, 0, 90).Move(-19, height, z + 17),
        Pins(26, 5, Steel, (z + 18, foot + 5)),
        Reticle(3, light ?? NightRed).Move(0, height, z + 30));

    /// <summary>A telescope without its eyepiece, which is at z.</summary>
    public static Shape ScopeTube(double z, double foot, double height, double length, double bell, Ink ink, Ink? rings = null)
    {
        var (middle, end, mount) = (z + length * 0.47, z + length, rings ?? Steel);
        return Shape.Group(
            Turned(ink, height, (20.5, z + 8), (20.5, z + length * 0.2), (14.5, z + length * 0.27), (14.5, z + length * 0.68),
                (bell, z + length * 0.82), (bell, end - 1), (bell - 1, end)),
            Pipe(18, Lens, z + 7, z + 9, height),
            Pipe(bell - 3, Lens, end - 1, end + 0.4, height),
            Collar(22, Rubber, z + length * 0.13, z + length * 0.2, height),
            Collar(bell + 1.2, mount, end - 14, end - 4, height),
            Collar(18, ink, middle - 16, middle + 16, height),
            Dial(11, ink).Move(0, height + 17, middle),
            Dial(10, ink).Turn(0, 0, 90).Move(0, height, middle).BothSides(-17),
            Shape.Group(Collar(17.5, mount, -7, 7, height), Bar(20, mount, (-7, 7), (foot, height - 12)), Pins(24, 4, Bright, (0, foot + 5)))
                .Move(0, 0, z + length * 0.31).Row(2, length * 0.33));
    }

    /// <summary>The rim of a telescope with its cross-hairs: all that is left of it when the eye is at the glass.</summary>
    public static Shape Eyepiece(Sight sight, Ink light)
    {
        const double Inner = Sight.EyepieceRadius;
        var post = Shape.Polygon((-0.22, -Inner, 0), (-0.22, -7, 0), (0, -6, 0), (0.22, -7, 0), (0.22, -Inner, 0));
        var hair = Shape.Polygon((-0.05, -7, 0), (-0.05, -1, 0), (0.05, -1, 0), (0.05, -7, 0));
        var marks = Shape.Polygon((-0.4, -2.55, 0), (-0.4, -2.42, 0), (0.4, -2.42, 0), (0.4, -2.55, 0)).Repeat(3, (0, -1.3, 0));
        return Shape.Group(
                Shape.Barrel(32, (Inner, 0), (Inner + 0.7, -1), (Inner + 3.2, -1), (Inner + 4.6, 1), (Inner + 4.6, 10), (Inner + 3, 10), (Inner, 0))
                    .Paint(Rubber).Paint(Lens, face => face.Z < 0 && double.Hypot(face.X, face.Y) < Inner + 0.6).Smooth(30),
                Shape.Group(post.Add(hair).Paint(Ink.Glowing(Hollow)), marks.Paint(light)).Around(4, (0, 0, 1)).Move(0, 0, 0.5))
            .Move(sight.At);
    }

    static Shape Reticle(double radius, Ink light) => Shape.Barrel(20, (radius, 0), (radius + 0.3, 0), (radius + 0.15, 0.2), (radius, 0)).Paint(light);

    /// <summary>A knurled knob that stands on the origin.</summary>
    static Shape Dial(double radius, Ink ink) => Shape.Lathe(12, (radius - 2, 0), (radius - 2, 3), (radius, 3), (radius, 10), (radius - 1.2, 11))
        .Paint(face => face.Y > 10 ? ink.Mix(Worn(ink), 0.5) : ink.Times(Math.Sin(Math.Atan2(face.X, face.Z) * 6 + 1) > 0 ? 1.25 : 0.7));
}
