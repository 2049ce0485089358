using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>What comes at the fort through the air.</summary>
static class Swarm
{
    static readonly Xyz[] BatWing = [(0.13, 0.08, 0.08), (0.6, 0.14, 0.26), (1.35, 0.1, 0.08)];
    static readonly Xyz[] InsectWing = [(0.08, 0.16, 0.02), (0.45, 0.24, -0.04), (0.85, 0.3, -0.12)];

    public static EnemyKind[] All => [Bat(), Cinderfly(), Stinger()];

    static EnemyKind Bat() => EnemyKind.Of(DBEnemy.Bat, () => new Flyer(3, BatWing, (0, -0.1, -0.5)), rig =>
    {
        Ink fur = 0x54404C;
        var skull = new Skull(Scarlet) { Fangs = 2, HasNose = false, Ears = 0, Brow = 1 };
        Xyz wrist = BatWing[1];
        Xyz[] fingertips = [BatWing[2], (1.08, 0, -0.42), (0.62, -0.04, -0.56), (0.08, -0.04, -0.42)];
        Shape membrane = Shape.Many(3, i =>
            {
                Xyz scallop = fingertips[i].Towards(fingertips[i + 1], 0.5).Towards(wrist, 0.25);
                return Shape.Polygon(wrist, fingertips[i], scallop).Add(Shape.Polygon(wrist, scallop, fingertips[i + 1]));
            })
            .Add(Shape.Polygon(wrist, fingertips[3], BatWing[0])).Paint(Ink.Glowing(0xB04448, 0.25)).Spot(fur, wrist, 0.4).TwoSided(1);
        return Shape.Group(
            Shape.Group(
                Shape.Loft(7, new((0, -0.06, -0.42), 0.05), new((0, -0.03, -0.2), 0.18), new((0, 0, 0.05), 0.25, 0.22),
                    new((0, 0.07, 0.24), 0.1)).Paint(fur).Paint(0x8C7068, f => f.Normal.Y < -0.3),
                Shape.Many(10, i => Shape.Spike((0, 0.04, 0.14), new Xyz(0, 0.3, 0).Turned(0, 0, i * 36) + (0, 0.02, 0.06), 0.09, 3))
                    .Paint(0xA89080)).Bind(rig.Heart),
            Face(skull.Cranium(0x8C6C70).Add(
                Shape.Loft(3, new((6, 15, -1), 4, 2), new((11, 25, -1), 6.5, 2.4), new((16, 41, -2), 0))
                    .Paint(fur).Paint(Flesh, f => f.Normal.Z > 0.3).Mirrored())).Bind(rig.Head),
            Face(skull.Mandible(0x8C6C70)).Bind(rig.Jaw),
            Shape.Tube(0.03, 4, (0.08, -0.06, -0.3), (0.16, -0.2, -0.36), (0.14, -0.22, -0.56)).Paint(fur)
                .Add(Shape.Many(3, i => Shape.Spike((0.14, -0.22, -0.55), (0.08 + i * 0.06, -0.36, -0.6), 0.02, 3)).Paint(Ivory))
                .Mirrored().Bind(rig.Tail),
            rig.Winged(Shape.Group(
                membrane, Shape.Rod(BatWing[0], wrist, 0.055, 0.035, 4)
                    .Add(Shape.Many(3, i => Shape.Rod(wrist, fingertips[i], 0.028, 0.008, 3))).Paint(fur),
                Shape.Spike(wrist, wrist + (0.02, 0.08, 0.18), 0.03).Paint(Ivory))));

        static Shape Face(Shape part) => part.Scale(0.019, 0.015, 0.017).Move(0, 0, 0.28);
    }).Bleeding(0x9CDC28);

