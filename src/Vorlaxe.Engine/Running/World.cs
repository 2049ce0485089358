namespace Vorlaxe.Engine;

/// <summary>One run of a game: its objects, its time and everything that would otherwise be static.</summary>
/// <remarks>A world belongs to the thread that made it, so that many can run side by side.</remarks>
public sealed partial class World : IDisposable
{
    [ThreadStatic] static World? current;

    readonly List<SceneObject> roots = [];
    readonly Dictionary<Type, object> provided = [];
    object?[] locals = [];

    /// <summary>Starts an empty run and makes it this thread's current one.</summary>
    public World(IDevice? device = null, TimeProvider? clock = null, int seed = 0)
    {
        Device = device ?? new VirtualDevice();
        WallClock = clock ?? TimeProvider.System;
        Random = new RandomSource(seed);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Scenes = new SceneLoader(this);
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public IDevice Device { get; }

    public TimeProvider WallClock { get; }

    public RandomSource Random { get; }

    public SceneLoader Scenes { get; }

    /// <summary>The objects without a parent, those kept from earlier scenes first.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Where <see cref="Log.Info"/> goes; nowhere by default.</summary>
    public Action<string>? InfoLog { get; set; }

    /// <summary>Where <see cref="Log.Error"/> goes.</summary>
    public Action<string> ErrorLog { get; set; } = Console.Error.WriteLine;

    /// <summary>Takes the exceptions that escape callbacks, in place of <see cref="ErrorLog"/>.</summary>
    public Action<Fault>? FaultHandler { get; set; }

    public int TweenCount => Tweens.Count;

    public int RoutineCount => Routines.Count;

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; }

    internal List<Component> ComponentsToReconcile { get; } = [];

    /// <summary>This run's one <typeparamref name="T"/>, made on first use. A <see cref="WorldSystem"/> joins the frame then.</summary>
    public T Get<T>() where T : class, new()
    {
        if (Local(Slot<T>.Index) is T existing)
            return existing;

        var made = new T();
        Local(Slot<T>.Index) = made;
        if (made is WorldSystem system)
            AddSystem(system);
        return made;
    }

    /// <summary>Hands the game something that only the host can supply.</summary>
    public void Provide<T>(T service) where T : class => provided[typeof(T)] = service;

    public T? Find<T>() where T : class => provided.GetValueOrDefault(typeof(T)) as T;

    public T Require<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>Reports an exception that escaped a callback, so that the frame can go on.</summary>
    public void Report(Exception exception, string place)
    {
        var fault = new Fault(place, exception);
        if (FaultHandler is null)
            ErrorLog(fault.ToString());
        else
            FaultHandler(fault);
    }

    /// <summary>Ends the run without any callback, as a killed process would; see <see cref="Quit"/>.</summary>
    public void Dispose()
    {
        foreach (var owned in locals.OfType<IDisposable>())
            owned.Dispose();
        locals = [];
        if (current == this)
            current = null;
    }

    internal static int NewSlot() => Interlocked.Increment(ref Slots.Count);

    internal ref object? Local(int slot)
    {
        if (slot >= locals.Length)
            Array.Resize(ref locals, slot + 32);
        return ref locals[slot];
    }

    internal void ListAsRoot(SceneObject root, bool isRoot)
    {
        if (isRoot)
            roots.Add(root);
        else
            roots.Remove(root);
    }

    static class Slots
    {
        public static int Count;
    }

    static class Slot<T>
    {
        public static readonly int Index = NewSlot();
    }
}

/// <summary>An exception that escaped a callback, and where that was.</summary>
public sealed record Fault(string Place, Exception Exception)
{
    public override string ToString() => $"Fault in {Place}: {Exception}";
}
