namespace Vorlaxe.Game;

/// <summary>One life's animation state machine: a state for each role, of which one is current until the enemy asks for another.</summary>
public sealed class FsmMananger(ZombiesBasic enemy)
{
    const float KnockBackSpeed = 2;

    readonly Dictionary<AnimatorType, FsmBase> m_FsmBase = [];

    public AnimatorType ThisAnimatorType { get; private set; } = AnimatorType.None;

    /// <summary>A slow holds the machine: its state is not ticked, and new roles play slowly.</summary>
    public bool IsMiuns { get; private set; }

    FsmBase? Current => m_FsmBase.GetValueOrDefault(ThisAnimatorType);

    public void LoadIdelState() => enemy.aniBank.AddAnimatorType(this);

    public void AddFsm(FsmBase fsmBase, AnimatorType animatorType)
    {
        if (m_FsmBase.TryAdd(animatorType, fsmBase))
            fsmBase.Register(enemy, animatorType, GetAniSpeed(animatorType));
    }

    public void RemoveAni(AnimatorType animatorType) => m_FsmBase.Remove(animatorType);

    /// <summary>Switches to a role. Asking for the current one again starts it again without ending it.</summary>
    public void ChaneStatus(AnimatorType animatorType)
    {
        if (ThisAnimatorType == AnimatorType.Death_From_Stroke_1 || !m_FsmBase.TryGetValue(animatorType, out var next))
            return;
        if (animatorType != ThisAnimatorType)
            Current?.OnExit();
        next.OnStart();
        next.SetPlaySpeed(IsMiuns);
        ThisAnimatorType = animatorType;
    }

    public void Update()
    {
        if (!IsMiuns)
            Current?.OnUpdate();
    }

    /// <summary>Freezes or releases the current role. With none there is nothing to freeze.</summary>
    public void SetMinusSpeed(bool trueOrFalse)
    {
        IsMiuns = trueOrFalse && Current != null;
        if (trueOrFalse)
            Current?.SetAniMinus();
        else
            Current?.SetdefaultSpeed();
    }

    /// <summary>Stops every clip while a role is current. The role stays.</summary>
    public void StopAni()
    {
        if (Current != null)
            enemy.m_Animator.Stop();
    }

    /// <summary>Ends the current role and leaves none.</summary>
    public void AniOut()
    {
        Current?.OnExit();
        ThisAnimatorType = AnimatorType.None;
    }

    /// <summary>Whether the clip named after the current role is playing.</summary>
    public bool GetAniIsPlay() => enemy.m_Animator.IsPlaying(ThisAnimatorType);

    float GetAniSpeed(AnimatorType animatorType)
    {
        var (m_zombiesData, m_coefficient) = (enemy.heroesData, enemy.AniScale);
        return animatorType switch
        {
            AnimatorType.Get_Hit_R_1 => m_zombiesData.Get_Hit_RP,
            AnimatorType.Get_hit_1 => m_zombiesData.Get_hitP,
            AnimatorType.Get_Hit_L_1 => m_zombiesData.Get_Hit_LP,
            AnimatorType.Jump_1 => m_zombiesData.JumpP,
            AnimatorType.Death_Shooting_1 => m_zombiesData.Death_ShootingP,
            AnimatorType.Death_From_Stroke_1 => m_zombiesData.Death_From_StrokeP,
            AnimatorType.Attack_M => m_zombiesData.Attack1P,
            AnimatorType.Attack_R => m_zombiesData.Attack2P,
            AnimatorType.Attack_L or AnimatorType.Attack => m_zombiesData.Attack3P,
            AnimatorType.Walk_1 => m_zombiesData.WalkP * m_coefficient,
            AnimatorType.Run_1 => m_zombiesData.RunP * m_coefficient,
            AnimatorType.Daigongjizhuangtai => m_zombiesData.ShoutP,
            AnimatorType.Idle_1 => m_zombiesData.IdleP,
            AnimatorType.Jitui_1 => KnockBackSpeed,
            _ => 1,
        };
    }
}
