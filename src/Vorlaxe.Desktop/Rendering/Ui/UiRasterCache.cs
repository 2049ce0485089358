using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vorlaxe.Desktop;

/// <summary>A glyph in the atlas, with the box that it covers in pixels from the pen.</summary>
readonly record struct GlyphRegion(AtlasRegion Region, UiBox Box);

/// <summary>Paints sprites and glyphs at the size at which they are shown, the first time that they are.</summary>
sealed class UiRasterCache(GL gl) : IDisposable
{
    /// <summary>Glyphs are painted at this many positions within a pixel, so that small text is evenly spaced.</summary>
    public const int GlyphPhases = 3;

    const int LargestSide = 4096;
    const int SizesPerSprite = 8;
    const float ReusableUpTo = 1.2f;
    const long PixelBudget = 40_000_000;
    const int SettleDraws = 12;

    readonly UiAtlas atlas = new(gl);
    readonly Dictionary<Sprite, List<AtlasRegion>> sprites = [];
    readonly Dictionary<GlyphKey, GlyphRegion> glyphs = [];
    float paintedScale;
    float lastScale;
    int drawsAtScale;

    /// <summary>Painted pixels to a screen pixel: 1, except while the window is being resized and old pictures are stretched.</summary>
    public float Detail => paintedScale / lastScale;

    public void StartDraw(float windowScale)
    {
        // One jump is followed at once; it is a run of changes that has to end first.
        var wasSettled = drawsAtScale >= SettleDraws;
        drawsAtScale = windowScale == lastScale ? drawsAtScale + 1 : 0;
        lastScale = windowScale;
        var rescale = windowScale != paintedScale && (paintedScale == 0 || wasSettled || drawsAtScale >= SettleDraws);
        if (!rescale && atlas.Pixels <= PixelBudget)
            return;
        paintedScale = windowScale;
        atlas.Clear();
        sprites.Clear();
        glyphs.Clear();
    }

    public AtlasRegion Get(Sprite sprite, Vector2 pixelSize)
    {
        var size = Vector2.Clamp(Vector2.Round(Vector2.Min(pixelSize, sprite.Size * sprite.MaxDetail)), Vector2.One, new Vector2(LargestSide));
        var painted = CollectionsMarshal.GetValueRefOrAddDefault(sprites, sprite, out _) ??= [];

        AtlasRegion best = default;
        var bestExcess = float.PositiveInfinity;
        foreach (var region in painted)
        {
            var excess = MathF.Max(region.Width / size.X, region.Height / size.Y);
            if (region.Width >= size.X && region.Height >= size.Y && excess < bestExcess)
                (best, bestExcess) = (region, excess);
        }

        // A picture whose size keeps changing must not be painted anew for every frame.
        var restless = painted.Count >= SizesPerSprite;
        if (bestExcess <= (restless ? 2 : ReusableUpTo))
            return best;
        if (restless)
            size = Vector2.Min(size * 1.4f, new Vector2(LargestSide));
        var (width, height) = ((int)size.X, (int)size.Y);
        painted.Add(atlas.Add(sprite.Rasterise(width, height), width, height));
        return painted[^1];
    }

    public GlyphRegion Get(Glyph glyph, float pixelSize, float outline, int phase)
    {
        var key = new GlyphKey(glyph.Typeface, glyph.Index, (int)MathF.Round(pixelSize * 8), (int)MathF.Round(outline * 8), phase);
        if (glyphs.TryGetValue(key, out var known))
            return known;
        var image = GlyphImage.Of(glyph, pixelSize, outline, (float)phase / GlyphPhases);
        var box = new UiBox(new Vector2(image.Left, image.Top - image.Height), new Vector2(image.Left + image.Width, image.Top));
        return glyphs[key] = image.Width == 0 ? default : new GlyphRegion(atlas.Add(image.Pixels, image.Width, image.Height), box);
    }

    public void Dispose() => atlas.Dispose();

    readonly record struct GlyphKey(SKTypeface Typeface, ushort Index, int Size, int Outline, int Phase);
}
