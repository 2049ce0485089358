namespace Vorlaxe.Game;

/// <summary>The ten text languages, in the order of the columns of a text row.</summary>
public enum LanguageType
{
    Chinese,
    English,
    Brazil,
    TChinese,
    Korean,
    Japanese,
    German,
    French,
    Russian,
    Spain,
}
