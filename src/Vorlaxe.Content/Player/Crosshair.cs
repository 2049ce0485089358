/*
 * Builds the aiming overlay: a canvas with outlined ticks, an amber dot and a red vignette. Build
 * hands the canvas, the tick holder and the vignette to the player, which works them from then on.
 * The canvas and the vignette both start inactive. The ticks hang under the holder but the dot
 * hangs under the canvas itself, so hiding the holder leaves the dot in view.
 */
namespace Vorlaxe.Content;

/// <summary>The four ticks that jump with each shot, and the dot that stays when the sights are up.</summary>
static class Crosshair
{
    /// <summary>The player moves the ticks by hundredths; this many canvas units make one.</summary>
    const float Magnification = 900;

    const float RestGap = 0.024f;

    static readonly Color Bright = Palette.Text;
    static readonly Color Outline = Color.Black.WithAlpha(0.8f);

    public static void Build(CharacterControllerr player)
    {
        var canvas = new SceneObject("CrosshairCanvas") { Active = false };
        canvas.Add(new Canvas { Order = -1, TakesInput = false });
        player.targetCanvasCamera = canvas;

        player.TargetCanvas = new SceneObject("Crosshair", canvas.Transform) { Transform = { LocalScale = new Vector3(Magnification) } };
        foreach (var arm in CharacterControllerr.CrosshairArms)
        {
            var tick = new SceneObject("Tick", player.TargetCanvas.Transform).Transform;
            tick.LocalPosition = arm * RestGap;
            // Cancels the holder's scale of 900, so that patch sizes stay in plain canvas units.
            tick.LocalScale = new Vector3(1 / Magnification);
            Mark(tick, arm.X != 0 ? new Vector2(20, 5) : new Vector2(5, 20), Bright);
        }

        Mark(canvas.Transform, new Vector2(5), Palette.Amber);
        player.FarBeHitImage = Patch(canvas.Transform, Vector2.Zero, Color.White);
        player.FarBeHitImage.Sprite = RedEdges;
        player.FarBeHitImage.Rect.SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f));
        player.FarBeHitImage.Rect.ExtraSize = Vector2.Zero;
        player.FarBeHitImage.Object.Active = false;
    }

    /// <summary>
    /// The corners lie about 90.5 from the centre (64 × √2), so the disc of 96 covers the whole
    /// square and the gradient of 90 reaches full red just there.
    /// </summary>
    static readonly Sprite RedEdges = new("RedEdges", new Vector2(128), canvas => canvas.FillRound(
        Brushwork.Disc(64, 64, 96), new(64, 64), 90, Palette.Red.WithAlpha(0), Palette.Red.WithAlpha(0), Palette.Red.WithAlpha(0.8f)))
    { MaxDetail = 2 };

    /// <summary>
    /// The outline goes in first, so that the colour lies over it with a margin of 2 on each side.
    /// </summary>
    static void Mark(Transform parent, Vector2 size, Color color)
    {
        Patch(parent, size + new Vector2(4), Outline);
        Patch(parent, size, color);
    }

    static UiImage Patch(Transform parent, Vector2 size, Color color)
    {
        var image = new SceneObject("Patch", parent).Add(new UiImage { Color = color });
        image.Rect.Size = size;
        return image;
    }
}
