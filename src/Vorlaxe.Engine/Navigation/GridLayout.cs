namespace Vorlaxe.Engine;

/// <summary>Square cells over a rectangle of the ground plane, numbered row by row.</summary>
sealed class GridLayout(Vector2 corner, Vector2 size)
{
    public const float CellSize = 10;

    public static readonly (int X, int Z)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];
    public static readonly (int X, int Z)[] Around = [.. Sides, (1, 1), (1, -1), (-1, 1), (-1, -1)];

    readonly int width = Math.Max(1, (int)MathF.Ceiling(size.X / CellSize));
    readonly int depth = Math.Max(1, (int)MathF.Ceiling(size.Y / CellSize));

    public int Count => width * depth;

    /// <summary>A point in cells from the corner.</summary>
    public Vector2 ToCells(Vector2 point) => (point - corner) / CellSize;

    public bool Holds(Vector2 point)
    {
        var place = ToCells(point);
        return place.X >= 0 && place.Y >= 0 && place.X < width && place.Y < depth;
    }

    /// <summary>The cell under a point, or the nearest one on the rim.</summary>
    public int CellAt(Vector2 point)
    {
        var place = ToCells(point);
        return Cell((int)place.X, (int)place.Y);
    }

    public int Cell(int x, int z) => Math.Clamp(z, 0, depth - 1) * width + Math.Clamp(x, 0, width - 1);

    public Vector2 CentreOf(int cell) => corner + new Vector2(cell % width + 0.5f, cell / width + 0.5f) * CellSize;

    public bool TryStep(int cell, int stepX, int stepZ, out int next)
    {
        var (x, z) = (cell % width + stepX, cell / width + stepZ);
        next = z * width + x;
        return x >= 0 && z >= 0 && x < width && z < depth;
    }

    public IEnumerable<int> CellsUnder(Bounds bounds)
    {
        var first = CellAt(bounds.Min.Flat());
        var last = CellAt(bounds.Max.Flat());
        for (var z = first / width; z <= last / width; z++)
        {
            for (var x = first % width; x <= last % width; x++)
                yield return z * width + x;
        }
    }
}

/// <summary>Between the world and its ground plane, whose two axes are the world's x and z.</summary>
static class GroundPlane
{
    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);
}
