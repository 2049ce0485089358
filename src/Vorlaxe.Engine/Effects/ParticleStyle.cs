namespace Vorlaxe.Engine;

/// <summary>Which scale an emitter's sizes, speeds and distances follow.</summary>
public enum ParticleScaling
{
    /// <summary>The object's scale in the world.</summary>
    World,

    /// <summary>The object's own local scale, whatever its parents' are.</summary>
    Local,
    None,
}

/// <summary>How an emitter gives off particles, and how they move and look. Styles are shared, and varied with <c>with</c>.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles given off at once, at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as the round lasts.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the emitter travels.</summary>
    public float RatePerUnit { get; init; }

    /// <summary>The length of one round in seconds.</summary>
    public float Duration { get; init; }

    public bool Loop { get; init; }
    public float Delay { get; init; }

    /// <summary>Starts as if it had been running for a lifetime.</summary>
    public bool StartsFull { get; init; }

    /// <summary>Runs on real time, as the interface does.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Particles start anywhere within this distance of the emitter.</summary>
    public float Radius { get; init; }

    /// <summary>Particles start anywhere in a box of this size round the emitter.</summary>
    public Vector3 Box { get; init; }

    /// <summary>The axis of the spray, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees off the axis: 0 is a jet, 180 every way, (85, 90) a flat ring.</summary>
    public Spread Cone { get; init; }

    /// <summary>Keeps the spray in the emitter's x-y plane, for the interface.</summary>
    public bool Flat { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>A further acceleration, in world axes.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>How quickly speed is lost: at 2, a particle has stopped after about a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle sways from its path.</summary>
    public float Wander { get; init; }

    /// <summary>Particles move with the emitter instead of being left behind.</summary>
    public bool Attached { get; init; }

    public ParticleScaling Scaling { get; init; }

    public SpriteShape Shape { get; init; }
    public Blend Blend { get; init; } = Blend.Alpha;
    public SpriteFacing Facing { get; init; }
    public Spread Lifetime { get; init; } = 1;

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The size at death as a multiple of that at birth; most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>For particles that face their motion: the seconds of travel added to their length.</summary>
    public float Stretch { get; init; }

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about the upright axis, as a coin flips.</summary>
    public float Tumble { get; init; }

    /// <summary>Colours passed through at even steps from birth to death.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How much darker than its colour a particle may be.</summary>
    public float Mottle { get; init; }

    /// <summary>The share of its life in which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life in which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.5f;
}
