using System.Runtime.CompilerServices;

namespace Vorlaxe.Content;

/// <summary>A value that moves through evenly spaced points in the course of a sound: <c>[2000, 400, 300]</c>, or one number.</summary>
[CollectionBuilder(typeof(Course), nameof(Create))]
public readonly struct Course
{
    readonly float[] points;

    Course(float[] points) => this.points = points;

    public static Course Create(ReadOnlySpan<float> points) => new(points.ToArray());

    public static implicit operator Course(float value) => new([value]);

    public static Course operator *(Course course, float factor) => new(Array.ConvertAll(course.points, point => point * factor));

    /// <summary>The value at a progress from 0 to 1, moving in equal steps.</summary>
    public float Level(float progress)
    {
        var (from, to, part) = Segment(progress);
        return from + (to - from) * part;
    }

    /// <summary>The value at a progress from 0 to 1, moving in equal ratios, which is how the ear takes frequencies.</summary>
    public float Hertz(float progress)
    {
        var (from, to, part) = Segment(progress);
        return from == to ? from : from * MathF.Pow(to / from, part);
    }

    public IEnumerator<float> GetEnumerator() => points.AsEnumerable().GetEnumerator();

    (float From, float To, float Part) Segment(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return (points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    }
}
