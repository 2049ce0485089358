namespace Vorlaxe.Game;

// The language of the game's texts, which follows the device.
public sealed partial class MediumManager
{
    public LanguageType GameLanguage = LanguageType.English;
    public LanguageManager language = LanguageManager.IsForeigner;
    public IReadOnlyList<LanguageData> languageDatasTips = [];

    public string NeedShowString(LanguageData language) => language.In(GameLanguage) ?? "";

    /// <summary>Whether a country code is that of China.</summary>
    public static bool IsInChina(string? str) => str == "CN";

    /// <summary>The text language for a language tag such as "pt-PT" or "zh-Hant".</summary>
    public static LanguageType LanguageOf(string tag) => tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => LanguageType.TChinese,
        ["zh", ..] => LanguageType.Chinese,
        ["pt", ..] => LanguageType.Brazil,
        ["ko", ..] => LanguageType.Korean,
        ["ja", ..] => LanguageType.Japanese,
        ["de", ..] => LanguageType.German,
        ["fr", ..] => LanguageType.French,
        ["ru", ..] => LanguageType.Russian,
        ["es", ..] => LanguageType.Spain,
        _ => LanguageType.English,
    };

    void GetSystemLanguage() => GameLanguage = LanguageOf(World.Current.Device.Language.Name);
}
