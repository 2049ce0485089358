/*
 * Turns an image into triangles for the batch. Paint works out the visible part, gets a raster
 * from the sprite cache and sets the brush, then draws wedges for a partial circular fill, nine
 * cells for a sliced sprite, or else a single quad. Cells and quad both go through Part, which
 * crops them to the visible box. The brush must be set before the triangles are added, since a
 * later change of brush flushes what has been gathered.
 */
namespace Vorlaxe.Desktop;

/// <summary>Draws images: whole, in nine slices, or partly filled.</summary>
sealed class UiImagePainter(UiSpriteCache sprites)
{
    const float ShineSeconds = 0.8f;

    /// <summary>The size in canvas units at which an image shows its sprite, before any slices are stretched.</summary>
    public static Vector2 PaintedSize(Sprite sprite, UiImage image)
    {
        var size = image.PictureArea.Grown(sprite.Bleed).Size;
        // A sliced sprite keeps its own size however large the box is, and shrinks only when its
        // borders don't fit: borders of 20 and 20 in a width of 30 give 0.75. Paint and
        // UiRenderer.PaintAhead both rely on this size, so that the raster painted ahead suits the
        // one asked for later.
        return sprite.IsSliced ? sprite.Size * BorderSqueeze(sprite.Border, size) : size;
    }

    public void Paint(UiImage image, in UiSurface surface, Canvas canvas)
    {
        var sprite = image.Sprite;
        var box = image.PictureArea;
        if (box.IsEmpty || (image.Fill != UiFill.None && image.FillShare <= 0))
            return;

        // Must precede the next line, because ShownPart measures the fill on the box without its
        // bleed.
        var shown = ShownPart(image, box);
        box = box.Grown(sprite?.Bleed ?? 0);
        var tint = surface.Tint(image.Color, image.Additive);
        var squeeze = sprite is { IsSliced: true } ? BorderSqueeze(sprite.Border, box.Size) : 1;
        // Without a sprite the region is default, so its texture is 0 and the batch picks the flat
        // program.
        var region = sprite is null ? default : sprites.Get(sprite, PaintedSize(sprite, image) * surface.PixelsPerUnit);
        surface.Use(region.Texture, image.Material?.Effect ?? UiEffect.None, EffectShape(image, surface, canvas));

        if (image is { Fill: UiFill.Clockwise or UiFill.Anticlockwise, FillShare: < 1 })
            Sweep(surface, box, region.Uv, image, tint);
        else if (sprite is { IsSliced: true })
            Slices(surface, box, shown, region, sprite, squeeze, tint);
        else
            Part(surface, box, region.Uv, shown, tint);
    }

    /// <summary>
    /// A box from 100 to 300 filled a quarter to the right ends at 150, while its other three sides
    /// keep the bleed. Circular fills get the whole box, as Sweep does their cutting.
    /// </summary>
    static UiBox ShownPart(UiImage image, UiBox box)
    {
        var all = box.Grown(image.Sprite?.Bleed ?? 0);
        var amount = image.FillShare;
        return (amount < 1 ? image.Fill : UiFill.None) switch
        {
            UiFill.Right => all with { Max = all.Max with { X = float.Lerp(box.Min.X, box.Max.X, amount) } },
            UiFill.Left => all with { Min = all.Min with { X = float.Lerp(box.Max.X, box.Min.X, amount) } },
            UiFill.Up => all with { Max = all.Max with { Y = float.Lerp(box.Min.Y, box.Max.Y, amount) } },
            UiFill.Down => all with { Min = all.Min with { Y = float.Lerp(box.Max.Y, box.Min.Y, amount) } },
            _ => all,
        };
    }

    /// <summary>How much the corners must shrink, all alike, to fit a small rectangle.</summary>
    static float BorderSqueeze(SpriteBorder border, Vector2 size) =>
        MathF.Min(1, MathF.Min(size.X / (border.Left + border.Right), size.Y / (border.Bottom + border.Top)));

