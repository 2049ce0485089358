namespace Vorlaxe.Content;

/// <summary>The signs and effects that only the level's interface uses.</summary>
static class HudArt
{
    const string MouseOutline = "M11 19Q11 4 24 4Q37 4 37 19V30Q37 44 24 44Q11 44 11 30ZM11 22H37M24 4V22";

    public static readonly Sprite LeftButton = Icons.Sign("LeftButton", "M11 22V19Q11 4 24 4V22Z", MouseOutline, 3.5f);
    public static readonly Sprite RightButton = Icons.Sign("RightButton", "M37 22V19Q37 4 24 4V22Z", MouseOutline, 3.5f);
    public static readonly Sprite Mouse = Icons.Sign("Mouse", line: MouseOutline, width: 3);

    public static readonly Sprite Scope = Icons.Sign("Scope",
        "M2 14H11L17 19H29L33 16H46V30H33L29 27H17L11 32H2ZM20 12H26V17.5H20ZM17 28.5H20V34H26V28.5H29V34H34V38H12V34H17Z");

    public static readonly Sprite Fort = Icons.Sign("Fort", "M4 8H12V14H20V8H28V14H36V8H44V42H4ZM18 42V32Q18 25 24 25Q30 25 30 32V42Z");

    // The heal flash is white at a third of its strength, so the colour is in the picture.
    public static readonly Sprite HealTint = Sprite.Drawn("HealTint", 128, 128, canvas =>
        canvas.FillRound(Brushwork.Disc(64, 64, 96), new(64, 64), 84, Palette.Green.WithAlpha(0), Palette.Green.WithAlpha(0.2f), Palette.Green));

    public static readonly ParticleStyle HealCrosses = new()
    {
        Shape = SpriteShape.Cross, Flat = true, Rate = 22, Duration = 1.4f, Box = new Vector3(1800, 200, 0), Speed = (160, 380),
        Lifetime = (0.9f, 1.5f), Size = (28, 72), FadeIn = 0.15f, Colors = [Palette.Green.Lighter(0.5f), Palette.Green],
    };

    public static readonly ParticleStyle SkillSparks = new()
    {
        Shape = SpriteShape.Glow, Blend = Blend.Additive, Flat = true, Rate = 16, Loop = true, Duration = 1, Radius = 44, Speed = (40, 110),
        Lifetime = (0.4f, 0.8f), Size = (10, 22), Colors = [Palette.Gold.Lighter(0.5f), Palette.Orange],
    };

    public static readonly ParticleStyle CoinShower = new()
    {
        Shape = SpriteShape.Coin, Flat = true, Rate = 90, Duration = 1.2f, Box = new Vector3(2000, 80, 0), Direction = -Vector3.UnitY,
        Cone = 15, Speed = (200, 600), Gravity = 1300, Lifetime = 1.5f, Size = (40, 76), Tumble = 2, Angle = (0, 360), FadeOut = 0.1f,
        Colors = [Palette.Gold],
    };

    /// <summary>Lets keys press this control. The caption of the key is up to the caller.</summary>
    public static T PressedBy<T>(this T control, params Key[] keys) where T : Component => control.With(_ => control.Object.Add(new Shortcut(keys)));

    public static Emitter Particles(ParticleStyle style) => UiKit.Box("Particles", 0, 0).Object.Add(new Emitter { Style = style });
}
