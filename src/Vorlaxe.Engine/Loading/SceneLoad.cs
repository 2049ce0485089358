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

    internal bool HadJobs => jobs.Length > 0;

    internal IEnumerable<Exception> Failures => jobs.Select(job => job.Exception).OfType<Exception>();

    // A job that failed counts as finished, so that the game goes on.
    internal bool IsReady => FinishedJobs == jobs.Length;

    int FinishedJobs => jobs.Count(job => job.IsCompleted);
}
