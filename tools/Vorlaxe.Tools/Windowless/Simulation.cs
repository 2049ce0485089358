using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vorlaxe.Tools;

/// <summary>A fresh run without a window, stepped by hand and far faster than real time.</summary>
/// <remarks>Tests, gallery and scripted players use it.</remarks>
public partial class Simulation : IDisposable
{
    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    readonly DirectoryInfo? ownFolder;
    readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;

    /// <summary>Starts the real game on the real content.</summary>
    public Simulation(RunOptions? options = null) : this(options, StartGame)
    {
    }

    Simulation(RunOptions? options, Action<Simulation> start)
    {
        Options = options ?? new RunOptions();
        CultureInfo.CurrentCulture = Options.Language;
        ownFolder = Options.DataFolder is null ? Directory.CreateTempSubdirectory("vorlaxe-") : null;
        Device = new VirtualDevice
        {
            DataFolder = Options.DataFolder ?? ownFolder!.FullName,
            Language = Options.Language,
            ScreenSize = Options.ScreenSize,
        };
        Clock = new SimulatedClock(Options.StartTime);
        World = new World(Device, Clock, Options.Seed) { FaultHandler = Faults.Add, ErrorLog = Errors.Add };
        Options.Host?.Invoke(this);
        start(this);
        RunFrames(1);
    }

    public event Action? FrameBeginning;

    public event Action? FrameEnded;

    public RunOptions Options { get; }

    public World World { get; }

    public VirtualDevice Device { get; }

    /// <summary>Moves on with the frames; set it to jump.</summary>
    public SimulatedClock Clock { get; }

    /// <summary>The frames run so far, those of a pause too.</summary>
    public int Frames { get; private set; }

    public List<Fault> Faults { get; } = [];

    /// <summary>The lines that the game wrote to standard error.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>A run without the game, one frame into a scene of its own.</summary>
    public static Simulation Of(Action recipe, RunOptions? options = null) =>
        new(options, run =>
        {
            run.World.Provide(run.Options.Settings);
            run.World.Scenes.Open(new Scene("Stage", recipe));
        });

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frames++;
            Clock.Now += FrameLength;
            FrameBeginning?.Invoke();
            desk?.BeforeFrame();
            World.RunFrame();
            FrameEnded?.Invoke();
            if (Faults is [var fault, ..] && !Options.ToleratesFaults)
                throw new InvalidOperationException($"Fault in {fault.Place}", fault.Exception);
        }
    }

    /// <summary>Runs one frame that finds the wall clock at exactly this moment.</summary>
    public void RunFrameAt(DateTime moment)
    {
        Clock.Now = moment - FrameLength;
        RunFrames(1);
    }

    /// <summary>Runs for some real time, whatever the time scale.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Runs until a condition holds, and throws if it has not within the time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s in vain for {what}, in the scene {Scenes.CurrentName}.");
    }

    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var frames = seconds * Time.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            RunFrames(1);
        }
        return true;
    }

    public void Dispose()
    {
        World.Dispose();
        CultureInfo.CurrentCulture = outerCulture;
        if (Directory.Exists(ownFolder?.FullName))
            ownFolder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }
}
