using static Vorlaxe.Content.EnemyEffects;

namespace Vorlaxe.Content;

/// <summary>The green star that falls on a spawn point, and bursts there, just before an enemy is born from it.</summary>
public static class SpawnAnnouncer
{
    /// <summary>World units to one unit of the styles.</summary>
    const float Size = 42;

    static readonly Color Plague = Color.Hex(0x88F040);

    static readonly ParticleStyle[] Star =
    [
        Flash with { Shape = SpriteShape.Star, Loop = true, Attached = true, Duration = 0.05f, Lifetime = 0.12f, Size = 1.8f, Growth = 1, Colors = [Color.Hex(0xE8FFC0)] },
        Flash with { Burst = 0, Loop = true, Rate = 160, Radius = 0.1f, Lifetime = (0.25f, 0.5f), Size = (0.7f, 1.1f), Growth = 0.2f, Colors = [Plague] },
    ];

    static readonly ParticleStyle[] Burst =
    [
        Flash with { Size = 5, Lifetime = 0.4f, Colors = [Plague] },
        Explosion[0] with { Cone = 75, Size = (0.6f, 1), Colors = [Color.Hex(0xD8FFA0), Plague, Color.Hex(0x185008)] },
        Puff with { Burst = 12, Cone = (55, 88), Speed = (2, 4), Size = (0.7f, 1.1f), Lifetime = (1.2f, 1.8f), Colors = [Color.Hex(0x48642C, 0.6f)] },
        Earth[0] with { Burst = 20, Speed = (4, 8) },
    ];

    /// <summary>Puts the announcer into a level, with the place in the sky that its stars fall from.</summary>
    public static CreateParticleManager Create(Vector3 sky)
    {
        var announcer = new SceneObject("SpawnAnnouncer") { Transform = { Position = sky, LocalScale = new Vector3(Size) } };
        return announcer.Add(new CreateParticleManager
        {
            StartPos = announcer.Transform,
            Fly_Particle = EnemyTemplate.Effect("Star", announcer.Transform, default, Star),
            Boom_Particle = EnemyTemplate.Effect("Burst", announcer.Transform, default, Burst),
        });
    }
}
