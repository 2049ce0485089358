/*
 * Drives the game from one loop, which polls the window, passes on its size and focus, runs the
 * frames that the pacer finds due and draws one picture after them. While the window is minimised
 * or out of focus the world stays paused, and the loop only redraws and waits for events.
 * TakeElapsed reads the clock and restarts it through lastTick, so a call whose result is dropped
 * throws that time away.
 */
using System.Diagnostics;

namespace Vorlaxe.Desktop;

/// <summary>Runs a world in a window: input in, the frames that the clock owes, one picture out.</summary>
sealed class GameHost
{
    static readonly TimeSpan IdleWait = TimeSpan.FromMilliseconds(100);

    readonly World world;
    readonly GlWindow window;
    readonly DesktopDevice device;
    readonly MouseAndKeys controls;
    readonly WindowEvents events;
    readonly FrameRenderer renderer;
    readonly FramePacer pacer = new();
    long lastTick = Stopwatch.GetTimestamp();
    bool isAway;

    public GameHost(World world, GlWindow window, DesktopDevice device)
    {
        this.world = world;
        this.window = window;
        this.device = device;
        controls = new MouseAndKeys(world);
        events = new WindowEvents(window, controls, world.Get<PointerQueue>());
        renderer = new FrameRenderer(window.Gl);
        renderer.Serve(world.Scenes);
    }

    public void Run(QuitSignals signals)
    {
        // Gives the window a picture before the icon and sounds are prepared. The time this takes
        // counts as elapsed in the first pass, where the pacer caps it at 6 frames.
        RunFrames(1);
        Draw();
        window.SetIcon(TitleArt.WindowIcon);
        SoundBank.WarmUp();

        while (!events.WantsToClose && !signals.WasReceived)
        {
            events.Poll();
            device.FollowWindow();
            FollowFocus();

            var frames = pacer.FramesFor(TakeElapsed());
            if (isAway)
            {
                // The window may still be uncovered or resized.
                Draw();
                WindowEvents.Await(IdleWait);
                // Drops the time spent waiting, which would otherwise be owed as a burst of frames
                // on return.
                TakeElapsed();
            }
            else if (frames == 0)
            {
                Thread.Sleep(1);
            }
            else
            {
                RunFrames(frames);
                Draw();
            }
        }
    }

    void FollowFocus()
    {
        if (isAway == (!events.HasFocus || window.IsMinimised))
            return;

        isAway = !isAway;
        if (isAway)
        {
            world.Pause(window);
            controls.ReleaseAll();
            // The loop runs no frames while away, so these let the game take in the pause and the
            // released controls.
            RunFrames(2);
        }
        else
        {
            world.Resume(window);
        }
    }

    void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            controls.BeforeFrame();
            world.RunFrame();
        }

        if (window.CapturesMouse != controls.IsCaptured)
            window.CapturesMouse = controls.IsCaptured;
        GlWindow.ShowPointer(!world.Get<RawInput>().HidesPointer);
    }

    void Draw()
    {
        if (window.IsMinimised)
            return;

        renderer.Draw((int)device.ScreenSize.X, (int)device.ScreenSize.Y);
        window.Present();
        // Follows Present, so that chores do not hold up a finished picture.
        renderer.DoChores();
    }

    TimeSpan TakeElapsed()
    {
        var before = lastTick;
        lastTick = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(before, lastTick);
    }
}
