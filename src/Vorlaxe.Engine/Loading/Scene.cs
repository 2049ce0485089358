namespace Vorlaxe.Engine;

/// <summary>A recipe for the objects of one scene. It obeys the rules of a <see cref="Template"/>'s recipe.</summary>
public sealed class Scene(string name, Action recipe)
{
    public string Name => name;

    /// <summary>
    /// Asked on the game's thread when a background load begins, for jobs that fill the asset caches on other threads.
    /// They only save time later: a windowless run skips them.
    /// </summary>
    public Func<IEnumerable<Action>> Preload { get; init; } = () => [];

    /// <summary>Makers of dormant trees like those that come out in the course of the scene, for the host to rehearse.</summary>
    public Func<IEnumerable<Func<SceneObject>>> Props { get; init; } = () => [];

    /// <summary>The scene's roots, dormant and belonging to no run.</summary>
    public SceneObject[] Build() => Workshop.BuildRoots(recipe);
}
