namespace Vorlaxe.Game;

/// <summary>What an enemy's logic asks of its animation state machine.</summary>
public sealed class FsmCom(ZombiesBasic enemy)
{
    public FsmMananger M_FsmMananger { get; } = new(enemy);

    public void CutAniPlay(AnimatorType animatorType) => M_FsmMananger.ChaneStatus(animatorType);

    public void ReUpDate() => M_FsmMananger.Update();

    public void OnMnus() => M_FsmMananger.SetMinusSpeed(true);

    public void RecoverMinus() => M_FsmMananger.SetMinusSpeed(false);

    /// <summary>Cuts to the idle clip without a change of role.</summary>
    public void OnStop() => enemy.m_Animator.Play(enemy.aniBank.idel);

    /// <summary>Halts the enemy and ends its role, unless it is attacking. The role's clip plays on.</summary>
    public void OnExit()
    {
        if (enemy.m_ZombieState == GameEnum.ZombieState.Attack)
            return;
        enemy.m_NavMeshAgent.Speed = 0;
        if (M_FsmMananger.ThisAnimatorType != AnimatorType.Attack)
            M_FsmMananger.AniOut();
        enemy.IsLock = false;
    }
}
