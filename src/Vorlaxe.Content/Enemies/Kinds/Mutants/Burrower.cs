/*
 * Defines a stooped, long-handed biped wrapped in rags. Kind passes Build and Dress to
 * EnemyKind.Biped, and Dress layers bare body, bones, skirt and bandages, taking the head wraps
 * from HeadBandage and the trunk wraps from Wrappings.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>A ghoul in grave-clothes, which the gravecaller raises out of the ground.</summary>
static class Burrower
{
    static readonly Physique Build = Physique.Gaunt with
    {
        Leg = 0.7,
        Trunk = 0.5,
        Arm = 0.78,
        Hunch = 44,
        Hump = 0.06,
        Forearm = 0.066,
        Hands = 1.8,
        Feet = 1.3,
        NeckReach = (0, 0.1, 0.08),
    };

    static readonly Ink Linen = 0xC8C0A4;

    public static EnemyKind Kind => EnemyKind.Biped(DBEnemy.Burrower, Build, Carry.Nothing, 0x7C88A4, Dress);

    /// <summary>
    /// Ribs is called for 10 to 75 degrees alone, so they show on one side of the chest.
    /// </summary>
    static Figure Dress(Figure figure) => figure
        .Body().Head(new Skull(Violet) { Ears = 9, Fangs = 1.6, HasNose = false, EyeSizes = (1.2, 1.2) }).Hands(claws: 1.6).BareFeet()
        .Backbone(0.24).Ribs(10, 75).Skirt(Linen, length: 0.4, rag: 0.5, flare: 0.04)
        .OnHead(Shape.Many(2, HeadBandage)).OnTrunk(Wrappings)
        .OnArms(arm => arm.Cover(3.3, 4.3, 0.012, 0.5).Paint(Linen).Fade(Dirt, arm.At(3.5, 0), arm.At(5, 0)))
        .OnLegs(leg => leg.Cover(5, 3.9, 0.01, 0.8).Paint(Dirt));

    /// <summary>
    /// The two bands cross because their tilt changes sign. Turn 0 spans heights 14.5 to 17 at 12
    /// degrees; turn 1 is narrower, spans 17.5 to 20 and tilts -14.
    /// </summary>
    static Shape HeadBandage(int turn) => Shape.Lathe(8, (9.4 - turn, 14.5 + turn * 3), (8.8 - turn * 1.8, 17 + turn * 3))
        .Scale(1, 1, 1.3).Turn(0, 0, 12 - turn * 26, (0, 16, 0)).Paint(Linen);

    /// <summary>
    /// The second strip runs one place below the first but only 0.8 below at its last point, so the
    /// two draw together.
    /// </summary>
    static Shape Wrappings(Contour trunk) =>
        Shape.Many(2, i => trunk.Line(0.03, 0.005, (6.3 - i, -75), (5.2 - i, -35), (4.2 - i, 5), (3.4 - i * 0.8, 60))).Paint(Linen);
}
