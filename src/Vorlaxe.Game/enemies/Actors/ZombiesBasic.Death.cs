using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

public abstract partial class ZombiesBasic
{
    /// <summary>How long a body takes to sink, and its shadow to fade.</summary>
    public const float SinkSeconds = 2.5f;

    const float DropChance = 0.2f;

    /// <summary>It blows itself up at its slot, where the blast reaches the fort.</summary>
    public bool ZiBaoAttack;

    /// <summary>Ends its life and hands it back to the pool.</summary>
    public void ModeRecycleDataRecycle()
    {
        if (!Object.Active)
            return;
        PutProjectileAway();
        Spawner.RemoCamearZombies(this);
        Spawner.RemoveBasic(this);
        ZombiesResourcesPool.Get.AddZombiesObj(EnemyId, this);
    }

    protected override void OnDisable()
    {
        SpecialEnemyList.Clear();
        m_Stop = true;
        m_ZombieState = ZombieState.Idel;
        currentState = ZombieState.One;
        Tween.CancelAll(this);
        Tween.CancelAll(Transform);
        Tween.CancelAll(shadowTexture);
    }

    /// <summary>Plays the death that fits the cause, and then pays for it.</summary>
    protected virtual void DieDispose()
    {
        m_ParticleSystem?.SetParent(Transform);
        var splits = heroesData.Special == SpecialEnemy.Fission && heroesData.SummonAni != AnimatorType.None;
        var role = splits ? aniBank.Fission : DeathRole();
        FsmCom.CutAniPlay(role);
        if (role == aniBank.Death_Shooting)
            SetshadowTexture(false, SinkSeconds);
        After(splits ? m_Animator.LengthOf(role) : 0, Expire);
    }

    /// <summary>Credits the kill, and lets the spawner see whether it was the last.</summary>
    protected void PayForKill()
    {
        m_ZombieState = ZombieState.die;
        M_hit = ZombieState.One;
        m_Hp = ResurgenceHp = 0;
        IsDie = m_Stop = true;
        if (Medium.now_Mode == ModeType.Hero && Rng.Value < DropChance)
            CharacterControllerr.instance?.DropItem(Transform.Position);
        EventCenter.Broadcast(EventTypeEnum.ShotAwared, 1, hitTag == Tag.Head, heroesData.Money);
        Spawner.ResetGameState();
        hitTag = "";
    }

    void CutToDeath()
    {
        HitState.OnExit();
        FsmCom.OnExit();
        StopLoopAudio();
        aniEvent.PutOutFlame();
        DieDispose();
        m_ZombieState = currentState = ZombieState.die;
    }

    AnimatorType DeathRole()
    {
        if (IsCrawling)
            return aniBank.CrawlDie;
        if (heroesData.Special == SpecialEnemy.Destruction)
            return aniBank.ZiBao;
        if (hitTag == Tag.Head && m_Animator.Has(aniBank.Baotou))
            return aniBank.Baotou;
        return m_ZombieState == ZombieState.blowUp ? aniBank.Death_Shooting : aniBank.Death_From_Stroke;
    }

    void Expire()
    {
        Active(false);
        PlayOwnSound(heroesData.death);
        if (point != null && heroesData.AttackType == AttackType.Near)
            Slots.GetSetAttackPoint(false, point);
        else if (point != null)
            Slots.SetLongPoint(point, false);
        specialZombiesBasic.CoerceStop();
        PayForKill();
    }
}
