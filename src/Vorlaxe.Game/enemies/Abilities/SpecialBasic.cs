using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

/// <summary>One ability of one enemy, for one life.</summary>
public abstract class SpecialBasic(ZombiesBasic owner)
{
    /// <summary>The chance of this ability has been drawn in this life.</summary>
    public bool probability;

    protected ZombiesSpecialStaet zombiesSpecialStaet;

    protected ZombiesBasic m_ZombiesBasic { get; } = owner;

    public abstract void OnStart();

    public abstract void OnUpdate();

    public abstract void OnExit();

    /// <summary>Ends the ability once the owner's cooling time has passed.</summary>
    public abstract void OnCooling();

    public ZombiesSpecialStaet GetZombiesSpecialStaet() => zombiesSpecialStaet;

    /// <summary>Whether a periodic ability is in use at the moment.</summary>
    public virtual bool GetDataDisposeStaet() => false;
}

/// <summary>The defaults of an ability, and short ways to its owner's parts.</summary>
public abstract class SpecialBasicHelp(ZombiesBasic owner) : SpecialBasic(owner)
{
    protected ZombiesData Row => m_ZombiesBasic.heroesData;
    protected AniBank AniBank => m_ZombiesBasic.aniBank;
    protected FsmCom fsmCom => m_ZombiesBasic.FsmCom;
    protected ClipPlayer Animation => m_ZombiesBasic.m_Animator;

    public override void OnStart() { }

    public override void OnUpdate() { }

    public override void OnCooling() => m_ZombiesBasic.After(Row.CollingTime, OnExit);

    public override void OnExit()
    {
        m_ZombiesBasic.M_hit = ZombieState.One;
        zombiesSpecialStaet = ZombiesSpecialStaet.Exit;
    }
}
