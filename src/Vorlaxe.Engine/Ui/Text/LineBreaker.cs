namespace Vorlaxe.Engine;

/// <summary>A run of letters on one line, and its width in ems.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks text into lines: at blanks and hyphens, and between Chinese and Japanese characters.</summary>
static class LineBreaker
{
    const string NeverFirst = "、。，．！？：；）」』】》・ーっゃゅょッャュョァィゥェォ…%,.!?:;)";
    const string NeverLast = "（「『【《(";

    /// <summary>Fills <paramref name="lines"/>, and returns false if a word had to be cut in two.</summary>
    public static bool Break(List<Letter> letters, float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        var wordsWhole = true;
        var start = 0;
        var lastChance = 0;
        var width = 0f;
        for (var i = 0; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            if (character == '\n')
            {
                lines.Add(Line(letters, start, i));
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreak(letters[i - 1].Character, character))
                lastChance = i;
            width += letters[i].Glyph.Advance;
            if (width <= maxWidth || character == ' ' || i == start)
                continue;

            wordsWhole &= lastChance > start;
            var end = lastChance > start ? lastChance : i;
            var trimmed = end;
            while (trimmed > start && letters[trimmed - 1].Character == ' ')
                trimmed--;
            lines.Add(Line(letters, start, trimmed));
            start = end;
            width = Line(letters, start, i + 1).Width;
        }
        lines.Add(Line(letters, start, letters.Count));
        return wordsWhole;
    }

    /// <summary>Evens out broken lines, so that the last is no lone word, and returns the width of the widest.</summary>
    public static float Balance(List<Letter> letters, List<TextLine> lines)
    {
        const float narrowing = 0.1f;
        var trial = new List<TextLine>();
        while (true)
        {
            var widest = lines.Max(line => line.Width);
            if (lines.Count == 1 || !Break(letters, widest - narrowing, trial)
                || trial.Count > lines.Count
                || trial.Max(line => line.Width) >= widest)
                return widest;
            lines.Clear();
            lines.AddRange(trial);
        }
    }

    static TextLine Line(List<Letter> letters, int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Glyph.Advance;
        return new TextLine(start, end, width);
    }

    static bool MayBreak(int before, int after) =>
        after != ' ' && !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before)
        && (before is ' ' or '-' || IsUnspaced(before) || IsUnspaced(after));

    // Korean is written with blanks and breaks at them, so Hangul is not in these ranges.
    static bool IsUnspaced(int character) =>
        character is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
