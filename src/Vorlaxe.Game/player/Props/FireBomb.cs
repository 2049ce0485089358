namespace Vorlaxe.Game;

/// <summary>Sets the ground alight, and hurts the enemies there again and again.</summary>
public sealed class FireBomb() : Throwable(SkillType.FireBomb)
{
    /// <summary>The burn counts frames, each as this many seconds.</summary>
    const float Tick = 0.02f;

    protected override void Burst(SkillData MySkill, int level)
    {
        Settle();
        Run(Burn(MySkill.IntervalAt(level)));
        BoomParticle.Transform.LocalScale = Vector3.Zero;
        BoomParticle.Transform.ScaleTo(new Vector3(70), 0.2f).Eased(Ease.Linear);
        ShowBurst(DBMusic.FlameBomb);
    }

    IEnumerable<Wait> Burn(float Cd)
    {
        var sinceHit = 0f;
        var burnt = 0f;
        while (burnt < Length)
        {
            yield return Wait.Frame;
            if (Time.Delta == 0)
                continue;

            sinceHit += Tick;
            burnt += Tick;
            if (sinceHit >= Cd)
            {
                SetHit(Damage, BlastRadius);
                sinceHit = 0;
            }
        }

        BoomParticle.Stop();
        Object.Active = false;
    }
}
