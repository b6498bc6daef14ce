using System.Text.Json;

namespace Hemline.Engine.Storage;

/// <summary>One record under its key in a save file, which is a JSON object of keys to records.</summary>
/// <remarks>Other keys in the file are not kept: carried along, a large one would be written again with every save.</remarks>
public sealed class RecordFile<T>(DataFolder folder, string fileName, string key) where T : class
{
    private readonly SaveFile file = new(folder, fileName);

    /// <summary>The stored record, or none if there is no sound one.</summary>
    public T? Load() => file.Read(Parse);

    public void Save(T record) => file.Write(SaveJson.Write(new Dictionary<string, T> { [key] = record }));

    private T Parse(string text) =>
        SaveJson.Read<Dictionary<string, JsonElement>>(text).TryGetValue(key, out var json)
            ? SaveJson.ReadRecord<T>(json)
            : throw new JsonException($"It holds nothing under \"{key}\".");
}
