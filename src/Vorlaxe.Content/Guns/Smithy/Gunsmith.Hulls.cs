namespace Vorlaxe.Content;

// Rounded parts. Their squareness runs from 0, an ellipse, to 1, a rectangle.
static partial class Gunsmith
{
    const int HullSides = 12;

    /// <summary>A rounded body through cross-sections from rear to front: a stock, a fore-end, a moulded shell.</summary>
    public static Shape Hull(Ink ink, double square, params Section[] sections) =>
        Blank(HullSides, square, sections).Paint(ink).DrawnTo(sections);

    /// <summary>A hull of wood, with the grain running along it.</summary>
    public static Shape Timber(Ink wood, double square, params Section[] sections)
    {
        const int Streaks = 28;
        return Blank(Streaks, square, sections)
            .Paint(face =>
            {
                var streak = (int)Math.Round(Math.Atan2(face.X, face.Y) / Math.Tau * Streaks) + Streaks;
                return wood.Times(0.86 + 0.2 * Noise.Of(streak, 4) + streak % 2 * 0.07);
            })
            .DrawnTo(sections)
            .Shade((point, ink) => ink.Times(1 + 0.2 * Noise.At(new Xyz(point.X / 6, point.Y / 6, point.Z / 70))));
    }

    /// <summary>A skin round part of a hull's length, standing a little proud of it: a band, a seam.</summary>
    public static Shape Jacket(Ink ink, double square, Section[] sections, double from, double to, double proud = 0.7) =>
        Hull(ink, square, Slice(sections, from, to, proud));

    /// <summary>The top of a jacket alone: a cheek rest.</summary>
    public static Shape Saddle(Ink ink, double square, Section[] sections, double from, double to, double proud = 0.7)
    {
        var slice = Slice(sections, from, to, proud);
        return Blank(HullSides, square, slice).Cut(face => face.Y < 0.2).Paint(ink).DrawnTo(slice);
    }

    static Section[] Slice(Section[] sections, double from, double to, double proud)
    {
        return [At(from), .. sections.Select(section => section.Z).Where(z => z > from && z < to).Select(At), At(to)];

        Section At(double z)
        {
            var next = Math.Max(1, Array.FindIndex(sections, section => section.Z >= z));
            var (rear, front) = (sections[next - 1], sections[next]);
            double Between(Func<Section, double> size) => double.Lerp(size(rear), size(front), (z - rear.Z) / (front.Z - rear.Z));
            return (z, Between(at => at.Top) + proud, Between(at => at.Bottom) - proud, Between(at => at.Width) + 2 * proud);
        }
    }

    /// <summary>A tube of radius 1, on which a rule picks the same faces all the way along.</summary>
    static Shape Blank(int sides, double square, Section[] sections) =>
        Shape.Loft(sides, [.. sections.Select(section => new Ring((0, 0, section.Z), 1, Square: square))]);

    static Shape DrawnTo(this Shape blank, Section[] sections) => blank
        .Warp(point =>
        {
            var (z, top, bottom, width) = sections.MinBy(section => Math.Abs(section.Z - point.Z));
            return (point.X * width / 2, double.Lerp(bottom, top, (point.Y + 1) / 2), z);
        })
        .Smooth(38).Graded();
}
