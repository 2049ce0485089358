/*
 * Builds the row when the board is initialised and shifts it at the start of each draw.
 * InitGetPrizeButton fills all three places after a short wait, and ShiftButtons then retires the
 * right button, slides the other two along and adds a new one on the left. The buttons share one
 * handler, PressDrawButton, which goes by the draw counter and not by the button pressed, so the
 * templates chosen here must keep step with that counter.
 */
namespace Vorlaxe.Game;

// The row of draw buttons, which moves up by one at each draw: the next on the left, the current in the middle, the spent on the right.
public sealed partial class UISuperGiftBox
{
    const float RowDelay = 0.3f;
    const float ShiftSeconds = 0.2f;
    const float SideScale = 0.8f;

    public UiButton adGetPrize = null!;
    public UiButton freeGetPrize = null!;
    public Transform leftPos = null!;
    public Transform mediumPos = null!;
    public Transform rightPos = null!;
    public Sprite sprite_Green = null!;
    public Sprite sprite_Red = null!;

    UiButton? currentLeft;
    UiButton? currentRight;

    /// <summary>The button of the next draw; none for a moment after the board has opened.</summary>
    public UiButton? currentMedium { get; private set; }

    IEnumerable<Wait> InitGetPrizeButton()
    {
        currentLeft?.Object.Destroy();
        currentMedium?.Object.Destroy();
        currentRight?.Object.Destroy();
        currentLeft = currentMedium = currentRight = null;
        yield return Wait.Seconds(RowDelay);

        currentRight = NewButton(adGetPrize, rightPos, takesInput: false);
        currentLeft = NewButton(freeGetPrize, leftPos, takesInput: false);
        currentMedium = NewButton(freeGetPrize, mediumPos, takesInput: true);
        MoveTo(currentMedium, mediumPos, isCurrent: true);
        // MoveTo turns the button green only when its slide ends, so the first one is coloured at
        // once.
        currentMedium.Image.Sprite = sprite_Green;
    }

    void ShiftButtons(bool nextIsVideo)
    {
        // Held in a local because currentRight is reassigned below, before the tween ends; the
        // callback would otherwise destroy the button that has just moved there.
        var spent = currentRight!.Object;
        spent.Transform.ScaleTo(0, ShiftSeconds).Eased(Ease.Linear).Then(() => spent.Destroy());
        MoveTo(currentMedium!, rightPos, isCurrent: false);
        MoveTo(currentLeft!, mediumPos, isCurrent: true);
        (currentRight, currentMedium) = (currentMedium, currentLeft);
        // The new left button stands for the draw after the one now in the middle, so its price is
        // decided one draw ahead.
        currentLeft = NewButton(nextIsVideo ? adGetPrize : freeGetPrize, leftPos, takesInput: true);
    }

    UiButton NewButton(UiButton template, Transform place, bool takesInput)
    {
        var button = template.Object.Copy(place.Parent).Require<UiButton>();
        button.Object.Active = true;
        // The copy shares the parent of its place, so the two local positions can be compared
        // directly.
        button.Transform.LocalPosition = place.LocalPosition;
        button.Transform.LocalScale = Vector3.Zero;
        button.Transform.ScaleTo(SideScale, ShiftSeconds);
        button.Image.Sprite = sprite_Red;
        button.Require<UiGroup>().TakesInput = takesInput;
        button.BindDown(PressDrawButton);
        return button;
    }

    void MoveTo(UiButton button, Transform place, bool isCurrent)
    {
        button.Transform.ScaleTo(isCurrent ? 1 : SideScale, ShiftSeconds).Eased(Ease.Linear);
        button.Transform.Slide(place.LocalPosition, ShiftSeconds).Eased(Ease.Linear).Then(() =>
        {
            button.Image.Sprite = isCurrent ? sprite_Green : sprite_Red;
            button.Require<UiGroup>().TakesInput = isCurrent;
        });
    }
}
