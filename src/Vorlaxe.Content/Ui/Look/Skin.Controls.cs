/*
 * Holds the sprites of tabs, bars, the slider, keys, buttons and ribbons. Those that come in tones
 * are kept in caches and handed out by the methods below them. Square and round buttons share
 * PaintButton, which knows nothing of their shape and asks a callback for each outline. In the
 * sliced sprites the cut or slant must stay smaller than the corner, or it would reach into the
 * part that is stretched.
 */
using SkiaSharp;
using static Vorlaxe.Content.Brushwork;
using static Vorlaxe.Content.Palette;

namespace Vorlaxe.Content;

public static partial class Skin
{
    public static readonly Sprite TabOn = Sliced("TabOn", 96, 72, corner: 22, bleed: 4, (canvas, box) =>
    {
        canvas.Fill(TabShape(box), Color.Hex(0x4A5562), Color.Mix(Color.Hex(0x39424D), Amber, 0.3f));
        canvas.Stroke(TabShape(box), 2, Edge, Amber);
        // A plain rectangle fits here because TabShape leaves the bottom corners square.
        canvas.Fill(box with { Top = box.Bottom - 6 }, Amber.Lighter(0.3f), Amber);
    });

    public static readonly Sprite TabOff = Sliced("TabOff", 96, 72, corner: 22, bleed: 4, (canvas, box) =>
    {
        // Has the size, corner and shape of TabOn, so switching a tab moves nothing.
        canvas.Fill(TabShape(box), Color.Hex(0x20262D), PlateDark);
        canvas.Stroke(TabShape(box), 1.5f, Edge.WithAlpha(0.35f));
    });

    public static readonly Sprite BarTrack = Sliced("BarTrack", 48, 32, corner: 10, bleed: 2, (canvas, box) =>
    {
        canvas.Fill(CutBox(box, 9), Color.Black.WithAlpha(0.85f), PlateDark.WithAlpha(0.85f));
        canvas.Stroke(CutBox(box, 9), 1.5f, Edge.WithAlpha(0.25f), Edge.WithAlpha(0.5f));
    });

    public static readonly Sprite SliderKnob = Sprite.Drawn("SliderKnob", 56, 72, canvas =>
    {
        var box = SKRect.Create(10, 8, 36, 54);
        canvas.Blur(CutBox(box, 10), Color.Black.WithAlpha(0.7f), 3, drop: 2);
        canvas.Fill(CutBox(box, 10, -2), Night);
        canvas.Fill(CutBox(box, 10), Color.White, Text, Muted);
        // The grips start at 19.5, 26.5 and 33.5 and end at 36.5, which centres them on 28, the
        // middle of the knob.
        for (var i = 0; i < 3; i++)
            canvas.Fill(SKRect.Create(19.5f + i * 7, 24, 3, 22), Steel);
    });

