namespace Vorlaxe.Engine;

/// <summary>The current run's time. Game time follows <see cref="Scale"/>; real time counts frames.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame, whatever the screen or the renderer manage.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>The game time between two physics steps.</summary>
    public const float StepLength = 0.02f;

    /// <summary>The game time that this frame covers, or this step while one runs.</summary>
    public static float Delta => World.Current.Time.Delta;

    /// <summary>How fast game time runs from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = MathF.Max(0, value);
    }

    public static float Now => (float)World.Current.Time.Now;

    public static float RealNow => (float)World.Current.Time.RealNow;

    public static int FrameCount => World.Current.Time.FrameCount;
}
