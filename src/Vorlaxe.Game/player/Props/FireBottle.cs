namespace Vorlaxe.Game;

/// <summary>A gas bottle on the battlefield. Once shot it burns for three seconds and blows up, and its blackened shell stays.</summary>
public sealed class FireBottle : Prop
{
    const float BurnSeconds = 3;

    static readonly Color Scorched = new(0.16f, 0.2f, 0.2f, 1);

    float hp = 1;
    bool HaveBoom;

    public void BeHit(float damage, Emitter par, Emitter firePar)
    {
        if (HaveBoom)
            return;

        BoomParticle = par;
        hp -= damage;
        if (hp > 0)
            return;

        HaveBoom = true;
        firePar.Transform.LocalScale = new Vector3(20);
        firePar.ShowAt(Transform.Position);
        PlaySound(DBMusic.Fire);
        After(BurnSeconds, BlowUp);
    }

    void BlowUp()
    {
        SetHit(Damage, BlastRadius);
        BoomParticle.ShowAt(Transform.Position);
        PlayAtPlayer(DBMusic.Bottle_Boom);
        Get<MeshRenderer>()?.Tint = Scorched;
    }
}
