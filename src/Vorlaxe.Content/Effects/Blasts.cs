/*
 * Composes explosions, fires and a cold cloud from shared particle styles, which each method
 * copies and adjusts using "with" before stacking them through Layered. The first style passed
 * sits on the root object, plays the rest, and decides how long the light added by Lit shines, so
 * the order of the arguments matters. Styles are static fields set from top to bottom: one that
 * copies another, as Skirt copies Smoke, must stay below it. A change to a base style reaches
 * every copy that does not override that value, and some bases come from Impacts and StockEffects.
 */
namespace Vorlaxe.Content;

/// <summary>Explosions, fires and clouds. All are in metres, so the scale of the object that they are built on sizes them.</summary>
public static class Blasts
{
    /// <summary>Billows that are gone before they cool: what is left of them is the <see cref="Smoke"/> behind.</summary>
    public static readonly ParticleStyle Fireball = new()
    {
        Shape = SpriteShape.Fireball, Burst = 10, Radius = 0.5f, Cone = 80, Speed = (4, 12), Drag = 4.5f, Gravity = -7,
        Lifetime = (0.3f, 0.55f), Size = (1.1f, 1.7f), Growth = 2, Angle = (0, 360), Spin = (-90, 90), FadeOut = 0.55f,
        Colors = [Color.Hex(0xFFE890), Color.Hex(0xFFA020), Color.Hex(0xF85810), Color.Hex(0x902408)],
    };

    /// <summary>The heat that shines out of the billows, and rises for a moment after them.</summary>
    static readonly ParticleStyle Blaze = Fireball with
    {
        Blend = Blend.Additive,
        Burst = 9,
        Cone = 55,
        Speed = (2, 11),
        Gravity = -9,
        Lifetime = (0.4f, 0.8f),
        Size = (1, 1.6f),
        Growth = 1.7f,
        Colors = [Color.Hex(0xFFC860, 0.8f), Color.Hex(0xFF8018, 0.9f), Color.Hex(0xF04808, 0.9f), Color.Hex(0xC02000)],
    };

