/*
 * Builds headwear, hair and masks as painted shapes that fit over a Skull's surface, with y up and
 * z towards the face. The methods keep no state and return a shape for the caller to place. Cap is
 * the common crown under several hats, and Goggles serves the masks too. Paired parts are modelled
 * at positive x and then mirrored. Order matters in the chains: a later Paint covers earlier ink,
 * and tests on a facet's position see it as moved so far.
 */
using static Vorlaxe.Content.Gore;

namespace Vorlaxe.Content;

/// <summary>Hair, hats and masks, in the centimetres of a <see cref="Skull"/>.</summary>
public static class Headgear
{
    /// <summary>Clumps of hair that fall from the crown all round but for the face; a length of 25 reaches the shoulders.</summary>
    public static Shape Hair(Ink ink, double length, int clumps = 11) => Shape.Many(clumps, i =>
    {
        // Noise varies the length by clump: a value of 0.5 gives a factor of 0.95, so a length of
        // 25 falls 23.75 and ends at height -9.75.
        var fall = length * (0.7 + 0.5 * Noise.Of(i, clumps));
        // Turns run from 52 to 308 degrees, 25.6 apart for 11 clumps, and leave 104 degrees open
        // for the face. This needs at least 2 clumps, since with 1 the division is 0 by 0 and the
        // angle NaN.
        return Shape.Loft(3, new((0, 21, 1), 2, 1), new((0, 19.6, 7), 3.6, 1.6),
            new((0, 14.5, 10), 3.6, 1.6), new((Noise.Of(i) * 4 - 2, 14 - fall, 10.8), 0))
            .Scale(1, 1, 0.96).Turn(0, 52 + i * 256.0 / (clumps - 1), 0).Move(0, 0, -0.5);
    }).Add(Shape.Many(3, i => Shape.Horn(2.6, 3, (0, 21, 1), (i * 3 - 3, 19.6, 8), (i * 5 - 6, 14.5, 12.4)))).Paint(ink);

    /// <summary>What is left of a short haircut.</summary>
    public static Shape Tufts(Ink ink) => Cap(ink, 13.5).Scale(0.96, 0.95, 0.96, (0, 15, 0)).Turn(-24, 0, 0, (0, 12, 0)).Torn(0.08)
        .Add(Shape.Many(7, i => Shape.Spike((i * 1.8 - 5.4, 19, 3 - i % 3 * 3), (i * 3.2 - 9, 23 + i % 2 * 2, 8 - i % 3 * 7), 2.4, 3)))
        .Paint(ink);

    /// <summary>
    /// The spikes fan out from 38 to -82 degrees in steps of 24. Turning comes before the Move, so
    /// they share a centre at height 11; their roots, 8 out from it, lie under the crown at 21.
    /// </summary>
    public static Shape Mohawk(Ink ink) =>
        Shape.Many(6, i => Shape.Spike((0, 8, 0), (0, 22, 0), 3).Scale(0.6, 1, 1.3).Turn(38 - i * 24, 0, 0).Move(0, 11, 0)).Paint(ink);

    /// <summary>
    /// Push draws the front of the brim ring forward by 4.5 to make the peak. The final Paint
    /// covers the ink that Cap put on.
    /// </summary>
    public static Shape HardHat(Ink ink) => Shape.Group(
        Cap(ink, 14.5),
        Shape.Lathe(10, (10, 13.8), (12.4, 13.6), (10, 15.4)).Push((0, 14, 13), 9, (0, 0, 4.5)),
        Shape.Tube(1.6, 4, (0, 17, 10.6), (0, 22.4, 5.5), (0, 23.8, 0), (0, 22, -6), (0, 17, -10)))
            .Paint(Ink.Shiny(ink, 0.4)).Turn(-8, 0, 9, (0, 14, 0));

    /// <summary>A helmet that comes down over the ears and the nape.</summary>
    public static Shape Helmet(Ink ink) => Shape.Lathe(10, (11.6, 6), (10.9, 14), (9.6, 19.5), (5.6, 23), (0, 24)).Scale(1, 1, 1.14)
        .Cut(f => f.Normal.Y < -0.9 || (f.Y < 13 && f.Z > 5)).Paint(ink).TwoSided(0.3);

