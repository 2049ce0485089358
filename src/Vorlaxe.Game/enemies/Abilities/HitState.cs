using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

/// <summary>An enemy's reaction to a hit that it survives: a flinch, a knock-back, a dash or its invincibility.</summary>
public sealed class HitState(ZombiesBasic owner) : SpecialBasicHelp(owner)
{
    /// <summary>The dash chance is a draw from 0 up to this, against the stage's ratio.</summary>
    const int HighestDraw = 10;

    AnimatorType hitAni = AnimatorType.None;

    /// <summary>The dash chance of this life has been drawn.</summary>
    bool WalkCutRun;

    /// <summary>The dash that this reaction started.</summary>
    SpecialBasic? specialBasicHelp;

    float startTime;
    float RunDelayTime;

    /// <summary>One tick of an enemy that has been hit: starts the reaction, or carries it on.</summary>
    public void Tick(string tag)
    {
        if (zombiesSpecialStaet == ZombiesSpecialStaet.One)
            StateMananger(tag);
        else
            OnUpdate();
    }

    public override void OnUpdate()
    {
        if (specialBasicHelp?.GetZombiesSpecialStaet() == ZombiesSpecialStaet.Active)
            return;
        if (hitAni != AnimatorType.None && Time.Now < startTime + RunDelayTime)
        {
            fsmCom.OnExit();
            Animation.Queue(AniBank.idel);
            return;
        }

        if (hitAni == AnimatorType.Jitui_1)
            m_ZombiesBasic.m_ZombieState = m_ZombiesBasic.currentState;
        if (m_ZombiesBasic.currentState != ZombieState.Attack)
            m_ZombiesBasic.currentState = ZombieState.One;
        OnExit();
    }

    public override void OnExit()
    {
        zombiesSpecialStaet = ZombiesSpecialStaet.One;
        hitAni = AnimatorType.None;
        specialBasicHelp = null;
        m_ZombiesBasic.M_hit = ZombieState.One;
    }

    // A reaction ends with its clip, never by the clock.
    public override void OnCooling() { }

    void StateMananger(string tag)
    {
        if (tag == Tag.Weapon)
        {
            OnExit();
            return;
        }
        if (Row.Special == SpecialEnemy.Invincible && !m_ZombiesBasic.HasStarted(SpecialEnemy.Invincible))
        {
            m_ZombiesBasic.specialZombiesBasic.TriggleEvent(SpecialEnemy.Invincible);
            return;
        }

        m_ZombiesBasic.m_NavMeshAgent.Speed = 0;
        if (m_ZombiesBasic.m_ZombieState == ZombieState.Walk && !WalkCutRun)
            Dash();
        else if (ChooseClip(tag) is var clip && Animation.Has(clip))
            Flinch(clip);
        else
            OnExit();
    }

    AnimatorType ChooseClip(string tag)
    {
        var standsItsGround = m_ZombiesBasic.currentState is ZombieState.Attack or ZombieState.Shout
            || Row.boos_Critters == Boos_Critters.Boss
            || m_ZombiesBasic.IsSpecialZombies;
        return m_ZombiesBasic.m_ZombieState switch
        {
            _ when standsItsGround => CommonHitState(tag),
            ZombieState.Run => Rng.Int(0, 2) == 1 ? AniBank.Run_Get_Hit_L_1 : AniBank.Run_Get_Hit_R_1,
            ZombieState.Walk => AniBank.jitui.Or(CommonHitState(tag)),
            _ => AnimatorType.None,
        };
    }

    /// <summary>The flinch of the side that was hit.</summary>
    AnimatorType CommonHitState(string tag) => tag switch
    {
        Tag.left or Tag.ArmL => AniBank.attackhitL,
        Tag.right or Tag.ArmR => AniBank.attackhitR,
        Tag.middle or Tag.Head => AniBank.attackhitM,
        _ => AnimatorType.None,
    };

    void Flinch(AnimatorType clip)
    {
        hitAni = clip;
        Animation.Play(clip);
        startTime = Time.Now;
        RunDelayTime = Animation.LengthOf(clip);
        fsmCom.OnExit();
        zombiesSpecialStaet = ZombiesSpecialStaet.Active;
    }

    void Dash()
    {
        WalkCutRun = true;
        zombiesSpecialStaet = ZombiesSpecialStaet.Active;
        if (!(ZombiesBasic.Spawner.WaveDataStage?.RunRatio >= Rng.Int(0, HighestDraw + 1)))
            return;
        fsmCom.OnStop();
        specialBasicHelp = m_ZombiesBasic.specialZombiesBasic.TriggleEvent(SpecialEnemy.Dash);
        // Leaving a spent invincibility for the dash has cleared the mark that keeps this reaction ticking.
        m_ZombiesBasic.M_hit = ZombieState.Hit;
    }
}
