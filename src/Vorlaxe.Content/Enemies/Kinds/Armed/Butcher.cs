/*
 * Builds the Butcher's look from an altered stocky physique and a dressing function that EnemyKind
 * runs only when the mesh is first read. Dress chains the garments on the figure and calls the
 * shape methods for the snout, hat, apron and straps.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>Has come to look like his stock, and kept his cleaver.</summary>
static class Butcher
{
    static readonly Physique Build = Physique.Stocky with
    {
        Leg = 0.78,
        Trunk = 0.66,
        Shoulders = 0.3,
        Chest = (0.29, 0.22),
        Waist = (0.33, 0.3),
        Belly = 0.08,
        UpperArm = 0.09,
        Hips = 0.15,
        Hunch = 8,
        Head = 1.45,
    };

    static readonly Ink Linen = 0xDCD8CC;
    static readonly Ink Rubber = 0x3C5C4C;

    public static EnemyKind Kind => EnemyKind.Biped(DBEnemy.Butcher, Build, Carry.Club, 0xC8A498, Dress);

    static Figure Dress(Figure figure) => figure
        .Body().Head(new Skull(Scarlet) { Jaw = 1.35, Tusks = 5, Ears = 6, HasNose = false }).OnHead(Snout(), PaperHat())
        .Hands(Rubber, claws: 0.9).OnArms(arm => arm.Plate(3.9, 5, 0.018).Paint(Rubber)).Trousers(0x44403C, torn: 0).Boots(Rubber)
        .Skirt(Linen, length: 0.62, fromAngle: -58, toAngle: 58, flare: 0.04, rag: 0.08).OnTrunk(Apron).OnTrunk(Straps);

    /// <summary>
    /// The nostrils sit at depth 15.5, the barrel's last ring, and are added before the final lift
    /// of 5 so that they rise with the snout.
    /// </summary>
    static Shape Snout() => Shape.Barrel(7, (4.6, 9), (3.8, 14), (4.4, 15.5)).Paint(0xD8908C)
        .Add(Shape.Box(1.4, 2.6, 1).Move(1.6, 0, 15.5).Mirrored().Paint(Hollow)).Move(0, 5, 0);

    static Shape PaperHat() =>
        Shape.Profile(12, 3, (-11, 16), (10, 16), (11, 27), (0, 24.5), (-11, 27)).Turn(0, 0, -12, (0, 14, 0)).Paint(Linen);

    /// <summary>
    /// The lower part and the narrower bib meet at 4.2. Subdividing comes before painting because
    /// the stains are chosen facet by facet, so bigger facets would give coarser stains.
    /// </summary>
    static Shape Apron(Contour trunk) => trunk.Cover(2.2, 4.2, 0.03, 0, -58, 58).Add(trunk.Cover(4.2, 5.6, 0.03, 0, -36, 36))
        .Subdivide(0.12).Triangulate().Paint(f => f.Blotch(0.13, 4) > 0.22 ? 0x9C1818 : Linen);

    /// <summary>
    /// Each strap runs over the shoulder to 180 degrees, the middle of the back, where it meets its
    /// mirror image.
    /// </summary>
    static Shape Straps(Contour trunk) =>
        trunk.Line(0.016, 0.02, (5.6, 32), (6, 36), (7, 70), (7.1, 180)).Mirrored().Add(trunk.Plate(2.3, 2.6, 0.052)).Paint(Leather);
}
