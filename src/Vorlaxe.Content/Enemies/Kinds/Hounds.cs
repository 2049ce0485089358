using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>Dogs, and worse.</summary>
static class Hounds
{
    /// <summary>Places: 0 tail, 1 haunch, 2 loin, 3 ribs, 4 chest, 5 withers, 6 neck. Angle 0 is the backbone.</summary>
    static readonly Contour Trunk = new(8, (0, 1, 0),
        new((0, 0.74, -0.58), 0.001), new((0, 0.71, -0.44), 0.14, 0.15), new((0, 0.75, -0.2), 0.1, 0.105), new((0, 0.69, 0.04), 0.165, 0.2),
        new((0, 0.69, 0.3), 0.21, 0.26), new((0, 0.78, 0.48), 0.16, 0.18), new((0, 0.88, 0.64), 0.11, 0.115));

    public static EnemyKind[] All => [Hound(), Hellhound(), Alpha()];

    static EnemyKind Hound() => Kind(DBEnemy.Hound, 0x8C7458, Amber, dog => dog.OnTrunk(
        Trunk.Cover(2.5, 3.9, 0.006, 0.3, 50, 135).Paint(Blood).Mirrored(), Ribs(Ivory), Ridge(0.11, 0.035, Ivory),
        Trunk.Plate(5.2, 5.65, 0.025).Paint(0xB02424), Shape.Many(8, i => Trunk.Spike(5.42, i * 45, 0.1, 0.022)).Paint(Steel)));

    static EnemyKind Hellhound() => Kind(DBEnemy.Hellhound, 0x40343A, Ember, dog => dog
        .OnTrunk(
            Trunk.Cover(2.3, 4.1, 0.006, 0, 40, 320).Paint(Ember), Ribs(0x2A2226), Ridge(0.3, 0.06, 0x2A2226).Fade(Amber, (0, 0.95, 0), (0, 1.2, 0)),
            Trunk.Cover(4.1, 5.6, 0.006, 0.3, 150, 210).Paint(Ember))
        .OnHead(
            Shape.Horn(0.05, 5, Curves.Through(2, (0.08, 0.98, 0.72), (0.2, 1.08, 0.64), (0.28, 1.02, 0.76), (0.24, 1.02, 0.98))).Paint(Ivory).Mirrored(),
            Shape.Ellipsoid(0.06, 0.035, 0.12, 5).Move(0, 0.82, 0.82).Paint(Amber))
        .OnTail(Shape.Rock(0.07, 0.07, 0.13).Move(dog.Rig.TailEnd.Tip).Paint(Amber))).Bleeding(0xFF7418, EnemyEffects.Fumes(Ember));

    static EnemyKind Alpha() => Kind(DBEnemy.Alpha, 0x8C90A0, Frost, dog => dog
        .OnTrunk(
            Shape.Many(42, i => Trunk.Spike(4 + i / 14 * 0.75, i * 360.0 / 14 + i / 14 * 13, 0.2 + Noise.Of(i) * 0.16, 0.085, (0, 0.1, -0.75)))
                .Paint(0x3C3848).Fade(0xD8DCE4, (0, 0.75, 0.2), (0, 0.95, 0.6), 0.8),
            Trunk.Cover(2.4, 3.6, 0.006, 0.3, 50, 130).Paint(Blood), Ribs(Ivory), Ridge(0.16, 0.045, 0x3C3848),
            Shape.Many(3, i => Shape.Rod(Trunk.At(1.5 + i * 0.7, i * 40 - 40, -0.02), Trunk.At(1.3 + i * 0.7, i * 40 - 40, 0.42), 0.011, sides: 4)).Paint(Rust))
        .OnHead(
            Shape.Horn(0.024, 4, (0.055, 0.85, 0.95), (0.062, 0.74, 0.97), (0.058, 0.64, 0.94)).Paint(Ivory).Mirrored(),
            Shape.Loft(4, new((0, 0.99, 0.64), 0.1, 0.03), new((0, 0.995, 0.78), 0.075, 0.03), new((0, 0.92, 0.98), 0.03, 0.015)).Paint(Ivory))
        .OnLegs(leg => Shape.Many(3, i => Shape.Spike(leg.Lower.Along(i * 0.2), leg.Lower.Along(i * 0.2) + (0.08, 0.05, -0.14), 0.04)).Paint(0x3C3848)));

