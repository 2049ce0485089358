/*
 * Checks how ClipPlayer starts, blends, queues and stops clips, fires their events and poses the
 * bone that colliders hang on. The test figure slides one bone along x, and a frame lasts a
 * sixtieth of a second, so Swing and Walk move it by one unit a frame and PosedX tells how far a
 * clip has played. Rest holds the bone at 100, which makes a blend readable.
 */
using static Vorlaxe.Tests.TestFigure;

namespace Vorlaxe.Tests;

public sealed class ClipPlayerTests : IDisposable
{
    readonly TestFigure figure = new();
    readonly ClipPlayer player;

    public ClipPlayerTests() =>
        player = figure.Root.Add(
            new ClipPlayer { Clips = [Slide("Swing", 0, 60), Slide("Walk", 0, 60, Wrap.Loop), Slide("Rest", 100, 100, Wrap.Loop)] });

    public void Dispose() => figure.Dispose();

    [Fact]
    public void Asking_for_a_playing_or_a_missing_clip_changes_nothing()
    {
        player.Play("Swing");
        figure.Run(30);
        // Had any of these calls restarted or stopped the clip, the pose would not reach 30 + 10 =
        // 40.
        player.Play("Swing");
        player.BlendTo("Swing");
        player.Play("Missing");
        player.BlendTo("Missing");
        figure.Run(10);
        Assert.Equal(40, figure.PosedX, 0.01f);
    }

    [Fact]
    public void A_clip_that_has_run_out_or_was_stopped_keeps_its_pose_and_starts_anew()
    {
        player.Play("Swing");
        figure.Run(90);
        Assert.False(player.IsAnyPlaying);
        Assert.Equal(60, figure.PosedX);

        player.Play("Swing");
        // A fresh start gives 15 after 15 frames, and the 15 frames after Stop must not add to it.
        figure.Run(15);
        player.Stop();
        figure.Run(15);
        Assert.Equal(15, figure.PosedX, 0.01f);
    }

    [Fact]
    public void A_cross_fade_blends_and_then_stops_the_earlier_clip()
    {
        player.Play("Rest");
        player.BlendTo("Swing", 0.5f);
        // Half of the 30-frame fade is over: Rest gives 100 and Swing has reached 15, so the even
        // mix is 57.5. Another 16 frames take it past the end.
        figure.Run(15);
        Assert.Equal((100 + 15) / 2f, figure.PosedX, 0.01f);
        Assert.True(player.IsPlaying("Rest"));
        figure.Run(16);
        Assert.False(player.IsPlaying("Rest"));
    }

    [Fact]
    public void A_clip_queued_on_every_frame_plays_once_after_the_present_one()
    {
        var starts = 0;
        // An event at time 0 fires whenever the clip starts, so it counts the starts.
        player.Find("Swing")!.AddEvent(new ClipEvent(0, _ => starts++));
        // Walk loops by default and would not end, so the queued clip would not get its turn.
        player.Find("Walk")!.Wrap = Wrap.Once;
        player.Play("Walk");
        for (var frame = 0; frame < 50; frame++)
        {
            player.Queue("Swing");
            figure.Run(1);
        }
        Assert.Equal(0, starts);
        figure.Run(300);
        Assert.Equal(1, starts);
    }

    /// <summary>
    /// The run lasts 150 frames, or 2.5 seconds. Walk passes 0.25 at 0.25, 1.25 and 2.25, hence 3,
    /// but passes 1 only twice. At speed 101 it covers 252.5 seconds, hence 253 passes, and more
    /// than one loop per frame, so a single step may have to fire an event twice. Swing ends at 1
    /// and does not get to 1.1.
    /// </summary>
    [Theory]
    [InlineData("Swing", 0, 1, 1)]
    [InlineData("Swing", 1, 1, 1)]
    [InlineData("Swing", 1.1f, 1, 0)]
    [InlineData("Walk", 0, 1, 3)]
    [InlineData("Walk", 0.25f, 1, 3)]
    [InlineData("Walk", 1, 1, 2)]
    [InlineData("Walk", 0.25f, 101, 253)]
    [InlineData("Walk", 0.25f, 0, 0)]
    public void An_event_fires_each_time_playback_passes_it(string clip, float time, float speed, int expected)
    {
        var fired = 0;
        var state = player.Find(clip)!;
        state.AddEvent(new ClipEvent(time, _ => fired++));
        state.Speed = speed;
        player.Play(clip);
        figure.Run(150);
        Assert.Equal(expected, fired);
    }

    [Fact]
    public void An_added_event_stays_with_its_player()
    {
        var fired = 0;
        player.Find("Swing")!.AddEvent(new ClipEvent(0.5f, _ => fired++));
        // Only the copy plays, and it passes 0.5 within the 60 frames; the event added to the
        // first player must not have come along.
        figure.Root.Copy().Require<ClipPlayer>().Play("Swing");
        figure.Run(60);
        Assert.Equal(0, fired);
    }

    [Fact]
    public void Tracks_are_not_built_until_a_ray_comes_near_and_then_it_meets_the_pose()
    {
        var built = false;
        var root = new SceneObject("Lazy");
        var bone = new SceneObject("Bone", root.Transform) { Transform = { LocalPosition = new(0, 30, 0) } };
        root.Add(new ClipPlayer { Clips = [new Clip("Duck", 1, Wrap.Once, Duck)] }).Play("Duck");
        var head = bone.Add(new SphereCollider { Radius = 3 });
        // After 61 frames the clip of one second has ended with the bone at y = 10. The far ray
        // must miss without building the tracks, the ray at the old height of 30 must miss too,
        // and only the ray at 10 may hit.
        figure.Run(61);

        Assert.False(Collisions.Cast(new Ray(new(200, 10, -100), Vector3.UnitZ), out _));
        Assert.False(built);
        Assert.False(Collisions.Cast(new Ray(new(0, 30, -100), Vector3.UnitZ), out _));
        Assert.True(Collisions.Cast(new Ray(new(0, 10, -100), Vector3.UnitZ), out var hit));
        Assert.Same(head, hit.Collider);

        IReadOnlyList<ClipTrack> Duck()
        {
            built = true;
            return [new ClipTrack("Bone") { Positions = [new(0, 30, 0), new(0, 10, 0)] }];
        }
    }
}
