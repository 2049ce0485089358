/*
 * Provides looping flames, smoke and embers, and a method that assembles them into a complete
 * fire. Fire puts each layer on a child of one scaled object, and the emitter on that object
 * starts them when it is enabled. Blasts also derives its flames from the style here.
 */
namespace Vorlaxe.Content;

/// <summary>Fire and smoke, for whatever burns. The styles are one unit across, to be scaled by their object.</summary>
public static class StockEffects
{
    public static readonly ParticleStyle Flames = new()
    {
        Shape = SpriteShape.Flame, Blend = Blend.Additive, Loop = true, StartsFull = true, Rate = 17,
        Box = new Vector3(0.6f, 0.1f, 0.6f), Speed = (0.5f, 0.9f), Cone = 10, Gravity = -1.1f, Wander = 0.05f,
        Lifetime = (0.5f, 0.85f), Size = (0.65f, 1f), Aspect = 1.45f, Growth = 0.45f, Angle = (-14, 14), FadeIn = 0.18f,
        Colors = [Color.Hex(0xFF8A1E, 0.6f), Color.Hex(0xF85A0C, 0.7f), Color.Hex(0xB82406, 0.7f)],
    };

    /// <summary>
    /// Starts full because its puffs live up to five seconds, and the column would otherwise take
    /// that long to grow. At 3.2 a second that is about 12 to 16 puffs.
    /// </summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Shape = SpriteShape.Smoke, Loop = true, StartsFull = true, Rate = 3.2f,
        Radius = 0.15f, Speed = (0.8f, 1.05f), Cone = 7, Wind = new Vector3(-0.05f, 0, -0.08f),
        Lifetime = (3.6f, 5f), Size = (0.7f, 0.95f), Growth = 3, Angle = (-40, 40), Spin = (-12, 12), FadeIn = 0.14f, FadeOut = 0.7f,
        Colors = [Color.Hex(0x5A3622, 0.8f), Color.Hex(0x2C292B, 0.72f), Color.Hex(0x3A383C, 0.62f), Color.Hex(0x4A484E, 0.55f)],
        Mottle = 0.3f,
    };

    public static readonly ParticleStyle Embers = new()
    {
        Shape = SpriteShape.Dot, Blend = Blend.Additive, Loop = true, StartsFull = true, Rate = 7,
        Radius = 0.3f, Speed = (0.9f, 1.9f), Cone = 22, Drag = 0.5f, Wander = 0.16f,
        Lifetime = (1f, 2.2f), Size = (0.03f, 0.06f), Colors = [Color.Hex(0xFFD060), Color.Hex(0xFF5A10)],
    };

    /// <summary>A steady fire of the given width, with embers, a halo and smoke, that burns whenever it is active.</summary>
    public static Emitter Fire(Transform? parent, float size, bool smokes = true)
    {
        var fire = new SceneObject("Fire", parent);
        // Scales the layers' heights as well as their sizes: at a size of 2 the smoke starts 1.6
        // up instead of 0.8.
        fire.Transform.LocalScale = new Vector3(size);
        Layer("Flames", 0.3f).Add(new Emitter { Style = Flames });
        Layer("Embers", 0.4f).Add(new Emitter { Style = Embers });
        // A plain sprite, not an emitter, so it needs no playing and shows as long as the fire is
        // active.
        Layer("Halo", 0.45f).Add(new WorldSprite { Blend = Blend.Additive, Color = Color.Hex(0xFF6A1A, 0.4f), Size = new Vector2(3) });
        if (smokes)
            Layer("Smoke", 0.8f).Add(new Emitter { Style = Smoke, DrawOrder = -1 });
        // Has no style of its own; it is there to play the child emitters, which do not ask to
        // play on enable themselves.
        return fire.Add(new Emitter { PlayOnEnable = true });

        SceneObject Layer(string name, float height) => fire.Transform.NewChild(name, Vector3.UnitY * height);
    }
}
