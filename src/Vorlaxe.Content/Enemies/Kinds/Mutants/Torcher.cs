/*
 * Defines a suited biped with a masked head, back tanks and a flame nozzle. Kind joins Build and
 * Dress, which layers suit, reflective bands and Harness. Tanks and Hose are both given to OnBack
 * and so share coordinates, while Nozzle belongs to grip 1 and is placed apart from them.
 */
using static Vorlaxe.Content.Gore;
using static Vorlaxe.Content.Headgear;

namespace Vorlaxe.Content;

/// <summary>A firefighter whose tanks now feed a flame.</summary>
static class Torcher
{
    static readonly Physique Build = Physique.Stocky with { Leg = 0.9, Waist = (0.21, 0.17), Belly = 0.02 };
    static readonly Ink Suit = 0xC8982C;
    static readonly Ink Rubber = 0x26221E;
    static readonly Ink Band = Ink.Glowing(0xE0E8D0, 0.4);
    static readonly Ink Enamel = Ink.Shiny(0xC02820);

    public static EnemyKind Kind =>
        EnemyKind.Biped(DBEnemy.Torcher, Build, Carry.Nozzle, 0x504038, Dress).Bleeding(0x9C1616, EnemyEffects.Fumes(Ember));

    /// <summary>
    /// The rubber sphere stands in for a Skull under mask and helmet. Sleeves end at 4.6, beyond
    /// the arm bands at 3.9 to 4.3, so the bands lie on cloth.
    /// </summary>
    static Figure Dress(Figure figure) => figure
        .Body().Hands(Rubber).OnHead(Shape.Sphere(10.6).Move(0, 9, -1).Paint(Rubber), GasMask(Rubber, Ember), FireHelmet())
        .Trousers(Suit, torn: 0).Boots(Rubber).Shirt(Suit, hem: 1.5, torn: 0.05).Sleeves(Suit, left: 4.6, right: 4.6, rag: 0.2)
        .Belt(Rubber, 0.04)
        .OnArms(arm => arm.Plate(3.9, 4.3, 0.022).Paint(Band))
        .OnLegs(leg => leg.Plate(3.5, 3.85, 0.024).Paint(Band))
        .OnTrunk(trunk => trunk.Plate(4, 4.45, 0.03).Paint(Band))
        .OnTrunk(Harness).OnBack(Tanks(), Hose())
        .On(figure.Rig.Grip(1), Nozzle());

    /// <summary>
    /// Push draws the back of the hard hat down and backwards into a neck guard. Its centre is
    /// given for the hat before it is raised by 1.5.
    /// </summary>
    static Shape FireHelmet() => HardHat(Enamel).Push((0, 13, -13), 12, (0, -4, -8)).Move(0, 1.5, 0);

    static Shape Harness(Contour trunk) =>
        trunk.Line(0.026, 0.035, (2.2, 30), (4, 32), (5, 34), (6, 44), (6.5, 90), (6, 140)).Mirrored().Paint(Rubber);

    /// <summary>
    /// The rings at 0.08 and 0.16 do not change the radius; they cut the wall so that the amber
    /// stripe has clean edges. Colours are chosen by height before Move, with steel for the valve
    /// above 0.44.
    /// </summary>
    static Shape Tanks() =>
        Shape.Lathe(8, (0.06, -0.36), (0.125, -0.3), (0.125, 0.08), (0.125, 0.16), (0.125, 0.34), (0.04, 0.43), (0.04, 0.5))
            .Paint(f => f.Y switch { > 0.44f => Steel, > 0.08f and < 0.16f => Amber, _ => Enamel }).Move(0.135, 0, -0.14).Mirrored();

    /// <summary>
    /// The first point lies inside the base of one tank, at x 0.14 against the tank's 0.135, so
    /// moving Tanks means moving it too.
    /// </summary>
    static Shape Hose() =>
        Shape.Tube(0.028, 4, (0.14, -0.34, -0.14), (0.3, -0.52, -0.05), (0.38, -0.48, 0.2), (0.26, -0.3, 0.42)).Paint(Rubber);

    /// <summary>
    /// Heights above 0.585 select just the closing face of the muzzle, between the rings at 0.58
    /// and 0.6. The pilot flame starts at 0.58 so that its base is hidden inside.
    /// </summary>
    static Shape Nozzle() => Shape.Group(
        Shape.Lathe(7, (0.04, -0.16), (0.04, 0.36), (0.065, 0.38), (0.075, 0.58), (0.05, 0.6)).Paint(f => f.Y > 0.585 ? Ember : Iron),
        Shape.Box(0.08, 0.2, 0.12, 0.015).Move(0, 0.14, 0.04).Paint(Enamel),
        Shape.Spike((0, 0.58, 0), (0, 0.76, 0), 0.035).Paint(Frost));
}