    static void Slices(in UiSurface surface, UiBox box, UiBox shown, AtlasRegion region, Sprite sprite, float squeeze, Vector4 tint)
    {
        var pixels = new Vector2(region.Width, region.Height);
        // Cuts fall on whole pixels of the raster received, which may differ in size from the one
        // requested. A border of 10 in a sprite 64 wide, on 100 pixels, is 15.6, cut to 15. Edges
        // and uvs share that fraction, so they stay in step.
        var low = Vector2.Truncate(new Vector2(sprite.Border.Left, sprite.Border.Bottom) / sprite.Size * pixels) / pixels;
        var high = Vector2.Truncate(new Vector2(sprite.Border.Right, sprite.Border.Top) / sprite.Size * pixels) / pixels;
        var unstretched = sprite.Size * squeeze;
        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + low * unstretched, box.Max - high * unstretched, box.Max];
        ReadOnlySpan<Vector2> uvs = [region.Uv.Min, region.Uv.At(low), region.Uv.At(Vector2.One - high), region.Uv.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (!sprite.Hollow || row != 1 || column != 1)
                    Part(surface, Cell(edges, column, row), Cell(uvs, column, row), shown, tint);
            }
        }
    }

    static UiBox Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    static void Part(in UiSurface surface, UiBox box, UiBox uv, UiBox shown, Vector4 tint)
    {
        var part = box.Intersect(shown);
        // Texture coordinates are cropped by the same fractions as the box, so a partial fill
        // hides the picture's remainder instead of squashing it.
        if (!part.IsEmpty)
            surface.Quad(part, new UiBox(uv.At((part.Min - box.Min) / box.Size), uv.At((part.Max - box.Min) / box.Size)), tint);
    }

    static void Sweep(in UiSurface surface, UiBox box, UiBox uv, UiImage image, Vector4 tint)
    {
        // Eighths of a turn, so that no wedge reaches round a corner of the box.
        const float step = 1f / 8;
        var direction = image.Fill == UiFill.Clockwise ? 1 : -1;
        // A share of 0.3 gives wedges ending at 0.125, 0.25 and 0.3.
        for (var turn = 0f; turn < image.FillShare; turn += step)
            surface.Wedge(box, uv, OnRim(turn * direction), OnRim(MathF.Min(turn + step, image.FillShare) * direction), tint);
    }

    static Vector2 OnRim(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        // Dividing by the larger part pushes the circle's point out to the square: turn 0 gives
        // (0.5, 1), an eighth (1, 1), a quarter (1, 0.5).
        return (new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) + Vector2.One) / 2;
    }

    static Vector4 EffectShape(UiImage image, in UiSurface surface, Canvas canvas)
    {
        switch (image.Material)
        {
            case { Effect: UiEffect.SpotlightRect or UiEffect.SpotlightCircle } spotlight:
                var centre = Canvas.Viewport.Centre + spotlight.GetVector(UiMaterial.Centre).AsVector2() * canvas.Scale;
                var across = spotlight.Get(spotlight.Effect == UiEffect.SpotlightRect ? UiMaterial.HalfWidth : UiMaterial.Radius);
                return new Vector4(centre, across * canvas.Scale, spotlight.Get(UiMaterial.HalfHeight) * canvas.Scale);
            case { Effect: UiEffect.Shine } shine:
                var area = image.PictureArea;
                var halfWidth = 24 + area.Size.X / 8;
                var reach = area.Size.X / 2 + area.Size.Y / 4 + halfWidth;
                // Progress passes 1 after ShineSeconds and keeps growing until the period ends,
                // which carries the centre ever further beyond the image.
                var progress = Time.RealNow % shine.Get(UiMaterial.Period) / ShineSeconds;
                return new Vector4(surface.ToScreen(area.Centre + new Vector2(reach * (2 * progress - 1), 0)), halfWidth * canvas.Scale, 0);
            default:
                return default;
        }
    }
}
