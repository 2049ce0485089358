namespace Vorlaxe.Engine;

/// <summary>A piece of behaviour or data on a scene object, called by the engine as it lives.</summary>
public abstract partial class Component : IDestructible
{
    bool enabled = true;
    bool isCreated;
    bool isNotifiedOfDestruction;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>A disabled component gets no start, step or frame calls; its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                Reconcile();
        }
    }

    /// <summary>Whether it is enabled on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Object is { IsDestroyed: true };

    /// <summary>Whether it goes on getting frames while the application is paused.</summary>
    protected internal virtual bool RunsWhilePaused => false;

    internal bool IsStarted { get; private set; }

    /// <summary>The call lists that hold this component at the moment.</summary>
    internal Callback ListedFor { get; set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Runs once, inside the call that first makes the object active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, after the call that enabled the component has returned and before its first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs for every physics step of scaled time.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after the frame's routines, tweens and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs when the object is given another parent, also while it is dormant.</summary>
    protected internal virtual void OnParentChanged(bool keptWorld) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} cannot go on a second object.");
        Object = owner;
    }

    /// <summary>Makes the calls that the component is owed after it, or its object, was switched on or off.</summary>
    internal void Reconcile()
    {
        if (!Object.ActiveInScene)
        {
            StopAll();
        }
        else if (!isCreated)
        {
            isCreated = true;
            Call(Callback.Create);
        }

        var shouldRun = enabled && Object.ActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Object.World!.Enlist(this);
        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void NotifyDestruction()
    {
        if (!isCreated || isNotifiedOfDestruction)
            return;

        isNotifiedOfDestruction = true;
        Call(Callback.Destroy);
    }

    internal void Call(Callback callback)
    {
        IsStarted |= callback == Callback.Start;
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Step: OnStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.AppPause: OnAppPause(true); break;
                case Callback.AppResume: OnAppPause(false); break;
                case Callback.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Object.World!.Report(exception, $"On{callback} of {this}");
        }
    }
}
