/*
 * Pins the order in which components hear of creation, frames, pausing, scene changes and
 * destruction. Watched puts a Witness on a new object, and the witnesses write the object's name
 * and the callback to one shared diary, so a test acts on the run and then compares the diary with
 * an expected list. xUnit builds a new instance for each test, so run and diary start afresh, and
 * Dispose ends the run.
 */
namespace Vorlaxe.Tests;

public sealed class LifeCycleTests : IDisposable
{
    /// <summary>
    /// Tolerating faults lets a throwing callback end up in run.Faults, where a test can read it.
    /// </summary>
    readonly Simulation run = Simulation.Of(() => { }, new RunOptions { ToleratesFaults = true });
    readonly List<string> diary = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_copy_is_whole_before_its_callbacks_run_in_hierarchy_order()
    {
        var childrenSeen = 0;
        new Template("a", root =>
        {
            root.Add(new Witness(diary)).Reaction = _ => childrenSeen = root.Transform.Children.Count;
            Watched("c", root.Transform);
            // Moving b to index 0 puts it ahead of c, which was added first: callbacks must follow
            // the siblings, not the order of creation.
            Watched("b", root.Transform).Transform.SiblingIndex = 0;
            Watched("off", root.Transform).Object.Active = false;
        }).Copy();

        Assert.Equal(["a(Copy) create", "a(Copy) enable", "b create", "b enable", "c create", "c enable"], diary);
        // The three are b, c and the inactive "off", which is counted although it gets no create
        // or enable.
        Assert.Equal(3, childrenSeen);
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var witness = Watched("a");
        witness.After(0, () => diary.Add("routine"));
        Tween.Between(witness, 0, 1, 0, _ => diary.Add("tween"));
        // Destroying only marks the object: it lives through this frame and is disabled and
        // destroyed after the late phase.
        witness.Object.Destroy();
        Assert.True(witness.IsAlive());

        run.RunFrames(1);

        Assert.Equal(
            ["a create", "a enable", "a start", "a step", "a frame", "routine", "tween", "a late", "a disable", "a destroy"], diary);
        Assert.False(witness.IsAlive());
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(0.1f, 5)]
    [InlineData(0, 0)]
    public void Steps_follow_game_time_and_frames_do_not(float scale, int steps)
    {
        // A step covers 0.02 s of game time, so a second at scale 0.1 holds 0.1 s of it, or 5
        // steps, while the frames stay at 60.
        Time.Scale = scale;
        Watched("a");
        run.RunSeconds(1);

        Assert.Equal((60, steps), (diary.Count(entry => entry == "a frame"), diary.Count(entry => entry == "a step")));
    }

    [Fact]
    public void Switching_off_and_on_creates_and_starts_once_and_gives_one_frame_call()
    {
        var parent = new SceneObject("parent");
        Watched("a", parent.Transform);
        run.RunFrames(1);
        diary.Clear();

        parent.Active = false;
        parent.Active = true;
        run.RunFrames(1);

        Assert.Equal(["a disable", "a enable", "a step", "a frame", "a late"], diary);
    }

    [Fact]
    public void A_fault_is_reported_with_its_place_and_the_frame_goes_on()
    {
        Watched("broken").Reaction = callback => _ = callback == "frame" ? throw new InvalidOperationException() : 0;
        Watched("sound");
        run.RunFrames(1);

        Assert.Equal("OnFrame of Witness on broken", Assert.Single(run.Faults).Place);
        Assert.Contains("sound frame", diary);
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_the_kept_objects()
    {
        var (kept, dropped) = (Watched("kept"), Watched("dropped"));
        kept.Object.KeepAcrossScenes();
        run.World.Scenes.Register(new Scene("Next", () => Watched("new")));

        var load = Scenes.LoadInBackground("Next");
        run.RunFrames(5);
        // The load starts out held: it waits at 0.9 and the old scene stays current until Held is
        // cleared.
        Assert.Equal((0.9f, "Stage"), (load.Progress, Scenes.CurrentName));

        load.Held = false;
        run.RunFrames(1);
        Assert.Equal(["kept", "new"], run.World.Roots.Select(root => root.Name));
        Assert.False(dropped.IsAlive());
        Assert.True(diary.IndexOf("dropped destroy") < diary.IndexOf("new create"));
    }

    [Fact]
    public void The_application_stands_still_until_every_reason_to_pause_has_gone()
    {
        Watched("a");
        run.RunFrames(1);
        diary.Clear();

        run.World.Pause("ad");
        run.World.Pause("focus");
        // The reason "focus" is still in force, so the three frames that follow must leave no
        // entry.
        run.World.Resume("ad");
        run.RunFrames(3);
        run.World.Resume("focus");
        run.World.Quit();
        run.World.Quit();

        Assert.Equal(["a pause", "a resume", "a quit"], diary);
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_the_rest()
    {
        var outside = new SceneObject("outside").Transform;
        var source = new SceneObject("source");
        var hidden = new SceneObject("hidden", source.Transform) { Active = false }.Transform;
        // The object hidden lies inside source and is referred to from a list and from a tuple, so
        // the copy must point at its own hidden in both; outside is no child of source and stays
        // shared.
        source.Add(new Holder { Places = [hidden, outside], Pair = (hidden.Object, 7), Secret = 5 });

        var copy = source.Copy();

        var holder = copy.Require<Holder>();
        var hiddenCopy = copy.Transform.Require("hidden");
        Assert.Equal([hiddenCopy, outside], holder.Places);
        Assert.Equal((hiddenCopy.Object, 7), holder.Pair);
        Assert.Equal(0, holder.Secret);
        Assert.False(hiddenCopy.Object.Active);
        Assert.Equal([hidden, outside], source.Require<Holder>().Places);
    }

    Witness Watched(string name, Transform? parent = null) => new SceneObject(name, parent).Add(new Witness(diary));

    sealed class Holder : Component
    {
        public List<Transform> Places = [];
        public (SceneObject?, int) Pair;
        [NotCopied] public int Secret;
    }
}
