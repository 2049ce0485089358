/*
 * Defines the basic styles of a bullet's hit and combines them into one effect per surface, plus
 * the star spark and the blood burst. Each method passes adjusted copies to Layered, which puts
 * the first on the root and returns its emitter. Sparks, Chips and Dust are also the bases for
 * layers in Blasts and FortEffects, so a change here shows in explosions and at the fort as well,
 * wherever the copy does not override it.
 */
namespace Vorlaxe.Content;

/// <summary>Where a bullet lands, in metres, with z pointing out of the surface.</summary>
/// <remarks>Each is large enough to read from across the field.</remarks>
public static class Impacts
{
    /// <summary>
    /// Facing along the motion with a stretch draws each spark as a streak. StarSpark scales the
    /// count with a cast that rounds down: a size of 1.25 gives 12 sparks.
    /// </summary>
    public static readonly ParticleStyle Sparks = new()
    {
        Shape = SpriteShape.Spark, Blend = Blend.Additive, Facing = SpriteFacing.Motion, Stretch = 0.04f, Burst = 14,
        Direction = Vector3.UnitZ, Cone = 75, Speed = (3, 10), Gravity = 12, Drag = 1.5f, Lifetime = (0.15f, 0.45f),
        Size = (0.05f, 0.09f), Colors = [Color.Hex(0xFFF4D0), Color.Hex(0xFFB040), Color.Hex(0xFF6020)],
    };

    /// <summary>
    /// Random angle and spin make the chips tumble. A copy that faces its motion has to set both to
    /// 0, as the drops in BloodBurst do, or they would not point along their flight.
    /// </summary>
    public static readonly ParticleStyle Chips = new()
    {
        Shape = SpriteShape.Chip, Burst = 8, Direction = Vector3.UnitZ, Cone = 38, Speed = (2.5f, 6), Gravity = 14, Lifetime = (0.4f, 0.7f),
        Size = (0.05f, 0.12f), Angle = (0, 360), Spin = (-500, 500), Colors = [Color.Hex(0x54463A)], Mottle = 0.4f, FadeOut = 0.2f,
    };

    /// <summary>
    /// The wide range of speeds draws the dust out into a plume: with a drag of 5, slow puffs stop
    /// after about 0.16 metres and fast ones after about 1.2.
    /// </summary>
    public static readonly ParticleStyle Dust = new()
    {
        Shape = SpriteShape.Smoke, Burst = 6, Direction = Vector3.UnitZ, Cone = 16, Speed = (0.8f, 6), Drag = 5, Gravity = 0.5f,
        Lifetime = (0.45f, 0.9f), Size = (0.22f, 0.36f), Growth = 3, Angle = (0, 360), Spin = (-50, 50),
        Colors = [Color.Hex(0xC8B494, 0.7f)], FadeOut = 0.85f,
    };

    /// <summary>
    /// Lies flat in the object's own plane and stays attached to it. The small speed against heavy
    /// drag moves it only about 0.6 / 30 = 0.02 metres, just enough to stand clear of the surface
    /// instead of flickering within it.
    /// </summary>
    static readonly ParticleStyle Hole = new()
    {
        Shape = SpriteShape.Hole, Facing = SpriteFacing.Object, Attached = true, Burst = 1, Lifetime = 1.95f, Size = (0.2f, 0.28f),
        Angle = (0, 360), Direction = Vector3.UnitZ, Speed = 0.6f, Drag = 30, Colors = [Color.Hex(0x3A3028)], FadeOut = 0.25f,
    };

    /// <summary>
    /// Gone after 0.07 seconds, about four frames at 60 a second, in which it moves 0.35 metres out
    /// from the surface. The copies in StarSpark and BloodBurst set Speed to 0 to stay where they
    /// begin.
    /// </summary>
    static readonly ParticleStyle Flash = new()
    {
        Shape = SpriteShape.Flash, Blend = Blend.Additive, Burst = 1, Direction = Vector3.UnitZ, Speed = 5, Lifetime = 0.07f,
        Size = (0.45f, 0.6f), Angle = (0, 360), Colors = [Color.Hex(0xFFD890)],
    };

    static readonly Color Blood = Color.Hex(0xA01414);

    public static Emitter Earth(SceneObject root) => root.Layered(Hole, Dust, Chips, Flash with { Size = 0.3f });

    /// <summary>
    /// The hole's first colour is a hot orange and the three after it are the same grey, so the
    /// glow goes early and the grey holds for the rest of its life. Sparks take the place of the
    /// chips that earth and wood throw.
    /// </summary>
    public static Emitter Iron(SceneObject root) => root.Layered(
        Hole with { Size = (0.12f, 0.17f), Colors = [Color.Hex(0xFF9040), Color.Hex(0x50545A), Color.Hex(0x50545A), Color.Hex(0x50545A)] },
        Dust with { Burst = 2, Speed = (0.5f, 2), Colors = [Color.Hex(0xA8ACB0, 0.4f)] },
        Sparks,
        Flash);

    /// <summary>
    /// Chips become splinters two to three times as large, thrown in a wider cone, and the flash is
    /// kept small as it is for earth.
    /// </summary>
    public static Emitter Wood(SceneObject root) => root.Layered(
        Hole with { Size = (0.14f, 0.2f), Colors = [Color.Hex(0x8A6A40)] },
        Dust with { Burst = 3, Speed = (0.5f, 3), Colors = [Color.Hex(0xD8B884, 0.55f)] },
        Chips with { Shape = SpriteShape.Splinter, Cone = 60, Size = (0.14f, 0.28f), Colors = [Color.Hex(0xE0B878)] },
        Flash with { Size = 0.3f });

    /// <summary>A four-star gun's hit on an enemy, in that gun's colour.</summary>
    public static Emitter StarSpark(SceneObject root, Color color, float size) => root.Layered(
        Flash with
        {
            Shape = SpriteShape.Star,
            Speed = 0,
            Lifetime = 0.16f,
            Size = 1.5f * size,
            Growth = 0.5f,
            Angle = (-20, 20),
            Colors = [Color.White, color],
        },
        Flash with
        {
            Shape = SpriteShape.Wave,
            Speed = 0,
            Lifetime = 0.22f,
            Size = 0.3f * size,
            Growth = 4,
            Colors = [color],
            FadeOut = 0.8f,
        },
        Sparks with { Cone = 180, Burst = (int)(10 * size), Gravity = 4, Colors = [Color.White, color, color] });

    /// <summary>The gout of blood that ends the kill camera.</summary>
    /// <remarks>The kill camera shows it at twice the size of its object, and it is drawn for that.</remarks>
    public static Emitter BloodBurst(SceneObject root) => root.Layered(
        Dust with { Cone = 180, Burst = 9, Speed = (0.3f, 2), Size = (0.14f, 0.22f), Colors = [Blood.WithAlpha(0.7f)] },
        Dust with
        {
            Shape = SpriteShape.Splat,
            Cone = 180,
            Burst = 3,
            Speed = (0.15f, 0.5f),
            Lifetime = (0.25f, 0.4f),
            Size = (0.22f, 0.32f),
            Colors = [Blood],
        },
        Chips with
        {
            Shape = SpriteShape.Drop,
            Facing = SpriteFacing.Motion,
            Stretch = 0.02f,
            Direction = Vector3.UnitY,
            Cone = 120,
            Burst = 56,
            Speed = (1.3f, 4),
            Size = (0.022f, 0.055f),
            Angle = 0,
            Spin = 0,
            Colors = [Blood.Shade(1.2f)],
        },
        Flash with { Speed = 0, Size = 0.6f });
}
