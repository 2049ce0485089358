/*
 * Draws the plates, bubbles and lights of the lobby in code and keeps them as static sprites. The
 * plates share one recipe: a blurred shadow, a filled face and an outline last, so that it lies on
 * top. Sliced sprites can be stretched to other sizes by their users, while those from
 * Sprite.Drawn are plain pictures. Dock buttons depend on an accent colour and therefore come from
 * a cache.
 */
using SkiaSharp;
using static Vorlaxe.Content.Brushwork;
using static Vorlaxe.Content.Palette;

namespace Vorlaxe.Content;

/// <summary>The plates and lights that only the lobby uses.</summary>
static class LobbySkin
{
    /// <summary>
    /// The button's text is centred 28 above the lower edge, about the middle of this strip; change
    /// them together.
    /// </summary>
    const float DockLabelHeight = 54;

    public static readonly Sprite SideButton = Skin.Sliced("SideButton", 112, 112, corner: 24, bleed: 14, (canvas, box) =>
    {
        canvas.Blur(CutBox(box, 20), Color.Black.WithAlpha(0.6f), 4, drop: 4);
        canvas.Fill(CutBox(box, 20, -2), Night);
        canvas.FillRound(CutBox(box, 20), new SKPoint(box.MidX, box.MidY - 10), 84, Steel, PlateLight, PlateDark);
        // The outline is inset by half its thickness, here 1 for a line of 2, so that it stays
        // inside the face. The other plates do the same.
        canvas.Stroke(CutBox(box, 20, 1), 2, Edge, Edge.WithAlpha(0.25f));
    });

    public static readonly Sprite NamePlate = Skin.Sliced("NamePlate", 64, 36, corner: 12, bleed: 8, (canvas, box) =>
    {
        canvas.Blur(CutBox(box, 10), Color.Black.WithAlpha(0.6f), 2, drop: 2);
        canvas.Fill(CutBox(box, 10), PlateDark, Night);
        canvas.Stroke(CutBox(box, 10, 0.75f), 1.5f, Edge.WithAlpha(0.7f), Edge.WithAlpha(0.3f));
    });

    public static readonly Sprite Bubble = Skin.Sliced("Bubble", 80, 60, corner: 18, bleed: 14, (canvas, box) =>
    {
        canvas.Blur(CutBox(box, 14), Color.Black.WithAlpha(0.7f), 4, drop: 3);
        canvas.Fill(CutBox(box, 14), PlateLight, PlateDark);
        canvas.Stroke(CutBox(box, 14, 1.5f), 3, Amber);
    });

    /// <summary>
    /// Amber like the bubble's outline. TipOver centres it 7 below the bubble's edge, so its top
    /// reaches 2 into the outline and hides the seam.
    /// </summary>
    public static readonly Sprite BubbleTail =
        Sprite.Drawn("BubbleTail", 36, 18, canvas => canvas.Fill(Polygon(new(0, 0), new(36, 0), new(18, 18)), Amber));

    /// <summary>The sights round the stage to play next.</summary>
    public static readonly Sprite Halo = Sprite.Drawn("Halo", 256, 256, canvas =>
    {
        canvas.FillRound(
            Disc(128, 128, 128), new SKPoint(128, 128), 128, Amber, Amber.WithAlpha(0.85f), Orange.WithAlpha(0.4f), Orange.WithAlpha(0));
        canvas.Stroke(Disc(128, 128, 86), 4, Gold.Lighter(0.5f));
        // One mark is drawn at the top and the canvas turns a quarter about the centre after each,
        // giving four. The marks run from 106 to 78 from the centre and so cross the ring at 86.
        for (var i = 0; i < 4; i++)
        {
            canvas.Fill(Polygon(new(119, 22), new(137, 22), new(128, 50)), Gold.Lighter(0.5f));
            canvas.RotateDegrees(90, 128, 128);
        }
    });

    /// <summary>A slanted streak of light, to be swept over a button or a bar.</summary>
    public static readonly Sprite Shine = Sprite.Drawn("Shine", 48, 48, canvas =>
    {
        // Both streaks lean 16 to the left over their height, which keeps the gap between them at
        // 6 throughout.
        canvas.Fill(Polygon(new(16, 0), new(36, 0), new(20, 48), new(0, 48)), Color.White.WithAlpha(0.7f));
        canvas.Fill(Polygon(new(42, 0), new(48, 0), new(32, 48), new(26, 48)), Color.White.WithAlpha(0.5f));
    });

    /// <summary>A band across the whole screen.</summary>
    public static readonly Sprite Band = Skin.Sliced("Band", 64, 256, corner: 8, bleed: 32, (canvas, box) =>
    {
        // Fills the bleed at the left and right so the band has no visible ends. The shadow is
        // widened by a further 64, so its soft edge shows only above and below.
        box.Inflate(32, 0);
        canvas.Blur(CutBox(SKRect.Inflate(box, 64, 0), 0), Color.Black.WithAlpha(0.8f), 10);
        canvas.Fill(box, PlateLight, PlateDark);
        canvas.Fill(box with { Bottom = box.Top + 3 }, Amber);
        canvas.Fill(box with { Top = box.Bottom - 3 }, Amber);
    });

    /// <summary>
    /// The accent is part of the sprite's name as well as the cache key, so differently coloured
    /// buttons stay distinct.
    /// </summary>
    static readonly AssetCache<Color, Sprite> DockButtons =
        new(accent => Skin.Sliced($"DockButton{accent}", 224, 168, corner: 28, bleed: 20, (canvas, box) =>
        {
            var face = CutBox(box, 24);
            var label = box with { Top = box.Bottom - DockLabelHeight };
            canvas.Blur(face, Color.Black.WithAlpha(0.7f), 6, drop: 4);
            canvas.Fill(CutBox(box, 24, -2), Night);
            canvas.FillRound(face, new SKPoint(box.MidX, label.Top - 24), 150, Color.Mix(Steel, accent, 0.5f),
                Color.Mix(PlateLight, accent, 0.12f), PlateDark);
            // Clipping to the face gives the square label strip the plate's cut corners. It comes
            // after the face, which would cover it, and before the outline.
            canvas.Within(face, () =>
            {
                canvas.Fill(label, PlateDark, Night);
                canvas.FillAcross(label with { Bottom = label.Top + 3 }, accent.WithAlpha(0.3f), accent, accent.WithAlpha(0.3f));
            });
            canvas.Stroke(CutBox(box, 24, 1), 2, Edge, Edge.WithAlpha(0.3f));
        }));

    public static Sprite DockButton(Color accent) => DockButtons[accent];
}
