namespace Vorlaxe.Game;

/// <summary>The number that rises over an enemy that is healed.</summary>
public sealed class HpHintMove : Component
{
    const float Rise = 10;

    /// <param name="worldPoint">Where it starts.</param>
    /// <param name="hp">The heal as negative damage.</param>
    public void LastHintMove(Vector3 worldPoint, float hp)
    {
        var text = Require<UiText>();
        text.Text = $" + {-hp}";
        text.Fade(1, 0.1f);
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(1, 0.5f);
        DamaHpManager.PlaceOver(Transform, worldPoint);

        Tween.Between(this, 0, Rise, 0.8f, y => DamaHpManager.PlaceOver(Transform, worldPoint + Vector3.UnitY * y))
            .Then(() => text.Fade(0, 0.2f).Then(() => DamaHpManager._instance!.AddHPCure(this)));
    }
}
