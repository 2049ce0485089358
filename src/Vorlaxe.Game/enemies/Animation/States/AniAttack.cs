namespace Vorlaxe.Game;

/// <summary>Strikes the fort with one of its melee clips at uneven intervals, and idles in between.</summary>
public class AniAttack : FsmBase
{
    /// <summary>Up to this many seconds are added to each interval, so that a crowd does not strike in time.</summary>
    public const float Jitter = 2;

    const float SlowedInterval = 1.8f;

    static readonly string[] MeleeClips = ["Attack_M_1", "Attack_L_1", "Attack_R_1", "Attack_M_2", "Attack_L_2", "Attack_R_2"];

    string[]? attackAni;
    string? IdelanimatorType;

    /// <summary>Seconds from the last blow to the next.</summary>
    protected float time { get; set; }

    public override void OnUpdate()
    {
        if (Elapsed > time && !FsmMananger.GetAniIsPlay() && attackAni!.Length > 0)
            Strike(ClipPlayer.DefaultFade);
        else if (IdelanimatorType != null)
            Animation.Queue(IdelanimatorType);
    }

    protected static string? Draw(IReadOnlyList<string> clips) => clips.Count == 0 ? null : clips[Rng.Int(0, clips.Count)];

    protected float DrawInterval() =>
        ZombiesBasic.heroesData.AttackTime * (FsmMananger.IsMiuns ? SlowedInterval : 1) + Rng.Float(0, Jitter);

    protected override void Begin()
    {
        attackAni ??= Array.FindAll(MeleeClips, Animation.Has);
        Strike(QuickFade);
    }

    void Strike(float fade)
    {
        ZombiesBasic.PlayOwnSound(ZombiesBasic.heroesData.attack);
        if (Draw(attackAni!) is { } aniname)
            Animation.BlendTo(aniname, fade);
        satrtTime = Time.Now;
        time = DrawInterval();
        IdelanimatorType = Draw(ZombiesBasic.aniBank.IdelAni);
    }
}
