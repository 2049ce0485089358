namespace Vorlaxe.Game;

/// <summary>A field gun that lays its barrel anew and fires every few seconds.</summary>
public sealed class BigGunController : Component
{
    public Emitter Particle = null!;

    protected override void OnStart()
    {
        Particle = Object.Require<Emitter>();
        Run(Bombard());
    }

    IEnumerable<Wait> Bombard()
    {
        while (true)
        {
            Transform.LocalAngles = Transform.LocalAngles.WithX(Rng.Float(-116, -70));
            Particle.Play();
            yield return Wait.Seconds(Rng.Float(4, 7));
        }
    }
}