    static EnemyKind Kind(DBEnemy id, Ink hide, Ink eyes, Func<Creature, Creature> adorn) =>
        EnemyKind.Of(id, () => new Beast(BeastFrame.Hound), rig => adorn(Dog(rig, hide, eyes)).Shape);

    static Creature Dog(Beast rig, Ink hide, Ink eyes) => new Creature(rig)
        .OnTrunk(Mangy(Trunk.Surface(), hide).Fade(hide.Times(0.5), (0, 0.75, 0), (0, 0.95, 0), 0.7), Shape.Sphere(0.1, 5).Move(rig.Head.At).Paint(Flesh))
        .OnHead(
            Mangy(Shape.Loft(8,
                new((0, 0.89, 0.56), 0.09), new((0, 0.9, 0.68), 0.145, 0.125, 0.2), new((0, 0.91, 0.79), 0.115, 0.095, 0.3),
                new((0, 0.885, 0.85), 0.075, 0.055, 0.5), new((0, 0.875, 1.01), 0.058, 0.042, 0.5)), hide).Fade(Blood, (0, 0.88, 0.88), (0, 0.84, 1), 0.8),
            Shape.Box(0.065, 0.04, 0.04, 0.01).Move(0, 0.905, 1.01).Paint(Hollow),
            Shape.Group(
                Shape.Ellipsoid(0.036, 0.02, 0.03, 5).Turn(0, 0, 22).Move(0.068, 0.948, 0.805).Paint(eyes),
                Shape.Rod((0.02, 0.96, 0.84), (0.11, 1, 0.78), 0.018, sides: 3).Paint(hide.Times(0.45)),
                Shape.Loft(3, new((0.09, 0.98, 0.66), 0.055, 0.03), new((0.15, 1.17, 0.61), 0)).Paint(hide.Times(0.6)),
                Teeth(5, 0.015, (0, -0.05, 0), (0.068, 0.84, 0.82), (0.052, 0.84, 0.99), (0.005, 0.84, 1.01))).Mirrored())
        .On(rig.Jaw,
            Shape.Loft(6, new((0, 0.8, 0.64), 0.095, 0.05), new((0, 0.785, 0.82), 0.068, 0.035), new((0, 0.79, 0.99), 0.046, 0.022)).Paint(hide.Times(0.8)).Paint(Flesh, f => f.Normal.Y > 0.4),
            Teeth(4, 0.014, (0, 0.048, 0.005), (0.055, 0.8, 0.84), (0.038, 0.8, 0.97), (0.005, 0.8, 0.985)).Mirrored())
        .OnTail(Shape.Horn(0.045, 4, rig.Tail.At + (0, 0, 0.05), rig.Tail.Along(0.6), rig.TailEnd.Along(0.3), rig.TailEnd.Tip).Paint(hide.Times(0.6)))
        .OnLegs(leg => Shape.Group(
            Mangy(Shape.Loft(6,
                new(leg.Upper.Along(-0.4), 0.03), new(leg.Upper.Along(0.15), 0.085, 0.125), new(leg.Lower.At, 0.052, 0.06), new(leg.Lower.Along(0.3), 0.05),
                new(leg.End.At, 0.035), new(leg.End.Tip + (0, 0.03, -0.05), 0.04)), hide),
            Shape.Ellipsoid(0.062, 0.04, 0.08, 6).Move(leg.End.Tip + (0, 0.035, -0.03)).Paint(hide.Times(0.7)),
            Shape.Many(3, i => Shape.Spike(leg.End.Tip + (i * 0.035 - 0.035, 0.035, 0.02), leg.End.Tip + (i * 0.045 - 0.045, 0, 0.1), 0.016, 3)).Paint(Ivory)));

    static Shape Mangy(Shape skin, Ink hide) => skin.Paint(hide).Stain(Flesh, 0.16, 0.16, 0.6);

    static Shape Ribs(Ink ink) =>
        Shape.Many(4, i => Trunk.Line(0.017, 0.01, (2.7 + i * 0.34, 40), (2.62 + i * 0.36, 90), (2.75 + i * 0.36, 140))).Paint(ink).Mirrored();

    static Shape Ridge(double length, double radius, Ink ink) =>
        Shape.Many(8, i => Trunk.Spike(1 + i * 0.54, 0, length * (0.55 + i * 0.07), radius, (0, 0, -0.5))).Paint(ink);
}
