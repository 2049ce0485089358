/*
 * Defines a small, big-headed biped and also supplies looks to Splitter. Kind combines Build with
 * Dress, which adds horns, bones, a ragged skirt, elbow spikes and Tail. Skin, Ichor and Face are
 * public because Splitter paints, bleeds and models its two extra heads with them, so editing them
 * changes both enemies.
 */
using static Vorlaxe.Content.Gore;
using static Vorlaxe.Content.Headgear;

namespace Vorlaxe.Content;

/// <summary>The imp that leaps out of a splitter: mostly head.</summary>
static class Gnasher
{
    public static readonly Ink Skin = 0xB05C6C;
    public static readonly Ink Ichor = 0xD83C5C;
    public static readonly Skull Face = new(Scarlet) { Ears = 7, Fangs = 1.7, Jaw = 1.15, HasNose = false };

    static readonly Physique Build = Physique.Gaunt with
    {
        Leg = 0.52,
        Trunk = 0.38,
        Arm = 0.52,
        Shoulders = 0.17,
        Chest = (0.15, 0.12),
        Waist = (0.15, 0.14),
        Belly = 0.03,
        Thigh = 0.07,
        Head = 1.7,
        Jowls = 1.25,
        Hunch = 34,
        Hands = 1.1,
        NeckReach = (0, 0.1, 0.04),
    };

    public static EnemyKind Kind => EnemyKind.Biped(DBEnemy.Gnasher, Build, Carry.Nothing, Skin, Dress).Bleeding(Ichor);

    /// <summary>
    /// Ribs covers one range of angles per call; the second call, with the signs reversed, fills
    /// the other side.
    /// </summary>
    static Figure Dress(Figure figure) => figure
        .Body().Head(Face).OnHead(Horns(Ivory, 2.6, (5, 17, 4), (9, 24, 4), (7, 31, 0))).Hands(claws: 1.5).BareFeet()
        .Backbone(0.16).Ribs(6, 70).Ribs(-70, -6).Skirt(0x44302C, length: 0.26, rag: 0.5, flare: 0.03)
        .OnArms(arm => arm.Spike(3.1, 180, 0.14, 0.03).Paint(Ivory)).OnTrunk(Tail);

    /// <summary>
    /// The root is set 0.03 inside the back so that no gap shows, and the later points stand 0.2
    /// and 0.4 out from it.
    /// </summary>
    static Shape Tail(Contour trunk) =>
        Shape.Horn(0.045, 4, trunk.At(1.2, 180, -0.03), trunk.At(1, 180, 0.2), trunk.At(1, 180, 0.4) + (0.1, 0.15, 0)).Paint(Flesh);
}
