namespace Vorlaxe.Content;

/// <summary>The design tables and the wave file: read and checked once a process, and copied for each run.</summary>
public static class DesignAssets
{
    public const string WaveFilePath = WaveFile.AssetPath + ".json";
    const string TextFolder = GameDB.AssetPath + "/Texts";

    static readonly Lazy<(GameDB Tables, Class.LevelData Waves)> Checked = new(ReadAndCheck);

    /// <summary>The rows of the stages, for content that is laid out by stage. They must not be changed.</summary>
    internal static IReadOnlyList<WaveDataStage> Stages => Checked.Value.Tables.waveDataStage;

    /// <summary>The row of an enemy kind, for content that is built to fit it. All runs share it, so it is not to be changed.</summary>
    public static ZombiesData EnemyRow(DBEnemy kind) => Checked.Value.Tables.ZombiesData.First(row => row.DBEnemy == kind);

    /// <summary>The row of a day of the sign-in, which is not to be changed either.</summary>
    internal static SignInData SignInRow(int day) => Checked.Value.Tables.signInDatas.First(row => row.ID == day);

    /// <exception cref="DesignDataException">The data is broken, and the game must not start.</exception>
    public static void Register()
    {
        var (tables, waves) = Checked.Value;
        Assets.Register(GameDB.AssetPath, tables.Duplicate);
        Assets.Register(WaveFile.AssetPath, () => WaveFile.Duplicate(waves));
    }

    /// <summary>The tables alone, read afresh and not held against the wave file, which may be about to be made from them.</summary>
    public static GameDB ReadTables() => GameDB.Read(
        table => Read($"{GameDB.AssetPath}/{table}.csv"),
        ResourceFiles.In(TextFolder).Select(path => Path.GetFileNameWithoutExtension(path)));

    static (GameDB, Class.LevelData) ReadAndCheck()
    {
        var tables = ReadTables();
        var waves = WaveFile.Parse(Read(WaveFilePath));
        DesignCheck.Verify(tables, waves);
        return (tables, waves);
    }

    static string Read(string path) =>
        ResourceFiles.Exists(path) ? ResourceFiles.ReadText(path) : throw new DesignDataException($"{path} is missing.");
}
