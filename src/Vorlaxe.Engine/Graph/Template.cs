namespace Vorlaxe.Engine;

/// <summary>A recipe for a tree of scene objects.</summary>
/// <remarks>
/// The recipe runs anew for every copy, on dormant objects and on any thread. It must not touch the run,
/// and takes whatever is costly to make (meshes, clips, sprites) from a cache.
/// </remarks>
public sealed class Template(string name, Action<SceneObject> recipe)
{
    public string Name => name;

    /// <summary>A new copy in the running scene, with the local place that the recipe gave it.</summary>
    public SceneObject Copy(Transform? parent = null) => Workshop.Deliver(Build(), parent);

    /// <summary>A new copy that stands at a place in the world before its first callback.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Build();
        copy.Transform.Link(parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return Workshop.Deliver(copy, parent);
    }

    /// <summary>The tree under its plain name, as a child of <paramref name="parent"/>: for nesting one recipe in another.</summary>
    public SceneObject BuildUnder(Transform parent)
    {
        var tree = Build();
        tree.Transform.SetParent(parent, keepWorld: false);
        return tree;
    }

    /// <summary>A dormant tree that belongs to no run: to look into, or to fill the caches ahead of time.</summary>
    public SceneObject Build() => Workshop.Build(() =>
    {
        var root = new SceneObject(name);
        recipe(root);
        return root;
    });

    public override string ToString() => name;
}
