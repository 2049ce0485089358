/*
 * Defines a heavy biped whose right arm is far larger than the left and who carries a rock. Kind
 * joins Build and Dress; Dress adds work clothes, hangs Bib on the trunk, lays FlayedShoulder over
 * arm 1 and puts the boulder in grip 1.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>A labourer with one overgrown arm, who throws concrete.</summary>
static class Hurler
{
    static readonly Physique Build = Physique.Stocky with
    {
        Trunk = 0.66,
        Arm = 0.84,
        Shoulders = 0.33,
        Chest = (0.3, 0.2),
        Waist = (0.2, 0.16),
        RightArm = 1.9,
        Hands = 1.25,
        Hump = 0.09,
        Head = 1.25,
        Crook = -9,
        NeckReach = (0, 0.08, 0.1),
    };

    static readonly Ink Denim = 0x40608C;

    public static EnemyKind Kind => EnemyKind.Biped(DBEnemy.Hurler, Build, Carry.Rock, 0x989C84, Dress);

    static Figure Dress(Figure figure) => figure
        .Body().Muscles().Head(new Skull(Amber) { Jaw = 1.3, Brow = 1.5, Tusks = 4 }).Hands(claws: 0.9)
        .Trousers(Denim, left: 4, right: 3.4).Boots(Leather).OnTrunk(Bib).OnArm(1, FlayedShoulder)
        .On(figure.Rig.Grip(1), Missiles.Boulder().Move(-0.08, -0.06, 0));

    /// <summary>
    /// The single strap starts at place 4.4, just under the panel's top edge at 4.5, so the two
    /// join. It then passes over one shoulder to -170 degrees at the back.
    /// </summary>
    static Shape Bib(Contour trunk) => Shape.Group(
        trunk.Cover(2, 4.5, 0.035, 0.3, -42, 36),
        trunk.Line(0.026, 0.03, (4.4, -32), (5, -36), (6, -44), (6.6, -90), (6, -140), (2, -170))).Paint(Denim);

    /// <summary>
    /// The five shoulder spikes step down the arm and shorten from 0.3 to 0.18, while i % 3 cycles
    /// their angles through -60, -105 and -150 to avoid a straight row.
    /// </summary>
    static Shape FlayedShoulder(Contour arm) => Shape.Group(
        arm.Cover(0, 2.4, 0.012, 0.5).Paint(Flesh).Torn(0.2),
        Shape.Many(5, i => arm.Spike(0.7 + i * 0.22, -60 - i % 3 * 45, 0.3 - i * 0.03, 0.055, (0, 0.7, 0))).Paint(Ivory),
        arm.Spike(3.1, 180, 0.22, 0.05).Paint(Ivory));
}
