/*
 * Models the small clutter that fills a level, from crates and drums to rubble. Methods such as
 * CrateOf, Drum and Chunks return bare shapes that the fixtures combine, and being public they can
 * be used in other models too, as the open grave does with Chunks. Most of them rest on y = 0 so
 * that they can be stacked by adding heights; Tyre is centred on its own middle instead. Seeds
 * vary rust and scatter between copies.
 */
using static Vorlaxe.Content.Paints;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>Crates, drums, tyres and litter.</summary>
static class Junk
{
    public static readonly Fixture Crate = new(() => CrateOf(0.8, Timber), Hull.Wood(0.8, 0.8, 0.8));

    /// <summary>
    /// One hull spans both lower crates, at a height between their 0.8 and 0.7. The small crate has
    /// its own, based at 0.8 on top of the left one.
    /// </summary>
    public static readonly Fixture CrateStack = new(
        () => Group(CrateOf(0.8, Timber).Move(-0.42, 0, 0), CrateOf(0.7, OldTimber).Turn(0, 12, 0).Move(0.45, 0, 0.05),
            CrateOf(0.55, Timber).Turn(0, 28, 0).Move(-0.3, 0.8, 0)),
        Hull.Wood(1.6, 0.75, 0.8), Hull.Wood(0.55, 0.55, 0.55, (-0.3, 0.8, 0)));

    /// <summary>
    /// The second box is lifted by 0.33, the height of the first with its lid. The hull covers
    /// these two and leaves out the third, which lies in front.
    /// </summary>
    public static readonly Fixture AmmoBoxes = new(
        () => Group(AmmoBox(), AmmoBox().Turn(0, 9, 0).Move(0.04, 0.33, 0), AmmoBox().Turn(0, -14, 0).Move(0.15, 0, -0.55)),
        Hull.Wood(0.9, 0.65, 0.45))
    { Occlusion = 0.3 };

    // None is red: red drums are the ones that explode.
    public static readonly Fixture[] Drums =
    [
        new(() => Drum(0x47647A, 1), Hull.Iron(0.55, 0.88, 0.55)),
        new(() => Group(Drum(Olive, 2).Move(-0.32, 0, 0), Drum(0x6B6F72, 3).Move(0.32, 0, 0.12),
            Drum(0x47647A, 4).Turn(90, 70, 0).Move(-0.3, 0.3, -0.8)), Hull.Iron(1.2, 0.88, 0.6)),
    ];

    /// <summary>
    /// Embers are painted after the fade, which would otherwise darken them. The two tests pick
    /// upward faces near the rim.
    /// </summary>
    public static readonly Fixture BurntDrum = new(() => Drum(Rust, 5).Fade(Soot, (0, 0.3, 0), (0, 0.9, 0))
        .Paint(Ink.Glowing(0xFF8A2A), face => face.Normal.Y > 0.9 && face.Y > 0.8),
        Hull.Iron(0.55, 0.88, 0.55));

    /// <summary>
    /// A tyre is 0.22 thick about its middle, so the first is lifted by 0.11. Steps of 0.21 sink
    /// the others slightly into the one below and leave no gap.
    /// </summary>
    public static readonly Fixture Tyres = new(
        () => Many(3, i => Tyre().Move(Vary(i, -0.06, 0.06), 0.11 + i * 0.21, 0)).Add(Tyre().Turn(0, 0, 62).Move(0.55, 0.3, 0)),
        Hull.Wood(0.7, 0.62, 0.7));

    public static readonly Fixture Pallets = new(() => Many(3, i => Pallet().Turn(0, Vary(i, -14, 14), 0).Move(0, i * 0.14, 0)),
        Hull.Wood(1.1, 0.42, 1))
    { Occlusion = 0.3 };

    /// <summary>
    /// The second cone is tipped by 102 degrees, not 90: its side tapers by 0.11 over 0.52, about
    /// 12 degrees, so the extra lays that side along the ground.
    /// </summary>
    public static readonly Fixture[] Cones = [new(Cone) { Occlusion = 0.2 },
        new(() => Cone().Turn(0, 0, 102).Grounded(-0.02)) { Occlusion = 0.2 }];

    public static readonly Fixture[] Litter =
    [
        new(() => Many(3, i => Card(0.22, 0.3).Turn(Vary(i, 74, 90), i * 70, 0).Move(Field.At(i * 130, 0.5, 0.04))).Paint(Chalk.Times(0.85))
            .Jitter(0.15)) { Occlusion = 0 },
        new(() => Box(1.1, 0.04, 0.14).Move(0, 0.02, 0).Add(Box(0.7, 0.04, 0.12).Turn(0, 50, 6).Move(0.2, 0.06, 0)).Paint(OldTimber)
            .Jitter(0.15)) { Occlusion = 0 },
        new(() => Chunks(5, 0.7, 0.11, Concrete.Times(0.85), 1)) { Occlusion = 0 },
        new(() => Chunks(4, 0.5, 0.08, Stone.Times(0.7), 2)) { Occlusion = 0 },
    ];

