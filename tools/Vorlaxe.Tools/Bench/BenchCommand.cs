using System.Diagnostics;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Vorlaxe.Tools;

/// <summary><c>scripts/tool bench</c>: the performance figures, ending with one line of JSON.</summary>
static class BenchCommand
{
    public const string Usage = "bench [--stage N]";

    const string FirstPictureOption = "--first-picture";
    const int Width = 1280;
    const int Height = 720;

    public static int Run(Arguments arguments)
    {
        if (arguments.Has(FirstPictureOption))
            return DrawFirstPicture();

        var startUp = TimeStartUp();
        using var display = new OffscreenDisplay(Width, Height);
        var drawing = DrawBench.Measure(display, arguments.Number("--stage") ?? 1);
        Console.WriteLine(display.Gl.GetStringS(StringName.Renderer));
        Console.WriteLine($"{drawing.Triangles} triangles, {drawing.Plain:0.0} ms at the lowest quality level");
        TourBattlefields(display);
        using var process = Process.GetCurrentProcess();
        var peakBytes = process.PeakWorkingSet64;

        var (fight, horde) = (LogicBench.Measure(enemies: 60), LogicBench.Measure(enemies: 240));
        Console.WriteLine(JsonSerializer.Serialize(new Dictionary<string, double>
        {
            ["logic_ms_60"] = Math.Round(fight.Milliseconds, 3),
            ["logic_ms_240"] = Math.Round(horde.Milliseconds, 3),
            ["alloc_bytes_per_frame"] = fight.Bytes,
            ["draw_ms"] = Math.Round(drawing.Draw, 1),
            ["floor_ms"] = Math.Round(drawing.Floor, 1),
            ["startup_ms"] = Math.Round(startUp.TotalMilliseconds),
            ["peak_mb"] = peakBytes >> 20,
        }));
        return 0;
    }

    /// <summary>From launching a fresh process to its word that the game's first picture is drawn.</summary>
    static TimeSpan TimeStartUp()
    {
        string[] tool = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" ? [typeof(BenchCommand).Assembly.Location] : [];
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, [.. tool, "bench", FirstPictureOption])
        { RedirectStandardOutput = true })!;
        _ = game.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game drew no first picture.");
        var elapsed = watch.Elapsed;
        game.WaitForExit();
        return elapsed;
    }

    /// <summary>Loads and draws each battlefield as the game does, so that the peak of memory is that of a long sitting.</summary>
    static void TourBattlefields(OffscreenDisplay display)
    {
        using var run = new Simulation();
        run.EnterLobby();
        foreach (var stage in MyGame.m_waveDatas.DistinctBy(stage => stage.WaveType).ToList())
        {
            var field = Battlefield.All[stage.WaveType - 1];
            MediumManager.Instance.SelectWave = stage.ID;
            var loading = DrawBench.Timed(() => Parallel.Invoke([.. LevelScene.Of(stage.WaveType).Preload()]));
            run.EnterLevel(stage.ID);
            run.StartFight();
            display.Draw();
            Console.WriteLine($"{field.Name}: loaded in {loading:0} ms, {display.Renderer.Scene.Triangles} triangles");
            UIManager.Instance.LoadScene(SceneNames.Main);
            run.RunFrames(2);
        }
    }

    static int DrawFirstPicture()
    {
        using var display = new OffscreenDisplay(Width, Height);
        using var run = new Simulation();
        display.Draw();
        Console.WriteLine("drawn");
        return 0;
    }
}
