using System.Diagnostics;

namespace Vorlaxe.Tools;

/// <summary>The real game as the desktop runs it, drawn, heard and loading in the background, with a stopwatch on every frame.</summary>
sealed class Sitting : IDisposable
{
    /// <summary>What one drawn frame showed, and its milliseconds. It is play unless it is on a waiting screen or a cut.</summary>
    public readonly record struct Frame(string Showing, bool IsPlay, double Logic, double Drawing)
    {
        public double Total => Logic + Drawing;
    }

    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    readonly OffscreenDisplay display;
    readonly Stopwatch watch = new();
    readonly float[] heard = new float[2 * Mixer.SampleRate / Time.FramesPerSecond];
    double longestLogic;
    int framesInScene;
    int collections;

    /// <summary>Returns when the first picture is drawn.</summary>
    public Sitting(OffscreenDisplay display, Action<PlayerInfo>? profile = null)
    {
        this.display = display;
        Run = new Simulation(new RunOptions { Profile = profile, Host = Host });
        SoundBank.WarmUp();
    }

    public Simulation Run { get; }

    /// <summary>One frame in so many is drawn.</summary>
    public int DrawEvery { get; set; } = 1;

    public List<Frame> Frames { get; } = [];

    public int FullCollectionsInLevels { get; private set; }

    /// <summary>The seconds for which each waiting screen showed.</summary>
    public List<double> Waits { get; } = [];

    static bool IsWaiting => Scenes.CurrentName is SceneNames.Login or SceneNames.Loading;

    /// <summary>A scene's first frames are the cut to it, under a veil, where nothing is moving yet.</summary>
    bool IsCut => framesInScene <= 2;

    bool IsPlay => !IsCut && !IsWaiting;

    public void Dispose() => Run.Dispose();

    void Host(Simulation run)
    {
        display.Renderer.Serve(run.World.Scenes);
        run.World.Get<Mixer>().IsHeard = true;
        run.Device.Reclaimer = Memory.Reclaim;
        run.World.Scenes.Changed += BeginScene;
        run.FrameBeginning += watch.Restart;
        run.FrameEnded += () => EndFrame(run);
    }

    void BeginScene()
    {
        framesInScene = 0;
        if (IsWaiting)
            Waits.Add(0);
    }

    void EndFrame(Simulation run)
    {
        framesInScene++;
        longestLogic = Math.Max(longestLogic, watch.Elapsed.TotalMilliseconds);
        if (IsCut || run.Frames % (IsWaiting ? 2 : DrawEvery) == 0)
            Draw(run);
        run.World.Get<Mixer>().Mix(heard);

        if (IsPlay && Scenes.CurrentName is not (SceneNames.Main or SceneNames.Balance))
            FullCollectionsInLevels += GC.CollectionCount(GC.MaxGeneration) - collections;
        collections = GC.CollectionCount(GC.MaxGeneration);

        // Loading takes real time, so a waiting screen must not run faster than it would in the window.
        if (!IsWaiting)
            return;
        Thread.Sleep(TimeSpan.FromTicks(Math.Max(0, (FrameLength - watch.Elapsed).Ticks)));
        Waits[^1] += watch.Elapsed.TotalSeconds;
    }

    /// <summary>The picture is charged with the slowest logic since the last one, so that no hitch hides in a frame left undrawn.</summary>
    void Draw(Simulation run)
    {
        var drawing = DrawBench.Timed(display.Draw);
        var showing = IsCut ? $"the cut to {Scenes.CurrentName}" : run.TopPanel?.GetType().Name ?? Scenes.CurrentName;
        Frames.Add(new Frame(showing, IsPlay, longestLogic, drawing));
        longestLogic = 0;
        display.Renderer.DoChores();
    }
}
