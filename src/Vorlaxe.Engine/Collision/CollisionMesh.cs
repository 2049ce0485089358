/*
 * Sorts triangles once into a tree of boxes, then answers ray and solid queries by walking it
 * without recursion. The constructor has Split fill the flat node list; Cast and Touches step to
 * the next index when a box is met and jump to Skip when it is not. Cast works wholly in mesh
 * space, while Touches culls in mesh space but tests faces in world space.
 */
namespace Vorlaxe.Engine;

/// <summary>Immutable triangles in a tree of boxes, so that a query looks at only a few of them.</summary>
public sealed class CollisionMesh
{
    const int LeafSize = 4;

    readonly Triangle[] faces;

    // In depth-first order: a node's children follow it, and Skip leads past them.
    readonly List<Node> nodes = [];

    public CollisionMesh(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices)
    {
        var kept = new List<Triangle>(indices.Length / 3);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var face = new Triangle(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            // A face without area has no direction to give as a normal.
            if (face.Facing.LengthSquared() > 0)
                kept.Add(face);
        }
        faces = [.. kept];
        if (faces.Length > 0)
            Bounds = Split(0, faces.Length, new float[faces.Length]);
    }

    public Bounds Bounds { get; }

    /// <summary>
    /// Count is zero for an inner node, so a query's face loop does nothing there and the walk goes
    /// on to its first child. Ten faces give nodes of 10, 5, 2, 3, 5, 2 and 3 faces, and the second
    /// node's Skip is 4.
    /// </summary>
    readonly record struct Node(Bounds Bounds, int First, int Count, int Skip);

    /// <summary>Shortens <paramref name="distance"/> to the nearest face within it.</summary>
    internal bool Cast(Vector3 origin, Vector3 direction, ref float distance, out Triangle nearest)
    {
        nearest = default;
        var met = false;
        var inverse = RayMaths.Inverse(direction);
        for (var at = 0; at < nodes.Count;)
        {
            var node = nodes[at];
            if (!RayMaths.Crosses(origin, inverse, distance, node.Bounds))
            {
                at = node.Skip;
                continue;
            }
            foreach (var face in faces.AsSpan(node.First, node.Count))
            {
                // Each hit shortens the distance, so boxes that lie wholly beyond it are skipped.
                if (face.Cast(origin, direction, out var toFace) && toFace <= distance)
                    (distance, nearest, met) = (toFace, face, true);
            }
            at++;
        }
        return met;
    }

    internal bool Touches(in Solid solid, in Bounds localBounds, in Matrix4x4 toWorld)
    {
        for (var at = 0; at < nodes.Count;)
        {
            var node = nodes[at];
            if (!node.Bounds.Overlaps(localBounds))
            {
                at = node.Skip;
                continue;
            }
            foreach (var face in faces.AsSpan(node.First, node.Count))
            {
                // The solid stays in world space, because a scaled mesh space would stretch its
                // round parts.
                if (solid.Touches(face.Transformed(toWorld)))
                    return true;
            }
            at++;
        }
        return false;
    }

    Bounds Split(int first, int count, float[] keys)
    {
        var bounds = faces[first].Bounds;
        foreach (var face in faces.AsSpan(first, count))
            bounds = bounds.Union(face.Bounds);

        var at = nodes.Count;
        // Keeps the parent's place ahead of its children; its Skip is known only once they are
        // added.
        nodes.Add(default);
        var isLeaf = count <= LeafSize;
        if (!isLeaf)
        {
            var size = bounds.Size;
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            // The sum of the corners is three times the centroid, which sorts the same.
            for (var i = first; i < first + count; i++)
                keys[i] = (faces[i].A + faces[i].B + faces[i].C)[axis];
            Array.Sort(keys, faces, first, count);
            Split(first, count / 2, keys);
            Split(first + count / 2, count - count / 2, keys);
        }
        // The margin keeps a ray along a box's side from missing a face that lies in that side.
        nodes[at] = new Node(bounds.Grown(bounds.Radius * 1e-4f), first, isLeaf ? count : 0, nodes.Count);
        return bounds;
    }
}