    static EnemyKind Cinderfly() => Insect(DBEnemy.Cinderfly, (0, -0.25, -0.85), 0x342A2A, Amber, rig => Shape.Group(
        Shape.Barrel(9, Curves.Arc(0, -0.36, 0.36, -90, 90, 8)).Paint(f => (int)(f.Z * -9) % 2 == 0 ? Ember : Amber)
            .Add(Shape.Many(3, i => Shape.Torus(i == 1 ? 0.36 : 0.3, 0.028, 9, 3).Turn(90, 0, 0).Move(0, 0, -0.16 - i * 0.2)).Paint(0x342A2A))
            .Turn(-22, 0, 0).Move(rig.Tail.At).Bind(rig.Tail),
        Shape.Ellipsoid(0.17, 0.05, 0.36, 6).Move(0, 0, -0.3).Turn(38, -38, 0).Move(0.06, 0.17, 0.08)
            .Paint(Ink.Shiny(0x8C2818)).Mirrored().Bind(rig.Heart),
        Shape.Horn(0.04, 4, (0.07, 0, 0.36), (0.15, -0.04, 0.5), (0.03, -0.06, 0.62)).Paint(Ivory).Mirrored().Bind(rig.Jaw)))
        .Bleeding(0xFF9020, EnemyEffects.Fumes(Ember));

    static EnemyKind Stinger() => Insect(DBEnemy.Stinger, (0, -0.5, -0.65), 0x2C2C34, Venom, rig => Shape.Group(
        Shape.CurvedLoft(7, 2, new(rig.Tail.At, 0.05), new((0, -0.1, -0.42), 0.19), new((0, -0.36, -0.6), 0.2),
            new((0, -0.62, -0.5), 0.11), new((0, -0.72, -0.32), 0.04))
            .Paint(f => (int)((f.Y + f.Z) * -6.5) % 2 == 0 ? Ink.Glowing(0xF0D020, 0.35) : 0x22222A)
            .Add(Shape.Spike((0, -0.71, -0.36), (0, -0.74, 0.12), 0.045).Paint(Venom)).Bind(rig.Tail),
        Shape.Spike((0, 0.03, 0.38), (0, -0.12, 1), 0.035).Paint(Blood).Bind(rig.Head))).Bleeding(0x9CDC28);

    static EnemyKind Insect(DBEnemy id, Xyz tailTip, Ink chitin, Ink eyes, Func<Flyer, Shape> parts) =>
        EnemyKind.Of(id, () => new Flyer(9, InsectWing, tailTip), rig =>
    {
        Shape wing = Shape.Plan(0.008, 0, (0, 0.02), (0.4, 0.13), (0.76, 0.1), (0.88, -0.02), (0.7, -0.14), (0.3, -0.12))
            .Paint(Ink.Glowing(0xB8D0D8, 0.35))
            .Add(Shape.Many(3, i => Shape.Rod((0, 0.004, 0), (0.78, 0.004, 0.09 - i * 0.1), 0.014, 0.005, 3)).Paint(chitin));
        return Shape.Group(
            Shape.Group(
                Shape.Ellipsoid(0.18, 0.19, 0.24, 7).Paint(Ink.Shiny(chitin)),
                Shape.Many(3, i => Shape.Horn(0.028, 3, (0.1, -0.1, 0.1 - i * 0.1), (0.34, -0.16, 0.26 - i * 0.22),
                    (0.3, -0.42, 0.3 - i * 0.26), (0.2, -0.6, 0.16 - i * 0.22)))
                    .Paint(chitin.Times(1.4)).Mirrored()).Bind(rig.Heart),
            Shape.Group(
                Shape.Ellipsoid(0.13, 0.13, 0.13, 6).Move(0, 0.07, 0.3).Paint(chitin),
                Boil(0.1, eyes).Scale(1, 1.2, 1).Aim((0.075, 0.1, 0.34), (1, 0.3, 0.9)).Mirrored(),
                Shape.Horn(0.016, 3, (0.03, 0.17, 0.35), (0.1, 0.38, 0.42), (0.24, 0.42, 0.6)).Paint(chitin).Mirrored()).Bind(rig.Head),
            rig.Winged(Shape.Group(wing.Copy().Turn(-28, 6, 10), wing.Scale(0.72).Turn(-28, 36, -4)).Move(InsectWing[0])),
            parts(rig));
    });
}
