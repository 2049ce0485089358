/*
 * Builds iron sights, reflex and dot sights and telescopes. The complete sights take a place along
 * the bore, the foot they rest on and the height of the line of sight, and measure most of their
 * parts down from that height, so the foot has to lie well below it. They combine the general
 * Gunsmith parts with the ring, reticle and dial helpers here. Eyepiece, Turrets and Glass work
 * from a Sight instead: they build round the origin, where turning and cutting are simple, and
 * move the result into place by its At as the last step.
 */
namespace Vorlaxe.Content;

// Sights stand on a foot and line up at a height above the bore. All of them leave that line clear.
static partial class Gunsmith
{
    /// <summary>
    /// The glow makes KeyLit and Bake mix 0.3 of the unshaded ink back in, so glass keeps some
    /// colour in a dark hollow.
    /// </summary>
    static readonly Ink Lens = Ink.Shiny(0x1C3E58, 1) with { Glow = 0.3f };

    /// <summary>An open ring about the line of sight.</summary>
    public static Shape Hoop(double inner, double outer, Ink ink, double from, double to, double y, int sides = 16)
    {
        // A third of the wall, used both outwards and forwards, gives a slope of 45 degrees: radii
        // 11 and 13 give 0.67 each way. The ring must be longer than that.
        var chamfer = (outer - inner) / 3;
        // The profile ends on its first point to close the inner wall. The chamfer has a normal z
        // near -0.71, so the range below wears it and passes over the flat rear at -1 and the
        // walls at 0.
        return Shape.Barrel(sides, (inner, from), (outer - chamfer, from), (outer, from + chamfer), (outer, to), (inner, to), (inner, from))
            .Paint(ink).Paint(Worn(ink), face => face.Normal.Z is < -0.5f and > -0.9f).Smooth(35).Move(0, y, 0);
    }

    /// <summary>A rear ring between two protecting wings.</summary>
    public static Shape RingSight(double z, double foot, double height, Ink ink) => Shape.Group(
        Slab(22, ink, (z - 14, foot), (z + 20, foot), (z + 12, height - 16), (z - 5, height - 16),
            (z - 14, Math.Min(foot + 4, height - 17))),
        Slab(2.5, ink, (z - 6, height - 19), (z + 14, height - 19), (z + 8, height - 10), (z - 2, height - 10)).BothSides(11.5),
        Chip(8, ink, (z - 1, z + 3), (height - 17, height - 10.5)),
        Hoop(10, 11.4, ink, z - 1, z + 3, height, 20),
        Pipe(0.7, NightGreen, z - 1.3, z, height).BothSides(10.6),
        Pins(27, 4, Steel, (z + 4, height - 20)),
        Chip(0.8, Marking, (z - 5.4, z), (height - 18.5, height - 15.8)).Aside(-4).Repeat(5, (2, 0, 0)));

    /// <summary>A rear blade with a wide notch, and a luminous dot on either side of it.</summary>
    public static Shape NotchSight(double z, double foot, double height, Ink ink, double width = 22)
    {
        // The half outline climbs the flank and drops into the notch. Symmetric joins its last
        // point to the mirror image, which makes a notch 7.2 wide at the floor, 10 at the top and
        // 5.5 deep. A width of 14 or less would fold the top edge back on itself.
        var side = width / 2;
        (double X, double Y)[] half = [(side, foot), (side, height - 3), (side - 2, height - 0.5), (5, height - 0.5), (3.6, height - 6)];
        // The blade spans -3 to 3 before the move, so the dots stand 0.4 proud of its rear face.
        // They sit 7.4 from the middle at any width and, with a radius of 1.2, need a blade at
        // least 17.2 wide.
        return Shape.Group(
                Shape.Extrude(6, 0.5, Symmetric(half)).Paint(ink).Paint(Worn(ink), face => face.Normal.Z is < -0.3f and > -0.9f),
                Pipe(1.2, NightGreen, -3.4, 0, height - 3.4).BothSides(7.4))
            .Move(0, 0, z);
    }

