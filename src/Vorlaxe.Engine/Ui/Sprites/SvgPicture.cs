using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vorlaxe.Engine;

/// <summary>An SVG document. Its size comes from the root element alone; the rest is parsed when it is first drawn.</summary>
sealed class SvgPicture
{
    readonly Lazy<Vector2> size;
    readonly Lazy<SKSvg> document;

    public SvgPicture(string name, Func<string> readText)
    {
        size = new Lazy<Vector2>(() => ReadSize(name, readText()));
        document = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(readText()));
    }

    public Vector2 Size => size.Value;

    public void Draw(SKCanvas canvas)
    {
        if (document.Value.Picture is not { } picture)
            return;
        canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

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
