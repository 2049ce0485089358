namespace Vorlaxe.Engine;

/// <summary>A bar that shows a value. A <see cref="UiSliderGrip"/> on the same object lets the player set it.</summary>
public sealed class UiSlider : UiComponent
{
    float current;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>The image that is filled as far as the value goes.</summary>
    public UiImage FillImage { get; set; } = null!;

    /// <summary>Rides on the end of the fill.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var previous = current;
            current = float.IsNaN(value) ? Min : Math.Clamp(value, Min, Max);
            Show();
            if (current != previous)
                Changed?.Invoke(current);
        }
    }

    public Tween SlideTo(float to, float seconds) => Tween.Value(this, () => Value, value => Value = value, to, seconds);

    void Show()
    {
        var fraction = Max > Min ? (current - Min) / (Max - Min) : 0;
        FillImage?.FillAmount = fraction;
        var end = new Vector2(fraction, 0.5f);
        Handle?.SetAnchors(end, end, Handle.Pivot);
    }
}
