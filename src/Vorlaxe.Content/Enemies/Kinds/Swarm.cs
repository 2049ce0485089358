/*
 * Gathers the flying enemies and builds the bat; the other two come ready from Insects. The bat's
 * pieces are drawn in the rig's space and bound to its heart, head, jaw and tail, while the wing
 * goes through rig.Winged. The points in BatWing serve both the Flyer's skeleton and the drawn
 * wing.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>What comes at the fort through the air.</summary>
static class Swarm
{
    /// <summary>
    /// Ordered from the body outward: root, wrist, tip. The code below picks them by index.
    /// </summary>
    static readonly Xyz[] BatWing = [(0.13, 0.08, 0.08), (0.6, 0.14, 0.26), (1.35, 0.1, 0.08)];

    public static EnemyKind[] All => [Bat(), Insects.Cinderfly, Insects.Stinger];

    static EnemyKind Bat() => EnemyKind.Of(DBEnemy.Bat, () => new Flyer(3, BatWing, (0, -0.1, -0.5)), rig =>
    {
        Ink fur = 0x54404C;
        var skull = new Skull(Scarlet) { Fangs = 2, HasNose = false, Ears = 0, Brow = 1 };
        var wrist = BatWing[1];
        Xyz[] fingertips = [BatWing[2], (1.08, 0, -0.42), (0.62, -0.04, -0.56), (0.08, -0.04, -0.42)];
        var membrane = Shape.Many(3, i =>
            {
                // The hem dips between two fingers: the midpoint of their tips is pulled a quarter
                // of the way to the wrist. For the last pair that turns (0.35, -0.04, -0.49) into
                // about (0.41, 0.005, -0.30). With four fingertips, i stops at 2 because i + 1 is
                // read.
                var scallop = fingertips[i].Towards(fingertips[i + 1], 0.5).Towards(wrist, 0.25);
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

        // Skull pieces and the ears are drawn in far larger units, so they are shrunk first and
        // moved forward after, which keeps the 0.28 unscaled.
        static Shape Face(Shape part) => part.Scale(0.019, 0.015, 0.017).Move(0, 0, 0.28);
    }).Bleeding(0x9CDC28);
}
