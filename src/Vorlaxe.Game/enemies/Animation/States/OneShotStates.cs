namespace Vorlaxe.Game;

/// <summary>Plays a clip once: an ability, an entrance, a knock-back and most special deaths.</summary>
public sealed class AniJitui : FsmBase
{
    protected override void Begin()
    {
        // The hit reaction may have started the knock-back itself.
        if (Aniname != AnimatorType.Jitui_1 || !Animation.IsPlaying(Aniname))
            Animation.BlendTo(Aniname, QuickFade);
    }
}

/// <summary>Leaps, roars or splits.</summary>
public sealed class AniJump : FsmBase
{
    protected override bool IsGuarded => false;

    protected override void Begin() => Animation.BlendTo(Aniname);
}

/// <summary>Flinches from a hit in the middle.</summary>
public class AniGet_hit : FsmBase
{
    protected override bool IsGuarded => false;

    protected override void Begin() => Animation.BlendTo(Aniname, QuickFade);
}

/// <summary>Flinches from a hit on the left.</summary>
public sealed class AniGet_Hit_L : AniGet_hit;

/// <summary>Flinches from a hit on the right, or from any hit at a run.</summary>
public sealed class AniGet_Hit_R : AniGet_hit;

/// <summary>Falls dead, and lets no other clip get in the way.</summary>
public sealed class AniDeath_From_Stroke : FsmBase
{
    public override void OnUpdate()
    {
        if (Animation.IsAnyPlaying)
            Begin();
    }

    protected override void Begin() => Animation.Play(Aniname);
}
