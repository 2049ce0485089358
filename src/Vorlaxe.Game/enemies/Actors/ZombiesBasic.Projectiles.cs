namespace Vorlaxe.Game;

public abstract partial class ZombiesBasic
{
    const float FlightSeconds = 0.4f;
    const float LingerSeconds = 3;
    const float BurstSeconds = 2;

    /// <summary>How far a shot may stray from its target along each axis, in the level's own units.</summary>
    const int Scatter = 50;

    // The summoning shot: a low hop that lands a little way off, in the level's own units.
    const float HopRiseSeconds = 0.07f;
    const float HopFallSeconds = 0.13f;
    const float HopPeak = 1.6666666f;
    const float HopBaseHeight = 70;
    const float HopShortest = 500;
    const float HopLongest = 1000;

    static readonly Vector3 SpinPerFrame = new(0, 0, 20);

    /// <summary>Where its projectile starts.</summary>
    public Transform? StartPos;

    /// <summary>Its one projectile.</summary>
    public Transform? m_ParticleSystem;

    /// <summary>The rock that its projectile shows.</summary>
    public MeshRenderer? MeshRenderer;

    /// <summary>The trail of a spit or a summoning shot; the burst of a rock or of a body that splits.</summary>
    public Emitter? m_ParticleSystemEffects;

    /// <summary>The impact of a spit or a summoning shot.</summary>
    public Emitter? m_ShotParticleSystemEffects;

    /// <summary>The point of the fort that it shoots at.</summary>
    public Transform? AttackPoint;

    /// <summary>The point that summoning shots land round.</summary>
    Vector3 Exitvector3;

    /// <summary>The level's root, in whose units enemies and their projectiles move.</summary>
    protected Transform Field => Transform.Parent!;

    /// <summary>Throws a rock or spits at the fort, and calls back when it arrives.</summary>
    public void LoadAttackEffects(Action @delegate, bool IsRock)
    {
        if (AttackPoint == null)
            return;
        PlayOwnSound(heroesData.EffectsAudio);
        var projectile = Launch();
        if (IsRock)
            MeshRenderer?.Enabled = true;
        else
            m_ParticleSystemEffects?.Play();

        Fly(projectile, Scattered(AttackPoint, Scatter), FlightSeconds).Eased(Ease.InCubic).Then(() =>
        {
            PlayOwnSound(heroesData.explode, projectile);
            var linger = IsRock ? ShatterRock() : Splash();
            @delegate();
            After(linger, ReturnProjectile, nameof(ReturnProjectile));
        });
    }

    /// <summary>Lobs a shot on to the ground nearby, and calls back with it where it lands.</summary>
    public void LoadAttackEffectsZhaohuan(Action<Transform> @delegate)
    {
        if (m_ParticleSystem!.Parent != Field)
            Exitvector3 = Field.ToLocal(shadowTexture.Transform.Position) + Vector3.UnitY * HopBaseHeight;
        var landing = Exitvector3 + Exitvector3.Direction() * new Vector3(DrawHopLength(), 1, DrawHopLength());

        var projectile = Launch();
        var start = projectile.LocalPosition;
        m_ParticleSystemEffects?.Play();
        new Tween(this, HopRiseSeconds + HopFallSeconds, Move).Eased(Ease.Linear).Then(() =>
        {
            projectile.LocalRotation = Quaternion.Identity;
            Splash();
            @delegate(projectile);
            After(LingerSeconds, ReturnProjectile, nameof(ReturnProjectile));
        });

        void Move(float share)
        {
            var seconds = share * (HopRiseSeconds + HopFallSeconds);
            var peak = start.Y * HopPeak;
            var height = seconds < HopRiseSeconds
                ? float.Lerp(start.Y, peak, Ease.OutCubic.At(seconds / HopRiseSeconds))
                : float.Lerp(peak, landing.Y, Ease.InSine.At((seconds - HopRiseSeconds) / HopFallSeconds));
            projectile.Position = Field.ToWorld(Vector3.Lerp(start, landing, share).WithY(height));
            projectile.Rotate(SpinPerFrame);
        }

        // Four times in five it falls short of the summoner rather than beyond it.
        static float DrawHopLength() => (Rng.Int(0, 5) > 0 ? -1 : 1) * Rng.Float(HopShortest, HopLongest);
    }

    /// <summary>Bursts its body, and calls back if its kind leaves others behind.</summary>
    public void SummonFission(Action @delegate)
    {
        m_ParticleSystemEffects?.Play();
        body.Active = false;
        SetshadowTexture(false, 0);
        if (heroesData.CommonID != 0)
            @delegate();
        After(BurstSeconds, ModeRecycleDataRecycle);
    }

    /// <summary>The place in the world of a point moved up to <paramref name="range"/> of the level's units along each axis.</summary>
    protected Vector3 Scattered(Transform target, int range) =>
        Field.ToWorld(Field.ToLocal(target.Position) + new Vector3(Rng.Int(0, range), Rng.Int(0, range), Rng.Int(0, range)));

    /// <summary>Puts the projectile at the muzzle, free of the enemy's own movement.</summary>
    Transform Launch()
    {
        Stop(nameof(ReturnProjectile));
        m_ParticleSystem!.SetParent(Field);
        ReturnProjectile();
        return m_ParticleSystem;
    }

    // In the world's space, because the enemy's death takes the projectile back as its child in mid-flight.
    Tween Fly(Transform projectile, Vector3 target, float seconds) =>
        Tween.Value(this, () => projectile.Position, place => projectile.Position = place, target, seconds)
            .EachUpdate(() => projectile.Rotate(SpinPerFrame));

    float ShatterRock()
    {
        m_ParticleSystemEffects?.Play();
        MeshRenderer?.Enabled = false;
        return LingerSeconds;
    }

    /// <summary>Returns how long the impact shows.</summary>
    float Splash()
    {
        m_ParticleSystemEffects?.Stop();
        m_ShotParticleSystemEffects?.Play();
        return m_ShotParticleSystemEffects is { } impact ? impact.StartDelay + impact.StartLifetime : 0;
    }

    void ReturnProjectile()
    {
        m_Animator.UpdatePose();
        m_ParticleSystem!.Position = (StartPos ?? Transform).Position;
    }

    void PutProjectileAway()
    {
        if (m_ParticleSystem == null)
            return;
        m_ParticleSystem.SetParent(Transform);
        MeshRenderer?.Enabled = false;
        ReturnProjectile();
    }
}
