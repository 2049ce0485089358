namespace Vorlaxe.Engine;

/// <summary>A pointer at the moment of an event. Positions are screen pixels; <see cref="Over"/> is the topmost target under it.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, SceneObject? Over);

/// <summary>Hears presses on its object, and those on its children that none of them handles.</summary>
public interface IPressable
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>Follows every press, wherever the pointer has gone and even if the object has been hidden since.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>A click: the pointer came up on the object it went down on, without a drag in between.</summary>
    void OnTap(PointerEvent pointer) { }

    void OnHover(PointerEvent pointer, bool inside) { }
}

/// <summary>Hears drags that start on its object or its children.</summary>
public interface IDraggable
{
    /// <summary>How far a press must travel to become a drag, in units of the design canvas.</summary>
    float Threshold => 14;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears the mouse wheel over its object or its children. Notches are positive away from the player.</summary>
public interface IWheelable
{
    void OnWheel(PointerEvent pointer, float notches);
}

/// <summary>Decides where its object catches the pointer. A press that it declines reaches whatever lies beneath.</summary>
public interface IPressFilter
{
    bool Catches(Vector2 screenPoint);
}
