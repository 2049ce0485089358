/*
 * Builds the Doorman's look from an altered gaunt physique; Dress runs when the mesh is first read
 * and shares one stripe pattern among trousers, shirt and sleeves.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>Got out of bed, and brought the door.</summary>
static class Doorman
{
    static readonly Physique Build = Physique.Gaunt with { Waist = (0.16, 0.14), Belly = 0.04, Hunch = 16 };
    static readonly Ink Blue = 0x7CA0CC;
    static readonly Ink White = 0xE0E0D8;

    public static EnemyKind Kind => EnemyKind.Biped(DBEnemy.Doorman, Build, Carry.Shield, 0xA4B090, Dress);

    static Figure Dress(Figure figure) => figure
        .Body().Head(new Skull(Amber) { Ears = 3, IsFresh = true, EyeSizes = (0.75, 1.25), Slack = 8 }).OnHead(Nightcap())
        .Hands().Shoes(0x8C3C3C, 0xD0C4A8)
        .Trousers(Blue, left: 4.2, right: 3.8, pattern: Stripes)
        .Shirt(Blue, open: 36, pattern: Stripes)
        .Sleeves(Blue, left: 4, right: 3.2, pattern: Stripes);

    /// <summary>
    /// The angle times 1.6 lies within about 5.03 of zero, so adding 8 keeps it positive and the
    /// cast rounds down throughout. A normal facing front gives 8, blue; one at 45 degrees gives
    /// 9.26, cut to 9, white.
    /// </summary>
    static Ink Stripes(Facet face) => (int)(Math.Atan2(face.Normal.X, face.Normal.Z) * 1.6 + 8) % 2 == 0 ? Blue : White;

    /// <summary>
    /// The bands slant because height and sideways position both count. The bobble is added after
    /// the striping, so it stays plain white.
    /// </summary>
    static Shape Nightcap() => Shape.Horn(10.4, 8, (0, 15, 0), (0, 22, -1), (-5, 29, -4), (-14, 28, -6), (-18, 18, -6))
        .Paint(f => (int)(f.Y / 4 - f.X / 5) % 2 == 0 ? Blue : White)
        .Add(Shape.Sphere(3, 5).Move(-18, 16, -6).Paint(White));
}
