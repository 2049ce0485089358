/*
 * Checks layout on small canvases built in a simulated run. The builder given to Simulation.Of
 * assigns the pieces to locals, which are null until it has run. Where a test changes the window,
 * the parent or the visibility of a piece, it runs a frame before reading the result. Screen
 * points count upwards from the bottom of the window, while sizes and offsets are in canvas units.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Tests;

public sealed class UiLayoutTests
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080, 1280, 720)]
    [InlineData(1200, 900, 1920, 1440, 1200, 900)]
    [InlineData(2520, 1080, 2520, 1080, 2520, 1080)]
    [InlineData(4000, 1080, 2520, 1080, 3260, 1080)]
    [InlineData(960, 2000, 1920, 1440, 960, 1360)]
    public void A_pinned_piece_follows_the_corner_of_any_window(int width, int height, int across, int down, int cornerX, int cornerY)
    {
        UiRect corner = null!;
        using var run = Simulation.Of(() => NewCanvas(children: Layer("Panel", corner = Box("Corner", 80, 80).Pin(Spot.TopRight))));
        // A window of size zero comes first, so the layout must recover from it. For 960 by 2000
        // the scale is 960 / 1920 = 0.5: the canvas takes 720 of the height, 640 stays free below
        // it, and its top lies at 640 + 720 = 1360.
        run.Device.ScreenSize = Vector2.Zero;
        run.RunFrames(1);
        run.Device.ScreenSize = new Vector2(width, height);
        run.RunFrames(1);
        AssertNear(new Vector2(across, down), Canvas.Of(corner)!.Size);
        AssertNear(new Vector2(cornerX, cornerY), corner.ScreenBox.Max);
    }

    [Fact]
    public void A_panel_copied_onto_a_wide_canvas_takes_its_size_and_is_not_drawn_while_parked()
    {
        var template = new Template("Panel", root => Panel(root, Label("Back").Pin(Spot.Left)));
        using var run = Simulation.Of(() => NewCanvas(), new RunOptions { ScreenSize = new Vector2(2520, 1080) });
        var panel = template.Copy(SceneObject.Find("UICanvas")!.Transform);
        Assert.Equal(0, Assert.Single(run.VisibleTexts()).Rect.ScreenBox.Min.X, 0.1f);
        // The panel has taken the canvas width of 2520, so a shift of 2800 puts it wholly beyond
        // the left edge.
        panel.Transform.LocalPosition = new Vector3(-2800, 0, 0);
        Assert.Empty(run.VisibleTexts());
    }

    [Fact]
    public void A_piece_moved_to_another_parent_in_place_stays_where_it_was()
    {
        UiRect frame = null!;
        UiRect cell = null!;
        using var run =
            Simulation.Of(() => NewCanvas("UICanvas", 0, frame = Box("Frame", 50, 50).Pin(Spot.TopLeft), cell = Box("Cell", 200, 200)));
        var before = frame.Transform.ScreenPoint();
        frame.Transform.SetParent(cell.Transform);
        run.RunFrames(1);
        AssertNear(before, frame.Transform.ScreenPoint());
    }

    [Fact]
    public void A_row_closes_up_round_hidden_children_and_otherwise_leaves_moved_ones_alone()
    {
        UiRect first = null!;
        UiRect second = null!;
        UiRect third = null!;
        using var run = Simulation.Of(() => NewCanvas(children: Row(20, first = Spacer(100), second = Spacer(60), third = Spacer(100))));
        // 100 + 20 + 60 + 20 + 100 = 300, so the outer centres lie 150 - 50 = 100 from the middle.
        // With the second child hidden the row is 220 wide and they lie at 60.
        Assert.Equal((-100, 100), (first.Offset.X, third.Offset.X));
        second.Object.Active = false;
        run.RunFrames(1);
        Assert.Equal((-60, 60), (first.Offset.X, third.Offset.X));
        first.Transform.SlideX(-500, 0.1f);
        run.RunSeconds(1);
        Assert.Equal(-500, first.Offset.X);
    }

    [Fact]
    public void A_list_grows_with_copies_scrolls_by_wheel_and_drag_and_clips_presses()
    {
        UiScrollView view = null!;
        UiButton cell = null!;
        using var run =
            Simulation.Of(() => NewCanvas(children: view = ScrollDown(400, 400, Grid(2, 100, 100, 0, cell = PressArea("Cell", 100, 100)))));
        var cells = Enumerable.Range(0, 39).Select(_ => cell.Object.Copy(view.Content.Transform).Transform).ToList();
        run.RunFrames(1);
        // The first cell and 39 copies fill 20 rows of 100 in two columns. The view shows 400 of
        // that, and cells[8], the tenth cell, is in the fifth row, just out of reach until the
        // wheel has scrolled by 300.
        Assert.Equal(2000 + 24 - 400, view.MaxTravel);
        Assert.False(run.CanPress(cells[8]));

        var middle = view.Transform.ScreenPoint();
        run.Input.Wheel(middle, -2);
        run.RunSeconds(1);
        Assert.Equal(300, view.Travel, 0.1f);
        Assert.True(run.CanPress(cells[8]));

        run.Drag(middle, middle + new Vector2(0, 100));
        var letGoAt = view.Travel;
        run.RunSeconds(2);
        Assert.True(letGoAt >= 450 && view.Travel > letGoAt + 50, "It should follow the finger and then coast.");

        // Pulling far past the start leaves the travel negative while held, and it must spring
        // back to exactly 0.
        run.Drag(middle, middle - new Vector2(0, 2000));
        Assert.True(view.Travel < 0);
        run.RunSeconds(2);
        Assert.Equal(0, view.Travel);

        view.ScrollTo(cells[^1]);
        Assert.Equal(1, view.Progress);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range_and_a_bar_ignores_it()
    {
        UiSlider slider = null!;
        UiSlider bar = null!;
        using var run = Simulation.Of(() => NewCanvas(children: Column(40, slider = Slider(400), bar = Bar(Tone.Can, 400))));
        var changes = new List<float>();
        slider.Changed += changes.Add;
        run.Drag(slider.Transform.ScreenPoint(), new Vector2(1270, 10), frames: 2);
        // Pressing the middle gives 0.5. The drag ends far beyond the track, which is held to 1
        // and reported once.
        Assert.Equal([0.5f, 1], changes.Select(value => MathF.Round(value, 3)));
        Assert.Null(Pointers.HitAt(bar.Transform.ScreenPoint()));
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"{actual} is not {expected}");
}
