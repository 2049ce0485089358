namespace Vorlaxe.Engine;

/// <summary>An immutable sound. Its length is known at once; its samples are made when somebody first needs them.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 32000;

    readonly Lazy<short[]> samples;
    int requested;

    /// <param name="render">Gives the channels interleaved, from -1 to 1. It runs once, on any thread.</param>
    public SoundClip(string name, float length, Func<float[]> render, int channels = 1)
    {
        Name = name;
        Length = length;
        Channels = channels;
        samples = new Lazy<short[]>(() => Quantise(render()));
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    public int Channels { get; }

    public bool IsReady => samples.IsValueCreated;

    /// <summary>The channels interleaved. The first reader waits while they are made.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Makes the samples on this thread, unless they exist.</summary>
    public void Prepare() => _ = samples.Value;

    /// <summary>Has the samples made on another thread, unless that is done or under way.</summary>
    public void PrepareInBackground()
    {
        if (!IsReady && Interlocked.Exchange(ref requested, 1) == 0)
            Task.Run(Prepare);
    }

    public override string ToString() => Name;

    static short[] Quantise(float[] signal)
    {
        var result = new short[signal.Length];
        for (var i = 0; i < signal.Length; i++)
            result[i] = (short)MathF.Round(Math.Clamp(signal[i], -1, 1) * short.MaxValue);
        return result;
    }
}
