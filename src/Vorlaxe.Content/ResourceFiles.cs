namespace Vorlaxe.Content;

/// <summary>The files under Assets/Resources, which are built into this assembly, by their paths below that folder.</summary>
public static class ResourceFiles
{
    // Built on Windows, the embedded names have backslashes.
    static readonly Dictionary<string, string> EmbeddedNames =
        typeof(ResourceFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static bool Exists(string path) => EmbeddedNames.ContainsKey(path);

    /// <summary>The paths of all files in a folder and below it, in ordinal order.</summary>
    public static IEnumerable<string> In(string folder) =>
        EmbeddedNames.Keys.Where(path => path.StartsWith(folder + '/', StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static Stream Open(string path) => EmbeddedNames.TryGetValue(path, out var name)
        ? typeof(ResourceFiles).Assembly.GetManifestResourceStream(name)!
        : throw new FileNotFoundException($"There is no resource {path}.", path);

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
