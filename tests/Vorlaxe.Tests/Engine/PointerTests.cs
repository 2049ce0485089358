/*
 * Feeds pointer input to a small interface and checks which controls hear of it. Input is queued
 * with Down, Move, Up and CancelAll and takes effect as frames run; listeners on fire and item
 * write to heard, which tests compare with an expected list. The constructor builds one panel with
 * the two controls and, after them, a hidden cover that lies on top once shown. Some tests ask
 * Pointers directly, as polling code would.
 */
using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Tests;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Nowhere = new(5, 5);

    readonly Simulation run;
    readonly List<string> heard = [];
    UiGroup panel = null!;
    UiButton fire = null!;
    UiButton item = null!;
    UiRect cover = null!;

    public PointerTests()
    {
        // The sign inside fire is blocking as well, so a press that lands on this child has to
        // find its way to the button.
        run = Simulation.Of(() => NewCanvas(children: panel = Panel(new SceneObject("Panel"),
            fire = Button(Tone.Main, Sign(Icons.Aim).Blocking()).Named("Fire").At(400, 0),
            item = PressArea("Item", 600, 600).At(-500, 0),
            cover = Layer("Cover").Blocking().Hidden())));
        fire.Object.Add(new Listener(heard));
        item.Object.Add(new DragListener(heard));
    }

    Vector2 OnFire => fire.Transform.ScreenPoint();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Clicks_shorter_than_a_frame_reach_both_handlers_and_code_that_polls()
    {
        for (var i = 0; i < 20; i++)
        {
            run.Input.Down(Pointers.Mouse, OnFire);
            run.Input.Up(Pointers.Mouse, OnFire);
        }

        var (downs, ups) = (0, 0);
        // WentDown and WentUp can add at most one per frame, so reaching twenty of each takes at
        // least twenty frames: the queue must not be emptied all at once.
        while (!run.Input.IsEmpty)
        {
            run.RunFrames(1);
            downs += Pointers.WentDown ? 1 : 0;
            ups += Pointers.WentUp ? 1 : 0;
        }
        Assert.Equal((20, 20), (downs, ups));
        Assert.Equal(Enumerable.Repeat<string[]>(["press Fire", "release", "tap"], 20).SelectMany(click => click), heard);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("shut off")]
    [InlineData("disabled")]
    [InlineData("covered")]
    [InlineData("parked")]
    public void A_control_put_out_of_reach_gets_its_release_but_no_click_and_no_new_press(string how)
    {
        // The point is read before anything changes, because parking the panel moves the button
        // and OnFire with it.
        var point = OnFire;
        run.Input.Down(0, point);
        run.RunFrames(1);
        fire.Object.Active = how != "hidden";
        panel.TakesInput = how != "shut off";
        fire.IsUsable = how != "disabled";
        cover.Object.Active = how == "covered";
        panel.Transform.LocalPosition = new Vector3(how == "parked" ? -2800 : 0, 0, 0);
        run.Input.Up(0, point);
        run.RunFrames(1);
        // A fresh click at the old place must add nothing to what was heard.
        run.ClickAt(point);
        Assert.Equal(["press Fire", "release"], heard);
    }

    [Fact]
    public void Losing_focus_releases_every_pointer_without_a_click_or_a_drop()
    {
        run.Input.Down(0, OnFire);
        run.Input.Down(1, item.Transform.ScreenPoint());
        run.Input.Move(1, OnFire);
        // Finger 1 is over Fire when it is cancelled, yet its drag must end on nothing; finger 0
        // gets its release without a tap.
        run.Input.CancelAll();
        run.RunFrames(4);
        Assert.Equal(["press Fire", "begin", "release", "drop on nothing"], heard);
        Assert.Empty(Pointers.Touches);
    }

    [Theory]
    [InlineData(5, new[] { "click" })]
    [InlineData(40, new[] { "begin", "drop on Item" })]
    public void A_press_becomes_a_drag_past_the_threshold_and_is_then_no_click(float pixels, string[] expected)
    {
        // The listener on item hears only drags, so clicks are logged from here.
        item.Clicked += () => heard.Add("click");
        var start = item.Transform.ScreenPoint();
        run.Drag(start, start + new Vector2(pixels, 0));
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_press_that_a_filter_declines_reaches_what_lies_beneath()
    {
        cover.Object.Active = true;
        // The filter turns down points inside fire, so the search goes on to the button below;
        // over item the cover still catches.
        cover.Object.Add(new Hole(fire.Rect));
        Assert.Same(fire.Object, Pointers.ControlAt(OnFire));
        Assert.Same(cover.Object, Pointers.HitAt(item.Transform.ScreenPoint()));
    }

    [Fact]
    public void The_higher_canvas_is_pressed_first_whichever_was_made_first()
    {
        var below = NewCanvas("Below", order: -1, Shade());
        Assert.Same(fire.Object, Pointers.ControlAt(OnFire));
        below.Order = 1;
        run.RunFrames(1);
        Assert.Equal("Shade", Pointers.ControlAt(OnFire)?.Name);
    }

    [Fact]
    public void Keys_press_controls_without_being_fingers_and_the_free_finger_presses_nothing()
    {
        // Both go down on the button, and the single press heard is the key's.
        run.Input.Down(Pointers.FreeFinger, OnFire);
        run.Input.Down(Pointers.Key(0), OnFire);
        run.RunFrames(1);
        Assert.Equal(["press Fire"], heard);
        Assert.False(Pointers.IsOverInterface(Pointers.FreeFinger));

        // Two moves queued together come out in one frame with the last position, which is neither
        // clamped to the screen nor rounded.
        var far = new Vector2(-9000.25f, 40);
        run.Input.Move(Pointers.FreeFinger, far / 2);
        run.Input.Move(Pointers.FreeFinger, far);
        run.RunFrames(1);
        var touch = Assert.Single(Pointers.Touches);
        Assert.Equal((far, FingerState.Moved), (touch.Position, touch.Phase));
    }

    [Fact]
    public void Two_fingers_keep_their_order_phases_and_hit_tests()
    {
        run.Input.Down(7, OnFire);
        run.RunFrames(1);
        // Finger 3 lands second and is listed second, so the order is that of landing and not of
        // number.
        run.Input.Down(3, Nowhere);
        run.RunFrames(1);
        Assert.Equal([(7, FingerState.Still, true), (3, FingerState.Landed, false)],
            Pointers.Touches.Select(touch => (touch.Finger, touch.Phase, Pointers.IsOverInterface(touch.Finger))));
    }

    [Fact]
    public void A_handler_that_throws_is_reported_and_the_next_still_hears()
    {
        // The exception must end up in run.Faults while the Listener on the same button still
        // hears the press.
        fire.Pressed += () => throw new InvalidOperationException();
        run.Input.Down(0, OnFire);
        run.World.RunFrame();
        Assert.Contains("Fire", Assert.Single(run.Faults).Place);
        Assert.Equal(["press Fire"], heard);
    }

    sealed class Listener(List<string> heard) : Component, IPressable
    {
        /// <summary>
        /// Selected is read during the press, so it must already be the pressed control when
        /// handlers run.
        /// </summary>
        public void OnPress(PointerEvent pointer) => heard.Add($"press {Pointers.Selected?.Name}");

        public void OnRelease(PointerEvent pointer) => heard.Add("release");

        public void OnTap(PointerEvent pointer) => heard.Add("tap");
    }

    sealed class DragListener(List<string> heard) : Component, IDraggable
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnEndDrag(PointerEvent pointer) => heard.Add($"drop on {pointer.Over?.Name ?? "nothing"}");
    }

    sealed class Hole(UiRect target) : Component, IPressFilter
    {
        public bool Catches(Vector2 screenPoint) => !target.ContainsScreenPoint(screenPoint);
    }
}
