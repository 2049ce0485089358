namespace Vorlaxe.Engine;

/// <summary>Fades a glowing mesh in while an emitter plays, and out when it stops.</summary>
public sealed class EmitterVeil : Component
{
    const float FadeSeconds = 0.4f;

    public Emitter Source = null!;
    public MeshRenderer Veil = null!;

    float strength;

    protected override void OnEnable() => strength = 0;

    protected override void OnLateFrame()
    {
        strength = Maths.Approach(strength, Source.IsPlaying ? 1 : 0, Time.Delta / FadeSeconds);
        Veil.Tint = Color.White.Shade(strength * (0.85f + 0.15f * MathF.Sin(Time.Now * 5)));
    }
}
