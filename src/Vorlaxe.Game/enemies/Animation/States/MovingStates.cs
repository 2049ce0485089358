namespace Vorlaxe.Game;

/// <summary>Keeps a movement clip going, and comes back to it after whatever interrupted it.</summary>
public abstract class AniMove : FsmBase
{
    protected override bool IsGuarded => false;

    public override void OnUpdate()
    {
        if (!Animation.IsPlaying(Aniname))
            Begin();
    }

    protected override void Begin() => Animation.BlendTo(Aniname);
}

/// <summary>Walks.</summary>
public class AniWalk : AniMove;

/// <summary>Runs or crawls.</summary>
public class AniRun : AniMove;

/// <summary>Walks with a weapon.</summary>
public sealed class AniWeaponWalk : AniWalk
{
    protected override AnimatorType ClipFor(AnimatorType role) => ZombiesBasic.heroesData.weaponWalk.Or(ZombiesBasic.aniBank.walk);
}

/// <summary>Runs with a weapon.</summary>
public sealed class AniWeaponRun : AniRun
{
    protected override AnimatorType ClipFor(AnimatorType role) => ZombiesBasic.heroesData.weaponRun.Or(ZombiesBasic.aniBank.run);
}
