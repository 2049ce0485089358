/*
 * Builds the lobby's effects by stacking particle styles. The styles derive from Light and
 * override what differs, and the public methods vary them further and pass them to Layers, which
 * makes a new emitter on each call. Registered pairs four of these effects with the game's
 * particle types, wrapped as templates by Pooled. Static fields are set from top to bottom, so
 * Light must stay above the styles that copy it, and Glint above Light.
 */
namespace Vorlaxe.Content;

/// <summary>The particle effects of the lobby's panels. Their sizes are canvas units, whatever scale they are shown at.</summary>
public static partial class UiEffects
{
    static readonly Color Glint = Palette.Gold.Lighter(0.7f);

    /// <summary>
    /// What is set here reaches all the styles below unless they override it, so a change shows in
    /// every effect.
    /// </summary>
    static readonly ParticleStyle Light = new()
    {
        Blend = Blend.Additive,
        Scaling = ParticleScaling.None,
        Unscaled = true,
        Flat = true,
        Attached = true,
        Colors = [Glint, Palette.Amber],
    };

    static readonly ParticleStyle Flash =
        Light with { Shape = SpriteShape.Glow, Burst = 1, Lifetime = 0.4f, Size = 260, Growth = 1.6f, FadeOut = 0.9f };
    static readonly ParticleStyle Ring =
        Light with { Shape = SpriteShape.Wave, Burst = 1, Lifetime = 0.5f, Size = 80, Growth = 5, FadeOut = 0.8f };

    static readonly ParticleStyle Stars = Light with
    {
        Shape = SpriteShape.Star,
        Burst = 14,
        Cone = 180,
        Speed = (260, 640),
        Drag = 4,
        Lifetime = (0.4f, 0.8f),
        Size = (24, 56),
        Growth = 0.3f,
    };

    /// <summary>
    /// A rate of 60 for half a second gives about 30 sparks.
    /// </summary>
    static readonly ParticleStyle Rising = Light with
    {
        Shape = SpriteShape.Spark,
        Facing = SpriteFacing.Motion,
        Stretch = 0.12f,
        Rate = 60,
        Duration = 0.5f,
        Box = new(320, 120, 0),
        Speed = (280, 620),
        Lifetime = (0.35f, 0.6f),
        Size = (14, 26),
        FadeIn = 0.2f,
    };

    /// <summary>
    /// At 16 a second, living 0.2 seconds, about three glows overlap, which keeps the head steadily
    /// lit. It stays attached, so it follows the emitter.
    /// </summary>
    static readonly ParticleStyle CometHead =
        Light with { Shape = SpriteShape.Glow, Loop = true, Duration = 1, Rate = 16, Lifetime = 0.2f, Size = 56 };

    /// <summary>
    /// Detached, unlike the head, so the stars stay behind where they were born and form the tail.
    /// </summary>
    static readonly ParticleStyle CometTail = Light with
    {
        Shape = SpriteShape.Star,
        Attached = false,
        Loop = true,
        Duration = 1,
        Rate = 50,
        Cone = 180,
        Speed = (5, 36),
        Lifetime = (0.3f, 0.7f),
        Size = (12, 30),
        Growth = 0.2f,
    };

    /// <summary>
    /// Has no shape of its own: Banknotes and Coins each supply one along with the colours. Alpha
    /// blending lets the pieces cover what is behind them instead of adding light to it.
    /// </summary>
    static readonly ParticleStyle Spill = Light with
    {
        Blend = Blend.Alpha,
        Burst = 22,
        Direction = -Vector3.UnitY,
        Cone = 110,
        Speed = (160, 520),
        Gravity = 1100,
        Drag = 1,
        Lifetime = (0.7f, 1.2f),
        Size = (28, 42),
        Tumble = 2.5f,
        Angle = (0, 360),
        Mottle = 0.25f,
        FadeOut = 0.3f,
    };

    /// <summary>
    /// With 0.6 puffs a second living 9 to 12 seconds, about six drift at a time. Without
    /// StartsFull the screen would take that long to fill.
    /// </summary>
    static readonly ParticleStyle Mist = Light with
    {
        Shape = SpriteShape.Smoke,
        Blend = Blend.Alpha,
        Loop = true,
        StartsFull = true,
        Duration = 1,
        Rate = 0.6f,
        Box = new(2200, 200, 0),
        Direction = Vector3.UnitX,
        Speed = (20, 44),
        Lifetime = (9, 12),
        Size = (520, 760),
        Aspect = 0.4f,
        FadeIn = 0.4f,
        Colors = [Color.Hex(0xB8C0C8, 0.16f)],
    };

