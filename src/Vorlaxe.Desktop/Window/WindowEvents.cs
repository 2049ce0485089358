/*
 * Turns SDL's events into the game's input: mouse and keys go to the controls, touches on a screen
 * go to the pointer queue, and focus and the wish to quit are kept as properties. Poll empties the
 * queue through Handle, then decides from the state left behind whether the pointer is wanted.
 * Positions are handed on in pixels measured from the bottom left, whereas SDL measures from the
 * top.
 */
using SDL;
using static SDL.SDL3;

namespace Vorlaxe.Desktop;

/// <summary>Reads the window's event queue and hands each event to whoever it concerns.</summary>
sealed unsafe class WindowEvents(GlWindow window, MouseAndKeys controls, PointerQueue touches)
{
    // Letters go by what is printed on the key, where the layout has Latin letters; digits by their place.
    static readonly Dictionary<SDL_Keycode, Key> Letters = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_H] = Key.H,
        [SDL_Keycode.SDLK_N] = Key.N,
        [SDL_Keycode.SDLK_Q] = Key.Q,
        [SDL_Keycode.SDLK_R] = Key.R,
        [SDL_Keycode.SDLK_Y] = Key.Y,
    };

    /// <summary>
    /// Maps SDL's finger to the number the pointer queue knows it by. An entry lasts from touching
    /// down until the finger is lifted or cancelled or the window loses focus, and each touch down
    /// takes a fresh number.
    /// </summary>
    readonly Dictionary<SDL_FingerID, int> fingers = [];
    int nextFinger;
    bool altIsHeld;
    /// <summary>
    /// Set by a touch on the screen and cleared by a mouse button; moving the mouse does not change
    /// it.
    /// </summary>
    bool playsByTouch;

    public bool HasFocus { get; private set; } = true;

    public bool WantsToClose { get; private set; }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // Set after the queue is empty, so an Alt key pressed and released within one poll leaves
        // no trace.
        controls.PointerIsWanted = altIsHeld || playsByTouch;
    }

    /// <summary>Sleeps until there is an event or the time is up.</summary>
    public static void Await(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                WantsToClose = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                HasFocus = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Alt may be released while another window has the focus, and that release would
                // not arrive here, so it counts as released now.
                HasFocus = altIsHeld = false;
                fingers.Clear();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Vertical motion is negated because y grows upwards here and downwards in SDL.
                controls.MoveMouse(FromPoints(e.motion.x, e.motion.y), new Vector2(e.motion.xrel, -e.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                controls.TurnWheel(e.wheel.y);
                break;
            // Repeats are dropped, so a key held down is pressed once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat:
                HandleKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
        }
    }

    void HandleButton(in SDL_MouseButtonEvent button)
    {
        playsByTouch = false;
        // The pointer is moved first, so that the press or release counts at the place where it
        // happened.
        controls.MoveMouse(FromPoints(button.x, button.y), Vector2.Zero);
        if (button.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT)
            Send(button.Button == SDLButton.SDL_BUTTON_LEFT ? Key.LeftMouse : Key.RightMouse, button.down);
    }

    void HandleKey(in SDL_KeyboardEvent key)
    {
        // Letter keycodes are the lower-case characters, so the H key passes 'h' to RawInput and,
        // further down, also sends Key.H.
        if (key.down && key.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z)
            RawInput.Current.Press((char)key.key);

        // Alt, F11 and the digits are matched by the key's place and come before the letters. The
        // third digit key lies 2 after the first, which gives Key.Digit1 + 2.
        if (key.scancode is SDL_Scancode.SDL_SCANCODE_LALT or SDL_Scancode.SDL_SCANCODE_RALT)
            altIsHeld = key.down;
        else if (key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && key.down)
            window.FullScreen = !window.FullScreen;
        else if (key.scancode is >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_8)
            Send(Key.Digit1 + (key.scancode - SDL_Scancode.SDL_SCANCODE_1), key.down);
        else if (Letters.TryGetValue(key.key, out var letter))
            Send(letter, key.down);
    }

    void HandleFinger(in SDL_TouchFingerEvent touch)
    {
        // Only a touch screen reports where on the picture a finger is; a trackpad's fingers are
        // left out.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        playsByTouch = true;
        // SDL gives touches as fractions of the window. At 1280 by 720 pixels, (0.25, 0.25)
        // becomes (320, 540).
        var point = new Vector2(touch.x, 1 - touch.y) * window.PixelSize;
        // Motion of an unknown finger falls through to the last branch, where Remove finds nothing
        // either, so it is ignored. Lifting and cancelling both end up there and count as Up.
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            touches.Down(fingers[touch.fingerID] = nextFinger++, point);
        else if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION && fingers.TryGetValue(touch.fingerID, out var moved))
            touches.Move(moved, point);
        else if (fingers.Remove(touch.fingerID, out var lifted))
            touches.Up(lifted, point);
    }

    void Send(Key key, bool isDown)
    {
        if (isDown)
            controls.Press(key);
        else
            controls.Release(key);
    }

    /// <summary>
    /// At 2 pixels per point and a height of 1440 pixels, the point (100, 50) becomes (200, 1340).
    /// </summary>
    Vector2 FromPoints(float x, float y) => new(x * window.PixelsPerPoint, window.PixelSize.Y - y * window.PixelsPerPoint);
}
