using System.Diagnostics;

namespace Vorlaxe.Tools;

/// <summary>Measures the game's logic alone, with the M134 firing into a crowd of every kind that will not die.</summary>
public static class LogicBench
{
    const int Stage = 1;
    const float Undying = 1e6f;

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
        using var run = new Simulation(new RunOptions
        {
            Profile = profile => (profile.playerProp.Defence, profile.mainWeapon) = (Undying, (int)WeaponType.M134),
        });
        run.EnterLobby();
        var kinds = MyGame.m_heroesDatas.FindAll(row => row.CommonID == 0 && row.Special != SpecialEnemy.Destruction);
        run.EnterSiege(Stage, Enumerable.Range(0, enemies).Select(i => kinds[i % kinds.Count].DBEnemy));
        var crowd = ReadWave._readWave!.UpdatezombiesBasics;
        crowd.ForEach(enemy => enemy.m_Hp = enemy.heroesData.Hp = Undying);
        CharacterControllerr.instance.Transform.LocalAngles = new Vector3(9, 0, 0);
        run.Desk.Press(Key.LeftMouse);

        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        run.RunFrames(MeasuredFrames);
        var cost = (watch.Elapsed.TotalMilliseconds / MeasuredFrames, (GC.GetAllocatedBytesForCurrentThread() - bytes) / MeasuredFrames);
        return crowd.Exists(enemy => enemy.m_Hp < Undying) ? cost : throw new InvalidOperationException("The gun hit nothing.");
    }
}
