/*
 * Builds the models of lamps, rails, fences, poles and signs. A Fixture takes a function that
 * returns a Shape, then any hulls, whose sizes are written by hand beside the model. Board makes a
 * bare Shape about the origin, which Sign lifts onto posts. Telegraph puts things into a site
 * itself: first the poles, then one fixture that holds all their wires.
 */
using static Vorlaxe.Content.Paints;
using static Vorlaxe.Content.Shape;

namespace Vorlaxe.Content;

/// <summary>Lamps, poles, fences and signs.</summary>
static class Fittings
{
    /// <summary>Where the bulb of a <see cref="StreetLamp"/> hangs; its arm reaches along +x.</summary>
    public static readonly Xyz StreetBulb = (1.9, 7.3, 0);

    /// <summary>
    /// Steel goes on before Add, so the lamp pane keeps its own ink. Housing and pane follow
    /// StreetBulb but the arm does not: if the bulb moves, the tube's end at (1.6, 7.48) must move
    /// too.
    /// </summary>
    public static readonly Fixture StreetLamp = new(() => Group(
            Lathe(6, (0.17, 0), (0.15, 0.8), (0.09, 0.9), (0.06, 6.6)),
            Tube(0.05, 4, (0, 6.5, 0), (0.25, 7.15, 0), (0.9, 7.45, 0), (1.6, 7.48, 0)),
            Box(0.8, 0.14, 0.3, 0.04).Move(StreetBulb + (0, 0.14, 0))).Paint(Steel.Times(0.8))
                .Add(Box(0.55, 0.09, 0.22).Move(StreetBulb + (0, 0.03, 0)).Paint(Lamp)),
        Hull.Iron(0.18, 6.6, 0.18))
    { Occlusion = 0 };

    public static readonly Fixture GuardRail = new(() => Group(
            Profile(4, 0, (0, 0.45), (-0.07, 0.52), (0, 0.6), (-0.07, 0.68), (0, 0.75), (0.02, 0.6)).Subdivide(1.4).Roughen(0.04, 1)
                .Paint(Steel),
            Box(0.1, 0.75, 0.1).Move(-1, 0.35, 0.07).Repeat(2, (2, 0, 0)).Paint(Iron)).Rusty(0.3))
    { Occlusion = 0 };

    public static readonly Fixture ChainFence = new(ModelChainFence) { Occlusion = 0 };

    public static readonly Fixture Pylon = new(ModelPylon) { Occlusion = 0 };

    static readonly Fixture TelegraphPole = new(() => Group(
            Rod((0, 0, 0), (0, 7.4, 0), 0.14, 0.1, 5).Paint(OldTimber), Box(0.1, 0.12, 2).Move(0, 6.9, 0).Paint(OldTimber),
            Cylinder(0.22, 0.6, 6).Move(0.3, 5.9, 0).Paint(Steel)), Hull.Wood(0.25, 7, 0.25))
    { Occlusion = 0 };

    /// <summary>A line of poles with wires sagging between them.</summary>
    public static void Telegraph(this Site site, params (double X, double Z)[] poles)
    {
        // The yaw of 90 swings the crossarm from z to x, beneath the wires at 0.85 either side.
        foreach (var (x, z) in poles)
            site.Put(TelegraphPole, (x, 0, z), (Vary((int)z, -3, 3), 90, 0));
        // Wires join neighbours in the order given, two to a span, so four poles make three spans
        // and six wires. Their points are already site coordinates, hence the placing at 0, 0.
        site.Put(new Fixture(() => Many(poles.Length - 1, i => Pair(side =>
            Tube(0.022, 3, Curves.Sagging((poles[i].X + side * 0.85, 7, poles[i].Z), (poles[i + 1].X + side * 0.85, 7, poles[i + 1].Z), 0.9,
                6)))).Paint(Soot))
        { Occlusion = 0 }, 0, 0);
    }

    /// <summary>A board with a border and lines of text, about the origin.</summary>
    public static Shape Board(double width, double height, Ink ground, Ink ink, params string[] lines)
    {
        // The tighter limit wins: on a 2 by 1 board with two lines, the longer of 10 characters,
        // height allows 0.25 and width 0.196, so letters are 0.196. At least one line is needed,
        // since Max throws on an empty array.
        var letters = Math.Min(height * 0.5 / lines.Length, width * 0.98 / lines.Max(line => line.Length));
        var border = Math.Min(width, height) * 0.07;
        return Group(
            Box(width, height, 0.05).Paint(Steel).Paint(ink, face => face.Normal.Z < -0.5),
            Card(width - border, height - border).Subdivide(width / 3).Move(0, 0, -0.04).Paint(ground).Rusty(0.15, width / 4),
            Many(lines.Length,
                i => Lettering.Write(lines[i], letters, ink).Move(0, ((lines.Length - 1) / 2.0 - i) * letters * 1.6, -0.06)));
    }

    /// <summary>A board on two posts, its middle at the given height.</summary>
    public static Fixture Sign(double width, double height, double middle, Ink ground, Ink ink, params string[] lines) => new(
        () => Board(width, height, ground, ink, lines).Move(0, middle, 0)
            .Add(Box(width * 0.035, middle + height / 2, width * 0.035).Move(width * 0.33, (middle + height / 2) / 2, 0.03 + width * 0.02)
                .Mirrored().Paint(Iron)),
        Hull.Iron(width, height, 0.1, (0, middle - height / 2, 0)))
    { Occlusion = 0 };

    static Shape ModelChainFence()
    {
        var post = Rod((-1.5, 0, 0), (-1.5, 2.2, 0), 0.04, sides: 4);
        var arm = Wire((-1.5, 2.2, 0), (-1.5, 2.55, -0.3), 0.03);
        var rail = Wire((-1.5, 2.15, 0), (1.5, 2.15, 0), 0.025);
        var barbedWire = Wire((-1.5, 2.52, -0.28), (1.5, 2.52, -0.28), 0.01);
        // Wires climb at 45 degrees, clipped to x within 1.5 of the middle and y from 0 to 2.15:
        // wire 0 runs from (-1.5, 1.6) to (-0.95, 2.15), wire 8 from (1.3, 0) to (1.5, 0.2).
        // Mirroring adds the other diagonal.
        var mesh = Many(9, i => Wire((Math.Max(-1.5, i * 0.55 - 3.1), Math.Max(0, 1.6 - i * 0.55), 0),
            (Math.Min(1.5, i * 0.55 - 0.95), Math.Min(2.15, 4.6 - i * 0.55), 0), 0.009)).Mirrored();
        return Group(post, arm, rail, barbedWire, mesh).Paint(Steel.Times(0.8));
    }

    static Shape ModelPylon()
    {
        var legs = Lattice(15, 2.4, 0.6, 4, 0.11);
        // Starts at 15 with the 0.6 that the legs end on, so the two lattices meet.
        var peak = Lattice(8, 0.6, 0.15, 3, 0.09).Move(0, 15, 0);
        var arms = Many(3, i => Group(Wire((0, 15 + i * 2.6, 0), (4.4 - i * 0.7, 15 + i * 2.6, 0), 0.08),
            Wire((0, 16.2 + i * 2.6, 0), (4.4 - i * 0.7, 15 + i * 2.6, 0), 0.07))).Mirrored();
        return Group(legs, peak, arms).Paint(Iron);
    }
}
