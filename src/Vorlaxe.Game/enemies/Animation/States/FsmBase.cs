namespace Vorlaxe.Game;

/// <summary>Starts one role's clip and keeps it going. A state never ends itself, nor changes what the enemy is doing.</summary>
public abstract class FsmBase
{
    protected const float QuickFade = 0.2f;

    const float SlowedSpeed = 0.2f;

    ClipState? Aniinfo;
    float aniSpeed;
    bool isStarted;

    /// <summary>The role whose clip it plays.</summary>
    protected AnimatorType Aniname { get; private set; }

    /// <summary>When it last started its clip.</summary>
    protected float satrtTime { get; set; }

    protected ZombiesBasic ZombiesBasic { get; private set; } = null!;
    protected ClipPlayer Animation => ZombiesBasic.m_Animator;
    protected FsmMananger FsmMananger => ZombiesBasic.FsmCom.M_FsmMananger;
    protected float Elapsed => Time.Now - satrtTime;

    /// <summary>Whether it ignores being started again before it has been left.</summary>
    protected virtual bool IsGuarded => true;

    public void OnStart()
    {
        if (IsGuarded && isStarted)
            return;
        isStarted = true;
        satrtTime = Time.Now;
        Begin();
    }

    public virtual void OnUpdate() { }

    public void OnExit() => isStarted = false;

    /// <summary>Whether the model has the clip that it plays.</summary>
    public bool IsUseAni() => Animation.Has(Aniname);

    public void SetPlaySpeed(bool trueOrFalse) => Aniinfo?.Speed = trueOrFalse ? aniSpeed * SlowedSpeed : aniSpeed;

    /// <summary>Freezes the model.</summary>
    public void SetAniMinus()
    {
        Animation.Stop();
        Aniinfo?.Speed = 0;
    }

    public void SetdefaultSpeed() => SetPlaySpeed(false);

    internal void Register(ZombiesBasic enemy, AnimatorType role, float speed)
    {
        ZombiesBasic = enemy;
        Aniname = ClipFor(role);
        Aniinfo = Animation.GetAniClik(role);
        aniSpeed = speed;
    }

    /// <summary>The role whose clip it plays when it is registered under <paramref name="role"/>.</summary>
    protected virtual AnimatorType ClipFor(AnimatorType role) => role;

    protected abstract void Begin();
}
