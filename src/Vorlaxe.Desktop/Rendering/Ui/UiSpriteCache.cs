using System.Runtime.InteropServices;

namespace Vorlaxe.Desktop;

/// <summary>The sprites in the atlas, each at the sizes at which it is shown. They are painted on other threads.</summary>
sealed class UiSpriteCache(UiAtlas atlas)
{
    const int LargestSide = 4096;
    const int SizesPerSprite = 8;
    const float ReusableUpTo = 1.2f;

    /// <summary>Pictures with more than this share of the screen's pixels are kept only while their scene shows them.</summary>
    const float LargeShare = 0.4f;

    const float StandInScale = 0.25f;

    readonly Dictionary<Sprite, List<Raster>> sprites = [];
    readonly List<Raster> unfinished = [];

    /// <summary>Whether another size of a sprite may stand in for one that is still being painted.</summary>
    public bool AllowsStandIns { get; set; }

    public AtlasRegion Get(Sprite sprite, Vector2 pixelSize)
    {
        var raster = Order(sprite, pixelSize);
        if (raster.Region is { } region)
            return region;
        return (AllowsStandIns ? Sharpest(sprites[sprite]) : null) ?? Finish(raster);
    }

    /// <summary>The sprite at this size, whatever the wait.</summary>
    public AtlasRegion Finished(Sprite sprite, Vector2 pixelSize) => Finish(Order(sprite, pixelSize));

    /// <summary>Ends when the sprite has been painted at this size or, if that is large, small enough to keep as a stand-in.</summary>
    public Task PaintAhead(Sprite sprite, Vector2 pixelSize)
    {
        var size = Capped(sprite, pixelSize);
        return Order(sprite, IsLarge(size.X, size.Y) ? size * StandInScale : size).Painting;
    }

    /// <summary>For a change of scene: frees the backdrops, which would add up over a sitting.</summary>
    public void ForgetLarge()
    {
        foreach (var rasters in sprites.Values)
        {
            foreach (var large in rasters.FindAll(raster => raster.Region is not null && IsLarge(raster.Width, raster.Height)))
            {
                atlas.Remove(large.Region!.Value);
                rasters.Remove(large);
            }
        }
    }

    /// <summary>Puts whatever has been painted since the last picture into the atlas.</summary>
    public void TakeDeliveries()
    {
        for (var i = unfinished.Count - 1; i >= 0; i--)
        {
            if (unfinished[i].Painting.IsCompleted)
                Finish(unfinished[i]);
        }
    }

    public void Clear()
    {
        sprites.Clear();
        unfinished.Clear();
    }

    static bool IsLarge(float width, float height) =>
        width * height > LargeShare * Canvas.Viewport.Size.X * Canvas.Viewport.Size.Y && MathF.Max(width, height) > UiAtlas.LargestShared;

    static Vector2 Capped(Sprite sprite, Vector2 pixelSize) =>
        Vector2.Clamp(Vector2.Round(Vector2.Min(pixelSize, sprite.Size * sprite.MaxDetail)), Vector2.One, new Vector2(LargestSide));

    static AtlasRegion? Sharpest(List<Raster> rasters)
    {
        AtlasRegion? best = null;
        foreach (var raster in rasters)
        {
            if (raster.Region?.Width > (best?.Width ?? 0))
                best = raster.Region;
        }
        return best;
    }

    /// <summary>The raster that suits a size, which is begun if there is none.</summary>
    Raster Order(Sprite sprite, Vector2 pixelSize)
    {
        var size = Capped(sprite, pixelSize);
        var rasters = CollectionsMarshal.GetValueRefOrAddDefault(sprites, sprite, out _) ??= [];

        Raster? best = null;
        var bestExcess = float.PositiveInfinity;
        foreach (var raster in rasters)
        {
            var excess = MathF.Max(raster.Width / size.X, raster.Height / size.Y);
            if (raster.Width >= size.X && raster.Height >= size.Y && excess < bestExcess)
                (best, bestExcess) = (raster, excess);
        }

        // A picture whose size keeps changing must not be painted anew for every frame.
        var restless = rasters.Count >= SizesPerSprite;
        if (bestExcess <= (restless ? 2 : ReusableUpTo))
            return best!;
        if (restless)
            size = Vector2.Min(size * 1.4f, new Vector2(LargestSide));
        var begun = new Raster(sprite, (int)size.X, (int)size.Y);
        rasters.Add(begun);
        unfinished.Add(begun);
        return begun;
    }

    AtlasRegion Finish(Raster raster)
    {
        if (unfinished.Remove(raster))
            (raster.Region, raster.Pixels) = (atlas.Add(raster.Pixels!.Value, raster.Width, raster.Height), null);
        return raster.Region!.Value;
    }

    /// <summary>A sprite at one size: first a painting under way, then a region of the atlas.</summary>
    sealed class Raster
    {
        public Raster(Sprite sprite, int width, int height)
        {
            (Width, Height) = (width, height);
            var pixels = Pixels = new Lazy<byte[]>(() => sprite.Rasterise(width, height));
            Painting = Task.Run(() => { _ = pixels.Value; });
        }

        public int Width { get; }
        public int Height { get; }
        public Task Painting { get; }

        /// <summary>Lazy, so that a picture that cannot wait is painted at once instead of queueing behind a scene's loading.</summary>
        public Lazy<byte[]>? Pixels { get; set; }

        public AtlasRegion? Region { get; set; }
    }
}
