namespace Vorlaxe.Game;

/// <summary>One text in all ten languages. A screen takes the rows of its key and addresses them by position.</summary>
[Serializable]
public sealed class LanguageData : DesignRow
{
    /// <summary>Its place among all text rows, counted from 1.</summary>
    [Optional] public int ID;

    /// <summary>The panel text key: the name of the file that the row comes from.</summary>
    [Optional] public string Panel = "";

    public string Chinese = "";
    public string English = "";
    public string Brazil = "";
    public string TChinese = "";
    public string Korean = "";
    public string Japanese = "";
    public string German = "";
    public string French = "";
    public string Russian = "";
    public string Spain = "";

    /// <summary>The text in a language; null for a value that is no language.</summary>
    public string? In(LanguageType language) => language switch
    {
        LanguageType.Chinese => Chinese,
        LanguageType.English => English,
        LanguageType.Brazil => Brazil,
        LanguageType.TChinese => TChinese,
        LanguageType.Korean => Korean,
        LanguageType.Japanese => Japanese,
        LanguageType.German => German,
        LanguageType.French => French,
        LanguageType.Russian => Russian,
        LanguageType.Spain => Spain,
        _ => null,
    };
}