    /// <summary>
    /// The tip is exactly at the given height, and the dot ends 0.4 below it. HoodedSight passes
    /// height - 12 as the foot, which sinks the post 1 into its base.
    /// </summary>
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
        // Drawn with the line of sight at y = 0. The half goes down the outside and back up the
        // inside, so that its mirror image closes one arch, open at the foot, round a window 36
        // wide.
        var arch = Shape.Extrude(16, 0.6, Symmetric((13, 17), (20.5, 10), (20.5, -19), (18, -19), (18, 8.8), (12, 14.5)))
            .Paint(ink).Paint(Worn(ink), face => face.Normal.Z is < -0.3f and > -0.9f);
        // Near the middle, the solid parts stop at least 16.6 below the line of sight; only the
        // arch, the side wings and the reticle reach higher. The foot must be below height - 23,
        // where the milled block turns straight down.
        return Shape.Group(
            arch.Move(0, height, z + 34),
            Slab(38, ink, (z + 4, foot), (z + 50, foot), (z + 50, height - 17), (z + 12, height - 17), (z + 4, height - 21)),
            Milled(ink, (z - 14, z + 12), (9, height - 19), (13, height - 23), (13, foot)),
            Chip(28, Lens, (z + 27, z + 40), (height - 18, height - 16.6)),
            Slab(3.5, ink, (z + 8, height - 20), (z + 27, height - 20), (z + 27, height - 2)).BothSides(19),
            Chip(6, Steel, (z - 15, z - 8), (height - 30, height - 26)).BothSides(6.5),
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
        // The dials sit on the thin part of the tube, which runs from 0.27 to 0.68 of the length,
        // between mounts at 0.31 and 0.64. The mounts reach 7 to either side, so they stay clear
        // of the tapers only from a length of 175 up.
        var middle = z + length * 0.47;
        var end = z + length;
        var mount = rings ?? Steel;
        return Shape.Group(
            Turned(ink, height, (20.5, z + 8), (20.5, z + length * 0.2), (14.5, z + length * 0.27), (14.5, z + length * 0.68),
                (bell, z + length * 0.82), (bell, end - 1), (bell - 1, end)),
            Pipe(bell - 3, Lens, end - 1, end + 0.4, height),
            Collar(22, Rubber, z + length * 0.13, z + length * 0.2, height),
            Chip(1, Marking, (z + length * 0.13 - 8, z + length * 0.13 - 2), (-20.7, 20.7)).Around(7, (0, 0, 1)).Move(0, height, 0),
            Collar(bell + 1.2, mount, end - 14, end - 4, height),
            Collar(18, ink, middle - 16, middle + 16, height),
            Dial(11, ink).Move(0, height + 17, middle),
            Dial(10, ink).Turn(0, 0, 90).Move(0, height, middle).BothSides(-17),
            Shape.Group(
                Collar(17.5, mount, -7, 7, height), Bar(20, mount, (-7, 7), (foot, height - 12)), Pins(24, 4, Bright, (0, foot + 5)))
                .Move(0, 0, z + length * 0.31).Row(2, length * 0.33));
    }

