/*
 * Builds the skeleton of a two-legged enemy from its Physique, in a rest attitude standing on the
 * ground, and then measures it for Height, Radius, Muzzle and hit boxes. The constructor does it
 * all in one pass, from the pelvis outwards, since each bone needs its parent and many places are
 * reckoned from earlier bones. Sides are -1 for left and 1 for right throughout. Posing, clips and
 * the modelled figure all work from the places fixed here.
 */
namespace Vorlaxe.Content;

/// <summary>The body plan of humanoids and brutes.</summary>
public sealed partial class Biped : BodyPlan
{
    readonly Carry carry;

    /// <summary>
    /// Physique has to be set first, because AddArm, AddLeg and AddHitBoxes read it. The hit boxes
    /// come last, when every bone exists.
    /// </summary>
    public Biped(Physique physique, Carry carry = Carry.Nothing)
    {
        (Physique, this.carry) = (physique, carry);
        var shoulderHeight = physique.Leg + physique.Trunk;
        Pelvis = Skeleton.Add("Bip001 Pelvis", null, (0, physique.Leg, 0));
        Spine = Skeleton.Add("Bip001 Spine", Pelvis, (0, physique.Leg + physique.Trunk * 0.25, 0));
        Heart = Skeleton.Add("Bip001 Spine1", Spine, (0, physique.Leg + physique.Trunk * 0.58, 0));
        Neck = Skeleton.Add("Bip001 Neck", Heart, (0, shoulderHeight + 0.03, 0));
        Head = Skeleton.Add("Bip001 Head", Neck, Neck.At + physique.NeckReach, Neck.At + physique.NeckReach + (0, 0.2 * physique.Head, 0));
        Jaw = Skeleton.Add("Jaw", Head, Head.At + new Xyz(0, 0.03, 0) * physique.Head);
        Belly = Skeleton.Add("Belly", Spine, (0, physique.Leg + physique.Trunk * 0.4, physique.Belly / 2));
        // Left comes first, as Arm and Leg expect: a negative side reads index 0, and anything
        // else index 1.
        Arms = [AddArm(-1), AddArm(1)];
        Legs = [AddLeg(-1), AddLeg(1)];

        Height = Head.Tip.Y;
        Radius = Math.Max(physique.Shoulders + physique.UpperArm, physique.Waist.Width) + 0.08;
        // The bone that a shot leaves from, the place and the direction. Without a rock, staff or
        // nozzle it is the face, aimed ahead and somewhat down.
        Muzzle = carry switch
        {
            Carry.Rock => (Arm(1).End, Grip(1).At, (0, 0, 1)),
            Carry.Staff => (Grip(1), Grip(1).At + (0, 1, 0), (0, 1, 0)),
            Carry.Nozzle => (Grip(1), Grip(1).At + (0, 0.62, 0), (0, 1, 0)),
            _ => (Head, Head.At + (0, 0, 0.13 * physique.Head), (0, -0.7, 1)),
        };
        AddHitBoxes();
    }

    public Physique Physique { get; }
    public Bone Pelvis { get; }
    public Bone Spine { get; }
    public Bone Neck { get; }
    public Bone Jaw { get; }
    public Bone Belly { get; }
    public Limb[] Arms { get; }
    public Limb[] Legs { get; }

    public Limb Arm(int side) => Arms[side < 0 ? 0 : 1];

    public Limb Leg(int side) => Legs[side < 0 ? 0 : 1];

    /// <summary>
    /// Found by name, so the names here and in Grip must match those given in AddArm.
    /// </summary>
    public Bone Fingers(int side) => Skeleton[$"Bip001 {SideLetter(side)} Finger"];

    /// <summary>The middle of the fist, where weapons are mounted.</summary>
    public Bone Grip(int side) => Skeleton[$"weapon{SideLetter(side)}"];

    public double HandScale(int side) => Physique.Hands * Physique.Brawn(side);

