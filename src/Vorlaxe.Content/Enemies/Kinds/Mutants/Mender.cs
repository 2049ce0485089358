/*
 * Defines a thin, coated biped with a masked head, a staff and a hanging lantern. Kind joins Build
 * and Dress, and Dress layers the clothes before adding Cape, Cross and Phials to the trunk. Crook
 * and Lantern share the space of grip 1, and their coordinates must agree for the lantern to hang
 * from the staff.
 */
using static Vorlaxe.Content.Gore;
using static Vorlaxe.Content.Headgear;

namespace Vorlaxe.Content;

/// <summary>A plague doctor who trails green, and heals the dead around him.</summary>
static class Mender
{
    static readonly Physique Build = Physique.Gaunt with { Leg = 0.98, Gown = 0.27 };
    static readonly Ink Coat = 0x2C443C;
    static readonly Ink Black = 0x22282A;

    public static EnemyKind Kind =>
        EnemyKind.Biped(DBEnemy.Mender, Build, Carry.Staff, 0x98A894, Dress).Bleeding(0x38B060, EnemyEffects.Motes(Balm));

    /// <summary>
    /// A black sphere takes the place of a Skull under mask and hat. The skirt runs from 14 to 346
    /// degrees, which leaves the coat open by 28 degrees in front.
    /// </summary>
    static Figure Dress(Figure figure) => figure
        .Body().Hands(Leather).OnHead(Shape.Sphere(10.5).Move(0, 9, 0).Paint(Black), BeakMask(Balm), BrimmedHat(Black, 0x3C9C60))
        .Trousers(Black, torn: 0).Boots(Leather).Belt(Leather, 0.035)
        .Shirt(Coat, hem: 2, torn: 0).Sleeves(Coat, left: 4.4, right: 4.4).Skirt(Coat, length: 0.85, fromAngle: 14, toAngle: 346)
        .OnTrunk(Cape).OnTrunk(Cross).OnTrunk(Phials)
        .On(figure.Rig.Grip(1), Crook(), Lantern());

    static Shape Cape(Contour trunk) => trunk.Cover(7.6, 5.3, 0.075, 0.6).Paint(0x3C6450).TwoSided();

    /// <summary>
    /// The crossbar lies 0.001 further out than the upright, so their faces do not coincide where
    /// they overlap.
    /// </summary>
    static Shape Cross(Contour trunk) => trunk.Plate(3.2, 4.9, 0.03, -7, 7).Add(trunk.Plate(3.85, 4.3, 0.031, -24, 24)).Paint(Balm);

    static Shape Phials(Contour trunk) =>
        Shape.Many(3, i => Shape.Lathe(5, (0.03, -0.12), (0.035, -0.05), (0.012, 0)).Move(trunk.At(1.9, -35 - i * 24, 0.08))).Paint(Balm);

    static Shape Crook() =>
        Shape.Tube(0.018, 4, (0, -0.9, 0), (0, 0.7, 0), (0.05, 0.88, 0.02), (0.17, 0.9, 0.04), (0.22, 0.76, 0.05)).Paint(Leather);

    /// <summary>
    /// The paint bounds fit the profile before Move: they pick out the wall between -0.11 and 0.07
    /// as glass. Move then lifts the top to 0.77, which meets the crook's end at 0.76.
    /// </summary>
    static Shape Lantern() => Shape.Lathe(6, (0.05, -0.14), (0.095, -0.11), (0.085, 0.07), (0.11, 0.08), (0, 0.17))
        .Paint(f => f.Y is > -0.1f and < 0.05f ? Balm : Iron).Jitter(0.2).Move(0.22, 0.6, 0.05);
}
