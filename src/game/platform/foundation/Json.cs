using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zq;

/// <summary>JSON as the services exchange it: keys are field names, and nothing is spaced.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new LenientText() },
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), Options);

    /// <summary>Blank text gives a fresh record; malformed text is an error.</summary>
    public static T Read<T>(string? text) where T : class, new() =>
        string.IsNullOrWhiteSpace(text) ? new() : JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("A record cannot be null.");

    /// <summary>As <see cref="Read"/>, but malformed text gives none.</summary>
    public static T? TryRead<T>(string? text) where T : class, new()
    {
        try { return Read<T>(text); }
        catch (Exception fault) when (fault is JsonException or ArgumentException or InvalidOperationException) { return null; }
    }

    /// <summary>The values of a JSON object, each written as text; none when the text is no such object.</summary>
    public static Dictionary<string, string>? Fields(string? text) => string.IsNullOrWhiteSpace(text) ? null
        : TryRead<Dictionary<string, JsonElement>>(text)?.ToDictionary(field => field.Key, field => AsText(field.Value));

    /// <summary>An object whose values are all strings, in the table's order.</summary>
    public static string Flat(IEnumerable<KeyValuePair<string, string>> table) =>
        $"{{{string.Join(',', table.Select(entry => $"{Quote(entry.Key)}:{Quote(entry.Value)}"))}}}";

    /// <summary>Escapes only what JSON demands, so that plain text keeps its bytes.</summary>
    static string Quote(string? text) =>
        $"\"{string.Concat((text ?? "").Select(c => c is '"' or '\\' ? $"\\{c}" : c < ' ' ? $"\\u{(int)c:x4}" : $"{c}"))}\"";

    static string AsText(JsonElement value)
    {
        try { return value.ToString(); }
        catch (InvalidOperationException) { return ""; } // Half a surrogate pair passes the parser, but is no text.
    }

    /// <summary>Servers write some text fields as numbers, or as null.</summary>
    sealed class LenientText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? JsonElement.ParseValue(ref reader).GetRawText() : reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) => writer.WriteStringValue(value ?? "");
    }
}

/// <summary>A record that writes itself as its JSON.</summary>
public abstract class JsonRecord
{
    public sealed override string ToString() => Json.Write(this);
}
