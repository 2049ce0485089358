/*
 * Builds the skinned shape of one arm, glove to sleeve, on the bones that an Arm has already made.
 * The part methods draw in the arm's rest space, with the wrist at the origin, the fingers towards
 * +z, the back of the hand towards +y and the thumb towards -x. Of mirrors and scales each part,
 * then binds it to its bones, and shades them all together at the end. Apart from the inks nothing
 * is shared, but neighbouring parts rely on each other's z ranges to overlap.
 */
using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>The player's gloves and sleeves. They are drawn as a right arm in millimetres, and fitted to either side.</summary>
static class ArmShapes
{
    static readonly Ink Glove = 0x504C3C;
    static readonly Ink Leather = 0x86623A;
    static readonly Ink Armour = Ink.Shiny(0x201F1E, 0.12);
    static readonly Ink Skin = 0xB07E5C;
    static readonly Ink Knuckle = 0xA8684C;
    static readonly Ink Nail = Ink.Shiny(0xB49282, 0.2);
    static readonly Ink Cloth = 0x4C5034;

    public static Shape Of(Arm arm)
    {
        // Fitting comes before binding, so the weight functions below see mirrored points in
        // metres. They divide by Metres, and multiply x by the side, to get back to the drawing's
        // numbers.
        Shape Fitted(Shape part) => part.OnSide(arm.Side).Scale(Metres);
        // Arm adds its finger bones in the order of Digit.All, so this is the thumb's first bone
        // only while the thumb is the last digit there.
        var thumb = arm.Fingers[^Digit.Joints];
        // A weight of 0 follows the first bone and 1 the second. The palm passes from forearm to
        // hand between z -22 and 18, half and half at -2; the sleeve does so within 50 mm of the
        // elbow at -270. The bake's reach is in metres here, since the parts are already scaled.
        return Shape.Group(
                Fitted(Palm()).Bind(arm.Fore, arm.Hand, point => Keys.Ramp(point.Z / Metres, -22, 18)),
                Fitted(KnuckleGuard().Add(HeelPad())).Bind(arm.Hand),
                Fitted(Web()).Bind(arm.Hand, thumb, point => Keys.Ramp(-point.X * arm.Side / Metres, 24, 48)),
                Shape.Many(Digit.All.Length, i => Fitted(Finger(Digit.All[i])).Skin(arm.Fingers.GetRange(i * Digit.Joints, Digit.Joints))),
                Fitted(arm.Side < 0 ? Cuff().Add(Watch()) : Cuff()).Bind(arm.Fore),
                Fitted(Sleeve()).Bind(arm.Upper, arm.Fore, point => Keys.Ramp(point.Z / Metres + Arm.ForeLength, -50, 50)))
            .Bake(reach: 0.02, strength: 0.45)
            .KeyLit((-arm.Side, 0.15, -0.1));
    }

    /// <summary>
    /// The warp bends the sides down towards the palm and shortens the little finger's side: at x
    /// 36, z 96 a point drops by about 3 mm and comes back by 36 * 96 / 320 = 10.8.
    /// </summary>
    static Shape Palm() => Shape.Loft(10,
            new Ring((0, 0, -30), 29, 23, 0.1), new Ring((0, 0, -12), 28, 21, 0.1), new Ring((0, -1, 6), 30, 20, 0.2),
            new Ring((0, -3, 28), 38, 20, 0.3), new Ring((0, -2, 56), 41, 17, 0.4), new Ring((0, -1, 82), 41, 14, 0.45),
            new Ring((0, -2, 96), 36, 9, 0.4))
        .Warp(point => point - (0, point.X * point.X / 420, Math.Max(0, point.X) * Math.Max(0, point.Z) / 320))
        .Paint(Glove).Paint(Glove.Times(1.3), face => face.Normal.Y < -0.9 && face.Z > 6).Smooth(42).Jitter(0.05);

