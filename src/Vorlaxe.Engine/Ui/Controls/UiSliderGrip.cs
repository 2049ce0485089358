namespace Vorlaxe.Engine;

/// <summary>Sets the slider on its object to wherever it is pressed or dragged.</summary>
public sealed class UiSliderGrip : UiComponent, IPressable, IDraggable
{
    float IDraggable.Threshold => 0;

    void IPressable.OnPress(PointerEvent pointer) => Follow(pointer);

    void IDraggable.OnDrag(PointerEvent pointer) => Follow(pointer);

    void Follow(PointerEvent pointer)
    {
        var slider = Object.Require<UiSlider>();
        var x = Rect.ScreenToLocal(pointer.Position).X;
        slider.Value = (x - Rect.Area.Min.X) / Rect.Width;
    }
}
