namespace Vorlaxe.Game;

/// <summary>The search behind every look-up of a design row.</summary>
static class Lookup
{
    /// <summary>The first row with the key. A miss is logged as the given text followed by the key.</summary>
    public static TRow? First<TRow, TKey>(List<TRow> rows, Func<TRow, TKey> keyOf, TKey key, string? missText = null)
        where TRow : DesignRow
    {
        foreach (var row in rows)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(row), key))
                return row;
        }
        if (missText is not null)
            Log.Info(missText + key);
        return null;
    }
}
