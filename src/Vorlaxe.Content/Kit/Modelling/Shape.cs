namespace Vorlaxe.Content;

/// <summary>
/// A model under construction: painted polygons over shared points. Every operation changes the shape and returns it, so calls chain;
/// <see cref="Copy"/> one that is used twice.
/// </summary>
public sealed partial class Shape
{
    internal List<Vector3> Points { get; } = [];
    internal List<Face> Faces { get; } = [];

    /// <summary>The bones of each point; empty until something is bound.</summary>
    readonly List<SkinWeight> weights = [];

    public Bounds Bounds => Bounds.Around(Points.ToArray());

    public static Shape Group(params IEnumerable<Shape> parts) => new Shape().Add(parts);

    /// <summary>The parts made for 0, 1, … count - 1, together.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <summary>The parts made for the left (-1) and the right (1), together.</summary>
    public static Shape Pair(Func<int, Shape> make) => Group(make(-1), make(1));

    /// <summary>Adds copies of the parts; they stay free to be moved and added again.</summary>
    public Shape Add(params IEnumerable<Shape> parts)
    {
        foreach (var part in parts)
        {
            var first = Points.Count;
            if (part.weights.Count > 0)
            {
                PadWeights();
                weights.AddRange(part.weights);
            }
            Points.AddRange(part.Points);
            Faces.AddRange(part.Faces.ConvertAll(face => face.Shifted(first)));
        }
        return this;
    }

    public Shape Copy() => Group(this);

    /// <summary>Removes the faces that the rule picks: rags, holes, and sides that nobody will see.</summary>
    public Shape Cut(Func<Facet, bool> where)
    {
        Faces.RemoveAll(face => where(FacetOf(face)));
        return this;
    }

    /// <summary>Gives every face a back, a little darker, for cloth, leaves and open shells.</summary>
    public Shape TwoSided(double backBrightness = 0.7)
    {
        foreach (var face in Faces.ToArray())
        {
            var back = face.Shifted(0);
            back.Flip();
            back.Repaint(ink => ink.Times(backBrightness));
            Faces.Add(back);
        }
        return this;
    }

    public Shape InsideOut()
    {
        Faces.ForEach(face => face.Flip());
        return this;
    }

    internal Facet FacetOf(Face face)
    {
        var centre = Vector3.Zero;
        foreach (var corner in face.Corners)
            centre += Points[corner];
        return new Facet(centre / face.Corners.Length, AreaOf(face).Unit);
    }

    /// <summary>The face's normal at a length of twice its area.</summary>
    Xyz AreaOf(Face face)
    {
        var origin = Points[face.Corners[0]];
        var sum = Vector3.Zero;
        for (var i = 2; i < face.Corners.Length; i++)
            sum += Vector3.Cross(Points[face.Corners[i - 1]] - origin, Points[face.Corners[i]] - origin);
        return sum;
    }

    int AddPoint(Vector3 point)
    {
        Points.Add(point);
        return Points.Count - 1;
    }

    /// <summary>Adds a polygon, leaving out corners that repeat, as they do where a loft closes to a point.</summary>
    void AddFace(Ink ink, params int[] corners)
    {
        int[] distinct = [.. corners.Distinct()];
        if (distinct.Length >= 3)
            Faces.Add(new Face(distinct, [.. distinct.Select(_ => ink)]));
    }

    void PadWeights()
    {
        while (weights.Count < Points.Count)
            weights.Add(default);
    }
}
