/*
 * Copies the target's local position once at the start, then runs two endless one-second tweens
 * together: a slide by (-30, 30) and a scaling to 0.8.
 */
namespace Vorlaxe.Game;

/// <summary>A pointing cue that keeps tapping towards a target.</summary>
public sealed class ClickMove : Component
{
    public Transform _target_obj = null!;
    public Vector3 pos;

    protected override void OnStart()
    {
        Transform.LocalPosition = pos = _target_obj.LocalPosition;
        Transform.Slide(pos + new Vector3(-30, 30, 0), 1).Eased(Ease.OutCubic).Looped(Tween.Forever);
        Transform.ScaleTo(0.8f, 1).Eased(Ease.OutCubic).Looped(Tween.Forever);
    }
}
