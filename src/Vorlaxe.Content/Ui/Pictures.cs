namespace Vorlaxe.Content;

/// <summary>The SVG pictures under Assets/Resources/Pictures.</summary>
public static class Pictures
{
    static readonly AssetCache<string, Sprite> Loaded = new(Load);

    public static IEnumerable<string> Folders => ResourceFiles.In("Pictures")
        .Where(file => file.EndsWith(".svg", StringComparison.Ordinal))
        .Select(file => file.Split('/')[1])
        .Distinct();

    /// <summary>The picture at a path such as "Skills/Grenade".</summary>
    public static Sprite Get(string path) => Loaded[path];

    /// <summary>The paths of the pictures in a folder.</summary>
    public static IEnumerable<string> In(string folder) =>
        ResourceFiles.In($"Pictures/{folder}").Select(file => file["Pictures/".Length..^".svg".Length]);

    static Sprite Load(string path)
    {
        var file = $"Pictures/{path}.svg";
        return ResourceFiles.Exists(file)
            ? Sprite.FromSvg(path, () => ResourceFiles.ReadText(file))
            : throw new FileNotFoundException($"There is no picture {file}.", file);
    }
}
