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

    // A face that lacks these shows none of the numbers or names.
    const string Letters = "0A";

    static readonly string[] CondensedFamilies =
        ["Roboto Condensed", "Bahnschrift", "Avenir Next Condensed", "Arial Narrow", "DejaVu Sans Condensed"];

    // Some systems file the narrow faces under the family's own name, as one more width of it.
    static readonly string[] CommonFamilies =
        ["Roboto", "Helvetica Neue", "Avenir Next", "Noto Sans", "DejaVu Sans", "Liberation Sans", "Arial", "Segoe UI"];

    static readonly Lazy<SKTypeface?>[] Mains = [.. Enum.GetValues<FontWeight>().Select(Preferred)];
    static readonly Lazy<SKTypeface[]>[] Listed = [.. Enum.GetValues<FontWeight>().Select(EveryFamily)];
    static readonly ConcurrentDictionary<(int, FontWeight, string), Glyph> Glyphs = [];
    static readonly Dictionary<(FontWeight, string), List<SKTypeface>> Fallbacks = [];

    /// <summary>Whether the system has a face for numbers and Latin letters. Without one every text is blank.</summary>
    public static bool AnyUsable => Mains[(int)FontWeight.Bold].Value is not null;

    public static Glyph Find(int character, FontWeight weight, string language) =>
        Glyphs.GetOrAdd((character, weight, language), static key => Measure(key.Item1, key.Item2, key.Item3));

    public static SKTypeface Main(FontWeight weight) => Mains[(int)weight].Value ?? SKTypeface.Empty;

    /// <summary>
    /// The first face with the letters among the condensed families, then among the common families at a condensed width,
    /// then at the width they have, and last among every family the system lists. Nothing when no face has them.
    /// </summary>
    public static SKTypeface? Choose(FontWeight weight, IEnumerable<string> condensedFamilies, IEnumerable<string> commonFamilies)
    {
        if (condensedFamilies.Select(family => Match(family, weight)).FirstOrDefault(HasLetters) is { } named)
            return named;

        var common = commonFamilies.Select(family => Match(family, weight)).Where(HasLetters).ToList();
        return common.Find(typeface => typeface!.FontWidth < (int)SKFontStyleWidth.Normal)
            ?? common.FirstOrDefault()
            ?? Array.Find(Listed[(int)weight].Value, HasLetters);
    }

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
            var matched = SKFontManager.Default.MatchCharacter(null, Style(weight), [FontLanguage(language)], character);
            if (matched is null || !Has(matched, character))
                matched = Array.Find(Listed[(int)weight].Value, typeface => Has(typeface, character));
            if (matched is null)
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

    static bool HasLetters(SKTypeface? typeface) => typeface is not null && Letters.All(letter => Has(typeface, letter));

    static Lazy<SKTypeface?> Preferred(FontWeight weight) => new(() => Choose(weight, CondensedFamilies, CommonFamilies));

    // Where the system cannot say which font has a character, each of its families is asked in turn.
    static Lazy<SKTypeface[]> EveryFamily(FontWeight weight) =>
        new(() => [.. SKFontManager.Default.FontFamilies.Distinct().Select(family => Match(family, weight)).OfType<SKTypeface>()]);

    static SKTypeface? Match(string family, FontWeight weight) => SKFontManager.Default.MatchFamily(family, Style(weight));

    static SKFontStyle Style(FontWeight weight) =>
        new(weight == FontWeight.Bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal, SKFontStyleWidth.Condensed,
            SKFontStyleSlant.Upright);
}
