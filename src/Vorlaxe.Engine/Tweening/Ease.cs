namespace Vorlaxe.Engine;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InQuart,
    OutQuart,
    InSine,
    OutSine,
    InOutSine,
    OutCirc,
    OutBack,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Eases
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is done at the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return Maths.Saturate(t);

        var rest = 1 - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - rest * rest,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * rest * rest,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - rest * rest * rest,
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => 1 - rest * rest * rest * rest,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.OutCirc => MathF.Sqrt(1 - rest * rest),
            Ease.OutBack => 1 + rest * rest * (Overshoot - (Overshoot + 1) * rest),
            Ease.OutBounce => Bounce(t),
            _ => t,
        };
    }

    // A fall, then three bounces, each a quarter as high as the one before.
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peakAt, peak) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return peak + (x - peakAt) * (x - peakAt);
    }
}
