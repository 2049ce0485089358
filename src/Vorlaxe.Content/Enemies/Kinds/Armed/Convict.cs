/*
 * Builds the Convict's look from an altered athletic physique and a chain of garments, which
 * EnemyKind runs only when the mesh is first read.
 */
using static Vorlaxe.Content.Gore;
using static Vorlaxe.Content.Headgear;

namespace Vorlaxe.Content;

/// <summary>Out of his chains if not his cage, with a club full of nails.</summary>
static class Convict
{
    static readonly Physique Build = Physique.Athletic with { Hunch = 22, RightArm = 1.2 };
    static readonly Ink Overalls = 0xF07818;

    public static EnemyKind Kind => EnemyKind.Biped(DBEnemy.Convict, Build, Carry.Club, 0x94A0A8, Dress);

    /// <summary>
    /// Angles on the trunk count from 0 at the front, so the pale plate at -68 to -36 sits on one
    /// side of the chest only.
    /// </summary>
    static Figure Dress(Figure figure) => figure
        .Body().Muscles().Head(new Skull(Amber) { Fangs = 1.3, Brow = 1 }).OnHead(Cage()).Hands().BareFeet().Shackles()
        .Trousers(Overalls, left: 4.3, right: 3.6).Shirt(Overalls, hem: 1.9, open: 56).Sleeves(Overalls, left: 1.9, right: 0.8)
        .OnTrunk(trunk => trunk.Plate(4.9, 5.4, 0.03, -68, -36).Paint(0xE8E4DC))
        .OnLegs(leg => leg.Plate(4.6, 4.9, 0.025).Paint(Iron));
}
