using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlaxe.Game;

/// <summary>The format of the wave file: one line of JSON.</summary>
public static partial class WaveFile
{
    public const string AssetPath = "AssetsBundle/zombies";

    /// <exception cref="DesignDataException">The text is not a wave file.</exception>
    public static Class.LevelData Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, Json.Default.LevelData) ?? throw new JsonException("It holds nothing.");
        }
        catch (JsonException error)
        {
            throw new DesignDataException($"The wave file cannot be read: {error.Message}");
        }
    }

    public static string Format(Class.LevelData levels) => JsonSerializer.Serialize(levels, Json.Default.LevelData) + "\n";

    /// <summary>A copy with lists of its own, far quicker than parsing again.</summary>
    public static Class.LevelData Duplicate(Class.LevelData levels) => new()
    {
        listLevelDatas = levels.listLevelDatas.ConvertAll(level => new Class.ListLevelData
        {
            Level = level.Level,
            waveDatas =
                level.waveDatas.ConvertAll(wave => new Class.waveData { wave = wave.wave, zombiesIdList = [.. wave.zombiesIdList] }),
        }),
    };

    [JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(Class.LevelData))]
    sealed partial class Json : JsonSerializerContext;
}
