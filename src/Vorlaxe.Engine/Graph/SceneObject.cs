namespace Vorlaxe.Engine;

/// <summary>A named node of the scene graph that carries components.</summary>
public sealed partial class SceneObject : IDestructible
{
    public const string NoTag = "";

    readonly List<Component> components = [];

    /// <summary>Joins the running scene at once, unless it is made by the recipe of a template or a scene.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Transform.Link(parent);

        if (parent is not null)
            World = Workshop.IsOpen ? null : parent.Object.World;
        else if (!Workshop.Adopt(this))
            World = World.Current;
        OnReparented();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = NoTag;

    /// <summary>The collision and camera layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>Index into it in code that runs every frame: <c>foreach</c> allocates.</summary>
    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active object the component's <c>OnCreate</c> and <c>OnEnable</c> have run when this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Reconcile();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that content must supply.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Transform.Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first on this object or below it, in hierarchy order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>All on this object and below it, in hierarchy order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="GetAllInChildren{T}"/>, adding to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.Active)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The nearest on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>A copy of this object and all below it, with the same local place, under <paramref name="parent"/>.</summary>
    public SceneObject Copy(Transform? parent = null) => Workshop.Deliver(Workshop.Build(() => new TreeCopier().Copy(this)), parent);

    /// <summary>The first active object with this name, or path of names, anywhere in the run.</summary>
    public static SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var root in World.Current.Roots)
        {
            if (root.FindActive(name, slash < 0 ? null : path[(slash + 1)..]) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first component of a type on an active object, anywhere in the run.</summary>
    public static T? FindComponent<T>() where T : class
    {
        foreach (var root in World.Current.Roots)
        {
            if (root.Active && root.GetInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    public override string ToString() => Transform.Path;

    SceneObject? FindActive(string name, string? rest)
    {
        if (!Active)
            return null;
        if (Name == name && (rest is null ? this : Transform.Find(rest)?.Object) is { } match)
            return match;

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Object.FindActive(name, rest) is { } found)
                return found;
        }
        return null;
    }
}
