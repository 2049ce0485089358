/*
 * Checks the debugging components: screen settings, log buttons, key-driven animation, mouse look
 * and a drawn cursor. Each test builds its component into a small scene, feeds it calls or raw
 * input, runs frames where needed and reads the device, the log or the transforms.
 */
namespace Vorlaxe.Tests;

public sealed class DebugBehaviourTests
{
    [Fact]
    public void The_resolution_is_halved_once_for_each_request_the_screen_filled_and_the_quality_index_wraps()
    {
        var debug = new DebugText { index = 2 };
        using var run = Simulation.Of(() => new SceneObject("Debug").Add(debug));
        debug.Open();
        run.RunFrames(3);
        debug.CutOpen();
        debug.index = 6;
        debug.CutOpen();

        // Only the end state is compared. The index goes from 6 back to 0, while the quality level
        // stands at 2, the index of the first CutOpen call.
        Assert.Equal((0.5f, true, 2, 0), (run.Device.RenderScale, run.Device.FullScreen, run.Device.QualityLevel, debug.index));
    }

    [Theory]
    [InlineData(0, "", "dsadsadsadsasd")]
    [InlineData(1, "111111", "dsadsadsadsasd")]
    [InlineData(2, "222222", "")]
    public void The_debug_button_logs_its_number_and_then_an_error(int number, string note, string error)
    {
        var debug = new DebugText();
        using var run = Simulation.Of(() => new SceneObject("Debug").Add(debug));
        var notes = new List<string>();
        run.World.InfoLog = notes.Add;

        debug.dEBUG(number);

        // Concat gives an empty string for an empty list, so the same comparison also proves that
        // nothing was logged: 0 gives only the error, 2 only the note, and 1 gives both.
        Assert.Equal((note, error), (string.Concat(notes), string.Concat(run.Errors)));
    }

    [Fact]
    public void Keys_switch_the_tested_model_and_an_attack_reports_its_blow_once()
    {
        var animator = new StateAnimator { Graph = new StateGraph("Idle", [new("Idle", "Idle"), new("Walk_1", "Walk")]) };
        var clips = new ClipPlayer { Clips = [new Clip("Attack1_L", 1, Wrap.Once, () => [])] };
        var debug = new m_Debug { animator = animator };
        var second = new m_Debug();
        using var run = Simulation.Of(() =>
        {
            new SceneObject("Model").Add(animator).Object.Add(debug);
            new SceneObject("Clips").Add(clips);
            new SceneObject("Second").Add(second);
        });
        var lines = new List<string>();
        run.World.InfoLog = lines.Add;

        RawInput.Current.Press('a');
        RawInput.Current.Press('b');
        // The clip is prepared three times, twice by one component and once by another. The single
        // line in the log shows that the report is attached to it only once.
        debug.DebuDe(clips);
        debug.DebuDe(clips);
        second.DebuDe(clips);
        clips.Play("Attack1_L");
        // The clip lasts one second, so the blow has to fall within its first half.
        run.RunSeconds(0.5f);

        Assert.Equal("Walk_1", animator.StateName);
        Assert.Equal(["10000"], lines);
    }

    [Fact]
    public void The_mouse_turns_the_view_freely_sideways_and_22_degrees_up()
    {
        var look = new MouseLook2();
        using var run = Simulation.Of(() => new SceneObject("Eye").Add(look));
        RawInput.Current.Move(new Vector2(100, 100));
        run.RunFrames(3);

        // Looking up is a negative turn about X, and angles are kept from 0 to 360: 360 - 22 =
        // 338. The 100 sideways give 90 degrees.
        Assert.InRange(Vector3.Distance(new Vector3(338, 90, 0), look.Transform.LocalAngles), 0, 0.01f);
    }

    [Fact]
    public void The_drawn_cursor_hangs_from_the_pointer_in_place_of_the_systems()
    {
        using var run = Simulation.Of(() => new SceneObject("Pointer").Add<ChangeMouseCursor>());
        run.World.Get<PointerQueue>().Move(Pointers.Mouse, new Vector2(300, 200));
        run.RunFrames(2);

        var box = SceneObject.FindComponent<UiImage>()!.Rect.ScreenBox;
        Assert.True(RawInput.Current.HidesPointer);
        // Y grows upwards, so a box from (300, 190) to (310, 200) has its top left corner at the
        // pointer. Adding both distances checks the two corners with one bound.
        Assert.InRange(Vector2.Distance(box.Min, new Vector2(300, 190)) + Vector2.Distance(box.Max, new Vector2(310, 200)), 0, 0.1f);
    }
}
