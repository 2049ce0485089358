using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vorlaxe.Engine;

/// <summary>An SVG document. Its size comes from the root element alone; the rest is parsed when it is first drawn.</summary>
sealed class SvgPicture
{
    readonly Lazy<Vector2> size;
    readonly Lazy<SKPicture?> drawing;

    public SvgPicture(string name, Func<string> readText)
    {
        size = new Lazy<Vector2>(() => ReadSize(name, readText()));
        drawing = new Lazy<SKPicture?>(() => Record(readText()));
    }

    public Vector2 Size => size.Value;

    public void Draw(SKCanvas canvas)
    {
        if (drawing.Value is not { } picture)
            return;
        canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    /// <summary>Only the strokes are kept: the parsed document is many times their size.</summary>
    static SKPicture? Record(string text) => SKSvg.CreateFromSvg(text).Picture;

    static Vector2 ReadSize(string name, string text)
    {
        using var reader = XmlReader.Create(new StringReader(text));
        reader.MoveToContent();
        if (Number(reader["width"]) is { } width && Number(reader["height"]) is { } height)
            return new Vector2(width, height);
        if (reader["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [_, _, var across, var down]
            && Number(across) is { } boxWidth && Number(down) is { } boxHeight)
            return new Vector2(boxWidth, boxHeight);
        throw new FormatException($"The picture '{name}' has neither a width and height nor a view box.");
    }

    static float? Number(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
