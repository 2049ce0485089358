namespace Vorlaxe.Engine;

/// <summary>A scene being loaded. The run switches to it when it is ready and not held.</summary>
public sealed class SceneLoad
{
    const float ReadyProgress = 0.9f;

    readonly Task[] jobs;

    internal SceneLoad(Scene scene, Task[] jobs)
    {
        Scene = scene;
        this.jobs = jobs;
    }

    public bool Held { get; set; }

    public bool IsDone { get; internal set; }

    /// <summary>Stops at 0.9 until the switch.</summary>
    public float Progress => IsDone ? 1 : IsReady ? ReadyProgress : ReadyProgress * FinishedJobs / jobs.Length;

    internal Scene Scene { get; }

    // A job that failed counts as finished: its asset fails again, and is reported, where it is used.
    internal bool IsReady => FinishedJobs == jobs.Length;

    int FinishedJobs => jobs.Count(job => job.IsCompleted);
}
