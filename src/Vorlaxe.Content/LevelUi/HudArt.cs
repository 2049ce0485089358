/*
 * Holds drawn signs and particle styles as static values, made once and shared by the HUD and the
 * result screen. A style only describes an effect, and Particles turns it into an emitter on an
 * empty box, which can be placed like a widget.
 */
namespace Vorlaxe.Content;

/// <summary>The signs and effects that only the level's interface uses.</summary>
static class HudArt
{
    public static readonly Sprite Mouse = DrawnMouse("Mouse", pressed: "");
    /// <summary>
    /// The path covers x 3 to 20 and y 3 to 27, the part bounded by the lines that DrawnMouse
    /// strokes over it, and the right button mirrors it about x = 20. Moving those lines means
    /// changing both paths.
    /// </summary>
    public static readonly Sprite LeftButton = DrawnMouse("LeftButton", "M20 3Q3 3 3 20V27H20Z");
    public static readonly Sprite RightButton = DrawnMouse("RightButton", "M20 3Q37 3 37 20V27H20Z");

    public static readonly Sprite Zoom = Icons.Sign("Zoom",
        line: "M5 20A15 15 0 1 0 35 20A15 15 0 1 0 5 20M31 31L43 43M13 20H27M20 13V27", width: 4.5f);

    public static readonly Sprite Fort = Icons.Sign("Fort", "M4 8H12V14H20V8H28V14H36V8H44V42H4ZM18 42V32Q18 25 24 25Q30 25 30 32V42Z");

    // The heal flash is white at a third of its strength, so the colour is in the picture.
    public static readonly Sprite HealTint = new("HealTint", new Vector2(128), canvas =>
        canvas.FillRound(
            Brushwork.Disc(64, 64, 96), new(64, 64), 84, Palette.Green.WithAlpha(0), Palette.Green.WithAlpha(0.2f), Palette.Green))
    { MaxDetail = 2 };

    /// <summary>
    /// The HUD centres this 100 above the bottom edge, so the box, 200 high, rises from that edge.
    /// </summary>
    public static readonly ParticleStyle HealCrosses = new()
    {
        Shape = SpriteShape.Cross, Flat = true, Rate = 22, Duration = 1.4f, Box = new Vector3(1800, 200, 0), Speed = (160, 380),
        Lifetime = (0.9f, 1.5f), Size = (28, 72), FadeIn = 0.15f, Colors = [Palette.Green.Lighter(0.5f), Palette.Green],
    };

    /// <summary>
    /// The radius of 44 is half the width of a timed skill's icon, 88, and Loop keeps the sparks
    /// going while the icon is shown.
    /// </summary>
    public static readonly ParticleStyle SkillSparks = new()
    {
        Shape = SpriteShape.Glow, Blend = Blend.Additive, Flat = true, Rate = 16, Loop = true, Duration = 1, Radius = 44, Speed = (40, 110),
        Lifetime = (0.4f, 0.8f), Size = (10, 22), Colors = [Palette.Gold.Lighter(0.5f), Palette.Orange],
    };

    /// <summary>
    /// The result screen centres this 80 above the top edge, so the box, 80 high, lies 40 to 120
    /// above it and the coins start out of sight.
    /// </summary>
    public static readonly ParticleStyle CoinShower = new()
    {
        Shape = SpriteShape.Coin, Flat = true, Rate = 90, Duration = 1.2f, Box = new Vector3(2000, 80, 0), Direction = -Vector3.UnitY,
        Cone = 15, Speed = (200, 600), Gravity = 1300, Lifetime = 1.5f, Size = (40, 76), Tumble = 2, Angle = (0, 360), FadeOut = 0.1f,
        Colors = [Palette.Gold],
    };

    public static Emitter Particles(ParticleStyle style) => UiKit.Box("Particles", 0, 0).Object.Add(new Emitter { Style = style });

    /// <summary>A mouse in the colours of a key cap, with one part of it lit.</summary>
    static Sprite DrawnMouse(string name, string pressed) => Sprite.FromSvg(name, () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="52">
          <rect x="3" y="3" width="34" height="46" rx="16" fill="#F2EEE6"/>
          <path d="{pressed}" fill="#F0561E"/>
          <g fill="none" stroke="#0A0C10" stroke-width="3"><rect x="3" y="3" width="34" height="46" rx="16"/><path d="M3 27H37M20 3V27"/></g>
        </svg>
        """);
}
