namespace Vorlaxe.Engine;

/// <summary>The keyboard and the mouse as they are, for developers' components. The game itself knows only pointers.</summary>
public sealed class RawInput : WorldSystem
{
    /// <summary>Motion is measured in tens of the mouse's counts.</summary>
    const float MotionPerCount = 0.1f;

    HashSet<char> arriving = [];
    HashSet<char> pressed = [];
    Vector2 counts;

    public static RawInput Current => World.Current.Get<RawInput>();

    /// <summary>How far the mouse moved for this frame, with y up.</summary>
    public Vector2 Motion { get; private set; }

    /// <summary>Keeps the system's pointer from showing, until the next frame.</summary>
    public bool HidesPointer { get; set; }

    /// <summary>Whether the key of a capital letter went down for this frame.</summary>
    public bool WentDown(char letter) => pressed.Contains(letter);

    public void Press(char letter) => arriving.Add(char.ToUpperInvariant(letter));

    public void Move(Vector2 mouseCounts) => counts += mouseCounts;

    protected internal override void Input()
    {
        (pressed, arriving) = (arriving, pressed);
        arriving.Clear();
        Motion = counts * MotionPerCount;
        counts = Vector2.Zero;
        HidesPointer = false;
    }
}
