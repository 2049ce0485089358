/*
 * Holds the geometry of the stage map's road and draws it leg by leg as sprites. Leg looks up the
 * picture for a leg and its state, which Draw makes from a curve, Pave colours and FadeEnds thins
 * out at the page's sides. The drawing works in the same coordinates as Stops, with Y pointing up.
 */
using SkiaSharp;

namespace Vorlaxe.Content;

/// <summary>The winding route of the stage map. It comes in from the page before and runs on towards the next.</summary>
static class MapRoute
{
    const float RoadWidth = 26;
    /// <summary>
    /// Room on every side of a leg's box for the road's width, its blur and the bulge of the curve.
    /// </summary>
    const float Bleed = 80;
    const float Bend = 0.3f;
    const float FadeFromX = 590;
    const float FadeToX = 700;

    /// <summary>In canvas units from the middle of a screen of the design size.</summary>
    public static readonly Vector2[] Stops =
    [
        new(-552, -56), new(-376, 144), new(-136, 168), new(-232, -128), new(16, -200),
        new(88, 88), new(328, 168), new(312, -128), new(544, -16),
    ];

    /// <summary>Halfway between the lowest stop and the highest.</summary>
    public static float Middle => (Stops.Min(stop => stop.Y) + Stops.Max(stop => stop.Y)) / 2;

    /// <summary>
    /// Adds an entry and an exit, so stop i is Points[i + 1], and nine stops give eleven points and
    /// ten legs. It must stay below Stops, since static fields are initialised in written order.
    /// </summary>
    static readonly Vector2[] Points = [new(-720, -150), .. Stops, new(720, 160)];
    static readonly AssetCache<(int Leg, bool Travelled), Sprite> Sprites = new(key => Draw(key.Leg, key.Travelled));

    /// <summary>A leg leads to the stop of the same index; the last one leaves the page.</summary>
    public static int Legs => Points.Length - 1;

    /// <summary>
    /// The picture is centred on the middle of its two points, as Draw assumes. Leg 1 has its
    /// middle at (-464, 44) and measures 176 + 160 by 200 + 160.
    /// </summary>
    public static UiImage Leg(int leg, bool travelled)
    {
        var road = Sprites[(leg, travelled)];
        return UiKit.Stretched(road, road.Size.X, road.Size.Y).InProportion((Points[leg] + Points[leg + 1]) / 2, stretches: true);
    }

    static Sprite Draw(int leg, bool travelled)
    {
        var (from, to) = (Points[leg], Points[leg + 1]);
        var size = Vector2.Abs(to - from) + new Vector2(2 * Bleed);
        return Sprite.Drawn($"Route{leg}{(travelled ? "Travelled" : "")}", size.X, size.Y, canvas =>
        {
            var middle = (from + to) / 2;
            // Moves the leg's middle to the centre of the picture, then flips Y, because Skia's Y
            // grows downwards.
            canvas.Translate(size.X / 2 - middle.X, size.Y / 2 + middle.Y);
            canvas.Scale(1, -1);
            using var builder = new SKPathBuilder();
            builder.MoveTo(from.X, from.Y);
            // Neighbouring legs use the same heading at the point they share, so the road passes
            // through a stop without a kink.
            var (leaving, arriving) = (from + Heading(leg), to - Heading(leg + 1));
            builder.CubicTo(leaving.X, leaving.Y, arriving.X, arriving.Y, to.X, to.Y);
            using var road = builder.Detach();
            Pave(canvas, road, travelled);
            FadeEnds(canvas);
        });
    }

    /// <summary>
    /// Takes the line between the points on either side, or the point itself at the ends. For point
    /// 1 that is (344, 294) * 0.3 = (103.2, 88.2).
    /// </summary>
    static Vector2 Heading(int point) => (Points[Math.Min(point + 1, Points.Length - 1)] - Points[Math.Max(point - 1, 0)]) * Bend;

    static void Pave(SKCanvas canvas, SKPath road, bool travelled)
    {
        canvas.Blur(road, travelled ? Palette.Amber.WithAlpha(0.5f) : Color.Black.WithAlpha(0.6f), 8, width: RoadWidth + 8);
        canvas.Stroke(road, RoadWidth + 6, Palette.Night);
        canvas.Stroke(road, RoadWidth, travelled ? Palette.Amber : Palette.Edge);
        canvas.Stroke(road, RoadWidth - 6, travelled ? Color.Hex(0x5A3408) : Palette.PlateDark);

        // Each arrowhead is 13 long and repeats every 24, turned to follow the road towards the
        // next stop. It is symmetrical in Y, so the flip does not show.
        using var chevron = Brushwork.Polygon(new(-6, -7), new(0, -7), new(7, 0), new(0, 7), new(-6, 7), new(1, 0));
        using var repeated = SKPathEffect.Create1DPath(chevron, advance: 24, phase: 0, SKPath1DPathEffectStyle.Rotate);
        using var paint = new SKPaint
        {
            PathEffect = repeated, IsAntialias = true, Color = (travelled ? Palette.Gold : Palette.Edge.Darker(0.25f)).ToSkia(),
        };
        canvas.DrawPath(road, paint);
    }

    static void FadeEnds(SKCanvas canvas)
    {
        // The share of the gradient spent fading: 110 / 1400, about 0.08, at either end. DstIn
        // keeps what is already painted in proportion to the mask, so this must come after paving.
        var solid = (FadeToX - FadeFromX) / (2 * FadeToX);
        SKColor[] opacity = [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent];
        using var across =
            SKShader.CreateLinearGradient(new(-FadeToX, 0), new(FadeToX, 0), opacity, [0, solid, 1 - solid, 1], SKShaderTileMode.Clamp);
        using var mask = new SKPaint { Shader = across, BlendMode = SKBlendMode.DstIn };
        canvas.DrawPaint(mask);
    }
}
