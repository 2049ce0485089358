/*
 * Gathers the design tables in memory, one typed list per table. Read builds a full instance: it
 * asks its caller for each table's text by name, lets CsvTable turn the text into rows, and merges
 * the text tables of the given keys into one list. Duplicate makes a second instance with copied
 * rows. Neither method checks how the tables refer to each other; DesignCheck.Verify does that on
 * a finished instance.
 */
namespace Vorlaxe.Game;

/// <summary>The design-data asset: every table of the game.</summary>
public sealed class GameDB
{
    public const string AssetPath = "AssetsBundle/Data";

    /// <summary>
    /// A new table needs a list here and a line in both Read and Duplicate. A list left out of
    /// either stays empty there, and neither method reports it.
    /// </summary>
    public List<ZombiesData> ZombiesData = [];
    public List<PlayerData> playerData = [];
    public List<GunData> gunData = [];
    public List<DamageData> damageData = [];
    public List<WaveDataStage> waveDataStage = [];
    public List<ExpData> expDatas = [];
    public List<TipsData> tipsDatas = [];
    public List<SkillData> skillDatas = [];
    public List<SignInData> signInDatas = [];
    public List<PrizeData> prizeDatas = [];
    public List<StageSpriteData> stageSpriteDatas = [];
    public List<LanguageData> languageDatas = [];
    public List<EquipData> equipDatas = [];
    public List<EquipskillData> equipskillDatas = [];
    public List<DiffData> diffDatas = [];
    public List<CountryData> countryDatas = [];
    public List<EventData> eventDatas = [];
    public List<IOSEvntData> iOSEvntDatas = [];
    public List<AndroidEvntData> androidEvntDatas = [];

    /// <summary>Reads the tables, given the text of a table by its name and the keys of the text tables.</summary>
    /// <exception cref="DesignDataException">A table cannot be read.</exception>
    public static GameDB Read(Func<string, string> table, IEnumerable<string> textKeys)
    {
        return new GameDB
        {
            ZombiesData = Rows<ZombiesData>("Enemies"),
            playerData = Rows<PlayerData>("Player"),
            gunData = Rows<GunData>("Guns"),
            damageData = Rows<DamageData>("GunDamage"),
            waveDataStage = Rows<WaveDataStage>("Stages"),
            expDatas = Rows<ExpData>("PlayerLevels"),
            tipsDatas = Rows<TipsData>("Tips"),
            skillDatas = Rows<SkillData>("Skills"),
            signInDatas = Rows<SignInData>("SignIn"),
            prizeDatas = Rows<PrizeData>("Prizes"),
            stageSpriteDatas = Rows<StageSpriteData>("MapPages"),
            languageDatas = Texts(),
            equipDatas = Rows<EquipData>("Equipment"),
            equipskillDatas = Rows<EquipskillData>("EquipmentSkills"),
            diffDatas = Rows<DiffData>("Difficulty"),
            countryDatas = Rows<CountryData>("Countries"),
            eventDatas = Rows<EventData>("Events"),
            iOSEvntDatas = Rows<IOSEvntData>("IOSEvents"),
            androidEvntDatas = Rows<AndroidEvntData>("AndroidEvents"),
        };

        // The name serves twice: it fetches the text, and it tells the reader of an error message
        // which table is at fault.
        List<T> Rows<T>(string name) where T : DesignRow, new() => CsvTable.Read<T>(name, table(name));

        List<LanguageData> Texts()
        {
            var texts = new List<LanguageData>();
            // The order of the keys sets the order of the rows, and so their IDs.
            foreach (var key in textKeys)
            {
                foreach (var row in Rows<LanguageData>($"Texts/{key}"))
                {
                    texts.Add(row);
                    // The merged rows are told apart by the key they were read under; DesignTexts
                    // matches Panel together with the English text.
                    row.Panel = key;
                    // Numbered after the row is added, so IDs start at 1 and run on across keys:
                    // if the first key has 3 rows, the second key's first row gets 4.
                    row.ID = texts.Count;
                }
            }
            return texts;
        }
    }

    /// <summary>A copy with rows of its own, so that what one run changes never reaches another.</summary>
    public GameDB Duplicate() => new()
    {
        ZombiesData = Duplicate(ZombiesData),
        playerData = Duplicate(playerData),
        gunData = Duplicate(gunData),
        damageData = Duplicate(damageData),
        waveDataStage = Duplicate(waveDataStage),
        expDatas = Duplicate(expDatas),
        tipsDatas = Duplicate(tipsDatas),
        skillDatas = Duplicate(skillDatas),
        signInDatas = Duplicate(signInDatas),
        prizeDatas = Duplicate(prizeDatas),
        stageSpriteDatas = Duplicate(stageSpriteDatas),
        languageDatas = Duplicate(languageDatas),
        equipDatas = Duplicate(equipDatas),
        equipskillDatas = Duplicate(equipskillDatas),
        diffDatas = Duplicate(diffDatas),
        countryDatas = Duplicate(countryDatas),
        eventDatas = Duplicate(eventDatas),
        iOSEvntDatas = Duplicate(iOSEvntDatas),
        androidEvntDatas = Duplicate(androidEvntDatas),
    };

    /// <summary>
    /// ConvertAll keeps the order, so a lookup by position, such as id - 1, finds the same row in
    /// the copy. The cast restores the row's own type.
    /// </summary>
    internal static List<T> Duplicate<T>(List<T> rows) where T : DesignRow => rows.ConvertAll(row => (T)row.Duplicate());
}
