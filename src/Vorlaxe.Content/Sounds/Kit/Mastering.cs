namespace Vorlaxe.Content;

/// <summary>Turns recipes into clips: of the promised length, at their level in the mix, with clean ends.</summary>
static class Mastering
{
    const float LoopOverlap = 0.25f;
    const float Knee = 0.6f;
    const float Ceiling = 0.95f;

    public static SoundClip OneShot(string name, float seconds, float loudness, Func<Signal> recipe) => new(name, seconds, () =>
    {
        var signal = recipe().Lasting(seconds).HighPass(28).FadeIn(0.0004f).FadeOut(seconds * 0.15f);
        return RoundPeaks(Loudness.Match(signal, loudness).Samples);
    });

    /// <param name="recipe">Is asked for a little more than the loop's length; the excess is faded over the start.</param>
    public static SoundClip Looping(string name, float seconds, float loudness, Func<float, Signal> recipe) => new(name, seconds, () =>
    {
        var whole = recipe(seconds + LoopOverlap).Lasting(seconds + LoopOverlap).HighPass(28).Samples;
        var length = SoundClip.FramesIn(seconds);
        var overlap = whole.Length - length;
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            whole[i] = whole[i] * rising + whole[length + i] * falling;
        }
        return RoundPeaks(Loudness.Match(new Signal(whole[..length]), loudness).Samples);
    });

    /// <summary>Bends what stands out above the knee so that it stays under full scale.</summary>
    public static float[] RoundPeaks(float[] samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var excess = Math.Abs(samples[i]) - Knee;
            if (excess > 0)
                samples[i] = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), samples[i]);
        }
        return samples;
    }
}
