using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

/// <summary>A boss that summons with its ranged attack.</summary>
/// <remarks>It never waits for a slot, flinches at every hit and has no other ability.</remarks>
public sealed class SummonZombies : Boss
{
    public override void OnUpdate()
    {
        if (m_Stop || TickDeath())
            return;
        if (AuxiliaryState == ZombieState.SkillMiuns)
            Sleep();
        else if (M_hit == ZombieState.Hit)
            HitState.Tick(hitTag);
        else
            TickFreely();
    }

    protected override bool MayTake(Transform slot) => true;

    protected override bool RayTriggle() => false;

    protected override void NewMethod(string HItTag, float HitHp, Vector3 point, bool isAwared, float dir)
    {
        hitTag = HItTag;
        var isKill = m_Hp <= HitHp;
        if (isKill)
            Kill(isAwared);
        else
            Wound(HitHp, flinches: true);
        HitPlay(HitHp, isKill, point);
    }
}
