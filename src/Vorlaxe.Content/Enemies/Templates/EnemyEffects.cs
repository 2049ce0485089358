/*
 * Describes the particle effects as data. A few base styles come first and carry no colours; the
 * effects copy them with changes and add inks, as fixed arrays where the colours are settled and
 * as methods where they depend on the enemy's ink. EnemyTemplate turns many of them into emitters.
 * Static fields are initialised from top to bottom, so a style must stand above whatever copies
 * it.
 */
namespace Vorlaxe.Content;

/// <summary>
/// The particles of enemies, in metres, each effect as its layers. The game tints the second layer of the coins and the head burst green.
/// </summary>
static class EnemyEffects
{
    public static readonly ParticleStyle Puff = new()
    {
        Shape = SpriteShape.Smoke, Burst = 5, Cone = 180, Speed = (0.5f, 1.6f), Drag = 3, Lifetime = (0.4f, 0.7f), Size = (0.35f, 0.6f),
        Growth = 2, Angle = (0, 360), FadeOut = 0.8f, Mottle = 0.25f,
    };

    /// <summary>
    /// Facing along the motion, with a little stretch, draws a drop out in the direction of its
    /// flight.
    /// </summary>
    public static readonly ParticleStyle Drops = new()
    {
        Shape = SpriteShape.Drop, Facing = SpriteFacing.Motion, Stretch = 0.025f, Burst = 14, Cone = 110, Speed = (1.5f, 4.5f),
        Gravity = 11, Lifetime = (0.35f, 0.7f), Size = (0.05f, 0.11f), Mottle = 0.35f, FadeOut = 0.25f,
    };

    public static readonly ParticleStyle Chunks = new()
    {
        Shape = SpriteShape.Chip, Burst = 12, Radius = 0.15f, Cone = 85, Speed = (2, 5.5f),
        Gravity = 12, Lifetime = (0.6f, 1), Size = (0.1f, 0.24f),
        Angle = (0, 360), Spin = (-500, 500), Mottle = 0.45f, FadeOut = 0.2f,
    };

    public static readonly ParticleStyle Flash = new()
    {
        Shape = SpriteShape.Glow, Blend = Blend.Additive, Burst = 1, Lifetime = 0.25f, Size = 2, Growth = 1.6f, FadeOut = 0.9f,
    };

    public static readonly ParticleStyle Splat = new()
    {
        Shape = SpriteShape.Splat, Burst = 2, Lifetime = (0.2f, 0.3f), Size = (0.3f, 0.45f), Growth = 2.2f, Angle = (0, 360),
    };

    static readonly ParticleStyle GroundRing = new()
    {
        Shape = SpriteShape.Ring, Blend = Blend.Additive, Facing = SpriteFacing.Ground,
        Burst = 1, Lifetime = 0.8f, Size = 1, Growth = 6, FadeOut = 0.8f,
    };

    /// <summary>
    /// Loops at 9 a second by default. A copy meant to play once has to turn Loop off, and one that
    /// should come as a single burst must also set Rate to 0.
    /// </summary>
    static readonly ParticleStyle Rising = new()
    {
        Shape = SpriteShape.Glow, Blend = Blend.Additive, Loop = true, Rate = 9, Radius = 0.35f, Speed = (0.2f, 0.6f), Cone = 30,
        Wander = 0.08f, Lifetime = (0.9f, 1.5f), Size = (0.1f, 0.26f), Growth = 0.4f, FadeIn = 0.2f,
    };

    /// <summary>
    /// Keep the order, since the game picks the second layer by position; the stars carry no
    /// colours of their own. The coins drop the spin of Chunks for a narrow tilt and a tumble, but
    /// keep its burst of 12 and its gravity.
    /// </summary>
    public static readonly ParticleStyle[] Coins =
    [
        Chunks with
        {
            Shape = SpriteShape.Coin, Cone = 35, Speed = (4, 7), Size = 0.24f, Spin = 0, Angle = (-20, 20),
            Tumble = 3, Mottle = 0.15f, Colors = [Color.Hex(0xFFD040)],
        },
        Rising with
        {
            Shape = SpriteShape.Star, Loop = false, Rate = 0, Burst = 8, Speed = (1, 3), Cone = 70,
            Lifetime = (0.4f, 0.8f), Size = (0.25f, 0.45f),
        },
    ];

    /// <summary>
    /// The cone starts at 70 degrees instead of 0, so no puff goes steeply up and the dust spreads
    /// low.
    /// </summary>
    public static readonly ParticleStyle[] Dust =
        [Puff with
        {
            Burst = 9, Radius = 0.5f, Cone = (70, 88), Speed = (1, 2.4f), Lifetime = (0.7f, 1.2f), Colors = [Color.Hex(0x9C8C78, 0.35f)],
        }];

