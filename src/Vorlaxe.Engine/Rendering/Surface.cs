using System.Runtime.InteropServices;

namespace Vorlaxe.Engine;

/// <summary>How a vertex answers to light; each value runs from 0 to 1.</summary>
/// <param name="Glow">At 1 the colour is shown as it is, unlit and barely fogged.</param>
/// <param name="Shine">The strength of the highlight: 0 for cloth and earth, 1 for polished metal.</param>
/// <param name="Sun">How much of the sun reaches the vertex, where shadows have been baked.</param>
public readonly record struct Finish(float Glow, float Shine, float Sun);

/// <summary>The two bones that move a vertex: <paramref name="Blend"/> is the share of the second.</summary>
public readonly record struct SkinWeight(byte First, byte Second, float Blend);

/// <summary>All of a vertex but its position, packed as the graphics card reads it. Meshes are most of the game's memory.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct Surface(Vector3 normal, Color color, Finish finish, SkinWeight weight = default)
{
    public const int ColorOffset = 0;
    public const int FinishOffset = 4;
    public const int NormalOffset = 8;
    public const int BonesOffset = 12;

    readonly uint color = FourBytes.Pack(color.Rgba);
    readonly uint finishAndBlend = FourBytes.Pack(new Vector4(finish.Glow, finish.Shine, finish.Sun, weight.Blend));
    readonly uint normal = FourBytes.Pack(new Vector4(normal / 2 + new Vector3(0.5f), 0));
    readonly byte firstBone = weight.First;
    readonly byte secondBone = weight.Second;

    public Vector3 Normal => Vector3.Normalize(FourBytes.Unpack(normal).AsVector3() * 2 - Vector3.One);

    /// <summary>As it is picked on a screen, with occlusion and grime multiplied in.</summary>
    public Color Color => Color.From(FourBytes.Unpack(color));

    public Finish Finish
    {
        get
        {
            var values = FourBytes.Unpack(finishAndBlend);
            return new Finish(values.X, values.Y, values.Z);
        }
    }

    public SkinWeight Weight => new(firstBone, secondBone, FourBytes.Unpack(finishAndBlend).W);
}
