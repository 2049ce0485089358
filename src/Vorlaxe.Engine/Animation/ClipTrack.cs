namespace Vorlaxe.Engine;

/// <summary>The local motion of one node, as samples spread evenly from the start of a clip to its end.</summary>
/// <param name="Node">The name of a node anywhere under the animator, or a path from it.</param>
public sealed record ClipTrack(string Node)
{
    public Vector3[]? Positions { get; init; }
    public PackedRotation[]? Rotations { get; init; }
    public Vector3[]? Scales { get; init; }

    internal static Vector3 Sample(Vector3[] samples, float share)
    {
        var (index, next, blend) = Locate(samples.Length, share);
        return Vector3.Lerp(samples[index], samples[next], blend);
    }

    internal static Quaternion Sample(PackedRotation[] samples, float share)
    {
        var (index, next, blend) = Locate(samples.Length, share);
        return Quaternion.Lerp(samples[index].Value, samples[next].Value, blend);
    }

    static (int Index, int Next, float Blend) Locate(int count, float share)
    {
        var place = share * (count - 1);
        var index = (int)place;
        return (index, Math.Min(index + 1, count - 1), place - index);
    }
}
