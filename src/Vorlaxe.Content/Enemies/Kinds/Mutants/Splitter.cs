/*
 * Defines a broad biped that looks sewn together from two bodies. Kind joins Build and Dress, and
 * takes its blood colour from Gnasher. Dress covers arm 1 and half the trunk in Gnasher.Skin,
 * hides the join under Seam, then adds Lodgers and BellyMouth. The skin split must stay on the
 * centre line for these pieces to match.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>A body stitched round two gnashers, who look out of its shoulders and burst from it when it dies.</summary>
static class Splitter
{
    static readonly Physique Build = Physique.Stocky with
    {
        Leg = 0.76,
        Trunk = 0.7,
        Shoulders = 0.42,
        Hips = 0.17,
        Chest = (0.4, 0.24),
        Waist = (0.33, 0.25),
        Head = 1.15,
        Burden = 0.24,
        NeckReach = (0, 0.08, 0.1),
    };

    static readonly Ink Skin = 0x94A088;

    public static EnemyKind Kind => EnemyKind.Biped(DBEnemy.Splitter, Build, Carry.Fists, Skin, Dress).Bleeding(Gnasher.Ichor);

    static Figure Dress(Figure figure) => figure
        .Body().Head(new Skull(Amber) { Jaw = 1.2 }).Hands().BareFeet().Trousers(0x4C4038, left: 2.8, right: 3.4)
        .OnArm(1, arm => arm.Cover(0, 5, 0.006).Paint(Gnasher.Skin))
        .OnTrunk(trunk => trunk.Cover(2.1, 7, 0.008, 0, 0, 180).Paint(Gnasher.Skin))
        .OnTrunk(Seam).OnTrunk(Lodgers)
        .On(figure.Rig.Belly, BellyMouth());

    /// <summary>
    /// The seam zigzags within 5 degrees of the centre, and three stitches cross it from -16 to 16
    /// degrees, raised to 0.036 so that they lie over it.
    /// </summary>
    static Shape Seam(Contour trunk) => Shape.Group(
        trunk.Line(0.026, 0.004, (4, -5), (5, 4), (6, -4), (7, 0)).Paint(Scarlet),
        Shape.Many(3, i => trunk.Line(0.011, 0.036, (4.7 + i * 0.6, -16), (4.8 + i * 0.6, 0), (4.7 + i * 0.65, 16))).Paint(Hollow));

    /// <summary>
    /// Skulls are modelled in much larger units than bodies, so Scale shrinks them before they are
    /// moved to the shoulder. The mandible is turned 25 degrees to open the mouth, and Mirrored
    /// supplies the second head.
    /// </summary>
    static Shape Lodgers(Contour trunk) => Shape
        .Group(Gnasher.Face.Cranium(Gnasher.Skin), Gnasher.Face.Mandible(Gnasher.Skin).Turn(25, 0, 0))
        .Scale(0.0115).Turn(0, 16, -24).Move(trunk.At(6.3, 75)).Mirrored();

    /// <summary>
    /// The dark inner ellipsoid reaches z 0.32, past the belly's 0.3, which is why the mouth shows
    /// at all. Seven teeth point down from the upper lip and six up from the lower; the last Move
    /// shifts everything together.
    /// </summary>
    static Shape BellyMouth() => Shape.Group(
        Shape.Ellipsoid(0.33, 0.27, 0.3, 10).Paint(f => f.X > 0 ? Gnasher.Skin : Skin),
        Shape.Ellipsoid(0.27, 0.11, 0.16).Move(0, 0, 0.16).Paint(Hollow).Spot(Scarlet, (0, -0.04, 0.32), 0.2),
        Teeth(7, 0.032, (0, -0.1, 0.04), (-0.24, 0.06, 0.21), (0, 0.11, 0.3), (0.24, 0.06, 0.21)),
        Teeth(6, 0.03, (0, 0.09, 0.04), (-0.22, -0.07, 0.22), (0, -0.12, 0.29), (0.22, -0.07, 0.22))).Move(0, -0.03, 0.07);
}
