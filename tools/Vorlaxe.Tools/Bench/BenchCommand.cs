/*
 * Times the game's start, a played sitting, drawing and bare logic, gathering the figures in one
 * dictionary that each part adds to and Run prints last as JSON. Start-up is timed in a child
 * process: the program launches itself with an option that Usage does not list, and that run takes
 * the DrawFirstPicture branch, reports on its output and ends.
 */
using System.Diagnostics;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Vorlaxe.Tools;

/// <summary><c>scripts/tool bench</c>: the performance figures, ending with one line of JSON.</summary>
static class BenchCommand
{
    public const string Usage = "bench [--only sitting|drawing|logic] [--levels N] [--stage N]";

    const string FirstPictureOption = "--first-picture";
    const int Width = 1280;
    const int Height = 720;

    public static int Run(Arguments arguments)
    {
        // Must come before TimeStartUp, or the child would start a child of its own, and so on
        // without end.
        if (arguments.Has(FirstPictureOption))
            return DrawFirstPicture();

        var only = arguments.Text("--only");
        var figures = new Dictionary<string, double> { ["startup_ms"] = Math.Round(TimeStartUp().TotalMilliseconds) };
        using var display = new OffscreenDisplay(Width, Height);

        // The sitting comes first, while nothing is cached or compiled yet.
        if (only is null or "sitting")
            MeasureSitting(display, arguments.Number("--levels") ?? 50, figures);
        if (only is null or "drawing")
            MeasureDrawing(display, arguments.Number("--stage") ?? 1, figures);
        if (only is null or "logic")
            MeasureLogic(figures);
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return 0;
    }

    static void MeasureSitting(OffscreenDisplay display, int levels, Dictionary<string, double> figures)
    {
        using var bench = new SittingBench(display);
        bench.TakeTheRoad();
        // Copied before PlayOn plays further levels, so that the longest frame is that of the road
        // alone.
        var road = bench.Sitting.Frames.ToList();
        foreach (var screen in road.GroupBy(frame => frame.Showing))
        {
            var frames = screen.OrderBy(frame => frame.Total).ToList();
            // The middle of the sorted frames counts as the usual one, with 5 frames the third and
            // with 4 also the third; the last is the longest.
            var (usual, longest) = (frames[frames.Count / 2], frames[^1]);
            Console.WriteLine($"{usual.Total,5:0} ms a frame, {longest.Total,4:0} at most ({longest.Logic,3:0} of logic)  {screen.Key}");
        }
        figures["longest_frame_ms"] = Math.Round(road.Where(frame => frame.IsPlay).Max(frame => frame.Total));

        Console.WriteLine($"MB in use, level by level: {string.Join(' ', bench.PlayOn(levels))}");
        Console.WriteLine($"Seconds on each waiting screen: {string.Join(' ', bench.Sitting.Waits.Select(wait => $"{wait:0.0}"))}");
        using var process = Process.GetCurrentProcess();
        // Shifting by 20 bits turns bytes into whole megabytes, rounded down. It is read after
        // PlayOn, so the peak covers those levels too.
        figures["peak_mb"] = process.PeakWorkingSet64 >> 20;
        figures["full_collections_in_levels"] = bench.Sitting.FullCollectionsInLevels;
    }

    static void MeasureDrawing(OffscreenDisplay display, int stage, Dictionary<string, double> figures)
    {
        var drawing = DrawBench.Measure(display, stage);
        var renderer = display.Gl.GetStringS(StringName.Renderer);
        Console.WriteLine($"{renderer}: {drawing.Triangles} triangles, {drawing.Plain:0.0} ms at the lowest quality level");
        figures["draw_ms"] = Math.Round(drawing.Draw, 1);
        figures["floor_ms"] = Math.Round(drawing.Floor, 1);
    }

    static void MeasureLogic(Dictionary<string, double> figures)
    {
        var fight = LogicBench.Measure(enemies: 60);
        var horde = LogicBench.Measure(enemies: 240);
        figures["logic_ms_60"] = Math.Round(fight.Milliseconds, 3);
        figures["logic_ms_240"] = Math.Round(horde.Milliseconds, 3);
        figures["alloc_bytes_per_frame"] = fight.Bytes;
    }

    /// <summary>From launching a fresh process to its word that the game's first picture is drawn.</summary>
    static TimeSpan TimeStartUp()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["bench", FirstPictureOption]) { RedirectStandardOutput = true };
        // When run through the dotnet host, the process path is the host's, so the program's own
        // assembly must go in front of the word bench.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Insert(0, typeof(BenchCommand).Assembly.Location);

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        // The time is taken at the child's first line, so its shutdown does not count; no line at
        // all means that it ended without a picture.
        _ = game.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game drew no first picture.");
        var elapsed = watch.Elapsed;
        game.WaitForExit();
        return elapsed;
    }

    static int DrawFirstPicture()
    {
        GameContent.ReadAhead();
        using var display = new OffscreenDisplay(Width, Height);
        using var sitting = new Sitting(display);
        Console.WriteLine("drawn");
        return 0;
    }
}
