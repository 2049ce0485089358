/*
 * Checks what tweens have done at chosen moments: a test starts them on thing, runs the simulation
 * for a time and reads the position, the angles or the world's TweenCount. Expected values follow
 * from start, target, duration and ease. The last test samples the ease curves by themselves.
 */
namespace Vorlaxe.Tests;

public sealed class TweenTests : IDisposable
{
    readonly Simulation run = Simulation.Of(() => { });
    readonly Transform thing = new SceneObject("thing").Transform;

    float X => thing.LocalPosition.X;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_eases_out_and_completes_once()
    {
        var completions = 0;
        thing.SlideX(200, 1).Delayed(0.5f).Then(() => completions++);
        // This comes after the tween is made but before its delay ends, so it starts from 100. At
        // 1 s half its time has gone, where the default ease gives 0.75: 100 + 0.75 * 100 = 175.
        thing.LocalPosition = new Vector3(100, 0, 0);

        run.RunSeconds(1);
        Assert.Equal(175, X, 0.01f);

        run.RunSeconds(2);
        Assert.Equal((200, 1), (X, completions));
    }

    [Theory]
    [InlineData(Loop.Restart, 2.5f, 10)]
    [InlineData(Loop.Yoyo, 7.5f, 0)]
    [InlineData(Loop.Incremental, 12.5f, 20)]
    public void Loops_go_on_in_their_own_way(Loop loop, float inSecondLoop, float atEnd)
    {
        thing.SlideX(10, 1).Eased(Ease.Linear).Looped(2, loop);
        // A quarter into the second loop, Restart is at 2.5 again, Yoyo has come back from 10 to
        // 7.5 and Incremental has gone on from 10 to 12.5.
        run.RunSeconds(1.25f);
        Assert.Equal(inSecondLoop, X, 0.01f);

        run.RunSeconds(1);
        Assert.Equal(atEnd, X);
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_time_stands_still()
    {
        Time.Scale = 0;
        thing.SlideX(1, 0.1f);
        thing.SlideY(1, 0.1f).Unscaled();
        run.RunSeconds(1);

        Assert.Equal(Vector3.UnitY, thing.LocalPosition);
    }

    [Fact]
    public void The_later_tween_wins_survives_deactivation_and_dies_silently_with_its_owner()
    {
        // This one is there to lose: if it still had its way, x would be heading for -10.
        thing.SlideX(-10, 1);
        thing.SlideX(10, 1).Then(() => Assert.Fail("A tween outlived its owner."));
        thing.Object.Active = false;
        run.RunSeconds(0.5f);
        Assert.True(X > 5);

        thing.Object.Destroy();
        run.RunSeconds(1);
        Assert.Equal(0, run.World.TweenCount);
    }

    [Fact]
    public void Wobbles_end_where_they_began_and_a_jump_arcs_to_its_target()
    {
        var punched = new SceneObject("Punched").Transform;
        punched.Punch(Vector3.One, seconds: 1, swings: 10);
        thing.Shake(new Vector3(20), seconds: 1, swings: 10);
        // The jump is at its full height at half time. At the end the comparison has no tolerance,
        // so shake and punch must return exactly to zero.
        thing.Jump(new Vector3(10, 0, 0), height: 4, jumps: 1, seconds: 1);
        run.RunSeconds(0.5f);
        Assert.Equal(4, thing.Position.Y, 0.01f);
        Assert.NotEqual(Vector3.Zero, punched.Position);

        run.RunSeconds(0.5f);
        Assert.Equal((new Vector3(10, 0, 0), Vector3.Zero, Vector3.Zero), (thing.Position, thing.LocalAngles, punched.Position));
    }

    [Fact]
    public void No_ease_jumps()
    {
        // Over a step of 0.001 a value may change by 0.05 at most, which leaves room for steep
        // curves but not for a break.
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.05f));
    }
}
