using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The player's gloves and sleeves. They are drawn as a right arm in millimetres, and fitted to either side.</summary>
static class ArmShapes
{
    static readonly Ink Glove = 0x8A7350;
    static readonly Ink Leather = Ink.Shiny(0x4A4036, 0.15);
    static readonly Ink Armour = Ink.Shiny(0x2C2D30, 0.35);
    static readonly Ink Skin = 0xB98462;
    static readonly Ink Cloth = 0x565E42;

    public static Shape Of(Arm arm)
    {
        Shape Fitted(Shape part) => part.OnSide(arm.Side).Scale(Metres);
        var thumb = arm.Fingers[^Digit.Joints];
        return Shape.Group(
                Fitted(Palm()).Bind(arm.Fore, arm.Hand, point => Keys.Ramp(point.Z / Metres, -22, 18)),
                Fitted(KnuckleGuard()).Bind(arm.Hand),
                Fitted(Web()).Bind(arm.Hand, thumb, point => Keys.Ramp(-point.X * arm.Side / Metres, 24, 48)),
                Shape.Many(Digit.All.Length, i => Fitted(Finger(Digit.All[i])).Skin(arm.Fingers.GetRange(i * Digit.Joints, Digit.Joints))),
                Fitted(arm.Side < 0 ? Cuff().Add(Watch()) : Cuff()).Bind(arm.Fore),
                Fitted(Sleeve()).Bind(arm.Upper, arm.Fore, point => Keys.Ramp(point.Z / Metres + Arm.ForeLength, -50, 50)))
            .Bake(reach: 0.02, strength: 0.45);
    }

    static Shape Palm() => Shape.Loft(12,
            new Ring((0, 0, -30), 29, 23, 0.1), new Ring((0, 0, -12), 28, 21, 0.1), new Ring((0, -1, 6), 30, 20, 0.2),
            new Ring((0, -3, 28), 38, 20, 0.3), new Ring((0, -2, 56), 41, 17, 0.4), new Ring((0, -1, 82), 41, 14, 0.45),
            new Ring((0, -2, 96), 36, 9, 0.4))
        .Warp(point => point - (0, point.X * point.X / 420, Math.Max(0, point.X) * Math.Max(0, point.Z) / 320))
        .Paint(Glove).Paint(Leather, face => face.Normal.Y < -0.55 && face.Z > 0).Smooth(60);

    static Shape KnuckleGuard() => Shape.Group(
        Shape.Plan(6, 2, (-35, 70), (-20, 64), (18, 62), (33, 64), (35, 80), (10, 91), (-10, 94), (-35, 90)).Move(0, 9, 0).Paint(Armour),
        Shape.Many(4, i => Shape.Ellipsoid(8, 5, 10, 6).Move(Digit.All[i].Root + (0, 13, -9)).Paint(Armour.Times(1.35)).Smooth(60)),
        Shape.Box(40, 4, 7).Move(0, 15.5, 28).Row(3, 11).Paint(Leather));

    /// <summary>The skin between the thumb and the first finger.</summary>
    static Shape Web() => Shape.Loft(6, new Ring((-22, -3, 58), 24, 12), new Ring((-36, -9, 54), 17, 11), new Ring((-47, -19, 52), 8, 8))
        .Paint(Glove).Smooth(70);

    static Shape Finger(Digit digit)
    {
        var isThumb = digit == Digit.Thumb;
        var (first, second, tip) = (digit.DistanceTo(1), digit.DistanceTo(2), digit.DistanceTo(3));
        var root = isThumb ? 1.6 : 1.1;
        Ring At(double distance, double swell, Ink? ink = null) => new(digit.Along(distance), digit.Radius * swell, Square: 0.15, Ink: ink);
        var finger = Shape.Loft(8,
                At(-11, root * 0.5, Glove), At(0, root), At(first - 10, isThumb ? 1.25 : 0.98), At(first, 1.14), At(first + 9, 0.95),
                At(second - 2, 1.02, Leather), At(second + 7, 0.92), At(tip - 6, 0.84), At(tip, 0.4))
            .Smooth(65);
        if (isThumb)
            return finger;
        var pad = Shape.Loft(4, new Ring((0, 0, 12), 5, 1, 1), new Ring((0, 1, 16), 6, 2.6, 1), new Ring((0, 0, first - 11), 5, 2.2, 1));
        return finger.Paint(Leather, face => face.Normal.Y < -0.6).Add(pad.Move(digit.Root + (0, digit.Radius - 1, 0)).Paint(Armour));
    }

    static Shape Cuff() => Shape.Group(
        Band(Leather, -36, -18, 31.5, 25.5),
        Shape.Box(30, 5, 14, 1.5).Move(2, 25, -27).Paint(Armour),
        Shape.Loft(12, new Ring((0, 0, -90), 33, 28), new Ring((0, 0, -30), 27, 21.5)).Paint(Skin).Smooth(60));

    /// <summary>Worn on the inside of the wrist, where it faces the eye.</summary>
    static Shape Watch() => Shape.Group(
        Band(Rubber, -60, -43, 31.5, 26.5),
        Shape.Group(
                Shape.Cylinder(15, 9, 12, 2).Paint(Steel),
                Shape.Cylinder(11, 1, 12).Move(0, 4.4, 0).Paint(Hollow),
                Shape.Box(1.4, 1, 9).Move(0, 5, 3).Paint(NightGreen),
                Shape.Box(7, 1, 1.6).Move(3, 5, 0).Turn(0, 25, 0).Paint(NightGreen))
            .Aim((-23, -20, -51), (-0.7, -0.7, 0)));

    static Shape Band(Ink ink, double from, double to, double width, double height) => Shape.Loft(12,
            new Ring((0, 0, from), width - 2, height - 2), new Ring((0, 0, from + 2), width, height),
            new Ring((0, 0, to - 2), width, height), new Ring((0, 0, to), width - 2, height - 2))
        .Paint(ink).Smooth(40);

    static Shape Sleeve()
    {
        (double Z, double Radius)[] folds =
        [
            (-570, 56), (-420, 56), (-320, 52), (-270, 54), (-235, 48), (-210, 51), (-188, 45), (-166, 48), (-146, 42), (-128, 45), (-108, 38),
        ];
        var cloth = Shape.Loft(12, [.. folds.Select(fold => new Ring((0, 0, fold.Z), fold.Radius, fold.Radius * 0.9))])
            .Warp(point => point + (0, 0, 9 * Math.Sin(Math.Atan2(point.Y, point.X) * 2 + point.Z / 40) * Keys.Ramp(point.Z, -108, -130)))
            .Roughen(2.5, 30).Triangulate()
            .Paint(face => face.Blotch(46) switch { > 0.25f => 0x3C4430, < -0.3f => 0x6F6A4A, _ => Cloth })
            .Smooth(28);
        return cloth.Add(Band(Cloth.Times(1.2), -112, -72, 42, 37).Roughen(1.5, 22));
    }
}
