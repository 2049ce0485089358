using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorlaxe.Game;

/// <summary>The event server's JSON: compact UTF-8 with only the characters escaped that JSON itself requires.</summary>
static class EventLogJson
{
    static readonly JsonSerializerOptions Format = new() { IncludeFields = true, Converters = { new PlainText() } };

    /// <summary>The record inside an object whose one member is <paramref name="key"/>.</summary>
    public static byte[] Envelope<T>(string key, T record) =>
        JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, T> { [key] = record }, Format);

    /// <summary>The country of a lookup's reply; empty when the reply names none or is not what it should be.</summary>
    public static string ReadCountry(string reply)
    {
        try
        {
            return JsonSerializer.Deserialize<LogServerManager.IpAndCountry>(reply, Format)?.country ?? "";
        }
        catch (JsonException)
        {
            return "";
        }
    }

    // Even the most relaxed of the built-in encoders escapes wide spaces and everything beyond the basic plane.
    sealed class PlainText : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteRawValue(Encoding.UTF8.GetBytes($"\"{string.Concat(value.Select(Escape))}\""));

        static string Escape(char character) => character switch
        {
            '"' or '\\' => $"\\{character}",
            < ' ' => $"\\u{(int)character:x4}",
            _ => character.ToString(),
        };
    }
}
