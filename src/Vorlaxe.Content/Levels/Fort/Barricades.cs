/*
 * Defines one Barricade for each of five settings, as two functions from a piece's number, 0 to 6
 * from the left, to its footing and its screen. The number picks the kind of piece through
 * remainders or short lists, and also seeds Vary, so a given piece comes out the same for each
 * state of damage. Barricade calls both functions anew for each state, and they must return fresh
 * shapes, because Breakage cuts and warps what it is given in place. The helpers below model
 * single parts in the piece's own space, x running along the front and +z towards the enemy.
 */
using static Vorlaxe.Content.Defences;
using static Vorlaxe.Content.Paints;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>The fort of each battlefield, thrown together from what lay about there.</summary>
static class Barricades
{
    /// <summary>
    /// Spans run from -0.95 to 0.95, past the posts at 0.72 on either side.
    /// </summary>
    const double Half = Barricade.PieceWidth / 2;
    /// <summary>
    /// Breakage tears only what lies above this height, so footings should end about here and
    /// screens begin above it.
    /// </summary>
    const double Knee = Barricade.FootingHeight;

    /// <summary>
    /// Footings repeat every two pieces and screens every three, so a pairing returns only after
    /// six: piece 3, in the middle, is a barrier with stakes, and piece 4 is bags with boards.
    /// </summary>
    public static readonly Barricade Roadblock = new(
        i => i % 2 == 0 ? Bags(Burlap, i) : Barrier(1.84, Knee + 0.04, i)
            .Add(Striped(1.5, 0.15, 0.29, Hazard, Soot, 8).Move(0, 0.43, 0).Grimy(0.3)),
        i => (i % 3) switch
        {
            0 => Group(Posts(Steel, 1.05, i),
                Striped(1.8, 0.17, 0.035, Warning, Chalk).Grimy(0.3, i).Turn(0, 0, Vary(i, -3, 3)).Move(0, 0.9, 0.22), Stakes(i)),
            1 => Group(Posts(OldTimber, 1.15, i), Boards(Timber, i), Coil(1.9, 0.2, 7, i).Move(0, 0.72, 0.48)),
            _ => Group(
                Posts(OldTimber, 1.1, i), Rail(Timber, i), Notice(i, Hazard, Soot, "STOP"), Coil(1.9, 0.2, 7, i).Move(0, 0.72, 0.48)),
        },
        Tag.Earth, [Bastion]);

    /// <summary>
    /// Three beams 0.16 high, centred at 0.085, 0.253 and 0.421, end at 0.501, level with Knee.
    /// </summary>
    public static readonly Barricade Sleepers = new(
        i => i is 1 or 4 ? Bags(0xB8A67C, i) : Many(3, course =>
                Box(1.86, 0.16, 0.28, 0.02).Subdivide(0.7).Paint(Timber.Times(Vary(course + i * 3, 0.9, 1.35))).Grimy(0.4, i + course)
                    .Turn(0, Vary(course + i, -3, 3, 1), 0).Move(Vary(course + i, -0.06, 0.06, 2), 0.085 + course * 0.168, 0))
            .Add(Box(0.07, 0.52, 0.33).Move(0.55, 0.26, 0).Mirrored().Paint(Iron).Rusty(0.5, 0.2)),
        i => Group(Posts(Rust, 1.15, i), (i % 3) switch
        {
            0 => Group(Striped(1.9, 0.16, 0.05, Hazard, Soot).Grimy(0.3, i).Turn(0, 0, Vary(i, -5, 5)).Move(0, 0.95, 0.22),
                Stakes(i), Tin(0x5C94A8, i).Move(-0.45, 0, 0)),
            1 => Group(Boards(Timber, i), Coil(1.9, 0.2, 7, i).Move(0, 0.72, 0.48)),
            _ => Group(Rail(Timber.Times(1.2), i), Tin(0xC8C0B0, i).Move(0.4, 0, 0), Coil(1.9, 0.2, 7, i).Move(0, 0.72, 0.48)),
        }),
        Tag.Wooden, [Junk.CrateStack, Junk.Drums[1], SandbagWall]);

