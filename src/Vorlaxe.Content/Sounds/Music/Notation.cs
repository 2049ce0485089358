using System.Globalization;

namespace Vorlaxe.Content;

/// <summary>
/// Reads music written as text: <c>"D4:6 F#4:2 A4 - D4+A4:4 | ..."</c>. After the colon stands the length in sixteenths, which
/// holds until the next one; a dash is a rest, a plus joins a chord, and a bar line is checked against the count.
/// </summary>
static class Notation
{
    public const int StepsPerBar = 16;

    public static IEnumerable<(string Name, int Step, int Length)> Read(string text)
    {
        var step = 0;
        var length = 1;
        foreach (var word in Words(text))
        {
            if (word == "|")
            {
                if (step % StepsPerBar != 0)
                    throw new FormatException($"Bar {step / StepsPerBar + 1} does not add up: {text}");
                continue;
            }

            var halves = word.Split(':');
            if (halves.Length > 1)
                length = int.Parse(halves[1], CultureInfo.InvariantCulture);
            foreach (var name in halves[0].Split('+').Where(name => name != "-"))
                yield return (name, step, length);
            step += length;
        }
    }

    public static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The key of a note such as <c>Bb3</c>, in semitones with middle C at 60.</summary>
    public static int Key(string note) => 12 * (note[^1] - '0' + 1) + Semitone(note);

    /// <summary>The semitones above C of the letter and accidental that a note or a chord begins with.</summary>
    public static int Semitone(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>A short phrase on one instrument, with its peak at 1.</summary>
    public static Signal Jingle(Instrument instrument, float stepSeconds, string notes) => Synth.Together(
    [
        .. Read(notes).Select(note => instrument(Hertz(Key(note.Name)), note.Length * stepSeconds).Peak(1).At(note.Step * stepSeconds)),
    ]).Peak(1);
}
