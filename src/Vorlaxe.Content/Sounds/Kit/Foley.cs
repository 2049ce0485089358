/*
 * Shapes hiss, sines and struck tones from Synth into the noises that the sound tables are mixed
 * from. The small ones build the larger: Snap is in most of the hard sounds, and Thud gives weight
 * to steps, splashes and blasts. A layer is brought to a known peak before it is mixed, so the
 * Gain beside it is a true proportion, and a last Peak levels the sum. Nothing is kept between
 * calls.
 */
using static Vorlaxe.Content.Synth;

namespace Vorlaxe.Content;

/// <summary>Noises of things, which the recipes put together. Each comes with its peak at 1.</summary>
static class Foley
{
    /// <summary>The weight under a blow: a tone that drops to this frequency and on below it.</summary>
    public static Signal Thud(float seconds, float hertz) =>
        Sine(seconds, [hertz * 2.6f, hertz * 1.15f, hertz, hertz * 0.85f, hertz * 0.75f, hertz * 0.7f]).Fall(32).Drive(1.6f).Peak(1);

    /// <summary>
    /// The frequency also seeds the noise, so snaps of different pitch have different grain. This
    /// keeps the many pieces in Rubble and Embers from sounding like copies of one click.
    /// </summary>
    public static Signal Snap(float seconds, float hertz) => Hiss(seconds, (int)hertz).BandPass(hertz, 1.2f).Fall().Peak(1);

    /// <summary>Small steel parts meeting.</summary>
    public static Signal Clack(float hertz) => Together(
        Snap(0.025f, hertz * 2),
        Hiss(0.07f, (int)hertz).BandPass(hertz, 5).Fall().Peak(0.8f),
        Struck(0.09f, hertz * 1.3f, 1, 1.53f, 2.31f, 3.17f).Peak(0.35f),
        Thud(0.05f, hertz / 7).Gain(0.4f)).Peak(1);

    /// <summary>A sheet or a bar of iron.</summary>
    public static Signal Clang(float seconds, float hertz) =>
        Together(Snap(0.03f, 3500), Struck(seconds, hertz, 1, 1.47f, 2.09f, 2.56f, 3.39f, 4.21f, 5.63f).Peak(0.9f)).Peak(1);

    /// <summary>
    /// The partials are not whole multiples, so it sounds like wood and not a note: 460 Hz gives
    /// about 791, 1210 and 1886 above it.
    /// </summary>
    public static Signal Knock(float hertz) =>
        Together(Snap(0.03f, hertz * 5).Gain(0.7f), Struck(0.11f, hertz, 1, 1.72f, 2.63f, 4.1f).Peak(1)).Peak(1);

    /// <summary>
    /// Shape follows Flutter and begins and ends at 0, so the scrape starts and stops without a
    /// click. A rising course sounds like something going in, a falling one like something coming
    /// out.
    /// </summary>
    public static Signal Scrape(float seconds, Course hertz) =>
        Hiss(seconds).BandPass(hertz, 3).Flutter(170, 0.7f).Shape([0, 1, 0.8f, 1, 0]).Peak(1);

    /// <summary>
    /// The six points of the shape put the loudest moment at 0.4 of the length, 0.1 s into a whoosh
    /// of 0.25 s. Callers who want it to meet a blow must count that in their delay.
    /// </summary>
    public static Signal Whoosh(float seconds, Course hertz) =>
        Hiss(seconds).BandPass(hertz, 1.6f).Shape([0, 0.3f, 1, 0.4f, 0.1f, 0]).Peak(1);

    public static Signal Rustle(float seconds) => Hiss(seconds).BandPass(1700, 0.7f).Flutter(55, 0.85f).Shape([0, 1, 0.6f, 0]).Peak(1);

    /// <summary>
    /// Seed 2 keeps this noise apart from the plain Hiss that Blaze lays over it. HighPass removes
    /// what lies too low to hear but would still take up the peak.
    /// </summary>
    public static Signal Rumble(float seconds, Course hertz) => Hiss(seconds, 2).LowPass(hertz).HighPass(30).Flutter(13, 0.6f).Peak(1);

    /// <summary>Pieces coming down, thick at first and then one by one.</summary>
    public static Signal Rubble(float seconds, float hertz) =>
        Sprinkle(seconds, [90, 30, 9], size => Snap(0.02f + 0.05f * size, hertz * (1.8f - 1.4f * size))).Fall(18).Peak(1);

