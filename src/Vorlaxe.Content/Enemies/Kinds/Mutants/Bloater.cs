/*
 * Builds the enemy kind for a bloated biped from body proportions, colours and a dressing method.
 * Reading Kind makes the kind anew and hands Dress to EnemyKind.Biped; Dress then puts on head and
 * clothes and hangs Gut from the belly joint. Gut and Dress both use Blister, so a change to its
 * profile shows on belly and trunk alike.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>Swollen with burning blisters, and bursts at the fort or where it is shot.</summary>
static class Bloater
{
    static readonly Physique Build = Physique.Stocky with
    {
        Leg = 0.7,
        Trunk = 0.72,
        Shoulders = 0.3,
        Hips = 0.17,
        Chest = (0.3, 0.25),
        Waist = (0.42, 0.33),
        Belly = 0.08,
        Head = 1.2,
        Hunch = 4,
        Crook = 5,
    };

    static readonly Ink Skin = 0x9C9C6C;
    static readonly Ink Vest = 0xC8C4B0;

    /// <summary>
    /// Places run from 1.2 to 4.3 on Gut's six-ring contour. Angles are degrees round it with 0 in
    /// front, so 150 and -160 lie at the back.
    /// </summary>
    static readonly (double Place, double Angle, double Size)[] Blisters =
    [
        (2.4, 8, 0.2), (3.5, -26, 0.13), (1.8, -36, 0.15), (3.6, 30, 0.1), (2.7, 52, 0.15), (1.4, 42, 0.09), (2.8, -62, 0.12),
        (1.2, -2, 0.08), (4.3, 2, 0.07), (2, 100, 0.15), (2, -105, 0.16), (2.8, 150, 0.18), (2.4, -160, 0.14),
    ];

    public static EnemyKind Kind =>
        EnemyKind.Biped(DBEnemy.Bloater, Build, Carry.Fists, Skin, Dress).Bleeding(0xE88C20, EnemyEffects.Fumes(Ember));

    /// <summary>
    /// The three trunk blisters shrink as they go round: radius 0.15 at 75 degrees, 0.125 at 160
    /// and 0.1 at 245.
    /// </summary>
    static Figure Dress(Figure figure) => figure
        .Body().Head(new Skull(Ember) { Jaw = 1.4, IsFresh = true, EyeSizes = (1.4, 1.1) }).Hands(claws: 0.8).BareFeet()
        .Trousers(0x4C5448, left: 2.2, right: 2.6).Shirt(Vest, hem: 5.4, layer: 1).Sleeves(Vest, left: 1.5, right: 1.3)
        .OnTrunk(trunk => Shape.Many(3, i => trunk.Stand(Blister(0.15 - i * 0.025), 6.3, 75 + i * 85)))
        .On(figure.Rig.Belly, Gut());

    static Shape Gut()
    {
        var gut = new Contour(10, (0, 0, 1),
            new((0, -0.44, 0.12), 0.001), new((0, -0.38, 0.12), 0.32), new((0, -0.16, 0.12), 0.48), new((0, 0.08, 0.09), 0.46),
            new((0, 0.28, 0.04), 0.35), new((0, 0.42, 0), 0.18));
        // Blisters join after Paint and Spot, so they keep their own glow instead of taking the
        // skin colour.
        return gut.Surface().Roughen(0.025, 0.2).Triangulate().Paint(Skin).Spot(0x8C3424, (0, -0.1, 0.55), 0.62, 0.9)
            .Add(Blisters.Select(blister => gut.Stand(Blister(blister.Size), blister.Place, blister.Angle, -0.01)));
    }

    /// <summary>
    /// The profile starts below its origin so that the rim sinks into the skin: radius 0.2 reaches
    /// from -0.06 up to 0.17.
    /// </summary>
    static Shape Blister(double radius) => Shape
        .Lathe(7, (radius * 1.1, -radius * 0.3), (radius, radius * 0.2), (radius * 0.6, radius * 0.7), (0, radius * 0.85))
        .Paint(Ink.Glowing(0xD83808, 0.8)).Fade(Ink.Glowing(0xFFE060), (0, radius * 0.1, 0), (0, radius * 0.85, 0));
}
