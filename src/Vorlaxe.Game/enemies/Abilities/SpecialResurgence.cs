/*
 * Takes its owner through a crouch, a wait and a rise, refilling m_Hp during the wait. OnStart
 * saves the current state and fills ResurgenceHp; OnUpdate does nothing until the crouch clip
 * ends, then heals a little per tick. Rise puts the saved state back and pops the ability off
 * SpecialEnemyList.
 */
using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

/// <summary>After a lethal hit it crouches and heals to full, unless it is shot for as much again before it has risen.</summary>
public sealed class SpecialResurgence(ZombiesBasic owner) : SpecialBasicHelp(owner)
{
    const float CrouchFade = 0.1f;

    float AddTime;
    ZombieState CurrStaet;

    float WaitResurgebcxceTime => Row.CollingTime;

    public override void OnStart()
    {
        fsmCom.OnStop();
        zombiesSpecialStaet = ZombiesSpecialStaet.Active;
        m_ZombiesBasic.ResurgenceHp = Row.Hp;
        CurrStaet = m_ZombiesBasic.currentState;
        m_ZombiesBasic.m_ZombieState = ZombieState.Resurgence;
        m_ZombiesBasic.ParticleSystem_Resurgence?.Play();
        Animation.BlendTo(AniBank.Daijidunxia);
        fsmCom.OnExit();
        m_ZombiesBasic.PlayOwnSound(DBMusic.dunxia_a);
        m_ZombiesBasic.LoopAudio(DBMusic.fuhuo_a, true);
    }

    public override void OnUpdate()
    {
        if (Animation.IsPlaying(AniBank.Daijidunxia))
            return;
        m_ZombiesBasic.m_NavMeshAgent.Speed = 0;
        AddTime += Time.StepLength;
        // Each tick heals the share of Row.Hp that one step is of the cooling time: with 100 hit
        // points, 5 seconds and a step of 0.02, that is 0.02 / 5 * 100 = 0.4.
        m_ZombiesBasic.m_Hp += Time.StepLength / WaitResurgebcxceTime * Row.Hp;
        if (AddTime >= WaitResurgebcxceTime || m_ZombiesBasic.m_Hp >= Row.Hp)
            Rise();
        else if (!Animation.IsPlaying(AniBank.AwaitResurgence))
            Animation.BlendTo(AniBank.AwaitResurgence, CrouchFade);
    }

    public override void OnExit() => m_ZombiesBasic.ParticleSystem_Resurgence?.Stop();

    void Rise()
    {
        fsmCom.CutAniPlay(AniBank.Resurgence);
        zombiesSpecialStaet = ZombiesSpecialStaet.Exit;
        m_ZombiesBasic.m_ZombieState = CurrStaet;
        m_ZombiesBasic.currentState = ZombieState.One;
        // The last step can overshoot, or the time can run out first, so the total is set exactly.
        m_ZombiesBasic.m_Hp = Row.Hp;
        m_ZombiesBasic.ResurgenceHp = 0;
        m_ZombiesBasic.IsLock = false;
        m_ZombiesBasic.StopLoopAudio();
        m_ZombiesBasic.SpecialEnemyList.Pop();
        OnExit();
    }
}
