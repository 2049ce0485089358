using static Vorlaxe.Content.Synth;

namespace Vorlaxe.Content;

/// <summary>A creature's voice: rough vocal cords and breath, sent through a mouth that changes shape.</summary>
/// <param name="Pitch">Of the cords at rest, in hertz.</param>
/// <param name="Size">Of the throat; 1 is a man's, and a larger one resonates lower.</param>
/// <param name="Rasp">From 0, sung, to 1, torn.</param>
/// <param name="Breath">From 0, all voice, to 1, as much air as voice.</param>
/// <param name="Gurgle">From 0, dry, to 1, drowning.</param>
sealed record Throat(float Pitch, float Size, float Rasp, float Breath, float Gurgle = 0)
{
    /// <summary>Swells, and breaks off with the blow.</summary>
    public Signal Snarl(float seconds, params Vowel[] vowels) =>
        Cry(seconds, [0.8f, 1.25f, 1.4f, 1.3f, 0.85f], [0.3f, 1, 1, 0.9f, 0.6f, 0], vowels);

    /// <summary>Cries out, and sinks until the cords rattle.</summary>
    public Signal Perish(float seconds, params Vowel[] vowels) =>
        Cry(seconds, [1.3f, 1.55f, 1.2f, 0.9f, 0.62f, 0.4f], [0.9f, 1, 0.75f, 0.55f, 0.3f, 0], vowels);

    public Signal Moan(float seconds, params Vowel[] vowels) =>
        Cry(seconds, [0.75f, 1, 1.12f, 0.95f, 1.05f, 0.7f], [0, 0.8f, 1, 0.6f, 0.7f, 0], vowels);

    public Signal Yelp(float seconds, params Vowel[] vowels) => Cry(seconds, [1.1f, 1.6f, 1.25f, 0.9f], [1, 1, 0.4f, 0], vowels);

    /// <summary>A snarl with a second, deeper voice under it, as from a huge chest.</summary>
    public Signal Roar(float seconds, params Vowel[] vowels) => Together(
        Snarl(seconds, vowels),
        (this with { Pitch = Pitch * 0.53f, Size = Size * 1.35f }).Snarl(seconds * 0.97f, vowels).Gain(0.7f),
        (this with { Pitch = Pitch * 2.9f, Size = Size * 0.7f, Breath = 1 }).Snarl(seconds * 0.85f, vowels).Gain(0.3f)).Peak(1);

    public Signal Cry(float seconds, Course melody, Course effort, params Vowel[] vowels)
    {
        var cords = Cords(seconds, melody * Pitch);
        var voice = Together(
            Formant(cords, vowels, vowel => vowel.First, 4).Peak(1),
            Formant(cords, vowels, vowel => vowel.Second, 7).Peak(0.75f),
            Formant(cords, vowels, vowel => vowel.Third, 8).Peak(0.4f),
            cords.LowPass(Pitch * 2).Peak(0.3f));
        voice.Flutter(26, 0.25f + 0.7f * Gurgle).Drive(1.2f + 2 * Rasp).LowPass(6500 / Size);
        if (Gurgle > 0)
            voice.Add(Bubbles(seconds), gain: 0.4f * Gurgle);
        return voice.Shape(effort).FadeIn(0.015f).Peak(1);
    }

    Signal Bubbles(float seconds) => Foley.Bubbles(seconds, 420 / Size);

    Signal Cords(float seconds, Course hertz)
    {
        var jitter = Drift(seconds, 9).Gain(0.04f).Add(Drift(seconds, 140), gain: 0.11f * Rasp);

        // A growl is the cords skipping beats: tones at a half and a third of the pitch show through.
        var buzz = Sawtooth(seconds, hertz, jitter).Throb(hertz * 0.5f, 0.7f * Rasp).Throb(hertz * 0.31f, 0.5f * Rasp).Peak(1);
        var air = Hiss(seconds, (int)Pitch).LowPass(4500).Throb(hertz, 0.6f).Peak(1);
        return buzz.Add(air, gain: 1.6f * Breath);
    }

    Signal Formant(Signal cords, Vowel[] vowels, Func<Vowel, float> hertz, float resonance) =>
        cords.Copy().BandPass([.. vowels.Select(vowel => hertz(vowel) / Size)], resonance);
}
