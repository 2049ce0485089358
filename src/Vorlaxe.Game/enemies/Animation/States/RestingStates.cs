/*
 * Each state here fades into its role's clip on Begin, and its tick decides when to play that clip
 * again. Idling, roaring and reeling wait until no clip plays.
 */
namespace Vorlaxe.Game;

/// <summary>Stands about, or hovers.</summary>
public class AniIdle : FsmBase
{
    const float SnapFade = 0.1f;

    public override void OnUpdate()
    {
        if (Animation.IsAnyPlaying)
            return;
        // The machine does not tick under a slow, so the clip can return to its full speed here.
        SetPlaySpeed(false);
        Animation.BlendTo(Aniname, QuickFade);
    }

    protected override void Begin() =>
        Animation.BlendTo(Aniname, Aniname is AnimatorType.Idle_4 or AnimatorType.Idle_5 ? SnapFade : QuickFade);
}

/// <summary>Stands about with a weapon.</summary>
public sealed class AniWeaponIdel : AniIdle
{
    public override void OnUpdate()
    {
        if (Animation.IsAnyPlaying)
            Animation.BlendTo(Aniname);
    }

    protected override AnimatorType ClipFor(AnimatorType role) => ZombiesBasic.heroesData.weaponIdel.Or(ZombiesBasic.aniBank.idel);
}

/// <summary>Waits for a slot, and roars now and then.</summary>
public sealed class AniShot : FsmBase
{
    const int LongestPause = 4;

    float waitTime;

    public override void OnUpdate()
    {
        if (Animation.IsAnyPlaying || Elapsed <= waitTime)
            return;
        // Begin leaves the start time alone, so without this the new pause would already count as
        // over.
        satrtTime = Time.Now;
        Begin();
    }

    protected override void Begin()
    {
        Animation.BlendTo(Aniname, QuickFade);
        // A whole number from 0 to 4, counted from the clip's start: a pause of 2 adds no silence
        // after a 3-second clip.
        waitTime = Rng.Int(0, LongestPause + 1);
    }
}

/// <summary>Reels under a stun.</summary>
public sealed class Anisleep5 : FsmBase
{
    public override void OnUpdate()
    {
        if (!Animation.IsAnyPlaying)
            Animation.BlendTo(Aniname);
    }

    protected override void Begin() => Animation.BlendTo(Aniname, QuickFade);
}
