/*
 * Each method renders a new stroke by layering noise, tones and Foley sounds and shaping them; the
 * hats and the cymbal share one metallic source and differ in length, filter and decay.
 */
using static Vorlaxe.Content.Foley;
using static Vorlaxe.Content.Synth;

namespace Vorlaxe.Content;

/// <summary>The percussion of the music and the jingles.</summary>
static class Drums
{
    static readonly float[] CymbalPartials = [317, 461, 587, 743, 919, 1213];

    /// <summary>
    /// Drive scales the sine's peak to 2 and then bends it: 2 becomes 0.96 but 1 still gives 0.76,
    /// so the tail gains on the attack.
    /// </summary>
    public static Signal Kick() => Together(
        Sine(0.26f, [170, 68, 56, 51, 48, 46, 45]).Fall(24).Drive(2),
        Snap(0.018f, 3000).Gain(0.4f));

    public static Signal Snare() => Together(
        Hiss(0.24f).BandPass(3200, 0.45f).Fall(34).Peak(1),
        Struck(0.15f, 188, 1, 1.6f, 2.3f).Peak(0.9f)).Drive(1.8f);

    public static Signal Clap() =>
        Together(Snap(0.03f, 1300), Snap(0.03f, 1500).At(0.011f), Snap(0.26f, 1400).At(0.022f), Snare().Peak(0.6f).At(0.004f));

    public static Signal HiHat() => Bronze(0.07f).HighPass(7000).Fall();

    public static Signal OpenHat() => Bronze(0.26f).HighPass(6200).Fall(24);

    public static Signal Cymbal() => Bronze(2.2f).HighPass(3200).LowPass([14000, 6000]).Fall(36);

    public static Signal Tom(float hertz) => Together(Thud(0.36f, hertz), Snap(0.05f, hertz * 9).Gain(0.35f));

    public static Signal WarDrum() => Together(
        Thud(0.8f, 62),
        Struck(0.6f, 98, 1, 1.59f, 2.14f, 2.65f).Peak(0.5f),
        Hiss(0.2f).LowPass([2200, 300]).Fall().Peak(0.6f));

    /// <summary>
    /// The callers' high-pass filters start at 3200 hertz or above, over the highest partial of
    /// 1213, so mainly hiss and the square waves' overtones remain.
    /// </summary>
    static Signal Bronze(float seconds)
    {
        var sum = Hiss(seconds);
        foreach (var hertz in CymbalPartials)
            sum.Add(SquareWave(seconds, hertz), gain: 0.45f);
        return sum;
    }
}
