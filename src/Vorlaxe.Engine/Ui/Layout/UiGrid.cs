namespace Vorlaxe.Engine;

/// <summary>Lays its children out in cells of one size, row by row from the top, with the columns centred.</summary>
public sealed class UiGrid : UiLayout
{
    public int Columns { get; set; } = 1;
    public Vector2 Cell { get; set; } = new(100);
    public Vector2 Gap { get; set; }

    protected override Vector2 Measure(List<UiRect> items)
    {
        var rows = (items.Count + Columns - 1) / Columns;
        return Vector2.Max(Vector2.Zero, new Vector2(Columns, rows) * (Cell + Gap) - Gap);
    }

    protected override void Place(List<UiRect> items, UiBox room)
    {
        var first = new Vector2(room.Centre.X - Measure(items).X / 2 + Cell.X / 2, room.Max.Y - Cell.Y / 2);
        for (var i = 0; i < items.Count; i++)
            CentreOn(items[i], first + new Vector2(i % Columns, -(i / Columns)) * (Cell + Gap));
    }
}
