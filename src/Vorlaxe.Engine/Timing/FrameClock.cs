namespace Vorlaxe.Engine;

/// <summary>Counts a run's frames, physics steps and game time.</summary>
sealed class FrameClock
{
    // A wait of 0.1 s must end on its sixth frame, whichever way the floats were rounded.
    public const double Tolerance = 1e-5;

    double steppedUntil;
    float frameDelta;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public double Now { get; private set; }

    public double RealNow => FrameCount / (double)Time.FramesPerSecond;

    public int FrameCount { get; private set; }

    public bool HasReached(double time) => Now >= time - Tolerance;

    public void BeginFrame()
    {
        FrameCount++;
        Now += Scale / (double)Time.FramesPerSecond;
        Delta = frameDelta = Scale * Time.RealDelta;
    }

    /// <summary>Whether another physics step is due in this frame.</summary>
    public bool BeginStep()
    {
        const double stepLength = 0.02;
        var isDue = HasReached(steppedUntil + stepLength);
        if (isDue)
            steppedUntil += stepLength;
        Delta = isDue ? Time.StepLength : frameDelta;
        return isDue;
    }
}
