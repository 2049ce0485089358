using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

/// <summary>After a lethal hit it drops, and drags itself on with a second store of hit points.</summary>
public sealed class SpecialCrawl(ZombiesBasic owner) : SpecialBasicHelp(owner)
{
    public override void OnStart()
    {
        m_ZombiesBasic.HitState.OnExit();
        fsmCom.OnStop();
        zombiesSpecialStaet = ZombiesSpecialStaet.Active;
        m_ZombiesBasic.ResurgenceHp = Row.Hp;
        m_ZombiesBasic.MovezombieState = ZombieState.Crawl;
        Animation.BlendTo(AniBank.Daijipaxia);
        fsmCom.OnExit();
    }

    public override void OnUpdate()
    {
        if (Animation.IsPlaying(AniBank.Daijipaxia))
            return;
        zombiesSpecialStaet = ZombiesSpecialStaet.Exit;
        m_ZombiesBasic.SpecialEnemyList.Pop();
        // It may have been struck down before it ever set off, or after it gave up its slot.
        if (m_ZombiesBasic.point is { } slot)
            m_ZombiesBasic.m_NavMeshAgent.WalkTo(slot.Position);
        m_ZombiesBasic.AniCut();
    }
}
