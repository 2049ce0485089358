namespace Vorlaxe.Engine;

/// <summary>A light that fades to nothing at its range: a muzzle flash, a blast, a fire. The few that matter most are drawn.</summary>
public sealed class PointLight : Component
{
    public Color Color = new(1, 0.7f, 0.35f, 1);
    public float Intensity = 1;
    public float Range = 120;

    /// <summary>The share of the intensity that wavers like a flame.</summary>
    public float Flicker;

    /// <summary>When above 0, the light dies away over this many seconds each time it is enabled.</summary>
    public float FadeSeconds;

    float litAt;

    public float Brightness
    {
        get
        {
            var phase = Time.Now * 11 + Range;
            var waver = 1 - Flicker * (0.5f + 0.3f * MathF.Sin(phase) + 0.2f * MathF.Sin(phase * 2.3f));
            var fade = FadeSeconds > 0 ? MathF.Max(0, 1 - (Time.Now - litAt) / FadeSeconds) : 1;
            return Intensity * waver * fade;
        }
    }

    protected override void OnEnable()
    {
        litAt = Time.Now;
        World.Current.Get<ActiveSet<PointLight>>().Add(this);
    }

    protected override void OnDisable() => World.Current.Get<ActiveSet<PointLight>>().Remove(this);
}
