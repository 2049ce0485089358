/*
 * Puts Medium.TipsString on a background that unfolds from zero height on entry, and parks the
 * panel only after the background has folded again on exit.
 */
namespace Vorlaxe.Game;

/// <summary>The one-line rule message, which closes itself after a second.</summary>
public sealed class UITipsPanel : UIBase
{
    const float ShownSeconds = 1;
    const float PopInSeconds = 0.02f;
    const float UnfoldSeconds = 0.1f;

    public SceneObject TipsBg = null!;
    public UiText text_Tips = null!;

    Tween? unfolding;

    public override void OnEnter()
    {
        Show(PopInSeconds);
        OpenTips();
    }

    public override void OnExit() => Unfold(0).Then(Park);

    void OpenTips()
    {
        text_Tips.Text = Medium.TipsString;
        TipsBg.Transform.LocalScale = YZero;
        Unfold(1);
        After(ShownSeconds, CloseWhenOnTop);
    }

    Tween Unfold(float height)
    {
        // An exit during the unfolding would otherwise leave two tweens pulling the same height
        // towards 1 and 0.
        unfolding?.Cancel();
        return unfolding = TipsBg.Transform.ScaleYTo(height, UnfoldSeconds).Delayed(PopInSeconds).Eased(Ease.OutBack);
    }
}
