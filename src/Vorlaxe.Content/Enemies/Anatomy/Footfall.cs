namespace Vorlaxe.Content;

/// <summary>Where a foot is in its step.</summary>
/// <param name="Along">From 0.5 where it lands to -0.5 where it leaves the ground, at an even pace, so that it keeps its place under a
/// moving body.</param>
/// <param name="Lift">From 0 on the ground to 1 at the top of its swing.</param>
/// <param name="Roll">From 1 with the heel up to below 0 with the toes up.</param>
public readonly record struct Footfall(double Along, double Lift, double Roll)
{
    /// <summary>The foot at a phase of the cycle, of which it spends the first <paramref name="duty"/> on the ground.</summary>
    public static Footfall At(double phase, double duty)
    {
        phase -= Math.Floor(phase);
        if (phase < duty)
            return new Footfall(0.5 - phase / duty, 0, Keys.At(phase / duty, (0, -0.3), (0.2, 0), (0.6, 0), (1, 0.8)));

        var swing = (phase - duty) / (1 - duty);
        var carryOn = Math.Min(1.2, (1 - duty) / duty) * swing * (1 - swing) * (1 - 2 * swing);
        return new Footfall(
            Keys.Ramp(swing, 0, 1) - 0.5 - carryOn,
            Math.Sin(Math.PI * Math.Pow(swing, 0.8)),
            Keys.At(swing, (0, 0.8), (0.2, 1), (0.85, -0.3)));
    }
}
