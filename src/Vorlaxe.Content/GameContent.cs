namespace Vorlaxe.Content;

/// <summary>Everything the game runs on, and the one call that starts it.</summary>
public static class GameContent
{
    /// <summary>Registers the assets and scenes with a new run and opens the first scene.</summary>
    public static void Start(World world)
    {
        DesignAssets.Register();
        world.Scenes.Open(new Scene("Login", () => { }));
    }
}
