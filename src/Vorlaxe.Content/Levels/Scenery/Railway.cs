/*
 * Models track, a signal and wagons to shared measures, so that they fit together. Track smooths
 * the given points, lofts two rails and sets sleepers along them; Signal places its fixture on a
 * site and adds a halo. Wagons combine an Underframe with a body, and thin boxes slightly larger
 * than the body serve as ribs, doors and stripes. The fixtures for boxcars and the tank wagon
 * share one hull but for its height.
 */
using static Vorlaxe.Content.Paints;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>Track, signals and rolling stock. All of it runs along z.</summary>
static class Railway
{
    /// <summary>
    /// Distance from the centre line to a rail; the buffer stop's posts use it too, to stand in
    /// line with the rails.
    /// </summary>
    const double HalfGauge = 0.72;
    const double SleeperSpacing = 0.75;

    public static readonly Fixture[] Boxcars = [new(() => Boxcar(0xA0624A, 1), WagonHull(3.7)),
        new(() => Boxcar(0x4E6258, 2), WagonHull(3.7))];

    public static readonly Fixture TankWagon = new(TankCar, WagonHull(3.6));

    public static readonly Fixture BufferStop = new(() => Group(
            Group(Beam((0, 0, 0), (0, 1.1, 0), 0.14, 0.14), Beam((0, 1, 0), (0, 0, -1.3), 0.12, 0.12)).Move(HalfGauge, 0, 0).Mirrored()
                .Paint(Rust),
            Striped(2.2, 0.3, 0.2, Warning, Chalk).Move(0, 0.95, 0.15).Grimy(0.4)),
        Hull.Wood(2.2, 1.1, 0.4));

    /// <summary>
    /// Modelled upright, because the cable is picked out by height, and only then laid on its side
    /// and lifted by nearly its radius.
    /// </summary>
    public static readonly Fixture CableDrum = new(
        () => Lathe(12, (0.6, -0.4), (0.6, -0.33), (0.38, -0.33), (0.38, 0.33), (0.6, 0.33), (0.6, 0.4)).Paint(Timber)
            .Paint(Rubber, face => Math.Abs(face.Y) < 0.2)
            .Add(Cylinder(0.1, 0.84, 6).Paint(Iron)).Jitter(0.1).Turn(90, 0, 0).Move(0, 0.58, 0),
        Hull.Wood(1, 1.1, 0.8));

    /// <summary>
    /// Integer division makes layers of three, three and two, whose top at 0.5 matches the hull.
    /// </summary>
    public static readonly Fixture SleeperStack = new(
        () => Many(8, i => Box(2.2, 0.16, 0.25).Turn(0, Vary(i, -4, 4), 0)
            .Move(Vary(i, -0.12, 0.12, 1), 0.08 + i / 3 * 0.17, (i % 3 - 1) * 0.29)).Paint(OldTimber).Jitter(0.16),
        Hull.Wood(2.2, 0.5, 0.85));

    /// <summary>The ballast under a line, to be paved.</summary>
    public static Shape Bed(Xyz[] line, Func<Xyz, Ink> groundAt) =>
        Sheet(4, 50, (u, v) => Curves.At(line, v * (line.Length - 1)) + ((u - 0.5) * 3.8, Paving.RoadLevel, 0))
        .Shade((point, _) => groundAt(point).Times(0.78)).Smooth();