    /// <summary>
    /// Its second layer is a copy of Dust[0], so Dust has to be initialised before it.
    /// </summary>
    public static readonly ParticleStyle[] Earth = [Chunks with { Cone = 40, Radius = 0.3f, Colors = [Color.Hex(0x5C4830)] },
        Dust[0] with { Colors = [Color.Hex(0x6C583C, 0.7f)] }];

    /// <summary>
    /// Fire, flash and chunks start together. The smoke waits 0.22 s, while the fireballs, which
    /// live 0.4 to 0.7 s, are still burning, and so takes over from them; its last puffs end about
    /// 1.17 s in.
    /// </summary>
    public static readonly ParticleStyle[] Explosion =
    [
        Puff with
        {
            Shape = SpriteShape.Fireball, Blend = Blend.Additive, Burst = 12, Radius = 0.3f,
            Speed = (2, 6), Drag = 4, Gravity = -2, Size = (0.9f, 1.4f),
            Colors = [Color.Hex(0xFFE090), Color.Hex(0xFF7818), Color.Hex(0x801800)],
        },
        Flash with { Size = 5, Colors = [Color.Hex(0xFFB050)] },
        Puff with
        {
            Burst = 9, Delay = 0.22f, Radius = 0.6f, Speed = (1.5f, 3.5f), Gravity = -1.5f, Size = (0.9f, 1.4f),
            Lifetime = (0.6f, 0.95f), FadeIn = 0.2f, Colors = [Color.Hex(0x3A3028, 0.7f)],
        },
        Chunks with { Burst = 22, Speed = (4, 9), Colors = [Color.Hex(0xB86830), Color.Hex(0x5C2014)] },
    ];

    /// <summary>
    /// Plays once. The crosses rise for 0.7 s at 30 a second, about 21 in number, from a wide, low
    /// box instead of a radius. They keep the lifetime of Rising, up to 1.5 s, so the last is gone
    /// after some 2.2 s.
    /// </summary>
    public static readonly ParticleStyle[] Cure =
    [
        GroundRing with { Colors = [Gore.Balm.Color] },
        Rising with
        {
            Shape = SpriteShape.Cross, Loop = false, Rate = 30, Duration = 0.7f, Radius = 0, Box = new(4, 0.8f, 4),
            Speed = (1.2f, 2.2f), Cone = 0, Size = (0.3f, 0.5f), Colors = [Gore.Balm.Color],
        },
        Flash with { Size = 4, Lifetime = 0.7f, Colors = [Gore.Balm.Color.WithAlpha(0.6f)] },
    ];

    /// <summary>
    /// Both layers loop, so this runs until it is stopped. The ring's single burst is replaced by
    /// two a second, and with a life of 0.8 s they overlap.
    /// </summary>
    public static readonly ParticleStyle[] Revival =
    [
        GroundRing with { Burst = 0, Loop = true, Rate = 2, Size = 3, Growth = 0.3f, FadeIn = 0.3f, Colors = [Gore.Frost.Color] },
        Rising with
        {
            Shape = SpriteShape.Flame, Rate = 22, Radius = 0.5f, Speed = (1, 2), Cone = 6, Size = (0.3f, 0.55f),
            Aspect = 2, Lifetime = (0.5f, 0.9f), Colors = [Color.Hex(0x3898FF, 0.7f)],
        },
    ];

    /// <summary>Along +y, far enough to lick the fort from a melee slot.</summary>
    public static readonly ParticleStyle[] FlameJet =
    [
        new()
        {
            // At 70 a second and a mean life of 0.45 s, about 32 fireballs are alive at once,
            // enough to read as one stream. They start small and grow, which widens the jet, and
            // the negative gravity bends it upward.
            Shape = SpriteShape.Fireball, Blend = Blend.Additive, Loop = true, Rate = 70, Cone = 6, Speed = (6, 8), Drag = 1.6f,
            Gravity = -1.5f, Lifetime = (0.35f, 0.55f), Size = (0.14f, 0.22f), Growth = 4, Angle = (0, 360), Spin = (-200, 200),
            Colors = [Color.Hex(0xFFD880, 0.7f), Color.Hex(0xFF8018, 0.6f), Color.Hex(0xB02804, 0.5f)],
        },
        Rising with
        {
            Shape = SpriteShape.Dot, Rate = 24, Radius = 0, Speed = (4, 8), Cone = 16, Drag = 1.5f,
            Size = (0.03f, 0.06f), Lifetime = 0.7f, Colors = [Gore.Amber.Color],
        },
    ];

