namespace Vorlaxe.Content;

/// <summary>An arm or a leg, on the left (-1) or the right (1).</summary>
public sealed record Limb(int Side, Bone Upper, Bone Lower, Bone End)
{
    public double Length => Upper.Length + Lower.Length;

    public Bone[] Bones => [Upper, Lower, End];
}
