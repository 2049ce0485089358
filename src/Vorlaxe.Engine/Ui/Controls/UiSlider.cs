namespace Vorlaxe.Engine;

/// <summary>A bar that shows a value from 0 to 1. A <see cref="UiSliderGrip"/> on the same object lets the player set it.</summary>
public sealed class UiSlider : UiComponent
{
    float current;

    public event Action<float>? Changed;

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
            current = float.IsNaN(value) ? 0 : Maths.Saturate(value);
            Show();
            if (current != previous)
                Changed?.Invoke(current);
        }
    }

    public Tween SlideTo(float to, float seconds) => Tween.Value(this, () => Value, value => Value = value, to, seconds);

    void Show()
    {
        FillImage?.FillShare = current;
        var end = new Vector2(current, 0.5f);
        Handle?.SetAnchors(end, end, Handle.Pivot);
    }
}
