namespace Vorlaxe.Tools;

/// <summary>Reads the texts on show, and names those that a player could not read.</summary>
public static class Proofreader
{
    // Lines may touch: their boxes are taller than their letters.
    const float Slack = 3;

    public static IEnumerable<UiText> VisibleTexts(this Simulation run) => DrawnItems(run).Select(item => item.Source).OfType<UiText>();

    /// <summary>A line for each text that is clipped, lacks a glyph, splits a word or runs into another.</summary>
    public static IEnumerable<string> TextFaults(this Simulation run)
    {
        var items = DrawnItems(run);
        foreach (var (index, item) in items.Index())
        {
            if (item.Source is UiText text && (FaultOf(text) ?? Collision(item, items.Skip(index + 1))) is { } fault)
                yield return $"{text.Transform.Path} {fault}: {text.Text}";
        }
    }

    static IReadOnlyList<UiDrawItem> DrawnItems(Simulation run)
    {
        run.World.Get<UiSystem>().Settle();
        var visible = new UiDrawList();
        visible.Collect();
        return visible.Items;
    }

    static string? FaultOf(UiText text) => text switch
    {
        { IsClipped: true } => "is clipped",
        { HasMissingGlyph: true } => "lacks a glyph",
        { Layout.SplitsWord: true } => "splits a word",
        _ => null,
    };

    /// <summary>A picture drawn between two texts parts them, as a dialog does. Damage numbers are meant to fly about.</summary>
    static string? Collision(UiDrawItem text, IEnumerable<UiDrawItem> above)
    {
        if (text.Source.Object.GetInParents<DamaHpManager>() is not null)
            return null;

        var ink = InkOf(text);
        return above
            .TakeWhile(item => item.Source is not UiImage image || !image.Rect.Area.Transformed(item.State.ToScreen).Contains(ink.Centre))
            .Where(item => item.Source is UiText && InkOf(item).Intersect(ink) is { IsEmpty: false })
            .Select(item => $"runs into \"{((UiText)item.Source).Text}\"")
            .FirstOrDefault();
    }

    static UiBox InkOf(UiDrawItem item)
    {
        var text = (UiText)item.Source;
        var (row, column) = Math.DivRem((int)text.Align, 3);
        var corner = text.Rect.Area.Min + (text.Rect.Size - text.Layout.Size) * new Vector2(column, 2 - row) / 2;
        return new UiBox(corner, corner + text.Layout.Size).Grown(-Slack).Transformed(item.State.ToScreen).Intersect(item.State.Clip);
    }
}
