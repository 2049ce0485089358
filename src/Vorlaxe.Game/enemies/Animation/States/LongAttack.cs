/*
 * Each start draws a fresh interval; when it has run out, the tick calls Begin directly, past the
 * guard in OnStart.
 */
namespace Vorlaxe.Game;

/// <summary>Plays the kind's ranged clip at uneven intervals, and idles in between.</summary>
public sealed class LongAttack : FsmBase
{
    const float SlowedInterval = 2;

    float time;

    public override void OnUpdate()
    {
        if (Elapsed > time)
            Begin();
        else if (!Animation.IsAnyPlaying)
            Animation.Queue(ZombiesBasic.aniBank.idel);
    }

    protected override AnimatorType ClipFor(AnimatorType role) => ZombiesBasic.heroesData.LongAttackAni;

    protected override void Begin()
    {
        var row = ZombiesBasic.heroesData;
        ZombiesBasic.PlayOwnSound(row.attack);
        Animation.BlendTo(Aniname);
        satrtTime = Time.Now;
        // With an AttackTime of 3 the next start is due after 3 to 5 seconds, or 6 to 8 under a
        // slow.
        time = row.AttackTime * (FsmMananger.IsMiuns ? SlowedInterval : 1) + Rng.Float(0, AniAttack.Jitter);
    }
}
