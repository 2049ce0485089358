namespace Vorlaxe.Content;

/// <summary>Plane geometry of closed outlines.</summary>
static class Outlines
{
    /// <summary>How many bevel widths a sharp corner may move inwards.</summary>
    const float LongestMitre = 2.5f;

    /// <summary>The outline without repeated points, running from +x towards +y.</summary>
    public static Vector2[] Tidy((double X, double Y)[] outline)
    {
        var all = Array.ConvertAll(outline, point => new Vector2((float)point.X, (float)point.Y));
        Vector2[] points = [.. all.Where((point, i) => Vector2.Distance(point, all[(i + 1) % all.Length]) > 1e-6f)];
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    public static Vector2[] Inset(Vector2[] outline, float distance) =>
        [.. outline.Select((point, i) =>
        {
            var before = Inward(outline[(i + outline.Length - 1) % outline.Length], point);
            var after = Inward(point, outline[(i + 1) % outline.Length]);
            return point + (before + after) * distance / Math.Max(1 + Vector2.Dot(before, after), 2 / (LongestMitre * LongestMitre));
        })];

    /// <summary>Cuts a polygon into triangles by clipping its ears, and answers their corners' positions in it.</summary>
    public static List<int> Triangulate(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            // An outline that crosses itself has no ear; any corner will do then.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(left[(tip + left.Count - 1) % left.Count], left[tip], left[(tip + 1) % left.Count]);
            left.RemoveAt(tip);
        }
        return triangles;

        bool IsEar(int tip)
        {
            var a = outline[left[(tip + left.Count - 1) % left.Count]];
            var b = outline[left[tip]];
            var c = outline[left[(tip + 1) % left.Count]];
            return Cross(b - a, c - a) > 0 && !left.Select(i => outline[i]).Any(p =>
                p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }

    static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
