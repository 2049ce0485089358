namespace Vorlaxe.Content;

/// <summary>The raw materials of every sound.</summary>
/// <remarks>Whatever is random here is seeded by its length, so a recipe always sounds the same.</remarks>
public static class Synth
{
    public static Signal Silence(float seconds) => new(new float[SoundClip.FramesIn(seconds)]);

    /// <summary>All the layers at once, for as long as the longest.</summary>
    public static Signal Together(params Signal[] layers)
    {
        var sum = new Signal(new float[layers.Max(layer => layer.Samples.Length)]);
        foreach (var layer in layers)
            sum.Add(layer);
        return sum;
    }

    public static Signal Hiss(float seconds, int seed = 0)
    {
        var signal = Silence(seconds);
        var samples = signal.Samples;
        var random = Dice(seconds, seed);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = random.Float(-1, 1);
        return signal;
    }

    /// <summary>A smooth random line from -1 to 1 that turns about this often a second.</summary>
    public static Signal Drift(float seconds, float hertz)
    {
        var signal = Silence(seconds);
        var samples = signal.Samples;
        var random = Dice(seconds, (int)(hertz * 10));
        var span = Math.Max(1, (int)(Signal.Rate / hertz));
        float from = 0;
        var to = random.Float(-1, 1);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % span == 0)
                (from, to) = (to, random.Float(-1, 1));
            var part = (float)(i % span) / span;
            samples[i] = from + (to - from) * part * part * (3 - 2 * part);
        }
        return signal;
    }

    public static Signal Sine(float seconds, Course hertz) =>
        Oscillate(seconds, hertz, null, 0, (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <param name="bend">A signal at least as long, by which the frequency is raised and lowered: vibrato or jitter.</param>
    public static Signal Sawtooth(float seconds, Course hertz, Signal? bend = null, float startPhase = 0) =>
        Oscillate(seconds, hertz, bend, startPhase, Ramp);

    public static Signal SquareWave(float seconds, Course hertz, Signal? bend = null) =>
        Oscillate(seconds, hertz, bend, 0, (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5f) % 1, step));

    /// <summary>A body that rings at these multiples of a frequency; the higher ones are weaker and die sooner.</summary>
    public static Signal Struck(float seconds, float hertz, params ReadOnlySpan<float> ratios)
    {
        var sum = Silence(seconds);
        foreach (var ratio in ratios)
        {
            if (hertz * ratio < Signal.Rate * 0.45f)
                sum.Add(Sine(seconds / MathF.Sqrt(ratio), hertz * ratio).Fall(), gain: 1 / ratio);
        }
        return sum;
    }

    /// <summary>Grains at random moments, about so many a second. Each is made from a number between 0 and 1.</summary>
    public static Signal Sprinkle(float seconds, Course perSecond, Func<float, Signal> grain)
    {
        var sum = Silence(seconds);
        var random = Dice(seconds, 1);
        for (float at = 0; at < seconds; at += random.Float(0.2f, 1.8f) / perSecond.Hertz(at / seconds))
            sum.Add(grain(random.Float(0, 1)).Peak(1), at, random.Float(0.25f, 1));
        return sum.FadeOut(0.02f);
    }

    /// <summary>Strokes one after the other, so many a second.</summary>
    public static Signal Strokes(float seconds, Course perSecond, Signal stroke)
    {
        var sum = Silence(seconds + stroke.Seconds);
        for (float at = 0; at < seconds - 0.001f; at += 1 / perSecond.Hertz(at / seconds))
            sum.Add(stroke, at);
        return sum;
    }

    static RandomSource Dice(float seconds, int seed) => new(SoundClip.FramesIn(seconds) * 31 + seed);

    static Signal Oscillate(float seconds, Course hertz, Signal? bend, float phase, Func<float, float, float> wave)
    {
        var signal = Silence(seconds);
        var samples = signal.Samples;
        float step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlStep == 0)
                step = hertz.Hertz((float)i / samples.Length) * (1 + (bend?.Samples[i] ?? 0)) / Signal.Rate;
            samples[i] = wave(phase, step);
            phase += step;
            if (phase >= 1)
                phase -= 1;
        }
        return signal;
    }

    /// <summary>A saw tooth with its jump rounded over two samples, which keeps high notes from aliasing.</summary>
    static float Ramp(float phase, float step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
