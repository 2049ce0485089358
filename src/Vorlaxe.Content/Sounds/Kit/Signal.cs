namespace Vorlaxe.Content;

/// <summary>A mono sound in the making. Operations chain, and each uses up the signal it is called on.</summary>
public sealed partial class Signal(float[] samples)
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>Frequencies and slow envelopes are worked out anew once in this many samples.</summary>
    internal const int ControlStep = 16;

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public Signal Copy() => new([.. samples]);

    public Signal Gain(float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return this;
    }

    /// <summary>Scales the signal so that its highest sample has this size: how layers are balanced against each other.</summary>
    public Signal Peak(float size)
    {
        float highest = 0;
        foreach (var sample in samples)
            highest = Math.Max(highest, Math.Abs(sample));
        return highest > 0 ? Gain(size / highest) : this;
    }

    /// <summary>Starts the signal later.</summary>
    public Signal At(float seconds) => new([.. new float[SoundClip.FramesIn(seconds)], .. samples]);

    /// <summary>Cuts the signal or pads it with silence.</summary>
    public Signal Lasting(float seconds)
    {
        var resized = samples;
        Array.Resize(ref resized, SoundClip.FramesIn(seconds));
        return new Signal(resized);
    }

    /// <summary>Mixes another signal in, as far as this one lasts. The other is left as it is.</summary>
    public Signal Add(Signal other, float at = 0, float gain = 1)
    {
        var start = SoundClip.FramesIn(at);
        var added = other.Samples;
        for (var i = 0; i < added.Length && start + i < samples.Length; i++)
            samples[start + i] += added[i] * gain;
        return this;
    }

    public Signal Reversed()
    {
        Array.Reverse(samples);
        return this;
    }

    /// <summary>Dies away like something struck: by this many decibels over its length, and then to nothing.</summary>
    public Signal Fall(float decibels = 40)
    {
        var floor = Loudness.ToGain(-decibels);
        var ratio = Math.Pow(floor, 1.0 / samples.Length);
        double level = 1;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)level - floor;
            level *= ratio;
        }
        return this;
    }

    public Signal FadeIn(float seconds)
    {
        var count = Math.Min(SoundClip.FramesIn(seconds), samples.Length);
        for (var i = 0; i < count; i++)
            samples[i] *= (float)i / count;
        return this;
    }

    public Signal FadeOut(float seconds) => Reversed().FadeIn(seconds).Reversed();

    public Signal Shape(Course level)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= level.Level((float)i / samples.Length);
        return this;
    }

    /// <summary>Beats regularly. A higher sharpness turns the swell into separate strokes.</summary>
    public Signal Throb(Course hertz, float depth = 1, float sharpness = 1)
    {
        var swell = Synth.Sine(Seconds, hertz).Samples;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= 1 - depth + depth * MathF.Pow(0.5f + 0.5f * swell[i], sharpness);
        return this;
    }

    /// <summary>Swells and sinks irregularly, about this often a second.</summary>
    public Signal Flutter(float hertz, float depth)
    {
        var drift = Synth.Drift(Seconds, hertz).Samples;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= 1 - depth * (0.5f + 0.5f * drift[i]);
        return this;
    }

    /// <summary>Overdrives the signal: 2 thickens it, 10 tears it up.</summary>
    public Signal Drive(float amount)
    {
        Peak(amount);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i]);
        return this;
    }
}
