/*
 * Host calls only append signals to a queue; once a frame Input plays as many of them as the
 * phases allow, each into the contact of its pointer. Contacts do the pressing, dragging and
 * releasing, while the list of touches is a copy of their state, rebuilt for code that polls. The
 * first signal that has to wait stops the playback, so the order holds across pointers too. Hover
 * is settled last, from the mouse's last known position.
 */
namespace Vorlaxe.Engine;

/// <summary>
/// Takes pointer input from the host and plays it into the frames in order. A pointer changes phase at most once a frame and
/// the rest of the queue waits, so game code that polls sees every press however short it was.
/// </summary>
public sealed class PointerQueue : WorldSystem
{
    // Things move and open under a mouse that lies still, so what it hovers over is looked up again now and then.
    const int HoverRefreshFrames = 6;

    readonly Queue<Signal> pending = [];
    readonly List<Contact> contacts = [];
    readonly List<Touch> touches = [];
    /// <summary>
    /// Null while nothing can hover: before the first mouse signal, after a free finger's signal
    /// and after a cancel.
    /// </summary>
    Vector2? mouse;
    bool mouseMoved;
    SceneObject? hovered;

    enum Kind { Down, Move, Up, Wheel, CancelAll }

    public bool IsEmpty => pending.Count == 0;

    internal IReadOnlyList<Touch> Touches => touches;
    internal Vector2 LastPosition { get; private set; }
    internal SceneObject? Selected { get; set; }

    public void Down(int pointer, Vector2 screenPoint) => pending.Enqueue(new Signal(Kind.Down, pointer, screenPoint));

    public void Move(int pointer, Vector2 screenPoint) => pending.Enqueue(new Signal(Kind.Move, pointer, screenPoint));

    public void Up(int pointer, Vector2 screenPoint)
    {
        // The contact has to reach the release point before it lifts. A press at x 10 with a
        // release at x 50, queued together, lands in one frame, moves in the next and lifts in the
        // third.
        Move(pointer, screenPoint);
        pending.Enqueue(new Signal(Kind.Up, pointer, screenPoint));
    }

    public void Wheel(Vector2 screenPoint, float notches) => pending.Enqueue(new Signal(Kind.Wheel, Pointers.Mouse, screenPoint, notches));

    /// <summary>Lifts every pointer without a click and ends the mouse's hover, as when the window loses focus.</summary>
    public void CancelAll() => pending.Enqueue(new Signal(Kind.CancelAll, Pointers.Mouse, default));

    protected internal override void Input()
    {
        // A lifted contact stays for the rest of its frame so that polling code sees the lift. It
        // goes here, which also frees its pointer number for a new press.
        contacts.RemoveAll(static contact => contact.Phase == FingerState.Lifted);
        foreach (var contact in contacts)
            contact.StartFrame();
        // Handlers called during playback may read the touches, so last frame's phases must be
        // gone before the first signal plays.
        PublishTouches();

        while (pending.TryPeek(out var signal) && !MustWait(signal))
            Play(pending.Dequeue());

        PublishTouches();
        // Drags run once a frame after playback, however many moves were played. A handler that
        // feeds in new input only lengthens the queue, so the contacts don't change under this
        // loop.
        foreach (var contact in contacts)
        {
            if (contact.Phase == FingerState.Moved)
                contact.Drag();
        }
        UpdateHover();
    }

    /// <summary>
    /// A move waits only behind a landing at another position; further moves in the same frame are
    /// let through. A press or release needs a contact that is still, or none at all.
    /// </summary>
    bool MustWait(Signal signal) => signal.Kind switch
    {
        Kind.Wheel => false,
        Kind.CancelAll => contacts.Exists(static contact => contact.Phase is FingerState.Landed or FingerState.Moved),
        Kind.Move => Find(signal.Pointer) is { Phase: FingerState.Landed } contact && contact.Position != signal.Position,
        _ => Find(signal.Pointer) is { Phase: not FingerState.Still },
    };

    void Play(Signal signal)
    {
        var contact = Find(signal.Pointer);
        // A cancel carries no real position, so it must not overwrite the last one.
        if (signal.Kind != Kind.CancelAll)
            Track(signal);
        switch (signal.Kind)
        {
            case Kind.Down when contact is null:
                contacts.Add(contact = new Contact(signal.Pointer, signal.Position));
                // Published before the press, so that its handlers already find the new finger
                // among the touches.
                PublishTouches();
                contact.Press();
                break;
            case Kind.Move when contact is { Phase: not FingerState.Lifted } && contact.Position != signal.Position:
                contact.MoveTo(signal.Position);
                break;
            case Kind.Up:
                contact?.Release(cancelled: false);
                break;
            case Kind.Wheel:
                TurnWheel(signal.Position, signal.Notches);
                break;
            case Kind.CancelAll:
                Cancel();
                break;
        }
    }

    void Track(Signal signal)
    {
        if (signal.Pointer == Pointers.Mouse)
            (mouse, mouseMoved) = (signal.Position, true);
        else if (signal.Pointer == Pointers.FreeFinger)
            mouse = null;
        // A free finger may be beyond the screen's edges, so it leaves the last position alone.
        if (signal.Pointer != Pointers.FreeFinger)
            LastPosition = signal.Position;
    }

    void Cancel()
    {
        // With no mouse position, the hover update at the end of this same frame tells the hovered
        // control that the pointer has left.
        mouse = null;
        foreach (var contact in contacts)
        {
            if (contact.Phase != FingerState.Lifted)
                contact.Release(cancelled: true);
        }
    }

    static void TurnWheel(Vector2 position, float notches)
    {
        var turn = new PointerEvent(position, position, Pointers.HitAt(position));
        PointerDelivery.Send<IWheelable>(UiHitTest.HandlerFor<IWheelable>(turn.Over), handler => handler.OnWheel(turn, notches));
    }

    void UpdateHover()
    {
        // A missing mouse gets past this test, so its hover ends at once. A resting mouse is
        // looked up only in frames 6, 12, 18 and so on.
        if (mouse is not null && !mouseMoved && Time.FrameCount % HoverRefreshFrames != 0)
            return;
        mouseMoved = false;
        var control = mouse is { } position ? Pointers.ControlAt(position) : null;
        if (control != hovered)
            MoveHoverTo(control);
    }

    void MoveHoverTo(SceneObject? control)
    {
        // Both calls get the same event, which names the newly hovered control, or null, even for
        // the one being left.
        var hover = new PointerEvent(LastPosition, LastPosition, control);
        PointerDelivery.Send<IPressable>(hovered, handler => handler.OnHover(hover, inside: false));
        hovered = control;
        PointerDelivery.Send<IPressable>(hovered, handler => handler.OnHover(hover, inside: true));
    }

    void PublishTouches()
    {
        touches.Clear();
        foreach (var contact in contacts)
        {
            // Keys press controls through contacts like fingers do, but stay out of what polling
            // code sees.
            if (!Pointers.IsKey(contact.Pointer))
                touches.Add(new Touch(contact.Pointer, contact.Position, contact.Phase));
        }
    }

    Contact? Find(int pointer)
    {
        foreach (var contact in contacts)
        {
            if (contact.Pointer == pointer)
                return contact;
        }
        return null;
    }

    readonly record struct Signal(Kind Kind, int Pointer, Vector2 Position, float Notches = 0);
}
