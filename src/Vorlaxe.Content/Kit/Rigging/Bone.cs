namespace Vorlaxe.Content;

/// <summary>A joint of a skeleton. At rest its axes are the model's, so a turn reads the same on every bone.</summary>
public sealed class Bone(int index, string name, Bone? parent, Xyz at, Xyz? tip)
{
    Xyz? end = tip;

    public int Index { get; } = index;
    public string Name { get; } = name;
    public Bone? Parent { get; } = parent;

    /// <summary>Where the joint is at rest, in the model's space.</summary>
    public Xyz At { get; } = at;

    /// <summary>Where the bone ends: the tip it was given, else its first child's joint.</summary>
    public Xyz Tip => end ?? At;

    public Xyz Direction => (Tip - At).Unit;

    public float Length => At.DistanceTo(Tip);

    /// <summary>The joint's place at rest, from its parent's joint.</summary>
    public Xyz Offset => At - (Parent?.At ?? default);

    /// <summary>A point along the bone at rest: 0 is the joint, 1 the tip.</summary>
    public Xyz Along(double share) => At.Towards(Tip, share);

    public float DistanceTo(Xyz point) =>
        point.DistanceTo(At + Direction * Math.Clamp(Vector3.Dot(point - At, Direction), 0, Length));

    internal void Adopt(Bone child) => end ??= child.At;
}
