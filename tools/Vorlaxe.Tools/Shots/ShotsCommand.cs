/*
 * Gathers the shots of the IShotSet classes in this assembly, keeps those that match an --only
 * prefix, and takes them one by one on a shared display, each in a Studio of its own. A shot that
 * throws or has a text fault is reported on standard error and turns the exit code to 1.
 */
using System.Globalization;

namespace Vorlaxe.Tools;

/// <summary>Writes the gallery, and fails if a text in it cannot be read.</summary>
static class ShotsCommand
{
    public const string Usage = "shots DIR [--lang TAG] [--size WxH] [--only PREFIX,PREFIX]";

    public static int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Positional(0)).FullName;
        var language = CultureInfo.GetCultureInfo(arguments.Text("--lang") ?? "en-US");
        var (width, height) = arguments.Pair("--size", 'x') ?? (1280, 720);
        var prefixes = (arguments.Text("--only") ?? "").Split(',');

        var shots = AllShots().Where(shot => prefixes.Any(prefix => shot.Name.StartsWith(prefix, StringComparison.Ordinal))).ToList();
        if (shots.Count == 0)
            throw new UsageException("No shot has such a name.");

        using var display = new OffscreenDisplay(width, height);

        // A still picture can afford the edges that a graphics card gives.
        display.Renderer.Scene.Multisampled = true;
        // Count goes through the whole list, where All would stop at the first failure and leave
        // the later pictures untaken.
        return shots.Count(shot => !TryTake(shot, new Studio(display, language, Path.Combine(folder, shot.Name)))) == 0 ? 0 : 1;
    }

    /// <summary>
    /// Sorting by class name keeps the order independent of reflection. A class that implements
    /// IShotSet needs a public constructor without parameters and must not be abstract, or
    /// CreateInstance throws.
    /// </summary>
    static IEnumerable<Shot> AllShots() => typeof(IShotSet).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IShotSet)Activator.CreateInstance(type)!).Shots);

    static bool TryTake(Shot shot, Studio studio)
    {
        using (studio)
        {
            try
            {
                shot.Take(studio);
                if (studio.SavedFiles.Count == 0)
                    studio.Save();
                studio.SavedFiles.ForEach(Console.WriteLine);
                foreach (var fault in studio.TextFaults)
                    Console.Error.WriteLine($"{shot.Name}: {fault}");
                return studio.TextFaults.Count == 0;
            }
            catch (Exception exception)
            {
                // Catching everything here lets the remaining shots go ahead.
                Console.Error.WriteLine($"{shot.Name}: {exception}");
                return false;
            }
        }
    }
}
