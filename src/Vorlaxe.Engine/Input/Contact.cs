/*
 * Follows one pointer through press, drag and release, and sends the matching events through
 * PointerDelivery. Press fixes the targets that the later steps address, wherever the pointer
 * goes. StartFrame must come before the frame's MoveTo, since it overwrites Phase.
 */
namespace Vorlaxe.Engine;

/// <summary>One pointer from the moment it goes down until it comes up, and the events that it sends on the way.</summary>
sealed class Contact(int pointer, Vector2 pressPosition)
{
    readonly Vector2 pressPosition = pressPosition;
    SceneObject? pressed;
    SceneObject? draggable;
    bool dragging;

    public int Pointer { get; } = pointer;
    public Vector2 Position { get; private set; } = pressPosition;
    public FingerState Phase { get; private set; } = FingerState.Landed;

    public void StartFrame() => Phase = FingerState.Still;

    public void Press()
    {
        // Leaves both targets null, so Drag and Release send nothing for this pointer.
        if (Pointer == Pointers.FreeFinger)
            return;
        var press = Event(Pointers.HitAt(Position));
        pressed = UiHitTest.ControlFor(press.Over);
        draggable = Pointers.IsKey(Pointer) ? null : UiHitTest.HandlerFor<IDraggable>(press.Over);
        // Set before the handlers run, so a selection made in OnPress stands.
        Pointers.Selected = pressed;
        PointerDelivery.Send<IPressable>(pressed, handler => handler.OnPress(press));
    }

    public void MoveTo(Vector2 position)
    {
        Position = position;
        Phase = FingerState.Moved;
    }

    /// <summary>Reports the frame's travel, once however many moves it came in.</summary>
    public void Drag()
    {
        // Once begun, a drag skips the threshold, so moving back towards the press point does not
        // end it.
        if (!draggable.IsAlive() || !(dragging || HasPassedThreshold(draggable)))
            return;
        var move = Event(Pointers.HitAt(Position));
        if (!dragging)
            PointerDelivery.Send<IDraggable>(draggable, handler => handler.OnBeginDrag(move));
        dragging = true;
        PointerDelivery.Send<IDraggable>(draggable, handler => handler.OnDrag(move));
    }

    /// <summary>A cancelled pointer lets go over nothing: it makes no click and drops on no target.</summary>
    public void Release(bool cancelled)
    {
        Phase = FingerState.Lifted;
        if (pressed is null && !dragging)
            return;
        var release = Event(cancelled ? null : Pointers.HitAt(Position));
        // Settled before OnRelease, whose handlers may alter the scene. The early return above
        // ensures that a null target never matches empty space as a click.
        var clicked = !dragging && UiHitTest.ControlFor(release.Over) == pressed;
        PointerDelivery.Send<IPressable>(pressed, handler => handler.OnRelease(release));
        if (clicked)
            PointerDelivery.Send<IPressable>(pressed, handler => handler.OnTap(release));
        if (dragging)
            PointerDelivery.Send<IDraggable>(draggable, handler => handler.OnEndDrag(release));
    }

    /// <summary>
    /// Distance is in pixels, so the threshold is scaled to match: at a scale of 2, the default 14
    /// needs more than 28 pixels.
    /// </summary>
    bool HasPassedThreshold(SceneObject target) =>
        target.ActiveInScene && UiHitTest.EnabledOn<IDraggable>(target) is { } handler
        && Vector2.Distance(Position, pressPosition) > handler.Threshold * Canvas.ScaleToFit(Canvas.DesignSize);

    PointerEvent Event(SceneObject? over) => new(Position, pressPosition, over);
}
