/*
 * Stores interface pictures in textures and tells callers where each one lies. Add gives a picture
 * over 128 pixels on a side its own texture; smaller ones get a rim and a place from Reserve,
 * which fills shelves on shared pages. Space on a page is not given back picture by picture:
 * Remove is only for large pictures, and Clear drops everything, making all regions handed out
 * before it invalid.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>A picture's place in a texture. <see cref="Uv"/> has the picture's bottom left as its minimum.</summary>
readonly record struct AtlasRegion(uint Texture, UiBox Uv, int Width, int Height);

/// <summary>Packs small pictures into shared textures, shelf by shelf, and gives large ones a texture each.</summary>
sealed class UiAtlas(GL gl) : IDisposable
{
    public const int LargestShared = 128;

    const int PageSize = 1024;
    const int ShelfStep = 8;

    readonly List<uint> textures = [];
    /// <summary>
    /// The shelf being filled for each height. It records its page, since it may lie on an older
    /// one than lastPage.
    /// </summary>
    readonly Dictionary<int, (uint Page, int X, int Y)> shelves = [];
    uint lastPage;
    /// <summary>
    /// Starts as full, so that the first Reserve makes a page.
    /// </summary>
    int pageUsed = PageSize;

    /// <summary>The pixels held in all its textures.</summary>
    public long Pixels { get; private set; }

    /// <summary>Takes premultiplied RGBA, top row first.</summary>
    public AtlasRegion Add(byte[] rgba, int width, int height)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        if (width > LargestShared || height > LargestShared)
        {
            var own = NewTexture(width, height);
            Upload(own, 0, 0, width, height, pixels);
            // The top row is uploaded first and so lies at v = 0. The bottom left is therefore (0,
            // 1) and the top right (1, 0).
            return new AtlasRegion(own, new UiBox(Vector2.UnitY, Vector2.UnitX), width, height);
        }

        var (page, x, y) = Reserve(width + 2, height + 2);
        Upload(page, x, y, width + 2, height + 2, WithRim(pixels, width, height));
        // Skips the rim and turns v over. A picture of 10 by 12 placed at (0, 0) gets (1, 13) /
        // 1024 as its minimum and (11, 1) / 1024 as its maximum.
        var uv = new UiBox(new Vector2(x + 1, y + 1 + height) / PageSize, new Vector2(x + 1 + width, y + 1) / PageSize);
        return new AtlasRegion(page, uv, width, height);
    }

    /// <summary>Frees a picture that has a texture of its own.</summary>
    public void Remove(AtlasRegion large)
    {
        // The region must not be on a shared page, as deleting that would take the other pictures
        // with it.
        textures.Remove(large.Texture);
        gl.DeleteTexture(large.Texture);
        Pixels -= (long)large.Width * large.Height;
    }

    public void Clear()
    {
        foreach (var texture in textures)
            gl.DeleteTexture(texture);
        textures.Clear();
        shelves.Clear();
        (pageUsed, Pixels) = (PageSize, 0);
    }

    public void Dispose() => Clear();

    (uint Page, int X, int Y) Reserve(int width, int height)
    {
        // Rounding up to a multiple of 8 lets pictures of similar height share a shelf: 14 becomes
        // 16.
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        // A full shelf is replaced in the dictionary by a new one of the same height, opened below
        // the last on the newest page, or on a new page if too little height is left.
        if (!shelves.TryGetValue(shelfHeight, out var spot) || spot.X + width > PageSize)
        {
            if (pageUsed + shelfHeight > PageSize)
                (lastPage, pageUsed) = (NewTexture(PageSize, PageSize), 0);
            spot = (lastPage, 0, pageUsed);
            pageUsed += shelfHeight;
        }
        shelves[shelfHeight] = spot with { X = spot.X + width };
        return spot;
    }

    // Filtering reads one pixel past a picture's edge, so the edge is repeated there.
    static uint[] WithRim(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var padded = new uint[(width + 2) * (height + 2)];
        for (var y = 0; y < height + 2; y++)
        {
            // Clamping repeats the first and last rows, so rows 0 and 1 both copy source row 0.
            // The picture needs at least one pixel each way.
            var source = pixels.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var row = padded.AsSpan(y * (width + 2), width + 2);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }
        return padded;
    }

    unsafe uint NewTexture(int width, int height)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Null reserves the storage without filling it, so its content is undefined until Upload
        // writes there.
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter expects mipmaps, and without any the texture would count as
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        textures.Add(texture);
        Pixels += (long)width * height;
        return texture;
    }

    void Upload(uint texture, int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }
}
