namespace Vorlaxe.Engine;

/// <summary>Fades, greys or shuts off from input everything on and under its object.</summary>
public sealed class UiGroup : UiComponent
{
    public float Alpha { get; set; } = 1;
    public bool TakesInput { get; set; } = true;
    public bool Greyed { get; set; }

    public Tween Fade(float to, float seconds) => Tween.Value(this, () => Alpha, alpha => Alpha = alpha, to, seconds);

    /// <summary>A panel that has been moved off the screen is skipped whole, without a look at its children.</summary>
    internal bool IsParked(in Matrix3x2 toScreen, UiBox view) => Rect.FillsParent && !view.Overlaps(Rect.Area.Transformed(toScreen));
}
