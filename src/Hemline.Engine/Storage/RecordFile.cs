using System.Text.Json;

namespace Hemline.Engine.Storage;

/// <summary>One record under its key in a save file, which is a JSON object of keys to records.</summary>
public sealed class RecordFile<T>(DataFolder folder, string fileName, string key) where T : class
{
    private readonly SaveFile file = new(folder, fileName);
    private Dictionary<string, JsonElement> records = [];

    /// <summary>The stored record, or none if there is no sound one.</summary>
    public T? Load()
    {
        records = file.Read(Parse) ?? [];
        return RecordIn(records);
    }

    public void Save(T record)
    {
        records[key] = JsonSerializer.SerializeToElement(record, SaveJson.Options);
        file.Write(SaveJson.Write(records));
    }

    private Dictionary<string, JsonElement> Parse(string text)
    {
        var parsed = SaveJson.Read<Dictionary<string, JsonElement>>(text);
        _ = RecordIn(parsed);
        return parsed;
    }

    private T? RecordIn(Dictionary<string, JsonElement> all) =>
        all.TryGetValue(key, out var json) ? SaveJson.Read<T>(json.GetRawText()) : null;
}
