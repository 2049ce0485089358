/*
 * Holds a drawn component's colour, with Alpha as a view of its A channel.
 */
namespace Vorlaxe.Engine;

/// <summary>Something drawn in a rectangle of the interface.</summary>
public abstract class UiGraphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public Tween Fade(float to, float seconds) => Tween.Value(this, () => Alpha, alpha => Alpha = alpha, to, seconds);

    /// <summary>
    /// Writes the whole colour, alpha included, so it competes with a running Fade.
    /// </summary>
    public Tween Tint(Color to, float seconds) => Tween.Value(this, () => Color, color => Color = color, to, seconds);
}
