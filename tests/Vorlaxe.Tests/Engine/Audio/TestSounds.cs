namespace Vorlaxe.Tests;

/// <summary>Plain signals to play, and ways to measure what comes out.</summary>
static class TestSounds
{
    /// <summary>A constant value: what comes out of the mixer is then the gain itself, and a click is a step.</summary>
    public static SoundClip Steady(float level, float seconds = 1) =>
        Prepared(new SoundClip("Steady", seconds, () => [.. Enumerable.Repeat(level, SoundClip.FramesIn(seconds))]));

    public static SoundClip Tone(float hertz, float level) =>
        Prepared(new SoundClip("Tone", 1, () => Synth.Sine(1, hertz).Gain(level).Samples));

    public static SoundClip Prepared(SoundClip clip)
    {
        clip.Prepare();
        return clip;
    }

    public static float[] Record(this Mixer mixer, float seconds)
    {
        var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        for (var start = 0; start < stereo.Length; start += 512)
            mixer.Mix(stereo.AsSpan(start, Math.Min(512, stereo.Length - start)));
        return stereo;
    }

    public static float Highest(this float[] stereo) => stereo.Max(Math.Abs);

    public static float LargestStep(this float[] stereo) => stereo.Zip(stereo.Skip(2), (before, after) => Math.Abs(after - before)).Max();
}
