namespace Vorlaxe.Engine;

/// <summary>How a vertex answers to light; each value runs from 0 to 1.</summary>
/// <param name="Glow">At 1 the colour is shown as it is, unlit and barely fogged.</param>
/// <param name="Shine">The strength of the highlight: 0 for cloth and earth, 1 for polished metal.</param>
/// <param name="Sun">How much of the sun reaches the vertex, where shadows have been baked.</param>
public readonly record struct Finish(float Glow, float Shine, float Sun)
{
    public static readonly Finish Matte = new(0, 0, 1);
}

/// <summary>The two bones that move a vertex: <paramref name="Blend"/> is the share of the second.</summary>
public readonly record struct SkinWeight(byte First, byte Second, float Blend);

/// <summary>To an eye within a radius of a place, all but the first so many triangles of a mesh show only their backs.</summary>
public readonly record struct Vantage(Vector3 Place, float Radius, int Triangles);

/// <summary>Triangles with coloured vertices. A mesh never changes once it is made, and is shared freely.</summary>
/// <remarks>The front of a triangle (a, b, c) is the side that Cross(b - a, c - a) points to: clockwise, seen from outside.</remarks>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices)
{
    public const int MaxBones = 64;

    public Vector3[] Positions { get; } = positions;
    public Vector3[] Normals { get; } = normals;

    /// <summary>Colours as they are picked on a screen, with occlusion and grime multiplied in.</summary>
    public Color[] Colors { get; } = colors;

    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = Bounds.Around(positions);

    /// <summary>One for each vertex, or none for a matte mesh in full sun.</summary>
    public Finish[]? Finishes { get; init; }

    /// <summary>One for each vertex of a skinned mesh.</summary>
    public SkinWeight[]? Weights { get; init; }

    /// <summary>For each bone of a skinned mesh, the matrix from the mesh's space into that bone's, in the rest pose.</summary>
    public Matrix4x4[]? InverseBindPoses { get; init; }

    /// <summary>For scenery that is mostly seen from one place, in the world: from there only its first triangles face the eye.</summary>
    public Vantage? Vantage { get; init; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>How many of the triangles, from the first, need drawing for an eye.</summary>
    public int TrianglesSeenFrom(Vector3 eye) =>
        Vantage is { } vantage && Vector3.Distance(eye, vantage.Place) <= vantage.Radius ? vantage.Triangles : TriangleCount;
}
