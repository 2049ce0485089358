namespace Vorlaxe.Content;

/// <summary>Everything the game runs on, and the one call that starts it.</summary>
public static class GameContent
{
    internal static readonly IContentPack[] Packs =
    [
        .. typeof(GameContent).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IContentPack)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IContentPack)Activator.CreateInstance(type)!),
    ];

    /// <summary>Has what the first picture needs read on other threads, while this one opens the window.</summary>
    public static void ReadAhead()
    {
        _ = Task.Run(() => DesignAssets.Stages);
        _ = Task.Run(() => TitleArt.KeyPicture.Rasterise(1, 1));
        _ = Task.Run(() => Fonts.Main(FontWeight.Bold));
    }

    /// <summary>Registers the assets and scenes with a new run and opens the first scene.</summary>
    public static void Start(World world)
    {
        DesignAssets.Register();
        Assets.Register("Texture2D/S", () => Skin.Star);
        Assets.Register("Texture2D/S空", () => Skin.EmptyStar);
        EquipmentCells.RegisterPictures();
        world.Scenes.Register(Packs.SelectMany(pack => pack.Scenes));
        world.Scenes.Open(LoginScene.Scene);
    }

    /// <summary>For a scene's recipe: the object that registers the assets of every pack for the rest of the run.</summary>
    public static void AddResource()
    {
        var resource = new SceneObject(nameof(Resource)).Add<Resource>();
        foreach (var pack in Packs)
            pack.Register(resource);
    }
}
