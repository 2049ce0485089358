/*
 * Defines a hunched biped with glowing crystals growing from head, trunk, arms and legs. Kind
 * joins Build and Dress, and Dress works out where the crystals go. Those on trunk and limbs come
 * from Shard, the back ones by way of BackShard, while the head uses plain spikes.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>Grown through with the crystal that wards it for a while when it is first hit.</summary>
static class Shardback
{
    static readonly Physique Build = Physique.Athletic with { Hunch = 28, Burden = 0.3, Hump = 0.06, Forearm = 0.085, Hands = 1.6 };

    public static EnemyKind Kind => EnemyKind.Biped(DBEnemy.Shardback, Build, Carry.Fists, 0x78788C, Dress).Bleeding(0xB070F0);

    /// <summary>
    /// On the arms, shards 0 and 1 sit at places 0.8 and 1.2, then 2 and 3 jump to 3.8 and 4.1,
    /// which leaves the elbow bare.
    /// </summary>
    static Figure Dress(Figure figure) => figure
        .Body().Muscles().Head(new Skull(Violet) { HasNose = false, Brow = 1.2, Ears = 0 }).Hands(Ink.Glowing(0x7C50B0, 0.3)).BareFeet()
        .Trousers(0x38343C, left: 2.8, right: 3.5)
        .OnHead(Shape.Many(3, i => Shape.Spike((i * 3 - 1, 17, 2), (i * 8 - 3, 32 - i * 4, 3), 3)).Paint(Violet))
        .OnTrunk(trunk => Shape.Many(9, i => BackShard(trunk, row: i / 3, across: i % 3 - 1, Noise.Of(i))))
        .OnTrunk(trunk => Shape.Many(3, i => Shard(trunk, 4.6 + i * 0.3, i * 14 - 6, 0.14, (i - 1, 0.3, 0))))
        .OnArms(arm => Shape.Many(4, i => Shard(arm, i < 2 ? 0.8 + i * 0.4 : 3.2 + i * 0.3, -80 - i % 2 * 40, 0.3 - i * 0.03, (0, 0.8, 0))))
        .OnLegs(leg => Shard(leg, 3.1, -20, 0.17, (0, 0.8, 0)));

    /// <summary>
    /// Nine shards form three rows of three at 130, 180 and 230 degrees. Lower rows and larger
    /// noise shorten them: row 2 with noise 0.5 gives 0.32.
    /// </summary>
    static Shape BackShard(Contour trunk, int row, int across, double stunted) =>
        Shard(trunk, 6.3 - row * 0.9, 180 + across * 50, 0.62 - (row + stunted) * 0.12, (-across * 0.3, 0.8, 0));

    /// <summary>
    /// Thickness follows length, with the widest ring at 0.68 of it, and the base starts 0.03 under
    /// the surface. Fade runs along the upright shard, so it comes before Aim; lean bends the aim
    /// away from the surface's outward direction.
    /// </summary>
    static Shape Shard(Contour part, double place, double angle, double length, Xyz lean) => Shape
        .Lathe(5, (length * 0.11, -0.03), (length * 0.17, length * 0.68), (0, length))
        .Paint(Ink.Glowing(0x6C34B8, 0.4)).Fade(Ink.Glowing(0xE8A8FF), (0, 0, 0), (0, length, 0))
        .Aim(part.At(place, angle), part.Outward(place, angle) + lean);
}