    /// <summary>
    /// Pieces 2 and 5 change footing and screen together. The rest carry a railing on the masonry,
    /// with a rail brought back to z -0.06 on the even ones and candles on 1 and 3.
    /// </summary>
    public static readonly Barricade Churchyard = new(
        i => i is 2 or 5 ? Bags(0xA8A080, i) : Masonry(Stone.Times(1.25), 4, 3, i).Stain(0x566444, 0.4, 0.35),
        i => i is 2 or 5
            ? Group(Posts(OldTimber, 1.15, i), Boards(0xA88C64, i), Stakes(i))
            : Group(Graves.Railing(1.8, 0.62, i).Move(0, Knee, 0), i % 2 == 0 ? Rail(0xA88C64, i).Move(0, -0.14, -0.28) : Candles(i)),
        Tag.Earth, [Graves.Wall]);

    /// <summary>
    /// The coils are 1.95 long on pieces 1.9 wide, so that they reach a little past the ends.
    /// </summary>
    public static readonly Barricade Sangar = new(
        i => Bags(i % 3 == 1 ? 0x8C8458 : 0x646C48, i),
        i => Group(Posts(Iron, 1.1, i), Coil(1.95, 0.22, 8, i).Move(0, 0.72, 0.42), (i % 3) switch
        {
            0 => Group(Wire((-Half, 1.02, 0.26), (Half, 0.98, 0.26), 0.008).Paint(Steel), Stakes(i)),
            1 => Group(Rail(0x5C4634, i), Tin(Olive, i).Move(0.4, 0, 0)),
            _ => Group(Rail(0x5C4634, i), Notice(i, Warning, Chalk, "MINES")),
        }),
        Tag.Earth, [Bastion]);

    /// <summary>
    /// Bags fall on 0, 3 and 6, brick on 1 alone, and concrete on 2, 4 and 5.
    /// </summary>
    public static readonly Barricade Street = new(
        i => i % 3 == 0 ? Bags(0xB0A478, i) : Masonry(i == 1 ? Brick : Concrete.Times(1.15), 6, 4, i),
        i => (i % 3) switch
        {
            0 => Group(CrowdBarrier(i), Stakes(i)),
            1 => Group(Posts(OldTimber, 1.15, i), Boards(0x7CA490, i), Coil(1.9, 0.2, 7, i).Move(0, 0.72, 0.48)),
            _ => Group(Posts(OldTimber, 1.05, i),
                Fittings.Board(1.75, 0.2, 0x2C58A8, Chalk, "POLICE LINE").Turn(0, 0, Vary(i, -5, 5)).Move(0, 0.88, 0.2), Stakes(i)),
        },
        Tag.Earth, [SandbagWall, Barriers[0], Barriers[1]]);

    /// <summary>
    /// Four bags end to end are about 2.28 long, and the scale of 0.86 brings them to 1.96, near
    /// the width of a piece. The seed of the two bags behind is shifted by 9, clear of the seeds 0
    /// to 6 in front.
    /// </summary>
    static Shape Bags(Ink cloth, int seed) => Sandbags(4, 3, cloth, seed).Scale(0.86, 1, 1)
        .Add(Sandbags(2, 1, cloth, seed + 9).Scale(0.9).Turn(0, Vary(seed, -12, 12), 0).Move(Vary(seed, -0.4, 0.4, 1), 0, -0.36));

    /// <summary>
    /// Odd courses have one block fewer and are centred alike, which staggers the joints. With four
    /// across, course 0 starts at x -0.7125 and course 1 at -0.475, half a block further in.
    /// </summary>
    static Shape Masonry(Ink stone, int across, int courses, int seed) => Many(courses, course => Many(across - course % 2, i =>
    {
        var length = Half * 2 / across;
        var height = Knee / courses;
        // Numbers stay unique up to seven blocks across and five courses; beyond that, blocks
        // would begin to share their tint and tilt.
        var block = seed * 40 + course * 7 + i;
        return Box(length - 0.015, height - 0.012, 0.34, 0.018).Roughen(0.012, 0.2, block).Paint(stone.Times(Vary(block, 0.78, 1.15)))
            .Turn(0, Vary(block, -4, 4, 1), 0).Move((i - (across - course % 2 - 1) / 2.0) * length, (course + 0.5) * height, 0);
    }));

