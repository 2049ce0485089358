namespace Vorlaxe.Engine;

/// <summary>Where objects are built and wired whole, dormant and on any thread, before they join a run.</summary>
static class Workshop
{
    const string CopySuffix = "(Copy)";

    [ThreadStatic] static List<SceneObject>? parentless;

    public static bool IsOpen => parentless is not null;

    /// <summary>Takes in a new parentless object, if a recipe is running.</summary>
    public static bool Adopt(SceneObject made)
    {
        parentless?.Add(made);
        return IsOpen;
    }

    public static SceneObject Build(Func<SceneObject> recipe)
    {
        SceneObject root = null!;
        BuildRoots(() => root = recipe());
        return root;
    }

    /// <summary>Runs a recipe and gives the trees that it made, in the order in which it made them.</summary>
    public static SceneObject[] BuildRoots(Action recipe)
    {
        var outer = parentless;
        var made = parentless = [];
        try
        {
            recipe();
        }
        finally
        {
            parentless = outer;
        }
        return [.. made.Where(tree => tree.Transform.Parent is null && !tree.IsDestroyed)];
    }

    /// <summary>Puts a finished copy in its place and wakes it, unless it is itself part of something being built.</summary>
    public static SceneObject Deliver(SceneObject copy, Transform? parent)
    {
        copy.Name += CopySuffix;
        copy.Transform.Link(parent);
        if (!Adopt(copy) && (parent is null ? World.Current : parent.Object.World) is { } world)
            SceneObject.Wake(world, copy);
        return copy;
    }
}
