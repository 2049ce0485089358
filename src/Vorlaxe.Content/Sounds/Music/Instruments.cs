/*
 * Builds single pitched notes from raw waves, noise or struck partials, colours them with filters
 * and drive, and shapes their loudness. The public methods fit the Instrument delegate, so a
 * Musician or Notation.Jingle can call them with a frequency and a written length. All but the two
 * basses add a tail to that length, which may sound over the next note. Ensemble lies under the
 * strings and the choir, Wire under the plucked guitar and the chords. Add changes the signal it
 * is called on, so one that is needed twice is copied first.
 */
using static Vorlaxe.Content.Synth;

namespace Vorlaxe.Content;

/// <summary>Gives one note, held for so many seconds. It may ring on after that.</summary>
delegate Signal Instrument(float hertz, float seconds);

/// <summary>The pitched instruments of the music and the jingles.</summary>
static class Instruments
{
    public static Signal Chime(float hertz, float seconds) => Struck(seconds + 0.7f, hertz, 1, 2, 3.01f, 4.17f, 5.43f).FadeIn(0.002f);

    public static Signal Mallet(float hertz, float seconds) => Struck(seconds + 0.12f, hertz, 1, 3.98f, 9.2f).FadeIn(0.002f);

    /// <summary>
    /// The partials at 2, 2.006 and 2.01 are close enough to beat: at C4, about 262 Hz, the first
    /// two differ by some 1.6 Hz. The octave below is struck apart to have a gain of its own.
    /// </summary>
    public static Signal ChurchBell(float hertz, float seconds) => Together(
        Struck(seconds + 2, hertz, 1, 1.19f, 1.5f, 2, 2.006f, 2.01f, 2.52f, 2.67f, 3.01f, 4.05f, 5.3f),
        Struck(seconds + 2, hertz / 2, 1).Gain(0.3f)).FadeIn(0.002f);

    public static Signal Horn(float hertz, float seconds)
    {
        var length = seconds + 0.12f;
        var vibrato = Vibrato(length, 0.006f);
        var reeds = Together(
            Sawtooth(length, hertz * 0.998f, vibrato),
            Sawtooth(length, hertz * 1.003f, vibrato, 0.3f).Gain(0.6f),
            Sawtooth(length, hertz / 2, vibrato).Gain(0.35f));

        // Brass brightens as the breath arrives.
        var blare = reeds.Copy().LowPass([hertz * 6, hertz * 4, hertz * 3], 1.1f).FadeIn(0.08f);
        return reeds.LowPass(hertz * 1.5f).FadeIn(0.02f).Gain(0.4f).Add(blare).Shape([1, 0.85f, 0.75f]).FadeOut(0.14f);
    }

    /// <summary>
    /// The swell takes at most half the written length, so a note of 0.5 s is full after 0.25 s.
    /// </summary>
    public static Signal Strings(float hertz, float seconds) =>
        Ensemble(hertz, seconds + 0.45f).LowPass(2300).HighPass(150).FadeIn(Math.Min(0.4f, seconds / 2)).FadeOut(0.5f);

    public static Signal ShortStrings(float hertz, float seconds) =>
        Ensemble(hertz, seconds + 0.1f).LowPass([4200, 1300]).FadeIn(0.008f).Fall(16);

    public static Signal Choir(float hertz, float seconds)
    {
        var singers = Ensemble(hertz, seconds + 0.5f);
        var mouth = Vowel.Ah;
        return Together(
            singers.Copy().BandPass(mouth.First, 4),
            singers.Copy().BandPass(mouth.Second, 6).Gain(0.7f),
            singers.BandPass(mouth.Third, 8).Gain(0.5f)).FadeIn(0.35f).FadeOut(0.55f);
    }

    public static Signal Guitar(float hertz, float seconds) => Wire(hertz, seconds + 0.9f, 0).LowPass([4500, 1200]).Fall(22);

    public static Signal PowerChord(float hertz, float seconds) =>
        Amplified(Fifths(hertz, seconds + 0.03f)).Shape([1, 0.8f]).FadeOut(0.03f);

