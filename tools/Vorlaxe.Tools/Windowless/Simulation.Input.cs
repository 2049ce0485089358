namespace Vorlaxe.Tools;

public partial class Simulation
{
    MouseAndKeys? desk;

    public PointerQueue Input => World.Get<PointerQueue>();

    /// <summary>The desktop's mouse and keyboard. From its first use on, the mouse is captured in a fight as it is in the window.</summary>
    public MouseAndKeys Desk
    {
        get
        {
            if (desk is null)
                (desk = new MouseAndKeys(World)).BeforeFrame();
            return desk;
        }
    }

    /// <summary>Presses and releases a key. Takes three frames.</summary>
    public void Tap(Key key)
    {
        // The capture follows the game's state a frame later, and cancels a press that it overtakes.
        RunFrames(1);
        Desk.Press(key);
        Desk.Release(key);
        RunFrames(2);
    }

    /// <summary>Whether a press on the middle of this control would reach it: it is on screen, takes input and is not covered.</summary>
    public bool CanPress(Transform control)
    {
        if (!control.Object.ActiveInScene)
            return false;

        var point = control.ScreenPoint();
        var isOnScreen = Vector2.Clamp(point, Vector2.Zero, Device.ScreenSize) == point;
        return isOnScreen && Pointers.HitAt(point)?.Transform is { } hit
            && (hit.IsWithin(control) || ControlAround(control) == Pointers.ControlAt(point));
    }

    public bool CanPress(Component control) => CanPress(control.Transform);

    /// <summary>Everything that a press could reach at the moment.</summary>
    public List<Transform> ControlsWithinReach() =>
    [
        .. World.Roots.SelectMany(root => root.GetAllInChildren<IPressable>()).Select(handler => ((Component)handler).Transform)
            .Distinct().Where(CanPress),
    ];

    /// <summary>Clicks on the middle of a control as a player would, and throws if the click could not reach it.</summary>
    public void Press(Transform control)
    {
        if (!CanPress(control))
            throw new InvalidOperationException(
                $"{control} cannot be pressed; a press there meets {Pointers.HitAt(control.ScreenPoint())}.");
        ClickAt(control.ScreenPoint());
    }

    public void Press(Component control) => Press(control.Transform);

    /// <summary>Presses the one control within reach whose path ends in these names, such as "Box3/BuyButton".</summary>
    public void Press(string path) => Press(Controls(path).FirstOrDefault(CanPress)
        ?? Controls(path).FirstOrDefault()
        ?? throw new InvalidOperationException($"No active control is named {path}."));

    /// <summary>Waits until a control can be pressed, then presses it.</summary>
    public void PressWhenReady(Component control)
    {
        TryRunUntil(() => CanPress(control), seconds: 20);
        Press(control);
    }

    /// <summary>Turns the wheel over the list that holds a control until the control can be pressed, or the list ends.</summary>
    public void ScrollTo(Component control)
    {
        const int mostTurns = 40;
        const float glideSeconds = 0.25f;
        if (control.Object.GetInParents<UiScrollView>() is not { } list)
            return;

        for (var turn = 0; turn < mostTurns && !CanPress(control); turn++)
        {
            var middle = list.Transform.ScreenPoint();
            var offset = control.Transform.ScreenPoint() - middle;
            Input.Wheel(middle, 2 * MathF.Sign(list.Vertical ? offset.Y : -offset.X));
            RunSeconds(glideSeconds);
        }
    }

    /// <summary>Clicks on a point of the screen, whatever is there. Takes two frames.</summary>
    public void ClickAt(Vector2 point)
    {
        Input.Down(Pointers.Mouse, point);
        Input.Up(Pointers.Mouse, point);
        RunFrames(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Input.Down(Pointers.Mouse, from);
        RunFrames(1);
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Move(Pointers.Mouse, Vector2.Lerp(from, to, frame / (float)frames));
            RunFrames(1);
        }
        Input.Up(Pointers.Mouse, to);
        RunFrames(1);
    }

    public void Drag(Component from, Component to) => Drag(from.Transform.ScreenPoint(), to.Transform.ScreenPoint());

    IEnumerable<Transform> Controls(string path) => World.Roots
        .SelectMany(root => root.GetAllInChildren<UiRect>())
        .Select(rect => rect.Transform)
        .Where(control => control.Object.ActiveInScene && control.Path.EndsWith('/' + path, StringComparison.Ordinal));

    static SceneObject? ControlAround(Transform part) => (part.Object.GetInParents<IPressable>() as Component)?.Object ?? part.Object;
}
