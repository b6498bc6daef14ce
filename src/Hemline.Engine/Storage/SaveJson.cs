using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hemline.Engine.Storage;

/// <summary>The JSON form of saved records: compact, public fields in their order, enums as numbers, unknown keys ignored.</summary>
public static class SaveJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not JSON, or a value has the wrong type.</exception>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The record is null.");

    /// <summary>Reads a saved record, which holds at least one of its own keys: no save ever stores an empty object, a null or a text in its place.</summary>
    /// <exception cref="JsonException">The text holds no such record, or a value has the wrong type.</exception>
    public static T ReadRecord<T>(string text) where T : class => ReadRecord<T>(Read<JsonElement>(text));

    /// <inheritdoc cref="ReadRecord{T}(string)"/>
    public static T ReadRecord<T>(JsonElement json) where T : class
    {
        if (json.ValueKind != JsonValueKind.Object || !json.EnumerateObject().Any(member => KeysOf<T>.Names.Contains(member.Name)))
            throw new JsonException($"It holds no record, only {Describe(json)}.");
        return json.Deserialize<T>(Options) ?? throw new JsonException("The record is null.");
    }

    private static string Describe(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => json.EnumerateObject().Any() ? "keys that the record does not have" : "an empty object",
        JsonValueKind.String => "a text",
        JsonValueKind.Null => "null",
        _ => json.ValueKind.ToString().ToLowerInvariant(),
    };

    private static class KeysOf<T>
    {
        public static readonly HashSet<string> Names = [.. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => field.Name)];
    }
}
