/*
 * Builds a beast's skeleton and hit boxes from a BeastFrame, and turns a stance into a pose of
 * that skeleton. The constructor adds parents before their children, then the legs, and the hit
 * boxes last because they read the finished bones and Legs. Strike, which the clips call for each
 * moment, moves the trunk first and then works out every leg against it, as planted on the ground,
 * carried along by the body, or between the two.
 */
namespace Vorlaxe.Content;

/// <summary>The body plan of hounds, spiders and shelled beasts.</summary>
public sealed partial class Beast : BodyPlan
{
    readonly Bone root;

    public Beast(BeastFrame frame)
    {
        Frame = frame;
        root = Skeleton.Add("Bip001 Pelvis", null, frame.Centre, frame.Spine[0]);
        Heart = Skeleton.Add("Bip001 Spine1", root, frame.Centre);
        Neck = Skeleton.Add("Bip001 Neck", Heart, frame.Spine[2]);
        Head = Skeleton.Add("Bip001 Head", Neck, frame.Spine[3], frame.Spine[4]);
        Jaw = Skeleton.Add("Jaw", Head, frame.Jaw);
        Tail = Skeleton.Add("Tail", root, frame.Spine[0]);
        TailEnd = Skeleton.Add("Tail1", Tail, frame.Spine[0].Towards(frame.TailTip, 0.5), frame.TailTip);
        // The order matters: 0 and 1 are the front left and right legs, which Strike moves by
        // ForeL and ForeR, and the landing times of the gaits are read by the same index.
        Legs = [.. frame.Legs.SelectMany((joints, pair) => new[] { AddLeg(-1, pair, joints), AddLeg(1, pair, joints) })];

        Height = Math.Max(frame.Centre.Y + frame.Back, frame.TailTip.Y) + 0.1;
        Radius = frame.Radius;
        Muzzle = (Head, Head.Tip, (0, 0, 1));
        AddHitBoxes();
    }

    public BeastFrame Frame { get; }
    public Bone Neck { get; }
    public Bone Jaw { get; }
    public Bone Tail { get; }
    public Bone TailEnd { get; }

    /// <summary>Left and right of each pair, from the front.</summary>
    public Limb[] Legs { get; }

    public Bone[] Trunk => [root, Heart, Neck];

    Limb AddLeg(int side, int pair, Xyz[] joints)
    {
        string[] names = pair == 0 ? ["UpperArm", "Forearm", "Hand"] : ["Thigh", "Calf", "Foot"];
        string Name(int part) => $"Bip001 {SideLetter(side)} {names[part]}{(pair > 1 ? pair : "")}";

        // A hip ahead of the centre hangs from Heart and any other from root, so that when the
        // trunk arches each leg goes with its own half.
        var upper = Skeleton.Add(Name(0), joints[0].Z > Frame.Centre.Z ? Heart : root, joints[0].OnSide(side));
        var lower = Skeleton.Add(Name(1), upper, joints[1].OnSide(side));
        return new Limb(side, upper, lower, Skeleton.Add(Name(2), lower, joints[2].OnSide(side), joints[3].OnSide(side)));
    }

    void AddHitBoxes()
    {
        HitBoxes.Add(new HitBox(Tag.Head, Head, Head.Along(0.25), Head.Along(0.6), Frame.HeadRadius));
        HitBoxes.Add(new HitBox(Tag.right, Heart, Heart.At, Heart.Along(0.8), Frame.Girth * 1.15));
        HitBoxes.Add(new HitBox(Tag.middle, root, root.At, root.Along(0.75), Frame.Girth));
        HitBoxes.Add(new HitBox(Tag.middle, Neck, Neck.At, Neck.Along(0.6), Frame.HeadRadius * 0.7));
        if (Frame.Shell > 0)
            HitBoxes.Add(new HitBox(Tag.middle, root, root.At + (-0.1, 0.08, -0.05), root.At + (0.1, 0.08, -0.05), Frame.Shell));
        if (Frame.TailRadius > 0)
            HitBoxes.Add(new HitBox(Tag.middle, Tail, Tail.Along(0.8), TailEnd.Along(0.25), Frame.TailRadius));
        foreach (var leg in Legs)
        {
            HitBoxes.Add(HitBox.Along(leg.Upper, Frame.LegRadius * 1.2));
            HitBoxes.Add(HitBox.Along(leg.Lower, Frame.LegRadius));
        }
    }

    /// <summary>
    /// Poses the body and plants the feet; <paramref name="step"/> gives a walking leg its offset and the pitch of its foot.
    /// </summary>
    void Strike(Pose pose, BeastStance stance, Func<int, (Xyz Offset, double Pitch)>? step = null)
    {
        double height = Frame.Centre.Y;
        var lying = double.Lerp(Frame.Girth, Frame.Back, Keys.Ramp(Math.Abs(stance.Angles.Z), 60, 180));
        // A Body.Y of -1 brings the centre down to the height in lying: for an upright hound 0.7 -
        // 0.49 + 0.21 - 0.21 = 0.21 m, its Girth. Past 60 degrees of roll that height moves
        // towards Back. Half of Arch is taken off at root and the whole added at Heart, so 22
        // degrees turn the rear by -11 and the front by 11.
        pose.Shift(root, (stance.Body.X * height, stance.Body.Y * (height - Frame.Girth) + lying - Frame.Girth, stance.Body.Z * height))
            .Turn(root, stance.Angles - stance.Arch / 2).Turn(Heart, stance.Arch)
            .Turn(Neck, stance.Head / 2).Turn(Head, stance.Head / 2).Turn(Jaw, Frame.Build == BeastBuild.Spider ? -stance.Jaw : stance.Jaw)
            .Turn(Tail, stance.Tail * (Frame.TailRadius > 0 ? 0.4 : 1)).Turn(TailEnd, stance.Tail)
            .Scale(Tail, stance.Swell).Scale(Head, Math.Max(Vanished, stance.Skull));

        foreach (var (index, leg) in Legs.Index())
        {
            var (offset, pitch) = step?.Invoke(index) ?? default;
            var lifted = (index switch { 0 => stance.ForeL, 1 => stance.ForeR, _ => default }).OnSide(leg.Side) * height;
            var roll = Xyz.Rotation(pitch - lifted.Y * 90, 0, 0);
            var body = pose.RotationOf(leg.Upper.Parent);
            // The ankle is turned about the toe, so a rolling foot keeps its toe in place whatever
            // the body does.
            var planted = leg.End.Tip + offset + lifted + (leg.End.At - leg.End.Tip).Turned(roll);
            var carried =
                pose.Carry(leg.Upper.Parent!, leg.End.At.Towards((leg.Upper.At.X, -height * 0.7, leg.Upper.At.Z), stance.Tuck) + lifted);
            // Limp blends the planted ankle into one that follows the body. The carried one is
            // held at LegRadius or higher, so that a fallen leg does not sink into the ground.
            var ankle = planted.Towards((carried.X, Math.Max(carried.Y, Frame.LegRadius), carried.Z), stance.Limp);
            var knee = Xyz.Without(leg.Lower.Offset, leg.End.At - leg.Upper.At).Turned(body);
            // Reach has to come first, because the limp foot takes its rotation from the lower leg
            // that Reach has just placed.
            pose.Reach(leg.End, ankle, knee).Orient(leg.End, Quaternion.Slerp(roll, pose.RotationOf(leg.Lower), (float)stance.Limp));
        }
    }
}
