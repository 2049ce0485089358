/*
 * Builds the Enforcer's look from an altered athletic physique. Dress runs when the mesh is first
 * read, laying cloth first and then armour, with the chest plates and shoulder lights made by
 * their own methods.
 */
using static Vorlaxe.Content.Gore;
using static Vorlaxe.Content.Headgear;

namespace Vorlaxe.Content;

/// <summary>Riot police, still holding the line.</summary>
static class Enforcer
{
    static readonly Physique Build = Physique.Athletic with { Shoulders = 0.28, Hunch = 8 };
    static readonly Ink Cloth = 0x2C3854;
    static readonly Ink Black = 0x1C1E24;
    static readonly Ink Armour = Ink.Shiny(0x3C4454, 0.5);

    public static EnemyKind Kind => EnemyKind.Biped(DBEnemy.Enforcer, Build, Carry.Shield, 0x98A498, Dress);

    static Figure Dress(Figure figure) => figure
        .Body().Head(new Skull(Scarlet) { Jaw = 1.1 }).OnHead(Helmet(Ink.Shiny(0xD8DCE0)), Visor(0x24384C, Scarlet)).Hands(Black)
        .Trousers(Cloth, torn: 0).Boots(Black).Shirt(Cloth, torn: 0, layer: 1).Sleeves(Cloth, left: 4.8, right: 4.8, rag: 0).Belt(Black)
        .Pauldron(-1, Armour).Pauldron(1, Armour).OnTrunk(Cuirass).OnTrunk(Beacons)
        .OnArms(arm => arm.Plate(3.5, 4.7, 0.03).Paint(Armour))
        .OnLegs(leg => leg.Plate(2.6, 4.6, 0.045, -60, 60).Add(leg.Plate(1, 2.2, 0.035, -90, 30)).Paint(Armour));

    /// <summary>
    /// The pale panel is added after the armour paint so that it keeps its colour, and its 0.058
    /// against the breastplate's 0.05 keeps it from sinking into the metal.
    /// </summary>
    static Shape Cuirass(Contour trunk) => Shape.Group(trunk.Plate(4, 6.2, 0.05), trunk.Plate(3.2, 3.9, 0.04), trunk.Plate(2.5, 3.1, 0.035))
        .Paint(Armour).Add(trunk.Plate(4.8, 5.3, 0.058, -36, 36).Paint(0xE8ECF0));

    /// <summary>
    /// Side -1 gives the scarlet light at -60 degrees and side 1 the blue one at 60. They are made
    /// as a pair, not mirrored, because their colours differ.
    /// </summary>
    static Shape Beacons(Contour trunk) =>
        Shape.Pair(side => trunk.Stand(Boil(0.04, side < 0 ? Scarlet : Ink.Glowing(0x4080FF)), 6.3, 60 * side, 0.04));
}
