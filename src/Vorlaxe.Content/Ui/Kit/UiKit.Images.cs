namespace Vorlaxe.Content;

public static partial class UiKit
{
    public static Sprite GoldCoin => Pictures.Get("Currency/Gold");

    public static Sprite Banknotes => Pictures.Get("Currency/Money");

    /// <summary>A picture fitted into a box without distortion.</summary>
    public static UiImage Picture(Sprite? sprite, float width, float height) =>
        Piece("Image", new UiImage { Sprite = sprite, KeepAspect = true }, width, height);

    /// <summary>A picture at the size it was designed for.</summary>
    public static UiImage Picture(Sprite sprite) => Picture(sprite, sprite.Size.X, sprite.Size.Y);

    public static UiImage Icon(Sprite? sprite, float size = 48) => Picture(sprite, size, size).Named("Icon");

    /// <summary>One of the white <see cref="Icons"/> in the colour of text.</summary>
    public static UiImage Sign(Sprite sign, float size = 48) => Icon(sign, size).Tinted(Palette.Text);

    /// <summary>A picture stretched to a box.</summary>
    public static UiImage Stretched(Sprite sprite, float width, float height, params IEnumerable<Component> children) =>
        Piece(sprite.Name, new UiImage { Sprite = sprite }, width, height).Holding(children);

    /// <summary>A picture that fills its parent without distortion, and is cut off at its edges.</summary>
    public static UiRect Covering(UiImage picture) => Layer("Cover", picture.With(_ => picture.Object.Add<UiCover>())).Clipping();

    public static UiImage Flat(Color color, float width = 100, float height = 100) =>
        Piece("Flat", new UiImage { Color = color }, width, height);

    public static UiImage Divider(float width) => Stretched(Skin.Divider, width, 2).Tinted(Palette.Edge.WithAlpha(0.4f));

    /// <summary>The glowing outline of whatever is selected. It fills its parent.</summary>
    public static UiImage Selection() => Stretched(Skin.Frame, 0, 0).Named("Selection").Tinted(Palette.Amber).Fill(-2);

    public static UiImage Glow(Color color, float size) => Light(Skin.Glow, color, size);

    /// <summary>Slowly turning rays, to go behind a reward.</summary>
    public static UiImage Rays(Color color, float size) => Light(Skin.Rays, color, size).Spinning();

    public static UiImage Sparkle(float size = 48) => Light(Skin.Sparkle, Palette.Gold.Lighter(0.6f), size).Pulsing(0.3f);

    public static UiImage Star(bool earned = true, float size = 48) => Icon(earned ? Skin.Star : Skin.EmptyStar, size).Named("Star");

    public static UiStack Stars(int earned, int of, float size = 40) =>
        Row(0, Enumerable.Range(0, of).Select(i => Star(i < earned, size))).Named("Stars");

    /// <summary>The mark on a button's top right corner that something is waiting.</summary>
    public static UiImage RedPoint() => Icon(Skin.RedPoint, 36).Named("RedPoint").At(Spot.TopRight, -6, -6).Pulsing(0.08f);

    /// <summary>A red point with a count on it.</summary>
    public static UiImage RedPoint(UiText count)
    {
        count.FontSize = 24;
        return RedPoint().Sized(52).Holding(count.Fill());
    }

    static UiImage Light(Sprite sprite, Color color, float size) =>
        Stretched(sprite, size, size).Tinted(color).With(light => light.Additive = true);
}
