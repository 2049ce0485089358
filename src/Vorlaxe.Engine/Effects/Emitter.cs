using System.Runtime.InteropServices;

namespace Vorlaxe.Engine;

/// <summary>
/// Gives off particles. Playing, stopping and clearing reach the emitters under it too, so a whole effect has one handle.
/// </summary>
public sealed partial class Emitter : Component, ISorted, IUiEmbedded
{
    static readonly ParticleStyle silent = new();

    /// <summary>By default it gives off nothing, and only leads the emitters under it.</summary>
    public ParticleStyle Style = silent;

    /// <summary>Multiplies the style's colours, for particles born from now on.</summary>
    public Color StartColor = Color.White;

    public bool PlayOnEnable;

    public int DrawOrder { get; set; }

    [NotCopied] List<Particle>? particles;
    [NotCopied] bool emitting;
    [NotCopied] bool running;
    [NotCopied] bool stopped = true;

    public float StartDelay => Style.Delay;
    public float StartLifetime => Style.Lifetime.Max;

    /// <summary>Seconds on the clock that the particles' births are measured by.</summary>
    public float Clock { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>From <see cref="Play"/> until it is stopped, or until it and the emitters under it have run their course.</summary>
    public bool IsPlaying => !stopped && AnyRunning(Transform);

    public float Scale => Style.Scaling switch
    {
        ParticleScaling.World => MathF.Abs(Transform.WorldScale.X),
        ParticleScaling.Local => MathF.Abs(Transform.LocalScale.X),
        _ => 1,
    };

    /// <summary>Starts a new round and leaves live particles be. A loop that is already going just goes on.</summary>
    public void Play() => ForEach(Transform, static emitter => emitter.Begin());

    /// <summary>Gives off no more; live particles finish their lives.</summary>
    public void Stop() => ForEach(Transform, static emitter => (emitter.emitting, emitter.stopped) = (false, true));

    public void Clear() => ForEach(Transform, static emitter => emitter.particles?.Clear());

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        particles?.Clear();
        (emitting, stopped) = (false, true);
        SetRunning(false);
    }

    void SetRunning(bool value)
    {
        if (running == value)
            return;
        running = value;
        var emitters = World.Current.Get<EffectSystem>().Emitters;
        if (value)
            emitters.Add(this);
        else
            emitters.Remove(this);
    }

    static void ForEach(Transform node, Action<Emitter> action)
    {
        if (node.Object.Get<Emitter>() is { } emitter)
            action(emitter);
        for (var i = 0; i < node.Children.Count; i++)
            ForEach(node.Children[i], action);
    }

    static bool AnyRunning(Transform node)
    {
        var any = node.Object.Get<Emitter>() is { running: true };
        for (var i = 0; !any && i < node.Children.Count; i++)
            any = AnyRunning(node.Children[i]);
        return any;
    }
}
