/*
 * Turns a stance, which is offsets and angles in proportion to the body, into a pose of the bones.
 * Act wraps a movement as a clip, and for each moment Strike sets the trunk, then the legs, then
 * the arms. The order matters: legs read the pelvis from the pose, and arms read the heart and
 * their own shoulders. The right arm goes before the left, whose hand may have to find the haft in
 * the right grip.
 */
namespace Vorlaxe.Content;

public sealed partial class Biped
{
    /// <summary>Degrees by which it looks up, at a player who stands above it.</summary>
    const double Gaze = 7;

    static readonly Xyz LyingBlade = (90, 50, 90);
    static readonly Xyz LyingShield = (-86, -20, 0);

    bool GripsWithRight => carry is Carry.Club or Carry.Staff or Carry.Nozzle or Carry.GreatAxe;

    Clip Act(string name, double seconds, Wrap wrap, Func<double, Stance> stanceAt) =>
        Skeleton.Animate(name, seconds, wrap, (pose, moment) => Strike(pose, stanceAt(moment)));

    void Strike(Pose pose, Stance stance)
    {
        StrikeTrunk(pose, stance);
        StrikeLeg(pose, Leg(-1), stance.FootL, Stance.Flip(stance.ToesL), stance.Upright);
        StrikeLeg(pose, Leg(1), stance.FootR, stance.ToesR, stance.Upright);

        StrikeArm(pose, Arm(1), HandTarget(pose, Arm(1), stance.HandR), stance, GripsWithRight ? 80 : stance.Curl);
        var blade = Quaternion.Slerp(Rotation(LyingBlade), Rotation(stance.Blade), (float)Keys.Ramp(stance.Upright, 0, 0.6));
        if (GripsWithRight)
            pose.Orient(Arm(1).End, blade * Xyz.Rotation(-90, 0, -22)).Orient(Grip(1), blade);
        pose.Scale(Grip(1), Math.Max(Vanished, stance.Held));

        // A point on the haft that turns with the blade. BothHands at 0 leaves the left hand at
        // its own target, and at 1 puts it here with the fingers curled to 80 degrees.
        var haft = pose.PositionOf(Grip(1)) + new Xyz(-0.05, -0.24, -0.08).Turned(blade);
        var left = HandTarget(pose, Arm(-1), stance.HandL).Towards(haft, stance.BothHands);
        StrikeArm(pose, Arm(-1), left, stance, double.Lerp(stance.Curl, 80, stance.BothHands));
        if (carry == Carry.Shield)
            pose.Orient(
                Grip(-1), Quaternion.Slerp(Rotation(LyingShield), Rotation(stance.Shield), (float)Keys.Ramp(stance.Upright, 0, 0.9)));
    }

    void StrikeTrunk(Pose pose, Stance stance)
    {
        // Hips.Y of -1 puts the pelvis at Leg - (Leg - lying) = lying, so a body on the ground
        // rests on its own thickness.
        var lying = Math.Max(Physique.Chest.Depth, Physique.Waist.Depth) * 0.9;
        var stoop = new Xyz(Physique.Hunch, 0, Physique.Crook) * stance.Upright;
        var bend = (stance.Chest + stoop) / 2;
        // The head takes back the stoop given to the spine, so that a hunched body still faces
        // ahead. Stoop and gaze both fade as Upright falls to 0.
        var nod = stance.Head - (stoop.X + Gaze * stance.Upright, 0, stoop.Z * 1.6);
        pose.Place(
            Pelvis, (stance.Hips.X * Physique.Leg, Physique.Leg + stance.Hips.Y * (Physique.Leg - lying), stance.Hips.Z * Physique.Leg))
            .Turn(Pelvis, stance.Pelvis).Turn(Spine, bend).Turn(Heart, bend)
            .Turn(Neck, nod * 0.3).Turn(Head, nod * 0.7).Turn(Jaw, stance.Jaw)
            .Scale(Belly, stance.Swell).Scale(Head, Math.Max(Vanished, stance.Skull));
    }

    void StrikeLeg(Pose pose, Limb leg, Xyz offset, Xyz angles, double upright)
    {
        // A foot pitches about its toes, which lifts the ankle and carries it forward.
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(Math.Clamp(angles.X, 0, 90)));
        // With Feet at 1 the toes are 0.15 ahead and the ankle 0.075 up, so a pitch of 90 degrees
        // lifts the ankle to 0.15 and carries it 0.225 forward. A negative pitch is clamped to 0
        // and moves nothing.
        double toes = leg.End.Tip.Z;
        double ankle = leg.End.At.Y;
        var target =
            leg.End.At + offset.OnSide(leg.Side) * Physique.Leg + (0, toes * sin - ankle * (1 - cos), toes * (1 - cos) + ankle * sin);
        var knee = new Xyz(leg.Side * double.Lerp(1.6, 0.25, upright), 0, 1).Turned(pose.RotationOf(Pelvis));
        // Near the ground a knee that points down is raised: at Upright 0.15 half of its downward
        // part goes, at 0 the whole of it.
        if (upright < 0.3)
            knee += (0, Math.Max(0, -knee.Y) * (1 - upright / 0.3), 0);
        pose.Reach(leg.End, target, knee).Orient(leg.End, Rotation(angles));
    }

    void StrikeArm(Pose pose, Limb arm, Xyz target, Stance stance, double curl)
    {
        var elbow = new Xyz(arm.Side * 0.8, -0.45, -0.7 * stance.Upright).Turned(pose.RotationOf(Heart));
        var close = Rotations.About(Xyz.Without((0, 0, 1), arm.End.Direction), (float)(-curl * arm.Side));
        pose.Reach(arm.End, target, elbow).Turn(Fingers(arm.Side), close);

        // A hand that would go into the ground lies along it.
        var fingertips = pose.Carry(arm.End, Fingers(arm.Side).Tip);
        // Fingertips below this height are aimed back up to it and ahead by 0.8 of their depth.
        // They are measured as the hand carries them, without the curl.
        var floor = 0.03 * HandScale(arm.Side);
        if (fingertips.Y < floor)
            pose.Aim(arm.End, (fingertips.X, floor, fingertips.Z + (floor - fingertips.Y) * 0.8));
    }

    Xyz HandTarget(Pose pose, Limb arm, Xyz offset)
    {
        var forearm = Physique.Forearm * Physique.Brawn(arm.Side);
        // Widens the reach where waist and forearm together exceed the shoulders: 0.4 + 0.06
        // against 0.3 moves the hand 0.16 outwards.
        var roomForBelly = Math.Max(0, Physique.Waist.Width + forearm - Physique.Shoulders);
        var target = pose.PositionOf(arm.Upper) + (offset * arm.Length + (roomForBelly, 0, 0)).OnSide(arm.Side);
        return (target.X, Math.Max(target.Y, forearm), target.Z);
    }

    static Quaternion Rotation(Xyz angles) => Rotations.FromAngles(angles);
}
