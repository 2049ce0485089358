/*
 * Checks when routines take their steps and what ends them. They run on owner and advance with the
 * frames, and the shared ticks counts their steps. Field initialisers run in textual order, so the
 * simulation exists before owner is made.
 */
namespace Vorlaxe.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly Simulation run = Simulation.Of(() => { });
    readonly Component owner = new SceneObject("owner").Add(new Witness([]));
    int ticks;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false, 1, 10)]
    [InlineData(false, 0.5f, 5)]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0, 10)]
    public void A_routine_starts_at_once_and_waits_on_its_own_kind_of_time(bool realTime, float scale, int laterTicks)
    {
        Time.Scale = scale;
        // The first tick comes inside Run, before any frame. One second then holds ten waits of
        // 0.1 s, or five at half scale.
        owner.Run(Tick(realTime ? Wait.RealSeconds(0.1f) : Wait.Seconds(0.1f)));
        Assert.Equal(1, ticks);

        run.RunSeconds(1);
        Assert.Equal(1 + laterTicks, ticks);
    }

    [Fact]
    public void Stopping_a_name_ends_all_of_that_name_and_no_others()
    {
        owner.Run(Tick(Wait.Frame), "a");
        owner.Run(Tick(Wait.Frame), "a");
        owner.Run(Tick(Wait.Frame), "b");
        owner.Stop("a");
        // This drops the three ticks made on starting, so the 4 that follow are those of "b"; with
        // all three alive there would be 12.
        ticks = 0;

        run.RunFrames(4);
        Assert.Equal(4, ticks);
    }

    [Fact]
    public void A_routine_may_restart_itself_and_ends_for_good_with_its_objects_activity()
    {
        owner.Run(Again(), nameof(Again));
        run.RunFrames(3);
        owner.Object.Active = false;
        owner.Object.Active = true;
        run.RunFrames(3);

        Assert.Equal((3, 0), (ticks, run.World.RoutineCount));

        IEnumerable<Wait> Again()
        {
            yield return Wait.Frame;
            ticks++;
            // The routine replaces itself from within its own last step, which keeps it to one
            // tick a frame.
            owner.Restart(Again(), nameof(Again));
        }
    }

    [Fact]
    public void A_nested_sequence_runs_to_its_end_first()
    {
        var isOpen = false;
        var routine = owner.Run([Wait.For([Wait.Until(() => true), Wait.Until(() => isOpen)]), Wait.Frame]);
        run.RunFrames(5);
        isOpen = true;
        // This frame ends the inner sequence and only then reaches Wait.Frame, which takes one
        // frame more.
        run.RunFrames(1);
        Assert.False(routine.IsDone);

        run.RunFrames(1);
        Assert.True(routine.IsDone);
    }

    IEnumerable<Wait> Tick(Wait wait)
    {
        while (true)
        {
            ticks++;
            yield return wait;
        }
    }
}
