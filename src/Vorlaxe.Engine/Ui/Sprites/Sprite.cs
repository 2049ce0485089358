using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vorlaxe.Engine;

/// <summary>The margins of a sprite that keep their size when it is stretched, in design units.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public SpriteBorder(float all) : this(all, all, all, all) { }

    public SpriteBorder(float sides, float ends) : this(sides, ends, sides, ends) { }
}

/// <summary>A picture that can be drawn sharp at any size. Nothing is parsed or painted until its pixels are asked for.</summary>
public sealed class Sprite
{
    readonly Lazy<Vector2> size;
    readonly Func<int, int, byte[]> rasterise;

    public Sprite(string name, Vector2 size, Action<SKCanvas> draw)
        : this(name, new Lazy<Vector2>(size), (width, height) => Paint(width, height, size, draw)) { }

    Sprite(string name, Lazy<Vector2> size, Func<int, int, byte[]> rasterise) =>
        (Name, this.size, this.rasterise) = (name, size, rasterise);

    public string Name { get; }

    /// <summary>The size it was designed for, in canvas units.</summary>
    public Vector2 Size => size.Value;

    public SpriteBorder Border { get; init; }

    /// <summary>How far the picture reaches past the image's rectangle on every side, so that a shadow or glow takes no room.</summary>
    public float Bleed { get; init; }

    /// <summary>The middle slice is empty and need not be drawn.</summary>
    public bool Hollow { get; init; }

    /// <summary>No pixel lets anything through, so whatever it covers need not be drawn.</summary>
    public bool Opaque { get; init; }

    /// <summary>The most pixels worth spending on a design unit. Soft pictures need few.</summary>
    public float MaxDetail { get; init; } = float.PositiveInfinity;

    public bool IsSliced => Border != default;

    /// <summary>A picture painted in design units, with the origin at the top left.</summary>
    public static Sprite Drawn(string name, float width, float height, Action<SKCanvas> draw) =>
        new(name, new Vector2(width, height), draw);

    /// <summary>A picture whose pixels come from elsewhere, in the form that <see cref="Rasterise"/> returns.</summary>
    public static Sprite FromPixels(string name, float width, float height, Func<int, int, byte[]> pixels) =>
        new(name, new Lazy<Vector2>(new Vector2(width, height)), pixels);

    public static Sprite FromSvg(string name, Func<string> readText)
    {
        var svg = new SvgPicture(name, readText);
        return new Sprite(name, new Lazy<Vector2>(() => svg.Size), (width, height) => Paint(width, height, svg.Size, svg.Draw));
    }

    /// <summary>The picture as premultiplied RGBA, top row first.</summary>
    public byte[] Rasterise(int width, int height) => rasterise(width, height);

    public override string ToString() => Name;

    /// <summary>Runs a drawing of the given design size on a clear bitmap and returns its pixels.</summary>
    internal static byte[] Paint(int width, int height, Vector2 designSize, Action<SKCanvas> draw)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[format.BytesSize];
        using var pin = new PinnedGCHandle<byte[]>(pixels);
        using var surface = SKSurface.Create(format, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0));
        surface.Canvas.Scale(width / designSize.X, height / designSize.Y);
        draw(surface.Canvas);
        return pixels;
    }
}
