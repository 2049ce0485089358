namespace Vorlaxe.Game;

public abstract partial class ZombiesBasic
{
    const float BloodScale = 15;
    const float ShadowAlpha = 122 / 255f;
    const float ShadowFadeIn = 0.5f;

    // Set by the template, where the kind has a use for them.
    public Transform? sliderHp;
    public UiGroup? sliderGroup;
    public Emitter? ParticleSystem_BaoTou;
    public Emitter? ParticleSystem_InvincibleEffects;
    public Emitter? ParticleSystem_Cure;

    /// <summary>The glow of a revival, or the jet of a flame sprayer.</summary>
    public Emitter? ParticleSystem_Resurgence;

    // Looked up once, when the pool makes the object.
    public NavAgent m_NavMeshAgent = null!;
    public ClipPlayer m_Animator = null!;
    public AniEvent aniEvent = null!;
    public SceneObject body = null!;
    public WorldSprite shadowTexture = null!;
    public Emitter ParticleSystem = null!;
    public Emitter DoubleAwaredEffects = null!;
    public Emitter? ParticleSystem_destruction;
    public SceneObject? MeshBody;
    public MeshRenderer? head;
    public MeshRenderer? armL;
    public MeshRenderer? armR;

    /// <summary>Its parts have been looked up, so activating it starts a life.</summary>
    public bool IsActiva;

    /// <summary>Stands in for the agent, which is off while it attacks, so that others still walk round it.</summary>
    NavObstacle obstacle = null!;

    SoundSource? loopAudioSource;

    protected Vector3 HealthBarPlace => (sliderHp ?? Transform).Position;

    public void ActiveGetComment()
    {
        m_NavMeshAgent = Require<NavAgent>();
        obstacle = Object.Add(new NavObstacle { Radius = m_NavMeshAgent.Radius, Enabled = false });
        ParticleSystem = Transform.Require(EnemyNodes.Blood).Object.Require<Emitter>();
        ParticleSystem.Transform.LocalScale = new Vector3(BloodScale);
        shadowTexture = Transform.Require(EnemyNodes.Shadow).Object.Require<WorldSprite>();
        DoubleAwaredEffects = Transform.Require(EnemyNodes.Coins).Object.Require<Emitter>();
        ParticleSystem_destruction = Transform.Find(EnemyNodes.Explosion)?.Object.Get<Emitter>();

        body = Transform.Require(EnemyNodes.Model).Object;
        MeshBody = ParticleSystem_destruction == null ? null : body.Transform.Find("body")?.Object;
        head = ModelPart("body/head");
        armL = ModelPart("body/Leg_L");
        armR = ModelPart("body/Leg_R");

        aniEvent = Object.GetInChildren<AniEvent>(includeInactive: true)
            ?? throw new InvalidOperationException($"{Object} has no {nameof(AniEvent)}.");
        aniEvent.m_OnDrawGizmos();
        m_Animator = aniEvent.Animation;
        IsActiva = true;

        MeshRenderer? ModelPart(string path) => body.Transform.Find(path)?.Object.Get<MeshRenderer>();
    }

    /// <summary>Shows or hides the model.</summary>
    public void SetNewMethod(bool isopen)
    {
        head?.Enabled = isopen;
        armL?.Enabled = isopen;
        armR?.Enabled = isopen;
        body.Active = isopen;
        MeshBody?.Active = isopen;
    }

    /// <summary>Hides a health bar of its own, or shows it again. One that is partly faded stays as it is.</summary>
    public void SetCommenptInfo(bool isShown)
    {
        if (!isShown)
            sliderGroup?.Alpha = 0;
        else if (sliderGroup is { Alpha: 0 })
            sliderGroup.Alpha = 1;
    }

    /// <summary>Fades the shadow in, always at the same pace, or out over <paramref name="time"/>.</summary>
    public virtual void SetshadowTexture(bool IsActive, float time)
    {
        Tween.CancelAll(shadowTexture);
        Tween.Value(shadowTexture, () => shadowTexture.Alpha, alpha => shadowTexture.Alpha = alpha,
            IsActive ? ShadowAlpha : 0, IsActive ? ShadowFadeIn : time);
    }

    /// <summary>Switches the effect of its invincibility on or off.</summary>
    public void PlayEffects(bool FalseOrTrue) => Switch(ParticleSystem_InvincibleEffects, FalseOrTrue);

    /// <summary>Switches its jet of flame on or off.</summary>
    public void PenHuo(bool trueOrFalse) => Switch(ParticleSystem_Resurgence, trueOrFalse);

    public void PlayDoubleAwaredEffects() => DoubleAwaredEffects.Play();

    public void PlayOwnSound(DBMusic sound) => PlayOwnSound(sound, Transform);

    /// <summary>Readies its one looping sound, and with <paramref name="IsPlay"/> starts it.</summary>
    public void LoopAudio(DBMusic dBMusic, bool IsPlay)
    {
        if (dBMusic == DBMusic.One)
            return;
        loopAudioSource ??= AudioMananger.Instance.PlayLoopAudio(dBMusic, Transform);
        if (loopAudioSource == null)
            return;
        if (loopAudioSource.Object.Name != dBMusic.ToString())
            AudioMananger.Instance.CutLoopAudio(dBMusic, loopAudioSource);
        // The source is pooled with the enemy, so it may date from before the player muted the sound.
        if (IsPlay && !Profile.AudioMute)
            loopAudioSource.Play();
    }

    public void StopLoopAudio() => loopAudioSource?.Stop();

    static void PlayOwnSound(DBMusic sound, Transform at)
    {
        if (sound != DBMusic.One)
            AudioMananger.Instance.PalyerEmenySoundPlay(sound, 1, at);
    }

    static void Switch(Emitter? effect, bool on)
    {
        if (on)
            effect?.Play();
        else
            effect?.Stop();
    }
}
