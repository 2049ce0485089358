namespace Vorlaxe.Engine;

/// <summary>A button. It lights up under the mouse and sinks when pressed, without touching its transform or its colours.</summary>
public sealed class UiButton : UiComponent, IPressable
{
    const float HoverBrightness = 1.14f;
    const float PressedBrightness = 0.84f;
    const float PressedScale = 0.95f;
    const float SpringBackSeconds = 0.12f;

    [NotCopied] bool hovered;
    [NotCopied] int presses;
    [NotCopied] float releasedAt = float.NegativeInfinity;

    public event Action? Pressed;
    public event Action? Released;
    public event Action? Clicked;

    /// <summary>When false the button is greyed, and no component on its object hears of a press.</summary>
    public bool IsUsable { get; set; } = true;

    /// <summary>False for a press area that should not react to the eye, such as the backdrop of a dialog.</summary>
    public bool ShowsFeedback { get; set; } = true;

    /// <summary>The picture on the button's own object.</summary>
    public UiImage Image => Object.Require<UiImage>();

    /// <summary>The first text on or under the button.</summary>
    public UiText Label => Object.GetInChildren<UiText>(includeInactive: true)
        ?? throw new InvalidOperationException($"The button '{Object.Name}' has no text.");

    internal float Brightness => ShowsFeedback ? float.Lerp(hovered && IsUsable ? HoverBrightness : 1, PressedBrightness, Depth) : 1;

    internal float DrawnScale => ShowsFeedback ? float.Lerp(1, PressedScale, Depth) : 1;

    float Depth => presses > 0 ? 1 : MathF.Max(0, 1 - (Time.RealNow - releasedAt) / SpringBackSeconds);

    void IPressable.OnPress(PointerEvent pointer)
    {
        presses++;
        Pressed?.Invoke();
    }

    void IPressable.OnRelease(PointerEvent pointer)
    {
        presses = Math.Max(0, presses - 1);

        // No time passes in a pause, so there the button comes up at once.
        releasedAt = World.Current.IsPaused ? float.NegativeInfinity : Time.RealNow;
        Released?.Invoke();
    }

    void IPressable.OnTap(PointerEvent pointer) => Clicked?.Invoke();

    void IPressable.OnHover(PointerEvent pointer, bool inside) => hovered = inside;
}
