/*
 * Turns tagged text into the letters that LineBreaker and TextLayout work on. Parse walks the text
 * once, taking an opening tag, a closing tag or one character off the front each time. Open
 * colours lie on a stack, so tags nest and the innermost wins.
 */
using System.Globalization;
using System.Text;

namespace Vorlaxe.Engine;

/// <summary>One character of a text, with the colour that a tag gave it.</summary>
readonly record struct Letter(int Character, Glyph Glyph, Color? Color);

/// <summary>Reads text with colour tags. Anything that is not a well-formed tag is shown as it stands.</summary>
static class RichText
{
    const string OpenTag = "<color=#";
    const string CloseTag = "</color>";

    public static List<Letter> Parse(in TextRequest request)
    {
        var letters = new List<Letter>(request.Text.Length);
        var colors = new Stack<Color>();
        var rest = request.Text.AsSpan();
        while (!rest.IsEmpty)
        {
            if (TryOpenTag(rest, out var color, out var length))
            {
                colors.Push(color);
            }
            else if (rest.StartsWith(CloseTag) && colors.TryPop(out _))
            {
                length = CloseTag.Length;
            }
            else
            {
                // A closing tag with no open colour also lands here and is shown.
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                var character = (request.Capitals ? Rune.ToUpperInvariant(rune) : rune).Value;
                // A control character borrows the blank's glyph but keeps its own value, so
                // LineBreaker still sees '\n'.
                var glyph = Fonts.Find(Rune.IsControl(rune) ? ' ' : character, request.Weight, request.Language);
                letters.Add(new Letter(character, glyph, colors.Count > 0 ? colors.Peek() : null));
            }
            rest = rest[length..];
        }
        return letters;
    }

    static bool TryOpenTag(ReadOnlySpan<char> text, out Color color, out int length)
    {
        color = default;
        // Without a '>' IndexOf gives -1, so the length is 0 here too.
        length = text.StartsWith(OpenTag) ? text.IndexOf('>') + 1 : 0;
        if (length == 0)
            return false;
        var digits = text[OpenTag.Length..(length - 1)];
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        // The last two of eight digits are the alpha: FF000080 gives FF0000 with A = 128 / 255.
        color = digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8) with { A = (value & 0xFF) / 255f };
        return true;
    }
}
