namespace Vorlaxe.Engine;

public sealed partial class Transform
{
    readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    /// <summary>Index into it in code that runs every frame: <c>foreach</c> allocates.</summary>
    public IReadOnlyList<Transform> Children => children;

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Object.Name : $"{Parent.Path}/{Object.Name}";

    /// <summary>The place among the parent's children; later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Becomes the last child of <paramref name="parent"/>, keeping either its place in the world or its local values.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed || parent is { IsDestroyed: true })
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot go under its own descendant {parent.Path}.");

        if (keepWorld)
            LinkKeepingWorldPlace(parent);
        else
            Link(parent);
        for (var i = 0; i < Object.Components.Count; i++)
            Object.Components[i].OnParentChanged(keepWorld);
        Object.OnReparented();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent is not null && Parent.IsWithin(ancestor);

    /// <summary>The descendant at a path of names such as "Box3/BuyButton", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Object.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/>, but the path may begin at any depth.</summary>
    public Transform? FindDeep(ReadOnlySpan<char> path)
    {
        if (Find(path) is { } near)
            return near;

        foreach (var child in children)
        {
            if (child.FindDeep(path) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a descendant that content must supply.</summary>
    public Transform Require(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child {path}.");

    internal void Link(Transform? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();
    }

    void LinkKeepingWorldPlace(Transform? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Link(parent);
        Position = position;
        Rotation = rotation;

        var now = WorldScale;
        LocalScale *= new Vector3(Ratio(scale.X, now.X), Ratio(scale.Y, now.Y), Ratio(scale.Z, now.Z));

        static float Ratio(float wanted, float actual) => actual == 0 ? 1 : wanted / actual;
    }
}
