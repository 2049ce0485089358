namespace Vorlaxe.Game;

/// <summary>The base of all that hurts, stuns or slows enemies over an area. It finds each enemy once, by its left foot.</summary>
public abstract class Prop : Component
{
    protected const float BlastRadius = 80;
    const float StunRadius = 120;

    public float Damage;

    /// <summary>How long the effect lasts, in seconds.</summary>
    public float Length;

    /// <summary>The burst, handed in by whoever throws or launches the object.</summary>
    public Emitter BoomParticle = null!;

    protected static bool CompareThisTag(string? tag) => tag == Tag.LeftFoot;

    protected static bool GetIsDoubleMoney() => Medium.IsDoubleMoney;

    protected static void PlayAtPlayer(DBMusic sound) => PlaySound(sound, at: CharacterControllerr.instance.Transform);

    protected static void ReduceMoveSpeed(Collider obj, float time) =>
        ColliderTriggle.EnemyOf(obj)?.StopAniOrWaitMinusSpeed(GameEnum.AniSpeedType.MinusSpeed, time);

    protected void SetHit(float damage, float range)
    {
        foreach (var foot in FeetWithin(range))
        {
            if (ColliderTriggle.EnemyOf(foot) is { } enemy && enemy.GetHp() > 0)
                enemy.Hit(Tag.middle, damage, foot.Transform.Position, GetIsDoubleMoney(), 0);
        }
    }

    protected void SetStun(float time)
    {
        foreach (var foot in FeetWithin(StunRadius))
            StunZombies(foot, time);
    }

    /// <summary>Shows the burst where it acts, here, shakes the view and plays the sound.</summary>
    protected void ShowBurst(DBMusic sound)
    {
        BoomParticle.ShowAt(Transform.Position);
        CharacterControllerr.instance.BoomShake(0.5f, 0.5f, 1);
        PlayAtPlayer(sound);
    }

    static void StunZombies(Collider hitBox, float time) =>
        ColliderTriggle.EnemyOf(hitBox)?.StopAniOrWaitMinusSpeed(GameEnum.AniSpeedType.Sleep, time);

    List<Collider> FeetWithin(float range)
    {
        List<Collider> feet = [];
        Collisions.Overlap(Transform.Position, range, feet, Layers.FootMask);
        feet.RemoveAll(foot => !CompareThisTag(foot.Object.Tag));
        return feet;
    }
}
