namespace Vorlaxe.Content;

/// <summary>Changes the look or behaviour of a piece of the interface and hands the piece back.</summary>
public static class Dressing
{
    public static T Named<T>(this T piece, string name) where T : Component => piece.With(_ => piece.Object.Name = name);

    /// <summary>Starts inactive.</summary>
    public static T Hidden<T>(this T piece) where T : Component => piece.With(_ => piece.Object.Active = false);

    /// <summary>Stops presses from reaching what lies beneath.</summary>
    public static T Blocking<T>(this T piece) where T : Component => piece.With(_ => piece.RectOf().BlocksPointer = true);

    /// <summary>Cuts off whatever its children put outside it.</summary>
    public static T Clipping<T>(this T piece) where T : Component => piece.With(_ => piece.Object.GetOrAdd<UiClip>());

    public static T Spinning<T>(this T piece) where T : Component => piece.With(_ => piece.Object.GetOrAdd<UiMotion>().Spin = 20);

    public static T Pulsing<T>(this T piece, float amount = 0.06f) where T : Component =>
        piece.With(_ => piece.Object.GetOrAdd<UiMotion>().Pulse = amount);

    /// <summary>Sweeps a band of light across its picture every few seconds.</summary>
    public static T Shining<T>(this T piece, float period = 3) where T : Component =>
        piece.With(_ => piece.Require<UiImage>().Material = UiMaterial.Shine(period));

    public static T Tinted<T>(this T piece, Color color) where T : UiGraphic => piece.With(_ => piece.Color = color);

    public static T Faded<T>(this T piece, float alpha) where T : UiGraphic => piece.With(_ => piece.Alpha = alpha);

    /// <summary>Hands its scene object to a field, in the middle of a tree.</summary>
    public static T Into<T>(this T piece, out SceneObject field) where T : Component
    {
        field = piece.Object;
        return piece;
    }

    /// <summary>Hands its transform to a field, in the middle of a tree.</summary>
    public static T Into<T>(this T piece, out Transform field) where T : Component
    {
        field = piece.Transform;
        return piece;
    }

    public static T With<T>(this T piece, Action<T> change) where T : Component
    {
        change(piece);
        return piece;
    }

    public static UiButton AsButton(this Component piece) => piece.Object.GetOrAdd<UiButton>();

    /// <summary>Lets keys press it. The caption of the key is up to the caller.</summary>
    public static T PressedBy<T>(this T control, params Key[] keys) where T : Component =>
        control.With(_ => control.Object.Add(new Shortcut(keys)));

    public static UiButton OnEscape(this UiButton button) => button.PressedBy(Key.Escape);

    /// <summary>Puts a behaviour on it, and hands that back instead.</summary>
    public static T Running<T>(this Component piece, T behaviour) where T : Component => piece.Object.Add(behaviour);

    public static UiGroup AsGroup(this Component piece, float alpha = 1) =>
        piece.Object.GetOrAdd<UiGroup>().With(group => group.Alpha = alpha);

    public static UiImage Filled(this UiImage image, UiFill fill, float amount = 1) =>
        image.With(_ => (image.Fill, image.FillShare) = (fill, amount));

    public static UiText Aligned(this UiText text, TextAlign align) => text.With(_ => text.Align = align);

    /// <summary>A dark edge, for text over a picture or the battlefield.</summary>
    public static UiText Outlined(this UiText text, float width = 3) =>
        text.With(_ => (text.Outline, text.OutlineColor) = (width, Palette.Night));

    /// <summary>Lets it break into lines within a height.</summary>
    public static UiText Wrapped(this UiText text, float height) => text.Tall(height).With(_ => text.Wrap = true);

    public static UiText MixedCase(this UiText text) => text.With(_ => text.Capitals = false);

    /// <summary>Where the items stand when the row or column is larger than they are.</summary>
    public static UiStack Aligned(this UiStack stack, Spot spot) => stack.With(_ => stack.Align = spot.Fraction()).Holding();

    public static T Padded<T>(this T layout, float sides, float ends) where T : UiLayout =>
        layout.With(_ => layout.Padding = new Vector2(sides, ends)).Holding();

    /// <summary>Puts a stretched sprite behind a row, column or grid.</summary>
    public static T On<T>(this T layout, Sprite ground) where T : UiLayout =>
        layout.With(_ => layout.Object.GetOrAdd<UiImage>().Sprite = ground);
}
