using static Vorlaxe.Content.Paints;

namespace Vorlaxe.Content;

/// <summary>How far a piece of the fort is broken, whatever it is made of: its screen snaps and hangs, and its footing slumps.</summary>
/// <param name="Gap">The width that is torn out of the screen.</param>
/// <param name="Droop">Degrees by which the broken ends hang from their posts.</param>
/// <param name="Slump">The share of the footing's height that is lost under the break.</param>
sealed record Breakage(double Gap, double Droop, double Slump)
{
    const double PostSpacing = 0.72;
    const double SlumpWidth = 0.8;

    public static readonly Breakage[] States = [new(0, 0, 0), new(0.12, 20, 0.2), new(0.5, 48, 0.62)];

    public Shape Of(Shape footing, Shape screen, int seed)
    {
        if (Gap == 0)
            return footing.Add(screen);

        var breach = Vary(seed, -0.25, 0.25, 5);
        bool IsSpan(Facet face) => Math.Abs(face.X) < PostSpacing - 0.1 && face.Y > Barricade.FootingHeight;
        screen.Subdivide(0.3);
        var ends = Shape.Pair(side => screen.Copy()
            .Cut(face => !IsSpan(face) || (face.X - breach) * side < Gap / 2)
            .Turn(0, -side * Droop * 0.7, side * Droop * Vary(seed + side, 0.6, 1.2), pivot: (side * PostSpacing, 0.9, 0.25)));
        var posts = screen.Cut(IsSpan).Warp(point => point + (Vary(seed, -0.5, 0.5, 6) * Slump * point.Y, 0, 0));
        return footing.Warp(point => Slumped(point, breach)).Add(posts, ends, Wreckage(seed));
    }

    /// <summary>What sinks spills inwards.</summary>
    Xyz Slumped(Xyz point, double breach) =>
        point - new Xyz(0, 1, 0.9) * (point.Y * Slump * Keys.Ramp(Math.Abs(point.X - breach), SlumpWidth, 0.1));

    Shape Wreckage(int seed) => Shape.Many((int)(Slump * 6), i => Shape.Box(Vary(i, 0.35, 0.7, seed), 0.03, 0.1)
        .Paint(Timber.Times(Vary(i, 0.8, 1.3, seed))).Turn(0, Vary(i, -70, 70, seed + 1), Vary(i, -20, 20))
        .Move(Vary(i, -0.6, 0.6, seed + 2), 0.42 - i * 0.08, -0.2 - i * 0.12));
}
