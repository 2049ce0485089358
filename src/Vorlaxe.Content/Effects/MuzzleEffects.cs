/*
 * Builds the flash, the ejected shell, the barrel smoke and the light of a firing gun. Flash picks
 * a scale from the weapon type and applies it to shared styles; Shells picks a casing and its
 * delay in the same way. Plume and Bloom copy Star, and Wisp copies Puff, so each has to stay
 * below its base, because static fields are set in order of declaration.
 */
namespace Vorlaxe.Content;

/// <summary>What is seen at a gun when it fires, in metres, with the barrel along z.</summary>
static class MuzzleEffects
{
    /// <summary>
    /// Lasts under three frames at 60 a second, and is attached so that it stays on the muzzle as
    /// the gun moves. Plume and Bloom inherit both.
    /// </summary>
    static readonly ParticleStyle Star = new()
    {
        Shape = SpriteShape.Flash, Blend = Blend.Additive, Attached = true, Burst = 1, Lifetime = 0.045f, Size = (0.2f, 0.28f),
        Growth = 1.15f, Angle = (0, 360), Colors = [new(1, 1, 0.9f), new(1, 0.6f, 0.4f)], FadeOut = 0.6f,
    };

    /// <summary>
    /// With Star's lifetime of 0.045 seconds, even the fastest billow gets only 0.45 metres along
    /// the barrel.
    /// </summary>
    static readonly ParticleStyle Plume = Star with
    {
        Shape = SpriteShape.Fireball,
        Burst = 4,
        Direction = Vector3.UnitZ,
        Cone = 6,
        Speed = (2, 10),
        Size = (0.04f, 0.07f),
        Growth = 1.6f,
        Colors = [new(1, 0.75f, 0.45f, 0.6f), new(1, 0.5f, 0.25f, 0.5f)],
    };

    static readonly ParticleStyle Bloom =
        Star with { Shape = SpriteShape.Glow, Burst = 1, Size = 0.42f, Colors = [new(1, 0.7f, 0.4f, 0.35f)] };

    static readonly ParticleStyle Sparks = new()
    {
        Shape = SpriteShape.Spark, Blend = Blend.Additive, Facing = SpriteFacing.Motion, Stretch = 0.014f, Burst = 4,
        Direction = Vector3.UnitZ, Cone = (8, 32), Speed = (3, 7), Gravity = 3, Lifetime = (0.06f, 0.14f), Size = (0.006f, 0.012f),
    };

    static readonly ParticleStyle Puff = new()
    {
        Shape = SpriteShape.Smoke, Burst = 2, Direction = Vector3.UnitZ, Cone = 20, Speed = (0.5f, 1.6f), Drag = 4, Gravity = -0.5f,
        Lifetime = (0.3f, 0.5f), Size = (0.05f, 0.08f), Growth = 3, Angle = (0, 360), Spin = (-60, 60),
        Colors = [Color.Hex(0xD8D0C4, 0.16f)], FadeIn = 0.1f, FadeOut = 0.8f,
    };

    /// <summary>
    /// Replaces Puff's burst by a stream of about 34 × 0.8 = 27 small puffs that then ends, since
    /// it does not loop.
    /// </summary>
    static readonly ParticleStyle Wisp = Puff with
    {
        Burst = 0,
        Rate = 34,
        Duration = 0.8f,
        Direction = Vector3.UnitY,
        Speed = (0.03f, 0.1f),
        Drag = 1,
        Gravity = -0.25f,
        Wander = 0.012f,
        Lifetime = (0.6f, 0.9f),
        Size = (0.018f, 0.028f),
        Growth = 4,
    };

    /// <summary>
    /// Thrown to the side and up, with a spin range that is wholly negative so that the casings
    /// turn the same way. Shells enlarges it for shotguns and bolt guns, and delays it to meet the
    /// hand movement.
    /// </summary>
    static readonly ParticleStyle Casing = new()
    {
        Shape = SpriteShape.Casing, Burst = 1, Direction = new Vector3(1, 0.85f, 0.15f), Cone = 12, Speed = (1.3f, 1.8f), Gravity = 6,
        Lifetime = 0.5f, Size = 0.026f, Angle = (60, 120), Spin = (-1100, -500), Colors = [Color.Hex(0xF0BC50)], FadeOut = 0.1f,
    };

    public static Emitter Flash(SceneObject root, WeaponType type)
    {
        // Named weapons are matched before the general test, so an RPG7 gets 1.7 whatever
        // IsSingleShot says of it.
        var size = type switch
        {
            WeaponType.RPG7 => 1.7f,
            WeaponType.Pistol or WeaponType.M9 or WeaponType.M10 or WeaponType.Submachine => 0.7f,
            WeaponType.Machinegun or WeaponType.MG34 or WeaponType.M134 => 1.2f,
            _ => type.IsSingleShot() ? 1.4f : 1,
        };
        // Holds for the RPG7 and the single-shot guns; machine guns, at 1.2, keep the light sparks
        // and puff.
        var heavy = size >= 1.4f;
        return root.Layered(
            Resized(Star, size),
            Resized(Plume, size),
            Resized(Bloom, size),
            heavy ? Sparks with { Burst = 16 } : Sparks,
            heavy ? Resized(Puff, size) with { Burst = 6, Lifetime = (0.5f, 0.9f) } : Puff);
    }

    /// <summary>A gun that is worked by hand throws its shell when the pump or bolt comes back.</summary>
    public static Emitter Shells(SceneObject root, WeaponType type) => root.Layered(type switch
    {
        _ when type.IsShotgun() => Casing with { Size = 0.036f, Colors = [Color.Hex(0xD8402C)], Delay = 0.26f },
        _ when GunMotions.HasBolt(type) => Casing with { Size = 0.036f, Delay = 0.45f },
        _ => Casing,
    });

    /// <summary>The smoke that curls from a barrel when its clip is empty.</summary>
    public static Emitter Smoke(SceneObject root) => root.Layered(Wisp);

    /// <summary>
    /// Handed over switched off, so it gives no light until its holder enables it.
    /// </summary>
    public static PointLight Light(SceneObject root) =>
        root.Add(new PointLight { Color = Color.Hex(0xFFB860), Intensity = 0.8f, Range = 150, Enabled = false });

    /// <summary>
    /// Scales both ends of the size range and leaves speed and lifetime alone: a pistol's 0.7 turns
    /// the star's 0.2 to 0.28 into 0.14 to 0.196.
    /// </summary>
    static ParticleStyle Resized(ParticleStyle style, float factor) =>
        style with { Size = (style.Size.Min * factor, style.Size.Max * factor) };
}
