using SkiaSharp;
using static Vorlaxe.Content.Brushwork;

namespace Vorlaxe.Content;

public static partial class Skin
{
    /// <summary>A soft white spot, to be tinted.</summary>
    public static readonly Sprite Glow = new("Glow", new Vector2(256), canvas =>
        canvas.FillRound(Disc(128, 128, 128), new SKPoint(128, 128), 128, White(1, 0.72f, 0.4f, 0.17f, 0.05f, 0)))
    { MaxDetail = 1 };

    /// <summary>White rays from the middle, to be tinted and turned behind a reward.</summary>
    public static readonly Sprite Rays = new("Rays", new Vector2(512), canvas =>
    {
        const int count = 16;
        var middle = new SKPoint(256, 256);
        using var blur = SKImageFilter.CreateBlur(2.5f, 2.5f);
        using var softly = new SKPaint { ImageFilter = blur };
        canvas.SaveLayer(softly);
        for (var i = 0; i < count; i++)
        {
            var (spread, length) = i % 2 == 0 ? (34, 256) : (16, 210);
            canvas.FillRound(Polygon(middle, new(256 - spread, 0), new(256 + spread, 0)), middle, length, White(0.9f, 0.6f, 0.22f, 0));
            canvas.RotateDegrees(360f / count, 256, 256);
        }
        canvas.Restore();
        canvas.FillRound(Disc(256, 256, 220), middle, 220, White(0.9f, 0.35f, 0.08f, 0));
    })
    { MaxDetail = 0.75f };

    public static readonly Sprite Sparkle = Sprite.Drawn("Sparkle", 64, 64, canvas =>
    {
        canvas.FillRound(Disc(32, 32, 24), new SKPoint(32, 32), 24, White(0.7f, 0.2f, 0));
        canvas.Fill(Polygon(StarPoints(32, 32, 4, 31, 5)), Color.White);
    });

    /// <summary>A white disc: a cool-down sweep, a page dot.</summary>
    public static readonly Sprite Circle = Sprite.Drawn("Circle", 128, 128, canvas => canvas.Fill(Disc(64, 64, 63), Color.White));

    /// <summary>White at the bottom, fading to nothing at the top.</summary>
    public static readonly Sprite Fade =
        new("Fade", new Vector2(8, 128), canvas => canvas.Fill(SKRect.Create(8, 128), White(0, 0.35f, 1))) { MaxDetail = 1 };

    /// <summary>White at the edges of the screen and clear in the middle.</summary>
    public static readonly Sprite Vignette = new("Vignette", new Vector2(256), canvas =>
        canvas.FillRound(Disc(128, 128, 200), new SKPoint(128, 128), 180, White(0, 0, 0.04f, 0.3f, 0.75f, 1)))
    { MaxDetail = 1 };

    static Color[] White(params float[] alphas) => Array.ConvertAll(alphas, Color.White.WithAlpha);
}
