/*
 * Defines a skeleton biped by drawing bones in place of flesh. Kind joins the very thin Build with
 * Dress, which skips the Body call used by the other mutants and surfaces arms and legs itself,
 * while Bones replaces the trunk. Cloak, skirt and Crown go over that, and an icy rock on the
 * belly joint sits within the ribs.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>A crowned skeleton, which its cold heart puts together again once.</summary>
static class Revenant
{
    static readonly Physique Build = Physique.Gaunt with
    {
        Leg = 0.96,
        UpperArm = 0.032,
        Forearm = 0.032,
        Thigh = 0.05,
        Neck = 0.032,
        Hips = 0.11,
        Waist = (0.12, 0.09),
        Hunch = 14,
        Gown = 0.25,
    };

    static readonly Ink Bleached = 0xDCD4B8;
    static readonly Ink Shroud = 0x34446C;

    public static EnemyKind Kind =>
        EnemyKind.Biped(DBEnemy.Revenant, Build, Carry.Nothing, Bleached, Dress).Bleeding(0xB8D8E8, EnemyEffects.Motes(Frost));

    /// <summary>
    /// The spheres at place 3 form the joints: at 180 degrees behind the arm for an elbow, at 0 in
    /// front of the leg for a knee.
    /// </summary>
    static Figure Dress(Figure figure) => figure
        .Head(new Skull(Frost) { HasNose = false, Ears = 0, IsFresh = true, Maw = 0x202838 }).OnHead(Crown()).Hands(claws: 1.5).BareFeet()
        .OnArms(arm => arm.Surface().Add(arm.Stand(Shape.Sphere(0.042, 5), 3, 180, -0.02)).Paint(Bleached))
        .OnLegs(leg => leg.Surface().Add(leg.Stand(Shape.Sphere(0.052, 5), 3, 0, -0.025)).Paint(Bleached))
        .OnTrunk(trunk => Bones(trunk, figure.Rig.Head.At)).OnTrunk(Cloak)
        .Skirt(Shroud, length: 0.7, fromAngle: 50, toAngle: 310, rag: 0.5)
        .On(figure.Rig.Belly, Shape.Rock(0.085, 0.11, 0.075).Move(0, 0.15, 0).Paint(Frost));

    /// <summary>
    /// Takes the head joint's position as nape so that the spine, which follows the trunk's back at
    /// places 1, 3, 5 and 7, carries on up to the skull.
    /// </summary>
    static Shape Bones(Contour trunk, Xyz nape)
    {
        var spine = Shape.Tube(0.032, 5, [.. Enumerable.Range(0, 4).Select(i => trunk.At(1 + 2 * i, 180, -0.045)), nape + (0, 0.03, 0)]);
        var breastbone = trunk.Line(0.02, 0, (6.1, 0), (5, 0), (4.4, 0));
        var collarbone = trunk.Line(0.02, 0, (6.1, 0), (6.2, 45), (6, 90));
        var pelvis = trunk.Cover(0, 2, -0.01, 0.4).TwoSided();
        // Ribs and collarbone are modelled on one side and mirrored. The five ribs start at places
        // 5.9 down to 3.9, and their front gap widens from 8 to 28 degrees.
        return Shape.Group(spine, breastbone, collarbone.Mirrored(), Shape.Many(5, i => Rib(5.9 - i * 0.5, 8 + i * 5)).Mirrored(), pelvis)
            .Paint(Bleached);

        // Runs from beside the spine at 175 degrees round to the gap, sagging 0.4 on the way and
        // rising slightly at the end.
        Shape Rib(double place, double gap) =>
            trunk.Line(0.017, 0, (place, 175), (place - 0.1, 125), (place - 0.2, 80), (place - 0.4, 40), (place - 0.35, gap));
    }

    /// <summary>
    /// A wide collar from 50 to 310 degrees meets a narrower back piece at place 6. Both are open
    /// sheets, hence TwoSided.
    /// </summary>
    static Shape Cloak(Contour trunk) =>
        trunk.Cover(7.4, 6, 0.03, 0.5, 50, 310).Add(trunk.Cover(6, 1.4, 0.05, 1, 115, 245)).Paint(Shroud).TwoSided();

    /// <summary>
    /// The seven points are added after Scale, so only the band is stretched front to back; Turn
    /// then tilts both together.
    /// </summary>
    static Shape Crown() => Shape.Lathe(7, (9.2, 15), (9.8, 18)).Scale(1, 1, 1.15)
        .Add(Shape.Spike((0, 17, 9.4), (0, 29, 12), 2.2, 3).Around(7)).Turn(0, 0, 8).Paint(Ink.Shiny(0xB08C3C));
}
