using SkiaSharp;

namespace Vorlaxe.Engine;

/// <summary>The pixels of one glyph in white. Left and Top place them from the pen, y up.</summary>
public readonly record struct GlyphImage(byte[] Pixels, int Width, int Height, int Left, int Top)
{
    /// <summary>Paints a glyph, thickened by an outline and shifted right by part of a pixel.</summary>
    public static GlyphImage Of(Glyph glyph, float pixelSize, float outline, float shift)
    {
        using var font = Fonts.Open(glyph.Typeface, pixelSize);
        using var path = font.GetGlyphPath(glyph.Index);
        if (path is null || path.IsEmpty)
            return new GlyphImage([], 0, 0, 0, 0);

        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var pixels = Sprite.Paint(bounds.Width, bounds.Height, new Vector2(bounds.Width, bounds.Height), canvas =>
        {
            canvas.Translate(shift - bounds.Left, -bounds.Top);
            canvas.DrawPath(path, paint);
        });
        return new GlyphImage(pixels, bounds.Width, bounds.Height, bounds.Left, -bounds.Top);
    }
}
