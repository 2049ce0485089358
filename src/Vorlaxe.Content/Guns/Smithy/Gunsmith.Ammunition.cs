namespace Vorlaxe.Content;

// Magazines, belts and what goes in them.
static partial class Gunsmith
{
    /// <summary>A round standing along the bore, with its base at the origin.</summary>
    public static Shape Cartridge(double length = 56, double radius = 5) => Shape.Group(
        Turned(Brass, 0, (radius, 0), (radius * 0.95, length * 0.6), (radius * 0.62, length * 0.7)),
        Turned(Copper, 0, (radius * 0.62, length * 0.7), (radius * 0.5, length * 0.86), (0, length)));

    public static Shape ShotShell(Ink hull) => Shape.Group(
        Turned(Brass, 0, (9.6, 0), (10.6, 1), (10.6, 2), (9.8, 2.5), (9.8, 13)),
        Pipe(3, Copper.Times(0.6), -0.4, 1),
        Turned(hull, 0, (9.5, 13), (9.5, 60), (7, 63)));

    /// <summary>A ribbed magazine that hangs from the middle of its mouth, and curves forwards by so many degrees.</summary>
    public static Shape Magazine(Ink ink, double length, double curve, double depth = 60, double width = 23, Ink? ribs = null)
    {
        const int Steps = 5;
        var radius = length / double.DegreesToRadians(Math.Max(curve, 0.1));
        (double, double) At(double across, double down)
        {
            var (sin, cos) = Math.SinCos(down / radius);
            return (radius - (radius - across) * cos, -(radius - across) * sin);
        }

        (double, double)[] Strip(double rear, double front, double top, double bottom, int steps = Steps) =>
        [
            .. Enumerable.Range(0, steps + 1).Select(i => At(rear, double.Lerp(top, bottom, i / (double)steps))),
            .. Enumerable.Range(0, steps + 1).Select(i => At(front, double.Lerp(bottom, top, i / (double)steps))),
        ];

        Shape Rib(double across) => Inlay(width, ribs ?? ink.Times(0.55), Strip(across - 1.6, across + 1.6, length * 0.3, length * 0.92));

        var half = depth / 2;
        return Shape.Group(
            Slab(width, ink, Strip(-half, half, 0, length)),
            Rib(-half / 2), Rib(0), Rib(half / 2),
            Slab(width + 4, ink.Times(0.75), Strip(-half - 2, half + 3, length - 4, length + 4, 1)),
            Cartridge(depth - 6, Math.Min(5, width / 4)).Move(0, 2, 3 - half));
    }

    /// <summary>Linked rounds side by side along a path.</summary>
    public static Shape Belt(int steps, params Xyz[] path) => Shape.Group(Curves.Through(steps, path).Select(at =>
        Cartridge(66, 5.4).Add(Pipe(6.2, Blued, 14, 30)).Move(at - (0, 0, 33))));
}
