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
        var screens = bench.Sitting.Frames.GroupBy(frame => (frame.Scene, frame.Panel));
        foreach (var screen in screens)
        {
            var times = screen.Select(frame => frame.Total).Order().ToList();
            var longest = screen.MaxBy(frame => frame.Total);
            Console.WriteLine($"{screen.Key.Panel,-20} usually {times[times.Count / 2],5:0.0} ms, at most {longest.Total,5:0.0} (logic {longest.Logic,5:0.0})  {screen.Key.Scene}");
        }

        Console.WriteLine($"MB in use, level by level: {string.Join(' ', bench.PlayOn(levels))}");
        Console.WriteLine($"Seconds on each waiting screen: {string.Join(' ', bench.Sitting.Waits.Select(seconds => $"{seconds:0.0}"))}");
        using var process = Process.GetCurrentProcess();
        figures["peak_mb"] = process.PeakWorkingSet64 >> 20;
        figures["full_collections_in_levels"] = bench.Sitting.FullCollectionsInLevels;
    }

    static void MeasureDrawing(OffscreenDisplay display, int stage, Dictionary<string, double> figures)
    {
        var drawing = DrawBench.Measure(display, stage);
        Console.WriteLine($"{display.Gl.GetStringS(StringName.Renderer)}: {drawing.Triangles} triangles, {drawing.Plain:0.0} ms at the lowest quality level");
        (figures["draw_ms"], figures["floor_ms"]) = (Math.Round(drawing.Draw, 1), Math.Round(drawing.Floor, 1));
    }

    static void MeasureLogic(Dictionary<string, double> figures)
    {
        var (fight, horde) = (LogicBench.Measure(enemies: 60), LogicBench.Measure(enemies: 240));
        (figures["logic_ms_60"], figures["logic_ms_240"]) = (Math.Round(fight.Milliseconds, 3), Math.Round(horde.Milliseconds, 3));
        figures["alloc_bytes_per_frame"] = fight.Bytes;
    }

    /// <summary>From launching a fresh process to its word that the game's first picture is drawn.</summary>
    static TimeSpan TimeStartUp()
    {
        string[] tool = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(BenchCommand).Assembly.Location] : [];
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [.. tool, "bench", FirstPictureOption]) { RedirectStandardOutput = true })!;
        _ = game.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game drew no first picture.");
        var elapsed = watch.Elapsed;
        game.WaitForExit();
        return elapsed;
    }

    static int DrawFirstPicture()
    {
        using var display = new OffscreenDisplay(Width, Height);
        using var sitting = new Sitting(display);
        Console.WriteLine("drawn");
        return 0;
    }
}
