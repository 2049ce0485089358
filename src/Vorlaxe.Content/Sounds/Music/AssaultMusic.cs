/*
 * Builds one 32-bar clip from text patterns. Clip hands Song a recipe that writes chords and bass,
 * then melodies, then drums into the same song. The three methods place their parts by the shared
 * section constants, so moving a section moves it in all of them, but its length is also built
 * into the chord lists, melodies and beats, which must change with it.
 */
namespace Vorlaxe.Content;

/// <summary>"Hold the Line": hard rock in E minor.</summary>
/// <remarks>A riff, a verse, a chorus, and a half-time bridge that climbs back to the riff.</remarks>
static class AssaultMusic
{
    /// <summary>
    /// Bars counted from 0 at which the sections start; each ends where the next begins, so they
    /// last 8, 8, 8, 4 and 4 bars.
    /// </summary>
    const int Riff = 0;
    const int Verse = 8;
    const int Chorus = 16;
    const int Bridge = 24;
    const int Climb = 28;
    const int End = 32;

    const string VerseChords = "Em Em C D  Em Em C B";
    const string ChorusChords = "C G D Em  C G Am B";
    const string BridgeChords = "Em C Am B";

    /// <summary>
    /// Lengths are in sixteenths and hold until the next one given, even across a bar line:
    /// 2+4+2+4+2+2 fills the first bar.
    /// </summary>
    const string RiffOpen = "E2:2 -:4 G2:2 -:4 A2:2 G2          | E2:2 -:4 G2:2 - Bb2 A2 G2";
    /// <summary>
    /// Fits into the rests of RiffOpen. It stops after 10 sixteenths of its second bar, where the
    /// open chords take over to the end.
    /// </summary>
    const string RiffMuted = "-:2 E2:1 E2 E2:2 - E2:1 E2 E2:2 -:4 | -:2 E2:1 E2 E2:2 - E2:1 E2";
    const string RiffBass = "E1:2 E1 E1 G1 E1 E1 A1 G1          | E1 E1 E1 G1 E1 Bb1 A1 G1";

    const string VerseMelody = """
        E4:3 G4 B4:6 A4:2 G4 | A4:3 B4 E4:10        | E4:3 G4 C5:6 B4:2 A4 | B4:3 A4 F#4:6 D4:4 |
        E4:3 G4 B4:6 D5:2 E5 | D5:3 B4 G4:6 A4:2 B4 | C5:6 B4:2 A4:4 G4    | F#4:8 D#4:4 B3     |
        """;

    const string ChorusMelody = """
        E5:6 D5:2 E5:4 G5    | D5:6 B4:2 G4:4 B4    | A4:6 B4:2 D5:4 F#5   | E5:12 B4:2 D5 |
        E5:6 D5:2 E5:4 G5    | B5:6 A5:2 G5:4 D5    | C5:4 E5 A5 G5        | F#5:8 D#5     |
        """;

    // The rhythm guitar is played twice, once for each side and never quite in tune with itself.
    static readonly Musician[] OpenGuitars = Doubled(Instruments.PowerChord, -8);
    static readonly Musician[] MutedGuitars = Doubled(Instruments.MutedChord, -9);
    static readonly Musician Lead = new(Instruments.LeadGuitar, -3, Pan: 0.1f, Hall: 0.3f) { Echo = 0.25f };
    static readonly Musician Strings = new(Instruments.Strings, -13, Pan: -0.2f, Hall: 0.5f) { Lowest = "B3", Close = true };
    static readonly Musician Blips = new(Instruments.Blip, -11, Pan: -0.4f, Hall: 0.3f) { Lowest = "A3", Echo = 0.4f };
    static readonly Musician Bass = new(Instruments.Bass, -9) { Lowest = "E1" };
    static readonly Musician Kick = Musician.Drummer(Drums.Kick, -3.5f);
    static readonly Musician Snare = Musician.Drummer(Drums.Snare, -2, hall: 0.25f);
    static readonly Musician HiHat = Musician.Drummer(Drums.HiHat, -18, 0.35f);
    static readonly Musician OpenHat = Musician.Drummer(Drums.OpenHat, -16, 0.35f);
    static readonly Musician Cymbal = Musician.Drummer(Drums.Cymbal, -10, -0.35f, 0.2f);
    static readonly Musician HighTom = Musician.Drummer(() => Drums.Tom(150), -5, 0.4f, 0.25f);
    static readonly Musician LowTom = Musician.Drummer(() => Drums.Tom(98), -5, -0.4f, 0.25f);

