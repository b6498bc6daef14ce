using System.Text.Json;

namespace Hemline.Engine.Storage;

/// <summary>The preference store: numbers and texts by key. Every change goes to the disk at once.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private SaveFile? file;
    private Dictionary<string, JsonElement> values = [];

    /// <summary>Binds the store to its file; until then it lives in memory only.</summary>
    /// <param name="check">Throws a <see cref="JsonException"/> for an unusable value, which makes the file count as damaged.</param>
    /// <param name="mainKey">The key of the record that the store is kept for. A file without it is damaged when its backup has it.</param>
    public void Open(DataFolder folder, Action<IReadOnlyDictionary<string, JsonElement>> check, string? mainKey = null)
    {
        file = new SaveFile(folder, FileName);
        values = file.Read(
            text =>
            {
                var stored = SaveJson.Read<Dictionary<string, JsonElement>>(text);

                // Every save adds a key to the store, so it is never written empty.
                if (stored.Count == 0) throw new JsonException("It holds no key at all.");
                check(stored);
                return stored;
            },
            stored => mainKey is null || stored.ContainsKey(mainKey)) ?? [];
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        Find(key, JsonValueKind.Number) is { } value && value.TryGetInt32(out var number) ? number : fallback;

    public float GetFloat(string key) => Find(key, JsonValueKind.Number)?.GetSingle() ?? 0;

    public string GetString(string key) => Find(key, JsonValueKind.String)?.GetString() ?? "";

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, float value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    private JsonElement? Find(string key, JsonValueKind kind) =>
        values.TryGetValue(key, out var value) && value.ValueKind == kind ? value : null;

    private void Store<T>(string key, T value)
    {
        values[key] = JsonSerializer.SerializeToElement(value);
        file?.Write(SaveJson.Write(values));
    }
}
