using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

public abstract partial class ZombiesBasic
{
    /// <summary><c>SkillMiuns</c> while a slow or a stun is on, else <c>One</c>.</summary>
    public ZombieState AuxiliaryState = ZombieState.One;

    public AniSpeedType m_aniSpeedType = AniSpeedType.One;

    /// <summary>Its tick has acted on the slow or stun that is on.</summary>
    bool SkillisActive;

    float Waittime;

    /// <summary>On the ground or on its way there, where a stun cannot make it stagger about.</summary>
    bool IsDown => IsCrawling || m_ZombieState == ZombieState.Crawl;

    /// <summary>Slows or stuns it for some seconds.</summary>
    public virtual void StopAniOrWaitMinusSpeed(AniSpeedType aniSpeedType, float SpeedTime)
    {
        if (aniSpeedType != m_aniSpeedType && m_Hp > 0 && currentState != ZombieState.Crawl && m_ZombieState != ZombieState.die)
            Hinder(aniSpeedType, SpeedTime, leaveStarted: false);
    }

    /// <param name="kind">A slow or a stun.</param>
    /// <param name="seconds">How long it lasts.</param>
    /// <param name="leaveStarted">Afterwards it still counts as acted on, so that a later slow only holds the enemy still.</param>
    protected void Hinder(AniSpeedType kind, float seconds, bool leaveStarted)
    {
        if (!IsBorn)
            return;
        FsmCom.OnExit();
        m_aniSpeedType = kind;
        Waittime = seconds;
        if (kind == AniSpeedType.MinusSpeed)
        {
            aniEvent.ShowFrost(true);
            if (m_ZombieState != ZombieState.Attack)
            {
                m_ZombieState = currentState = ZombieState.SkillMiuns;
                // No role is current for the state machine to freeze, and it must not stride on the spot.
                m_Animator.Stop();
            }
        }
        else if (!IsDown)
        {
            SkillisActive = false;
            currentState = ZombieState.SkillStop;
        }
        if (heroesData.Special == SpecialEnemy.PenHuo)
            aniEvent.PutOutFlame();
        AuxiliaryState = ZombieState.SkillMiuns;
        After(seconds, () => EndHindrance(leaveStarted));
    }

    /// <summary>One tick of a stun.</summary>
    protected virtual void Sleep()
    {
        if (!SkillisActive && !IsDown)
            FallAsleep();
        else if (FsmCom.M_FsmMananger.ThisAnimatorType == aniBank.sleep)
            FsmCom.ReUpDate();
    }

    /// <summary>One tick of a slow.</summary>
    protected virtual void MinusSpeed()
    {
        if (SkillisActive)
            return;
        SkillisActive = true;
        FsmCom.OnMnus();
        m_NavMeshAgent.Speed = 0;
        After(Waittime, Thaw);
    }

    void FallAsleep()
    {
        SkillisActive = true;
        FsmCom.CutAniPlay(aniBank.sleep);
        // Also when a slow sent it to sleep, as it does a summoner: its attack must be taken up afresh when it wakes.
        if (m_ZombieState == ZombieState.Attack)
            currentState = ZombieState.SkillStop;
        After(Waittime, Wake);
    }

    void Wake()
    {
        if (m_NavMeshAgent.Enabled && point != null)
            m_NavMeshAgent.WalkTo(point.Position);
        IsLock = false;
    }

    void Thaw()
    {
        FsmCom.RecoverMinus();
        if (!IsCrawling && m_ZombieState == MovezombieState)
            m_NavMeshAgent.Speed = MoveOrWalkspeed;
        IsLock = false;
    }

    void EndHindrance(bool leaveStarted)
    {
        SkillisActive = leaveStarted;
        AuxiliaryState = ZombieState.One;
        m_aniSpeedType = AniSpeedType.One;
        aniEvent.ShowFrost(false);
    }
}