    /// <summary>
    /// Static initialisers run in written order, so this stays below the musicians its recipe uses.
    /// </summary>
    public static SoundClip Clip { get; } = Song.Clip(DBMusic.BGM1, beatsPerMinute: 140, End, song =>
    {
        Rhythm(song);
        Tunes(song);
        Percussion(song);
    });

    /// <summary>
    /// As frequency ratios, 0.997 and 1.003 lie about a tenth of a semitone apart.
    /// </summary>
    static Musician[] Doubled(Instrument guitar, float level) =>
    [
        new(guitar, level, Pan: -0.85f, Hall: 0.05f) { Lowest = "E2", Detune = 0.997f },
        new(guitar, level, Pan: 0.85f, Hall: 0.05f) { Lowest = "E2", Detune = 1.003f },
    ];

    static void Rhythm(Song song)
    {
        foreach (var (open, muted) in OpenGuitars.Zip(MutedGuitars))
        {
            for (var bar = Riff; bar < Verse; bar += 2)
            {
                song.Play(open, bar, RiffOpen);
                song.Play(muted, bar, RiffMuted);
            }
            song.Accompany(muted, Verse, VerseChords, "1:2 1:1 1 1:2 1:1 1 1:2 1:1 1 1:2 1");
            song.Accompany(open, Chorus, ChorusChords, "1:6 1 1:4");
            song.Accompany(open, Bridge, "Em", "1:16");
            song.Accompany(muted, Climb, BridgeChords, "1:2 1 1 1 1 1 1 1");
        }

        for (var bar = Riff; bar < Verse; bar += 2)
            song.Play(Bass, bar, RiffBass);
        // Sixteen chords, one a bar, carry the bass through verse and chorus up to bar 24.
        song.Accompany(Bass, Verse, $"{VerseChords} {ChorusChords}", "1:2 1 1 1 1 1 8 5");
        // The second note comes after 10 sixteenths, together with the bridge's second kick.
        song.Accompany(Bass, Bridge, BridgeChords, "1:10 1:6");
        song.Accompany(Bass, Climb, BridgeChords, "1:2 1 1 1 1 1 1 1");
    }

    static void Tunes(Song song)
    {
        song.Play(Lead, Riff + 4, "B4:12 Bb4:4 | B4:8 -:8 | E5:12 D5:4 | B4:8 Bb4:4 G4");
        song.Play(Lead, Verse, VerseMelody);
        song.Play(Lead, Chorus, ChorusMelody);
        song.Play(Lead, Bridge, "E5:16");
        song.Play(Lead, Climb, "E4:3 G4 B4:10 | E4:3 G4 C5:10 | A4:3 C5 E5:10 | D#5:8 F#5");
        // 8 + 4 + 4 chords reach from bar 16 to the end.
        song.Accompany(Strings, Chorus, $"{ChorusChords} {BridgeChords} {BridgeChords}", "1+3+5:16");
        song.Accompany(Blips, Bridge, $"{BridgeChords} {BridgeChords}", "1:1 5 8 10 8 5 1 5 8 10 12 10 8 5 8 5");
    }

    static void Percussion(Song song)
    {
        foreach (var section in (int[])[Riff, Verse, Chorus])
        {
            song.Beat(Kick, section, 8, section == Riff ? "X.....X.X.....x." : "X.x...X.X.X.....");
            // The pattern is two bars long, so seven bars break off its fourth round halfway and
            // leave the eighth bar to the fill.
            song.Beat(Snare, section, 7, "....X.......X.......X..x....X..x");
            song.Beat(section == Chorus ? OpenHat : HiHat, section, 7, "X.x.");
            // The fill runs down the kit without overlap: counted from 0, the snare ends on step
            // 9, the high tom has 10 and 11, the low tom 12 to 15.
            song.Beat(Snare, section + 7, 1, "....X..xXX......");
            song.Beat(HighTom, section + 7, 1, "..........XX....");
            song.Beat(LowTom, section + 7, 1, "............XxXX");
        }

        song.Beat(Kick, Bridge, 4, "X.........X.....");
        // One stroke in mid-bar, instead of one on step 4 and one on 12, makes the bridge
        // half-time.
        song.Beat(Snare, Bridge, 4, "........X.......");
        song.Beat(HiHat, Bridge, 8, "Xxxx");
        song.Beat(Kick, Climb, 4, "X...");
        song.Beat(LowTom, Climb, 3, "..x...x...x.x.x.");
        // Thickens from quarters to eighths to sixteenths over the last two bars.
        song.Beat(Snare, Climb + 2, 2, "x...x...x.x.x.x.xxxxxxxxXxXxXXXX");
        song.Strike(Cymbal, Riff, Riff + 4, Verse, Chorus, Chorus + 2, Chorus + 4, Chorus + 6, Bridge);
    }
}
