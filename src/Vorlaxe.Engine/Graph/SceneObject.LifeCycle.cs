namespace Vorlaxe.Engine;

public sealed partial class SceneObject
{
    bool active = true;
    bool isListedAsRoot;
    bool isBeingDestroyed;

    /// <summary>The object's own switch; see <see cref="ActiveInScene"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether it is part of a run, and it and all above it are active.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>None while the object is dormant, that is, still being built.</summary>
    internal World? World { get; private set; }

    internal bool IsKept { get; private set; }

    /// <summary>Lets this object and all below it survive scene changes, for as long as it has no parent.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (World is null)
            DestroyNow();
        else
            World.DestroyLater(this);
    }

    internal void DestroyNow()
    {
        if (isBeingDestroyed || IsDestroyed)
            return;

        isBeingDestroyed = true;
        RefreshActivity();
        foreach (var component in GetAllInChildren<Component>(includeInactive: true))
            component.NotifyDestruction();

        ListAsRoot(false);
        Transform.Link(null);
        MarkDestroyed();
    }

    /// <summary>Brings dormant trees into a run. All of them are in place before the first callback.</summary>
    internal static void Wake(World world, params ReadOnlySpan<SceneObject> trees)
    {
        foreach (var tree in trees)
        {
            tree.Enter(world);
            tree.ListAsRoot(tree.Transform.Parent is null);
        }
        RefreshActivity(world, trees);
    }

    internal void OnReparented()
    {
        if (World is null && !Workshop.IsOpen && Transform.Parent?.Object.World is { } world)
            Enter(world);

        ListAsRoot(Transform.Parent is null);
        RefreshActivity();
    }

    void Enter(World world)
    {
        World = world;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.Enter(world);
    }

    void ListAsRoot(bool isRoot)
    {
        if (World is null || isRoot == isListedAsRoot)
            return;

        isListedAsRoot = isRoot;
        World.ListAsRoot(this, isRoot);
    }

    void RefreshActivity()
    {
        if (World is not null)
            RefreshActivity(World, [this]);
    }

    static void RefreshActivity(World world, ReadOnlySpan<SceneObject> trees)
    {
        // Callbacks may activate other objects, so the shared list is used as a stack.
        var affected = world.ComponentsToReconcile;
        var first = affected.Count;
        foreach (var tree in trees)
            tree.SpreadActivity(affected);

        var end = affected.Count;
        for (var i = first; i < end; i++)
            affected[i].Reconcile();
        affected.RemoveRange(first, end - first);
    }

    void SpreadActivity(List<Component> affected)
    {
        var shouldBeActive = active && !isBeingDestroyed && !IsDestroyed && (Transform.Parent?.Object.ActiveInScene ?? true);
        if (shouldBeActive == ActiveInScene)
            return;

        ActiveInScene = shouldBeActive;
        affected.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SpreadActivity(affected);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.MarkDestroyed();
    }
}
