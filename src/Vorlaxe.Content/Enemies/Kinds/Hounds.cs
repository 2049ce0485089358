/*
 * Builds three four-legged enemies on one frame and one trunk contour. Dog makes the shared body,
 * and Hound and Hellhound go through Kind, which lets each adorn that body before its shape is
 * taken. Alpha calls EnemyKind.Of itself, because it also needs a rig with extra hit boxes. Apart
 * from the bipeds' habit, angles here start at the backbone, so 90 is a flank and 180 the belly.
 * Heads are modelled in place at the end of the trunk and enlarged about Nape.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>Dogs, and worse.</summary>
static class Hounds
{
    /// <summary>Places: 0 tail, 1 haunch, 2 loin, 3 ribs, 4 chest, 5 withers, 6 neck. Angle 0 is the backbone.</summary>
    static readonly Contour Trunk = new(8, (0, 1, 0),
        new((0, 0.74, -0.58), 0.001), new((0, 0.71, -0.44), 0.14, 0.15), new((0, 0.75, -0.2), 0.1, 0.105), new((0, 0.69, 0.04), 0.165, 0.2),
        new((0, 0.69, 0.3), 0.23, 0.27), new((0, 0.78, 0.48), 0.18, 0.19), new((0, 0.88, 0.64), 0.11, 0.115));

    /// <summary>
    /// The pivot for enlarging heads and for setting the outer pair. Parts of one head must share
    /// it, or skull and jaw would drift apart.
    /// </summary>
    static readonly Xyz Nape = BeastFrame.Hound.Spine[3];

    /// <summary>From the pack leader's middle head to its right one.</summary>
    static readonly Xyz Aside = (0.33, -0.09, -0.03);

    public static EnemyKind[] All => [Hound(), Hellhound(), Alpha()];

    static EnemyKind Hound() => Kind(DBEnemy.Hound, 0xA8B098, Scarlet, dog => dog.OnTrunk(
        Trunk.Cover(2.5, 3.9, 0.006, 0.3, 50, 135).Paint(Blood).Mirrored(), Ribs(Ivory), Ridge(0.11, 0.035, Ivory),
        Trunk.Plate(5.2, 5.65, 0.025).Paint(0xB02424), Shape.Many(8, i => Trunk.Spike(5.42, i * 45, 0.1, 0.022)).Paint(Steel)));

    /// <summary>
    /// The ember cover runs from 40 to 320 and so leaves 80 degrees of plain hide along the back.
    /// The horns and the glow in the mouth do not pass through Enlarged, so their coordinates are
    /// already at final size.
    /// </summary>
    static EnemyKind Hellhound() => Kind(DBEnemy.Hellhound, 0x40343A, Ember, dog => dog
        .OnTrunk(
            Trunk.Cover(2.3, 4.1, 0.006, 0, 40, 320).Paint(Ember), Ribs(0x2A2226),
            Ridge(0.3, 0.06, 0x2A2226).Fade(Amber, (0, 0.95, 0), (0, 1.2, 0)),
            Trunk.Cover(4.1, 5.6, 0.006, 0.3, 150, 210).Paint(Ember))
        .OnHead(
            Shape.Horn(0.05, 5, Curves.Through(2, (0.1, 1, 0.74), (0.25, 1.1, 0.66), (0.35, 1.16, 0.76), (0.28, 1.32, 0.92)))
                .Paint(Ivory).Mirrored(),
            Shape.Ellipsoid(0.06, 0.035, 0.12, 5).Move(0, 0.82, 0.82).Paint(Amber))
        .OnTail(Shape.Rock(0.07, 0.07, 0.13).Move(dog.Rig.TailEnd.Tip).Paint(Amber))).Bleeding(0xFF7418, EnemyEffects.Fumes(Ember));

    /// <summary>Three heads on one maned body. All follow the one head bone, and each can be shot.</summary>
    static EnemyKind Alpha()
    {
        Ink hide = 0x646878;
        Ink mane = 0x2C2834;
        // The mane is three rings of ten tufts, and i / 10 is a whole-number division that picks
        // the ring. Tuft 23 is in ring 2, at place 3.7 + 1.4 = 5.1 and angle 90 - 135 + 18 = -27.
        // The first ring spans -135 to 135, which keeps the belly bare. The outer necks and
        // collars go on the trunk, while the outer skulls go on the head bone and their mandibles
        // on the one jaw, so a single jaw movement opens all three mouths.
        return EnemyKind.Of(DBEnemy.Alpha, ThreeHeaded, rig => Dog(rig, hide, Frost)
            .OnTrunk(
                Shape.Many(30, i => Tuft(3.7 + i / 10 * 0.7, i * 30 % 300 - 135 + i / 10 * 9, 0.2 + Noise.Of(i) * 0.14))
                    .Paint(mane).Fade(0xC8D0DC, (0, 0.9, 0), (0, 1.3, 0)),
                Trunk.Cover(2.4, 3.6, 0.006, 0.3, 50, 130).Paint(Blood), Ribs(Ivory), Ridge(0.2, 0.045, Ivory),
                Shape.Many(3, i => Shape.Rod(Trunk.At(1.5 + i * 0.7, i * 40 - 40),
                    Trunk.At(1.3 + i * 0.7, i * 40 - 40, 0.42), 0.011, sides: 4)).Paint(Rust),
                Shape.Pair(side => Shape.Rod((0.08 * side, 0.72, 0.32), rig.Head.At + Aside.OnSide(side), 0.15, 0.115, 7).Paint(hide)
                    .Add(Collar().Aim(rig.Head.At + (Aside + (-0.05, -0.02, -0.07)).OnSide(side), (0.6 * side, 0.2, 1)))))
            .OnHead(Shape.Pair(side => Beside(Cranium(hide.Times(0.9), Frost), side)))
            .On(rig.Jaw, Shape.Pair(side => Beside(Mandible(hide), side)))
            .OnHead(Enlarged(Shape.Group(
                Shape.Horn(0.024, 4, (0.055, 0.85, 0.95), (0.062, 0.74, 0.97), (0.058, 0.66, 0.94)).Mirrored(),
                Shape.Loft(4, new((0, 1.01, 0.64), 0.08, 0.03), new((0, 1, 0.78), 0.04, 0.03), new((0, 0.925, 0.96), 0.03, 0.015)))
                .Paint(Ivory)))
            .OnLegs(leg => Shape.Many(3, i => Shape.Spike(leg.Lower.Along(i * 0.2), leg.Lower.Along(i * 0.2) + (0.08, 0.05, -0.14), 0.04))
                .Paint(mane))
            .Shape);

        static Beast ThreeHeaded()
        {
            // Each call makes a new Beast before adding boxes to its list. The first box must be
            // the head's, since the outer two are copies of it.
            var rig = new Beast(BeastFrame.Hound with { Radius = 0.6 });
            var head = rig.HitBoxes[0];
            rig.HitBoxes.AddRange(Outer(-1), Outer(1));
            return rig;

            // The same Aside shifts the box, the drawn head and the end of the neck, so they move
            // together when it is changed. The far end goes 0.06 further out, from 0.33 to 0.39,
            // to follow the outward turn in Beside.
            HitBox Outer(int side) =>
                head with { From = head.From + Aside.OnSide(side), To = head.To + (Aside + (0.06, 0, 0)).OnSide(side) };
        }

        // Scaling and turning happen about Nape before the move, and OnSide comes last so that the
        // turn is carried to the chosen side along with the offset.
        static Shape Beside(Shape part, int side) => part.Scale(0.88, Nape).Turn(0, 16, 0, Nape).Move(Aside).OnSide(side);

        static Shape Tuft(double place, double angle, double length) => Shape.Horn(0.085, 3,
            Trunk.At(place, angle, -0.03), Trunk.At(place, angle, length * 0.55) + (0, 0.03, -0.05),
            Trunk.At(place, angle, length * 0.7) + (0, 0.06, -length));

        static Shape Collar() =>
            Shape.Cylinder(0.15, 0.05, 8).Paint(Iron).Add(Shape.Spike((0.14, 0, 0), (0.23, 0, 0), 0.025, 3).Around(8).Paint(Steel));
    }

    /// <summary>
    /// The rig is made by a function and the shape by another that receives a rig, so adorn can
    /// read bone positions, as Hellhound does for the tip of the tail.
    /// </summary>
    static EnemyKind Kind(DBEnemy id, Ink hide, Ink eyes, Func<Creature, Creature> adorn) =>
        EnemyKind.Of(id, () => new Beast(BeastFrame.Hound), rig => adorn(Dog(rig, hide, eyes)).Shape);

    /// <summary>
    /// Leg parts are placed from the bones handed to the function, so one description serves each
    /// leg. The loft begins at -0.5 along the upper bone, which is before its joint, and so buries
    /// the top of the leg in the body.
    /// </summary>
    static Creature Dog(Beast rig, Ink hide, Ink eyes) => new Creature(rig)
        .OnTrunk(Mangy(Trunk.Surface(), hide).Fade(hide.Times(0.5), (0, 0.75, 0), (0, 0.95, 0), 0.7),
            Shape.Sphere(0.1, 5).Move(Nape).Paint(Flesh))
        .OnHead(Cranium(hide, eyes))
        .On(rig.Jaw, Mandible(hide))
        .OnTail(Shape.Horn(0.045, 4, rig.Tail.At + (0, 0, 0.05), rig.Tail.Along(0.6), rig.TailEnd.Along(0.3), rig.TailEnd.Tip)
            .Paint(hide.Times(0.6)))
        .OnLegs(leg => Shape.Group(
            Mangy(Shape.Loft(6,
                new(leg.Upper.Along(-0.5), 0.04), new(leg.Upper.Along(0.1), 0.11, 0.135), new(leg.Lower.At, 0.06, 0.066),
                new(leg.Lower.Along(0.3), 0.062), new(leg.End.At, 0.042), new(leg.End.Tip + (0, 0.03, -0.05), 0.048)), hide),
            Shape.Ellipsoid(0.075, 0.045, 0.09, 6).Move(leg.End.Tip + (0, 0.04, -0.03)).Paint(hide.Times(0.7)),
            Shape.Many(3, i => Shape.Spike(leg.End.Tip + ((i - 1) * 0.04, 0.04, 0.02), leg.End.Tip + ((i - 1) * 0.055, 0, 0.12), 0.02, 3))
                .Paint(Ivory)));

    /// <summary>
    /// Paint is laid in order: hide, the darker muzzle, then blood on faces that point down beyond
    /// z 0.75. These positions are in the small head's coordinates because Enlarged is applied
    /// last. The inner group holds one side of the face and is mirrored.
    /// </summary>
    static Shape Cranium(Ink hide, Ink eyes) => Enlarged(Shape.Group(
        Shape.Loft(8,
                new((0, 0.89, 0.56), 0.09), new((0, 0.9, 0.68), 0.145, 0.125, 0.2), new((0, 0.91, 0.79), 0.12, 0.095, 0.3),
                new((0, 0.885, 0.84), 0.075, 0.055, 0.5), new((0, 0.875, 0.98), 0.06, 0.042, 0.5))
            .Paint(hide).Fade(hide.Times(0.55), (0, 0, 0.8), (0, 0, 0.95)).Paint(Blood, f => f.Normal.Y < -0.5 && f.Z > 0.75),
        Shape.Box(0.065, 0.04, 0.04).Move(0, 0.905, 0.98).Paint(Hollow),
        Shape.Group(
            Shape.Ellipsoid(0.055, 0.04, 0.025, 4).Move(0.07, 0.945, 0.8).Paint(Hollow),
            Shape.Ellipsoid(0.04, 0.024, 0.03, 5).Turn(0, 0, 22).Move(0.07, 0.948, 0.812).Paint(eyes),
            Shape.Rod((0.02, 0.962, 0.84), (0.115, 1.005, 0.78), 0.018, sides: 3).Paint(hide.Times(0.4)),
            Shape.Loft(3, new((0.09, 0.98, 0.66), 0.06, 0.03), new((0.16, 1.16, 0.61), 0)).Paint(hide.Times(0.6)),
            Shape.Spike((0.11, 0.87, 0.72), (0.23, 0.82, 0.58), 0.06, 3).Paint(hide),
            Teeth(5, 0.016, (0, -0.05, 0), (0.068, 0.84, 0.82), (0.054, 0.84, 0.96), (0.005, 0.84, 0.98))).Mirrored()));

    /// <summary>
    /// Lower teeth point up and the upper ones in Cranium point down. Both rows end at x 0.005, so
    /// the mirrored halves almost meet at the front.
    /// </summary>
    static Shape Mandible(Ink hide) => Enlarged(Shape.Group(
        Shape.Loft(6, new((0, 0.8, 0.64), 0.1, 0.05), new((0, 0.785, 0.82), 0.072, 0.035), new((0, 0.79, 0.96), 0.05, 0.022))
            .Paint(hide.Times(0.8)).Paint(Flesh, f => f.Normal.Y > 0.4),
        Teeth(4, 0.015, (0, 0.048, 0.005), (0.057, 0.8, 0.83), (0.04, 0.8, 0.94), (0.005, 0.8, 0.955)).Mirrored()));

    /// <summary>Heads are drawn at a dog's size and shown larger, to be seen and hit from the post.</summary>
    static Shape Enlarged(Shape part) => part.Scale(1.3, 1.25, 1.15, Nape);

    static Shape Mangy(Shape skin, Ink hide) =>
        skin.Paint(hide).Stain(hide.Times(0.5), 0.14, 0.3, 0.7, seed: 3).Stain(Flesh, 0.16, 0.24, 0.8);

    static Shape Ribs(Ink ink) =>
        Shape.Many(4, i => Trunk.Line(0.017, 0.01, (2.7 + i * 0.34, 40), (2.62 + i * 0.36, 90), (2.75 + i * 0.36, 140)))
            .Paint(ink).Mirrored();

    /// <summary>
    /// The spikes stand from place 1 to 4.78 and grow from 0.55 to 1.04 of the given length, so a
    /// length of 0.3 gives 0.165 at the rear and 0.312 at the front.
    /// </summary>
    static Shape Ridge(double length, double radius, Ink ink) =>
        Shape.Many(8, i => Trunk.Spike(1 + i * 0.54, 0, length * (0.55 + i * 0.07), radius, (0, 0, -0.5))).Paint(ink);
}
