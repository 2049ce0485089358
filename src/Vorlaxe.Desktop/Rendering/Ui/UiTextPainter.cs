namespace Vorlaxe.Desktop;

/// <summary>Draws texts glyph by glyph, all outlines first so that none cuts into a neighbour.</summary>
sealed class UiTextPainter(UiRasterCache rasters)
{
    // An outline sits a little low, and so serves as a shadow too.
    const float OutlineDrop = 0.4f;

    public void Paint(UiText text, in UiSurface surface) => Passes(text, surface, draws: true);

    /// <summary>Notes the glyphs that the text lacks, for the raster cache to paint before anything is drawn. It draws nothing.</summary>
    public void Prepare(UiText text, in UiSurface surface) => Passes(text, surface, draws: false);

    void Passes(UiText text, in UiSurface surface, bool draws)
    {
        var layout = text.Layout;
        if (text.Outline > 0)
            Pass(text, layout, surface, text.Outline, draws);
        Pass(text, layout, surface, outline: 0, draws);
    }

    void Pass(UiText text, TextLayout layout, in UiSurface surface, float outline, bool draws)
    {
        var scale = surface.PixelsPerUnit;
        var origin = text.Rect.Area.Min - new Vector2(0, outline * OutlineDrop);

        // Outlines overlap each other and lie under the letters, so they must fade faster for the whole to fade evenly.
        var outlineTint = surface.Tint(text.OutlineColor.WithAlpha(text.OutlineColor.A * text.Alpha));
        outlineTint *= outlineTint.W;

        foreach (var placed in layout.Glyphs)
        {
            var pen = origin + placed.Pen;
            var phase = 0;
            if (surface.IsCrisp)
            {
                var x = surface.ToScreen(pen).X;
                var withinPixel = x - MathF.Floor(x);
                phase = (int)(withinPixel * UiRasterCache.GlyphPhases);
                pen.X -= withinPixel / scale;
            }

            if (!draws)
            {
                rasters.Want(placed.Glyph, layout.FontSize * scale, outline * scale, phase);
                continue;
            }

            var (region, box) = rasters.Get(placed.Glyph, layout.FontSize * scale, outline * scale, phase);
            if (region.Width == 0)
                continue;
            var color = placed.Color is { } tagged ? tagged.WithAlpha(tagged.A * text.Alpha) : text.Color;
            surface.Use(region.Texture);
            surface.Quad(
                new UiBox(pen + box.Min / scale, pen + box.Max / scale), region.Uv, outline > 0 ? outlineTint : surface.Tint(color));
        }
    }
}