    /// <summary>The rim of a telescope with its cross-hairs: all that is left of it when the eye is at the glass.</summary>
    public static Shape Eyepiece(Sight sight)
    {
        const double Inner = Sight.EyepieceRadius;
        const double Outer = Inner + 4.6;
        // A post from the rim to a tip 6 below the centre. Its outline runs the same way round as
        // those of the hair and the marks, so that all of them face the same side.
        var post = Shape.Polygon((-0.22, -Inner, 0), (-0.22, -7, 0), (0, -6, 0), (0.22, -7, 0), (0.22, -Inner, 0));
        // The hair stops 1 short of the centre, which leaves the aiming point open once there are
        // four of them.
        var hair = Shape.Polygon((-0.05, -7, 0), (-0.05, -1, 0), (0.05, -1, 0), (0.05, -7, 0));
        // The marks start at 2.42, 3.72 and 5.02 below the centre, so the last ends at 5.15,
        // before the tip of the post.
        var marks = Shape.Polygon((-0.4, -2.55, 0), (-0.4, -2.42, 0), (0.4, -2.42, 0), (0.4, -2.55, 0)).Repeat(3, (0, -1.3, 0));
        // Faces are picked by the z of their middle: the flat rear at -1 becomes rubber, the inner
        // lip at -0.5 takes the lens colour, and the rest keeps the ink of the sight.
        return Shape.Group(
                Shape.Barrel(28, (Inner, 0), (Inner + 0.5, -1), (Inner + 2, -1), (Outer, 1.5), (Outer, 10), (Inner + 3, 10), (Inner, 0))
                    .Paint(sight.Ink).Paint(Rubber, face => face.Z < -0.9).Paint(Lens, face => face.Z is < 0 and > -0.9f).Smooth(30),
                Shape.Group(post.Add(hair).Paint(Ink.Glowing(Hollow)), marks.Paint(sight.Light)).Around(4, (0, 0, 1)).Move(0, 0, 0.5))
            .Move(sight.At);
    }

    /// <summary>The dials and the mount as they show round the eyepiece when the eye is at it.</summary>
    public static Shape Turrets(Sight sight)
    {
        const double Ahead = 14;
        const double DialRadius = 8;
        // By similar triangles, a line from the eye through the rim has spread this far at the
        // front edge of the dials, 22 beyond the eyepiece. With a relief of 88 that is 1.25 times
        // the radius. Dials standing here stay outside the view through the glass.
        var clear = Sight.EyepieceRadius * (1 + (Ahead + DialRadius) / sight.Relief);
        var dial = Dial(DialRadius, sight.Ink).Add(Chip(0.5, Marking, (-DialRadius, 0), (4, 8)).Around(12)).Move(0, clear, 0);
        // The cut drops faces turned away from the eye, which is Relief behind the eyepiece, and
        // so Ahead + Relief behind this origin; it therefore has to come before the move. The
        // margin of 0.15 keeps faces up to about 9 degrees past edge-on. The mount outline needs
        // clear to be under 30.
        return Shape.Group(
                dial, dial.Copy().Turn(0, 0, 90).Mirrored(),
                Shape.Extrude(12, 1, Symmetric((13, -clear), (15, -30), (21, -34), (21, -50))).Paint(sight.Ink.Times(0.8)),
                Pins(46, 4, Steel, (0, -38)))
            .Cut(face => Vector3.Dot(face.Normal, (face.At + (0, 0, Ahead + sight.Relief)).Unit) > 0.15)
            .Move(sight.At + (0, 0, Ahead));
    }

    /// <summary>The rear lens of a telescope, which catches the sky. It has a pinhole that can be drawn open like an iris.</summary>
    public static Shape Glass(Sight sight) => Shape.Barrel(16, (Sight.Pinhole, 0), (Sight.EyepieceRadius + 1.5, 4))
        .Cut(face => double.Hypot(face.X, face.Y) < 1)
        .Paint(Lens).Fade(Ink.Glowing(0x6FB4D8, 0.6), (0, -4, 0), (-10, 18, 0), 0.8).Smooth().Move(sight.At);

    /// <summary>
    /// A thin ring of triangular section with its flat side to the rear. It is centred on the bore,
    /// so callers raise it to the line of sight.
    /// </summary>
    static Shape Reticle(double radius, Ink light) =>
        Shape.Barrel(20, (radius, 0), (radius + 0.42, 0), (radius + 0.2, 0.2), (radius, 0)).Paint(light);

    /// <summary>A knurled knob that stands on the origin.</summary>
    static Shape Dial(double radius, Ink ink) =>
        Shape.Lathe(12, (radius - 2, 0), (radius - 2, 3), (radius, 3), (radius, 10), (radius - 1.2, 11))
        .Paint(face => face.Y > 10 ? ink.Mix(Worn(ink), 0.5) : ink.Times(Math.Sin(Math.Atan2(face.X, face.Z) * 6 + 1) > 0 ? 1.25 : 0.7));
}
