namespace Vorlaxe.Game;

/// <summary>The player's region class, which decides what the store offers.</summary>
public enum LanguageManager
{
    IsChinese,
    IsForeigner,
    IsNo,
}
