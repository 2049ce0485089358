namespace Vorlaxe.Engine;

/// <summary>Keeps a stereo stream under full scale by turning it down smoothly just before a peak arrives.</summary>
sealed class Limiter
{
    public const float Ceiling = 0.92f;

    const int LookAhead = 96;
    const float Release = 1 / (0.12f * Mixer.SampleRate);

    readonly Vector2[] delayed = new Vector2[LookAhead];
    readonly float[] recentGains = Enumerable.Repeat(1f, LookAhead).ToArray();
    double gainSum = LookAhead;
    float heldGain = 1;
    int holdLeft;
    int cursor;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var arriving = new Vector2(stereo[i], stereo[i + 1]);
            Hold(Ceiling / Math.Max(Ceiling, Math.Max(Math.Abs(arriving.X), Math.Abs(arriving.Y))));

            // Every gain in the window suits the sample now leaving, so their mean does too, and a mean has no steps.
            var leaving = delayed[cursor] * (float)(gainSum / LookAhead);
            gainSum += (double)heldGain - recentGains[cursor];
            recentGains[cursor] = heldGain;
            delayed[cursor] = arriving;
            cursor = (cursor + 1) % LookAhead;
            stereo[i] = leaving.X;
            stereo[i + 1] = leaving.Y;
        }
    }

    void Hold(float allowed)
    {
        if (holdLeft > 0)
            holdLeft--;
        else
            heldGain += (1 - heldGain) * Release;

        if (allowed < 1)
        {
            heldGain = Math.Min(heldGain, allowed);
            holdLeft = LookAhead;
        }
    }
}