    /// <summary>
    /// Seven a second, living 3 to 6 seconds, keep about thirty in the air.
    /// </summary>
    static readonly ParticleStyle Embers = Light with
    {
        Shape = SpriteShape.Glow,
        Loop = true,
        StartsFull = true,
        Duration = 1,
        Rate = 7,
        Box = new(2400, 500, 0),
        Cone = 30,
        Speed = (24, 70),
        Wind = new(8, 0, 0),
        Wander = 16,
        Lifetime = (3, 6),
        Size = (8, 18),
        FadeIn = 0.2f,
        Colors = [Palette.Amber, Palette.Orange],
    };

    /// <summary>
    /// Effects are passed as functions, so that a template can build its own emitter. Pop needs a
    /// colour and is therefore wrapped.
    /// </summary>
    internal static IEnumerable<ReParticle> Registered { get; } =
    [
        Entry(GameEnum.ParticleType.SlideParticle, Comet),
        Entry(GameEnum.ParticleType.LevelUpParticle, LevelUp),
        Entry(GameEnum.ParticleType.LightRingParticle, Beacon),
        Entry(GameEnum.ParticleType.ChooseChangeParticle, () => Pop(Palette.Amber)),
    ];

    /// <summary>A point of light that leaves a tail as it is moved. It plays while it is active.</summary>
    public static Emitter Comet() => Layers("SlideParticle", CometHead, CometTail).With(comet => comet.PlayOnEnable = true);

    /// <summary>
    /// Keeps the gold and amber of Light, as it does not go through Glowing.
    /// </summary>
    public static Emitter LevelUp() => Layers("LevelUp", Flash, Ring, Stars, Rising);

    /// <summary>
    /// Turns the stream of Rising into one burst: no rate, 40 sparks at once, and an empty box so
    /// that they start from one point. Glowing comes last and replaces just the colours.
    /// </summary>
    public static Emitter Strengthen() => Layers("Strengthen", Glowing(Palette.Orange, Flash, Ring with { Growth = 8 }, Rising with
    {
        Rate = 0,
        Burst = 40,
        Box = default,
        Cone = 180,
        Speed = (400, 1200),
        Gravity = 900,
        Stretch = 0.05f,
    }));

    /// <summary>A small, quick burst.</summary>
    public static Emitter Pop(Color color) => Layers("Pop", Glowing(color,
        Flash with { Size = 180, Lifetime = 0.28f },
        Ring with { Growth = 3.2f, Lifetime = 0.28f },
        Stars with { Burst = 8, Lifetime = (0.2f, 0.3f) }));

    /// <summary>Rings that spread from a control until they are stopped.</summary>
    public static Emitter Beacon() => Layers("Beacon",
        Ring with { Loop = true, Duration = 0.7f, Lifetime = 1.1f, Size = 150, Growth = 2.2f },
        Rising with { Loop = true, Rate = 14, Box = new(180, 120, 0), Speed = (120, 260) });

    /// <summary>
    /// Glowing returns an array, so its one element is taken out to stand beside Spill, which keeps
    /// its own lighter green.
    /// </summary>
    public static Emitter Banknotes() => Layers("MoneyParticle",
        Glowing(Palette.Green, Flash)[0],
        Spill with
        {
            Shape = SpriteShape.Banknote,
            Aspect = 0.5f,
            Size = (52, 68),
            Spin = (-200, 200),
            Colors = [Palette.Green.Lighter(0.25f)],
        });

    public static Emitter Coins() => Layers("CoinsParticle", Flash, Spill with { Shape = SpriteShape.Coin, Colors = [Palette.Gold] });

    /// <summary>Mist and embers, to drift over a picture as large as the screen.</summary>
    public static Emitter Fog() => Layers("Fog", Mist, Embers).With(fog => fog.PlayOnEnable = true);

    /// <summary>An effect as a template, for those that the game takes from its pool.</summary>
    public static Template Pooled(string name, Func<Emitter> effect) => new(name, root => root.Add<Emitter>().Holding(effect()));

    /// <summary>
    /// Works on copies, so the shared styles keep their colours. Whatever colours a style had are
    /// replaced by a pale tint and the colour itself.
    /// </summary>
    static ParticleStyle[] Glowing(Color color, params ParticleStyle[] styles) =>
        Array.ConvertAll(styles, style => style with { Colors = [color.Lighter(0.6f), color] });

    /// <summary>
    /// The box has no size; it is there to carry the layers.
    /// </summary>
    static Emitter Layers(string name, params ParticleStyle[] styles) => UiKit.Box(name, 0, 0).Object.Layered(styles);

    /// <summary>
    /// Names the template after the particle type, which can differ from the emitter inside:
    /// LevelUpParticle holds LevelUp.
    /// </summary>
    static ReParticle Entry(GameEnum.ParticleType type, Func<Emitter> effect) => new(type, Pooled($"{type}", effect));
}
