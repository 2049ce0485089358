/*
 * Composes a loop of 20 bars, about 53 seconds at 90 beats a minute. The section constants are bar
 * numbers counted from 0, and Compose lays each part into the Song from such a bar on. It runs
 * only when the clip is rendered, on a fresh Song. Each chord lasts one bar, so a chord list must
 * have as many chords as its section has bars.
 */
namespace Vorlaxe.Content;

/// <summary>"Before Dusk": a slow march in D minor. A lone guitar keeps watch, then a horn takes up the theme.</summary>
static class LobbyMusic
{
    const int Watch = 0;
    const int Theme = 4;
    const int Resolve = 12;
    const int End = 20;

    const string WatchChords = "Dm Bb Dm A";
    const string ThemeChords = "Dm Bb F C  Dm Bb Gm A";
    const string ResolveChords = "Bb C Dm F  Gm Dm Bb A";
    /// <summary>
    /// 4 + 8 + 8 chords cover all 20 bars, so the guitar and the strings can play through in one
    /// call.
    /// </summary>
    const string AllChords = $"{WatchChords} {ThemeChords} {ResolveChords}";

    const string ThemeMelody = """
        D4:6 A4:2 A4:6 G4:1 F4 | G4:4 F4:2 D4:10      | C4:4 F4:2 G4 A4:6 C5:2 | G4:12 -:4 |
        D4:6 A4:2 A4:4 D5      | D5:6 C5:2 Bb4:4 F4   | G4:6 A4:2 Bb4:4 G4     | A4:12 -:4 |
        """;

    const string ResolveMelody = """
        D5:6 C5:2 D5:4 F5      | E5:6 D5:2 C5:4 G4    | A4:4 D5 E5:2 F5:6      | C5:12 A4:4 |
        Bb4:6 C5:2 D5:4 G5     | F5:6 E5:2 D5:4 A4    | Bb4:4 D5 F5 D5         | E5:8 C#5   |
        """;

    static readonly Musician Horn = new(Instruments.Horn, -1, Pan: 0.1f, Hall: 0.5f);
    static readonly Musician Chime = new(Instruments.Chime, -8, Pan: 0.4f, Hall: 0.7f) { Echo = 0.35f };
    static readonly Musician Guitar = new(Instruments.Guitar, -6, Pan: -0.45f, Hall: 0.35f) { Lowest = "G2", Echo = 0.25f };
    /// <summary>
    /// Close keeps the chords within the octave from G3: Dm becomes A3 D4 F4 and Bb becomes Bb3 D4
    /// F4, so only one voice moves, by a semitone.
    /// </summary>
    static readonly Musician Strings = new(Instruments.Strings, -11, Pan: 0.3f, Hall: 0.6f) { Lowest = "G3", Close = true };
    static readonly Musician Cellos = new(Instruments.ShortStrings, -9, Pan: 0.5f, Hall: 0.3f) { Lowest = "G2" };
    static readonly Musician Bass = new(Instruments.Bass, -8) { Lowest = "G1" };
    static readonly Musician WarDrum = Musician.Drummer(Drums.WarDrum, -3, hall: 0.4f);
    static readonly Musician Snare = Musician.Drummer(Drums.Snare, -9, -0.15f, 0.5f);
    static readonly Musician HiHat = Musician.Drummer(Drums.HiHat, -22, 0.4f, 0.2f);
    static readonly Musician Cymbal = Musician.Drummer(Drums.Cymbal, -14, -0.3f, 0.4f);

    public static SoundClip Clip { get; } = Song.Clip(DBMusic.SelectBgm, beatsPerMinute: 90, End, Compose);

    static void Compose(Song song)
    {
        song.Accompany(Guitar, Watch, AllChords, "1:2 5 8 10 12 10 8 5");
        song.Accompany(Strings, Watch, AllChords, "1+3+5:16");
        // The third argument is a count of bars. Resolve serves here only because Watch is 0.
        song.Beat(WarDrum, Watch, Resolve, "X.........x.x...X.....x...X.....");

        song.Accompany(Bass, Watch, WatchChords, "1:16");
        song.Play(Chime, Watch, "D5:6 A5:10 | G5:4 F5:2 D5:10 | D5:6 A5:2 F5:8 | E5:16");

        song.Play(Horn, Theme, ThemeMelody);
        song.Accompany(Bass, Theme, ThemeChords, "1:6 1:4 1:2 5:4");
        song.Beat(Snare, Theme, 7, "....x..x....X.xx");
        // A fill in bar 11, which the seven bars of the line above leave free.
        song.Beat(Snare, Resolve - 1, 1, "x.xxx.xxxxxxXXXX");
        song.Beat(HiHat, Theme, End - Theme, "X.x.");

        song.Play(Horn, Resolve, ResolveMelody);
        song.Play(Chime, Resolve, ResolveMelody, transpose: 12);
        song.Accompany(Cellos, Resolve, ResolveChords, "8:2 8:1 8 5:2 8 8:2 8:1 8 10:2 8");
        song.Accompany(Bass, Resolve, ResolveChords, "1:3 1 1:2 1:4 5:2 8");
        song.Beat(WarDrum, Resolve, 8, "X..x..x.X.....x.");
        song.Beat(Snare, Resolve, 8, "..xxX..x.xx.X.xx");
        song.Strike(Cymbal, Watch, Resolve, Resolve + 4);
    }
}
