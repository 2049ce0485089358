using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

public abstract partial class ZombiesBasic
{
    float MoveSpeed => MovezombieState switch
    {
        ZombieState.Run => heroesData.RunSpeed * AniScale,
        ZombieState.Crawl => heroesData.CrawlSpeed,
        _ => heroesData.Speed * AniScale,
    };

    /// <summary>Starts the clip for the state that it has been asked to enter, unless that is established already.</summary>
    public virtual void AniCut()
    {
        if (currentState == m_ZombieState)
            return;
        switch (m_ZombieState)
        {
            case ZombieState.Idel:
                FsmCom.CutAniPlay(aniBank.idel);
                break;
            case ZombieState.Run:
                Establish(aniBank.run);
                break;
            case ZombieState.Walk:
                Establish(aniBank.walk);
                break;
            case ZombieState.Crawl:
                Establish(aniBank.Crawl);
                Log.Info("这里到了吗");
                break;
            case ZombieState.Resurgence:
                Establish(aniBank.Resurgence);
                break;
            case ZombieState.Attack when !IsLock:
                CutToAttack();
                break;
            case ZombieState.Shout:
                CutToWaiting();
                break;
            case ZombieState.Cure:
                FsmCom.OnStop();
                m_Animator.BlendTo(aniBank.Cure);
                ExitOncePlaying(aniBank.Cure);
                break;
            case ZombieState.Summon:
                FsmCom.CutAniPlay(heroesData.SummonAni);
                ExitOncePlaying(heroesData.LongAttackAni);
                break;
            case ZombieState.die or ZombieState.blowUp:
                CutToDeath();
                break;
        }
    }

    /// <summary>Gets it going again after a halt. Its movement clips call this once a stride.</summary>
    public void SetNavSpeed()
    {
        if (MovezombieState == currentState && m_NavMeshAgent is { Enabled: true, Speed: 0 })
            m_NavMeshAgent.Speed = MoveSpeed;
    }

    /// <summary>The charge with which one of the crowd may open its attack, if it comes at a run.</summary>
    public Action? CollideMove() =>
        heroesData.boos_Critters == Boos_Critters.Critters && MovezombieState == ZombieState.Run
            ? () => m_Animator.BlendTo(aniBank.WalkCollide)
            : null;

    /// <summary>Stands it at its slot, attacking in the given role.</summary>
    protected void BeginAttack(AnimatorType role)
    {
        FsmCom.CutAniPlay(IsCrawling ? aniBank.CrawlAttack : role);
        m_NavMeshAgent.Enabled = false;
        obstacle.Enabled = true;
        IsLock = true;
        currentState = ZombieState.Attack;
    }

    /// <summary>Counts the state as established if a clip is playing, and leaves that clip to play out by itself.</summary>
    protected void ExitOncePlaying(AnimatorType role)
    {
        if (!m_Animator.IsPlaying(role))
            return;
        currentState = m_ZombieState;
        FsmCom.OnExit();
    }

    void Establish(AnimatorType role)
    {
        FsmCom.CutAniPlay(role);
        if (m_Animator.IsPlaying(role))
            currentState = m_ZombieState;
    }

    void CutToAttack()
    {
        var isRanged = heroesData.AttackType == AttackType.Long;
        if (isRanged)
            AttackPoint = Slots.LongAttckTarget(Transform.Position);
        BeginAttack(isRanged ? AnimatorType.LongAttack : aniBank.Attack);
        if (heroesData.Special == SpecialEnemy.PenHuo && !SpecialEnemyList.Contains(SpecialEnemy.PenHuo))
            SpecialEnemyList.Push(SpecialEnemy.PenHuo);
    }

    void CutToWaiting()
    {
        if (IsCrawling)
        {
            // It cannot rise to roar, but it waits its turn like the rest.
            FsmCom.OnExit();
            m_Animator.BlendTo(aniBank.CrawlIdel);
            currentState = ZombieState.Shout;
        }
        else
        {
            Establish(aniBank.DaiGongji);
        }
        if (currentState == ZombieState.Shout)
            Slots.ShotStateZombiessAdd(this);
    }
}
