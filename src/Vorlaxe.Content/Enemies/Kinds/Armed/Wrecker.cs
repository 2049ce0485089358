/*
 * Builds the Wrecker's look from the unaltered athletic physique and a chain of garments, which
 * EnemyKind runs only when the mesh is first read.
 */
using static Vorlaxe.Content.Gore;
using static Vorlaxe.Content.Headgear;

namespace Vorlaxe.Content;

/// <summary>A punk behind the door of a taxi.</summary>
static class Wrecker
{
    static readonly Ink Hide = 0x2A2626;

    public static EnemyKind Kind => EnemyKind.Biped(DBEnemy.Wrecker, Physique.Athletic, Carry.Shield, 0x8CA49C, Dress);

    /// <summary>
    /// The chain's ends share the height 1.9, at 25 and 110 degrees, so it sags between the front
    /// and the flank.
    /// </summary>
    static Figure Dress(Figure figure) => figure
        .Body().Muscles().Head(new Skull(Amber) { Jaw = 1.15, HasNose = false }).OnHead(Mohawk(0xE83060)).Hands()
        .Trousers(0x38445C, torn: 0.2).Boots(Hide).Belt(Hide).Shirt(Hide, hem: 2.4, open: 80, torn: 0, layer: 3)
        .Pauldron(1, Hide, spikes: 3)
        .OnArm(1, arm => arm.Plate(4.3, 4.9, 0.02).Paint(Hide))
        .OnTrunk(trunk => Chain(0.03, Curves.Sagging(trunk.At(1.9, 25, 0.04), trunk.At(1.9, 110, 0.06), 0.16, 6)));
}
