using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vorlaxe.Game;

/// <summary>The profile as JSON text: one member for each field, in the fields' order.</summary>
public static class ProfileJson
{
    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        // One stray NaN must not cost the player every later save.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Format);

    /// <summary>Missing members keep their defaults, unknown ones are ignored, and a null takes its first-run value.</summary>
    /// <exception cref="JsonException">The text is not a profile.</exception>
    public static PlayerInfo Read(string json)
    {
        if (JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false }) is not JsonObject stored
            || !stored.Any(member => typeof(PlayerInfo).GetField(member.Key) is not null))
        {
            throw new JsonException("It holds no profile.");
        }

        if (HoldsNull(stored))
            ReplaceNulls(stored, NewProfile());
        return stored.Deserialize<PlayerInfo>(Format)!;
    }

    static JsonNode NewProfile()
    {
        var profile = PlayerInfo.FirstRun();
        ProfileMigration.Apply(profile);
        return JsonSerializer.SerializeToNode(profile, Format)!;
    }

    static bool HoldsNull(JsonNode? node) => node switch
    {
        JsonObject record => record.Any(member => HoldsNull(member.Value)),
        JsonArray list => list.Any(HoldsNull),
        _ => node is null,
    };

    static void ReplaceNulls(JsonNode stored, JsonNode model)
    {
        if (stored is JsonObject record && model is JsonObject modelRecord)
        {
            foreach (var (name, value) in modelRecord.Where(member => record.ContainsKey(member.Key)))
                ReplaceNulls(record[name] ??= value!.DeepClone(), value!);
        }
        else if (stored is JsonArray list && model is JsonArray modelList)
        {
            for (var i = 0; i < list.Count; i++)
            {
                var value = modelList[Math.Min(i, modelList.Count - 1)]!;
                ReplaceNulls(list[i] ??= value.DeepClone(), value);
            }
        }
    }
}
