namespace Vorlaxe.Content;

public static partial class UiKit
{
    const float ScrollBarRoom = 24;

    // Keeps the shadows and selection frames of a list's items from being clipped.
    const float ListPadding = 12;

    /// <summary>Children side by side. It is as large as they are, unless it is given a size.</summary>
    public static UiStack Row(float gap, params IEnumerable<Component> children) => Fitted("Row", new UiStack { Gap = gap }, children);

    /// <summary>Children one below the other. It is as large as they are, unless it is given a size.</summary>
    public static UiStack Column(float gap, params IEnumerable<Component> children) =>
        Fitted("Column", new UiStack { Gap = gap, Vertical = true }, children);

    public static UiGrid Grid(int columns, float cellWidth, float cellHeight, float gap, params IEnumerable<Component> children) =>
        Fitted("Grid", new UiGrid { Columns = columns, Cell = new Vector2(cellWidth, cellHeight), Gap = new Vector2(gap) }, children);

    public static UiRect Spacer(float size) => Box("Spacer", size, size);

    /// <summary>A clipped view of a column or grid that scrolls up and down, with a scroll bar in its right 24 units.</summary>
    public static UiScrollView ScrollDown(float width, float height, UiLayout content) => Scroll(width, height, content, vertical: true);

    /// <summary>A clipped view of a row that scrolls sideways, with a scroll bar in its bottom 24 units.</summary>
    public static UiScrollView ScrollAcross(float width, float height, UiLayout content) => Scroll(width, height, content, vertical: false);

    static UiScrollView Scroll(float width, float height, UiLayout content, bool vertical)
    {
        if (content.Padding == Vector2.Zero)
            content.Padding = new Vector2(ListPadding);
        content.Named("Content").Along(vertical ? Spot.Top : Spot.Left);
        var viewport = Layer("Viewport", content).Fill(0, 0, vertical ? ScrollBarRoom : 0, vertical ? 0 : ScrollBarRoom).Clipping();
        var view = Piece("Scroll", new UiScrollView { Content = content.Rect, Vertical = vertical }, width, height);

        var thumb = Layer("Thumb", Stretched(Skin.Solid, 0, 0).Tinted(Palette.Edge.WithAlpha(0.75f)).Fill(7));
        var bar = Piece("ScrollBar", new UiScrollBar { View = view, Thumb = thumb }, ScrollBarRoom, ScrollBarRoom);
        view.Holding(viewport, bar.Along(vertical ? Spot.Right : Spot.Bottom).Holding(thumb));
        content.Arrange();
        return view;
    }

    static T Fitted<T>(string name, T layout, IEnumerable<Component> children) where T : UiLayout
    {
        (layout.FitWidth, layout.FitHeight) = (true, true);
        return Piece(name, layout, 0, 0).Holding(children);
    }
}
