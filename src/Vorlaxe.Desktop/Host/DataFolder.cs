namespace Vorlaxe.Desktop;

/// <summary>The folder for the player's files, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    public DataFolder(string path)
    {
        Path = path;
        var claimPath = System.IO.Path.Combine(path, "Running");
        try
        {
            Directory.CreateDirectory(path);
            claim = new FileStream(claimPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(claimPath))
        {
            throw new CannotStartException("Vorlaxe is already running.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"Vorlaxe cannot keep its files in {path}: {exception.Message}");
        }
    }

    public static string UsualPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vorlaxe");

    public string Path { get; }

    /// <summary>A random identifier that is made once for this installation and says nothing about the machine.</summary>
    public string Identifier(string name)
    {
        var file = System.IO.Path.Combine(Path, name);
        var fresh = Guid.NewGuid().ToString();
        try
        {
            if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out var kept))
                return kept.ToString();
            File.WriteAllText(file, fresh);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // An identifier that lasts for one run only is no reason not to play.
        }
        return fresh;
    }

    public void Dispose() => claim.Dispose();
}
