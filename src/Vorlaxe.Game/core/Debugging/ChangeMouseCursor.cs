/*
 * Draws a sprite at the pointer: OnStart builds its canvas and image once, and OnFrame hides the
 * system's pointer and sizes and places the image afresh.
 */
namespace Vorlaxe.Game;

/// <summary>Shows a small picture in place of the system's pointer.</summary>
public sealed class ChangeMouseCursor : Component
{
    const float Pixels = 10;

    public Sprite? mouseTexture;

    Canvas canvas = null!;
    UiImage cursor = null!;

    protected override void OnStart()
    {
        var overlay = new SceneObject("CursorCanvas", Transform);
        overlay.Add<UiRect>();
        canvas = overlay.Add(new Canvas { Order = int.MaxValue, TakesInput = false });
        var picture = new SceneObject("Cursor", overlay.Transform);
        picture.Add<UiRect>();
        cursor = picture.Add(new UiImage { Sprite = mouseTexture });
    }

    protected override void OnFrame()
    {
        RawInput.Current.HidesPointer = true;
        // Dividing by the canvas scale undoes it: at scale 2 the size is 5 units, which shows as
        // 10 pixels.
        cursor.Rect.Size = new Vector2(Pixels / canvas.Scale);
        // The offset is (5, -5), half the picture's size.
        cursor.Transform.PlaceAtScreen(Pointers.Position + new Vector2(Pixels, -Pixels) / 2);
    }
}
