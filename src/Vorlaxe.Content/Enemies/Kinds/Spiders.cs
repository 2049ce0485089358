using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>Everything on eight legs.</summary>
static class Spiders
{
    /// <summary>Places run from 0 at the waist to 6 at the spinnerets. Angle 0 is the top.</summary>
    static readonly Contour Abdomen = new(10, (0, 1, 0), [.. new[] { 0.07, 0.28, 0.39, 0.41, 0.35, 0.2, 0.001 }.Select((radius, i) =>
        new Ring(BeastFrame.Spider.Spine[0].Towards(BeastFrame.Spider.TailTip, Keys.At(i, (-1, -0.15), (3, 0.5), (7, 1.1))), radius))]);

    public static EnemyKind[] All => [Spider(), Venomfang(), Spiderling(), Broodmother()];

    static EnemyKind Spider() => Kind(DBEnemy.Spider, 0x5C4034, 0xE08C30, Scarlet, spider => spider.On(spider.Rig.Tail,
        Shape.Many(4, i => Abdomen.Line(0.03, 0.004, (1.6 + i, -48), (1.2 + i, -22), (0.9 + i, 0), (1.2 + i, 22), (1.6 + i, 48))).Paint(0xE08C30),
        Shape.Many(22, i => Abdomen.Spike(1.5 + Noise.Of(i) * 3.4, i * 12 - 126, 0.15, 0.02, (0, 0.3, -0.6))).Paint(0x2C201C))).Bleeding(0x88A828);

    static EnemyKind Venomfang() => Kind(DBEnemy.Venomfang, 0x303C3C, Ink.Glowing(0x98D828, 0.6), Venom, spider => spider
        .On(spider.Rig.Tail,
            Shape.Many(9, i => Abdomen.Stand(Boil(0.15 - i / 3 * 0.015, Venom), 1.5 + i / 3 * 1.15, i % 3 * 62 - 62)),
            Shape.Horn(0.13, 5, Curves.Through(2, Abdomen.At(4.4, 0, -0.1), (0, 1.62, -0.85), (0, 1.85, -0.4), (0, 1.62, 0.1))).Paint(0x303C3C).Fade(Venom, (0, 0, -0.5), (0, 0, 0)))
        .OnLegs(leg => Shape.Spike(leg.Lower.At, leg.Lower.At + leg.Upper.Direction * 0.3, 0.04).Paint(Venom))).Bleeding(0x9CDC28, EnemyEffects.Drips(Venom));

    static EnemyKind Spiderling() => Kind(DBEnemy.Spiderling, 0xD0BCC8, 0x9C58B0, Scarlet, spider => spider
        .On(spider.Rig.Tail, Shape.Many(3, i => Abdomen.Stand(Boil(0.13, Violet), 1.6 + i * 1.1, 0)))).Bleeding(0xB070D0);

    static EnemyKind Broodmother() => Kind(DBEnemy.Broodmother, 0x40304C, 0xC83058, Violet, spider => spider
        .On(spider.Rig.Tail,
            Shape.Many(26, i => Abdomen.Stand(Boil(0.1 + Noise.Of(i) * 0.07, Ink.Glowing(0xF0C8E8, 0.55)).Scale(1, 1.5, 1), 1.5 + Noise.Of(i, 4) * 3.3, i * 10 - 125)),
            Shape.Many(7, i => Abdomen.Spike(1.2 + i % 2 * 0.4, i * 36 - 108, 0.5, 0.055, (0, 0.3, 0))).Paint(0x2A2032).Fade(Ivory, (0, 0.7, 0), (0, 1.4, 0)))
        .OnHead(Shape.Many(5, i => Shape.Horn(0.04, 4, (i * 0.06 - 0.12, 0.68, 0.44), (i * 0.12 - 0.24, 0.86, 0.42), (i * 0.14 - 0.28, 1.02 - Math.Abs(i - 2) * 0.06, 0.5))).Paint(Ivory))
        .OnLegs(leg => Shape.Many(3, i => Shape.Spike(leg.Lower.Along(i * 0.25), leg.Lower.Along(i * 0.25) + leg.Upper.Direction * (0.28 - i * 0.06), 0.04)).Paint(Ivory)))
        .Bleeding(0x9CDC28);

    static EnemyKind Kind(DBEnemy id, Ink chitin, Ink bands, Ink eyes, Func<Creature, Creature> adorn) =>
        EnemyKind.Of(id, () => new Beast(BeastFrame.Spider), rig => adorn(Body(rig, Ink.Shiny(chitin, 0.4), bands, eyes)).Shape);

    static Creature Body(Beast rig, Ink chitin, Ink bands, Ink eyes) => new Creature(rig)
        .On(rig.Heart, Shape.Ellipsoid(0.28, 0.2, 0.33).Move(0, 0.54, 0.1).Paint(chitin).Inset(f => f.Normal.Y > 0.5, 0.7, -0.03, chitin.Mix(bands, 0.35)))
        .On(rig.Tail, Abdomen.Surface().Paint(chitin).Stain(bands, 0.2, 0.2, 0.3))
        .OnHead(
            Shape.Ellipsoid(0.2, 0.17, 0.19).Move(0, 0.58, 0.47).Paint(chitin.Times(1.15)),
            Shape.Group(
                Boil(0.056, eyes).Aim((0.062, 0.61, 0.63), (0.25, 0.1, 1)), Boil(0.038, eyes).Aim((0.148, 0.63, 0.56), (1, 0.3, 0.9)),
                Boil(0.032, eyes).Aim((0.07, 0.7, 0.57), (0.3, 1, 1)),
                Shape.Horn(0.032, 4, (0.14, 0.5, 0.52), (0.25, 0.55, 0.7), (0.22, 0.36, 0.84)).Paint(chitin)).Mirrored())
        .On(rig.Jaw, Shape.Group(
            Shape.Ellipsoid(0.062, 0.095, 0.066, 6).Move(0.07, 0.46, 0.63).Paint(bands),
            Shape.Horn(0.038, 4, (0.08, 0.42, 0.65), (0.09, 0.29, 0.67), (0.035, 0.18, 0.61)).Paint(Ivory)).Mirrored())
        .OnLegs(leg => Shape.Loft(5,
            new(leg.Upper.At, 0.05, Ink: chitin), new(leg.Upper.Along(0.55), 0.064), new(leg.Upper.Along(0.85), 0.046, Ink: bands), new(leg.Lower.At, 0.066),
            new(leg.Lower.Along(0.14), 0.046, Ink: chitin), new(leg.Lower.Along(0.85), 0.036, Ink: bands), new(leg.End.At, 0.046, Ink: chitin), new(leg.End.Tip, 0)));
}