    /// <summary>A cracked visor that has lost one corner.</summary>
    public static Shape Visor(Ink glass, Ink eyes) => Shape.Group(
        Shape.Sheet(4, 1, (u, v) => new Xyz(0, 5 + v * 10.5, 14).Turned(0, 72 - u * 144, 0)).Scale(0.86, 1, 1).Triangulate()
            .Cut(f => f.X > 4 && f.Y < 10).Paint(Ink.Shiny(glass, 1)).TwoSided(),
        Shape.Box(3.6, 1.8, 1).Turn(0, 18, 14).Move(4, 10, 13.2).Paint(eyes).Mirrored());

    /// <summary>A hood, open at the face, with a peak.</summary>
    public static Shape Hood(Ink ink) => Mirror(
        [(6, -6, 8), (10, -6, 3), (11, -5, -4), (7, -5, -11), (0, -5, -13)],
        [(9.4, 5, 10), (11.4, 5, 4), (11.4, 5, -4), (7.6, 5, -11.4), (0, 5, -14)],
        [(8.6, 15, 12.6), (10.8, 15, 5), (10.6, 15, -4), (7.4, 15, -11), (0, 15, -14)],
        [(0, 19, 15), (6.4, 22, 6), (6.6, 22.5, -3), (4.4, 22, -9), (0, 22, -12)],
        [(0, 19, 15), (0, 24, 6), (0, 25, -4), (0, 25, -4), (0, 25, -4)]).Paint(ink).TwoSided(0.25);

    /// <summary>A bucket of riveted iron, with a burning slit and a grille.</summary>
    public static Shape IronMask(Ink eyes) => Shape.Group(
        Shape.Lathe(8, (10.6, -6), (10.2, 12), (9.6, 20), (4, 24)).Scale(1, 1, 1.2).Paint(Iron).Stain(Rust, 9, 0.35),
        Shape.Box(2.2, 29, 2).Move(0, 8, 12).Add(Shape.Box(18, 2.4, 6).Move(0, 13.4, 10)).Paint(Iron.Times(0.7)),
        Shape.Extrude(2, 0, (1.2, -1.6), (6.4, -0.6), (7, 1.6), (1.2, 1)).Turn(0, 14, 0).Move(0, 10, 12.2).Paint(eyes).Mirrored(),
        Shape.Many(2, i => Shape.Box(1.2, 7, 2).Move(2.8 + i * 2.4, 0, 11.4 - i * 0.6)).Paint(Hollow).Mirrored());

    /// <summary>The brain, where a piece of the skull is missing on the right.</summary>
    public static Shape Brain() =>
        Shape.Many(5, i => Shape.Ellipsoid(2, 2.2, 4.4, 5).Turn(0, i * 30, 0).Move(1.5 + i % 3 * 2, 19.6 - i % 3, 4 - i * 1.4))
        .Paint(0xE08890).Add(Shape.Torus(5.6, 1, 7, 3).Turn(8, 0, -24).Move(3.2, 18.2, 1.6).Paint(Blood));

    /// <summary>
    /// The peak starts at z 8, inside the cap's rim at about 10.8, so no gap shows. Cap and peak
    /// are joined before the Turn and so sit askew together.
    /// </summary>
    public static Shape PeakedCap(Ink ink) =>
        Cap(ink, 15).Scale(0.95, 1, 0.95)
            .Add(Shape.Plan(1, 0, (-7, 8), (7, 8), (5.5, 19), (-5.5, 19)).Move(0, 14.6, 0).Paint(ink.Times(0.7)))
            .Turn(-12, 28, 0, (0, 14, 0));

    /// <summary>
    /// Scaling about height 16, the cap's lower edge, raises the crown to about 24 and leaves that
    /// edge in place, where the band from 14.6 to 18.2 hides it.
    /// </summary>
    public static Shape Beanie(Ink ink) => Shape.Group(
        Cap(ink, 16).Scale(0.94, 1.08, 0.94, (0, 16, 0)),
        Shape.Lathe(10, (9.9, 14.6), (10, 18), (8.6, 18.2)).Scale(1, 1, 1.16).Paint(ink.Times(0.7))).Turn(-10, 0, -6, (0, 14, 0));

    /// <summary>Whiskers down the cheeks and a drooping moustache, which leave the jaw free.</summary>
    public static Shape Beard(Ink ink) => Shape.Group(
        Shape.Horn(2.8, 3, (8.2, 11, 2), (8, 4, 5), (7, -6, 7)),
        Shape.Horn(1.7, 3, (0, 3.9, 11.8), (4.2, 3.2, 10.8), (6, -3, 10))).Paint(ink).Mirrored();

