/*
 * Builds the enemy from a stooped, narrow-waisted body plan and a Dress chain that adds a fan of
 * crest spines to the head and the same bone armour to both arms.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>A lean brute with blades of bone on its forearms.</summary>
static class Mauler
{
    static readonly Physique Build = Physique.Brute with { Hunch = 34, Waist = (0.22, 0.18), Belly = 0, Hands = 2.2 };

    public static EnemyKind Kind => EnemyKind.Biped(DBEnemy.Mauler, Build, Carry.Fists, 0x6C5C80, Dress);

    static Figure Dress(Figure figure) => figure
        .Body().Muscles().Head(new Skull(Scarlet) { Jaw = 1.35, Fangs = 1.6, HasNose = false, Ears = 0, Brow = 1.5 })
        .Hands(claws: 1.5).BareFeet().Backbone(0.38).Trousers(0x343844, left: 2.3, right: 2.7)
        .OnHead(Shape.Many(5, i => CrestSpine(i - 2))).OnArms(BoneArmour);

    /// <summary>
    /// The five spines run from -2 to 2 across, turned 32 degrees apart. The middle tip is at 24
    /// and the outermost at 18, which rounds the crest.
    /// </summary>
    static Shape CrestSpine(int across) => Shape.Horn(3.6, 4, (0, 2, 3), (0, 12, 0), (0, 24 - Math.Abs(across) * 3, -10))
        .Turn(0, 0, across * 32).Move(0, 14, 4).Paint(Ivory);

    /// <summary>
    /// The blade starts near the wrist at 4.5 and sweeps back to 2.4 while rising 0.42 off the arm.
    /// </summary>
    static Shape BoneArmour(Contour arm) => Shape.Group(
        arm.Plate(0, 1.4, 0.04),
        arm.Spike(0.7, -90, 0.36, 0.08, (0, 0.7, 0)),
        arm.Plate(3.5, 4.8, 0.035, -170, -20),
        Shape.Horn(0.085, 4, arm.At(4.5, -110), arm.At(3.6, -120, 0.22), arm.At(2.4, -130, 0.42))).Paint(Ivory).Stain(Blood, 0.2, 0.2);
}
