namespace Vorlaxe.Game;

/// <summary>Plays a clip and, from the row's attack interval on, comes back to it whenever another plays.</summary>
/// <remarks>No bank uses it at present.</remarks>
public class AniNear : FsmBase
{
    public override void OnUpdate()
    {
        if (Elapsed >= ZombiesBasic.heroesData.AttackTime && Animation.IsAnyPlaying)
            Repeat();
    }

    protected override void Begin() => Animation.BlendTo(Aniname, QuickFade);

    protected virtual void Repeat() => Begin();
}

/// <summary>The same, but it comes back without a fade.</summary>
public sealed class AniHit : AniNear
{
    protected override void Repeat() => Animation.Play(Aniname);
}
