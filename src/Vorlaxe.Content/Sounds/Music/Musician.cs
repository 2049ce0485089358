namespace Vorlaxe.Content;

/// <summary>An instrument and its place in the mix.</summary>
/// <param name="Level">The loudness of each note, in decibels beside the other players'.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Hall">How much goes to the reverberation.</param>
sealed record Musician(Instrument Instrument, float Level, float Pan = 0, float Hall = 0)
{
    /// <summary>When accompanying, the roots of the chords lie in the octave from this note up.</summary>
    public string Lowest { get; init; } = "C3";

    /// <summary>Folds every chord tone into that octave, so that held chords move by the smallest steps.</summary>
    public bool Close { get; init; }

    public float Detune { get; init; } = 1;

    /// <summary>How loudly each note comes back from the other side, a dotted eighth later.</summary>
    public float Echo { get; init; }

    public static Musician Drummer(Func<Signal> drum, float level, float pan = 0, float hall = 0) =>
        new((_, _) => drum(), level, pan, hall);
}
