namespace Vorlaxe.Content;

/// <summary>A rounded bar for fingers to close on. It runs along its own y axis, and its origin is level with the middle finger.</summary>
sealed record Handle(Rigid Place, double Width, double Depth)
{
    public static readonly Handle RifleGrip = Raked((0, -80, 0), 18);

    /// <summary>The wrist of a one-piece stock.</summary>
    public static readonly Handle StockWrist = new(new Rigid((0, -66, -8), (36, 0, 0)), 34, 42);

    public static Handle Raked(Xyz at, double degrees, double width = 31, double depth = 46) =>
        new(new Rigid(at, (degrees, 0, 0)), width, depth);

    /// <summary>How far a point is outside the bar.</summary>
    public double DistanceTo(Xyz point)
    {
        var local = Place.Inverse.Carry(point);
        var rounding = Math.Min(Width, Depth) * 0.4;
        var x = Math.Abs(local.X) - Width / 2 + rounding;
        var z = Math.Abs(local.Z) - Depth / 2 + rounding;
        return double.Hypot(Math.Max(x, 0), Math.Max(z, 0)) - rounding;
    }
}
