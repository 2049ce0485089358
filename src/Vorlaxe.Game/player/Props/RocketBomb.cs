namespace Vorlaxe.Game;

/// <summary>The RPG7's rocket, which the player flies to its target and sets off there.</summary>
public sealed class RocketBomb : Prop
{
    public void Boom(Emitter particle, float dd)
    {
        BoomParticle = particle;
        SetHit(dd, BlastRadius);
        ShowBurst(DBMusic.Grenade_Explosion);
        Object.Active = false;
    }
}
