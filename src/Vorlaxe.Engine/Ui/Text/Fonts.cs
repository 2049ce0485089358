using System.Collections.Concurrent;
using SkiaSharp;

namespace Vorlaxe.Engine;

/// <summary>Bold for headings, labels and numbers; regular for running text.</summary>
public enum FontWeight { Bold, Regular }

/// <summary>One character of one font. The advance is in ems; index 0 is the font's sign for a character it lacks.</summary>
public sealed record Glyph(SKTypeface Typeface, ushort Index, float Advance);

/// <summary>Finds each character in the system's fonts: a condensed family first, then whichever has it.</summary>
public static class Fonts
{
    const float MeasuringSize = 256;

    static readonly string[] Families =
        ["Roboto Condensed", "Bahnschrift", "Avenir Next Condensed", "Arial Narrow", "DejaVu Sans Condensed"];
    static readonly Lazy<SKTypeface> Bold = new(() => Preferred(FontWeight.Bold));
    static readonly Lazy<SKTypeface> Regular = new(() => Preferred(FontWeight.Regular));
    static readonly ConcurrentDictionary<(int, FontWeight, string), Glyph> Glyphs = [];
    static readonly Dictionary<(FontWeight, string), List<SKTypeface>> Fallbacks = [];

    public static Glyph Find(int character, FontWeight weight, string language) =>
        Glyphs.GetOrAdd((character, weight, language), static key => Measure(key.Item1, key.Item2, key.Item3));

    public static SKTypeface Main(FontWeight weight) => (weight == FontWeight.Bold ? Bold : Regular).Value;

    internal static SKFont Open(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    static Glyph Measure(int character, FontWeight weight, string language)
    {
        var typeface = Has(Main(weight), character) ? Main(weight) : Fallback(character, weight, language);
        using var font = Open(typeface, MeasuringSize);
        var index = font.GetGlyph(character);
        return new Glyph(typeface, index, font.GetGlyphWidths([index])[0] / MeasuringSize);
    }

    // Asking the system takes milliseconds, so the fonts it has already offered are tried first.
    static SKTypeface Fallback(int character, FontWeight weight, string language)
    {
        lock (Fallbacks)
        {
            if (!Fallbacks.TryGetValue((weight, language), out var known))
                Fallbacks[(weight, language)] = known = [];
            if (known.Find(typeface => Has(typeface, character)) is { } found)
                return found;
            if (SKFontManager.Default.MatchCharacter(null, Style(weight), [FontLanguage(language)], character) is not { } matched)
                return Main(weight);
            known.Add(matched);
            return matched;
        }
    }

    // Font configuration knows Chinese by region, not by script.
    static string FontLanguage(string tag) => tag.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "zh-TW",
        ["zh", ..] => "zh-CN",
        var parts => parts[0],
    };

    static bool Has(SKTypeface typeface, int character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character);
    }

    static SKTypeface Preferred(FontWeight weight) =>
        Families.Select(family => SKFontManager.Default.MatchFamily(family, Style(weight))).FirstOrDefault(typeface => typeface is not null)
        ?? SKTypeface.FromFamilyName(null, Style(weight));

    static SKFontStyle Style(FontWeight weight) =>
        new(weight == FontWeight.Bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal, SKFontStyleWidth.Condensed,
            SKFontStyleSlant.Upright);
}
