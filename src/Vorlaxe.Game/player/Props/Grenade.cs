namespace Vorlaxe.Game;

/// <summary>The hand grenade, and the launcher grenade that ends a clip of the FN2000.</summary>
public sealed class Grenade() : Throwable(SkillType.Grenade)
{
    public const string LauncherName = "LiuDan";

    const float LauncherRadius = 40;
    const float FuseSeconds = 2;

    float damage;

    /// <summary>Arms the launcher grenade anew, with the damage of its launch.</summary>
    public void Boom(Emitter particle, float d)
    {
        BoomParticle = particle;
        if (d == 0)
            return;

        damage = d;
        HaveBoom = false;
        After(FuseSeconds, Detonate);
    }

    protected override void Burst(SkillData MySkill, int level)
    {
        if (Object.Name.Contains(LauncherName))
            SetHit(2 * damage, LauncherRadius);
        else
            SetHit(Damage, BlastRadius);
        ShowBurst(DBMusic.Grenade_Explosion);
        Object.Active = false;
    }
}
