namespace Vorlaxe.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct UiBox(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static UiBox Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at a fraction of the box: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(UiBox other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(UiBox other) => other.Max.X > Min.X && other.Min.X < Max.X && other.Max.Y > Min.Y && other.Min.Y < Max.Y;

    public UiBox Intersect(UiBox other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public UiBox Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright box that holds this one after the transformation.</summary>
    public UiBox Transformed(in Matrix3x2 matrix)
    {
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return Around(Vector2.Transform(Centre, matrix), extent);
    }
}
