using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Game;

public abstract partial class ZombiesBasic
{
    const float WalkAcceleration = 600;
    const float TurnSpeed = 100;
    const float LeapLength = 1000;
    const float ParkingDepth = 500;

    static readonly Vector3 LeapAngles = new(0, -60, 0);
    static readonly Color BurstTint = new(0, 1, 0, 1);

    /// <summary>Seconds between its release and its birth.</summary>
    public int W_WaitTime;

    public Transform BornAtpoint = null!;

    /// <summary>How much faster than its kind it moves in this life.</summary>
    public float AniScale = 1;

    /// <summary>The speed that it was born with.</summary>
    public float MoveOrWalkspeed;

    /// <summary>Until then nothing can harm or hinder it, although a splitter's young are on show a frame earlier.</summary>
    protected bool IsBorn { get; private set; }

    /// <summary>Readies a pooled object for a life as the given row, hidden until it is born.</summary>
    public void Prepare(ZombiesData row)
    {
        heroesData = row;
        EnemyId = row.ID;
        m_Hp = row.Hp;
        IsDie = IsBorn = false;
        body.Active = false;
        MeshBody?.Active = false;
        shadowTexture.Alpha = 0;
        Active(false);
    }

    /// <summary>Switches the box round it and its navigation on or off.</summary>
    public void Active(bool isTrueOrFalse)
    {
        Get<BoxCollider>()?.Enabled = isTrueOrFalse;
        m_NavMeshAgent.Enabled = isTrueOrFalse;
        obstacle.Enabled = false;
    }

    /// <summary>Parks it out of sight, below its spawn point.</summary>
    public void OnActivePoint() => Transform.Position = BornAtpoint.Position - Vector3.UnitY * ParkingDepth;

    /// <summary>The part of the set-up for each life that its class decides.</summary>
    protected abstract void Info(int id);

    protected abstract void NewAniBrand();

    protected virtual void WeaponInfo() { }

    protected override void OnEnable()
    {
        if (IsActiva)
            Run(ComputeBornState());
    }

    /// <summary>Builds what lasts for one life: its state machine, its choice of clips, its abilities and its pace.</summary>
    protected void m_ZombiesBasic()
    {
        AniScale = Rng.Float(Spawner.coefficientMIn, Spawner.coefficientMax);
        FsmCom = new FsmCom(this);
        NewAniBrand();
        specialZombiesBasic = new SpecialZombiesBasicMananger(this);
        aniEvent.SetData(this);
        HitState = new HitState(this);
        FsmCom.M_FsmMananger.LoadIdelState();

        m_NavMeshAgent.StoppingDistance = 0;
        m_NavMeshAgent.TurnSpeed = TurnSpeed;
        m_NavMeshAgent.Speed = MoveOrWalkspeed = MoveSpeed;
        WeaponInfo();
    }

    IEnumerable<Wait> ComputeBornState()
    {
        m_Stop = true;
        yield return Wait.Seconds(W_WaitTime);
        if (BornAtpoint.Object.Name == CreateParticleManager.AnnouncedPoint)
            yield return Wait.For(Announcement());

        Spawner.AddCamearviewZombies(this);
        TintFirstChild(ParticleSystem_BaoTou);
        TintFirstChild(DoubleAwaredEffects);
        Transform.Position = BornAtpoint.Position;
        PlayOwnSound(heroesData.birth);
        DefaultInfo();
        SetshadowTexture(true, ShadowFadeIn);
        // Flat on its back with its feet to its slot: its agent stands it up facing that way.
        Transform.Rotation = Rotations.Facing(Vector3.UnitY, Transform.Position - point!.Position);
        Log.Info(BornAtpoint.Object.Name);

        yield return Wait.For(StartPlot());
        m_Stop = false;
    }

    IEnumerable<Wait> Announcement()
    {
        var announcer = CreateParticleManager.Instance;
        yield return Wait.Until(() => !announcer.IsOccupy);
        announcer.FlyToTheTarget(BornAtpoint.Position);
        yield return Wait.Until(() => announcer.NeedBorn);
        announcer.NeedBorn = false;
    }

    void DefaultInfo()
    {
        IsBorn = true;
        IsLock = ZiBaoAttack = false;
        ResurgenceHp = 0;
        hitTag = "";
        EndHindrance(leaveStarted: false);
        OnActive();
        m_NavMeshAgent.Acceleration = WalkAcceleration;
        Info(EnemyId);
        if (heroesData.Special is SpecialEnemy.Summon or SpecialEnemy.Cure)
            SpecialEnemyList.Push(heroesData.Special);
    }

    void OnActive()
    {
        Object.Tag = Tag.npc;
        m_ZombieState = ZombieState.Idel;
        currentState = M_hit = ZombieState.One;
        SetNewMethod(true);
        Active(true);
    }

    /// <summary>The entrance that the summoned kinds make before they set off.</summary>
    IEnumerable<Wait> StartPlot()
    {
        var entrance = (DBEnemy)EnemyId switch
        {
            DBEnemy.Gnasher or DBEnemy.Spiderling => aniBank.jump,
            DBEnemy.Burrower => aniBank.Tiaochu,
            _ => AnimatorType.None,
        };
        if (entrance == AnimatorType.None)
        {
            FsmCom.OnStop();
            yield break;
        }

        FsmCom.CutAniPlay(entrance);
        var seconds = m_Animator.LengthOf(entrance);
        if (entrance == aniBank.jump)
            SummonPlot(seconds);
        yield return Wait.Seconds(seconds * Time.Scale);
    }

    void SummonPlot(float seconds)
    {
        Transform.LocalAngles = LeapAngles;
        Transform.Slide(Transform.LocalPosition - Transform.Forward * LeapLength, seconds);
    }

    static void TintFirstChild(Emitter? effect)
    {
        if (effect?.Transform.Children is [var first, ..])
            first.Object.Get<Emitter>()?.StartColor = BurstTint;
    }
}
