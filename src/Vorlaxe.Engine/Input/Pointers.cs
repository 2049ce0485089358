namespace Vorlaxe.Engine;

/// <summary>The state of fingers and mouse in this frame. Screen points are pixels from the bottom left.</summary>
public static class Pointers
{
    /// <summary>The mouse: a finger while its button is held, and hovering otherwise. Real fingers count from 0.</summary>
    public const int Mouse = -1;

    /// <summary>A finger that is never over the interface and may travel past the edges of the screen.</summary>
    public const int FreeFinger = -2;

    const int FirstKey = -10;

    /// <summary>The fingers on the screen, oldest first, including those that were lifted in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => Queue.Touches;

    /// <summary>Where the first finger is, or where a finger or the mouse was last seen.</summary>
    public static Vector2 Position => Touches.Count > 0 ? Touches[0].Position : Queue.LastPosition;

    public static bool WentDown => Touches is [{ Phase: FingerState.Landed }, ..];
    public static bool IsHeld => Touches is [{ Phase: not FingerState.Lifted }, ..];
    public static bool WentUp => Touches is [{ Phase: FingerState.Lifted }, ..];

    /// <summary>The control that was pressed last, set before its handlers run.</summary>
    public static SceneObject? Selected
    {
        get => Queue.Selected.IsAlive() ? Queue.Selected : null;
        set => Queue.Selected = value;
    }

    static PointerQueue Queue => World.Current.Get<PointerQueue>();

    /// <summary>A pointer that stands for a key: it presses controls but is no finger.</summary>
    public static int Key(int number) => FirstKey - number;

    public static bool IsOverInterface(int finger)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Finger == finger)
                return finger != FreeFinger && HitAt(Touches[i].Position) is not null;
        }
        return false;
    }

    /// <summary>The topmost object that catches the pointer at a point.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint) => UiHitTest.Topmost(screenPoint);

    /// <summary>The object whose handlers would hear a press at a point.</summary>
    public static SceneObject? ControlAt(Vector2 screenPoint) => UiHitTest.ControlFor(HitAt(screenPoint));

    internal static bool IsKey(int pointer) => pointer <= FirstKey;
}