    /// <summary>
    /// The game gives this effect's object a scale of 15, and a hit looks the same on a kind of any size: lengths here are 0.75 m.
    /// </summary>
    public static ParticleStyle[] Hit(Ink ichor) =>
    [
        Splat with { Scaling = ParticleScaling.Local, Colors = [ichor.Color] },
        Drops with { Scaling = ParticleScaling.Local, Burst = 9, Cone = 140, Colors = [ichor.Times(1.15).Color] },
    ];

    /// <summary>
    /// The smoke must remain the second layer, the one that the game tints. The drops combine a
    /// burst of 12 with 40 a second for one second, so the neck goes on spurting after the burst.
    /// </summary>
    public static ParticleStyle[] HeadBurst(Ink ichor) =>
    [
        Splat with { Burst = 3, Size = (0.4f, 0.6f), Colors = [ichor.Color] },
        Puff with { Burst = 3, Size = (0.25f, 0.4f), Colors = [Color.Hex(0x708070, 0.3f)] },
        Chunks with { Size = (0.06f, 0.13f), Speed = (1.5f, 4), Colors = [Gore.Ivory.Mix(ichor, 0.45).Color] },
        Drops with { Burst = 12, Rate = 40, Duration = 1, Cone = 22, Speed = (1.5f, 3.4f), Colors = [ichor.Color] },
    ];

    public static ParticleStyle[] Gibs(Ink ichor) =>
    [
        Splat with { Burst = 4, Radius = 0.3f, Size = (0.7f, 1.1f), Lifetime = (0.3f, 0.45f), Colors = [ichor.Color] },
        Chunks with { Burst = 20, Radius = 0.3f, Cone = 130, Colors = [Gore.Flesh.Mix(ichor, 0.3).Color] },
        Drops with { Burst = 30, Cone = 150, Speed = (2, 7), Size = (0.08f, 0.16f), Colors = [ichor.Color] },
    ];

    /// <summary>
    /// Splinters and smaller chips keep the burst of 12 from Chunks, so 24 pieces fly.
    /// </summary>
    public static ParticleStyle[] Shatter(Ink debris) =>
    [
        Chunks with { Shape = SpriteShape.Splinter, Radius = 0.4f, Cone = 100, Size = (0.4f, 0.7f), Colors = [debris.Color] },
        Chunks with { Radius = 0.4f, Size = (0.18f, 0.36f), Colors = [debris.Color] },
        Puff with { Radius = 0.3f, Colors = [debris.Color.WithAlpha(0.5f)] },
        Flash with { Size = 1.4f, Lifetime = 0.15f, Colors = [Color.Hex(0xFFE0B0)] },
    ];

    public static ParticleStyle[] Ward(Ink ink) =>
    [
        new()
        {
            // The loop sends a new wave every 0.3 s and each lives 0.7 s, so two or three overlap
            // and the ward never goes dark between them. Attached keeps them with the enemy as it
            // moves.
            Shape = SpriteShape.Wave, Blend = Blend.Additive, Loop = true, Attached = true,
            Burst = 1, Duration = 0.3f, Lifetime = 0.7f, Size = 2.4f,
            Growth = 1.12f, FadeIn = 0.25f, Colors = [ink.Color],
        },
        Rising with { Shape = SpriteShape.Star, Rate = 20, Radius = 1, Lifetime = 0.5f, Size = (0.2f, 0.4f), Colors =
            [ink.Times(1.4).Color] },
    ];

    public static ParticleStyle Motes(Ink ink) => Rising with { Colors = [ink.Color] };

    /// <summary>
    /// A single layer, not an array, so that it can serve as a kind's aura, as it does for the
    /// Ironback.
    /// </summary>
    public static ParticleStyle Fumes(Ink ink) => Rising with
    {
        Shape = SpriteShape.Dot,
        Rate = 6,
        Speed = (0.6f, 1.3f),
        Size = (0.04f, 0.08f),
        Colors = [ink.Color],
    };

    /// <summary>
    /// Burst has to be cleared, or the 14 drops of the base style would come out as well. With a
    /// speed of only 0.2 the drops mostly just fall.
    /// </summary>
    public static ParticleStyle Drips(Ink ink) => Drops with
    {
        Burst = 0,
        Loop = true,
        Rate = 3,
        Radius = 0.2f,
        Speed = 0.2f,
        Gravity = 6,
        Colors = [ink.Color],
    };
}
