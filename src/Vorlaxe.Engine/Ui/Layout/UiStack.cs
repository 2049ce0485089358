namespace Vorlaxe.Engine;

/// <summary>Lays its children out in a row, left to right, or in a column, top to bottom.</summary>
public sealed class UiStack : UiLayout
{
    public bool Vertical { get; set; }
    public float Gap { get; set; }

    /// <summary>Where the items stand in spare room: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    /// <summary>Raises the items, to centre them on the face of a button rather than on its whole height.</summary>
    public float Lift { get; set; }

    Vector2 Axis => Vertical ? Vector2.UnitY : Vector2.UnitX;

    protected override Vector2 Measure(List<UiRect> items)
    {
        var total = new Vector2(Gap * Math.Max(0, items.Count - 1));
        var largest = Vector2.Zero;
        foreach (var item in items)
        {
            var size = Footprint(item).Size;
            total += size;
            largest = Vector2.Max(largest, size);
        }
        return Vector2.Lerp(largest, total, Axis);
    }

    protected override void Place(List<UiRect> items, UiBox room)
    {
        var block = Measure(items);
        var blockMin = room.Min + (room.Size - block) * Align;
        var direction = Vertical ? -1 : 1;
        var edge = Vertical ? blockMin.Y + block.Y : blockMin.X;
        foreach (var item in items)
        {
            var size = Footprint(item).Size;
            var length = Vector2.Dot(size, Axis);
            var across = room.Min + (room.Size - size) * Align + size / 2;
            var along = edge + direction * length / 2;
            CentreOn(item, (Vertical ? across with { Y = along } : across with { X = along }) + new Vector2(0, Lift));
            edge += direction * (length + Gap);
        }
    }
}
