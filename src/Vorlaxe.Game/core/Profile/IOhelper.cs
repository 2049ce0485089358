using System.Text;

namespace Vorlaxe.Game;

/// <summary>Reads and writes the profile file in a folder.</summary>
public static class IOhelper
{
    public static bool GetIsFileExists(string fileName) => File.Exists(fileName);

    public static bool GetIsDirectoryExists(string path) => Directory.Exists(path);

    public static void DeleteFile(string fileName) => File.Delete(fileName);

    public static void CreateDiretore(string path) => Directory.CreateDirectory(path);

    /// <summary>An object as JSON text, written the way the profile is.</summary>
    public static string ObjToString(object data) => ProfileJson.Write(data);

    public static void SetData(string path, PlayerInfo data) => SetText(path, FileText(data));

    /// <summary>What the profile file holds for this profile.</summary>
    public static string FileText(PlayerInfo data) => StringEncryption.EncryptDES(ProfileJson.Write(data), Constant.DussecretKey);

    /// <summary>Writes the profile file's text into the folder. Any thread may call this.</summary>
    public static void SetText(string path, string text)
    {
        CreateDiretore(path);
        CreateFile(path + Constant.DataName, text);
    }

    public static PlayerInfo GteData(string path) => GteData(path, out _);

    /// <summary>The profile in the folder, and the members that had to take their first-run values.</summary>
    public static PlayerInfo GteData(string path, out IReadOnlyList<string> misfits) =>
        ProfileJson.Read(StringEncryption.DecryptDES(File.ReadAllText(path + Constant.DataName), Constant.DussecretKey), out misfits);

    public static void CreateFile(string fileName, string content) => Replace(fileName, Encoding.UTF8.GetBytes(content));

    /// <summary>Replaces the file in one step: whenever the process dies, it holds all of the old bytes or all of the new.</summary>
    public static void Replace(string fileName, byte[] content)
    {
        var draft = fileName + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, fileName, overwrite: true);
    }

    /// <summary>Gives the file a name that nothing has yet, and returns that name.</summary>
    public static string MoveAside(string fileName)
    {
        var aside = NameAside(fileName);
        File.Move(fileName, aside);
        return aside;
    }

    /// <summary>Keeps a copy of the file under a name that nothing has yet, and returns that name.</summary>
    public static string CopyAside(string fileName)
    {
        var aside = NameAside(fileName);
        Replace(aside, File.ReadAllBytes(fileName));
        return aside;
    }

    static string NameAside(string fileName) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{fileName}.unreadable-{n}").First(name => !Path.Exists(name));
}
