/*
 * Sets up the effects for an arriving enemy: a falling meteor and the burst where it lands. Build
 * makes one node under the given root and gives it a CreateParticleManager, whose start is the
 * node itself and whose two effects are inactive children. The style arrays hold one entry for
 * each layer of an effect.
 */
namespace Vorlaxe.Content;

/// <summary>The sickly green meteor that brings an enemy to an announced spawn point. Its sizes are in metres.</summary>
static class SpawnAnnouncer
{
    static readonly Color Bile = Color.Hex(0x9CFF4A);
    static readonly Color Murk = Color.Hex(0x1E7A38);

    /// <summary>
    /// Both layers loop, so they run until stopped from outside. The glow is attached to its
    /// object, while the fireballs form the trail.
    /// </summary>
    static readonly ParticleStyle[] Meteor =
    [
        new() { Blend = Blend.Additive, Loop = true, Rate = 40, Attached = true, Lifetime = 0.1f, Size = (2.4f, 3.2f), Colors = [Bile] },
        new()
        {
            Shape = SpriteShape.Fireball, Blend = Blend.Additive, Loop = true, RatePerUnit = 0.14f, Lifetime = (0.3f, 0.5f),
            Size = (1f, 1.4f), Growth = 0.2f, Angle = (0, 360), Colors = [Bile, Murk],
        },
    ];

    /// <summary>
    /// No layer loops: each releases a fixed number once, 26 sprites in all, and the last are gone
    /// after 1.7 seconds.
    /// </summary>
    static readonly ParticleStyle[] Burst =
    [
        new() { Shape = SpriteShape.Flash, Blend = Blend.Additive, Burst = 1, Lifetime = 0.25f, Size = 7, Growth = 1.4f, Colors = [Bile] },
        new() { Shape = SpriteShape.Wave, Blend = Blend.Additive, Facing = SpriteFacing.Ground, Burst = 1, Lifetime = 0.6f, Size = 2,
            Growth = 5, Colors = [Bile] },
        new()
        {
            Shape = SpriteShape.Smoke, Burst = 10, Cone = (40, 88), Speed = (2.5f, 5), Drag = 2.5f, Gravity = -0.8f,
            Lifetime = (1.1f, 1.7f), Size = (1.4f, 2), Growth = 1.8f, Angle = (0, 360),
            Colors = [Bile.WithAlpha(0.7f), Color.Hex(0x3A4A38, 0.55f)],
        },
        new()
        {
            Shape = SpriteShape.Chip, Burst = 14, Cone = 50, Speed = (4, 8), Gravity = 12, Lifetime = (0.7f, 1.1f),
            Size = (0.18f, 0.36f), Spin = (-400, 400), FadeOut = 0.2f, Colors = [Color.Hex(0x4A4038)],
        },
    ];

    public static void Build(Transform root)
    {
        // Both effects start inactive, so nothing plays until they are switched on.
        var announcer = Field.Node("SpawnAnnouncer", root, Field.At(-18, 62, 34));
        announcer.Add(new CreateParticleManager
        {
            StartPos = announcer.Transform,
            Fly_Particle = new SceneObject("Meteor", announcer.Transform) { Active = false }.Layered(Meteor),
            Boom_Particle = new SceneObject("Burst", announcer.Transform) { Active = false }.Layered(Burst),
        });
    }
}
