namespace Vorlaxe.Content;

/// <summary>What a surface is painted with: a colour, and how much it glows and shines. <c>0xRRGGBB</c> converts to a matte ink.</summary>
public readonly record struct Ink(Vector3 Rgb, float Glow = 0, float Shine = 0, float Alpha = 1)
{
    public static readonly Ink Primer = 0x9A9A9A;

    public static Ink Glowing(Ink ink, double glow = 1) => ink with { Glow = (float)glow };

    public static Ink Shiny(Ink ink, double shine = 0.6) => ink with { Shine = (float)shine };

    /// <summary>The same ink, darker below 1 and lighter above.</summary>
    public Ink Times(double brightness) => this with { Rgb = Vector3.Min(Rgb * (float)brightness, Vector3.One) };

    public Ink Mix(Ink other, double share)
    {
        var t = (float)Math.Clamp(share, 0, 1);
        return new Ink(
            Vector3.Lerp(Rgb, other.Rgb, t), float.Lerp(Glow, other.Glow, t),
            float.Lerp(Shine, other.Shine, t), float.Lerp(Alpha, other.Alpha, t));
    }

    public Color Color => new(Rgb.X, Rgb.Y, Rgb.Z, Alpha);

    public static implicit operator Ink(int rgb) => Color.Hex((uint)rgb);
    public static implicit operator Ink(Color color) => new(color.Rgb, Alpha: color.A);
}
