namespace Vorlaxe.Desktop;

/// <summary>Plays a mouse and a keyboard into the game as the fingers that it expects.</summary>
/// <remarks>Free, the mouse is one finger. In a fight it is captured: its motion is the look drag, and its buttons are keys.</remarks>
public sealed class MouseAndKeys
{
    // One flick of a wheel is many notches, and should switch the gun once.
    const int FramesBetweenWheelPresses = 20;

    readonly World world;
    readonly PointerQueue queue;
    readonly MouseLook look;
    readonly Dictionary<Key, Vector2> heldKeys = [];
    Vector2 position;
    int framesUntilWheel;

    public MouseAndKeys(World world)
    {
        this.world = world;
        queue = world.Get<PointerQueue>();
        look = new MouseLook(queue);
    }

    public bool IsCaptured { get; private set; }

    /// <summary>Set while the player holds Alt, or plays on a touch screen.</summary>
    public bool PointerIsWanted { get; set; }

    IAimingSurface? Hud => world.Get<ActiveSet<IAimingSurface>>() is { Count: > 0 } huds ? huds[0] : null;

    /// <summary>Follows the game's state and queues the look drag. Call it before every frame.</summary>
    public void BeforeFrame()
    {
        var shouldCapture = Hud is { IsFighting: true } && !PointerIsWanted && !world.IsPaused;
        if (shouldCapture != IsCaptured)
        {
            ReleaseAll();
            IsCaptured = shouldCapture;
        }

        look.Feed(IsCaptured && Hud is { TakesLookDrag: true });
        framesUntilWheel = Math.Max(0, framesUntilWheel - 1);
    }

    /// <param name="screenPoint">Where a free mouse now is.</param>
    /// <param name="counts">How far the mouse has moved, with y up.</param>
    public void MoveMouse(Vector2 screenPoint, Vector2 counts)
    {
        world.Get<RawInput>().Move(counts);
        if (IsCaptured)
            look.Add(counts);
        else
            queue.Move(Pointers.Mouse, position = screenPoint);
    }

    public void TurnWheel(float notches)
    {
        if (!IsCaptured)
        {
            queue.Wheel(position, notches);
        }
        else if (framesUntilWheel == 0)
        {
            framesUntilWheel = FramesBetweenWheelPresses;
            Press(Key.Wheel);
            Release(Key.Wheel);
        }
    }

    public void Press(Key key)
    {
        if (key == Key.LeftMouse && !IsCaptured)
            queue.Down(Pointers.Mouse, position);
        else if ((key != Key.RightMouse || IsCaptured) && Shortcut.PointFor(key) is { } point && heldKeys.TryAdd(key, point))
            queue.Down(Pointers.Key((int)key), point);
    }

    public void Release(Key key)
    {
        if (heldKeys.Remove(key, out var point))
            queue.Up(Pointers.Key((int)key), point);
        else if (key == Key.LeftMouse && !IsCaptured)
            queue.Up(Pointers.Mouse, position);
    }

    /// <summary>Lets go of whatever is held, without a click.</summary>
    public void ReleaseAll()
    {
        look.Lift();
        heldKeys.Clear();
        queue.CancelAll();
    }
}
