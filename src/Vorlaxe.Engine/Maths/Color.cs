/*
 * Holds four plain floats and does its arithmetic through Vector4, channel by channel. Nothing is
 * clamped, so shading or mixing can leave the range of 0 to 1.
 */
namespace Vorlaxe.Engine;

/// <summary>A colour as it is displayed, with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Divides by 255, so 255 gives exactly 1; values outside 0 to 255 are not caught.
    /// </summary>
    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>
    /// Alpha is mixed like the other channels and does not weight them, so fading to Clear also
    /// darkens the colour.
    /// </summary>
    public static Color Mix(Color from, Color to, float amount) => From(Vector4.Lerp(from.Rgba, to.Rgba, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above; the alpha stays.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>
    /// Alphas multiply too: two colours at 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);
}
