/*
 * Builds the boss from a heavy body plan and a Dress chain of rags, chain and salvaged objects.
 * Tyre, RoadSign and UprootedPost are modelled about their own origins and then set on the left
 * arm, the right arm and the right grip, while Scar, Bandolier and Spear take the trunk's contour
 * and follow its surface.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>The first boss: armed and armoured with what it found on the highway.</summary>
static class Ogre
{
    static readonly Physique Build = Physique.Brute with { Waist = (0.37, 0.32), Belly = 0.1, Hips = 0.2, Head = 1.65 };
    static readonly Ink Skin = 0x84A06C;

    public static EnemyKind Kind => EnemyKind.Biped(DBEnemy.Ogre, Build, Carry.Club, Skin, Dress);

    static Figure Dress(Figure figure) => figure
        .Body().Head(new Skull(Scarlet) { Jaw = 1.55, Tusks = 9, Brow = 2, Ears = 4 }).Hands(claws: 0.85).BareFeet()
        .Backbone(0.26).Shackles()
        .Trousers(0x4C4C64, left: 2.2, right: 2.6, torn: 0.15).Belt(Leather, 0.05)
        .Skirt(0x8C3428, length: 0.5, fromAngle: -32, toAngle: 32, flare: 0.04)
        .OnTrunk(trunk => trunk.Plate(4.7, 5.7, 0.04, 3, 58).Mirrored().Paint(Skin.Times(1.08)))
        .OnTrunk(Scar).OnTrunk(Bandolier).OnTrunk(trunk => Shape.Many(3, i => Spear(trunk, 130 + i * 45, 0.2 - i * 0.15)))
        .OnArm(-1, arm => arm.Stand(Tyre(), 0.6, -90, -0.04))
        .OnArm(1, arm => arm.Stand(RoadSign(), 0.85, -50, 0.06))
        .On(figure.Rig.Grip(1), UprootedPost());

    /// <summary>
    /// Each stitch is 0.36 higher and 10 degrees further round than the last, which keeps the five
    /// of them on the slanting wound. Change the slope of one and the other must follow.
    /// </summary>
    static Shape Scar(Contour trunk) => Shape.Group(
        trunk.Line(0.016, 0.004, (2.6, 22), (3, 8), (4, -12), (4.5, -30)).Paint(Blood),
        Shape.Many(5, i => trunk.Line(0.009, 0.016, (2.6 + i * 0.36, 6 - i * 10), (2.9 + i * 0.36, 22 - i * 10))).Paint(Hollow));

    static Shape Bandolier(Contour trunk) => Chain(0.075, Curves.Through(3,
        trunk.At(6.2, -55, 0.06), trunk.At(5.3, -22, 0.1), trunk.At(4.3, 25, 0.08), trunk.At(3.4, 60, 0.05), trunk.At(2.4, 100, 0.05)));

    static Shape Spear(Contour trunk, double angle, double lean) =>
        Shape.Rod(trunk.At(6, angle), trunk.At(6, angle, 0.2) + (lean, 0.5, 0), 0.018, sides: 4).Paint(Rust);

    /// <summary>
    /// The profile ends on the point it began with, so the lathe makes a closed ring. The hub's
    /// radius of 0.13 overlaps the 0.12 hole.
    /// </summary>
    static Shape Tyre() => Shape.Group(
        Shape.Lathe(12, (0.12, 0.1), (0.13, -0.03), (0.25, -0.04), (0.28, 0.04), (0.25, 0.12), (0.12, 0.1)).Paint(0x2A2A2E),
        Shape.Spike((0.19, 0.08, 0), (0.26, 0.32, 0), 0.035).Around(5).Paint(Steel),
        Shape.Cylinder(0.13, 0.14).Paint(Iron));

    /// <summary>
    /// The thicknesses 0.02, 0.03 and 0.04 set the order seen from the face: the red disc covers
    /// the white one except for a rim of 0.03, and the white bar still breaks through the red.
    /// </summary>
    static Shape RoadSign() => Shape.Group(Shape.Cylinder(0.25, 0.02, 8), Shape.Box(0.3, 0.04, 0.08)).Paint(0xE8E4DC)
        .Add(Shape.Cylinder(0.22, 0.03, 8).Paint(0xC82820));

    /// <summary>
    /// Everything is built round the block and then raised by 0.85, so the hand at the origin holds
    /// the pole, which ends up running from -0.25 to 0.85.
    /// </summary>
    static Shape UprootedPost() => Shape.Group(
        Shape.Rod((0, -1.1, 0), (0, 0, 0), 0.05).Paint(Iron),
        Shape.Box(0.32, 0.5, 0.32, 0.05).Roughen(0.04, 0.2).Paint(0x9C968C).Spot(Blood, (0, 0.2, 0.16), 0.3),
        Shape.Many(6, i => Shape.Rod((0, 0, 0), (0, 0, 0.34), 0.014, sides: 3).Turn(i * 14 - 50, i * 110, 0)).Paint(Rust)).Move(0, 0.85, 0);
}
