/*
 * Draws the stars, the red marker and the card faces, all from layered fills, blurs and strokes in
 * which later calls cover earlier ones. Stars and marker have a fixed size, while a card is a
 * sliced sprite that Card takes from a cache by rarity and PaintCard paints in that rarity's
 * colour.
 */
using SkiaSharp;
using static Vorlaxe.Content.Brushwork;
using static Vorlaxe.Content.Palette;

namespace Vorlaxe.Content;

public static partial class Skin
{
    public static readonly Sprite Star = Sprite.Drawn("Star", 64, 64, canvas =>
    {
        var points = StarPoints(32, 33.5f, 5, 27, 13);
        canvas.Blur(Polygon(points), Color.Black.WithAlpha(0.6f), 1.5f, drop: 2);
        // The fill that follows hides the inner part of this stroke and leaves a brown rim outside
        // the star.
        canvas.Stroke(Polygon(points), 4, Color.Hex(0x5A3205));
        canvas.Fill(Polygon(points), Color.Hex(0xFFF0A0), Gold, Amber);
        // Takes the points in pairs, so every second wedge is shaded and the star looks faceted.
        for (var i = 0; i < points.Length; i += 2)
            canvas.Fill(Polygon(new(32, 33.5f), points[i], points[i + 1]), Color.Hex(0xD9770A, 0.5f));
    });

    public static readonly Sprite EmptyStar = Sprite.Drawn("EmptyStar", 64, 64, canvas =>
    {
        // Uses the same points as Star, so one can take the other's place without a shift.
        var shape = Polygon(StarPoints(32, 33.5f, 5, 27, 13));
        canvas.Fill(shape, Night.WithAlpha(0.9f), PlateDark.WithAlpha(0.9f));
        canvas.Stroke(shape, 3, Edge, Edge.Darker(0.2f));
    });

    public static readonly Sprite RedPoint = Sprite.Drawn("RedPoint", 48, 48, canvas =>
    {
        canvas.Blur(Disc(24, 24, 18), Red.WithAlpha(0.7f), 2.2f);
        canvas.Fill(Disc(24, 24, 18), Text);
        canvas.Fill(Disc(24, 24, 15.5f), Color.Hex(0xFF6A55), Color.Hex(0xC42419));
    });

    static readonly AssetCache<Rarity, Sprite> Cards = new(rarity =>
        Sliced($"Card{rarity}", 224, 288, corner: 28, bleed: 20, (canvas, box) => PaintCard(canvas, box, rarity)));

    public static Sprite Card(Rarity rarity) => Cards[rarity];

    static void PaintCard(SKCanvas canvas, SKRect box, Rarity rarity)
    {
        const float cut = 20;
        var color = Of(rarity);
        if (rarity == Rarity.FourStars)
            canvas.Blur(CutBox(box, cut), Amber.WithAlpha(0.75f), 7);
        else
            canvas.Blur(CutBox(box, cut), Color.Black.WithAlpha(0.6f), 5, drop: 4);
        // A negative inset grows the shape, which leaves a dark rim 2 wide round the coloured
        // frame.
        canvas.Fill(CutBox(box, cut, -2), Night);
        canvas.Fill(CutBox(box, cut), color.Lighter(0.45f), color, color.Darker(0.35f));

        // Yellow turns olive as it darkens, so the ground of a gold card is taken from amber.
        var ground = rarity == Rarity.FourStars ? Color.Hex(0xF5A318) : color;
        // The inset of 4 is what stays visible of the frame painted above.
        var face = CutBox(box, cut, 4);
        var light = new SKPoint(box.MidX, box.Top + box.Height * 0.42f);
        canvas.FillRound(face, light, box.Height * 0.66f, ground.Darker(0.15f), ground.Darker(0.58f), ground.Darker(0.82f));
        canvas.Within(face, () =>
        {
            // The rays reach 420, far past the face, but fade out by 116 and are clipped to it.
            canvas.FillRound(
                Polygon(StarPoints(light.X, light.Y, 14, 420, 36)), light, 116, Color.White.WithAlpha(0.16f), Color.White.WithAlpha(0));
            canvas.Fill(box with { Top = box.Bottom - 96 }, Night.WithAlpha(0), Night.WithAlpha(0.6f));
        });
        canvas.Stroke(face, 1.5f, Night.WithAlpha(0.7f));
        canvas.Stroke(CutBox(box, cut, 8), 1, color.Lighter(0.5f).WithAlpha(0.4f), color.WithAlpha(0.1f));
    }
}