    /// <summary>
    /// Damped before the drive as well as after it, so the distortion itself weakens along the
    /// note; PowerChord is shaped only afterwards.
    /// </summary>
    public static Signal MutedChord(float hertz, float seconds) =>
        Amplified(Fifths(hertz, seconds + 0.02f).LowPass([1500, 350, 200]).Fall(25)).Fall(9);

    public static Signal LeadGuitar(float hertz, float seconds)
    {
        var length = seconds + 0.05f;
        var vibrato = Vibrato(length, 0.014f);
        return Together(Sawtooth(length, hertz, vibrato), SquareWave(length, hertz * 1.004f, vibrato).Gain(0.5f))
            .LowPass([hertz * 5, hertz * 2.5f], 1.6f).Drive(3).LowPass(3800).HighPass(220)
            .Shape([1, 0.8f, 0.7f]).FadeIn(0.006f).FadeOut(0.06f);
    }

    public static Signal Bass(float hertz, float seconds) => Together(
        Sawtooth(seconds, hertz, startPhase: 0.5f).LowPass([1500, 520, 380, 300], 1.3f),
        Sine(seconds, hertz).Gain(0.5f)).Drive(1.8f).Shape([1, 0.75f, 0.6f]).FadeIn(0.004f).FadeOut(0.025f);

    public static Signal AcidBass(float hertz, float seconds) => Together(
        Sawtooth(seconds, hertz, startPhase: 0.5f).LowPass([2400, 600, 260], 3),
        Sine(seconds, hertz).Gain(0.7f)).Drive(2.2f).Fall(7).FadeIn(0.003f);

    public static Signal Blip(float hertz, float seconds) => Together(
        SquareWave(seconds + 0.15f, hertz),
        Sawtooth(seconds + 0.15f, hertz * 1.006f)).LowPass([hertz * 8, hertz * 2.5f, hertz * 1.5f], 1.8f).FadeIn(0.003f).Fall(18);

    /// <summary>
    /// The wavering fades in over 0.45 s, so short notes stay nearly straight.
    /// </summary>
    static Signal Vibrato(float seconds, float depth) => Sine(seconds, 5.4f).Gain(depth).FadeIn(0.45f);

    static Signal Ensemble(float hertz, float seconds)
    {
        var sum = Silence(seconds);
        for (var player = -2; player <= 2; player++)
        {
            var wavering = Drift(seconds, 5 + player * 0.7f).Gain(0.003f);
            // The five players are tuned from 0.994 to 1.006 of the pitch and start at phases 0,
            // 0.37, 0.48, 0.33 and 0.92, so that their waves do not set off in step.
            sum.Add(Sawtooth(seconds, hertz * (1 + 0.003f * player), wavering, (player + 2) * (player + 2) * 0.37f % 1));
        }
        return sum;
    }

    static Signal Fifths(float hertz, float seconds) =>
        Together(Wire(hertz, seconds, 1), Wire(hertz * 1.498f, seconds, 2), Wire(hertz * 2.003f, seconds, 3).Gain(0.6f));

    static Signal Amplified(Signal strings) =>
        strings.HighPass(110).Drive(16).Emphasise(650, 0.5f).LowPass(3600, 1.1f).LowPass(5000).HighPass(85).FadeIn(0.002f);

    /// <summary>A plucked string: a burst of noise going round a delay of one period, a little duller each time.</summary>
    static Signal Wire(float hertz, float seconds, int seed)
    {
        // Averaging two neighbours delays by half a sample more.
        var period = Signal.Rate / hertz - 0.5f;
        var whole = (int)period;
        var part = period - whole;
        var wire = Hiss(1 / hertz, seed).LowPass(2500).Lasting(seconds);
        var samples = wire.Samples;
        // Starting at whole + 2 keeps the longest delay inside the array; running upwards feeds
        // back samples that are already finished. For a period of 100.25 samples, whole is 99 and
        // part 0.75: weights of 0.25, 1 and 0.75 fall on delays of 99, 100 and 101, whose mean is
        // 100.25. They add up to 2, so 0.499 leaves at most 0.998 each round and the note dies
        // away.
        for (var i = whole + 2; i < samples.Length; i++)
            samples[i] += 0.499f * ((1 - part) * samples[i - whole] + samples[i - whole - 1] + part * samples[i - whole - 2]);
        return wire.HighPass(hertz * 0.6f);
    }
}