    /// <summary>
    /// The caps take the first four digits, so the thumb must not be among them. The five ribs run
    /// from x -13 to 13 in steps of 6.5, centred on the hand.
    /// </summary>
    static Shape KnuckleGuard() => Shape.Group(
        Shape.Plan(6, 2, (-35, 70), (-20, 64), (18, 62), (33, 64), (35, 80), (10, 91), (-10, 94), (-35, 90)).Move(0, 9, 0).Paint(Armour),
        Shape.Many(
            4, i => Shape.Lathe(5, (9, 0), (5, 5)).Scale(1, 1, 1.2).Move(Digit.All[i].Root + (0, 12, -10)).Paint(Armour.Times(1.35))),
        Shape.Plan(6, 2, (-14, 22), (14, 22), (25, 34), (26, 57), (-26, 59), (-25, 36)).Move(0, 11, 0).Paint(Leather.Times(0.8)),
        Shape.Terrain(2.5, 22, 1, 1, (_, _) => 17.3).Move(-13, 0, 43).Repeat(5, (6.5, 0, 0)).Paint(Armour));

    static Shape HeelPad() => Shape.Group(
        Shape.Plan(5, 1.5, (-8, 8), (16, 8), (25, 22), (27, 50), (4, 54), (2, 30)).Move(0, -24.5, 0).Paint(Leather.Times(0.75)),
        Shape.Box(17, 1, 3).Move(14, -24.5, 20).Row(4, 8).Paint(Armour));

    /// <summary>The skin between the thumb and the first finger.</summary>
    static Shape Web() => Shape.Loft(6, new Ring((-20, -3, 52), 24, 12), new Ring((-33, -10, 48), 15, 10), new Ring((-41, -18, 47), 6, 6))
        .Paint(Glove).Smooth(70);

    /// <summary>The glove ends in a hem at the middle joint, or at the last one of the thumb.</summary>
    static Shape Finger(Digit digit)
    {
        // Distances run from the digit's root, so rings can be set relative to a joint whatever
        // the digit's length.
        var first = digit.DistanceTo(1);
        var second = digit.DistanceTo(2);
        var tip = digit.DistanceTo(3);
        Ring At(double distance, double swell, Ink? ink = null) => new(digit.Along(distance), digit.Radius * swell, Ink: ink);
        var isThumb = digit == Digit.Thumb;
        Ring[] gloved = isThumb
            ? [At(-12, 0.8, Glove), At(2, 1.5), At(first - 14, 1.22), At(first - 1, 1.2), At(first + 10, 1, Leather), At(first + 15, 1.06)]
            : [At(-10, 0.55, Glove), At(0, 1.12), At(first - 14, 1.06, Leather), At(first - 9, 1.14)];
        // The skin starts 1 or 2 mm past the hem and narrower, 0.84 against 1.06 on the thumb, and
        // that step forms the glove's edge.
        Ring[] bare = isThumb ? [At(first + 16, 0.84, Skin)] : [At(first - 7, 0.92, Skin), At(first + 1, 1.1), At(first + 10, 0.92)];
        // Rings must run in rising distance: the second joint has to lie more than 16 mm beyond
        // the first on the thumb, more than 10 on a finger, and the tip more than 7 beyond the
        // second.
        var finger = Shape.Loft(isThumb ? 7 : 5, [.. gloved, .. bare, At(second, 1), At(tip - 7, 0.82), At(tip, 0.4)])
            .Spot(Knuckle, digit.Along(second), 16, 0.6).Spot(Knuckle, digit.Along(tip), 12, 0.5)
            .Smooth(80);

        // Added after smoothing, so the trim keeps its own edges, yet early enough to be skinned
        // with the finger.
        return finger.Add(isThumb ? ThumbTrim(digit) : Pad(digit));
    }

    /// <summary>The nail, and a stitched patch over the ball of the thumb, which is the part of a hand that the player sees most.</summary>
    static Shape ThumbTrim(Digit thumb)
    {
        var nail = Shape.Lathe(6, (6, 0), (4.5, 1.4)).Scale(1, 1, 1.3).Turn(8, 0, 0).Paint(Nail).Smooth(80)
            .Move(0, thumb.Radius * 0.7, thumb.DistanceTo(Digit.Joints) - 12);
        // Follows the glove's swell from 1.5 down to 1.2 radii. The patch spans 62.5 degrees to
        // either side at v 0 and 40 at v 1; proud lifts a point off the glove.
        Xyz OnBall(double u, double v, double proud) =>
            new Xyz(0, thumb.Radius * double.Lerp(1.5, 1.2, Math.Min(1, v * 1.3)) + proud, 3 + 33 * v)
                .Turned(0, 0, (0.5 - u) * (125 - 45 * v));
        var patch = Shape.Sheet(4, 2, (u, v) => OnBall(u, v, 0.5)).Paint(Leather).Smooth();
        // Ribs stand 0.7 mm above the patch and end at v 0.77, inside its border.
        var ribs = Shape.Many(3, i => Shape.Sheet(4, 1, (u, v) => OnBall(0.1 + 0.8 * u, 0.2 + i * 0.24 + v * 0.09, 1.2))).Paint(Armour);
        return Shape.Group(nail, patch, ribs).Placed(new Rigid(thumb.Root, Rotations.Facing(thumb.Direction, new Xyz(-1, -0.1, 0))));
    }

