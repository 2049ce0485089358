using System.Collections.Concurrent;

namespace Vorlaxe.Engine;

public sealed partial class World
{
    readonly CallList steps = new(Callback.Step);
    readonly CallList frames = new(Callback.Frame);
    readonly CallList lateFrames = new(Callback.LateFrame);
    readonly List<Component> pendingStarts = [];
    readonly List<(IDestructible Thing, double Due)> pendingDestructions = [];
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
        Routines.ResumeForFrame();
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

    internal void DestroyLater(IDestructible thing, float seconds) => pendingDestructions.Add((thing, Time.Now + seconds));

    void AddSystem(WorldSystem system) => systems = [.. systems.Append(system).OrderBy(each => each.Order)];

    void RunStep()
    {
        steps.CallAll();
        RunSystems(static system => system.Step());
        Routines.ResumeForStep();
        RunStarts();
    }

    void RunPausedFrame()
    {
        RunStarts();
        RunSystems(static system => system.Input());
        frames.CallAll(isPaused: true);
        lateFrames.CallAll(isPaused: true);
        RunDestructions();
        RunSystems(static system => system.Paused());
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
        var kept = 0;
        for (var i = 0; i < pendingDestructions.Count; i++)
        {
            var (thing, due) = pendingDestructions[i];
            if (!Time.HasReached(due) && !thing.IsDestroyed)
                pendingDestructions[kept++] = (thing, due);
            else if (thing is SceneObject tree)
                tree.DestroyNow();
            else
                ((Component)thing).DestroyNow();
        }
        pendingDestructions.RemoveRange(kept, pendingDestructions.Count - kept);
    }
}
