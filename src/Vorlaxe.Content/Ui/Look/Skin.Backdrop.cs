/*
 * Paints the backdrop in one pass, from the back to the front: sky, glow, smoke, three rows of
 * ruins, sparks and a dark rim. Each layer covers part of those before it, so the order of the
 * calls is the depth of the picture. One seeded random source runs through it all, so adding,
 * dropping or moving a draw changes every random shape after it.
 */
using SkiaSharp;
using static Vorlaxe.Content.Brushwork;
using static Vorlaxe.Content.Palette;

namespace Vorlaxe.Content;

public static partial class Skin
{
    /// <summary>The ground of a full-screen panel: a ruined skyline at last light, dark enough for anything to stand on it.</summary>
    public static readonly Sprite Backdrop = new("Backdrop", Canvas.DesignSize, PaintBackdrop) { Opaque = true, MaxDetail = 0.67f };

    static void PaintBackdrop(SKCanvas canvas)
    {
        var screen = SKRect.Create(Canvas.DesignSize.X, Canvas.DesignSize.Y);
        var everything = CutBox(screen, 0);
        var ember = Color.Hex(0xF08A2E);
        canvas.Fill(screen, Color.Hex(0x11131F), Color.Hex(0x1F1D33), Color.Hex(0x3B2740), Color.Hex(0x6E3638), Color.Hex(0x8A4630));
        canvas.FillRound(everything, new SKPoint(1340, 900), 900,
            ember.WithAlpha(0.7f), ember.WithAlpha(0.22f), ember.WithAlpha(0.06f), ember.WithAlpha(0));

        var random = new RandomSource(11);
        for (var i = 0; i < 14; i++)
        {
            var height = random.Float(140, 700);
            // A lower cloud, with a larger y, takes more of the ember: 140 / 900 mixes in about
            // 0.16, 700 / 900 about 0.78.
            canvas.Fill(Cloud(random, height), Night.WithAlpha(0.22f), Color.Mix(Night, ember, height / 900).WithAlpha(0.2f));
        }
        canvas.Fill(Skyline(random, screen, ground: 900, tallest: 330), Color.Hex(0x35243A, 0.8f), Color.Hex(0x6A3634, 0.8f));
        canvas.Fill(Skyline(random, screen, ground: 980, tallest: 260), Color.Hex(0x1E1827), Color.Hex(0x38222A));
        canvas.Fill(Skyline(random, screen, ground: 1050, tallest: 120), Color.Hex(0x100F17), Night);

        for (var i = 0; i < 46; i++)
        {
            var spark = Disc(random.Float(500, screen.Width), random.Float(380, screen.Height), random.Float(1, 2.6f));
            canvas.Fill(spark, Amber.WithAlpha(random.Float(0.1f, 0.45f)));
        }
        // Comes last, so that the rim darkens the ruins and sparks as well as the sky.
        canvas.FillRound(
            everything, new SKPoint(screen.MidX, screen.MidY), 1150, Night.WithAlpha(0), Night.WithAlpha(0.08f), Night.WithAlpha(0.6f));
    }

    static SKPath Cloud(RandomSource random, float y)
    {
        var x = random.Float(0, Canvas.DesignSize.X);
        var reach = random.Float(260, 620);
        var thickness = random.Float(14, 36);
        return Polygon(
            new(x - reach, y), new(x - reach * 0.3f, y - thickness), new(x + reach * 0.2f, y - thickness * 0.7f), new(x + reach, y),
            new(x + reach * 0.1f, y + thickness * 0.4f));
    }

    static SKPath Skyline(RandomSource random, SKRect screen, float ground, float tallest)
    {
        List<SKPoint> outline = [new(0, screen.Bottom)];
        for (float x = 0; x < screen.Right;)
        {
            var width = random.Float(50, 150);
            // Squaring favours low roofs: 0.55 gives 0.3 of the tallest, and with 330 over a
            // ground of 900 the roofs lie between 570 and about 897.
            var roof = ground - tallest * MathF.Pow(random.Float(0.1f, 1), 2);
            var breach = x + width * random.Float(0.3f, 0.7f);
            var fallen = roof + (random.Value < 0.55f ? random.Float(14, 60) : 0);
            outline.Add(new SKPoint(x, roof));
            // The mast ends at x + 14, left of the breach, which starts at least 50 * 0.3 = 15 in.
            if (random.Value < 0.3f)
                outline.AddRange([new(x + 10, roof), new(x + 11, roof - 46), new(x + 14, roof)]);
            outline.AddRange(
                [new(breach, roof), new(breach + 6, (roof + fallen) / 2), new(breach + 14, (roof + fallen) / 2), new(x + width, fallen)]);
            x += width;
        }
        // The last building starts on the screen and is at most 150 wide, so this corner lies
        // beyond its right edge.
        return Polygon([.. outline, new(screen.Right + 150, screen.Bottom)]);
    }
}
