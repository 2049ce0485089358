namespace Vorlaxe.Content;

/// <summary>
/// The fort's front: seven pieces that lean further in as it is beaten. Each is a knee-high footing, which is solid, under an open
/// screen, which can be seen and shot through.
/// </summary>
/// <param name="footing">Models the footing of a piece, given its number from the left.</param>
/// <param name="screen">Models its screen.</param>
/// <param name="surface">What the footings are made of.</param>
/// <param name="flank">The wall that runs back from both ends.</param>
sealed class Barricade(Func<int, Shape> footing, Func<int, Shape> screen, string surface, Fixture[] flank)
{
    public const double PieceWidth = 1.9;
    public const double FootingHeight = 0.5;

    /// <summary>The top of the middle piece.</summary>
    public static readonly Xyz Top = (0, 1, 5);

    static readonly (Xyz At, double Yaw)[] Places =
    [
        ((-5, 0, 3.05), -52), ((-3.6, 0, 4.28), -28), ((-1.87, 0, 4.87), -8), ((0, 0, 5), 0), ((1.87, 0, 4.87), 8),
        ((3.6, 0, 4.28), 28), ((5, 0, 3.05), 52),
    ];

    /// <summary>For each piece, its models from whole to wrecked.</summary>
    readonly Fixture[][] pieces = [.. Places.Select((_, i) => Breakage.States
        .Select(breakage => new Fixture(() => breakage.Of(footing(i), screen(i), seed: i)) { Occlusion = 0.35 }).ToArray())];

    public Fixture[] Flank => flank;

    public IEnumerable<Fixture> Models => pieces.SelectMany(states => states);

    public SceneObject[] Build()
    {
        var fort = new SceneObject("Fort").Transform;
        return [.. Places.Select((place, i) => Dress(Field.Node($"Piece{i + 1}", fort, place.At, place.Yaw), pieces[i]))];
    }

    SceneObject Dress(SceneObject piece, Fixture[] states)
    {
        new Hull(surface, (0, 0.2, 0), (PieceWidth, 0.4, 0.36)).AddTo(piece);
        piece.Add(new Battering
        {
            Model = states[0].Dress(Field.Part("Model", piece), still: true).Require<MeshRenderer>(),
            States = [.. states.Select(state => state.Mesh)],
            Debris = FortEffects.Debris(Field.Part("Debris", piece, (0, 0.8, 0.2))),
        });
        return piece;
    }
}
