namespace Vorlaxe.Desktop;

/// <summary>Turns the motion of a captured mouse into the drag of a free finger.</summary>
sealed class MouseLook(PointerQueue queue)
{
    // The HUD cuts a longer step short, so the rest of a flick is carried into the next frames.
    const float LongestStep = UICharacterPanel.LongestLookStep - 1;
    const float LongestFlick = 6 * LongestStep;

    // The HUD spends the first move of a drag on finding its anchor; this one is too small to be missed.
    const float AnchoringMove = 0.02f;

    // In canvas units. The HUD pitches at three quarters of the rate at which it yaws, which a mouse should not.
    static readonly Vector2 DragPerCount = new(0.36f, 0.48f);

    Vector2 finger;
    Vector2 owed;
    int movesMade;

    /// <summary>Mouse counts, with y up.</summary>
    public void Add(Vector2 counts) =>
        owed = Vector2.Clamp(owed + counts * DragPerCount * ZoomFactor(), new Vector2(-LongestFlick), new Vector2(LongestFlick));

    /// <summary>Queues the finger's part in the coming frame.</summary>
    public void Feed(bool isLooking)
    {
        if (!isLooking)
        {
            Lift();
            return;
        }

        // Two moves that fell into one frame would count as one, and the HUD would drop or shorten it.
        if (movesMade > 0 && !HasArrived())
            return;

        switch (movesMade++)
        {
            case 0:
                queue.Down(Pointers.FreeFinger, finger = Vector2.Zero);
                break;
            case 1:
                queue.Move(Pointers.FreeFinger, finger += new Vector2(AnchoringMove, 0));
                break;
            default:
                var step = owed * MathF.Min(1, LongestStep / MathF.Max(1, MathF.Max(MathF.Abs(owed.X), MathF.Abs(owed.Y))));
                owed -= step;
                queue.Move(Pointers.FreeFinger, finger += step * Canvas.ScaleToFit(Canvas.DesignSize));
                break;
        }
    }

    public void Lift()
    {
        if (movesMade > 0)
            queue.Up(Pointers.FreeFinger, finger);
        movesMade = 0;
        owed = Vector2.Zero;
    }

    bool HasArrived()
    {
        for (var i = 0; i < Pointers.Touches.Count; i++)
        {
            if (Pointers.Touches[i] is { Finger: Pointers.FreeFinger, Phase: not FingerState.Lifted } touch)
                return touch.Position == finger;
        }
        return false;
    }

    /// <summary>Through a scope the same motion covers the same share of the screen.</summary>
    static float ZoomFactor() =>
        Camera.Main is { } camera ? MathF.Min(1, HalfHeight(camera.FieldOfView) / HalfHeight(CharacterControllerr.HipView)) : 1;

    static float HalfHeight(float fieldOfView) => MathF.Tan(fieldOfView / 2 * Maths.Radians);
}
