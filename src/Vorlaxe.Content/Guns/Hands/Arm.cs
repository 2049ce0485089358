using static Vorlaxe.Content.Gunsmith;

namespace Vorlaxe.Content;

/// <summary>
/// The bones of one arm. The hand does not hang from the sleeve: placed straight in eye space, as the gun is, it keeps its hold while
/// two clips are blended.
/// </summary>
sealed class Arm
{
    public const double UpperLength = 300;
    public const double ForeLength = 270;

    /// <summary>The hollow of the palm, from the wrist. The hand's node is here, since thrown things are put at it.</summary>
    public static readonly Xyz Palm = (0, -42, 78);

    readonly Bone wrist;

    /// <summary>At rest the arm lies along z with its wrist at the origin.</summary>
    /// <param name="skeleton">Takes the bones.</param>
    /// <param name="side">1 for the right arm, -1 for the left.</param>
    /// <param name="handPath">The path of the hand's node under the model.</param>
    public Arm(Skeleton skeleton, int side, string handPath)
    {
        Side = side;
        var name = side > 0 ? "Right" : "Left";
        Upper = skeleton.Add($"{name}Sleeve", null, (0, 0, -(UpperLength + ForeLength) * Metres));
        Fore = skeleton.Add($"{name}Elbow", Upper, (0, 0, -ForeLength * Metres));
        wrist = skeleton.Add($"{name}Cuff", Fore, default);
        Hand = skeleton.AddPath(handPath, Palm * Metres);
        foreach (var digit in Digit.All)
        {
            Xyz JointAt(int joint) => digit.Along(digit.DistanceTo(joint)).OnSide(side) * Metres;
            for (var joint = 0; joint < Digit.Joints; joint++)
                Fingers.Add(
                    skeleton.Add($"{name}{digit.Name}{joint}", joint == 0 ? Hand : Fingers[^1], JointAt(joint), JointAt(joint + 1)));
        }
    }

    public int Side { get; }
    public Bone Upper { get; }
    public Bone Fore { get; }
    public Bone Hand { get; }
    public List<Bone> Fingers { get; } = [];

    /// <summary>Puts the hand in a grip that is given in eye space, and brings the arm after it.</summary>
    public void Take(Pose pose, Grip grip)
    {
        pose.Place(Hand, grip.Wrist.Carry(Palm) * Metres).Orient(Hand, grip.Wrist.Rotation);
        foreach (var (index, finger) in Fingers.Index())
        {
            var turn = new Rigid(default, grip.Joints[index]);
            pose.Turn(finger, (Side > 0 ? turn : turn.Mirrored).Rotation);
        }

        // Nobody sees the shoulder, so it goes wherever spares the wrist: between its own place and straight behind the hand.
        const double Stretch = (UpperLength + ForeLength) * 0.96;
        var target = grip.Wrist.At;
        var behindHand = new Xyz(0, 0, -1).Turned(grip.Wrist.Rotation);
        var shoulder = target + ((new Xyz(Side * 270, -480, 0) + Posture.Aside - target).Unit + behindHand * 0.3).Unit * Stretch;
        pose.Place(Upper, shoulder * Metres).Reach(wrist, target * Metres, bendTowards: behindHand + (Side * 0.15, -0.5, 0));

        var elbow = pose.PositionOf(Fore);
        var forearm = new Xyz(0, 0, 1).Turned(grip.Wrist.Rotation).RotationTo(target * Metres - elbow) * grip.Wrist.Rotation;
        pose.Orient(Upper, (target * Metres - elbow).RotationTo(elbow - shoulder * Metres) * forearm).Orient(Fore, forearm);
    }
}

/// <summary>Adds bones by the paths under which the game looks for them.</summary>
static class BonePaths
{
    /// <summary>Adds the bone at the end of a path. Those before it are only there to be found by name, and stay at the origin.</summary>
    public static Bone AddPath(this Skeleton skeleton, string path, Xyz at)
    {
        var names = path.Split('/');
        var parent = names[..^1].Aggregate((Bone?)null, (above, name) =>
            skeleton.Bones.FirstOrDefault(bone => bone.Name == name) ?? skeleton.Add(name, above, default));
        return skeleton.Add(names[^1], parent, at);
    }
}
