namespace Vorlaxe.Game;

/// <summary>The addresses and keys that a build is made with, provided by the host. An empty address sends or opens nothing.</summary>
/// <param name="CipherKey">Eight characters. Profiles are readable only by builds with the same key and vector.</param>
/// <param name="CipherVector">Eight bytes as sixteen hexadecimal digits.</param>
public sealed record BuildSettings(string CipherKey, string CipherVector)
{
    public static BuildSettings Current => World.Current.Require<BuildSettings>();

    public string Version { get; init; } = "";

    public string EventServer { get; init; } = "";

    public string DeepLinkServer { get; init; } = "";

    public string StorePage { get; init; } = "";

    public string AdServiceKey { get; init; } = "";
}