    /// <summary>Two uprights on the enemy's side, each shored up from behind.</summary>
    static Shape Posts(Ink ink, double height, int seed) => Pair(side => Group(
            Box(0.085, height, 0.085, 0.01).Move(0, height / 2, 0).Turn(0, 0, Vary(seed + side, -4, 4)).Move(0, 0, 0.29),
            Beam((0.07, height * 0.8, 0.27), (0.07, 0, -0.75), 0.045, 0.07)).Move(side * 0.72, 0, 0)).Paint(ink).Jitter(0.1);

    /// <summary>
    /// The sloping plank gets -1 for an even seed and 1 for an odd one, so its slant differs from
    /// piece to piece.
    /// </summary>
    static Shape Boards(Ink wood, int seed) => Group(
        Plank((-Half, 0.98, 0.22), (Half, 1.02, 0.22), 0.13, wood, seed),
        Plank((-0.9, 0.56, 0.18), (0.85, 0.92, 0.18), 0.12, wood, seed + 20).OnSide(seed % 2 * 2 - 1));

    /// <summary>
    /// Each end draws its own height, so the rail tilts by up to about 4.5 degrees.
    /// </summary>
    static Shape Rail(Ink wood, int seed) =>
        Plank((-Half, Vary(seed, 0.85, 1), 0.22), (Half, Vary(seed, 0.85, 1, 1), 0.22), 0.13, wood, seed);

    /// <summary>
    /// Feet stand 0.42 apart and tips about 0.46, so the four fan out slightly as they reach
    /// towards the enemy.
    /// </summary>
    static Shape Stakes(int seed) => Many(4, i =>
    {
        var foot = new Xyz(i * 0.42 - 0.63, 0.1, 0.1);
        var tip = new Xyz(i * 0.46 - 0.69 + Vary(i, -0.08, 0.08, seed), Vary(i, 0.75, 0.9, seed), 0.95);
        // The last ring has no radius and closes the stake to a point; the one at 0.8 of the way
        // marks where the paler, sharpened wood begins.
        return Loft(5, new Ring(foot, 0.04, Ink: OldTimber), new Ring(foot.Towards(tip, 0.8), 0.036, Ink: 0xB8A07A), new Ring(tip, 0))
            .Spot(0x5A1E18, tip, 0.2);
    });

    static Shape Tin(Ink paint, int seed) =>
        Corrugated(0.7, 0.5, 6, 0.03, 3).Paint(paint).Rusty(0.4, 0.25, seed).TwoSided().Turn(0, 0, Vary(seed, -9, 9)).Move(0, 0.72, 0.17);

    /// <summary>
    /// It slides at most 0.35 sideways, so its edge, 0.28 further out, stays within the posts at
    /// 0.72.
    /// </summary>
    static Shape Notice(int seed, Ink ground, Ink ink, string word) =>
        Fittings.Board(0.56, 0.3, ground, ink, word).Scale(1, 1, 0.4).Turn(0, 0, Vary(seed, -12, 12))
            .Move(Vary(seed, -0.35, 0.35, 1), 0.82, 0.18);

    /// <summary>
    /// All three share one random shift and so keep their spacing of 0.08. Each flame starts 0.01
    /// above its wax.
    /// </summary>
    static Shape Candles(int seed) => Many(3, i => Group(
            Cylinder(0.025, 0.08 + i * 0.04, 6).Grounded().Paint(Ink.Glowing(0xE8D8B0, 0.5)),
            Spike((0, 0.09 + i * 0.04, 0), (0, 0.17 + i * 0.04, 0), 0.018).Paint(Ink.Glowing(0xFFC050)))
        .Move(Vary(seed, -0.5, 0.3) + i * 0.08, Knee, -0.1 - i % 2 * 0.04));

    /// <summary>
    /// Seven bars from x -0.66 to 0.66. The frame has legs of its own, so it is used without Posts.
    /// </summary>
    static Shape CrowdBarrier(int seed) => Group(
            Tube(0.022, 5, (-0.88, 0, 0), (-0.88, 0.95, 0), (-0.78, 1.05, 0), (0.78, 1.05, 0), (0.88, 0.95, 0), (0.88, 0, 0)),
            Wire((-0.66, 0.2, 0), (-0.66, 1.05, 0), 0.011).Repeat(7, (0.22, 0, 0)))
        .Paint(Steel.Times(1.2)).Roughen(0.03, 0.6, seed).Move(0, 0, 0.26);
}
