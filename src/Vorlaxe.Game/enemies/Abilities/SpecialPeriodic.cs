using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

/// <summary>An ability that counts down while the enemy goes about its business, and then holds it still for one use.</summary>
public abstract class SpecialPeriodic(ZombiesBasic owner) : SpecialBasicHelp(owner)
{
    SpecialDataDisposeStaet specialDataDisposeStaet = SpecialDataDisposeStaet.One;
    ZombieState CurrzombieState;
    float AcTime;

    /// <summary>Gains one physics step a tick, so it runs at about half the pace of the game's time.</summary>
    protected float AddTime { get; private set; }

    /// <summary>How long one use holds the enemy.</summary>
    protected abstract float WaitTime { get; }

    protected virtual bool IsUseOver => Time.Now - AcTime >= WaitTime;

    /// <summary>The length of the row's ranged clip, if the row names both that and a summoning clip.</summary>
    protected float? RangedClipLength =>
        Row.SummonAni == AnimatorType.None || Row.LongAttackAni == AnimatorType.None ? null : Animation.LengthOf(Row.LongAttackAni);

    public override bool GetDataDisposeStaet() => specialDataDisposeStaet == SpecialDataDisposeStaet.WaitExit;

    public override void OnStart()
    {
        zombiesSpecialStaet = ZombiesSpecialStaet.Active;
        Enter(SpecialDataDisposeStaet.DisposeData);
    }

    public override void OnUpdate()
    {
        AddTime += Time.StepLength * Time.Scale;
        var isInUse = GetDataDisposeStaet();
        if (!isInUse && AddTime >= Row.CollingTime)
        {
            Enter(SpecialDataDisposeStaet.WaitExit);
            BeginUse();
        }
        else if (isInUse && IsUseOver)
        {
            Enter(SpecialDataDisposeStaet.DisposeData);
            EndUse();
        }
    }

    public override void OnExit() { }

    protected abstract void BeginUse();

    protected virtual void EndUse() { }

    /// <summary>Puts the enemy in a state of the ability's, until <see cref="ResumeState"/>.</summary>
    protected void InterruptWith(ZombieState state)
    {
        CurrzombieState = m_ZombiesBasic.m_ZombieState;
        m_ZombiesBasic.m_ZombieState = state;
        m_ZombiesBasic.AniCut();
        fsmCom.OnExit();
    }

    protected void ResumeState()
    {
        m_ZombiesBasic.m_ZombieState = CurrzombieState;
        m_ZombiesBasic.currentState = ZombieState.One;
        m_ZombiesBasic.AniCut();
    }

    void Enter(SpecialDataDisposeStaet phase)
    {
        specialDataDisposeStaet = phase;
        AddTime = 0;
        AcTime = Time.Now;
    }
}

/// <summary>Heals itself and those around it.</summary>
public sealed class SpecialCure(ZombiesBasic owner) : SpecialPeriodic(owner)
{
    protected override float WaitTime => RangedClipLength ?? Animation.LengthOf(AniBank.Cure);

    protected override void BeginUse() => InterruptWith(ZombieState.Cure);

    protected override void EndUse() => ResumeState();
}

/// <summary>Brings out more enemies.</summary>
public sealed class SpecialSummon(ZombiesBasic owner) : SpecialPeriodic(owner)
{
    protected override float WaitTime => RangedClipLength ?? 0;

    protected override bool IsUseOver => AddTime > WaitTime;

    protected override void BeginUse()
    {
        fsmCom.OnStop();
        InterruptWith(ZombieState.Summon);
        Animation.Queue(AniBank.idel);
    }

    protected override void EndUse() => ResumeState();
}

/// <summary>Sprays the fort with flame between its blows.</summary>
public sealed class SpecialFlame(ZombiesBasic owner) : SpecialPeriodic(owner)
{
    protected override float WaitTime => Animation.LengthOf(AniBank.penHuo);

    protected override void BeginUse() => Animation.BlendTo(AniBank.penHuo);
}