    public static readonly Sprite KeyCap = Sliced("KeyCap", 40, 40, corner: 12, bleed: 4, (canvas, box) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Night.ToSkia() };
        canvas.DrawRoundRect(SKRect.Inflate(box, 2, 2), 9, 9, paint);
        paint.Color = Color.Hex(0x8D8F8F).ToSkia();
        canvas.DrawRoundRect(box, 7, 7, paint);
        paint.Color = Text.ToSkia();
        // Stopping 5 short of the bottom leaves the grey below as a lip. With its radius of 7 the
        // face curves within the lowest 12, just the corner of the sprite.
        canvas.DrawRoundRect(box with { Bottom = box.Bottom - 5 }, 7, 7, paint);
    });

    /// <summary>Round smoked glass: the buttons of a level.</summary>
    public static readonly Sprite RoundGlass = Sprite.Drawn("RoundGlass", 128, 128, canvas =>
    {
        // The light sits 20 above the middle. The farthest point of the disc is 82 away, so the
        // radius of 84 takes in all of it.
        canvas.FillRound(Disc(64, 64, 62), new SKPoint(64, 44), 84, PlateLight.WithAlpha(0.62f), Night.WithAlpha(0.8f));
        canvas.Stroke(Disc(64, 64, 61), 2.5f, Text.WithAlpha(0.85f), Edge.WithAlpha(0.45f));
        canvas.Stroke(Disc(64, 64, 55), 1, Edge.WithAlpha(0.25f));
    });

    static readonly AssetCache<Tone, Sprite> Buttons = new(tone => Sliced($"Button{tone}", 96, 88, corner: 22, bleed: 20, (canvas, box) =>
        PaintButton(canvas, tone, (inset, lift) => CutBox(box with { Bottom = box.Bottom - lift }, 18, inset))));

    /// <summary>
    /// Does by hand what Sliced does for the others: 136 is a disc 96 wide with 20 of bleed on
    /// either side. A lift of 6 moves the centre to 65 and shrinks the radius to 46.5, so the
    /// bottom rises from 116 to 111.5.
    /// </summary>
    static readonly AssetCache<Tone, Sprite> RoundButtons = new(tone => new Sprite($"RoundButton{tone}", new Vector2(136), canvas =>
        PaintButton(canvas, tone, (inset, lift) => Disc(68, 68 - lift / 2, 48 - inset - lift / 4)))
    { Bleed = 20 });

    static readonly AssetCache<Tone, Sprite> BarFills = new(tone => Sliced($"BarFill{tone}", 48, 26, corner: 8, bleed: 1, (canvas, box) =>
    {
        // Of has no case for Plain and would give Steel.
        var color = tone == Tone.Plain ? Text : Of(tone);
        var shape = CutBox(box, 7);
        canvas.Fill(shape, color.Lighter(0.1f), color.Darker(0.08f), color.Darker(0.35f));
        canvas.Within(
            shape, () => canvas.Fill(box with { Bottom = box.MidY - 2 }, Color.White.WithAlpha(0.18f), Color.White.WithAlpha(0.04f)));
    }));

    static readonly AssetCache<Tone, Sprite> Ribbons = new(tone => Sliced($"Ribbon{tone}", 64, 40, corner: 14, bleed: 8, (canvas, box) =>
    {
        var shape =
            Polygon(new(box.Left + 12, box.Top), new(box.Right, box.Top), new(box.Right - 12, box.Bottom), new(box.Left, box.Bottom));
        canvas.Blur(shape, Color.Black.WithAlpha(0.6f), 2, drop: 2);
        canvas.Fill(shape, Of(tone).Lighter(0.15f), Of(tone).Darker(0.2f));
        canvas.Stroke(shape, 1.5f, Of(tone).Lighter(0.6f), Of(tone));
    }));

    public static Sprite Button(Tone tone) => Buttons[tone];

    public static Sprite RoundButton(Tone tone) => RoundButtons[tone];

    /// <summary><see cref="Tone.Plain"/> is off-white.</summary>
    public static Sprite BarFill(Tone tone) => BarFills[tone];

    public static Sprite Ribbon(Tone tone) => Ribbons[tone];

    /// <summary>A face that stands on a darker lip. The outline is asked for at an inset, with its bottom lifted.</summary>
    static void PaintButton(SKCanvas canvas, Tone tone, Func<float, float, SKPath> outline)
    {
        const float lip = 6;
        var color = Of(tone);
        // Ends the gradient of the face and, darkened again, colours the lip, so the two stay
        // related.
        var foot = tone == Tone.Main ? Color.Hex(0xEE8410) : color.Darker(0.36f);
        if (tone == Tone.Main)
            canvas.Blur(outline(0, 0), Amber.WithAlpha(0.45f), 7);
        canvas.Blur(outline(0, 0), Color.Black.WithAlpha(0.55f), 3, drop: 4);
        canvas.Fill(outline(-2, 0), Night);
        // Fills the whole outline; the face painted over it is lifted at the bottom and leaves the
        // lip showing.
        canvas.Fill(outline(0, 0), foot.Darker(0.45f));

        var face = outline(0, lip);
        canvas.Fill(face, tone == Tone.Main ? Color.Hex(0xFFCB45) : color.Darker(tone == Tone.Can ? 0.1f : 0), foot);
        // On a square button the face runs from 20 to 102, so the gloss stops at 61. The clip at
        // inset 4 keeps it off the bright edge.
        var gloss = face.Bounds with { Bottom = face.Bounds.MidY };
        canvas.Within(outline(4, lip), () => canvas.Fill(gloss, Color.White.WithAlpha(0.16f), Color.White.WithAlpha(0.05f)));
        // At inset 1 a stroke 2 wide ends on the edge of the face.
        canvas.Stroke(outline(1, lip), 2, color.Lighter(0.65f), color.Lighter(0.1f).WithAlpha(0.6f));
    }

    /// <summary>
    /// The large cut of 18 is at the top left and a small one of 5 at the top right.
    /// </summary>
    static SKPath TabShape(SKRect box) => Polygon(
        new(box.Left + 18, box.Top), new(box.Right - 5, box.Top), new(box.Right, box.Top + 5),
        new(box.Right, box.Bottom), new(box.Left, box.Bottom), new(box.Left, box.Top + 18));
}
