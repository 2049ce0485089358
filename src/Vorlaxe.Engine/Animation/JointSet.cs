/*
 * Turns a weighted mix of clips into local transforms on nodes under one root. Apply binds each
 * clip's tracks to entries in a shared joint list, samples the clips one after another, folds each
 * into a running average, and only then writes to the nodes. Joints are added on first use and
 * never removed, so the indices kept in a ClipState stay valid.
 */
using System.Runtime.InteropServices;

namespace Vorlaxe.Engine;

/// <summary>The nodes that one animator's clips move, with their rest pose. Blends clips and writes the result to them.</summary>
sealed class JointSet(Transform root)
{
    const int Missing = -1;

    /// <summary>
    /// Names that were not found are kept too, as Missing, so a node added later under such a name
    /// is not picked up.
    /// </summary>
    readonly Dictionary<string, int> jointByName = [];
    readonly List<Joint> joints = [];

    record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale);

    struct Joint
    {
        public Transform Node;
        public Pose Rest;
        public Pose Sampled;
        public Pose Blended;

        // A channel that no clip has touched stays the game's to set.
        public bool Moves;
        public bool Turns;
        public bool Scales;
    }

    public void Apply(List<ClipState> mix)
    {
        foreach (var state in mix)
            state.Joints ??= Bind(state.Clip);

        // Taken only after every clip is bound: Bind may grow the list, which moves it to a new
        // array that an older span would not see.
        var all = CollectionsMarshal.AsSpan(joints);
        var total = 0f;
        foreach (var state in mix)
        {
            if (state.Weight <= 0)
                continue;
            total += state.Weight;
            Sample(state, all);
            // Dividing by the total so far gives a weighted mean whatever the weights add up to:
            // 0.2, 0.3 and 0.5 give amounts of 1, 0.6 and 0.5. The first amount is 1, which
            // overwrites what an earlier call left in Blended.
            Blend(all, state.Weight / total);
        }
        if (total > 0)
            Write(all);
    }

    public void Rest()
    {
        var all = CollectionsMarshal.AsSpan(joints);
        foreach (ref var joint in all)
            joint.Blended = joint.Rest;
        Write(all);
    }

    static void Sample(ClipState state, Span<Joint> all)
    {
        // Channels without samples keep this value, so a clip pulls the joints it leaves alone
        // toward rest.
        foreach (ref var joint in all)
            joint.Sampled = joint.Rest;

        var share = Math.Clamp(state.Time / state.Length, 0, 1);
        var tracks = state.Clip.Tracks;
        var bound = state.Joints!;
        for (var i = 0; i < bound.Length; i++)
        {
            if (bound[i] == Missing)
                continue;
            var track = tracks[i];
            ref var pose = ref all[bound[i]].Sampled;
            if (track.Positions is { Length: > 0 } positions)
                pose.Position = ClipTrack.Sample(positions, share);
            if (track.Rotations is { Length: > 0 } rotations)
                pose.Rotation = ClipTrack.Sample(rotations, share);
            if (track.Scales is { Length: > 0 } scales)
                pose.Scale = ClipTrack.Sample(scales, share);
        }
    }

    static void Blend(Span<Joint> all, float amount)
    {
        foreach (ref var joint in all)
        {
            joint.Blended = amount >= 1 ? joint.Sampled : new Pose(
                Vector3.Lerp(joint.Blended.Position, joint.Sampled.Position, amount),
                Quaternion.Lerp(joint.Blended.Rotation, joint.Sampled.Rotation, amount),
                Vector3.Lerp(joint.Blended.Scale, joint.Sampled.Scale, amount));
        }
    }

    static void Write(Span<Joint> all)
    {
        foreach (ref var joint in all)
        {
            if (joint.Moves)
                joint.Node.LocalPosition = joint.Blended.Position;
            if (joint.Turns)
                joint.Node.LocalRotation = joint.Blended.Rotation;
            if (joint.Scales)
                joint.Node.LocalScale = joint.Blended.Scale;
        }
    }

    int[] Bind(Clip clip)
    {
        var bound = new int[clip.Tracks.Count];
        for (var i = 0; i < bound.Length; i++)
        {
            var track = clip.Tracks[i];
            bound[i] = JointNamed(track.Node);
            if (bound[i] == Missing)
                continue;
            ref var joint = ref CollectionsMarshal.AsSpan(joints)[bound[i]];
            // A channel once marked stays marked, so it is still written, at rest, when a later
            // mix has no samples for it.
            joint.Moves |= track.Positions != null;
            joint.Turns |= track.Rotations != null;
            joint.Scales |= track.Scales != null;
        }
        return bound;
    }

    int JointNamed(string name)
    {
        if (jointByName.TryGetValue(name, out var index))
            return index;
        var node = name.Contains('/') ? root.Find(name) : root.FindDeep(name);
        if (node == null)
            return jointByName[name] = Missing;
        // Rest is whatever the node holds when its name is first bound, before this set has
        // written to it under that name.
        joints.Add(new Joint { Node = node, Rest = new Pose(node.LocalPosition, node.LocalRotation, node.LocalScale) });
        return jointByName[name] = joints.Count - 1;
    }
}
