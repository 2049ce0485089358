/*
 * Turns text into flat polygons: Write lays out one Glyph per character, Glyph reads its strokes
 * from the table, and Bar gives each stroke its width. The line is centred by its full width, so
 * three letters span 2 * 3.3 + 2 = 8.6 units before scaling.
 */
namespace Vorlaxe.Content;

/// <summary>Block capitals for signs, as flat strokes that face the post.</summary>
static class Lettering
{
    /// <summary>
    /// Glyphs are 2 wide, which leaves 1.3 between them.
    /// </summary>
    const double Advance = 3.3;
    /// <summary>
    /// Half the width of a bar.
    /// </summary>
    const double Stroke = 0.36;

    /// <summary>Strokes are runs of points on a grid 2 wide and 4 high, two digits (x, y) a point.</summary>
    static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "0003142320 0222", ['B'] = "00041423122110 00 0212", ['C'] = "24040020", ['D'] = "00041423211000", ['E'] = "24040020 0212",
        ['F'] = "240400 0212", ['G'] = "2404002022", ['H'] = "0004 2024 0222", ['I'] = "1014", ['K'] = "0004 240220", ['L'] = "040020",
        ['M'] = "0004122420", ['N'] = "00042024", ['O'] = "0004242000", ['P'] = "0004242202", ['Q'] = "0004242000 1120",
        ['R'] = "0004242202 1220",
        ['S'] = "240402222000", ['T'] = "0424 1014", ['U'] = "04002024", ['V'] = "041024", ['W'] = "0400122024", ['X'] = "0024 0420",
        ['Y'] = "041224 1210", ['Z'] = "04240020", ['2'] = "042422020020", ['4'] = "040222 2420", ['7'] = "042410", ['9'] = "220204242000",
        ['^'] = "1014 021422", [' '] = "",
    };

    /// <summary>One line, centred on the origin.</summary>
    public static Shape Write(string text, double height, Ink ink) => Shape.Many(text.Length, i => Glyph(text[i]).Move(i * Advance, 0, 0))
        .Move(-((text.Length - 1) * Advance + 2) / 2, -2, 0).Scale(height / 4).Paint(ink);

    /// <summary>
    /// A character missing from the table, such as any lower-case letter, throws. A space yields
    /// one empty run and so no bars.
    /// </summary>
    static Shape Glyph(char letter) => Shape.Group(Glyphs[letter].Split(' ').SelectMany(run =>
    {
        Xyz[] points = [.. run.Chunk(2).Select(digits => new Xyz(digits[0] - '0', digits[1] - '0', 0))];
        return points.Zip(points.Skip(1), Bar);
    }));

    static Shape Bar(Xyz from, Xyz to)
    {
        // Lengthens the bar by half its width at both ends, so that strokes meeting at a corner
        // leave no notch.
        var along = (to - from).Unit * Stroke;
        var left = new Xyz(-along.Y, along.X, 0);
        return Shape.Polygon(from - along + left, to + along + left, to + along - left, from - along - left);
    }
}