    /// <summary>
    /// The first segment must be longer than 24 mm, or the pad has no length left.
    /// </summary>
    static Shape Pad(Digit finger) => Shape.Box(12, 4, finger.Lengths[0] - 24).Taper(0.7, 0.75)
        .Move(finger.Along(finger.Lengths[0] / 2 - 4) + (0, finger.Radius + 1, 0)).Paint(Armour);

    /// <summary>
    /// The skin from -80 to -30 fills the gap between the sleeve, which ends at -66, and the cuff,
    /// which starts at -38. The watch strap lies on that stretch.
    /// </summary>
    static Shape Cuff() => Shape.Group(
        Band(Armour, -38, -16, 31.5, 25.5).Paint(Leather, face => face.Z < -30),
        Shape.Box(30, 5, 14).Move(2, 25, -25).Paint(Leather),
        Shape.Loft(10, new Ring((0, 0, -80), 32, 27), new Ring((0, 0, -30), 27, 21.5)).Paint(Skin).Smooth(60));

    /// <summary>Worn on the inside of the wrist, where it faces the eye.</summary>
    static Shape Watch() => Shape.Group(
        Band(Rubber, -60, -47, 31.5, 26.5),
        Shape.Group(
                Shape.Lathe(10, (15, -4), (15, 3), (13, 5.5), (11, 4.6)).Paint(Steel).Paint(Hollow, face => face.Normal.Y > 0.99),
                Shape.Box(1.4, 1, 9).Move(0, 5, 3).Paint(NightGreen),
                Shape.Box(7, 1, 1.6).Move(3, 5, 0).Turn(0, 25, 0).Paint(NightGreen))
            .Aim((-23, -20, -53), (-0.7, -0.7, 0)));

    /// <summary>
    /// The first 3 mm widen to the full size as a rounded edge, so the band must be longer than
    /// that.
    /// </summary>
    static Shape Band(Ink ink, double from, double to, double width, double height) => Shape.Loft(10,
            new Ring((0, 0, from), width - 2, height - 2), new Ring((0, 0, from + 3), width, height),
            new Ring((0, 0, to), width - 1, height - 1))
        .Paint(ink).Smooth(40);

    static Shape Sleeve()
    {
        (double Z, double Radius)[] folds =
        [
            (-400, 55), (-270, 54), (-235, 48), (-210, 51), (-188, 45), (-166, 48), (-146, 42), (-128, 45), (-108, 38),
        ];
        // The twist of the folds fades out between z -130 and -108, so the wrist end stays put
        // under its band. Triangles are split before painting, so each takes its own patch of
        // colour.
        var cloth = Shape.Loft(10, [.. folds.Select(fold => new Ring((0, 0, fold.Z), fold.Radius, fold.Radius * 0.9))])
            .Warp(point => point + (0, 0, 9 * Math.Sin(Math.Atan2(point.Y, point.X) * 2 + point.Z / 40) * Keys.Ramp(point.Z, -108, -130)))
            .Roughen(2.5, 30).Triangulate()
            .Paint(face => face.Blotch(46) switch { > 0.25f => 0x2E3424, < -0.3f => 0x6E6440, _ => Cloth })
            .Smooth(28);
        // The bands overlap the cloth by 4 mm and each other by 2, which leaves no gap. Joined
        // after the painting, they keep their plain ink.
        return cloth.Add(Band(Cloth.Times(1.15), -112, -88, 43, 38).Add(Band(Cloth.Times(0.95), -90, -66, 40, 35)).Roughen(2, 22).Jitter());
    }
}
