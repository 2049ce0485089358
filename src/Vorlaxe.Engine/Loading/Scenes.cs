/*
 * Forwards to the scene loader of whichever world is current, so it keeps no state and its answers
 * change with that world.
 */
namespace Vorlaxe.Engine;

/// <summary>The current run's <see cref="SceneLoader"/>.</summary>
public static class Scenes
{
    public static string CurrentName => World.Current.Scenes.CurrentName;

    /// <inheritdoc cref="SceneLoader.Load"/>
    public static void Load(string name) => World.Current.Scenes.Load(name);

    /// <inheritdoc cref="SceneLoader.LoadInBackground"/>
    public static SceneLoad LoadInBackground(string name, bool held = true) => World.Current.Scenes.LoadInBackground(name, held);
}
