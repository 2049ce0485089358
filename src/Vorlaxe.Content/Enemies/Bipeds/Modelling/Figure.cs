/*
 * Gathers one Shape out of many parts, each modelled in place on the resting skeleton and then
 * tied to the bones that move it. Trunk, arms and legs are contours, stacks of rings whose index
 * is the "place" that clothes and wounds are given in. Limb parts are made for the right side and
 * brought to their own side by OnSide before they are skinned. Every method that adds something
 * ends in Add and returns the figure, so calls can be chained. Body, Head and Hands give the
 * flesh, and the clothing methods lay their covers over the same contours.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>The model of a biped, made by giving it a body and then dressing it.</summary>
public sealed partial class Figure(Biped rig, Ink skin)
{
    /// <summary>
    /// The direction that angle 0 of the contours faces; 180 is the back.
    /// </summary>
    static readonly Xyz Ahead = (0, 0, 1);

    public Biped Rig => rig;

    public Shape Shape { get; } = new();

    /// <summary>Places: 0 crotch, 1 hips, 2 belt, 3 belly, 4 ribs, 5 chest, 6 shoulders, 7 collar, 8 the top of the neck.</summary>
    public Contour Trunk { get; } = TrunkOf(rig, rig.Physique);

    Physique Physique => rig.Physique;

    /// <summary>Adds parts that bend with the spine.</summary>
    public Figure OnTrunk(Func<Contour, Shape> make) => Add(make(Trunk).Skin(rig.Pelvis, rig.Spine, rig.Heart, rig.Neck));

    /// <summary>Adds parts, made as for the right arm, to an arm.</summary>
    /// <remarks>Places: 0 top, 1 shoulder, 2 biceps, 3 elbow, 4 forearm, 5 wrist.</remarks>
    public Figure OnArm(int side, Func<Contour, Shape> make) =>
        Add(make(ArmOf(side)).OnSide(side).Skin(rig.Arm(side).Upper, rig.Arm(side).Lower));

    /// <summary>Adds parts, made as for the right leg, to a leg. Places: 0 hip, 1 and 2 thigh, 3 knee, 4 calf, 5 ankle.</summary>
    public Figure OnLeg(int side, Func<Contour, Shape> make) =>
        Add(make(LegOf()).OnSide(side).Skin(rig.Leg(side).Upper, rig.Leg(side).Lower));

    /// <summary>
    /// The maker runs once for each side, since the two arms can differ in thickness.
    /// </summary>
    public Figure OnArms(Func<Contour, Shape> make) => OnArm(-1, make).OnArm(1, make);

    public Figure OnLegs(Func<Contour, Shape> make) => OnLeg(-1, make).OnLeg(1, make);

    /// <summary>Adds parts given in the centimetres of <see cref="Skull"/>.</summary>
    public Figure OnHead(params Shape[] parts) => Add(ToHead(Shape.Group(parts)).Bind(rig.Head));

    /// <summary>Adds a rigid part, modelled about the bone's joint.</summary>
    public Figure On(Bone bone, params Shape[] parts) => Add(Shape.Group(parts).Move(bone.At).Bind(bone));

    /// <summary>Adds a rigid part, modelled about the middle of the shoulder blades.</summary>
    public Figure OnBack(params Shape[] parts) => Add(Shape.Group(parts).Move(Trunk.At(4.8, 180)).Bind(rig.Heart));

    /// <summary>Bare trunk, legs and arms; the left arm may end at the elbow.</summary>
    public Figure Body(bool hasLeftHand = true)
    {
        // Flesh is skinned like the clothes that go over it, so both bend together.
        OnTrunk(trunk => Mottled(trunk.Surface()));
        OnLegs(leg => Mottled(leg.Surface()));
        OnArm(1, arm => Mottled(arm.Surface()));
        OnArm(-1, arm => hasLeftHand ? Mottled(arm.Surface()) : Stump(arm));
        // The wound of the neck sits where the head joins but is bound to Neck. When a pose
        // shrinks the Head bone to nothing, the wound keeps its size and is laid bare.
        return Add(Wound(Physique.Neck * 1.05).Move(rig.Head.At).Bind(rig.Neck));
    }

    public Figure Head(Skull skull)
    {
        // Cranium and mandible go through the same placing but hang on different bones, so that
        // turning Jaw opens the mouth and leaves the skull alone.
        Add(ToHead(skull.Cranium(skin)).Bind(rig.Head));
        return Add(ToHead(skull.Mandible(skin)).Bind(rig.Jaw));
    }

    public Figure Hands(Ink? glove = null, double claws = 1) => Hand(-1, glove, claws).Hand(1, glove, claws);

    public Figure Hand(int side, Ink? glove = null, double claws = 1)
    {
        var ink = glove ?? skin;
        // Claws longer than 1.2 end in ivory even on a gloved hand. Shorter fingers keep the
        // colour of the glove, or are bloody if bare.
        var tips = claws > 1.2 ? Ivory : glove ?? Blood;
        // Modelled hanging straight down from a wrist at the origin; Fit turns it into the line of
        // the arm.
        var palm = Shape.Loft(6, new((0, 0.015, 0), 0.022, 0.027), new((0, -0.04, 0), 0.023, 0.046), new((0, -0.092, 0), 0.017, 0.048, 0.3))
            .Add(Shape.Horn(0.018, 4, (-0.004, -0.025, 0.03), (-0.016, -0.062, 0.068), (-0.042, -0.11, 0.075))).Paint(ink);
        // The outer two fingers are shorter, 0.09 against 0.105, and all four spread towards their
        // ends. Below a claws of 1 the last ring keeps a radius of 0.011 and the finger is blunt;
        // from 1 up it closes to a point.
        var fingers = Shape.Many(4, i =>
        {
            var z = (i - 1.5) * 0.023;
            var length = (i is 0 or 3 ? 0.09 : 0.105) * claws;
            return Shape.Loft(3,
                new((0, -0.078, z), 0.016), new((0, -0.085 - length * 0.5, z * 1.35), 0.0135),
                new((-0.035 * claws, -0.085 - length, z * 1.55), claws < 1 ? 0.011 : 0));
        }).Paint(ink).Fade(tips, (0, -0.11, 0), (0, -0.17, 0), 0.85);

        Add(Fit(palm).Bind(rig.Arm(side).End));
        // Fingers have a bone of their own, apart from the palm, so that the curl of a stance can
        // close them.
        return Add(Fit(fingers).Bind(rig.Fingers(side)));

        // Scaled while still at the origin, then set on the right wrist, then brought to its side.
        // Scaling after the move would shift the hand off the wrist. The scale comes from the side
        // asked for, though the place is the right arm's.
        Shape Fit(Shape part) => part.Scale(rig.HandScale(side)).Aim(rig.Arm(1).End.At, -rig.Arm(1).End.Direction).OnSide(side);
    }

    public Figure BareFeet() => BareFoot(-1).BareFoot(1);

    /// <summary>
    /// The three toes grow shorter outwards, reaching 0.168, 0.16 and 0.152, and the first is the
    /// one nearest the other foot.
    /// </summary>
    public Figure BareFoot(int side) =>
        OnFoot(side, Shape.Profile(0.085, 0.012, (-0.05, 0), (0.12, 0), (0.115, 0.032), (0.03, 0.1), (-0.04, 0.1))
            .Add(Shape.Many(3, i => Shape.Rod(((i - 1) * 0.027, 0.018, 0.1), ((i - 1) * 0.036, 0.01, 0.168 - i * 0.008), 0.019, 0.008, 4)))
            .Paint(skin).Fade(Dirt, (0, 0.07, 0), (0, 0, 0.05), 0.6));

    /// <summary>Ribs that show through the skin between two angles of the chest, over a dark wound.</summary>
    public Figure Ribs(double from, double to) => OnTrunk(trunk => Shape.Group(
        trunk.Cover(5.1, 3.4, 0.004, 0.3, from, to).Paint(Blood),
        Shape.Many(4, i => trunk.Line(0.013, 0.008, (5 - i * 0.42, from), (4.85 - i * 0.42, (from + to) / 2), (4.95 - i * 0.42, to)))
            .Paint(Ivory)));

    /// <summary>The knobs or spikes of the backbone.</summary>
    public Figure Backbone(double length, Ink? ink = null) => OnTrunk(trunk =>
        Shape.Many(6, i => trunk.Spike(3.2 + i * 0.68, 180, length * (0.6 + i * 0.09), length * 0.2 + 0.015, (0, 0.5, 0)))
            .Paint(ink ?? Ivory));

    /// <summary>Slabs of muscle on a bare chest and stomach.</summary>
    public Figure Muscles() => OnTrunk(trunk => Shape.Group(
        trunk.Plate(4.5, 5.7, Physique.Chest.Depth * 0.13, 3, 58).Paint(skin.Times(1.08)),
        Shape.Many(3, i => trunk.Plate(2.5 + i * 0.62, 3 + i * 0.62, Physique.Chest.Depth * 0.07, 3, 26)).Paint(skin)).Mirrored());

    /// <summary>
    /// Feet are modelled with the sole at height 0, so scaling them before the move keeps them on
    /// the ground.
    /// </summary>
    Figure OnFoot(int side, Shape foot) => Add(foot.Scale(Physique.Feet).Move(Physique.Hips, 0, 0).OnSide(side).Bind(rig.Leg(side).End));

    Figure Add(Shape part)
    {
        Shape.Add(part);
        return this;
    }

    /// <summary>
    /// Divides by 100 to turn centimetres into metres. Jowls widens x alone: with Head at 1.2 and
    /// Jowls at 1.1, a width of 10 becomes 0.132.
    /// </summary>
    Shape ToHead(Shape part) => part.Scale(Physique.Jowls, 1, 1).Scale(Physique.Head / 100).Move(rig.Head.At);

    Shape Mottled(Shape flesh) => flesh.Paint(skin).Stain(skin.Mix(0x4A2C48, 0.5), 0.16, 0.3, 0.6).Stain(Blood, 0.2, 0.12, 0.8, seed: 5);

    /// <summary>
    /// Ends the skin at place 3, the elbow, and lets a bare bone stick out for 0.55 of the forearm.
    /// The right arm's bones are used because OnArm changes the side afterwards.
    /// </summary>
    Shape Stump(Contour arm) => Mottled(arm.Surface(0, 3)).Add(
        Wound(Physique.UpperArm * 0.9).Aim(rig.Arm(1).Lower.At, rig.Arm(1).Lower.Direction),
        Shape.Rod(rig.Arm(1).Lower.At, rig.Arm(1).Lower.Along(0.55), 0.018, 0.008, 4).Paint(Ivory));

    /// <summary>
    /// The flesh is flattened to 0.4 of its height while the bone still rises to the full radius,
    /// so the bone stands clear of it.
    /// </summary>
    static Shape Wound(double radius) =>
        Boil(radius, Flesh).Scale(1, 0.4, 1).Add(Shape.Rod((0, 0, 0), (0, radius, 0), radius * 0.3, sides: 4).Paint(Ivory));

    /// <summary>
    /// Lists nine rings from the crotch to the top of the neck. Their order fixes the numbers of
    /// the places, so a ring put in between would shift every shirt, belt and plate. It is static
    /// and takes the rig because the initializer of Trunk can't call an instance method.
    /// </summary>
    static Contour TrunkOf(Biped rig, Physique p)
    {
        // The hips take in most of the thigh, and the seat is at least 0.8 of the waist's depth,
        // so the trunk meets thick legs or a big belly without a step.
        var hips = p.Hips + p.Thigh * 0.85;
        var seat = Math.Max(p.Thigh * 1.3, p.Waist.Depth * 0.8);
        // Height as a share of the trunk above the legs, 0 at the hips and 1 at the shoulders.
        // Belly pushes the middle rings forward, and Hump pushes the upper ones back.
        Xyz Level(double share, double ahead = 0) => (0, p.Leg + p.Trunk * share, ahead);
        return new Contour(10, Ahead,
            new(Level(0) - (0, p.Thigh * 1.45, 0), p.Hips * 1.05, seat * 0.45),
            new(Level(0, -0.01), hips, seat, 0.15),
            new(Level(0.18, p.Belly * 0.6), Math.Max(p.Waist.Width, (hips + p.Waist.Width) / 2.05),
                Math.Max(p.Waist.Depth, seat * 0.95), 0.1),
            new(Level(0.38, p.Belly), p.Waist.Width, p.Waist.Depth),
            new(Level(0.58, p.Belly * 0.5 + 0.01), double.Lerp(p.Waist.Width, p.Chest.Width, 0.7),
                double.Lerp(p.Waist.Depth, p.Chest.Depth, 0.9), 0.1),
            new(Level(0.8, -p.Hump * 0.3), p.Chest.Width, p.Chest.Depth, 0.2),
            new(Level(0.99, -p.Hump * 0.5), p.Shoulders + p.UpperArm * 0.35, p.Chest.Depth * 0.78 + p.Hump * 0.3, 0.15),
            new(Level(1, -p.Hump * 0.3) + (0, 0.065 + p.Hump * 0.7, 0.01), p.Neck * 1.35 + p.Hump * 0.4, p.Neck * 1.25 + p.Hump * 0.3),
            new(rig.Head.At + (0, 0.01, 0), p.Neck, p.Neck));
    }

    Contour ArmOf(int side)
    {
        // Places come from the right arm whichever side is asked for, and only the thickness
        // follows the side, since OnArm mirrors the result.
        var arm = rig.Arm(1);
        var upper = Physique.UpperArm * Physique.Brawn(side);
        var fore = Physique.Forearm * Physique.Brawn(side);
        return new Contour(6, Ahead,
            new(arm.Upper.At - arm.Upper.Direction * upper * 1.15, 0.001),
            new(arm.Upper.At - arm.Upper.Direction * upper * 0.3, upper * 1.42),
            new(arm.Upper.Along(0.5), upper * 1.1, upper * 1.2),
            new(arm.Lower.At, Math.Min(upper, fore) * 0.82), new(arm.Lower.Along(0.35), fore * 1.08),
            new(arm.End.At, Math.Max(fore * 0.6, 0.026 * rig.HandScale(side))));
    }

    /// <summary>
    /// Takes no side, since both legs are equally thick; OnLeg mirrors it for the left.
    /// </summary>
    Contour LegOf()
    {
        var leg = rig.Leg(1);
        var thigh = Physique.Thigh;
        return new Contour(7, Ahead,
            new(leg.Upper.At + (-thigh * 0.2, thigh * 0.7, 0), thigh * 0.5),
            new(leg.Upper.Along(0.15), thigh * 0.96, thigh * 1.05), new(leg.Upper.Along(0.7), thigh * 0.84),
            new(leg.Lower.At + (0, 0, 0.005), thigh * 0.68), new(leg.Lower.Along(0.35) - (0, 0, 0.012), thigh * 0.74),
            new(leg.End.At, thigh * 0.45));
    }
}