    public static readonly Fixture Luggage = new(() => Group(
        Box(0.7, 0.2, 0.48, 0.04).Move(0, 0.1, 0).Paint(0x6B3F38),
        Box(0.55, 0.4, 0.2, 0.04).Turn(0, 35, 0).Move(0.65, 0.2, 0.2).Paint(0x3F5566),
        Rock(0.35, 0.05, 0.25, 3).Move(-0.5, 0.03, -0.3).Paint(0xA9A28E)))
    { Occlusion = 0.3 };

    public static readonly Fixture[] Rubble = [RubbleOf(Concrete, 1), RubbleOf(Brick, 2)];

    /// <summary>
    /// The brace exactly fills the recess: for size 0.8 it spans z from -0.4 to -0.37, and the
    /// inset is 0.03 deep. Around copies it to the four sides while the box is still centred, so
    /// the lift to y = 0 comes last.
    /// </summary>
    public static Shape CrateOf(double size, Ink wood) => Box(size, size, size).Paint(wood).Inset(_ => true, 0.78, 0.03, wood.Times(0.76))
        .Add(Box(size * 1.05, size * 0.12, 0.03).Turn(0, 0, 45).Move(0, 0, 0.015 - size / 2).Around(4).Paint(wood)).Jitter(0.08)
        .Move(0, size / 2, 0);

    public static Shape Drum(Ink paint, int seed) =>
        Lathe(10, (0.28, 0), (0.28, 0.27), (0.3, 0.3), (0.28, 0.33), (0.28, 0.56), (0.3, 0.59), (0.28, 0.62), (0.29, 0.88), (0.26, 0.88),
            (0.26, 0.85))
            .Paint(Ink.Shiny(paint, 0.25)).Rusty(0.35, 0.3, seed);

    /// <summary>
    /// The last point repeats the first to close the ring, hole side included.
    /// </summary>
    public static Shape Tyre() => Lathe(10, (0.19, -0.08), (0.3, -0.11), (0.35, -0.06), (0.35, 0.06), (0.3, 0.11), (0.19, 0.08),
        (0.19, -0.08)).Paint(Rubber).Jitter(0.12);

    public static Shape Pallet() => Group(
        Box(1.1, 0.025, 0.13).Move(0, 0.125, -0.42).Repeat(5, (0, 0, 0.21)),
        Box(0.09, 0.11, 0.97).Move(-0.5, 0.055, 0).Repeat(3, (0.5, 0, 0))).Paint(Timber).Jitter(0.14);

    /// <summary>Broken lumps lying about the origin.</summary>
    public static Shape Chunks(int count, double spread, double size, Ink ink, int seed) => Many(count, i =>
        Box(size * 2, size, size * 1.4).Roughen(size * 0.4, size, seed + i).Scale(Vary(i, 0.5, 1.3, seed))
            .Turn(Vary(i, -30, 30, seed + 1), i * 77, Vary(i, -30, 30, seed + 2))
            .Move(Field.At(i * 137.5, spread * Math.Sqrt((i + 0.3) / count), size * 0.3))).Paint(ink).Jitter(0.14);

    /// <summary>
    /// Warp heaps the chunks over the rock: one at the centre rises by 0.55, one at distance 1 by
    /// 0.13, and beyond about 1.31 Max holds the lift at 0 so that the outer ones stay on the
    /// ground. Cut removes rock below -0.15, which the ground hides.
    /// </summary>
    static Fixture RubbleOf(Ink ink, int seed) => new(() => Group(
            Rock(1.3, 0.55, 1.1, seed, 8).Paint(ink.Mix(0x6A645C, 0.6)).Jitter(0.1).Cut(face => face.Y < -0.15),
            Chunks(16, 1.6, 0.22, ink, seed).Warp(point => point + (0, Math.Max(0, 0.55 - 0.42 * double.Hypot(point.X, point.Z)), 0)),
            Many(3, i => Wire((0, 0.3, 0), Field.At(i * 100 + seed * 40, 0.8, 1.1), 0.015)).Paint(Rust)),
        Hull.Earth(1.6, 0.5, 1.4));

    /// <summary>
    /// The body ends at 0.26 and the lid at 0.33, which AmmoBoxes relies on for stacking. The
    /// stencil sits 0.005 in front of the body.
    /// </summary>
    static Shape AmmoBox()
    {
        var box = Box(0.9, 0.26, 0.42, 0.015).Move(0, 0.13, 0).Paint(Olive);
        var lid = Box(0.93, 0.07, 0.45, 0.015).Move(0, 0.295, 0).Paint(Olive.Times(1.12));
        var straps = Box(0.05, 0.34, 0.46).Move(0.34, 0.17, 0).Mirrored().Paint(Iron);
        var stencil = Lettering.Write("AMMO", 0.09, Hazard).Move(0, 0.14, -0.215);
        return Group(box, lid, straps, stencil);
    }

    /// <summary>
    /// The rings at 0.24 and 0.38 bound the chalk band, and the test picks the faces between them
    /// by their height. The foot is added after both paints, so it keeps its darker ink.
    /// </summary>
    static Shape Cone() => Lathe(8, (0.14, 0.04), (0.1, 0.24), (0.07, 0.38), (0.03, 0.56)).Paint(0xD06A2C)
        .Paint(Chalk, face => face.Y is > 0.25f and < 0.37f)
        .Add(Box(0.36, 0.04, 0.36).Move(0, 0.02, 0).Paint(0xA85424));
}
