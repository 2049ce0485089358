namespace Vorlaxe.Game;

/// <summary>Named files of bytes beside the profile.</summary>
public static class Archive
{
    /// <summary>Null when there is no such file.</summary>
    public static byte[]? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    public static void Save(string name, byte[] data) => IOhelper.Replace(PathOf(name), data);

    static string PathOf(string name) => $"{Constant.SavePaht}/{name}";
}
