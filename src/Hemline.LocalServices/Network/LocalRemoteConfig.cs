/*
 * Keeps the configuration in two stages: Fetch parses a body into a waiting set, and only Activate
 * copies that set over the live values. Defaults fill gaps in the live values at once. Answers go
 * through the ServiceLoop, so parsing and callbacks happen in a later frame, while the file is
 * read on a worker.
 */
using System.Text.Json;

namespace Hemline.LocalServices.Network;

/// <summary>Remote configuration from remote-config.json, or from the address in the settings when there is one.</summary>
internal sealed class LocalRemoteConfig(string path, ServiceSettings settings, HttpFetcher http, ServiceLoop loop) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private readonly Dictionary<string, JsonElement> values = [];
    /// <summary>
    /// The last fetch's result, waiting for Activate; null before the first answer and after a
    /// failed one.
    /// </summary>
    private Dictionary<string, JsonElement>? fetched;

    public IReadOnlyDictionary<string, JsonElement> Values => values;

    public void SetDefaults(IReadOnlyDictionary<string, JsonElement> defaults, Action onDone)
    {
        // TryAdd leaves existing keys alone, so defaults that are set late cannot undo activated
        // values.
        foreach (var (key, value) in defaults) values.TryAdd(key, value);
        loop.Post(onDone);
    }

    public void Fetch(TimeSpan cacheExpiry, Action<FetchResult> onAnswer)
    {
        if (settings.RemoteConfigUrl != "") http.GetBody(settings.RemoteConfigUrl, Answer);
        else World.Current.Platform.Worker(ReadAndAnswer);

        void ReadAndAnswer()
        {
            var body = ReadFile();
            loop.Post(() => Answer(body));
        }

        void Answer(byte[]? body)
        {
            // A failed fetch also drops an earlier result that was not yet activated.
            fetched = body is null ? null : Parse(body);
            onAnswer(new FetchResult(fetched is null ? FetchStatus.Error : FetchStatus.Success, World.Current.Time.LocalNow));
        }
    }

    public void Activate(Action onDone)
    {
        // Merges key by key: a key that the fetched set lacks keeps its value, and with nothing
        // fetched this changes nothing.
        foreach (var (key, value) in fetched ?? []) values[key] = value;
        loop.Post(onDone);
    }

    private static Dictionary<string, JsonElement>? Parse(byte[] body)
    {
        try
        {
            // Read as a stream, which may begin with a byte order mark.
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(new MemoryStream(body)) ?? throw new JsonException();
        }
        catch (JsonException exception)
        {
            // LineNumber counts from zero, and is null for the exception thrown above when the
            // body is a bare null.
            Log.Warning($"The remote configuration is not one JSON object (line {(exception.LineNumber ?? 0) + 1}).");
            return null;
        }
    }

    private byte[]? ReadFile()
    {
        try
        {
            var file = new FileInfo(path);
            // A missing file counts as an empty configuration, so the fetch succeeds and the
            // defaults stand.
            if (!file.Exists) return "{}"u8.ToArray();
            if (file.Length <= HttpFetcher.MaxBytes) return File.ReadAllBytes(path);
            Log.Warning($"{FileName} is larger than {HttpFetcher.MaxBytes} bytes.");
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Log.Warning($"{FileName} cannot be read: {exception.Message}");
        }

        return null;
    }
}