    /// <summary>
    /// Small sparks are short and high, large ones longer and lower: from 4 ms at 5000 Hz for size
    /// 0 to 16 ms at 1400 Hz for size 1.
    /// </summary>
    public static Signal Embers(float seconds) =>
        Sprinkle(seconds, 28, size => Snap(0.004f + 0.012f * size, 5000 - 3600 * size)).Peak(1);

    public static Signal Blaze(float seconds) => Together(
        Rumble(seconds, 380),
        Hiss(seconds).BandPass(1100, 0.6f).Flutter(19, 0.7f).Peak(0.35f),
        Embers(seconds).Gain(0.6f)).Peak(1);

    public static Signal Bubbles(float seconds, float hertz) => Sprinkle(seconds, 45, size =>
    {
        // A small bubble is higher and shorter than a large one, and the pitch then rises to 1.9
        // times, as that of a bubble does near the surface. At 380 Hz, size 0 starts at 646 and
        // size 1 at 228.
        var pitch = hertz * (1.7f - 1.1f * size);
        return Sine(0.025f + 0.04f * size, [pitch, pitch * 1.9f]).FadeIn(0.002f).Fall(25);
    }).Peak(1);

    /// <summary>Something wet bursting.</summary>
    public static Signal Splat(float seconds, float hertz) => Together(
        Hiss(seconds).BandPass([hertz * 2.4f, hertz, hertz * 0.6f], 2).Flutter(110, 0.9f).Fall(30).Peak(1),
        Bubbles(seconds, hertz * 0.6f).Fall(20).Peak(0.35f),
        Thud(Math.Min(seconds, 0.14f), 105).Gain(0.7f)).Peak(1);

    /// <summary>
    /// The break itself is the 0.16 s of high hiss; the pieces then thin out from 110 to 12 a
    /// second over the length given, ringing between 2600 and 6800 Hz.
    /// </summary>
    public static Signal Shards(float seconds) => Together(
        Hiss(0.16f).HighPass(3200).Fall().Peak(1),
        Sprinkle(seconds, [110, 12], size => Struck(0.12f, 2600 + 4200 * size, 1, 1.41f, 1.93f)).Fall(22).Peak(0.8f)).Peak(1);

    /// <summary>An explosion: the crack, the shock, the fireball and its roll across the field.</summary>
    public static Signal Detonation(float seconds, float hertz) => Together(
        Hiss(0.08f).HighPass(900).Fall().Peak(0.8f),
        Thud(seconds * 0.4f, hertz),
        Hiss(seconds * 0.5f).LowPass([7000, 1300, 600, 300, 200]).Flutter(45, 0.5f).Fall(30).Drive(3.5f).Peak(1),
        Rumble(seconds, [1100, 320, 120]).FadeIn(0.08f).Fall(28).Peak(0.6f)).Drive(1.6f).Peak(1);

    /// <summary>
    /// The thud lasts 14 cycles of its frequency, so heavier feet also sound longer: 0.27 s at 52
    /// Hz but 0.11 s at 125 Hz.
    /// </summary>
    public static Signal Footfall(float hertz) =>
        Together(Thud(14 / hertz, hertz), Snap(0.09f, hertz * 9).Gain(0.5f), Rubble(0.18f, 2200).Gain(0.2f)).Peak(1);

    /// <summary>Hard legs or jaws.</summary>
    public static Signal Chitter(float seconds, Course perSecond, float hertz) =>
        Strokes(seconds, perSecond, Hiss(0.02f).BandPass(hertz, 6).Fall()).Flutter(30, 0.6f).Shape([0.5f, 1, 0.8f, 0]).Peak(1);

    public static Signal Coin(float hertz) =>
        Together(Struck(0.3f, hertz, 1, 1.68f, 2.31f, 2.9f).Peak(1), Snap(0.008f, 6000).Gain(0.4f)).Peak(1);

    public static Signal Coins(float seconds) => Sprinkle(seconds, [42, 26, 7], size => Coin(2500 + 1700 * size)).Fall(12).Peak(1);

    /// <summary>Tiny bells from the pentatonic scale of C, the key of all the rewards.</summary>
    public static Signal Twinkle(float seconds)
    {
        // Adding 0.5 before the cast rounds to the nearest note: a pick of 0 gives the first, 0.5
        // gives index 4, and 1 gives 7.5, cut to 7, the last. Picks must stay from 0 to 1, but the
        // scale can grow without a change to the formula.
        float[] scale = [2093, 2349, 2637, 3136, 3520, 4186, 4699, 5274];
        return Sprinkle(seconds, [30, 12], pick => Struck(0.25f, scale[(int)(pick * (scale.Length - 1) + 0.5f)], 1, 2)).Fall(20).Peak(1);
    }
}