    /// <summary>
    /// The short delay lets the flash and fire show before the smoke. Copies inherit both that
    /// delay and the burst of eight, so a steady emitter must set Burst to 0, and one that has to
    /// begin at once must also set Delay to 0, as ColdCloud does. Negative gravity makes the puffs
    /// rise.
    /// </summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Shape = SpriteShape.Smoke, Burst = 8, Delay = 0.1f, Radius = 0.9f, Cone = 40, Speed = (3, 10), Drag = 2.4f, Gravity = -1.8f,
        Lifetime = (1.2f, 2), Size = (1.3f, 2), Growth = 2.1f, Angle = (0, 360), Spin = (-30, 30), Mottle = 0.35f, FadeIn = 0.15f,
        FadeOut = 0.7f, Colors = [Color.Hex(0x40261A, 0.8f), Color.Hex(0x302A28, 0.55f), Color.Hex(0x5A544E, 0.35f)],
    };

    /// <summary>
    /// The stock flames begin as if they had long been burning; a fire that has just been lit must
    /// build up from nothing, hence StartsFull is off. Loop is still inherited as true, which
    /// GroundFire relies on and BottleFire has to turn off to end after its three seconds.
    /// </summary>
    static readonly ParticleStyle Flames = StockEffects.Flames with { StartsFull = false, Speed = (1, 2.2f) };

    /// <summary>
    /// One sprite that lives 0.3 seconds and so moves at most 3 × 0.3 = 0.9 metres. In Explosion it
    /// is the first layer, and the light therefore lasts about as long as this flash. GroundFire
    /// and ColdCloud turn copies of it into a glow lying on the ground by changing Facing and
    /// adding strong drag, which stops the disc just above the surface.
    /// </summary>
    static readonly ParticleStyle Flare = new()
    {
        Shape = SpriteShape.Glow, Blend = Blend.Additive, Burst = 1, Speed = 3, Lifetime = 0.3f, Size = 8, Growth = 1.2f, FadeOut = 0.95f,
        Colors = [Color.Hex(0xFFD890, 0.8f), Color.Hex(0xFF6018)],
    };

    /// <summary>Runs out to about the reach of the damage.</summary>
    static readonly ParticleStyle Shockwave = new()
    {
        Shape = SpriteShape.Wave, Blend = Blend.Additive, Facing = SpriteFacing.Ground, Burst = 1, Speed = 3, Drag = 20,
        Lifetime = 0.35f, Size = 1.5f, Growth = 6, FadeOut = 0.8f, Colors = [Color.Hex(0xFFD8A0, 0.8f)],
    };

    /// <summary>
    /// Dust driven outwards along the ground. A cone of 80 to 88 degrees from upright leaves each
    /// puff climbing at only 2 to 10 degrees, so it spreads almost flat without heading into the
    /// ground. Drag brings the fastest puffs to rest after about 14 / 3.5 = 4 metres, which matches
    /// a blast eight metres across. Delay goes back to 0 because the dust leaves with the flash,
    /// not with the smoke.
    /// </summary>
    static readonly ParticleStyle Skirt = Smoke with
    {
        Burst = 12,
        Delay = 0,
        Radius = 0.3f,
        Cone = (80, 88),
        Speed = (9, 14),
        Drag = 3.5f,
        Gravity = -0.5f,
        Lifetime = (0.7f, 1.2f),
        Size = (0.7f, 1.1f),
        Colors = [Color.Hex(0xA8947A, 0.55f)],
    };

    /// <summary>
    /// Turns the one-off sparks of a bullet hit into a steady stream: the burst is cleared, Loop
    /// and Rate take over, and the direction changes from out of the surface to upwards. Gravity
    /// drops from 12 to -1 so that they float up; BottleFire sets it to 6 again to make its sparks
    /// arc over. Facing along the motion is inherited, which is why the snowflakes in ColdCloud
    /// have to set it back to the camera.
    /// </summary>
    static readonly ParticleStyle Embers = Impacts.Sparks with
    {
        Direction = Vector3.UnitY,
        Cone = 30,
        Burst = 0,
        Loop = true,
        Rate = 12,
        Speed = (1.5f, 4),
        Gravity = -1,
        Wander = 0.2f,
        Lifetime = (0.6f, 1.2f),
    };

    /// <summary>
    /// Common tint of the cold cloud's layers; the mist takes it at an alpha of 0.33 so that what
    /// stands inside stays visible.
    /// </summary>
    static readonly Color Frost = Color.Hex(0x9CDCFF);

    /// <summary>A grenade's blast, about eight metres across and gone in two seconds.</summary>
    public static Emitter Explosion(SceneObject root) => root
        .Layered(
            Flare,
            Smoke,
            Skirt,
            Shockwave,
            Fireball,
            Blaze,
            Impacts.Sparks with { Direction = Vector3.UnitY, Burst = 30, Speed = (9, 24), Lifetime = (0.35f, 0.9f), Size = (0.08f, 0.14f) },
            Impacts.Chips with
            {
                Direction = Vector3.UnitY,
                Cone = (25, 70),
                Burst = 12,
                Speed = (9, 16),
                Lifetime = (0.8f, 1.3f),
                Size = (0.12f, 0.3f),
            })
        .Lit(new PointLight { Intensity = 3.5f, Range = 300, FadeSeconds = 0.35f }, height: 1.2f);

    /// <summary>A pool of burning fuel, seven metres across, that burns until it is stopped.</summary>
    public static Emitter GroundFire(SceneObject root)
    {
        // A little depth, so that a fire which clings to an enemy has no hard lower edge.
        var pool = new Vector3(5.6f, 1.2f, 5.6f);
        // The flames come first, so the light flickers until the last of them has died after a
        // stop. The ground glow makes one disc every 0.3 seconds that lasts 0.7, so two or three
        // overlap and the glow has no gaps. The smoke box is 0.7 of the pool, 3.92 metres wide,
        // which keeps smoke to the middle. The Fireball copy does not loop: it is the single burst
        // of ignition.
        return root
            .Layered(
                Flames with { Rate = 70, Box = pool, Size = (0.8f, 1.5f), Speed = (1.6f, 2.8f) },
                Flare with
                {
                    Facing = SpriteFacing.Ground,
                    Attached = true,
                    Loop = true,
                    Duration = 0.3f,
                    Lifetime = 0.7f,
                    Speed = 2,
                    Drag = 20,
                    Size = 9,
                    FadeIn = 0.3f,
                    FadeOut = 0.5f,
                    Colors = [Color.Hex(0xFF6418, 0.5f)],
                },
                Smoke with
                {
                    Burst = 0,
                    Loop = true,
                    Rate = 6,
                    Box = pool * 0.7f,
                    Cone = 10,
                    Speed = (3, 5),
                    Colors = [Color.Hex(0x2A2422, 0.35f)],
                },
                Fireball with { Burst = 8, Delay = 0.1f, Cone = (50, 88) },
                Embers with { Rate = 24, Box = pool })
            .Lit(new PointLight { Intensity = 1.8f, Range = 200, Flicker = 0.35f }, height: 1);
    }

    /// <summary>The three seconds in which a holed gas bottle burns.</summary>
    public static Emitter BottleFire(SceneObject root) => root
        .Layered(
            Flames with { Loop = false, Duration = 3, Rate = 44, Speed = (2, 4.5f) },
            Smoke with { Burst = 0, Duration = 3, Rate = 6, Radius = 0.1f, Cone = 8, Speed = (5, 7), Size = (0.5f, 0.8f) },
            Embers with { Loop = false, Duration = 3, Rate = 30, Speed = (4, 9), Gravity = 6 })
        .Lit(new PointLight { Intensity = 1.5f, Range = 110, Flicker = 0.4f }, height: 1.4f);

    /// <summary>Freezing mist, ten metres across, that hangs until it is stopped.</summary>
    public static Emitter ColdCloud(SceneObject root)
    {
        // Shared by the mist and the snowflakes so that both cover the same ground. It has no
        // height: the particles start on the ground and their own speed lifts them.
        var field = new Vector3(7.5f, 0, 7.5f);
        // The mist leads because it loops, which keeps the blue light on until the cloud has been
        // stopped and its last puffs are gone. At 13 a second, living 1.2 to 2 seconds, some 16 to
        // 26 puffs hang at once. The ring, the white flash, the skirt and the splinters happen
        // once as it bursts, while the ground glow and the snowflakes loop; the glow's discs last
        // 1.5 seconds and come every 0.5, so about three overlap.
        return root
            .Layered(
                Smoke with
                {
                    Burst = 0,
                    Delay = 0,
                    Loop = true,
                    Rate = 13,
                    Box = field,
                    Speed = (1.5f, 3),
                    Gravity = -0.1f,
                    Colors = [Frost.WithAlpha(0.33f)],
                    Mottle = 0.1f,
                    FadeIn = 0.3f,
                },
                Shockwave with { Growth = 7, Lifetime = 0.5f, Colors = [Frost] },
                Flare with { Size = 6, Colors = [Color.White, Frost] },
                Flare with
                {
                    Shape = SpriteShape.Blob,
                    Facing = SpriteFacing.Ground,
                    Loop = true,
                    Duration = 0.5f,
                    Lifetime = 1.5f,
                    Speed = 2,
                    Drag = 20,
                    Size = 11,
                    Growth = 1,
                    FadeIn = 0.3f,
                    FadeOut = 0.5f,
                    Colors = [Color.Hex(0x3C8CE0, 0.25f)],
                },
                Skirt with { Burst = 16, Speed = (11, 17), Colors = [Color.Hex(0xDCF2FF, 0.7f)], Mottle = 0.1f },
                Impacts.Chips with
                {
                    Shape = SpriteShape.Splinter,
                    Direction = Vector3.UnitY,
                    Cone = 65,
                    Burst = 22,
                    Speed = (5, 11),
                    Size = (0.3f, 0.6f),
                    Colors = [Frost],
                },
                Embers with
                {
                    Shape = SpriteShape.Snowflake,
                    Facing = SpriteFacing.Camera,
                    Rate = 26,
                    Box = field,
                    Speed = (1, 3.5f),
                    Gravity = 0.3f,
                    Size = (0.2f, 0.38f),
                    Spin = (-90, 90),
                    Lifetime = (1, 1.8f),
                    Colors = [Color.White, Frost],
                })
            .Lit(new PointLight { Color = Color.Hex(0x60B0FF), Intensity = 1.2f, Range = 170 }, height: 1.5f);
    }
}
