namespace Vorlaxe.Engine;

/// <summary>Moves its content by drag and wheel, lets it coast, and springs it back from past either end.</summary>
public sealed class UiScrollView : UiComponent, IDraggable, IWheelable
{
    const float WheelStep = 150;
    const float CoastDrag = 4;
    const float SpringRate = 16;
    const float OverscrollGive = 0.35f;
    const float RestSpeed = 8;

    bool dragging;
    float grabbedAt;
    float previous;
    float velocity;
    float wheelTravel;

    /// <summary>Anchored to the top or left edge of the view, so that an offset of zero shows its start.</summary>
    public UiRect Content { get; set; } = null!;

    public bool Vertical { get; set; } = true;

    /// <summary>Content that does not fill the view rests in its middle instead of at its start.</summary>
    public bool CentresShortContent { get; set; }

    /// <summary>How far the content is scrolled from its start, in canvas units.</summary>
    public float Travel
    {
        get => Along(Content.Offset);
        set => Content.Offset = Vertical ? Content.Offset with { Y = value } : Content.Offset with { X = -value };
    }

    public float MaxTravel => MathF.Max(0, Overhang);

    /// <summary>0 at the start, 1 at the end.</summary>
    public float Progress
    {
        get => MaxTravel > 0 ? Math.Clamp(Travel / MaxTravel, 0, 1) : 0;
        set => JumpTo(value * MaxTravel);
    }

    /// <summary>The share of the content that the view shows at once.</summary>
    public float VisibleShare => 1 / (1 + MaxTravel / (Vertical ? Rect.Height : Rect.Width));

    float Overhang => Vertical ? Content.Height - Rect.Height : Content.Width - Rect.Width;

    /// <summary>Brings something in the content as near to the middle of the view as it can go.</summary>
    public void ScrollTo(Transform item)
    {
        Content.Get<UiLayout>()?.ArrangeIfChanged();
        var middle = item.Object.Get<UiRect>()?.WorldPoint(0.5f, 0.5f) ?? item.Position;
        JumpTo(Travel + Along(Rect.Area.Centre - Transform.ToLocal(middle).AsVector2()));
    }

    void IDraggable.OnBeginDrag(PointerEvent pointer)
    {
        dragging = true;
        velocity = 0;
        wheelTravel = 0;
        previous = Travel;
        grabbedAt = Travel - Along(Rect.ScreenToLocal(pointer.PressPosition));
    }

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        var wanted = grabbedAt + Along(Rect.ScreenToLocal(pointer.Position));
        if (float.IsFinite(wanted))
            Travel = float.Lerp(Within(wanted), wanted, OverscrollGive);
    }

    void IDraggable.OnEndDrag(PointerEvent pointer) => dragging = false;

    void IWheelable.OnWheel(PointerEvent pointer, float notches)
    {
        velocity = 0;
        wheelTravel = Within(Travel + wheelTravel - notches * WheelStep) - Travel;
    }

    protected override void OnDisable() => (dragging, velocity, wheelTravel) = (false, 0, 0);

    protected override void OnLateFrame()
    {
        if (dragging)
        {
            velocity = float.Lerp(velocity, (Travel - previous) / Time.RealDelta, 0.4f);
            previous = Travel;
            return;
        }

        // Code may have refilled the list this frame; its length must be right before the ends are judged.
        Content.Get<UiLayout>()?.ArrangeIfChanged();
        Coast(Time.RealDelta);
    }

    void Coast(float seconds)
    {
        var spring = 1 - MathF.Exp(-SpringRate * seconds);
        var wheelMove = MathF.Abs(wheelTravel) < 1 ? wheelTravel : wheelTravel * spring;
        wheelTravel -= wheelMove;

        var travel = Travel + velocity * seconds + wheelMove;
        var overshoot = travel - Within(travel);
        velocity *= MathF.Exp(-(overshoot == 0 ? CoastDrag : 2 * SpringRate) * seconds);
        if (MathF.Abs(velocity) < RestSpeed)
            velocity = 0;
        travel -= MathF.Abs(overshoot) < 1 ? overshoot : overshoot * spring;
        if (travel != Travel)
            Travel = travel;
    }

    void JumpTo(float travel) => (Travel, velocity, wheelTravel) = (Within(travel), 0, 0);

    float Within(float travel) => CentresShortContent && Overhang < 0 ? Overhang / 2 : Math.Clamp(travel, 0, MaxTravel);

    float Along(Vector2 vector) => Vertical ? vector.Y : -vector.X;
}
