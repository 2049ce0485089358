namespace Vorlaxe.Engine;

/// <summary>The assets that the game asks for by path. Content registers them when the run starts.</summary>
public static class Assets
{
    static readonly RunLocal<Dictionary<string, Func<object>>> Known = new(() => []);

    public static void Register(string path, Func<object> load) => Known.Value[path] = load;

    /// <summary>None if there is no such asset, or it is of another type.</summary>
    public static T? Load<T>(string path) where T : class => Known.Value.GetValueOrDefault(path)?.Invoke() as T;
}
