namespace Vorlaxe.Content;

/// <summary>Paths for tubes and outlines for extrusions.</summary>
public static class Curves
{
    /// <summary>A smooth path through the points, with the given number of steps between each two.</summary>
    public static Xyz[] Through(int steps, params Xyz[] points) =>
        [.. Enumerable.Range(0, (points.Length - 1) * steps + 1).Select(i => At(points, i / (double)steps))];

    /// <summary>The place on the smooth path through the points; 1.5 is half-way from the second to the third.</summary>
    public static Xyz At(IReadOnlyList<Xyz> points, double place)
    {
        var last = points.Count - 1;
        var i = Math.Clamp((int)place, 0, last - 1);
        var t = place - i;
        var from = points[i];
        var to = points[i + 1];
        var leaving = i > 0 ? (to - points[i - 1]) / 2 : to - from;
        var arriving = i + 1 < last ? (points[i + 2] - from) / 2 : to - from;
        return from.Towards(to, t * t * (3 - 2 * t)) + leaving * (t * (1 - t) * (1 - t)) - arriving * (t * t * (1 - t));
    }

    /// <summary>A cable that hangs between two points.</summary>
    public static Xyz[] Sagging(Xyz from, Xyz to, double sag, int steps = 8) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => i / (double)steps).Select(t => from.Towards(to, t) - (0, 4 * sag * t * (1 - t), 0))];

    /// <summary>Outline points on a circle; angles are degrees from +x towards +y.</summary>
    public static (double X, double Y)[] Arc(double x, double y, double radius, double from, double to, int steps = 6) =>
        [.. Enumerable.Range(0, steps + 1)
            .Select(i => double.DegreesToRadians(double.Lerp(from, to, i / (double)steps)))
            .Select(angle => (x + radius * Math.Cos(angle), y + radius * Math.Sin(angle)))];

    /// <summary>The outline with every corner cut off by up to the given length. Cut twice for round corners.</summary>
    public static (double X, double Y)[] Chamfered(double cut, params (double X, double Y)[] outline)
    {
        var result = new List<(double, double)>();
        for (var i = 0; i < outline.Length; i++)
        {
            result.Add(StepTowards(outline[i], outline[(i + outline.Length - 1) % outline.Length]));
            result.Add(StepTowards(outline[i], outline[(i + 1) % outline.Length]));
        }
        return [.. result];

        (double, double) StepTowards((double X, double Y) from, (double X, double Y) to)
        {
            var share = Math.Min(0.45, cut / double.Hypot(to.X - from.X, to.Y - from.Y));
            return (double.Lerp(from.X, to.X, share), double.Lerp(from.Y, to.Y, share));
        }
    }
}