    /// <summary>Rails on sleepers through some points. Sleepers too far off to be told apart are left out.</summary>
    public static Fixture Track(Xyz[] line) => new(() =>
    {
        var path = Curves.Through(8, line);
        // The rust goes on first, then the upward faces are repainted as worn metal.
        var track = Pair(side => Loft(4,
            [.. path.Select((point, i) => new Ring(point + Across(i) * (side * HalfGauge) + (0, 0.05, 0), 0.04, 0.05, 1))]))
            .Paint(Rust).Paint(Ink.Shiny(0x80766C, 0.6), face => face.Normal.Y > 0.8);
        // Carries the leftover distance into the next piece, so spacing stays even across joints.
        // After a piece 2 long with sleepers at 0, 0.75 and 1.5, along is 2.25 and the next piece
        // starts at 0.25. The first path[i] is read before ++i moves on.
        for (var (i, along) = (0, 0.0); i < path.Length - 1; along -= path[i].DistanceTo(path[++i]))
        {
            for (; along < path[i].DistanceTo(path[i + 1]); along += SleeperSpacing)
            {
                var middle = path[i] + (path[i + 1] - path[i]).Unit * along;
                // Measured from the origin of the line's coordinates, not from the start of the
                // track.
                if (middle.Length < 44)
                    track.Add(Sleeper(middle, Across(i)));
            }
        }
        return track;

        // Takes the direction between both neighbours, so that rails turn smoothly at a bend; at
        // the ends the point itself replaces the missing neighbour.
        Xyz Across(int i) => (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Unit.Turned(0, 90, 0);
    })
    { Occlusion = 0 };

    /// <summary>A signal on a post, showing red or green.</summary>
    public static void Signal(this Site site, double x, double z, bool clear)
    {
        const double Height = 4.2;
        // Red shows in the upper place, green in the lower. Height * 2 - lamp.Y below mirrors this
        // about the middle of the head, so the dark lens takes the other place: 3.92 against 4.48.
        var lamp = new Xyz(0, Height + (clear ? -0.28 : 0.28), -0.2);
        var color = clear ? 0x40FF90 : 0xFF3828;
        site.Put(new Fixture(() => Group(
                Rod((0, 0, 0), (0, Height, 0), 0.08).Paint(Steel), Box(0.5, 0.8, 0.4, 0.03).Move(0, 0.4, 0).Paint(Steel),
                Extrude(0.2, 0.02, Curves.Chamfered(0.16, (-0.3, -0.62), (0.3, -0.62), (0.3, 0.62), (-0.3, 0.62))).Move(0, Height, -0.05)
                    .Paint(Soot),
                Sphere(0.13, 6).Move(0, Height * 2 - lamp.Y, -0.12).Paint(Glass),
                Sphere(0.14, 6).Move(lamp + (0, 0, 0.06)).Paint(Ink.Glowing(color)),
                Wire((0.2, 0, 0.3), (0.2, Height - 0.5, 0.15), 0.02).Mirrored()
                    .Add(Wire((-0.2, 0.5, 0.28), (0.2, 0.5, 0.28), 0.015).Repeat(8, (0, 0.42, -0.016))).Paint(Iron)),
            Hull.Iron(0.2, Height, 0.2))
        { Occlusion = 0 }, x, z);
        // The lamp's place is relative to the post, so x and z are added here; the halo sits a
        // little in front of the lens.
        site.Halo(lamp + (x, 0, z - 0.15), 1.7, (uint)color);
    }

    public static Shape Locomotive()
    {
        var underframe = Underframe(14);
        var hood = Box(2.1, 2.2, 9.2, 0.2).Move(0, 2.3, -2).Subdivide(2.5).Paint(0xB0662C);
        var nose = Box(2, 1.2, 1.8, 0.25).Move(0, 1.8, 5.8).Paint(0xB0662C);
        var cab = Box(2.7, 1.4, 2.4).Move(0, 1.9, 3.7).Paint(0xB0662C);
        // A separate box above the cab, so that the inset gives panes to its upright faces and
        // leaves the lower walls whole.
        var windows = Box(2.7, 1.1, 2.4).Move(0, 3.15, 3.7).Paint(0xB0662C).Inset(face => face.Normal.Y == 0, 0.72, 0.04, Lamp);
        var roof = Box(2.9, 0.2, 2.7, 0.08).Move(0, 3.8, 3.7).Paint(Iron);
        // Wider than the hood by 0.03 a side, so that the grilles show.
        var grilles = Box(2.16, 0.9, 1.4).Move(0, 2.6, -5.3).Repeat(3, (0, 0, 2.6)).Paint(Iron);
        var stack = Cylinder(0.25, 0.6, 6).Move(0, 3.6, 0.5).Paint(Soot);
        var stripe = Box(2.76, 0.22, 13).Move(0, 1.4, 0).Paint(Chalk);
        var headlamp = Sphere(0.25, 6).Move(0, 2.1, 6.7).Paint(Lamp);
        return Group(underframe, hood, nose, cab, windows, roof, grilles, stack, stripe, headlamp).Rusty(0.2, 1.5);
    }

    public static Shape Boxcar(Ink paint, int seed)
    {
        var underframe = Underframe(11);
        // Starts at 1.15, the top of the underframe's floor.
        var body = Extrude(10.6, 0, (-1.35, 1.15), (-1.35, 3.45), (0, 3.75), (1.35, 3.45), (1.35, 1.15)).Subdivide(2.7).Paint(paint);
        var ribs = Box(2.84, 2.3, 0.1).Move(0, 2.3, -5.2).Repeat(9, (0, 0, 1.3)).Paint(paint.Times(0.85));
        var doors = Box(2.9, 2.1, 2.2).Move(0, 2.25, 0).Paint(paint.Times(1.2));
        // Written facing -z just beyond the doors' half-width of 1.45, then turned to one flank
        // and copied to the other.
        var numbers = Lettering.Write("72", 0.6, Chalk).Move(0, 2.5, -1.47).Turn(0, 90, 0).Around(2);
        // Narrower but longer than the body, so these bars show at its ends only.
        var endRibs = Box(2.6, 0.09, 10.76).Move(0, 1.6, 0).Repeat(4, (0, 0.5, 0)).Paint(paint.Times(0.85));
        return Group(underframe, body, ribs, doors, numbers, endRibs).Rusty(0.3, 1.4, seed);
    }

    public static Shape TankCar() => Group(Underframe(11), Vehicles.Tank(1.25, 10, 0x4A4E54).Move(0, 2.35, 0),
        Box(2.54, 0.3, 4).Move(0, 2.35, 0).Paint(Hazard)).Rusty(0.3, 1.3);

    static Hull WagonHull(double height) => Hull.Iron(2.7, height, 10.8);

    /// <summary>
    /// Flattens a square beam to a low slab between -0.05 and 0.015, then drops the underside and
    /// both ends. The shade is keyed to the place, so it stays the same on each build. Across must
    /// have length 1, as the end test and the 2.4 length rely on it.
    /// </summary>
    static Shape Sleeper(Xyz middle, Xyz across) =>
        Beam(middle - across * 1.2 + (0, -0.02, 0), middle + across * 1.2 + (0, -0.02, 0), 0.24, 0.24)
            .Warp(point => (point.X, Math.Clamp(point.Y, -0.05, 0.015), point.Z))
            .Cut(face => face.Normal.Y < -0.5 || Math.Abs(Vector3.Dot(face.Normal, across)) > 0.5)
            .Paint(OldTimber.Times(0.75 + 0.45 * Noise.Scatter(middle)));

    static Shape Underframe(double length)
    {
        var floor = Box(2.6, 0.3, length).Move(0, 1, 0);
        // Bogies sit 2.2 in from either end: at -3.3 and 3.3 for a length of 11.
        var bogies = Box(1.8, 0.35, 2.6).Move(0, 0.55, 2.2 - length / 2).Repeat(2, (0, 0, length - 4.4));
        var buffers = Rod((0.85, 1, -length / 2 - 0.4), (0.85, 1, length / 2 + 0.4), 0.16).Mirrored();
        // Two axles a bogie, 0.9 to either side of its centre: -4.2 and -2.4 for the same wagon.
        // Change these numbers together with the 2.2 and 4.4 above.
        var axles = Many(4, i => Cylinder(0.45, 1.9, 8).Turn(0, 0, 90).Move(0, 0.52, (i < 2 ? -1 : 1) * (length / 2 - 1.3 - i % 2 * 1.8)));
        return Group(floor, bogies, buffers, axles).Paint(Iron);
    }
}
