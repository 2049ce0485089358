namespace Vorlaxe.Engine;

/// <summary>Advances the running emitters and trails, once everything else has moved.</summary>
public sealed class EffectSystem : WorldSystem
{
    // Effects draw on their own numbers, so that changing a look never changes a fight.
    readonly RandomSource random = new(7);

    public List<Emitter> Emitters { get; } = [];
    public List<Trail> Trails { get; } = [];

    protected internal override void Late()
    {
        for (var i = Emitters.Count - 1; i >= 0; i--)
            Emitters[i].Advance(random);
        foreach (var trail in Trails)
            trail.Advance();
    }
}
