namespace Vorlaxe.Content;

/// <summary>The burst at the pointer when a panel is closed. Its sizes are canvas units, whatever scale it is shown at.</summary>
static class ClickSparks
{
    static readonly ParticleStyle Flash = new()
    {
        Shape = SpriteShape.Wave,
        Blend = Blend.Additive,
        Scaling = ParticleScaling.None,
        Unscaled = true,
        Flat = true,
        Burst = 1,
        Lifetime = 0.35f,
        Size = 40,
        Growth = 4,
        FadeOut = 0.8f,
        Colors = [Palette.Text, Palette.Amber],
    };

    static readonly ParticleStyle Sparks = Flash with
    {
        Shape = SpriteShape.Star,
        Burst = 10,
        Cone = 180,
        Speed = (240, 480),
        Drag = 5,
        Lifetime = (0.3f, 0.5f),
        Size = (20, 40),
        Growth = 0.4f,
    };

    public static Template Template { get; } = new(nameof(GameEnum.ParticleType.ClickParticle), root => root.Layered(Flash, Sparks));
}
