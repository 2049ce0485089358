namespace Vorlaxe.Content;

/// <summary>A corner, the middle of an edge, or the centre of a rectangle.</summary>
public enum Spot { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Places and sizes a piece of the interface.</summary>
/// <remarks>A piece that is given a place of its own is left alone by rows and columns.</remarks>
public static class Placing
{
    /// <summary>Puts its middle at an offset from its parent's middle, y up.</summary>
    public static T At<T>(this T piece, float x, float y) where T : Component => piece.At(Spot.Centre, x, y);

    /// <summary>Puts its middle at an offset from a spot of its parent, y up.</summary>
    public static T At<T>(this T piece, Spot spot, float x = 0, float y = 0) where T : Component =>
        piece.Anchored(spot.Fraction(), spot.Fraction(), Spot.Centre.Fraction(), piece.RectOf().Size, new Vector2(x, y));

    /// <summary>
    /// Like <c>At</c> in a parent of the design size; in a wider or taller one it moves out in proportion, and may stretch too.
    /// </summary>
    public static T InProportion<T>(this T piece, Vector2 place, bool stretches = false) where T : Component
    {
        var size = piece.RectOf().Size;
        var middle = Spot.Centre.Fraction() + place / Canvas.DesignSize;
        var reach = stretches ? size / Canvas.DesignSize / 2 : Vector2.Zero;
        return piece.Anchored(middle - reach, middle + reach, Spot.Centre.Fraction(), stretches ? Vector2.Zero : size, Vector2.Zero);
    }

    /// <summary>Lays its own corner or edge against the same one of its parent. The margins count inwards.</summary>
    public static T Pin<T>(this T piece, Spot spot, float marginX = 0, float marginY = 0) where T : Component
    {
        var at = spot.Fraction();
        return piece.Anchored(at, at, at, piece.RectOf().Size, new Vector2(at.X == 1 ? -marginX : marginX, at.Y == 1 ? -marginY : marginY));
    }

    /// <summary>Stretches it over its parent, less a margin.</summary>
    public static T Fill<T>(this T piece, float margin = 0) where T : Component => piece.Fill(margin, margin, margin, margin);

    public static T Fill<T>(this T piece, float left, float top, float right, float bottom) where T : Component => piece.Anchored(
        Vector2.Zero, Vector2.One, Spot.Centre.Fraction(), -new Vector2(left + right, top + bottom),
        new Vector2(left - right, bottom - top) / 2);

    /// <summary>Stretches it along one edge of its parent (or across the centre), keeping its thickness.</summary>
    public static T Along<T>(this T piece, Spot edge, float margin = 0, float ends = 0) where T : Component
    {
        var at = edge.Fraction();
        var along = edge is Spot.Left or Spot.Right ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        var inward = edge is Spot.Top or Spot.Right ? -margin : margin;
        return piece.Anchored(at * across, at * across + along, at, piece.RectOf().Size * across - 2 * ends * along, across * inward);
    }

    public static T Sized<T>(this T piece, float width, float height) where T : Component => piece.Wide(width).Tall(height);

    public static T Sized<T>(this T piece, float side) where T : Component => piece.Sized(side, side);

    public static T Wide<T>(this T piece, float width) where T : Component
    {
        var layout = piece.Get<UiLayout>();
        layout?.FitWidth = false;
        piece.RectOf().Width = width;
        layout?.Arrange();
        return piece;
    }

    public static T Tall<T>(this T piece, float height) where T : Component
    {
        var layout = piece.Get<UiLayout>();
        layout?.FitHeight = false;
        piece.RectOf().Height = height;
        layout?.Arrange();
        return piece;
    }

    public static T Scaled<T>(this T piece, float scale) where T : Component
    {
        piece.Transform.LocalScale = new Vector3(scale);
        return piece;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static T Turned<T>(this T piece, float degrees) where T : Component
    {
        piece.Transform.LocalAngles = new Vector3(0, 0, degrees);
        return piece;
    }

    /// <summary>Adds children to it; later ones are drawn over earlier ones.</summary>
    public static T Holding<T>(this T piece, params IEnumerable<Component> children) where T : Component
    {
        foreach (var child in children)
            child.Transform.SetParent(piece.Transform, keepWorld: false);
        piece.Get<UiLayout>()?.Arrange();
        return piece;
    }

    internal static Vector2 Fraction(this Spot spot) => new((int)spot % 3 / 2f, 1 - (int)spot / 3 / 2f);

    internal static UiRect RectOf(this Component piece) => piece.Object.GetOrAdd<UiRect>();

    static T Anchored<T>(this T piece, Vector2 min, Vector2 max, Vector2 pivot, Vector2 extraSize, Vector2 offset) where T : Component
    {
        if (piece.Get<UiLayout>() is { } layout)
        {
            layout.FitWidth &= min.X == max.X;
            layout.FitHeight &= min.Y == max.Y;
        }

        var rect = piece.RectOf();
        rect.IgnoresLayout = true;
        rect.SetAnchors(min, max, pivot);
        rect.ExtraSize = extraSize;
        rect.Offset = offset;
        return piece;
    }
}
