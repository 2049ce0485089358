namespace Vorlaxe.Game;

/// <summary>The first object of the game. It opens the design tables, which everything else reads through its static lists.</summary>
public sealed class MyGame : Component
{
    static readonly RunLocal<GameDB> tables = new(Load);
    static readonly RunLocal<List<WaveDataStage>> stages = new(() => GameDB.Duplicate(GameDB.waveDataStage));

    public static GameDB GameDB => tables.Value;

    public static List<ZombiesData> m_heroesDatas => GameDB.ZombiesData;
    public static List<PlayerData> m_playerData => GameDB.playerData;
    public static List<GunData> m_gunData => GameDB.gunData;
    public static List<DamageData> m_damageData => GameDB.damageData;
    public static List<ExpData> m_expDatas => GameDB.expDatas;
    public static List<TipsData> m_tipsDatas => GameDB.tipsDatas;
    public static List<SkillData> m_skillDatas => GameDB.skillDatas;
    public static List<SignInData> m_signInDatas => GameDB.signInDatas;
    public static List<PrizeData> m_prizeDatas => GameDB.prizeDatas;
    public static List<StageSpriteData> m_stageSpriteDatas => GameDB.stageSpriteDatas;
    public static List<LanguageData> m_languageDatas => GameDB.languageDatas;
    public static List<EquipData> m_equipDatas => GameDB.equipDatas;
    public static List<EquipskillData> m_equipskillDatas => GameDB.equipskillDatas;
    public static List<DiffData> m_diffDatas => GameDB.diffDatas;
    public static List<CountryData> m_countryDatas => GameDB.countryDatas;
    public static List<EventData> eventDatas => GameDB.eventDatas;
    public static List<IOSEvntData> iOSEvntDatas => GameDB.iOSEvntDatas;
    public static List<AndroidEvntData> androidEvntDatas => GameDB.androidEvntDatas;

    /// <summary>A private copy of the stage table, because start-up rewrites one of its columns.</summary>
    public static List<WaveDataStage> m_waveDatas => stages.Value;

    /// <summary>The Android token of an event; empty when it has none.</summary>
    public static string ToKen(AttributionEventType adjustEventType) =>
        androidEvntDatas.Find(row => row.EventName == adjustEventType)?.ToKen ?? "";

    /// <summary>The token of a video placement is the same on every platform.</summary>
    internal static bool IsPlacementToken(string token) => token.Contains(Constant.AD, StringComparison.Ordinal);

    protected override void OnCreate()
    {
        SwitchEventTokens();
        Object.KeepAcrossScenes();
        SaveManangr.Get.InstanceObj();
    }

    static GameDB Load() => Assets.Load<GameDB>(GameDB.AssetPath) ?? throw new DesignDataException($"{GameDB.AssetPath} is missing.");

    static void SwitchEventTokens()
    {
        foreach (var row in eventDatas)
        {
            if (IsPlacementToken(row.ToKen))
                continue;
            var token = ToKen(row.EventName);
            if (token == "")
                Log.Info("未包含");
            else
                row.ToKen = token;
        }
    }
}
