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
    public static readonly Xyz Top = (0, 1, 6.5);

    static readonly (Xyz At, double Yaw)[] Places =
    [
        ((-5.4, 0, 5.45), -38), ((-3.75, 0, 6.25), -12), ((-1.9, 0, 6.48), -3), ((0, 0, 6.52), 0), ((1.9, 0, 6.48), 3),
        ((3.75, 0, 6.25), 12), ((5.4, 0, 5.45), 38),
    ];

    public Fixture[] Flank => flank;

    public Fixture[] Pieces { get; } = [.. Places.Select((_, i) =>
        new Fixture(() => footing(i).Add(screen(i)), new Hull(surface, (0, 0.2, 0), (PieceWidth, 0.4, 0.36))) { Occlusion = 0.35 })];

    public SceneObject[] Build()
    {
        var fort = new SceneObject("Fort").Transform;
        return [.. Places.Select((place, i) => Pieces[i].Dress(Field.Node($"Piece{i + 1}", fort, place.At, place.Yaw), still: true))];
    }
}
