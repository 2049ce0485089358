using System.Collections.Concurrent;

namespace Vorlaxe.Engine;

public sealed partial class World
{
    readonly CallList steps = new(Callback.Step);
    readonly CallList frames = new(Callback.Frame);
    readonly CallList lateFrames = new(Callback.LateFrame);
    readonly List<Component> pendingStarts = [];
    readonly List<SceneObject> pendingDestructions = [];
    readonly ConcurrentQueue<Action> posted = [];
    WorldSystem[] systems = [];

    internal FrameClock Time { get; } = new();

    /// <summary>Advances the run by 1/60 s. While it is paused, only input and the components that ask for it run.</summary>
    public void RunFrame()
    {
        current = this;
        RunPosted();
        if (IsPaused)
        {
            RunPausedFrame();
            return;
        }

        Time.BeginFrame();
        RunStarts();
        while (Time.BeginStep())
            RunStep();

        RunSystems(static system => system.Input());
        RunStarts();
        frames.CallAll();
        Routines.Resume();
        Tweens.Advance();
        RunSystems(static system => system.Animate());
        RunStarts();
        lateFrames.CallAll();
        RunDestructions();
        Scenes.ApplyPendingChange();

        // What is drawn next has always been started and laid out.
        RunStarts();
        RunSystems(static system => system.Late());
    }

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    internal void Enlist(Component component)
    {
        if (!component.IsStarted)
            pendingStarts.Add(component);
        steps.Offer(component);
        frames.Offer(component);
        lateFrames.Offer(component);
    }

    internal void DestroyLater(SceneObject tree) => pendingDestructions.Add(tree);

    void AddSystem(WorldSystem system) => systems = [.. systems, system];

    void RunStep()
    {
        steps.CallAll();
        RunSystems(static system => system.Step());
        RunStarts();
    }

    void RunPausedFrame()
    {
        RunStarts();
        RunSystems(static system => system.Input());
        frames.CallAll(isPaused: true);
        lateFrames.CallAll(isPaused: true);
        RunDestructions();
    }

    void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Report(exception, "a posted action");
            }
        }
    }

    void RunStarts()
    {
        for (var i = 0; i < pendingStarts.Count; i++)
        {
            if (pendingStarts[i] is { IsRunning: true, IsStarted: false } component)
                component.Call(Callback.Start);
        }
        pendingStarts.Clear();
    }

    void RunSystems(Action<WorldSystem> phase)
    {
        foreach (var system in systems)
        {
            try
            {
                phase(system);
            }
            catch (Exception exception)
            {
                Report(exception, system.GetType().Name);
            }
        }
    }

    void RunDestructions()
    {
        // An object's last act may be to destroy another, so the list can grow during the walk.
        for (var i = 0; i < pendingDestructions.Count; i++)
            pendingDestructions[i].DestroyNow();
        pendingDestructions.Clear();
    }
}
