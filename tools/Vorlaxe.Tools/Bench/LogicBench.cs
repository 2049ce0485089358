using System.Diagnostics;

namespace Vorlaxe.Tools;

/// <summary>Measures the game's logic alone, on the first battlefield with a crowd of every kind that stays alive.</summary>
public static class LogicBench
{
    const int Stage = 1;

    /// <summary>Long enough for the crowd to set off, arrive, queue and attack.</summary>
    const int MeasuredFrames = 30 * Time.FramesPerSecond;

    /// <summary>The mean cost of one frame with this many enemies out.</summary>
    public static (double Milliseconds, long Bytes) Measure(int enemies)
    {
        // The first run pays for compiling the code and for building the clips.
        Run(enemies);
        return Run(enemies);
    }

    static (double Milliseconds, long Bytes) Run(int enemies)
    {
        using var run = new Simulation(new RunOptions { Profile = profile => profile.playerProp.Defence = 1e6f });
        run.EnterLobby();
        var kinds = MyGame.m_heroesDatas.FindAll(row => row.CommonID == 0 && row.Special != SpecialEnemy.Destruction);
        run.EnterSiege(Stage, Enumerable.Range(0, enemies).Select(i => kinds[i % kinds.Count].DBEnemy));

        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        run.RunFrames(MeasuredFrames);
        return (watch.Elapsed.TotalMilliseconds / MeasuredFrames, (GC.GetAllocatedBytesForCurrentThread() - bytes) / MeasuredFrames);
    }
}
