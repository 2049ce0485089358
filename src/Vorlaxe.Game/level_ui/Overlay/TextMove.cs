/*
 * Moves a single number of a damage group. OnStart begins the fade and the outward slide;
 * OnDisable stops both and puts the text back in the centre, invisible, ready for the next hit.
 */
namespace Vorlaxe.Game;

/// <summary>One damage number, which flies outwards and fades.</summary>
public sealed class TextMove : Component
{
    const float HeavyDamage = 50;

    static readonly Color Yellow = new(1, 0.92f, 0.016f);

    public UiText Text = null!;

    Tween? Tween1;
    Tween? Tween2;

    public bool IsShowing => Tween1 is { IsActive: true };

    public void OnStart(Vector3 offset, string label, float Damage, bool isDie)
    {
        var target = offset.Direction() * Rng.Int(50, 70);
        // Heavy damage comes before a kill: 50 or more is yellow. Below that a kill is red, and so
        // is one other hit in four.
        Text.Color = Damage >= HeavyDamage ? Yellow : isDie || Rng.Int(0, 4) == 3 ? Color.Red : Color.White;
        Text.Text = label;
        Tween1 = Text.Fade(0, 0.7f).Eased(Ease.InQuart);
        Tween2 = Text.Transform.Slide(target, 0.5f).Eased(Ease.OutCubic);
    }

    protected override void OnDisable()
    {
        Tween1?.Cancel();
        Tween2?.Cancel();
        Text.Alpha = 0;
        Text.Transform.LocalPosition = Vector3.Zero;
    }
}
