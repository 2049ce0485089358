namespace Vorlaxe.Content;

/// <summary>Values that change over a clip, or across a model.</summary>
public static class Keys
{
    /// <summary>The value at a moment on a curve that flows through the keys, rests at its peaks and ends, and never overshoots.</summary>
    public static double At(double moment, params ReadOnlySpan<(double Moment, double Value)> keys)
    {
        if (moment <= keys[0].Moment)
            return keys[0].Value;
        var next = 1;
        while (next < keys.Length && keys[next].Moment <= moment)
            next++;
        if (next == keys.Length)
            return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Moment - from.Moment;
        var t = (moment - from.Moment) / span;
        return double.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (Slope(keys, next - 1) * (1 - t) - Slope(keys, next) * t);
    }

    /// <summary>The same for a point, or for three angles.</summary>
    public static Xyz Path(double moment, params (double Moment, Xyz Value)[] keys)
    {
        return (Axis(0), Axis(1), Axis(2));

        double Axis(int axis) => At(moment, Array.ConvertAll(keys, key => (key.Moment, (double)key.Value.Vector[axis])));
    }

    /// <summary>Eases from 0 at one value to 1 at another, which may be the lower.</summary>
    public static double Ramp(double value, double from, double to)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Rises from 0 to 1 at the peak and falls back.</summary>
    public static double Pulse(double moment, double from, double peak, double to) =>
        Math.Min(Ramp(moment, from, peak), Ramp(moment, to, peak));

    /// <summary>A sine over turns: 0 at 0, 1 at a quarter.</summary>
    public static double Wave(double turns) => Math.Sin(turns * Math.Tau);

    /// <summary>A swing that starts at one moment and has died away by another, as after an impact.</summary>
    public static double Shudder(double moment, double from, double to, double swings = 2)
    {
        var t = Math.Clamp((moment - from) / (to - from), 0, 1);
        return Wave(t * swings) * (1 - t) * (1 - t);
    }

    static double Slope(ReadOnlySpan<(double Moment, double Value)> keys, int i)
    {
        if (i == 0 || i == keys.Length - 1)
            return 0;
        var before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Moment - keys[i - 1].Moment);
        var after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Moment - keys[i].Moment);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
