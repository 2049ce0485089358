namespace Vorlaxe.Engine;

/// <summary>To an eye within a radius of a place, all but the first so many triangles of a mesh show only their backs.</summary>
public readonly record struct Vantage(Vector3 Place, float Radius, int Triangles);

/// <summary>Triangles with coloured vertices. A mesh never changes once it is made, and is shared freely.</summary>
/// <remarks>The front of a triangle (a, b, c) is the side that Cross(b - a, c - a) points to: clockwise, seen from outside.</remarks>
public sealed class Mesh(Vector3[] positions, Surface[] surfaces, int[] indices)
{
    public const int MaxBones = 64;

    public Vector3[] Positions { get; } = positions;
    public Surface[] Surfaces { get; } = surfaces;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = Bounds.Around(positions);

    /// <summary>For each bone of a skinned mesh, the matrix from the mesh's space into that bone's, in the rest pose.</summary>
    public Matrix4x4[]? InverseBindPoses { get; init; }

    /// <summary>For scenery that is mostly seen from one place, in the world: from there only its first triangles face the eye.</summary>
    public Vantage? Vantage { get; init; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>How many of the triangles, from the first, need drawing for an eye.</summary>
    public int TrianglesSeenFrom(Vector3 eye) =>
        Vantage is { } vantage && Vector3.Distance(eye, vantage.Place) <= vantage.Radius ? vantage.Triangles : TriangleCount;
}
