namespace Vorlaxe.Content;

// The effects of the reward screens.
public static partial class UiEffects
{
    static ParticleStyle Streaks => Light with
    {
        Shape = SpriteShape.Spark,
        Facing = SpriteFacing.Motion,
        Stretch = 0.07f,
        Burst = 30,
        Cone = 180,
        Speed = (900, 2200),
        Drag = 4,
        Lifetime = (0.3f, 0.6f),
        Size = (16, 30),
    };

    static ParticleStyle Shock => Ring with { Size = 160, Lifetime = 0.3f, FadeOut = 1 };

    static ParticleStyle Fountain => Spill with
    {
        Burst = 34,
        Direction = Vector3.UnitY,
        Cone = 70,
        Radius = 60,
        Speed = (700, 1500),
        Gravity = 2000,
        Lifetime = (0.9f, 1.4f),
        Size = (52, 80),
        Mottle = 0.1f,
    };

    /// <summary>The flash in which a reward appears.</summary>
    public static Emitter Fanfare() => Layers("Fanfare",
        Flash with { Size = 640 },
        Shock with { Growth = 8 },
        Streaks,
        Stars with { Burst = 24, Speed = (700, 1900), Lifetime = (0.7f, 1.3f), Size = (40, 90) });

    /// <summary>A box bursting open: a fanfare with rays and confetti.</summary>
    public static Emitter BoxBurst() => Fanfare().Holding(
        Layers("Rays", Flash with { Shape = SpriteShape.Rays, Size = 900, Growth = 2.2f, Lifetime = 0.7f, Spin = 40 })).Holding(
        new[] { Palette.Gold, Palette.Blue, Palette.Purple, Palette.Green }.Select(color => Layers("Confetti", Fountain with
        {
            Shape = SpriteShape.Square,
            Burst = 18,
            Cone = 100,
            Speed = (800, 2300),
            Drag = 2.6f,
            Gravity = 1000,
            Lifetime = (1.2f, 1.9f),
            Size = (26, 42),
            Aspect = 0.6f,
            Spin = (-300, 300),
            Colors = [color.Lighter(0.2f)],
        })));

    /// <summary>A card being turned. The rarer it is, the larger the burst.</summary>
    public static Emitter CardBurst(Color color, float force) => Layers("CardBurst", Glowing(color,
        Flash with { Size = 520 * force, Lifetime = 0.55f },
        Shock with { Growth = 4 * force },
        Streaks with { Burst = (int)(18 * force * force), Speed = (700 * force, 1500 * force) },
        Stars with { Burst = (int)(12 * force * force), Speed = (600, 1300 * force), Lifetime = (0.6f, 1.2f), Size = (36, 76) }));

    public static Emitter CoinFountain() =>
        Layers("CoinFountain", Fountain with { Shape = SpriteShape.Coin, Colors = [Color.Hex(0xFFC23A)] });

    public static Emitter NoteFountain() => Layers("NoteFountain", Fountain with
    {
        Shape = SpriteShape.Banknote,
        Size = (64, 96),
        Aspect = 0.5f,
        Spin = (-200, 200),
        Colors = [Palette.Green.Lighter(0.25f)],
    });

    /// <summary>Stars that come and go over an area. They are white, to be tinted.</summary>
    public static Emitter Twinkles(float width, float height, float rate = 8) => Layers("Twinkles", Light with
    {
        Shape = SpriteShape.Star,
        Loop = true,
        Duration = 1,
        Rate = rate,
        Box = new(width, height, 0),
        Speed = (16, 50),
        Lifetime = (0.7f, 1.3f),
        Size = (20, 52),
        FadeIn = 0.4f,
        Colors = [Color.White],
    });

    /// <summary>Golden twinkles, for as long as they are on show.</summary>
    public static Emitter Glitter(float width, float height, float rate = 8) =>
        Twinkles(width, height, rate).With(glitter => (glitter.StartColor, glitter.PlayOnEnable) = (Glint, true));
}
