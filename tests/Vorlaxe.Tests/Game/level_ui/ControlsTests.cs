/*
 * Feeds touches, mouse motion, wheel and keys into a quiet level and reads the effect from the
 * player's angles, the bullets and the weapon in hand. Touch and Move each run one frame, so every
 * finger event is handled before the next. Touch drags are limited in each step, while mouse
 * motion must count in full.
 */
namespace Vorlaxe.Tests;

public sealed class ControlsTests : IDisposable
{
    // A pixel of the test's screen is one and a half canvas units.
    const float Units = 1.5f;

    static readonly Vector2 Free = new(640, 400);

    readonly TestGame game = TestGame.InQuietLevel();

    /// <summary>
    /// The signed turn away from zero, so a turn to the left reads as -10 and not as 350.
    /// </summary>
    float Yaw => Maths.AngleBetween(0, game.Player.Transform.LocalAngles.Y);

    float Pitch => Maths.AngleBetween(0, game.Player.Transform.LocalAngles.X);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// 20 pixels are 30 canvas units: 30 / 120 * 20 gives 5 degrees of yaw, 30 / 160 * 20 gives
    /// 3.75 of pitch, negative for up. The last row would give -50 and 37.5, and is cut to -10 and
    /// 7.5.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 20 * Units / 120 * 20, 0)]
    [InlineData(0, 20, 0, -20 * Units / 160 * 20)]
    [InlineData(-200, -200, -10, 7.5f)]
    public void A_drag_turns_from_its_second_move_on_by_a_limited_step(float right, float up, float yaw, float pitch)
    {
        Touch(0, Free);
        // The first move turns nothing; it sets the point from which the next one is measured.
        Move(0, Free + new Vector2(30, 30));
        Assert.Equal((0, 0), (Yaw, Pitch));

        Move(0, Free + new Vector2(30 + right, 30 + up));
        Assert.Equal(yaw, Yaw, 0.01f);
        Assert.Equal(pitch, Pitch, 0.01f);
    }

    [Fact]
    public void The_step_across_a_bound_is_the_last_and_the_way_back_is_open()
    {
        game.Player.Transform.LocalAngles = new Vector3(35, 0, 0);
        Touch(0, Free);
        // Each step is worth 7.5 degrees. The first sets the start, the second goes from 35 to
        // 42.5 across the bound, and the last two are refused.
        for (var step = 1; step <= 4; step++)
            Move(0, Free - new Vector2(0, 40 * step));
        Assert.Equal(42.5f, Pitch, 0.01f);

        Move(0, Free - new Vector2(0, 120));
        Assert.Equal(35, Pitch, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_finger_turns_only_while_the_first_holds_a_button(bool onButton)
    {
        // A first finger on open screen owns the view, so the second is ignored. On a button it
        // leaves the view free, and 20 pixels turn 5 degrees.
        Touch(0, onButton ? game.Hud.btn_Zoom.Transform.ScreenPoint() : Free - new Vector2(200, 0));
        Touch(1, Free);
        Move(1, Free + new Vector2(10, 0));
        Move(1, Free + new Vector2(30, 0));
        Assert.Equal(onButton ? 5 : 0, Yaw, 0.01f);
    }

    [Fact]
    public void The_mouse_loses_no_motion_at_its_first_move_in_a_flick_or_after_a_dialog()
    {
        var nudge = Sweep(100);
        Assert.InRange(nudge, 4, 8);
        // Five times the counts turn five times as far, so no step limit applies to the mouse.
        Assert.Equal(-5 * nudge, Sweep(-500), 0.05f);

        game.Tap(Key.Escape);
        Assert.False(game.Desk.IsCaptured);
        Assert.Equal(0, Sweep(300));

        game.Tap(Key.Escape);
        // The 300 counts swept during the dialog must not be made up for now.
        Assert.Equal(nudge, Sweep(100), 0.05f);
        Assert.True(game.Desk.IsCaptured);

        float Sweep(float counts)
        {
            var before = Yaw;
            game.RunFrames(1);
            game.Desk.MoveMouse(Free, new Vector2(counts, 0));
            // Ten frames pass before the yaw is read, so a turn spread over several frames is
            // measured whole.
            game.RunFrames(10);
            return Yaw - before;
        }
    }

    [Fact]
    public void The_left_button_fires_while_held_also_when_turning_and_a_pause_lets_go_of_it()
    {
        game.Tap(Key.LeftMouse);
        Assert.Equal("29", game.Hud.text_NowBullet.Text);

        game.Desk.Press(Key.LeftMouse);
        game.Desk.MoveMouse(Free, new Vector2(400, 0));
        game.RunSeconds(0.6f);
        Assert.InRange(game.Player.nowbullet, 18, 25);
        Assert.True(Yaw > 15);

        game.Tap(Key.Escape);
        game.RunSeconds(0.3f);
        var left = game.Player.nowbullet;
        // The button has not been released since before the pause, yet no shot may follow when
        // play goes on.
        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal((1, left), (Time.Scale, game.Player.nowbullet));
    }

    [Fact]
    public void A_flick_of_the_wheel_switches_once_and_the_pistol_fires_once_a_press()
    {
        for (var notch = 0; notch < 5; notch++)
        {
            game.Desk.TurnWheel(1);
            game.RunFrames(3);
        }
        game.RunSeconds(1.5f);
        Assert.Equal(WeaponType.Pistol, Gun.Instance.weaponType);

        game.Desk.Press(Key.LeftMouse);
        game.RunSeconds(2);
        Assert.Equal(game.Player.totalBullet - 1, game.Player.nowbullet);
    }

    void Touch(int finger, Vector2 point)
    {
        game.Input.Down(finger, point);
        game.RunFrames(1);
    }

    void Move(int finger, Vector2 point)
    {
        game.Input.Move(finger, point);
        game.RunFrames(1);
    }
}
