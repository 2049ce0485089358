/*
 * Provides the boulder's shape and mesh, and the particle styles for rubble, globs and splashes.
 * Glob and Splash take an ink and build new styles from it at each call, so a spit and its splash
 * match when given the same one.
 */
using static Vorlaxe.Content.EnemyEffects;

namespace Vorlaxe.Content;

/// <summary>What enemies throw and spit, in metres.</summary>
static class Missiles
{
    /// <summary>
    /// Built at the first read of Value and shared from then on, so a change made to that mesh
    /// shows wherever it is used.
    /// </summary>
    public static readonly Lazy<Mesh> BoulderMesh = new(() => Boulder().ToMesh());

    public static readonly ParticleStyle[] Rubble =
    [
        Chunks with { Burst = 16, Cone = 120, Size = (0.06f, 0.15f), Speed = (1, 3.5f), Colors = [Color.Hex(0x9C968C)] },
        Puff with { Size = (0.3f, 0.45f), Colors = [Color.Hex(0xA89C8C, 0.45f)] },
    ];

    /// <summary>A lump of concrete with the rods still in it.</summary>
    public static Shape Boulder() => Shape.Rock(0.25, 0.22, 0.24, 3).Paint(0x9C968C).Jitter(0.1)
        .Add(Shape.Many(3, i => Shape.Rod((0, 0, 0), new Xyz(0.1, 0, 0.38).Turned(i * 50, i * 25, 0), 0.012, sides: 3)).Paint(Gore.Rust));

    /// <summary>
    /// The dot is renewed every 0.04 s and lives 0.08 s, so a new one appears before the last has
    /// gone and the glob does not flicker.
    /// </summary>
    public static ParticleStyle[] Glob(Ink ink) =>
    [
        new()
        {
            Shape = SpriteShape.Dot, Loop = true, Attached = true, Burst = 1, Duration = 0.04f,
            Lifetime = 0.08f, Size = 0.3f, Colors = [ink.Times(1.2).Color],
        },
        new()
        {
            Shape = SpriteShape.Glow, Blend = Blend.Additive, Loop = true, Rate = 150, Radius = 0.05f,
            Lifetime = (0.15f, 0.3f), Size = (0.4f, 0.6f), Growth = 0.3f, Colors = [ink.Color],
        },
    ];

    public static ParticleStyle[] Splash(Ink ink) =>
    [
        Drops with { Burst = 22, Speed = (1, 3.5f), Colors = [ink.Color] },
        Splat with { Colors = [ink.Color] },
        Puff with { Gravity = -1, Size = (0.25f, 0.4f), Colors = [ink.Color.WithAlpha(0.35f)] },
    ];
}
