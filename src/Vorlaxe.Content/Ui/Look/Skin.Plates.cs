using SkiaSharp;
using static Vorlaxe.Content.Brushwork;
using static Vorlaxe.Content.Palette;

namespace Vorlaxe.Content;

/// <summary>The sprites of the shared look. Game code that swaps a picture is handed these by its template.</summary>
public static partial class Skin
{
    /// <summary>The large plate of dialogs and side panels.</summary>
    public static readonly Sprite Plate = Sliced("Plate", 160, 256, corner: 56, bleed: 40, (canvas, box) =>
    {
        const float cut = 28;
        canvas.Blur(CutBox(box, cut), Color.Black.WithAlpha(0.6f), 12, drop: 8);
        canvas.Fill(CutBox(box, cut, -2), Night);
        canvas.Fill(CutBox(box, cut), PlateLight, Color.Mix(PlateLight, PlateDark, 0.65f), PlateDark);
        canvas.Stroke(CutBox(box, cut, 1), 2, Edge.WithAlpha(0.75f), Edge.WithAlpha(0.22f));
        canvas.Fill(CornerBracket(box.Left, box.Top, cut, 1), Amber);
        canvas.Fill(CornerBracket(box.Right, box.Bottom, cut, -1), Amber.Darker(0.2f));
    });

    /// <summary>A small raised plate: list rows and groups of figures.</summary>
    public static readonly Sprite Tile = Sliced("Tile", 64, 96, corner: 18, bleed: 12, (canvas, box) =>
    {
        canvas.Blur(CutBox(box, 14), Color.Black.WithAlpha(0.5f), 3, drop: 3);
        canvas.Fill(CutBox(box, 14), Color.Hex(0x36404B), Color.Hex(0x232A32));
        canvas.Stroke(CutBox(box, 14, 0.75f), 1.5f, Edge.WithAlpha(0.5f), Edge.WithAlpha(0.14f));
    });

    /// <summary>A recess in a plate: empty slots and the ground of lists.</summary>
    public static readonly Sprite Well = Sliced("Well", 80, 96, corner: 24, bleed: 2, (canvas, box) =>
    {
        var shape = CutBox(box, 14);
        canvas.Fill(shape, Night.WithAlpha(0.72f));
        canvas.Within(shape, () => canvas.Blur(shape, Color.Black.WithAlpha(0.7f), 4, drop: 2, width: 6));
        canvas.Stroke(shape, 1.5f, Edge.WithAlpha(0.1f), Edge.WithAlpha(0.32f));
    });

    /// <summary>Smoked glass, for whatever lies over the battlefield.</summary>
    public static readonly Sprite Glass = Sliced("Glass", 64, 64, corner: 16, bleed: 2, (canvas, box) =>
    {
        canvas.Fill(CutBox(box, 14), PlateDark.WithAlpha(0.78f), Night.WithAlpha(0.84f));
        canvas.Stroke(CutBox(box, 14, 0.75f), 1.5f, Edge.WithAlpha(0.55f), Edge.WithAlpha(0.25f));
    });

    /// <summary>A white plate, to be tinted.</summary>
    public static readonly Sprite Solid =
        Sliced("Solid", 48, 48, corner: 16, bleed: 2, (canvas, box) => canvas.Fill(CutBox(box, 14), Color.White));

    /// <summary>A glowing white outline, to be tinted and laid over whatever is selected.</summary>
    public static readonly Sprite Frame = Sliced("Frame", 96, 96, corner: 32, bleed: 24, hollow: true, paint: (canvas, box) =>
    {
        canvas.Blur(CutBox(box, 18), Color.White.WithAlpha(0.8f), 6, width: 8);
        canvas.Stroke(CutBox(box, 18), 4, Color.White);
    });

    /// <summary>The band behind the heading of a dialog.</summary>
    public static readonly Sprite Header = new("Header", new Vector2(320, 104), canvas =>
    {
        canvas.Within(Polygon(new(25, 0), new(315, 0), new(320, 5), new(320, 104), new(0, 104), new(0, 25)), () =>
        {
            canvas.Fill(SKRect.Create(320, 96), Color.Hex(0x3E4955), Color.Hex(0x29313A));
            for (var i = 0; i < 3; i++)
                canvas.Fill(Slash(22 + i * 18, 34, 62, 9), Amber.WithAlpha(0.9f - i * 0.3f));
        });
        canvas.Fill(SKRect.Create(0, 96, 320, 8), Color.Black.WithAlpha(0.5f), Color.Clear);
        canvas.FillAcross(SKRect.Create(0, 94, 320, 3), Amber.WithAlpha(0.15f), Amber, Amber.WithAlpha(0.15f));
    })
    { Border = new SpriteBorder(100, 12, 100, 64) };

    /// <summary>The bar along the top of a full screen. Its shadow hangs below it.</summary>
    public static readonly Sprite TopBar = Sliced("TopBar", 64, 104, corner: 4, bleed: 20, (canvas, box) =>
    {
        box.Inflate(20, 0);
        canvas.Fill(box with { Top = box.Bottom, Bottom = box.Bottom + 20 }, Color.Black.WithAlpha(0.55f), Color.Clear);
        canvas.Fill(box with { Top = 0 }, PlateLight, PlateDark);
        canvas.Fill(box with { Top = box.Bottom - 2 }, Edge.WithAlpha(0.45f));
    });

    /// <summary>A dark band that fades out at both ends, for announcements.</summary>
    public static readonly Sprite Banner = new("Banner", new Vector2(512, 96), canvas =>
    {
        var dark = Night.WithAlpha(0.92f);
        canvas.FillAcross(SKRect.Create(512, 96), dark.WithAlpha(0), dark, dark, dark, dark, dark.WithAlpha(0));
        foreach (var y in (float[])[0, 93])
            canvas.FillAcross(SKRect.Create(0, y, 512, 3), Amber.WithAlpha(0), Amber, Amber.WithAlpha(0));
    })
    { Border = new SpriteBorder(0, 6) };

    /// <summary>A white line that fades out at both ends.</summary>
    public static readonly Sprite Divider = Sprite.Drawn("Divider", 256, 4, canvas =>
        canvas.FillAcross(SKRect.Create(256, 4), Color.White.WithAlpha(0), Color.White, Color.White, Color.White,
            Color.White.WithAlpha(0)));

    /// <summary>A sprite to be stretched, painted in a box with room round it for shadows.</summary>
    public static Sprite Sliced(
        string name, float width, float height, float corner, float bleed, Action<SKCanvas, SKRect> paint, bool hollow = false) =>
        new(name, new Vector2(width + 2 * bleed, height + 2 * bleed), canvas => paint(canvas, SKRect.Create(bleed, bleed, width, height)))
        {
            Border = new SpriteBorder(corner + bleed),
            Bleed = bleed,
            Hollow = hollow,
        };

    static SKPath Slash(float x, float top, float bottom, float width)
    {
        var lean = (bottom - top) * 0.45f;
        return Polygon(new(x, bottom), new(x + lean, top), new(x + lean + width, top), new(x + width, bottom));
    }

    static SKPath CornerBracket(float x, float y, float cut, float inward)
    {
        const float arm = 24;
        SKPoint[] outline =
        [
            new(-2, cut + arm), new(-2, cut - 1), new(cut - 1, -2), new(cut + arm, -2),
            new(cut + arm - 5, 3), new(cut + 1, 3), new(3, cut + 1), new(3, cut + arm - 5),
        ];
        return Polygon(Array.ConvertAll(outline, point => new SKPoint(x + point.X * inward, y + point.Y * inward)));
    }
}
