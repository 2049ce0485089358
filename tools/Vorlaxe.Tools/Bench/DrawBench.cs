using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Vorlaxe.Tools;

/// <summary>Measures the drawing of a real level, with a crowd of enemies on its way to the fort and the HUD over it.</summary>
static class DrawBench
{
    const int Enemies = 30;
    const int WarmUpFrames = 8;
    const int MeasuredFrames = 50;

    /// <summary>The median milliseconds of a frame as it is played, at the low preset's detail, and with no shading at all.</summary>
    public static (double Draw, double Plain, double Floor, int Triangles) Measure(OffscreenDisplay display, int stage)
    {
        using var run = new Simulation(new RunOptions { Profile = profile => profile.playerProp.Defence = 1e6f });
        run.EnterLobby();
        var walkers = MyGame.m_heroesDatas.FindAll(row => row.boos_Critters != GameEnum.Boos_Critters.Boss && row.CommonID == 0
            && row.Special != SpecialEnemy.Destruction);
        run.EnterSiege(stage, Enumerable.Range(0, Enemies).Select(i => walkers[i % walkers.Count].DBEnemy));
        run.RunSeconds(6);

        // The three take turns, so that whatever else the machine is doing falls on them alike.
        var quality = run.Device.QualityLevel;
        var frames = Enumerable.Range(0, WarmUpFrames + MeasuredFrames).Select(_ =>
        {
            run.RunFrames(2);
            return (Draw: Timed(() => DrawAt(quality)), Plain: Timed(() => DrawAt(0)), Floor: Timed(DrawFloor));
        }).ToList()[WarmUpFrames..];
        return (Median(frames.Select(frame => frame.Draw)), Median(frames.Select(frame => frame.Plain)),
            Median(frames.Select(frame => frame.Floor)),
            display.Renderer.Scene.Triangles);

        void DrawAt(int level)
        {
            run.Device.QualityLevel = level;
            display.Draw();
        }

        void DrawFloor()
        {
            display.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, display.Framebuffer);
            display.Renderer.Scene.DrawUnlit(display.Width, display.Height);
            display.Gl.Finish();
        }
    }

    public static double Timed(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double Median(IEnumerable<double> times) => times.Order().ElementAt(MeasuredFrames / 2);
}
