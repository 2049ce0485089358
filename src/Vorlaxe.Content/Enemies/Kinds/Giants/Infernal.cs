/*
 * Builds the boss from a broad body plan and a Dress chain in which glowing layers lie under dark
 * plates. Furnace and Gauntlet both lay an Ember cover close to the skin and set Basalt plates
 * further out with gaps between them, so the fire shows only through the gaps. Tail and
 * ShoulderSpikes fade to Ember towards their tips instead.
 */
using static Vorlaxe.Content.Gore;
using static Vorlaxe.Content.Headgear;

namespace Vorlaxe.Content;

/// <summary>The horned boss with a furnace behind his ribs, who breathes it at the fort.</summary>
static class Infernal
{
    static readonly Physique Build = Physique.Brute with
    {
        Leg = 0.9,
        Waist = (0.23, 0.19),
        Belly = 0,
        Forearm = 0.13,
        Hands = 2.2,
        Head = 1.55,
        Hunch = 18,
        NeckReach = (0, 0.1, 0.18),
    };

    static readonly Ink Skin = 0x8C2C20;
    static readonly Ink Basalt = 0x342A2C;

    public static EnemyKind Kind =>
        EnemyKind.Biped(DBEnemy.Infernal, Build, Carry.Fists, Skin, Dress).Bleeding(0xFF7418, EnemyEffects.Fumes(Ember));

    static Figure Dress(Figure figure) => figure
        .Body().Head(new Skull(Amber) { Jaw = 1.3, Fangs = 1.7, Tusks = 4, Brow = 2, Ears = 6, HasNose = false, Maw = Ember })
        .OnHead(Horns(0xD8C0A0, 4.4, (6, 16, 3), (17, 19, 1), (24, 29, 5), (18, 43, 10)), Mouthful())
        .Hands(Basalt, claws: 1.5).Shoes(Basalt, Ember).Backbone(0.4, Basalt)
        .Skirt(0x241C1E, length: 0.55, rag: 0.4, flare: 0.08).Belt(Iron, 0.045)
        .OnTrunk(Furnace).OnTrunk(Tail).OnArms(Gauntlet).OnArms(ShoulderSpikes)
        .OnLegs(leg => leg.Plate(2.7, 5, 0.03).Add(leg.Spike(3, 0, 0.2, 0.06, (0, 0.7, 0))).Paint(Basalt));

    static Shape Mouthful() => Shape.Ellipsoid(4.4, 3.6, 5, 6).Move(0, -0.5, 5).Paint(Amber);

    /// <summary>
    /// The three lower bars are 0.52 tall at a pitch of 0.75, so 0.23 of fire shows between them:
    /// 2.4 to 2.92, then 3.15 to 3.67. Starting at 7 degrees and mirroring leaves a slit of 14
    /// degrees down the front.
    /// </summary>
    static Shape Furnace(Contour trunk) => Shape.Group(
        trunk.Cover(2.2, 5.9, 0.008, 0, -62, 62).Paint(Ember).Spot(Amber, trunk.At(4.4, 0), 0.3),
        trunk.Plate(4.7, 5.9, 0.06, 6, 66).Mirrored().Paint(Basalt),
        Shape.Many(3, i => trunk.Plate(2.4 + i * 0.75, 2.92 + i * 0.75, 0.04, 7, 66)).Mirrored().Paint(Basalt));

    static Shape Tail(Contour trunk) => Shape
        .Horn(0.09, 5, Curves.Through(2, trunk.At(1.4, 180, -0.05), (0, 0.62, -0.6), (0.2, 0.45, -1), (0.4, 0.7, -1.3)))
        .Paint(Skin).Fade(Ember, (0, 0, -0.8), (0, 0, -1.3));

    /// <summary>
    /// Each plate spans 74 of its 90 degrees, which leaves gaps of 16, as from 82 to 98. The cover
    /// also reaches 0.1 past the plates at both ends.
    /// </summary>
    static Shape Gauntlet(Contour arm) =>
        arm.Cover(3.3, 5, 0.006).Paint(Ember).Add(Shape.Many(4, i => arm.Plate(3.4, 4.9, 0.035, i * 90 + 8, i * 90 + 82)).Paint(Basalt));

    static Shape ShoulderSpikes(Contour arm) => Shape.Many(3, i => arm.Spike(0.7, -140 + i * 50, 0.42, 0.075, (0, 0.8, 0)))
        .Add(arm.Plate(0, 1.5, 0.04)).Paint(Basalt).Fade(Ember, arm.At(0, 0) + (0, 0.06, 0), arm.At(0, 0) + (0, 0.35, 0));
}
