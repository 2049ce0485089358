namespace Vorlaxe.Tools;

/// <summary>The source tree that this tool was built in, for the commands that write into it.</summary>
static class SourceTree
{
    const string Resources = "src/Vorlaxe.Content/Assets/Resources";

    public static string ResourceFolder
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                var resources = Path.Combine(folder.FullName, Resources);
                if (Directory.Exists(resources))
                    return resources;
            }
            throw new DirectoryNotFoundException($"There is no {Resources} above {AppContext.BaseDirectory}.");
        }
    }
}
