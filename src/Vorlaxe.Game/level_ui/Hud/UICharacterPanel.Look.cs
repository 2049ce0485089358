namespace Vorlaxe.Game;

// The look drag: a finger that is not on a control turns the player.
public sealed partial class UICharacterPanel
{
    /// <summary>The most of a finger's travel that counts in one frame, in canvas units.</summary>
    public const float LongestLookStep = 60;

    /// <summary>The canvas units of drag that turn the player by <see cref="limit"/> degrees, sideways and upwards.</summary>
    public static readonly Vector2 DragPerLimit = new(120, 160);

    const float PitchRange = 40;
    const float YawRange = 60;

    Vector2 StartPos;

    // 0 until the first move of a drag, which only sets the anchor.
    int downTime;

    /// <summary>The look sensitivity, 10 to 30.</summary>
    public float limit { get; private set; } = 10;

    void SetLimit() => limit = (Profile.limit - 0.5f) * 20 + 20;

    void FollowLookDrag()
    {
        switch (Pointers.Touches)
        {
            case [var only]:
                FollowOneFinger(only);
                break;
            case [var first, var second]:
                FollowTwoFingers(first, second);
                break;
        }
    }

    void FollowOneFinger(Touch touch)
    {
        if (touch.Phase == FingerState.Landed)
            StartPos = OnCanvas(touch);
        else if (touch.Phase == FingerState.Moved && !Pointers.IsOverInterface(touch.Finger))
            DragTo(OnCanvas(touch));
        else if (touch.Phase == FingerState.Lifted)
            downTime = 0;
    }

    /// <summary>One thumb may hold a button while the other looks about; two free fingers do nothing.</summary>
    void FollowTwoFingers(Touch first, Touch second)
    {
        var firstIsBusy = Pointers.IsOverInterface(first.Finger);
        var secondIsBusy = Pointers.IsOverInterface(second.Finger);
        if (second.Phase == FingerState.Landed && firstIsBusy && !secondIsBusy)
            StartPos = OnCanvas(second);

        if (first.Phase == FingerState.Moved || second.Phase == FingerState.Moved)
        {
            if (firstIsBusy == secondIsBusy)
                downTime = 0;
            else
                DragTo(OnCanvas(firstIsBusy ? second : first));
        }

        if (first.Phase == FingerState.Lifted || second.Phase == FingerState.Lifted)
            downTime = 0;
    }

    Vector2 OnCanvas(Touch touch) => Canvas.Of(this)!.Rect.ScreenToLocal(touch.Position);

    void DragTo(Vector2 LastPos)
    {
        if (downTime > 0)
            SetRotation(StartPos, LastPos);
        StartPos = LastPos;
        downTime = 1;
    }

    void SetRotation(Vector2 start, Vector2 last)
    {
        var reduceX = Math.Clamp(last.X - start.X, -LongestLookStep, LongestLookStep);
        var reduceY = Math.Clamp(last.Y - start.Y, -LongestLookStep, LongestLookStep);
        var turn = new Vector2(reduceX, reduceY) / DragPerLimit * limit;
        var angles = character.Transform.LocalAngles;
        var Xrotate = Bounded(-turn.Y, angles.X, PitchRange);
        var Yrotate = Bounded(turn.X, angles.Y, YawRange);
        character.Transform.LocalAngles += new Vector3(Xrotate, Yrotate, 0);
    }

    /// <summary>The step that crosses a bound is taken whole; beyond it, only steps back are.</summary>
    static float Bounded(float step, float angle, float range)
    {
        if (angle >= range && angle < 180)
            return MathF.Min(step, 0);
        if (angle > 180 && angle < 360 - range)
            return MathF.Max(step, 0);
        return step;
    }
}
