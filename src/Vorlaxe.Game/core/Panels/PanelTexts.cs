namespace Vorlaxe.Game;

/// <summary>The text rows of one panel text key, by position, in the player's language.</summary>
public sealed class PanelTexts(string key)
{
    static readonly RunLocal<Dictionary<string, List<LanguageData>>> rowsByKey = new(() => []);

    /// <summary>The rule messages, in the order of <see cref="Tip"/>.</summary>
    public static PanelTexts Tips { get; } = new("Tips");

    public string Key => key;

    public int Count => Rows.Count;

    public IReadOnlyList<LanguageData> Rows
    {
        get
        {
            if (!rowsByKey.Value.TryGetValue(key, out var rows))
                rowsByKey.Value[key] = rows = MyGame.m_languageDatas.FindAll(row => row.Panel == key);
            return rows;
        }
    }

    /// <summary>The row's text. A missing row is a fault, but reads as empty, so that the panel still works.</summary>
    public string this[int position]
    {
        get
        {
            if (position >= 0 && position < Count)
                return Medium.NeedShowString(Rows[position]);
            World.Current.Report(new DesignDataException($"Table Texts/{key} has no row at position {position}."), nameof(PanelTexts));
            return "";
        }
    }

    /// <summary>Gives each label the row at its position; a gap skips a row.</summary>
    public void WriteTo(params ReadOnlySpan<UiText?> labels)
    {
        for (var position = 0; position < labels.Length; position++)
            labels[position]?.Text = this[position];
    }
}
