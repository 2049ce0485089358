namespace Vorlaxe.Game;

/// <summary>Finds a player level's row.</summary>
public static class ExpDataManager
{
    public static ExpData? GetExpInfo(int id) =>
        Lookup.First(MyGame.m_expDatas, row => row.ID, id, "等级数据获取错误  id：");
}

/// <summary>Finds the picture of a stage-map page.</summary>
public static class StageSpriteDataManager
{
    public static StageSpriteData? GetStageSpriteInfo(int id) =>
        Lookup.First(MyGame.m_stageSpriteDatas, row => row.ID, id, "章节sprite获取错误 id：");
}

/// <summary>Finds a prize of the wheel.</summary>
public static class PrizeDataManager
{
    public static PrizeData? GetPrizeInfo(int id) =>
        Lookup.First(MyGame.m_prizeDatas, row => row.ID, id, "转盘数据获取错误  id:");
}

/// <summary>Finds the reward of a sign-in day.</summary>
public static class SignInDataManager
{
    public static SignInData? GetSignInInfo(int id) =>
        Lookup.First(MyGame.m_signInDatas, row => row.ID, id, "签到据获取错误  id：");
}

/// <summary>Finds a gameplay tip.</summary>
public static class TipsDataManager
{
    public static TipsData? GetTipsData(int id) =>
        Lookup.First(MyGame.m_tipsDatas, row => row.ID, id, " 小贴士数据获取错误，表格暂未有id~~~~~~~~~~~~");
}

/// <summary>Finds a country by its lower-case code.</summary>
public static class CountryDataManager
{
    public static CountryData? GetCountryData(string code) =>
        Lookup.First(MyGame.m_countryDatas, row => row.country_code, code, "获取countrycode数据失败  code: ");
}

/// <summary>Finds a text row.</summary>
public static class LanguageDataManager
{
    public static LanguageData? GetLanguageInfo(int id) =>
        Lookup.First(MyGame.m_languageDatas, row => row.ID, id, "多语言数据获取失败 skill id：");
}
