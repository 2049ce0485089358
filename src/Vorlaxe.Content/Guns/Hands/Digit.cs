namespace Vorlaxe.Content;

/// <summary>A finger or thumb of the right hand, which lies palm down with its wrist at the origin and points along z.</summary>
/// <remarks>Millimetres.</remarks>
sealed record Digit(string Name, Xyz Root, Xyz Direction, double Radius, params double[] Lengths)
{
    public const int Joints = 3;

    public static readonly Digit Thumb = new("Thumb", (-19, -7, 22), new Xyz(-0.62, -0.3, 0.72).Unit, 11.5, 43, 33, 29);

    /// <summary>The fingers from the index on, and then the thumb.</summary>
    public static readonly Digit[] All =
    [
        new("Index", (-29, 0, 90), (0, 0, 1), 10, 42, 26, 24),
        new("Middle", (-9.5, 2, 94), (0, 0, 1), 10.2, 46, 29, 25),
        new("Ring", (10, 0, 90), (0, 0, 1), 9.8, 43, 27, 24),
        new("Little", (28, -3, 81), (0, 0, 1), 8.9, 34, 22, 22),
        Thumb,
    ];

    /// <summary>How far a joint is from the root; the one after the last is the tip.</summary>
    public double DistanceTo(int joint) => Lengths.Take(joint).Sum();

    public Xyz Along(double distance) => Root + Direction * distance;
}
