namespace Vorlaxe.Content;

/// <summary>Makes clips for a skeleton. Their poses are worked out when the clip is first shown.</summary>
public static class Clips
{
    const int SamplesPerSecond = 30;
    const int FewestSteps = 24;

    /// <summary>Steps come in multiples of this, so that a gentle motion can do with every second or fourth.</summary>
    const int StepMultiple = 4;

    /// <summary>The distance between two rotations that are a tenth of a degree apart.</summary>
    const float Imperceptible = 0.0009f;

    /// <summary>A procedural clip: <paramref name="act"/> poses a resting skeleton for each moment from 0 to 1.</summary>
    public static Clip Animate(this Skeleton skeleton, string name, double seconds, Wrap wrap, Action<Pose, double> act) =>
        new(name, (float)seconds, wrap, () =>
        {
            var steps = Math.Max(FewestSteps, (int)Math.Ceiling(seconds * SamplesPerSecond / StepMultiple) * StepMultiple);
            Pose[] poses = [.. Enumerable.Range(0, steps + 1).Select(step =>
            {
                var pose = new Pose(skeleton);
                act(pose, step / (double)steps);
                return pose;
            })];
            return [.. skeleton.Bones.Select(bone => TrackOf(bone, poses))];
        });

    /// <summary>A clip that eases from pose to pose, each at its moment from 0 to 1.</summary>
    public static Clip Keyed(this Skeleton skeleton, string name, double seconds, Wrap wrap,
        params (double Moment, Action<Pose> Strike)[] keys) =>
        skeleton.Animate(name, seconds, wrap, (pose, moment) =>
        {
            var from = Math.Max(0, Array.FindLastIndex(keys, key => key.Moment <= moment));
            keys[from].Strike(pose);
            if (from + 1 == keys.Length)
                return;
            var next = new Pose(skeleton);
            keys[from + 1].Strike(next);
            pose.Blend(next, Keys.Ramp(moment, keys[from].Moment, keys[from + 1].Moment));
        });

    static ClipTrack TrackOf(Bone bone, Pose[] poses) => new(bone.Name)
    {
        Positions = Channel(poses, pose => pose[bone].Position, bone.Offset.Vector),
        Rotations = Thinned(Channel(poses, pose => PackedRotation.Of(pose[bone].Rotation), PackedRotation.Of(Quaternion.Identity))),
        Scales = Channel(poses, pose => pose[bone].Scale, Vector3.One),
    };

    /// <summary>Leaves out every second sample for as long as its neighbours tell it well enough.</summary>
    static PackedRotation[]? Thinned(PackedRotation[]? turns)
    {
        while (turns is { Length: > 2 } && turns.Length % 2 == 1 && Enumerable.Range(0, turns.Length / 2).All(IsPredictable))
            turns = [.. turns.Where((_, index) => index % 2 == 0)];
        return turns;

        bool IsPredictable(int pair) =>
            (Quaternion.Lerp(turns![2 * pair].Value, turns[2 * pair + 2].Value, 0.5f) - turns[2 * pair + 1].Value).Length() < Imperceptible;
    }

    /// <summary>The samples of one channel: one when it holds still, none when it stays at rest.</summary>
    static T[]? Channel<T>(Pose[] poses, Func<Pose, T> read, T rest) where T : IEquatable<T>
    {
        T[] samples = [.. poses.Select(read)];
        if (samples.Any(sample => !sample.Equals(samples[0])))
            return samples;
        return samples[0].Equals(rest) ? null : [samples[0]];
    }
}