    /// <summary>Round lenses over the eyes.</summary>
    public static Shape Goggles(Ink glass, Ink rim) => Shape.Group(
        Shape.Barrel(7, (3.8, 0), (3.6, 3)).Paint(rim), Shape.Barrel(7, (2.8, 3), (0, 3.8)).Paint(glass))
            .Turn(0, 14, 0).Move(4, 10, 9.4).Mirrored();

    /// <summary>
    /// The lenses are enlarged about height 10, so they stay level with the eyes, then move 2
    /// forward to clear the rubber.
    /// </summary>
    public static Shape GasMask(Ink rubber, Ink glass) => Shape.Group(
        Shape.Loft(8, new((0, 6, 4), 9.2, 11), new((0, 4.5, 10), 7.6, 9), new((0, 0.5, 15), 3.8, 4)).Paint(rubber),
        Shape.Rod((0, 0.5, 14), (0, -2.5, 19), 4.4, sides: 8).Paint(Iron), Goggles(glass, Steel).Scale(1.15, (0, 10, 10)).Move(0, 0, 2));

    public static Shape BeakMask(Ink glass) => Shape.Group(
        Shape.CurvedLoft(6, 2, new((0, 5.5, 5), 8.4, 9), new((0, 4.4, 14), 4.6, 5), new((0, -3, 31), 0)).Paint(Ivory),
        Goggles(glass, 0x9A7430).Move(0, 1.5, 1.2));

    /// <summary>
    /// The band is picked by height, so it must be painted before Roughen and Turn shift the
    /// facets; the ring from 17.6 to 21, with its middle at 19.3, passes the test.
    /// </summary>
    public static Shape BrimmedHat(Ink ink, Ink band) =>
        Shape.Lathe(10, (9, 16), (20, 14.6), (20, 15.6), (10, 17.6), (9.6, 21), (10.4, 29), (0, 29.6))
        .Paint(ink).Paint(band, f => f.Y is > 18 and < 21).Roughen(0.8, 9).Turn(-6, 0, -5, (0, 16, 0));

    /// <summary>A pair of horns that sweep out through the given points.</summary>
    public static Shape Horns(Ink ink, double radius, params Xyz[] path) =>
        Shape.Horn(radius, 5, Curves.Through(2, path)).Paint(ink.Times(0.55)).Fade(ink, path[0], path[^1]).Mirrored();

    /// <summary>
    /// Each tine starts on or close to the main beam, as (19, 38, -3) does, so a moved beam needs
    /// its tines moved too.
    /// </summary>
    public static Shape Antlers() => Shape.Group(
        Shape.Horn(2.2, 4, (5, 18, 0), (13, 26, -2), (19, 38, -3), (16, 52, 1)),
        Shape.Horn(1.6, 3, (12, 25, -2), (22, 27, 2), (29, 34, 4)), Shape.Horn(1.4, 3, (17, 34, -3), (11, 38, 3), (9, 45, 6)),
        Shape.Horn(1.2, 3, (19, 38, -3), (26, 42, -4), (29, 50, -3))).Paint(Ivory).Mirrored();

    /// <summary>
    /// Eight bars stand 45 degrees apart. The first turn of 22, about half a step, keeps a bar from
    /// crossing the middle of the face.
    /// </summary>
    public static Shape Cage() => Shape.Group(
        Shape.Tube(0.8, 3, (0, -7, 13), (0, 15, 14.5), (0, 23, 8), (0, 25, 0)).Turn(0, 22, 0).Around(8).Scale(0.9, 1, 1),
        Shape.Torus(13.6, 1.1, 8, 3).Scale(0.95, 1, 1.05).Move(0, -6, 0).Repeat(2, (0, 21, 0))).Paint(Iron).Stain(Rust, 8, 0.5);

    /// <summary>
    /// An open dome whose lower edge is at the brim height, so a smaller brim comes further down
    /// the head. Keep brim below 19, the next point of the profile, or the wall folds back on
    /// itself.
    /// </summary>
    static Shape Cap(Ink ink, double brim) => Shape.Lathe(10, (10, brim), (9.2, 19), (5.6, 22.4), (0, 23.4)).Scale(1, 1, 1.14).Paint(ink);
}
