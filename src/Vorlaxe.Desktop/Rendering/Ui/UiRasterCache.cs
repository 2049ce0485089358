using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vorlaxe.Desktop;

/// <summary>A glyph in the atlas, with the box that it covers in pixels from the pen.</summary>
readonly record struct GlyphRegion(AtlasRegion Region, UiBox Box);

/// <summary>The sprites and glyphs that have been painted for the window's present size.</summary>
sealed class UiRasterCache : IDisposable
{
    /// <summary>Glyphs are painted at this many positions within a pixel, so that small text is evenly spaced.</summary>
    public const int GlyphPhases = 3;

    const long PixelBudget = 40_000_000;
    const int SettleDraws = 12;
    const int GlyphsWorthSharing = 16;

    readonly UiAtlas atlas;
    readonly HashSet<(Sprite Sprite, Vector2 Size)> expected = [];
    readonly Dictionary<GlyphKey, GlyphRegion> glyphs = [];
    readonly List<WantedGlyph> wanted = [];
    readonly HashSet<GlyphKey> wantedKeys = [];
    float paintedScale;
    float lastScale;
    int drawsAtScale;

    public UiRasterCache(GL gl)
    {
        atlas = new UiAtlas(gl);
        Sprites = new UiSpriteCache(atlas);
    }

    public UiSpriteCache Sprites { get; }

    /// <summary>Painted pixels to a screen pixel: 1, except while the window is being resized and old pictures are stretched.</summary>
    public float Detail => paintedScale / lastScale;

    public void StartDraw(float windowScale)
    {
        // One jump is followed at once; it is a run of changes that has to end first.
        var wasSettled = drawsAtScale >= SettleDraws;
        drawsAtScale = windowScale == lastScale ? drawsAtScale + 1 : 0;
        lastScale = windowScale;
        var rescale = windowScale != paintedScale && (paintedScale == 0 || wasSettled || drawsAtScale >= SettleDraws);
        if (rescale || atlas.Pixels > PixelBudget * MathF.Max(1, windowScale))
            StartOver(windowScale);
        Sprites.TakeDeliveries();
    }

    /// <summary>Has a sprite ready at a size in canvas units, now and after every resizing of the window.</summary>
    public Task Expect(Sprite sprite, Vector2 size)
    {
        expected.Add((sprite, size));

        // On a dense screen, all that might be shown would fill the atlas. There it only stands in for the sharp picture.
        return Sprites.PaintAhead(sprite, size * MathF.Min(paintedScale, 1));
    }

    public GlyphRegion Get(Glyph glyph, float pixelSize, float outline, int phase)
    {
        var key = KeyOf(glyph, pixelSize, outline, phase);
        return glyphs.TryGetValue(key, out var known) ? known : Place(key, GlyphImage.Of(glyph, pixelSize, outline, ShiftOf(phase)));
    }

    /// <summary>Notes a glyph for the next <see cref="PaintWanted"/>, unless it has been painted already.</summary>
    public void Want(Glyph glyph, float pixelSize, float outline, int phase)
    {
        var key = KeyOf(glyph, pixelSize, outline, phase);
        if (!glyphs.ContainsKey(key) && wantedKeys.Add(key))
            wanted.Add(new WantedGlyph(key, glyph, pixelSize, outline, phase));
    }

    /// <summary>Paints the wanted glyphs and puts them into the atlas. A new panel brings a hundred or more at once, so
    /// they are painted side by side.</summary>
    public void PaintWanted()
    {
        if (wanted.Count == 0)
            return;

        var images = new GlyphImage[wanted.Count];
        if (wanted.Count < GlyphsWorthSharing)
        {
            for (var i = 0; i < wanted.Count; i++)
                images[i] = Paint(wanted[i]);
        }
        else
        {
            Parallel.For(0, wanted.Count, i => images[i] = Paint(wanted[i]));
        }

        for (var i = 0; i < wanted.Count; i++)
            Place(wanted[i].Key, images[i]);
        wanted.Clear();
        wantedKeys.Clear();
    }

    public void Dispose() => atlas.Dispose();

    void StartOver(float windowScale)
    {
        paintedScale = windowScale;
        atlas.Clear();
        Sprites.Clear();
        glyphs.Clear();
        foreach (var (sprite, size) in expected.ToArray())
            Expect(sprite, size);
    }

    static GlyphKey KeyOf(Glyph glyph, float pixelSize, float outline, int phase) =>
        new(glyph.Typeface, glyph.Index, (int)MathF.Round(pixelSize * 8), (int)MathF.Round(outline * 8), phase);

    static float ShiftOf(int phase) => (float)phase / GlyphPhases;

    static GlyphImage Paint(WantedGlyph wanted) => GlyphImage.Of(wanted.Glyph, wanted.PixelSize, wanted.Outline, ShiftOf(wanted.Phase));

    GlyphRegion Place(GlyphKey key, GlyphImage image)
    {
        var box = new UiBox(new Vector2(image.Left, image.Top - image.Height), new Vector2(image.Left + image.Width, image.Top));
        return glyphs[key] = image.Width == 0 ? default : new GlyphRegion(atlas.Add(image.Pixels, image.Width, image.Height), box);
    }

    readonly record struct GlyphKey(SKTypeface Typeface, ushort Index, int Size, int Outline, int Phase);

    readonly record struct WantedGlyph(GlyphKey Key, Glyph Glyph, float PixelSize, float Outline, int Phase);
}
