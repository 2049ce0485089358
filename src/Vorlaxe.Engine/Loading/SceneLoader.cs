namespace Vorlaxe.Engine;

/// <summary>Knows a run's scenes, and replaces one by another at the end of a frame.</summary>
public sealed class SceneLoader
{
    /// <summary>A model under construction takes many times the memory of the finished one.</summary>
    const int JobsAtOnce = 3;

    readonly World world;
    readonly Dictionary<string, Scene> known = [];
    SceneLoad? pending;

    internal SceneLoader(World world) => this.world = world;

    /// <summary>Raised when the old scene's objects have gone, before the new one's are made.</summary>
    public event Action? Left;

    /// <summary>Raised when a new scene's objects have been created.</summary>
    public event Action? Changed;

    /// <summary>Empty before the first scene.</summary>
    public string CurrentName { get; private set; } = "";

    /// <summary>
    /// The host's way of getting ready to show a dormant tree; it is called on any thread. Without one a background load
    /// runs no jobs and takes no time, so that a run can be repeated exactly.
    /// </summary>
    public Func<SceneObject, Task>? Rehearsal { get; set; }

    public void Register(params IEnumerable<Scene> scenes)
    {
        foreach (var scene in scenes)
            known[scene.Name] = scene;
    }

    /// <summary>Switches scenes at the end of this frame.</summary>
    public void Load(string name) => pending = new SceneLoad(Named(name), []);

    /// <summary>Prepares a scene while frames go on.</summary>
    public SceneLoad LoadInBackground(string name, bool held = true)
    {
        var scene = Named(name);
        return pending = new SceneLoad(scene, Rehearsal is null ? [] : StartJobs(scene, Rehearsal)) { Held = held };
    }

    /// <summary>Switches scenes at once. For hosts, between frames.</summary>
    public void Open(Scene scene)
    {
        // An object's last act may be to make another, which goes with the same scene.
        while (world.Roots.FirstOrDefault(root => !root.IsKept) is { } leaving)
            leaving.DestroyNow();

        Left?.Invoke();
        CurrentName = scene.Name;
        SceneObject.Wake(world, scene.Build());
        Changed?.Invoke();
    }

    internal void ApplyPendingChange()
    {
        if (pending is not { Held: false, IsReady: true } load)
            return;

        foreach (var failure in load.Failures)
            world.Report(failure, $"the loading of {load.Scene.Name}");
        pending = null;
        load.IsDone = true;
        Open(load.Scene);

        // Loading leaves much garbage, which would otherwise be collected in the middle of play.
        if (load.HadJobs)
            world.Device.ReclaimMemory();
    }

    static Task[] StartJobs(Scene scene, Func<SceneObject, Task> rehearse)
    {
        var crew = new TaskFactory(CancellationToken.None, TaskCreationOptions.HideScheduler, TaskContinuationOptions.None,
            new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, JobsAtOnce).ConcurrentScheduler);
        return
        [
            crew.StartNew(() => Task.WhenAll(scene.Build().Select(rehearse))).Unwrap(),
            .. scene.Preload().Select(crew.StartNew),
            .. scene.Props().Select(make => crew.StartNew(() => rehearse(make())).Unwrap()),
        ];
    }

    Scene Named(string name) =>
        known.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named {name}.", nameof(name));
}
