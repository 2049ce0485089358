namespace Vorlaxe.Content;

// Small things on the flanks of a part. Each takes the width of the part, and shows on both sides.
static partial class Gunsmith
{
    /// <summary>A flat mark on both flanks of a part of the given width.</summary>
    public static Shape Inlay(double width, Ink ink, params (double Z, double Y)[] outline) =>
        Shape.Profile(width + 0.5, 0, outline).Cut(face => Math.Abs(face.Normal.X) < 0.5).Paint(ink);

    /// <summary>A dark opening with cut corners, through a part of the given width.</summary>
    public static Shape Slot(double width, double z, double y, double length, double height, Ink? ink = null) =>
        Inlay(width, ink ?? Hollow, Curves.Chamfered(
            height * 0.3, (z, y - height / 2), (z + length, y - height / 2), (z + length, y + height / 2), (z, y + height / 2)));

    /// <summary>A slanting cut, as a row of which makes serrations.</summary>
    public static Shape Groove(double width, Ink ink, double z, (double From, double To) y, double lean = 0, double thickness = 2) =>
        Inlay(width, ink, (z, y.From), (z + thickness, y.From), (z + thickness + lean, y.To), (z + lean, y.To));

    /// <summary>Pins or rivets through a part of the given width.</summary>
    public static Shape Pins(double width, double radius, Ink ink, params (double Z, double Y)[] places) =>
        Shape.Group(places.Select(at => Shape.Rod((-width / 2 - 0.9, at.Y, at.Z), (width / 2 + 0.9, at.Y, at.Z), radius).Paint(ink)));

    /// <summary>A line of stamped lettering, too small to read.</summary>
    public static Shape Lettering(double width, double z, double y, int letters, Ink? ink = null) =>
        Shape.Group(Enumerable.Range(0, letters).Where(i => Noise.Of(i, letters) > 0.15).Select(i =>
            Groove(width, ink ?? Marking, z + i * 3.2, (y, y + 2 + Noise.Of(i, 3)), thickness: 1.4 + Noise.Of(i, 7))));

    /// <summary>Scratches that show bright metal, scattered over the flanks.</summary>
    public static Shape Scuffs(double width, Ink ink, (double From, double To) z, (double From, double To) y, int count = 7)
    {
        return Shape.Many(count, Scratch);

        Shape Scratch(int i)
        {
            var along = double.Lerp(z.From, z.To, Noise.Of(i, (int)z.To));
            var up = double.Lerp(y.From, y.To, Noise.Of(i, 5));
            var (length, slant) = (6 + 14 * Noise.Of(i, 9), 6 * Noise.Of(i, 2) - 3);
            return Inlay(width - 0.2, Worn(ink), (along, up), (along + length, up + slant), (along + length * 0.4, up + slant * 0.4 + 0.8));
        }
    }
}
