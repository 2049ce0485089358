/*
 * Grows trees, bushes, cacti and grass from lathed, lofted and faceted parts. Fixed kinds are
 * shared static fixtures, while bushes and grass are made for the colours a caller passes. Bare
 * and broad-leaved trees both get their limbs from Bough, which calls itself until its forks run
 * out; a seed handed down the calls makes every tree repeatable.
 */
using static Vorlaxe.Content.Paints;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>Trees, scrub and grass.</summary>
static class Plants
{
    public static readonly Fixture[] Pines = [Pine(9, 1), Pine(11, 2), Pine(7, 3)];

    public static readonly Fixture[] DeadTrees = [DeadTree(1), DeadTree(2), DeadTree(5)];

    public static readonly Fixture[] AutumnTrees = [Broadleaf(0x8A6A32, 3), Broadleaf(0x7E4E2C, 4), Broadleaf(0x5E6636, 6)];

    public static readonly Fixture Cypress = new(
        () => Lathe(7, (0.15, 0), (0.15, 0.6), (0.75, 1), (0.95, 2.6), (0.7, 4.8), (0.35, 6.4), (0, 7.8)).Triangulate().Roughen(0.2, 0.7)
            .Paint(0x33463A).Jitter(0.14),
        Hull.Wood(1, 5.5, 1))
    { Occlusion = 0 };

    public static readonly Fixture[] Cacti = [Cactus(3.4, 1), Cactus(2.5, 2)];

    /// <summary>
    /// Rock seeds run 5 to 7 and 10 to 12, so the two bushes share none.
    /// </summary>
    public static Fixture[] Bushes(Ink leaf) => [.. Enumerable.Range(1, 2).Select(seed => new Fixture(() =>
        Many(3, i => Rock(0.6, 0.45, 0.6, seed * 5 + i, 5).Scale(Vary(i, 0.6, 1.1, seed)).Move(Field.At(i * 120, 0.4, 0.25))).Paint(leaf)
            .Jitter(0.16)))];

    /// <summary>Tufts whose blades pale from the colour of the ground to that of their tips.</summary>
    public static Fixture[] Grass(Ink root, Ink tip) => [.. Enumerable.Range(1, 3).Select(seed => new Fixture(() => Many(7, i =>
        Polygon((-0.035, 0, 0), (0, Vary(i, 0.22, 0.5, seed), Vary(i, 0.08, 0.26, seed + 1)), (0.035, 0, 0))
            .Move(0, -0.05, Vary(i, 0, 0.2, seed + 2)).Turn(0, i * 137.5, 0)).Paint(root).Fade(tip, (0, 0, 0), (0, 0.35, 0)).TwoSided(0.95))
                { Occlusion = 0, Grounded = false })];

    /// <summary>
    /// Five cones overlap, each starting 0.14 of the height above the last but 0.3 tall. The top
    /// one starts at 0.7, so its tip meets the full height exactly. The trunk is added last and so
    /// escapes the needles' roughening and colours.
    /// </summary>
    static Fixture Pine(double height, int seed) => new(() => Many(5, tier =>
                Lathe(7, (height * (0.24 - tier * 0.04), 0), (0, height * 0.3)).Triangulate().Turn(0, tier * 25, 0)
                    .Move(0, height * (0.14 + tier * 0.14), 0))
            .Roughen(0.3, 0.9, seed).Paint(0x3A5240).Jitter(0.14).Fade(0x566A44, (0, height / 3, 0), (0, height, 0))
            .Add(Rod((0, 0, 0), (0, height * 0.3, 0), 0.22, 0.16, 5).Paint(OldTimber)))
    { Occlusion = 1.2 };

    /// <summary>
    /// The five spikes are roots, 72 degrees apart, whose tips end below the ground.
    /// </summary>
    static Fixture DeadTree(int seed) => new(
        () => Bough((0, -0.1, 0), (0.06, 1, 0), 2.5, 0.3, 4, seed)
            .Add(Many(5, i => Spike((0, 0.45, 0), Field.At(i * 72 + seed * 20, 0.95, -0.1), 0.2))).Paint(0x4A413A).Jitter(0.1),
        Hull.Wood(0.45, 2.4, 0.45))
    { Occlusion = 0 };

    /// <summary>
    /// The first clump crowns the tree at 5.6; the other six circle it lower down, 137.5 degrees
    /// apart.
    /// </summary>
    static Fixture Broadleaf(Ink leaf, int seed) => new(() => Group(
        Bough((0, 0, 0), (0, 1, 0), 2.4, 0.24, 1, seed).Paint(OldTimber),
        Many(7, i => Rock(1.4, 1.05, 1.4, seed + i).Scale(Vary(i, 0.7, 1.1, seed))
            .Move(Field.At(i * 137.5, i == 0 ? 0 : 1.5, i == 0 ? 5.6 : Vary(i, 3.5, 5, seed + 1))))
            .Paint(leaf).Jitter(0.14)))
    { Occlusion = 1.4 };

    /// <summary>A crooked limb that forks so many times more.</summary>
    static Shape Bough(Xyz from, Xyz heading, double length, double radius, int forks, int seed)
    {
        var end = from + heading.Unit * length;
        // Pushes the middle sideways in proportion to the length, so that the limb bends.
        var knee = from.Towards(end, 0.5) + Noise.Direction(end * 3, seed) * (length * 0.17);
        // A last limb closes to a point; others stay open for their children. Thin late limbs need
        // just three sides.
        var limb = Loft(forks > 2 ? 5 : 3, new Ring(from, radius), new Ring(knee, radius * 0.8),
            new Ring(end, forks == 0 ? 0 : radius * 0.62));
        // One or two forks left give two children, more give three. The third grows from the knee
        // and uses up two forks, which is allowed because it exists only when at least three are
        // left. Four forks make 44 limbs in all, one makes 3.
        var count = forks == 0 ? 0 : forks > 2 ? 3 : 2;
        return limb.Add(Many(count,
            i => Bough(i == 2 ? knee : end, heading.Unit + Field.At(seed * 67 + i * 150, Vary(i, 0.55, 1.05, seed), 0.1),
            length * Vary(i, 0.58, 0.8, seed + 1), radius * (i == 2 ? 0.42 : 0.6), forks - (i == 2 ? 2 : 1), seed * 3 + i + 1)));
    }

    static Fixture Cactus(double height, int seed) => new(() => Group(
            Lathe(7, (0.2, 0), (0.24, height * 0.5), (0.2, height - 0.15), (0.08, height)),
            Pair(side =>
            {
                // Keyed by side, so the arms leave the trunk at different heights. At most 0.55 +
                // 0.36 of the height is reached, so they stay below its top.
                var fork = height * Vary(side, 0.3, 0.55, seed);
                // The height must exceed about 1.1, or the fourth ring would drop below the third,
                // which sits a fixed 0.35 above the fork.
                return Loft(6, new Ring((0, fork, 0), 0.13), new Ring((side * 0.5, fork + 0.05, 0), 0.15),
                    new Ring((side * 0.66, fork + 0.35, 0), 0.15),
                    new Ring((side * 0.66, fork + height * 0.32, 0), 0.14), new Ring((side * 0.66, fork + height * 0.36, 0), 0.05));
            })).Paint(0x5C7048).Jitter(0.12),
        Hull.Wood(0.4, height, 0.4));
}
