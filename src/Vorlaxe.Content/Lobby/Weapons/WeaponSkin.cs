/*
 * Draws the stage under the gun as one 920 by 460 sprite, painted from back to front: haze, a cone
 * of light, the turntable's rim, then its top with rings. Flattened lets round shapes be drawn
 * about their own centre and squashes them into ellipses.
 */
using SkiaSharp;
using static Vorlaxe.Content.Brushwork;
using static Vorlaxe.Content.Palette;

namespace Vorlaxe.Content;

/// <summary>The stage on which the weapon panel shows a gun.</summary>
static class WeaponSkin
{
    /// <summary>A turntable under a pool of light.</summary>
    public static readonly Sprite Spotlight = Sprite.Drawn("Spotlight", 920, 460, canvas =>
    {
        var haze = Color.Hex(0x9DB8D8);
        Flattened(canvas, 230, 0.5f, () =>
            canvas.FillRound(
                Disc(0, 0, 450), default, 450, haze.WithAlpha(0.5f), haze.WithAlpha(0.28f), haze.WithAlpha(0.08f), haze.WithAlpha(0)));
        canvas.Fill(Polygon(new(100, 170), new(820, 170), new(770, 400), new(150, 400)), Amber.WithAlpha(0),
            Amber.WithAlpha(0.03f), Amber.WithAlpha(0.2f));
        Flattened(canvas, 416, 0.1f, () => canvas.Fill(Disc(0, 0, 372), Steel, Night));
        // The top sits 14 above the rim and is squashed alike, so a sliver of the rim shows below
        // it and gives the table its thickness.
        Flattened(canvas, 402, 0.1f, () =>
        {
            canvas.FillRound(Disc(0, 0, 370), default, 370, Edge, Steel, PlateLight);
            canvas.Stroke(Disc(0, 0, 366), 12, Edge.WithAlpha(0.5f), Edge);
            canvas.Stroke(Disc(0, 0, 304), 20, Amber, Gold);
            canvas.Stroke(Disc(0, 0, 200), 8, Night.WithAlpha(0.5f));
        });
    });

    /// <summary>
    /// Centres the drawing on x 460, half the sprite's width. Save and Restore keep the shift and
    /// squash from carrying over into the next shape.
    /// </summary>
    static void Flattened(SKCanvas canvas, float y, float squash, Action draw)
    {
        canvas.Save();
        canvas.Translate(460, y);
        canvas.Scale(1, squash);
        draw();
        canvas.Restore();
    }
}
