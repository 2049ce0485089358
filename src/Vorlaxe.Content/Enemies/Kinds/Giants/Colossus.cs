/*
 * Builds the boss from a body plan, a carry style and Dress, which decorates the figure it is
 * given. Dress makes no Body call, so Trunk, Arm and Leg each lay down their part's surface in
 * Core and then cover it with rows of stones from Course. A place counts along a part and an angle
 * runs round it, with 0 at the front of the trunk and 180 at the back.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>A boss of mossy boulders and headstones round a cold core, who throws more of the same.</summary>
static class Colossus
{
    static readonly Physique Build =
        Physique.Brute with { Hunch = 16, Cladding = 0.11, Burden = 0.36, Thigh = 0.18, Hips = 0.2, Head = 1.7 };
    static readonly Ink Granite = 0x747C88;
    static readonly Ink Core = 0x2C2A32;
    static readonly Ink Moss = 0x6C8C48;

    public static EnemyKind Kind => EnemyKind.Biped(DBEnemy.Colossus, Build, Carry.Rock, Granite.Times(1.3), Dress).Bleeding(0xA0A09C);

    static Figure Dress(Figure figure) => figure
        .Head(new Skull(Frost) { Jaw = 1.6, Brow = 3, Ears = 0, HasNose = false, IsFresh = true, Maw = Frost.Times(0.7) })
        .Hands(Granite, claws: 0.8).Shoes(Granite, 0x58544E).OnTrunk(Trunk).OnArms(Arm).OnLegs(Leg)
        .On(figure.Rig.Grip(1), Missiles.Boulder().Move(-0.08, -0.06, 0));

    /// <summary>
    /// The rows at 5.2 and 3.6 stop short of the front, so that the glowing spot at angle 0 stays
    /// in view. Seven stones from 36 in steps of 48 end at 324, which leaves 72 degrees open.
    /// </summary>
    static Shape Trunk(Contour trunk) => Shape.Group(
        trunk.Surface().Paint(Core).Spot(Ink.Glowing(0x30A8E8, 0.9), trunk.At(4, 0), 0.42),
        trunk.Stand(Shape.Lathe(6, (0.11, 0), (0, 0.16)).Paint(Ink.Glowing(0xD8F8FF)), 4.1, 0),
        Course(trunk, 6.5, count: 3, from: 120, apart: 60, size: 0.27),
        Course(trunk, 5.2, count: 7, from: 36, apart: 48, size: 0.25),
        Course(trunk, 3.6, count: 6, from: 40, apart: 56, size: 0.17),
        Course(trunk, 1.8, count: 6, from: 0, apart: 60, size: 0.18),
        Shape.Many(3, i => trunk.Stand(Headstone(), 6.3, 135 + i * 45).Turn(20, 0, 0, trunk.At(6.3, 135 + i * 45))));

    static Shape Arm(Contour arm) => Shape.Group(
        arm.Surface().Paint(Core).Spot(Frost, arm.At(3, 0), 0.22),
        Course(arm, 0.6, count: 1, from: -90, apart: 0, size: 0.29),
        Course(arm, 2, count: 3, from: -90, apart: 120, size: 0.15),
        Course(arm, 4.2, count: 4, from: 0, apart: 90, size: 0.2));

    static Shape Leg(Contour leg) => Shape.Group(
        leg.Surface().Paint(Core),
        Course(leg, 1.6, count: 3, from: -180, apart: 100, size: 0.17),
        Course(leg, 4, count: 3, from: 0, apart: 120, size: 0.16));

    /// <summary>A row of stones round a part, with moss on whatever faces the sky.</summary>
    static Shape Course(Contour part, double place, int count, double from, double apart, double size) => Shape.Many(count, i =>
    {
        // The row's place feeds the seed, so place 5.2 gives 52 to 58. Form and shade both come
        // from it, and moving a row can change its stones as well.
        var seed = (int)(place * 10) + i;
        return part.Stand(Shape.Rock(size, size * 0.55, size, seed, 5), place, from + i * apart)
            .Paint(f => f.Normal.Y > 0.7 ? Moss : Granite.Times(0.7 + 0.5 * Noise.Of(seed)));
    });

    /// <summary>
    /// The arc starts above the right foot point and ends above the left one, which closes the
    /// outline.
    /// </summary>
    static Shape Headstone() => Shape.Group(
        Shape.Extrude(0.07, 0.015, [(-0.12, 0), (0.12, 0), .. Curves.Arc(0, 0.38, 0.12, 0, 180, 4)]).Paint(0xB8B8B4),
        Shape.Box(0.03, 0.2, 0.08).Move(0, 0.32, 0).Paint(Frost),
        Shape.Box(0.13, 0.03, 0.08).Move(0, 0.36, 0).Paint(Frost));
}