    Limb AddArm(int side)
    {
        var name = $"Bip001 {SideLetter(side)}";
        var shoulder = new Xyz(Physique.Shoulders, Physique.Leg + Physique.Trunk - Physique.UpperArm * 0.6, 0).OnSide(side);
        // The upper arm slants back and the forearm forward, which leaves the elbow slightly bent
        // at rest. Each takes half of Arm, so Arm is the length from shoulder to wrist along the
        // bones.
        var elbow = shoulder + new Xyz(0.42, -0.9, -0.14).Unit.OnSide(side) * (Physique.Arm / 2);
        var wrist = elbow + new Xyz(0.42, -0.9, 0.18).Unit.OnSide(side) * (Physique.Arm / 2);
        var palm = new Xyz(0.42, -0.9, 0.18).Unit.OnSide(side) * (0.085 * HandScale(side));

        var upper = Skeleton.Add($"{name} UpperArm", Heart, shoulder);
        var lower = Skeleton.Add($"{name} Forearm", upper, elbow);
        var hand = Skeleton.Add($"{name} Hand", lower, wrist);
        Skeleton.Add($"{name} Finger", hand, wrist + palm, wrist + palm * 2);
        // The grip lies just short of the finger joint and a little towards the body, by an amount
        // that grows with the hand.
        Skeleton.Add($"weapon{SideLetter(side)}", hand, wrist + palm * 0.9 + (-0.03 * side * HandScale(side), 0, 0));
        return new Limb(side, upper, lower, hand);
    }

    Limb AddLeg(int side)
    {
        var name = $"Bip001 {SideLetter(side)}";
        var x = Physique.Hips * side;
        var ankle = 0.075 * Physique.Feet;
        var thigh = Skeleton.Add($"{name} Thigh", Pelvis, (x, Physique.Leg, 0));
        // The knee is halfway between hip and ankle and 0.04 ahead, so the leg is already bent the
        // right way.
        var calf = Skeleton.Add($"{name} Calf", thigh, (x, (Physique.Leg + ankle) / 2, 0.04));
        // The foot runs from the ankle to the toes on the ground; StrikeLeg pivots on exactly
        // these two points.
        return new Limb(side, thigh, calf, Skeleton.Add($"{name} Foot", calf, (x, ankle, 0), (x, 0, 0.15 * Physique.Feet)));
    }

    void AddHitBoxes()
    {
        var head = Physique.Head;
        var chest = Physique.Chest.Depth * 1.1;
        var face = Head.At + (0, 0.05 * head, 0.02 * head);
        HitBoxes.Add(new HitBox(Tag.Head, Head, face, face + (0, 0.06 * head, 0), 0.108 * head * Physique.Jowls));
        HitBoxes.Add(new HitBox(Tag.middle, Spine, Pelvis.At + (0, 0.06, Physique.Belly),
            Spine.Along(0.5) + (0, 0, Physique.Belly), Physique.Waist.Width * 1.1));
        // One box below the pelvis stands for the whole gown, so a hit on either side of it counts
        // as the left leg.
        if (Physique.Gown > 0)
            HitBoxes.Add(new HitBox(Tag.LegL, Pelvis, Pelvis.At * 0.45, Pelvis.At * 0.62, Physique.Gown));
        if (Physique.Burden > 0)
        {
            var back = Neck.At + (Physique.Shoulders * 0.7, 0, -Physique.Burden * 0.8);
            HitBoxes.Add(new HitBox(Tag.middle, Heart, back, back.OnSide(-1), Physique.Burden));
        }
        foreach (var arm in Arms)
        {
            var leg = Leg(arm.Side);
            // Set in by the radius, so that the box ends 0.02 outside the chest: a width of 0.2
            // and a depth of 0.12 give a radius of 0.132, a centre at 0.088 and an edge at 0.22.
            // The least of 0.05 keeps the two sides apart on a deep, narrow chest.
            Xyz breast = (Math.Max(0.05, Physique.Chest.Width - chest + 0.02) * arm.Side, Heart.At.Y, 0);
            HitBoxes.Add(new HitBox(arm.Side < 0 ? Tag.left : Tag.right, Heart, breast,
                breast + (0, Math.Max(0.02, Heart.Length - chest), 0), chest));
            HitBoxes.Add(HitBox.Along(arm.Upper, Physique.UpperArm * Physique.Brawn(arm.Side) + Physique.Cladding));
            // Runs on to the tip of the hand, so the hand needs no box of its own.
            HitBoxes.Add(new HitBox(ColliderHelp.TagFor(arm.Lower.Name), arm.Lower, arm.Lower.At, arm.End.Tip,
                Physique.Forearm * Physique.Brawn(arm.Side) + Physique.Cladding));
            HitBoxes.Add(HitBox.Along(leg.Upper, Physique.Thigh + Physique.Cladding));
            HitBoxes.Add(HitBox.Along(leg.Lower, Physique.Thigh * 0.75 + Physique.Cladding));
        }
    }
}
