namespace Vorlaxe.Engine;

/// <summary>The keys that can stand for a control. The mouse's buttons and wheel count as keys while it is captured for aiming.</summary>
public enum Key
{
    LeftMouse,
    RightMouse,
    Wheel,
    Escape,
    H,
    N,
    Q,
    R,
    Y,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
}

/// <summary>Lets keys press the control on this object, whenever a finger could.</summary>
public sealed class Shortcut(params Key[] keys) : Component
{
    public IReadOnlyList<Key> Keys => keys;

    /// <summary>Where to press for a key, if it stands for a control within reach.</summary>
    public static Vector2? PointFor(Key key)
    {
        foreach (var shortcut in World.Current.Get<ActiveSet<Shortcut>>())
        {
            if (shortcut.Keys.Contains(key) && shortcut.Transform.ScreenPoint() is var point
                && Pointers.ControlAt(point) == shortcut.Object)
                return point;
        }
        return null;
    }

    protected override void OnEnable() => World.Current.Get<ActiveSet<Shortcut>>().Add(this);

    protected override void OnDisable() => World.Current.Get<ActiveSet<Shortcut>>().Remove(this);
}
