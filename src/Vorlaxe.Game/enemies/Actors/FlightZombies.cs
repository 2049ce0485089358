using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

/// <summary>The flying enemy: it circles the level's flight path and shoots once a lap, or dives on to the fort.</summary>
public sealed class FlightZombies : Zombies
{
    /// <summary>It attacks as it sets off for the path point with this index.</summary>
    const int AttackLeg = 4;

    const float DiveSeconds = 0.5f;

    public Emitter? DieParticleSystem;
    public MeshRenderer? SkinnedMeshRenderer;

    Transform[] MovePostList = [];

    /// <summary>A little slack of its own in every turn and approach, so that a swarm does not fly in step.</summary>
    float SpeedTime;

    int Index;

    // The leg that it flies: where to, in how long, and what then. A slow or a stun holds it in the air, and then it flies the rest.
    Vector3 legEnd;
    float legSeconds;
    float legLength;
    Action? legDone;
    Tween? flight;
    Tween? turn;

    /// <summary>A slow or a stun has stopped it where it was.</summary>
    bool isHeld;

    /// <summary>How far it strays from the path, in the level's units, and how long it takes from point to point.</summary>
    (int Stray, float Seconds) Leg => EnemyId == (int)DBEnemy.Stinger ? (1000, 0.75f) : (500, 1.5f);

    public override void OnUpdate()
    {
        if (m_Stop || TickDeath())
            return;
        if (AuxiliaryState == ZombieState.SkillMiuns)
            Hover();
        else if (isHeld)
            FlyOn();
        else
            StateMananger();
    }

    public override void AniCut()
    {
        if (currentState == m_ZombieState)
            return;
        if (m_ZombieState == ZombieState.Run)
            TakeOff();
        else if (m_ZombieState is ZombieState.die or ZombieState.blowUp)
            Fall();
    }

    public override void SetshadowTexture(bool IsActive, float time) { }

    protected override void Info(int id)
    {
        base.Info(id);
        point = Slots.GetFilghtPos;
        MovePostList = Slots.flightList;
        Index = 0;
        (legDone, flight, turn, isHeld) = (null, null, null, false);
        m_ZombieState = ZombieState.Run;
        Active(false);
        SkinnedMeshRenderer?.Enabled = true;
        shadowTexture.Enabled = false;
        SpeedTime = Rng.Float(0.2f, 0.5f);
        LoopAudio(heroesData.flight, false);
    }

    protected override void StateMananger()
    {
        if (m_ZombieState == ZombieState.Run)
            AniCut();
    }

    protected override void DieDispose()
    {
        m_ParticleSystem?.SetParent(Transform);
        if (heroesData.Special == SpecialEnemy.Destruction)
            Spawner.SetAddHp(AniEvent.AreaRadius, Transform.Position, heroesData.Damage);
        if (Rng.Int(0, 2) == 0)
            PlayOwnSound(heroesData.death);
        else
            PlaySound(heroesData.death);
        PayForKill();
        After(m_Animator.LengthOf(aniBank.flight), ModeRecycleDataRecycle);
    }

    void TakeOff()
    {
        FsmCom.CutAniPlay(aniBank.flight);
        if (!m_Animator.IsPlaying(aniBank.flight))
            return;
        currentState = ZombieState.Run;
        LoopAudio(heroesData.flight, true);

        var firstPoint = point!.Position;
        Transform.LookAt(firstPoint);
        FlyTo(firstPoint, Vector3.Distance(Transform.Position, firstPoint) / heroesData.RunSpeed + SpeedTime, () =>
        {
            AttackPoint = Slots.LongAttckTarget(Transform.Position);
            MoveFligth();
        });
    }

    void MoveFligth()
    {
        FlyTo(Scattered(MovePostList[Index], Leg.Stray), Leg.Seconds, NextPoint);
        Face(MovePostList[Index].Position, 2 * SpeedTime);
    }

    void NextPoint()
    {
        Index = (Index + 1) % MovePostList.Length;
        if (Index == AttackLeg && heroesData.Special == SpecialEnemy.Destruction)
        {
            Dive();
            return;
        }
        if (Index == AttackLeg)
            Attack();
        MoveFligth();
    }

    void Attack()
    {
        PlayOwnSound(heroesData.attack);
        LoadAttackEffects(HitFort, IsRock: false);
    }

    void Dive()
    {
        var target = AttackPoint = Slots.LoadLongRandomPoint() ?? Transform;
        Face(target.Position, SpeedTime);
        FlyTo(target.Position, DiveSeconds, () =>
        {
            PlayOwnSound(heroesData.explode);
            m_ZombieState = ZombieState.die;
            HitFort();
        });
    }

    /// <summary>Hangs in the air while a slow or a stun is on: frozen stiff by a slow, beating its wings in a daze under a stun.</summary>
    void Hover()
    {
        if (!isHeld)
        {
            isHeld = true;
            flight?.Cancel();
            turn?.Cancel();
        }
        if (m_aniSpeedType == AniSpeedType.MinusSpeed)
        {
            MinusSpeed();
        }
        else if (m_aniSpeedType == AniSpeedType.Sleep)
        {
            Sleep();
            // It has no clip of its own for a daze, and one stunned before it took off must not hang there lifeless.
            if (!m_Animator.IsAnyPlaying)
                FsmCom.CutAniPlay(aniBank.flight);
        }
    }

    /// <summary>Comes to again and flies the rest of its leg, at the pace it flew it; or, if it was held before it set off, sets off.</summary>
    void FlyOn()
    {
        isHeld = false;
        m_ZombieState = ZombieState.Run;
        if (legDone == null)
        {
            currentState = ZombieState.One;
            StateMananger();
            return;
        }
        currentState = ZombieState.Run;
        FsmCom.CutAniPlay(aniBank.flight);
        var left = legLength > 0 ? Vector3.Distance(Transform.Position, legEnd) / legLength : 0;
        Face(legEnd, SpeedTime);
        FlyTo(legEnd, legSeconds * left, legDone);
    }

    void HitFort()
    {
        if (m_Hp <= 0)
            return;
        hitTag = "";
        EventCenter.Broadcast(EventTypeEnum.FortBeHit, heroesData.Damage);
        Log.Info($"{Object.Name}    NAME");
    }

    void Fall()
    {
        Tween.CancelAll(Transform);
        SkinnedMeshRenderer?.Enabled = false;
        DieParticleSystem?.Play();
        StopLoopAudio();
        m_ZombieState = currentState = ZombieState.die;
        DieDispose();
    }

    void FlyTo(Vector3 place, float seconds, Action then)
    {
        (legEnd, legSeconds, legLength, legDone) = (place, seconds, Vector3.Distance(Transform.Position, place), then);
        flight = Transform.Travel(place, seconds).Eased(Ease.Linear).EachUpdate(FsmCom.ReUpDate).Then(then);
    }

    void Face(Vector3 target, float seconds)
    {
        var way = (target - Transform.Position).Direction();
        if (way != Vector3.Zero)
            turn = Tween.Value(Transform, () => Transform.Rotation, turned => Transform.Rotation = turned, Rotations.Facing(way),
                seconds, Quaternion.Slerp);
    }
}
