/*
 * Builds the Headsman's look from a stocky physique with many measures replaced. Dress runs when
 * the mesh is first read and takes the fur collar and the baldric from their own methods.
 */
using static Vorlaxe.Content.Gore;
using static Vorlaxe.Content.Headgear;

namespace Vorlaxe.Content;

/// <summary>An executioner in an iron mask, with a great axe.</summary>
static class Headsman
{
    static readonly Physique Build = Physique.Stocky with
    {
        Leg = 0.96,
        Trunk = 0.7,
        Arm = 0.8,
        Shoulders = 0.35,
        Chest = (0.32, 0.22),
        Waist = (0.24, 0.19),
        UpperArm = 0.1,
        Forearm = 0.1,
        Thigh = 0.13,
        Hands = 1.7,
        Feet = 1.4,
    };

    public static EnemyKind Kind => EnemyKind.Biped(DBEnemy.Headsman, Build, Carry.GreatAxe, 0x9CA4A0, Dress);

    static Figure Dress(Figure figure) => figure
        .Body().Muscles().OnHead(IronMask(Ember), Horns(Ivory, 3.2, (8, 17, 0), (17, 17, 2), (20, 27, 6))).Hands(0x2A2020, claws: 0.9)
        .Trousers(0x2C2628, torn: 0).Boots(0x3A2A20).Belt(Leather, 0.045)
        .Skirt(0x7C1818, length: 0.6, fromAngle: -40, toAngle: 40, flare: 0.05)
        .Pauldron(-1, Iron, spikes: 3).OnTrunk(FurCollar).OnTrunk(Baldric)
        .OnArms(arm => arm.Plate(3.8, 4.9, 0.02).Paint(Leather));

    /// <summary>
    /// Twelve tufts run from 30 to 327 degrees in steps of 27, which leaves a gap of 63 about the
    /// front.
    /// </summary>
    static Shape FurCollar(Contour trunk) => Shape.Many(12, i => trunk.Spike(6.7, 30 + i * 27, 0.2, 0.08, (0, -0.7, 0))).Paint(0x44342C);

    /// <summary>
    /// The points fall from 6.2 to 2.3 while the angle goes from -60 to 90, so the strap crosses
    /// the chest from one shoulder to the opposite hip.
    /// </summary>
    static Shape Baldric(Contour trunk) => trunk.Line(0.032, 0.03, (6.2, -60), (5, -25), (4, 15), (3, 55), (2.3, 90)).Paint(Leather);
}
