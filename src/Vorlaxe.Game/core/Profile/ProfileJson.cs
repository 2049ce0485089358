using System.Reflection;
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
        // So that a stray NaN in memory cannot make a save fail; the profile's writer puts a number in its place.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Format);

    /// <summary>The profile's text. A float that is not finite is written as its first-run value.</summary>
    public static string Write(PlayerInfo profile)
    {
        var json = JsonSerializer.Serialize(profile, Format);

        // The named literals are the only way that the serializer writes such a float. A name that happens to contain one
        // costs a second pass and changes nothing.
        if (!json.Contains("NaN\"", StringComparison.Ordinal) && !json.Contains("Infinity\"", StringComparison.Ordinal))
            return json;

        var stored = JsonNode.Parse(json)!.AsObject();
        Mend(stored, typeof(PlayerInfo), NewProfile(), "", []);
        return stored.ToJsonString(Format);
    }

    /// <summary>
    /// Missing members keep their defaults and unknown ones are ignored. A null takes its first-run value, and so does a
    /// value of the wrong kind, which is named in <paramref name="misfits"/>.
    /// </summary>
    /// <exception cref="JsonException">The text is not a profile.</exception>
    public static PlayerInfo Read(string json, out IReadOnlyList<string> misfits)
    {
        if (JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false }) is not JsonObject stored
            || !stored.Any(member => typeof(PlayerInfo).GetField(member.Key) is not null))
        {
            throw new JsonException("It holds no profile.");
        }

        var found = new List<string>();
        if (!IsSound(stored, typeof(PlayerInfo)))
            Mend(stored, typeof(PlayerInfo), NewProfile(), "", found);
        misfits = found;
        return stored.Deserialize<PlayerInfo>(Format)!;
    }

    public static PlayerInfo Read(string json) => Read(json, out _);

    static JsonObject NewProfile()
    {
        var profile = PlayerInfo.FirstRun();
        ProfileMigration.Apply(profile);
        return JsonSerializer.SerializeToNode(profile, Format)!.AsObject();
    }

    // Whether every stored value, down to the list entries, is one that the field's type can take.
    static bool IsSound(JsonNode? node, Type type) => node is not null && Fits(node, type) && node switch
    {
        JsonArray list => list.All(entry => IsSound(entry, EntryType(type))),
        JsonObject record =>
            Fields(type).All(field => !record.TryGetPropertyValue(field.Name, out var value) || IsSound(value, field.FieldType)),
        _ => true,
    };

    static bool Fits(JsonNode node, Type type)
    {
        if (type == typeof(int))
            return node is JsonValue value && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue<int>(out _);
        if (type == typeof(float))
            return node is JsonValue value && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue<float>(out var number)
                && float.IsFinite(number);
        if (type == typeof(bool))
            return node.GetValueKind() is JsonValueKind.True or JsonValueKind.False;
        if (type == typeof(string))
            return node.GetValueKind() == JsonValueKind.String;
        return IsList(type) ? node is JsonArray : node is JsonObject;
    }

    // Puts the first-run value at the same place in place of each null and each value that does not fit.
    static void Mend(JsonObject record, Type type, JsonObject model, string path, List<string> misfits)
    {
        foreach (var field in Fields(type))
        {
            if (record.TryGetPropertyValue(field.Name, out var value))
                Mend(value, field.FieldType, model[field.Name], path + field.Name, misfits, mended => record[field.Name] = mended);
        }
    }

    static void Mend(JsonNode? value, Type type, JsonNode? model, string path, List<string> misfits, Action<JsonNode> replace)
    {
        if (value is null || !Fits(value, type))
        {
            if (value is not null)
                misfits.Add(path);
            replace(model?.DeepClone() ?? JsonSerializer.SerializeToNode(DefaultOf(type), Format)!);
        }
        else if (value is JsonArray list)
        {
            var modelList = model as JsonArray;
            for (var i = 0; i < list.Count; i++)
            {
                var at = i;
                var modelEntry = modelList is [_, ..] ? modelList[Math.Min(i, modelList.Count - 1)] : null;
                Mend(list[i], EntryType(type), modelEntry, $"{path}[{i}]", misfits, mended => list[at] = mended);
            }
        }
        else if (value is JsonObject record)
        {
            Mend(record, type, model as JsonObject ?? new JsonObject(), path + ".", misfits);
        }
    }

    static object? DefaultOf(Type type) => type == typeof(string) ? "" : Activator.CreateInstance(type);

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    static Type EntryType(Type list) => list.GetGenericArguments()[0];

    static FieldInfo[] Fields(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Instance);
}
