namespace Vorlaxe.Engine;

/// <summary>Everything that decides where the glyphs of a text go.</summary>
readonly record struct TextRequest(
    string Text, Vector2 Box, float FontSize, float MinFontSize, FontWeight Weight, TextAlign Align, bool Wrap,
    bool Capitals, string Language);

/// <summary>A glyph with its pen position on the baseline, from the bottom left of the text's rectangle.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen, Color? Color);

/// <summary>A text set at the largest size at which it fits its rectangle.</summary>
public sealed class TextLayout
{
    const float LineHeight = 1.2f;

    // Puts the middle of a capital in the middle of the first line's em.
    const float Ascent = 0.86f;
    const float ShrinkStep = 2;
    const float Tolerance = 0.5f;

    TextLayout(PlacedGlyph[] glyphs) => Glyphs = glyphs;

    public PlacedGlyph[] Glyphs { get; }
    public float FontSize { get; private init; }
    public int LineCount { get; private init; }

    /// <summary>The size of the block of text itself.</summary>
    public Vector2 Size { get; private init; }

    public bool Overflows { get; private init; }

    /// <summary>True when a word is longer than a line even at the smallest size.</summary>
    public bool SplitsWord { get; private init; }

    public bool HasMissingGlyph => Array.Exists(Glyphs, placed => placed.Glyph.Index == 0);

    internal static TextLayout Of(in TextRequest request)
    {
        var letters = RichText.Parse(request);
        var lines = new List<TextLine>();
        var smallest = MathF.Min(request.MinFontSize, request.FontSize);
        for (var fontSize = request.FontSize; ; fontSize = MathF.Max(fontSize - ShrinkStep, smallest))
        {
            var wordsWhole = LineBreaker.Break(letters, request.Wrap ? request.Box.X / fontSize : float.PositiveInfinity, lines);
            var size = new Vector2(lines.Max(line => line.Width), 1 + (lines.Count - 1) * LineHeight) * fontSize;
            var fits = letters.Count == 0 || (size.X <= request.Box.X + Tolerance && size.Y <= request.Box.Y + Tolerance);
            if ((fits && wordsWhole) || fontSize <= smallest)
            {
                if (wordsWhole && request is { Wrap: true, Align: TextAlign.Top or TextAlign.Centre or TextAlign.Bottom })
                    size.X = LineBreaker.Balance(letters, lines) * fontSize;
                var glyphs = Place(request, letters, lines, fontSize, size.Y);
                return new TextLayout(glyphs)
                {
                    FontSize = fontSize, LineCount = lines.Count, Size = size, Overflows = !fits, SplitsWord = !wordsWhole,
                };
            }
        }
    }

    static PlacedGlyph[] Place(in TextRequest request, List<Letter> letters, List<TextLine> lines, float fontSize, float height)
    {
        var (row, column) = Math.DivRem((int)request.Align, 3);
        var glyphs = new List<PlacedGlyph>(letters.Count);
        var baseline = request.Box.Y - (request.Box.Y - height) * row / 2 - Ascent * fontSize;
        foreach (var line in lines)
        {
            var x = (request.Box.X - line.Width * fontSize) * column / 2;
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = letters[i];
                if (letter.Character > ' ')
                    glyphs.Add(new PlacedGlyph(letter.Glyph, new Vector2(x, baseline), letter.Color));
                x += letter.Glyph.Advance * fontSize;
            }
            baseline -= LineHeight * fontSize;
        }
        return [.. glyphs];
    }
}
