namespace Vorlaxe.Content;

public sealed partial class Signal
{
    const float Flat = 0.707f;

    public Signal LowPass(Course hertz, float resonance = Flat) => Filter(hertz, resonance, low: 1, band: 0, high: 0);

    public Signal HighPass(Course hertz, float resonance = Flat) => Filter(hertz, resonance, low: 0, band: 0, high: 1);

    public Signal BandPass(Course hertz, float resonance = 1) => Filter(hertz, resonance, low: 0, band: 1, high: 0);

    /// <summary>Multiplies what lies around a frequency by a gain and leaves the rest.</summary>
    public Signal Emphasise(Course hertz, float gain) => Filter(hertz, resonance: 1, low: 1, band: gain, high: 1);

    /// <summary>Adds reflections off distant walls, each duller and weaker than the last.</summary>
    public Signal Echo(float delay, float gain)
    {
        const int times = 2;
        var result = Lasting(Seconds + delay * times);
        var reflection = Copy();
        for (var i = 1; i <= times; i++)
            result.Add(reflection.LowPass(2400).Gain(gain), delay * i);
        return result;
    }

    /// <summary>Adds a reverberation that lasts this long and is this strong beside the signal itself.</summary>
    public Signal Space(float seconds, float wet)
    {
        var result = Lasting(Seconds + seconds);
        var tail = Reverb.Of(result, seconds).Left;
        return result.Add(tail, gain: wet * MathF.Sqrt(Energy() / tail.Energy()));
    }

    internal float Energy()
    {
        double sum = 0;
        foreach (var sample in samples)
            sum += sample * sample;
        return (float)sum;
    }

    /// <summary>A state-variable filter, which stays stable however fast its frequency moves.</summary>
    Signal Filter(Course hertz, float resonance, float low, float band, float high)
    {
        // Keeps the states off the denormal numbers, which are slow, while the input is silent.
        const float Bias = 1e-15f;

        var damping = 1 / resonance;
        float bandState = 0;
        float lowState = 0;
        float slope = 0;
        float scale = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                slope = MathF.Tan(MathF.PI * Math.Min(hertz.Hertz((float)i / samples.Length) / Rate, 0.47f));
                scale = 1 / (1 + slope * (slope + damping));
            }

            var highs = (samples[i] + Bias - (slope + damping) * bandState - lowState) * scale;
            var middles = slope * highs + bandState;
            var lows = slope * middles + lowState;
            bandState = slope * highs + middles;
            lowState = slope * middles + lows;
            samples[i] = low * lows + band * damping * middles + high * highs;
        }
        return this;
    }
}
