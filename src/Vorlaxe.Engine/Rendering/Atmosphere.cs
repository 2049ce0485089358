namespace Vorlaxe.Engine;

/// <summary>The sun, ambient light, fog and sky of a scene. The one enabled last holds; without any, a clear dusk does.</summary>
public sealed class Atmosphere : Component
{
    static readonly RunLocal<Atmosphere> fallback = new(() => new Atmosphere { Fog = false });

    /// <summary>The way to the sun.</summary>
    public Vector3 SunDirection = Vector3.Normalize(new Vector3(-0.62f, 0.42f, -0.66f));

    /// <summary>Where the sun shows in the sky. Left unset, that is low over the horizon on the side its light comes from.</summary>
    public Vector3? Sunset;

    public Color SunColor = new(1, 0.8f, 0.58f, 1);
    public float SunIntensity = 1.7f;

    /// <summary>The light that falls on surfaces facing up.</summary>
    public Color SkyLight = new(0.56f, 0.63f, 0.8f, 1);

    /// <summary>The light that falls on surfaces facing down.</summary>
    public Color GroundLight = new(0.42f, 0.36f, 0.35f, 1);

    public bool Fog = true;

    /// <summary>Also the colour of the sky at the horizon.</summary>
    public Color FogColor = new(0.72f, 0.58f, 0.5f, 1);

    public float FogStart = 300;
    public float FogEnd = 3000;

    public Color Zenith = new(0.15f, 0.21f, 0.38f, 1);

    /// <summary>The colour of the sky round the sun, and of the clouds' lit edges.</summary>
    public Color SunGlow = new(1, 0.56f, 0.26f, 1);

    /// <summary>From 0, clear, to 1, overcast.</summary>
    public float CloudCover = 0.5f;

    public static Atmosphere Current
    {
        get
        {
            var active = World.Current.Get<ActiveSet<Atmosphere>>();
            return active.Count > 0 ? active[active.Count - 1] : fallback.Value;
        }
    }

    protected override void OnEnable() => World.Current.Get<ActiveSet<Atmosphere>>().Add(this);

    protected override void OnDisable() => World.Current.Get<ActiveSet<Atmosphere>>().Remove(this);
}
