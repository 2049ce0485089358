using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;

namespace Vorlaxe.Tests;

/// <summary>An X server of its own, on which a test runs the real program and works it with xdotool.</summary>
sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("vorlaxe-desktop-");
    readonly List<Process> started = [];
    readonly string display = "";

    public VirtualDesktop()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb and xdotool.");
        var server = Start(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", home.FullName, "-nolisten", "tcp", "-noreset"]);
        display = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>The home of the game's data and of anything a test sets up for it.</summary>
    public string Home => home.FullName;

    public string DataFolder => Path.Combine(Home, "Vorlaxe");

    public Process StartGame(params (string Name, string Value)[] environment) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Vorlaxe.dll")], environment);

    /// <summary>Waits for the game's window and gives it the keyboard, which no window manager is here to do.</summary>
    public string FocusGame()
    {
        var window = Xdotool("search --sync --onlyvisible --name ^Vorlaxe$").Trim();
        Xdotool($"windowfocus --sync {window}");
        return window;
    }

    public string Xdotool(string words) => Finish(Start("xdotool", words.Split(' '))).StandardOutput.ReadToEnd();

    /// <summary>Presses and releases within one frame, at a point counted from the bottom left.</summary>
    public void Click(Vector2 point) => Xdotool($"mousemove {(int)point.X} {Height - (int)point.Y} mousedown 1 mouseup 1");

    public void Close(string window) => WindowManager.AskToClose(display, long.Parse(window, CultureInfo.InvariantCulture));

    public void Signal(Process process, string signal) =>
        Finish(Start("sh", ["-c", $"kill -{signal} {process.Id.ToString(CultureInfo.InvariantCulture)}"]));

    public static Process Finish(Process process)
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} does not end.");
        return process;
    }

    public static void Await(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(clock.Elapsed < Patience, $"Waited in vain for {what}.");
    }

    /// <summary>The screen as it is now, by pixels from the top left.</summary>
    public Func<int, int, Vector3> Grab()
    {
        // The server keeps its screen in a window dump: a header, a colour table, and then rows of BGRX.
        var dump = File.ReadAllBytes(Path.Combine(home.FullName, "Xvfb_screen0"));
        var (pixels, stride) = (HeaderField(0) + 12 * HeaderField(19), HeaderField(12));
        return (x, y) => dump.AsSpan(pixels + y * stride + x * 4) is var at ? new Vector3(at[2], at[1], at[0]) : default;

        int HeaderField(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        home.Delete(recursive: true);
    }

    Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (string, string)[] usual =
        [
            ("DISPLAY", display), ("WAYLAND_DISPLAY", "none"), ("XDG_DATA_HOME", home.FullName), ("XDG_RUNTIME_DIR", home.FullName),
            ("LC_ALL", "en_US.UTF-8"), ("SDL_AUDIO_DRIVER", "none"),
        ];
        foreach (var (name, value) in usual.Concat(environment))
            info.Environment[name] = value;

        started.Add(Process.Start(info)!);
        return started[^1];
    }
}
