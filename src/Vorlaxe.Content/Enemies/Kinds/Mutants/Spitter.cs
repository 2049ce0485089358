/*
 * Defines a stooped, thin-limbed biped carrying glowing sacs. Kind joins Build and Dress; Dress
 * hangs one sac at the neck, a string of Drool from the jaw and the BackSacs from the belly joint.
 * Sac makes them all from one model of unit size, so the radius alone sets how large each is.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>Stooped under the sacs of venom that it spits from afar.</summary>
static class Spitter
{
    static readonly Physique Build = Physique.Gaunt with
    {
        Leg = 0.98,
        Arm = 0.8,
        Waist = (0.105, 0.08),
        UpperArm = 0.044,
        Forearm = 0.044,
        Thigh = 0.072,
        NeckReach = (0, 0.2, 0.2),
        Jowls = 1.25,
        Hunch = 40,
        Burden = 0.3,
    };

    /// <summary>
    /// Roots are plain coordinates in the belly joint's space, not places on the trunk contour.
    /// Check them by eye after changing Waist or Chest in Build, since nothing fits them to the new
    /// surface.
    /// </summary>
    static readonly (Xyz Root, Xyz Direction, double Radius)[] BackSacs =
    [
        ((0.16, 0.3, -0.1), (1, 0.75, -0.45), 0.19), ((-0.17, 0.27, -0.1), (-1, 0.55, -0.4), 0.145),
        ((0.1, 0.05, -0.06), (1, -0.1, -0.5), 0.11), ((-0.1, 0.03, -0.06), (-1, -0.2, -0.5), 0.125),
    ];

    public static EnemyKind Kind =>
        EnemyKind.Biped(DBEnemy.Spitter, Build, Carry.Nothing, 0x5C7468, Dress).Bleeding(0x9CDC28, EnemyEffects.Drips(Venom));

    /// <summary>
    /// The throat sac is turned 115 degrees about x, so it points forward and a little down instead
    /// of up.
    /// </summary>
    static Figure Dress(Figure figure) => figure
        .Body().Head(new Skull(Venom) { Jaw = 1.35, Fangs = 1.5, HasNose = false, Ears = 0, Maw = Venom.Times(0.7) })
        .Hands(claws: 1.4).BareFeet().Ribs(8, 80).Ribs(-80, -8).Trousers(0x78B0A8, left: 2.6, right: 3.6, torn: 0.2)
        .On(figure.Rig.Neck, Sac(0.15).Turn(115, 0, 0).Move(0, 0.02, 0.12))
        .On(figure.Rig.Jaw, Drool())
        .On(figure.Rig.Belly, Shape.Group(BackSacs.Select(sac => Sac(sac.Radius).Aim(sac.Root, sac.Direction))));

    /// <summary>
    /// Hangs from the jaw joint, so it is placed relative to the jaw and not the skull.
    /// </summary>
    static Shape Drool() => Shape.Horn(0.02, 3, (0.05, -0.05, 0.17), (0.05, -0.15, 0.22), (0.06, -0.34, 0.24)).Paint(Venom);

    /// <summary>A lit bladder in a cage of veins.</summary>
    static Shape Sac(double radius) => Shape.Group(
        Shape.Lathe(8, (0.4, -0.3), (1, 0.8), (0.8, 1.6), (0, 2)).Paint(0x3C6428)
            .Fade(Ink.Glowing(0xD0FF48), (0, 0, 0), (0, 1.7, 0)).Jitter(0.14),
        Shape.Horn(0.15, 3, (0, -0.3, 0.4), (0, 0.8, 0.97), (0, 1.65, 0.76), (0, 1.9, 0.35)).Around(4).Paint(0x34483C)).Scale(radius);
}
