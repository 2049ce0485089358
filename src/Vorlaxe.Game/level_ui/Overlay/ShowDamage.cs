namespace Vorlaxe.Game;

/// <summary>The two or three numbers that burst from one hit. They stay on the point that was hit while the view turns.</summary>
public sealed class ShowDamage : Component
{
    const float BusySeconds = 3;
    const int Scatter = 10;

    public TextMove[] texts = [];

    Vector3 hitPoint;

    public void DamageText(float damage, bool isdie, Vector3 worldPoint)
    {
        hitPoint = worldPoint;
        DamaHpManager.PlaceOver(Transform, hitPoint);

        // A tween, because a group that is hidden early must still find its way back to the pool.
        new Tween(this, BusySeconds, _ => Follow()).Then(() => DamaHpManager._instance!.AddShowComponet(this));

        var last = Rng.Int(1, 3);
        var label = $"{MathF.Ceiling(damage):f0}";
        for (var i = 0; i <= last; i++)
        {
            var y = Rng.Int(-Scatter, Scatter);
            texts[i].OnStart(new Vector3(Rng.Int(-Scatter, Scatter), y, 0), label, damage, isdie);
        }
    }

    void Follow()
    {
        if (texts[0].IsShowing)
            DamaHpManager.PlaceOver(Transform, hitPoint);
    }
}
