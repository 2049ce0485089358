using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

/// <summary>The ground enemy: it walks to its slot, waits if another attacks from it, and attacks the fort.</summary>
public partial class Zombies : ZombiesBasic
{
    const float NeighbourCheckInterval = 1;
    const float NeighbourRange = 70;
    const float TurnToFortSeconds = 0.5f;

    static readonly Vector3 FacingTheFort = new(0, -55.83f, 0);

    // One list for all: a pooled enemy with its own would hold on to neighbours from levels long gone.
    static readonly RunLocal<List<Collider>> neighbours = new(() => []);

    float m_WaitTime;

    /// <summary>The slot that it has taken in this life.</summary>
    Transform? heldSlot;

    /// <summary>The slot that it last left to another.</summary>
    Transform? givenUpSlot;

    public override float GetHp() => m_Hp;

    public override bool GetIsLock() => IsLock;

    public override void SetDie()
    {
        m_Stop = true;
        m_ZombieState = ZombieState.die;
        AniCut();
    }

    public override void OnUpdate()
    {
        if (m_Stop || TickDeath())
            return;
        if (AuxiliaryState == ZombieState.SkillMiuns)
            TickHindrance();
        else if (SpecialEnemyList.TryPeek(out var ability))
            TickAbility(ability);
        else if (M_hit == ZombieState.Hit)
            HitState.Tick(hitTag);
        else
            TickFreely();
    }

    protected override void Info(int id)
    {
        heldSlot = null;
        m_ZombiesBasic();
    }

    protected override void NewAniBrand() => aniBank = new AniBank(this);

    /// <summary>Starts its death if it is due, and tells whether it is dying.</summary>
    protected bool TickDeath()
    {
        if (m_ZombieState is not (ZombieState.die or ZombieState.blowUp))
        {
            if (m_Hp > 0)
                return false;
            m_ZombieState = ZombieState.die;
        }
        // A blast on one that is already dying must not start a second death.
        if (currentState == ZombieState.die)
            m_ZombieState = ZombieState.die;
        AniCut();
        return true;
    }

    /// <summary>A tick in which nothing holds it back.</summary>
    protected void TickFreely()
    {
        FsmCom.ReUpDate();
        StateMananger();
    }

    /// <summary>Moves it on towards its slot, and keeps its clip in step with its state.</summary>
    protected virtual void StateMananger()
    {
        if (point == null && (currentState != ZombieState.Shout || m_ZombieState != ZombieState.Shout))
            ResumeWaiting();

        if (m_ZombieState is ZombieState.Shout or ZombieState.Attack)
        {
            AniCut();
        }
        else if (!IsLock)
        {
            RunMove();
            if (m_ZombieState == MovezombieState)
                AniCut();
        }
    }

    protected virtual void RunMove()
    {
        var slot = point!;
        var isUnderWay = m_ZombieState == MovezombieState;
        if (isUnderWay && RayTriggle())
            return;

        if (Vector3.Distance(slot.Position, Transform.Position) <= heroesData.dir && (slot == heldSlot || MayTake(slot)))
        {
            TakeSlot(slot);
        }
        else if (!isUnderWay)
        {
            // The movement clip gives the speed back at its first stride.
            m_NavMeshAgent.Speed = 0;
            m_NavMeshAgent.WalkTo(slot.Position);
            m_ZombieState = MovezombieState;
        }
    }

    protected virtual bool MayTake(Transform slot) =>
        heroesData.AttackType == AttackType.Near ? !Slots.GetPointIsUse(slot) : !Slots.GetLoadLongPointIsUse(slot);

    /// <summary>Looks round once a second, and gives its slot up if an enemy nearby already attacks from it.</summary>
    protected virtual bool RayTriggle()
    {
        m_WaitTime += Spawner.TickSeconds;
        if (m_WaitTime <= NeighbourCheckInterval)
            return false;

        Collisions.Overlap(Transform.Position, NeighbourRange, neighbours.Value, Layers.FootMask);
        foreach (var foot in neighbours.Value)
        {
            if (ColliderTriggle.EnemyOf(foot) is not { } other || other == this || other.point != point)
                continue;
            // The end of a slow unlocks an attacker without taking it off its slot.
            if (!other.GetIsLock() && other.currentState != ZombieState.Attack)
                continue;
            OnTrigger();
            return true;
        }
        m_WaitTime = 0;
        return false;
    }

    /// <summary>A slow or an ability may interrupt its wait, and no slot is offered to it meanwhile: its own may have come free.</summary>
    void ResumeWaiting()
    {
        m_ZombieState = ZombieState.Shout;
        if (Spawner.UpdatezombiesBasics.Exists(other => other.point == givenUpSlot && !other.IsDie))
            return;
        Slots.ShotSatateZombies.Remove(this);
        GetPoint(givenUpSlot!);
    }

    void TakeSlot(Transform slot)
    {
        heldSlot = slot;
        if (heroesData.AttackType == AttackType.Near)
            Slots.GetSetAttackPoint(true, slot);
        else
            Slots.SetLongPoint(slot, false);

        ZiBaoAttack = heroesData.Special == SpecialEnemy.Destruction;
        m_ZombieState = ZiBaoAttack ? ZombieState.die : ZombieState.Attack;
        if (ZiBaoAttack)
            hitTag = "";
        Transform.TurnInWorld(FacingTheFort, TurnToFortSeconds);
    }

    void TickHindrance()
    {
        if (m_aniSpeedType == AniSpeedType.MinusSpeed)
            MinusSpeed();
        else if (m_aniSpeedType == AniSpeedType.Sleep)
            Sleep();
    }

    void TickAbility(SpecialEnemy kind)
    {
        specialZombiesBasic.TriggleEvent(kind);
        var ability = specialZombiesBasic.GetZombiesSpecialStaet(kind);
        if (ability.GetZombiesSpecialStaet() == ZombiesSpecialStaet.Active)
        {
            specialZombiesBasic.OnUpdate();
            if (ability is not SpecialPeriodic || ability.GetDataDisposeStaet())
                return;
        }
        if (m_ZombieState != ZombieState.die)
            TickFreely();
    }

    /// <summary>A neighbour has the slot: this one stops, and waits for another.</summary>
    void OnTrigger()
    {
        m_ZombieState = ZombieState.Shout;
        m_NavMeshAgent.Speed = 0;
        m_NavMeshAgent.Halt();
        (givenUpSlot, point) = (point, null);
    }
}
