/*
 * Finds how far a ray gets before it meets a triangle of the given shapes. The constructor
 * flattens their faces into one array, which Build reorders in place while it lays boxes over
 * unbroken runs of it. Distance then walks the boxes by index alone, entering those that the ray
 * meets and jumping past the others. Nothing is written after construction, so queries share the
 * arrays without locks.
 */
using System.Runtime.CompilerServices;

namespace Vorlaxe.Content;

/// <summary>The triangles of some shapes in a hierarchy of boxes, for the millions of short rays of a bake.</summary>
/// <remarks>Safe to query in parallel.</remarks>
sealed class TriangleTree
{
    const int LeafSize = 4;

    readonly Triangle[] triangles;
    readonly Node[] nodes;
    int nodeCount;

    public TriangleTree(IEnumerable<Shape> shapes)
    {
        var all = new List<Triangle>();
        foreach (var shape in shapes)
        {
            foreach (var face in shape.Faces)
            {
                var corners = shape.TrianglesOf(face);
                for (var i = 0; i < corners.Count; i += 3)
                    all.Add(new Triangle(Point(i), Point(i + 1) - Point(i), Point(i + 2) - Point(i)));

                Vector3 Point(int i) => shape.Points[face.Corners[corners[i]]];
            }
        }
        triangles = [.. all];
        // A binary tree whose leaves hold at least one triangle has at most 2n - 1 nodes; without
        // triangles, the empty root still needs a place.
        nodes = new Node[2 * triangles.Length + 1];
        Build(0, triangles.Length);
    }

    /// <summary>The distance to the nearest triangle along a ray, or the limit when there is none before it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 origin, Vector3 direction, float limit)
    {
        // The tiny offset keeps a zero component from giving infinity, which times a zero distance
        // to a box side would be NaN.
        var inverse = Vector3.One / (direction + new Vector3(1e-12f));
        var index = 0;
        while (index < nodeCount)
        {
            ref var node = ref nodes[index];
            var toMin = (node.Min - origin) * inverse;
            var toMax = (node.Max - origin) * inverse;
            var enter = Vector3.MinNative(toMin, toMax);
            var leave = Vector3.MaxNative(toMin, toMax);
            var from = float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0));
            // The limit shrinks with each hit, so boxes beyond the nearest hit so far are skipped.
            var to = float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, limit));
            if (from > to)
            {
                index = node.Next;
                continue;
            }
            // Inner nodes have a count of 0, so they pass straight through to the next index,
            // their first child.
            for (var i = node.First; i < node.First + node.Count; i++)
                limit = triangles[i].Distance(origin, direction, limit);
            index++;
        }
        return limit;
    }

    /// <summary>Lays the nodes out depth first, each knowing the one that follows its subtree, so that a walk needs no stack.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Build(int first, int count)
    {
        var index = nodeCount++;
        Vector3 min = new(float.MaxValue);
        var max = -min;
        var leastCentre = min;
        var mostCentre = max;
        foreach (var triangle in triangles.AsSpan(first, count))
        {
            min = Vector3.Min(min, triangle.Corner + Vector3.Min(Vector3.Zero, Vector3.Min(triangle.U, triangle.V)));
            max = Vector3.Max(max, triangle.Corner + Vector3.Max(Vector3.Zero, Vector3.Max(triangle.U, triangle.V)));
            leastCentre = Vector3.Min(leastCentre, triangle.Centre);
            mostCentre = Vector3.Max(mostCentre, triangle.Centre);
        }

        var isLeaf = count <= LeafSize;
        if (!isLeaf)
        {
            var spread = mostCentre - leastCentre;
            var axis = spread.X > spread.Y && spread.X > spread.Z ? 0 : spread.Y > spread.Z ? 1 : 2;
            // Centres at 0, 1, 2, 9 and 10 are split at 5, into runs of 3 and 2.
            var below = Partition(triangles.AsSpan(first, count), axis, (leastCentre + mostCentre)[axis] / 2);
            Build(first, below);
            Build(first + below, count - below);
        }
        // This has to wait for both subtrees: only then is nodeCount the index just past them,
        // where a ray that misses this box goes on.
        nodes[index] = new Node(min, max, first, isLeaf ? count : 0, nodeCount);
    }

    static int Partition(Span<Triangle> span, int axis, float middle)
    {
        var below = 0;
        for (var i = 0; i < span.Length; i++)
        {
            if (span[i].Centre[axis] < middle)
            {
                (span[below], span[i]) = (span[i], span[below]);
                below++;
            }
        }
        // When all centres coincide, none lies below the middle; halving the run keeps both sides
        // non-empty, so that Build comes to an end.
        return below == 0 || below == span.Length ? span.Length / 2 : below;
    }

    readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count, int Next);

    readonly record struct Triangle(Vector3 Corner, Vector3 U, Vector3 V)
    {
        public Vector3 Centre => Corner + (U + V) / 3;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Distance(Vector3 origin, Vector3 direction, float limit)
        {
            var p = Vector3.Cross(direction, V);
            var offset = origin - Corner;
            var q = Vector3.Cross(offset, U);
            var scale = 1 / Vector3.Dot(U, p);
            var u = Vector3.Dot(offset, p) * scale;
            var v = Vector3.Dot(direction, q) * scale;
            var distance = Vector3.Dot(V, q) * scale;
            // A ray parallel to the triangle makes the scale infinite or NaN, and then one of
            // these tests fails. Hits count from either side, and the distance is in lengths of
            // the direction.
            return u >= 0 && v >= 0 && u + v <= 1 && distance > 0 && distance < limit ? distance : limit;
        }
    }
}
