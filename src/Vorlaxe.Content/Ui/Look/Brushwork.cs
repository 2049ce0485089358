using SkiaSharp;

namespace Vorlaxe.Content;

/// <summary>The few strokes from which the interface's sprites are painted. Coordinates run from the top left.</summary>
public static class Brushwork
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKPath Polygon(params SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, close: true);
        return builder.Detach();
    }

    public static SKPath Disc(float x, float y, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(x, y, radius);
        return builder.Detach();
    }

    /// <summary>The outline of every plate: cut deep at top left and bottom right, and nicked at the other two corners.</summary>
    public static SKPath CutBox(SKRect box, float cut, float inset = 0)
    {
        // A 45 degree edge moved inwards gets shorter by this much of the distance.
        const float cutLoss = 0.586f;
        box.Inflate(-inset, -inset);
        var nick = MathF.Max(0, cut / 4 - inset * cutLoss);
        cut = MathF.Max(0, cut - inset * cutLoss);
        return Polygon(
            new(box.Left + cut, box.Top), new(box.Right - nick, box.Top), new(box.Right, box.Top + nick), new(box.Right, box.Bottom - cut),
            new(box.Right - cut, box.Bottom), new(box.Left + nick, box.Bottom), new(box.Left, box.Bottom - nick),
            new(box.Left, box.Top + cut));
    }

    /// <summary>A star with its first point straight up.</summary>
    public static SKPoint[] StarPoints(float x, float y, int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outer : inner;
            return new SKPoint(x + sin * radius, y - cos * radius);
        }),
    ];

    /// <summary>Fills a shape with one colour, or with several that run from its top to its bottom.</summary>
    public static void Fill(this SKCanvas canvas, SKPath shape, params Color[] colors)
    {
        using var paint = Downward(shape.Bounds, colors);
        canvas.DrawPath(shape, paint);
    }

    public static void Fill(this SKCanvas canvas, SKRect box, params Color[] colors)
    {
        using var paint = Downward(box, colors);
        canvas.DrawRect(box, paint);
    }

    /// <summary>Fills a box with colours that run from its left to its right.</summary>
    public static void FillAcross(this SKCanvas canvas, SKRect box, params Color[] colors)
    {
        using var paint = Gradient(new SKPoint(box.Left, 0), new SKPoint(box.Right, 0), colors);
        canvas.DrawRect(box, paint);
    }

    /// <summary>Fills a shape with colours that run outwards from a point.</summary>
    public static void FillRound(this SKCanvas canvas, SKPath shape, SKPoint centre, float radius, params Color[] colors)
    {
        using var shader = SKShader.CreateRadialGradient(centre, radius, Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
        canvas.DrawPath(shape, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath shape, float width, params Color[] colors)
    {
        using var paint = Downward(shape.Bounds, colors);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        canvas.DrawPath(shape, paint);
    }

    /// <summary>A blurred copy of a shape, as a shadow or a glow. With a width, only of its outline.</summary>
    public static void Blur(this SKCanvas canvas, SKPath shape, Color color, float blur, float drop = 0, float width = 0)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint =
            new SKPaint { Color = color.ToSkia(), MaskFilter = filter, IsAntialias = true, IsStroke = width > 0, StrokeWidth = width };
        canvas.Save();
        canvas.Translate(0, drop);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    /// <summary>Keeps whatever <paramref name="draw"/> paints inside a shape.</summary>
    public static void Within(this SKCanvas canvas, SKPath shape, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        draw();
        canvas.Restore();
    }

    static SKPaint Downward(SKRect box, Color[] colors) => Gradient(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), colors);

    static SKPaint Gradient(SKPoint from, SKPoint to, Color[] colors)
    {
        if (colors is [var only])
            return new SKPaint { Color = only.ToSkia(), IsAntialias = true };
        using var shader = SKShader.CreateLinearGradient(from, to, Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp);
        return new SKPaint { Shader = shader, IsAntialias = true };
    }
}
