/*
 * Each late frame sets the thumb's anchors from the view's progress, while a press or drag does
 * the reverse and sets the progress from the pointer.
 */
namespace Vorlaxe.Engine;

/// <summary>Shows where a scroll view stands, and moves it when pressed or dragged. Thumb and track hide while everything fits.</summary>
public sealed class UiScrollBar : UiComponent, IPressable, IDraggable
{
    const float SmallestThumb = 0.12f;

    public UiScrollView View { get; set; } = null!;
    public UiRect Thumb { get; set; } = null!;

    float IDraggable.Threshold => 0;

    float ThumbShare => MathF.Max(View.VisibleShare, SmallestThumb);

    void IPressable.OnPress(PointerEvent pointer) => Follow(pointer);

    void IDraggable.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnLateFrame()
    {
        Thumb.Object.Active = View.MaxTravel > 0;
        Get<UiImage>()?.Enabled = Thumb.Object.Active;
        var start = View.Progress * (1 - ThumbShare);
        var end = start + ThumbShare;
        // Anchors count from the bottom, progress from the top: a share of 0.25 at progress 0
        // spans 0.75 to 1.
        if (View.Vertical)
            Thumb.SetAnchors(new Vector2(0, 1 - end), new Vector2(1, 1 - start), Thumb.Pivot);
        else
            Thumb.SetAnchors(new Vector2(start, 0), new Vector2(end, 1), Thumb.Pivot);
    }

    void Follow(PointerEvent pointer)
    {
        var fraction = (Rect.ScreenToLocal(pointer.Position) - Rect.Area.Min) / Rect.Size;
        // Centres the thumb on the pointer: a share of 0.25 pressed at 0.5 gives 0.375 / 0.75 =
        // 0.5. A share of 1 would divide by zero.
        if (ThumbShare < 1)
            View.Progress = ((View.Vertical ? 1 - fraction.Y : fraction.X) - ThumbShare / 2) / (1 - ThumbShare);
    }
}
