/*
 * Composes a loop of 28 bars, about 54 seconds at 124 beats a minute. The section constants are
 * bar numbers counted from 0; a section's length is the distance to the next one, and chord lists
 * must match it at one chord a bar. Tunes and Percussion both add to the same Song when the clip
 * is rendered, so which goes first makes no musical difference.
 */
namespace Vorlaxe.Content;

/// <summary>"Dead March": a machine pulse in C minor, with a tolling bell, a creeping tune and a choir behind the horns.</summary>
static class SiegeMusic
{
    const int Pulse = 0;
    const int Creep = 4;
    const int Hymn = 12;
    const int Onslaught = 20;
    const int End = 28;

    const string PulseChords = "Cm Cm Cm Db";
    const string CreepChords = "Cm Cm Ab G  Cm Cm Db G";
    const string HymnChords = "Fm Cm Ab Eb  Fm Cm Db G";
    /// <summary>
    /// Sixteen notes of one sixteenth in groups of three, with a fifth left over to fill the bar.
    /// Accompany accents every fourth step, so the accents fall on different places in the groups.
    /// </summary>
    const string RunningBass = "1:1 1 8 1 1 8 1 1 8 1 1 8 1 1 8 5";

    const string CreepMelody = """
        G4:2 C5 Eb5 C5 G5:6 F#5:2 | G5:4 Eb5:2 D5 C5:8       | Ab4:2 C5 Eb5 C5 Ab5:6 G5:2 | G5:4 D5:2 C5 B4:8 |
        G4:2 C5 Eb5 C5 G5:6 F#5:2 | G5:4 Bb5:2 Ab5 G5:4 Eb5 | F5:6 Eb5:2 Db5:4 Ab4       | B4:4 D5 G4:8      |
        """;

    const string HymnMelody = """
        F4:8 Ab4:4 C5  | Eb5:6 D5:2 C5:8 | C5:6 Bb4:2 Ab4:4 C5 | Bb4:8 G4 |
        F4:4 Ab4 C5 F5 | G5:6 F5:2 Eb5:8 | F5:8 Db5            | D5:8 B4  |
        """;

    static readonly Musician Tune = new(Instruments.Blip, -3, Pan: -0.2f, Hall: 0.4f) { Echo = 0.35f };
    static readonly Musician Horn = new(Instruments.Horn, -2, Pan: 0.15f, Hall: 0.45f);
    static readonly Musician Bell = new(Instruments.ChurchBell, -5, Pan: 0.35f, Hall: 0.7f);
    static readonly Musician Choir = new(Instruments.Choir, -11, Pan: -0.35f, Hall: 0.8f) { Lowest = "G3", Close = true };
    static readonly Musician Violins = new(Instruments.ShortStrings, -10, Pan: 0.6f, Hall: 0.35f) { Lowest = "F3" };
    static readonly Musician Guitar = new(Instruments.PowerChord, -9, Pan: -0.65f, Hall: 0.1f) { Lowest = "F2" };
    static readonly Musician Bass = new(Instruments.AcidBass, -7) { Lowest = "F1" };
    static readonly Musician Kick = Musician.Drummer(Drums.Kick, -3);
    static readonly Musician Clap = Musician.Drummer(Drums.Clap, -4, hall: 0.35f);
    static readonly Musician WarDrum = Musician.Drummer(Drums.WarDrum, -4, -0.2f, 0.4f);
    static readonly Musician Tom = Musician.Drummer(() => Drums.Tom(131), -7, 0.4f, 0.3f);
    static readonly Musician Anvil = Musician.Drummer(() => Foley.Clang(0.4f, 784), -12, -0.6f, 0.5f);
    static readonly Musician HiHat = Musician.Drummer(Drums.HiHat, -19, 0.3f);
    static readonly Musician OpenHat = Musician.Drummer(Drums.OpenHat, -17, -0.25f);
    static readonly Musician Cymbal = Musician.Drummer(Drums.Cymbal, -11, 0.3f, 0.3f);

    /// <summary>
    /// The id becomes the clip's name, which SoundBank parses back into a dictionary key, so no
    /// other clip listed there may use it.
    /// </summary>
    public static SoundClip Clip { get; } = Song.Clip(DBMusic.BGM2, beatsPerMinute: 124, End, song =>
    {
        Tunes(song);
        Percussion(song);
    });

    static void Tunes(Song song)
    {
        song.Play(Bell, Pulse, "C4:16 | - | C4 | Db4");
        song.Accompany(Bass, Pulse, $"{PulseChords} {CreepChords}", RunningBass);
        song.Play(Tune, Creep, CreepMelody);
        // Enters halfway through Creep, hence the last four chords of that section written out;
        // with 8 and 8 more it lasts from bar 8 to the end.
        song.Accompany(Choir, Creep + 4, $"Cm Cm Db G {HymnChords} {CreepChords}", "1+3+5:16");

        song.Play(Horn, Hymn, HymnMelody);
        // The length of 16 holds for the dashes too, so each rest is a whole bar: the bell tolls
        // in bars 12, 13, 16 and 17.
        song.Play(Bell, Hymn, "F4:16 | C4 | - | - | F4 | C4");
        song.Accompany(Bass, Hymn, HymnChords, "1:3 1 1:2 1:3 1 8:2");
        song.Accompany(Violins, Hymn, $"{HymnChords} {CreepChords}", "8:1 5 3 8 5 3 8 5 10 8 5 10 8 5 8 5");

        song.Play(Tune, Onslaught, CreepMelody);
        // Doubles the tune an octave lower.
        song.Play(Horn, Onslaught, CreepMelody, transpose: -12);
        song.Accompany(Guitar, Onslaught, CreepChords, "1:3 1 1:6 1:2 1");
        song.Accompany(Bass, Onslaught, CreepChords, RunningBass);
    }

    static void Percussion(Song song)
    {
        song.Beat(Kick, Pulse, Hymn, "X...");
        song.Beat(HiHat, Pulse, End, "xxXx");
        song.Beat(Anvil, Pulse, Hymn, "......X.......x.......X....x..x.");
        song.Beat(Clap, Creep, 8, "....X...");

        song.Beat(WarDrum, Hymn, 8, "X..x..X....x..x.");
        // One clap a bar, on the third beat, where the sections around it have two, on the second
        // and fourth.
        song.Beat(Clap, Hymn, 8, "........X.......");

        song.Beat(Kick, Onslaught, 8, "X...X...X...X..x");
        song.Beat(Clap, Onslaught, 8, "....X...");
        song.Beat(OpenHat, Onslaught, 8, "..X.");
        song.Beat(Anvil, Onslaught, 8, "......X.......x.");

        // The fill goes in the bar before each section: 3, 11, 19 and 27. End stands in for Pulse,
        // since the bar that leads into bar 0 is the last of the loop; Pulse - 1 would be a
        // negative bar.
        foreach (var section in (int[])[Creep, Hymn, Onslaught, End])
            song.Beat(Tom, section - 1, 1, "......x.X.xxX.XX");
        song.Strike(Cymbal, Pulse, Creep, Hymn, Onslaught, Onslaught + 4);
    }
}
