namespace Vorlaxe.Desktop;

/// <summary>Turns the wall clock's time into the whole frames that it owes the game.</summary>
public sealed class FramePacer
{
    /// <summary>A machine that falls further behind than this slows the game down rather than skipping through it.</summary>
    public const int MostFramesAtOnce = 6;

    double owed;

    public int FramesFor(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * Time.FramesPerSecond, MostFramesAtOnce);

        // A frame may run up to half its length early. On a 60 Hz screen that keeps jitter from making it 0, 2, 0, 2.
        var frames = owed < 0.5 ? 0 : Math.Max(1, (int)owed);
        owed -= frames;
        return frames;
    }
}
