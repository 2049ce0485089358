/*
 * Builds the boss from a gaunt body plan and a Dress chain that layers skull, hood, robe, trim and
 * staff on the figure. Bare is the skull shared by the boss's own head, which adds fangs to a
 * copy, and by the small trophy on each arm. Robe and Trim tie the separate garments together by
 * colour.
 */
using static Vorlaxe.Content.Gore;
using static Vorlaxe.Content.Headgear;

namespace Vorlaxe.Content;

/// <summary>The antlered boss who keeps his distance and raises burrowers.</summary>
static class Gravecaller
{
    static readonly Physique Build = Physique.Gaunt with
    {
        Leg = 1.02,
        Trunk = 0.6,
        Arm = 0.82,
        Shoulders = 0.25,
        Chest = (0.22, 0.15),
        Hands = 1.5,
        Hunch = 16,
        Gown = 0.44,
        Burden = 0.18,
        Cladding = 0.06,
    };

    static readonly Ink Robe = 0x40285C;
    static readonly Ink Trim = Ink.Shiny(0xC09C40);
    static readonly Skull Bare = new(Violet) { HasNose = false, Ears = 0, Maw = Hollow };

    public static EnemyKind Kind =>
        EnemyKind.Biped(DBEnemy.Gravecaller, Build, Carry.Staff, 0xD0CCB8, Dress).Bleeding(0xA060E0, EnemyEffects.Motes(Violet));

    /// <summary>
    /// The second skirt is a front panel from -16 to 16. Its flare of 0.36 against the robe's 0.26
    /// carries it outside the robe instead of through it.
    /// </summary>
    static Figure Dress(Figure figure) => figure
        .Body().Head(Bare with { Fangs = 1.4 }).OnHead(Hood(0x2A1C3C), Antlers()).Hands(claws: 1.7).BareFeet().Ribs(4, 34).Ribs(-34, -4)
        .Shirt(Robe, hem: 2, open: 66, torn: 0).Skirt(Robe, length: 1.08, flare: 0.26, rag: 0.16).Belt(Trim, 0.04)
        .Skirt(0x8C2440, length: 0.95, fromAngle: -16, toAngle: 16, flare: 0.36, rag: 0.1)
        .OnArms(WideSleeve).OnArms(Trophy).OnTrunk(Feathers).OnTrunk(Lapels)
        .On(figure.Rig.Grip(1), Staff());

    /// <summary>
    /// The flared cuff starts at 3 while the sleeve runs on to 3.2, so the overlap hides the join.
    /// </summary>
    static Shape WideSleeve(Contour arm) => arm.Cover(0, 3.2, 0.02).Add(arm.Cover(3, 4.2, 0.06, 0.6).TwoSided(0.3)).Paint(Robe);

    /// <summary>
    /// Skulls are drawn in much larger units than bodies, hence the 0.008. Scale and Turn come
    /// before Move so that they act about the skull's own origin.
    /// </summary>
    static Shape Trophy(Contour arm) => Bare.Cranium(Ivory).Scale(0.008).Turn(0, 30, -20).Move(arm.At(0.7, -90, -0.02));

    static Shape Feathers(Contour trunk) =>
        Shape.Many(4, i => trunk.Spike(6.4, 70 + i * 30, 0.32 + i * 0.025, 0.06, (0.5, 0.3, -0.2))).Mirrored().Paint(0x22182E);

    /// <summary>
    /// The 33 degrees is half of the shirt's open: 66 in Dress, which puts the trim on the edges of
    /// the opening. Change the two together.
    /// </summary>
    static Shape Lapels(Contour trunk) => trunk.Line(0.018, 0.03, (2.2, 33), (4, 33), (5, 33), (6, 33), (7, 40)).Mirrored().Paint(Trim);

    static Shape Staff() => Shape.Group(
        Shape.Tube(0.024, 5, (0, -1, 0), (0.02, -0.3, 0), (-0.02, 0.3, 0.01), (0, 0.8, 0)).Paint(0x3A2C28),
        Shape.Horn(0.03, 4, (0, 0.76, 0), (0.14, 0.88, 0), (0.16, 1.06, 0), (0.05, 1.24, 0)).Around(3).Paint(Ivory),
        Shape.Sphere(0.11, 7).Move(0, 1, 0).Paint(Violet).Fade(Ink.Glowing(0xFFE8FF), (0, 0.95, 0), (0, 1.15, 0)).Jitter(0.2));
}
