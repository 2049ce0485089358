/*
 * Turns the shape's faces into an indexed triangle mesh. CornerNormals first finds a normal for
 * each corner, from its face alone or together with the neighbours within the crease. ToMesh then
 * merges corners that agree in point, normal, ink and sun into one vertex, and gives each vertex
 * the weights of its point.
 */
namespace Vorlaxe.Content;

public sealed partial class Shape
{
    /// <summary>The finished mesh; with a skeleton, one that follows its bones.</summary>
    public Mesh ToMesh(Skeleton? skeleton = null)
    {
        var normals = CornerNormals();
        var known = new Dictionary<Vertex, int>();
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var (index, face) in Faces.Index())
        {
            // A face without area has a zero normal at all its corners, so the first one tells.
            if (normals[index][0] == Vector3.Zero)
                continue;
            foreach (var corner in TrianglesOf(face))
            {
                var vertex = new Vertex(face.Corners[corner], normals[index][corner], face.Inks[corner], face.Sun?[corner] ?? 1);
                if (known.TryAdd(vertex, vertices.Count))
                    vertices.Add(vertex);
                indices.Add(known[vertex]);
            }
        }

        PadWeights();
        var surfaces =
            vertices.Select(v => new Surface(v.Normal, v.Ink.Color, new Finish(v.Ink.Glow, v.Ink.Shine, v.Sun), weights[v.Point]));
        return new Mesh([.. vertices.Select(v => Points[v.Point])], [.. surfaces], [.. indices])
        {
            InverseBindPoses = skeleton?.InverseBindPoses(),
        };
    }

    /// <summary>The shading normal at each corner of each face; zero for a face without area.</summary>
    internal Vector3[][] CornerNormals()
    {
        Vector3[] flat = [.. Faces.Select(face => AreaOf(face).Unit.Vector)];
        var smoothFacesAt = new List<int>?[Points.Count];
        foreach (var (index, face) in Faces.Index().Where(entry => entry.Item.Crease < 1))
        {
            foreach (var corner in face.Corners)
                (smoothFacesAt[corner] ??= []).Add(index);
        }

        return [.. Faces.Select((face, index) => Array.ConvertAll(face.Corners, corner =>
        {
            if (face.Crease >= 1 || flat[index] == Vector3.Zero)
                return flat[index];
            Xyz sum = default;
            foreach (var other in smoothFacesAt[corner]!)
            {
                // The product of two unit normals is the cosine of their angle: after Smooth(50)
                // the crease is about 0.643, so a neighbour turned by 45 degrees (0.707) joins and
                // one at 90 (0) does not. The face itself joins regardless of rounding.
                if (other == index || Vector3.Dot(flat[other], flat[index]) >= face.Crease)
                    sum += flat[other];
            }
            return sum.Unit.Vector;
        }))];
    }

    /// <summary>
    /// Compared by value as the key for merging: a box corner where three flat faces meet stays
    /// three vertices, as the normals differ.
    /// </summary>
    readonly record struct Vertex(int Point, Vector3 Normal, Ink Ink, float Sun);
}
