/*
 * Builds two shelled beasts on one shared contour. A builder hands Kind its inks and a function
 * for its own extras; Kind gives EnemyKind.Of a way to make the rig and a way to dress it. Body
 * draws the common animal first, and the extras are then added to that result. Scutes, spikes and
 * stacks take their positions from the places and angles of Shell, so a change to its rings moves
 * them together.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>The slow beasts that carry their own cover.</summary>
static class ShelledBeasts
{
    /// <summary>Places run from 0 under the rim to 5 at the crown. Angle 0 is the front.</summary>
    static readonly Contour Shell = new(10, (0, 0, 1),
        new((0, 0.5, 0), 0.55, 0.64), new((0, 0.6, 0), 0.74, 0.8), new((0, 0.76, -0.02), 0.66, 0.73), new((0, 1.04, -0.05), 0.52, 0.58),
        new((0, 1.22, -0.06), 0.26, 0.3), new((0, 1.26, -0.06), 0.001));

    public static EnemyKind[] All => [Snapper(), Ironback()];

    /// <summary>
    /// The 14 rim spikes add half a step, so the first stands at about 12.9 degrees, midway between
    /// the scutes that Body sets at 0 and 25.7. The five upper spikes repeat the place and angles
    /// of the scute row at 3.8, so one rises from each of those plates.
    /// </summary>
    static EnemyKind Snapper() => Kind(DBEnemy.Snapper, 0xA8A070, 0x2C2C1C, 0x60804C, Scarlet, beast => beast.OnTrunk(
        Shape.Many(14, i => Shell.Spike(1, (i + 0.5) * 360 / 14, 0.17, 0.06)).Paint(Ivory),
        Shape.Many(5, i => Shell.Spike(3.8, i * 72, 0.36, 0.08, (0, 0.5, 0))).Paint(Ivory)));

    /// <summary>
    /// The nine spikes repeat Body's scute row at 2.72 and must change with it. Of the three
    /// stacks, at 60, 180 and 300 degrees, i % 2 * 0.1 makes the middle one 0.38 tall against 0.48.
    /// Their upward faces get Ember before Aim tilts them, while y still runs along the stack.
    /// </summary>
    static EnemyKind Ironback() => Kind(DBEnemy.Ironback, 0x6C6470, Ink.Glowing(0xFF6418, 0.9), Ink.Shiny(0x545A66), Ember, beast => beast
        .OnTrunk(
            Shape.Many(10, i => Shell.Spike(1.2, i * 36 + 18, 0.3, 0.07, (0, 0, 0.4))).Paint(Steel),
            Shape.Many(9, i => Shell.Spike(2.72, i * 40 + 20, 0.4, 0.07, (0, 0.5, 0))).Paint(Steel),
            Shape.Many(3, i => Shape.Lathe(7, (0.1, 0), (0.085, 0.4 - i % 2 * 0.1), (0.12, 0.42 - i % 2 * 0.1), (0.12, 0.48 - i % 2 * 0.1))
                .Paint(f => f.Normal.Y > 0.9 ? Ember : Iron.Mix(Rust, 0.4).Times(0.7))
                .Aim(Shell.At(3.8, 60 + i * 120, -0.03), Shell.Outward(3.8, 60 + i * 120))))
        .OnHead(
            Shape.Loft(4, new((0, 0.88, 0.82), 0.24, 0.06), new((0, 0.885, 1.04), 0.2, 0.05), new((0, 0.8, 1.3), 0.08, 0.04)).Paint(Iron),
            Shape.Horn(0.075, 5, (0, 0.82, 1.18), (0, 1, 1.32), (0, 1.24, 1.3)).Paint(Steel),
            Shape.Horn(0.05, 5, (0.16, 0.66, 1), (0.32, 0.62, 1.2), (0.3, 0.78, 1.46)).Paint(Ivory).Mirrored())
        .OnLegs(leg => Shape.Rod(leg.Lower.Along(0.05), leg.Lower.Along(0.75), 0.175, 0.15, 7).Paint(Iron).Stain(Rust, 0.15)))
            .Bleeding(0xFF9030, EnemyEffects.Fumes(Ember));

    static EnemyKind Kind(DBEnemy id, Ink hide, Ink seams, Ink scutes, Ink eyes, Func<Creature, Creature> adorn) =>
        EnemyKind.Of(id, () => new Beast(BeastFrame.Shelled), rig => adorn(Body(rig, hide, seams, scutes, eyes)).Shape);

    /// <summary>
    /// Shapes a plate at the origin, tilts it as for angle 0, turns it about y and only then moves
    /// it out, so that the turn does not swing it round the beast. The downward faces are cut, as
    /// they would lie against the shell. At the last place the ring has almost no radius to point
    /// outward from, so straight up is used.
    /// </summary>
    static Shape Scute(Ink ink, double place, double angle, double radius) =>
        Shape.Lathe(6, (radius, -0.02), (radius * 0.8, 0.03), (0, radius * 0.28))
        .Cut(f => f.Normal.Y < -0.9).Paint(ink.Times(0.6)).Fade(ink.Times(1.25), (0, -0.02, 0), (0, radius * 0.28, 0))
        .Aim(default, place < Shell.Last ? Shell.Outward(place, 0) : (0, 1, 0)).Turn(0, angle, 0).Move(Shell.At(place, angle));

    /// <summary>
    /// The seam ink on Surface(1) shows between the scutes laid over it. The first row divides
    /// 360.0, since whole numbers would cut 25.7 degrees to 25. Later paint wins: the jaw is hide
    /// all over, then Blood on the faces that look up. The neck takes hide only below Z 0.88, which
    /// keeps the Flesh of its last ring.
    /// </summary>
    static Creature Body(Beast rig, Ink hide, Ink seams, Ink scutes, Ink eyes) => new Creature(rig)
        .On(rig.Trunk[0],
            Shell.Surface(0, 1).Paint(scutes.Times(0.7)), Shell.Surface(1).Paint(seams),
            Shape.Many(14, i => Scute(scutes, 1.6, i * 360.0 / 14, 0.175)), Shape.Many(9, i => Scute(scutes, 2.72, i * 40 + 20, 0.225)),
            Shape.Many(5, i => Scute(scutes, 3.8, i * 72, 0.21)), Scute(scutes, 5, 0, 0.15),
            Shape.Ellipsoid(0.56, 0.2, 0.68).Move(0, 0.5, 0).Paint(0xC0AC78))
        .OnTrunk(Shape.Loft(7, new((0, 0.54, 0.4), 0.28, 0.2), new((0, 0.58, 0.66), 0.22, 0.19),
            new((0, 0.66, 0.78), 0.16), new((0, 0.72, 0.9), 0.15, Ink: Flesh))
            .Paint(hide, f => f.Z < 0.88))
        .OnHead(
            Shape.Loft(7,
                new((0, 0.73, 0.8), 0.14, Ink: hide), new((0, 0.76, 0.96), 0.21, 0.15, 0.3), new((0, 0.77, 1.12), 0.17, 0.11, 0.3),
                new((0, 0.76, 1.2), 0.125, 0.085, 0.2, Ivory.Times(0.8)), new((0, 0.73, 1.32), 0.06, 0.06), new((0, 0.58, 1.39), 0)),
            Shape.Group(
                Shape.Ellipsoid(0.075, 0.055, 0.05, 5).Move(0.115, 0.81, 1.135).Paint(Hollow),
                Shape.Ellipsoid(0.052, 0.034, 0.045, 5).Turn(0, 0, 20).Move(0.12, 0.815, 1.16).Paint(eyes),
                Shape.Horn(0.04, 4, (0.05, 0.84, 1.19), (0.17, 0.89, 1.1), (0.27, 1, 0.92)).Paint(hide.Times(0.55)),
                Teeth(4, 0.024, (0, -0.07, 0), (0.17, 0.68, 1.02), (0.08, 0.69, 1.27))).Mirrored())
        .On(rig.Jaw,
            Shape.Loft(6, new((0, 0.6, 0.88), 0.17, 0.07), new((0, 0.58, 1.12), 0.15, 0.055),
                new((0, 0.59, 1.27), 0.07, 0.04), new((0, 0.68, 1.31), 0))
                .Paint(hide.Times(1.1)).Paint(Blood, f => f.Normal.Y > 0.5))
        .OnTail(
            Shape.Horn(0.15, 6, rig.Tail.At + (0, 0, 0.1), rig.Tail.Along(0.6), rig.TailEnd.Along(0.3), rig.TailEnd.Tip).Paint(hide),
            Shape.Many(4, i => Shape.Spike(rig.Tail.At.Towards(rig.TailEnd.Tip, 0.25 + i * 0.2),
                rig.Tail.At.Towards(rig.TailEnd.Tip, 0.35 + i * 0.2) + (0, 0.28 - i * 0.04, 0), 0.06)).Paint(Ivory))
        .OnLegs(leg => Shape.Group(
            Shape.Loft(7, new(leg.Upper.At, 0.14), new(leg.Upper.Along(0.7), 0.155), new(leg.Lower.Along(0.2), 0.15),
                new(leg.End.At, 0.12)).Paint(hide).Stain(hide.Times(0.6), 0.12),
            Shape.Lathe(7, (0.17, 0), (0.15, 0.08), (0.11, 0.15)).Move(leg.End.At.X, 0, leg.End.At.Z + 0.03).Paint(hide.Times(0.8)),
            Shape.Many(3, i => Shape.Spike(leg.End.Tip + (i * 0.09 - 0.12, 0.06, -0.08), leg.End.Tip + (i * 0.13 - 0.15, 0, 0.1), 0.04))
                .Paint(Ivory)));
}
