namespace Vorlaxe.Content;

public sealed partial class Shape
{
    /// <summary>Splits every polygon into triangles, which then paint, tear and catch the light one by one.</summary>
    public Shape Triangulate() => Refine(face => TrianglesOf(face).Chunk(3).Select(triangle =>
        new Face([.. triangle.Select(i => face.Corners[i])], [.. triangle.Select(i => face.Inks[i])]) { Crease = face.Crease }));

    /// <summary>Halves faces until no edge is longer than given, so that baked light and stains have corners to lie on.</summary>
    public Shape Subdivide(double longestEdge)
    {
        var middles = new Dictionary<(int, int), int>();
        return Refine(face => face.Corners.Length > 4 && IsLong(face) ? Triangles(face).SelectMany(Split) : Split(face));

        IEnumerable<Face> Triangles(Face face) =>
            TrianglesOf(face).Chunk(3).Select(triangle => Part(face, [.. triangle.Select(i => Corner(face, i))]));

        IEnumerable<Face> Split(Face face)
        {
            if (!IsLong(face))
                return [face];
            var count = face.Corners.Length;
            var longest = Enumerable.Range(0, count).MaxBy(i => EdgeLength(face, i));
            var a = Corner(face, longest);
            var b = Corner(face, longest + 1);
            var c = Corner(face, longest + 2);
            var d = Corner(face, longest + 3);
            var near = Middle(a, b);
            if (count == 3)
                return [.. Split(Part(face, a, near, c)), .. Split(Part(face, near, b, c))];
            var far = Middle(c, d);
            return [.. Split(Part(face, a, near, far, d)), .. Split(Part(face, near, b, c, far))];
        }

        bool IsLong(Face face) => Enumerable.Range(0, face.Corners.Length).Any(i => EdgeLength(face, i) > longestEdge);

        float EdgeLength(Face face, int i) => Vector3.Distance(Points[Corner(face, i).Point], Points[Corner(face, i + 1).Point]);

        (int Point, Ink Ink) Middle((int Point, Ink Ink) a, (int Point, Ink Ink) b)
        {
            var edge = (Math.Min(a.Point, b.Point), Math.Max(a.Point, b.Point));
            if (!middles.TryGetValue(edge, out var middle))
                middles[edge] = middle = AddPoint((Points[a.Point] + Points[b.Point]) / 2);
            return (middle, a.Ink.Mix(b.Ink, 0.5));
        }
    }

    /// <summary>
    /// Frames each face that the rule picks and sinks its middle (or raises it, for a negative depth): windows, panels,
    /// eye sockets, scutes.
    /// </summary>
    /// <param name="where">Picks the faces.</param>
    /// <param name="size">The middle's size as a share of the face's.</param>
    /// <param name="depth">How far the middle sinks.</param>
    /// <param name="ink">Paints the middle.</param>
    public Shape Inset(Func<Facet, bool> where, double size, double depth, Ink? ink = null) => Refine(face =>
    {
        var facet = FacetOf(face);
        if (!where(facet))
            return [face];
        var count = face.Corners.Length;
        (int, Ink)[] inner = [.. face.Corners.Select((corner, i) =>
            (AddPoint(facet.At.Towards(Points[corner], size) - facet.Normal * depth), face.Inks[i]))];
        var middle = Part(face, inner);
        middle.Repaint(old => ink ?? old);
        return [middle, .. inner.Select((corner, i) => Part(face, Corner(face, i), Corner(face, i + 1), inner[(i + 1) % count], corner))];
    });

    /// <summary>The face's triangles, as positions in its list of corners.</summary>
    internal IReadOnlyList<int> TrianglesOf(Face face)
    {
        if (face.Corners.Length == 3)
            return [0, 1, 2];
        var normal = AreaOf(face).Unit;
        if (face.Corners.Length == 4)
        {
            var a = Points[face.Corners[0]];
            var diagonal = Points[face.Corners[2]] - a;
            var diagonalIsInside = Vector3.Dot(Vector3.Cross(Points[face.Corners[1]] - a, diagonal), normal) > 0
                && Vector3.Dot(Vector3.Cross(diagonal, Points[face.Corners[3]] - a), normal) > 0;
            return diagonalIsInside ? [0, 1, 2, 0, 2, 3] : [1, 2, 3, 1, 3, 0];
        }
        Vector3 u = normal.Perpendicular;
        var v = Vector3.Cross(normal, u);
        return Outlines.Triangulate(Array.ConvertAll(face.Corners, i => new Vector2(Vector3.Dot(Points[i], u), Vector3.Dot(Points[i], v))));
    }

    Shape Refine(Func<Face, IEnumerable<Face>> split)
    {
        Face[] refined = [.. Faces.SelectMany(split)];
        Faces.Clear();
        Faces.AddRange(refined);
        return this;
    }

    static (int Point, Ink Ink) Corner(Face face, int i) => (face.Corners[i % face.Corners.Length], face.Inks[i % face.Corners.Length]);

    static Face Part(Face whole, params (int Point, Ink Ink)[] corners) =>
        new(Array.ConvertAll(corners, corner => corner.Point), Array.ConvertAll(corners, corner => corner.Ink)) { Crease = whole.Crease };
}
