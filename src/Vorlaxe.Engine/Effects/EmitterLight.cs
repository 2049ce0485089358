namespace Vorlaxe.Engine;

/// <summary>Keeps a light on while an emitter has particles, so that playing the effect is all it takes.</summary>
public sealed class EmitterLight : Component
{
    public Emitter Source = null!;
    public PointLight Light = null!;

    protected override void OnLateFrame() => Light.Enabled = !Source.Particles.IsEmpty;
}
