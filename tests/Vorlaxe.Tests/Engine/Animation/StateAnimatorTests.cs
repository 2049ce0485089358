/*
 * Drives StateAnimator through a small weapon-like graph and checks how states time their clips,
 * leave, repeat and reset. Draw leads to Idle, Idle goes to Shell while the Shells count is above
 * zero, and Shell repeats until the count is used up. The constructor builds the graph, and each
 * test then sets counts or signals and runs frames of a sixtieth of a second.
 */
using static Vorlaxe.Tests.TestFigure;

namespace Vorlaxe.Tests;

public sealed class StateAnimatorTests : IDisposable
{
    readonly TestFigure figure = new();
    readonly StateAnimator animator;
    int shellsHeard;

    public StateAnimatorTests()
    {
        // Shell takes one off the count on entry, so a count of 3 gives three rounds, each with
        // one event halfway, before Idle. While a count is left both exits of Shell could apply,
        // and the repeat is listed first.
        AnimatorState[] states =
        [
            new("Draw", "Slide") { Length = 0.5f, Exits = [new("Idle") { After = 1 }] },
            new("Idle", "Missing") { Loops = true, Exits = [new("Shell", Condition.Above("Shells", 0))] },
            new("Shell", "Missing")
            {
                Entered = a => a.SetCount("Shells", a.CountOf("Shells") - 1),
                Events = [new(0.5f, _ => shellsHeard++)],
                Exits = [new("Shell", Condition.Above("Shells", 0)) { After = 1 }, new("Idle") { After = 1 }],
            },
        ];
        // The last argument holds a transition that belongs to no single state: Swap leads to Draw
        // even out of Shell, which does not list it.
        var graph = new StateGraph("Draw", states, [new("Draw", Condition.On("Swap"))]);
        animator = figure.Root.Add(new StateAnimator { Graph = graph, Clips = [Slide("Slide", 0, 60, length: 2)] });
    }

    public void Dispose() => figure.Dispose();

    [Fact]
    public void A_state_stretches_its_clip_and_leaves_when_it_has_played()
    {
        // Draw squeezes a clip of 2 seconds into 0.5, so 15 frames are half of it and the bone
        // stands at 30.
        figure.Run(15);
        Assert.True(animator.IsIn("Draw"));
        Assert.Equal(30, figure.PosedX, 0.01f);
        figure.Run(17);
        Assert.True(animator.IsIn("Idle"));
    }

    [Fact]
    public void A_state_can_repeat_itself_while_a_count_lasts()
    {
        animator.SetCount("Shells", 3);
        figure.Run(120);
        Assert.Equal((3, "Idle"), (shellsHeard, animator.StateName));
    }

    [Fact]
    public void A_trigger_is_used_up_and_cuts_off_the_events_of_the_state_it_leaves()
    {
        animator.SetCount("Shells", 1);
        // Draw is over after about 30 frames, so Shell has begun but has not reached its event.
        // Its count is already spent, and the second Draw therefore ends in Idle with nothing
        // heard.
        figure.Run(36);
        animator.Signal("Swap");
        figure.Run(1);
        Assert.True(animator.IsIn("Draw"));
        figure.Run(60);
        Assert.Equal((0, "Idle"), (shellsHeard, animator.StateName));
    }

    [Fact]
    public void Switching_it_off_and_on_starts_afresh()
    {
        figure.Run(40);
        animator.SetCount("Shells", 5);
        figure.Root.Active = false;
        figure.Root.Active = true;
        Assert.Equal(("Draw", 0), (animator.StateName, animator.CountOf("Shells")));
    }

    [Fact]
    public void A_transition_to_an_unknown_state_is_refused() =>
        Assert.Throws<ArgumentException>(() => new StateGraph("A", [new("A", "A") { Exits = [new("B")] }]));
}
