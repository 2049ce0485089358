namespace Vorlaxe.Content;

/// <summary>The levels of the mix, in decibels below full scale over a sound's loudest tenth of a second.</summary>
public static class Loudness
{
    public const float Tick = -32;
    public const float Interface = -26;
    public const float Detail = -24;
    public const float Scenery = -23;
    public const float Voice = -20;
    public const float Reward = -18;
    public const float Beast = -16;
    public const float Shot = -15;
    public const float HeavyShot = -12.5f;
    public const float Blast = -11.5f;

    /// <summary>Before the music volume, which halves it.</summary>
    public const float Music = -15.5f;

    const int Window = Signal.Rate / 10;

    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Of(Signal signal)
    {
        // The ear, and a small speaker even more, makes little of the deepest bass.
        var samples = signal.Copy().HighPass(80, 0.5f).Samples;
        double sum = 0;
        double loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= Window)
                sum -= samples[i - Window] * samples[i - Window];
            loudest = Math.Max(loudest, sum);
        }
        return (float)(10 * Math.Log10(loudest / Window));
    }

    public static Signal Match(Signal signal, float decibels) => signal.Gain(ToGain(decibels - Of(signal)));
}
