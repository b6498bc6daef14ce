/*
 * Turns settings.json into a ServiceSettings, or into a SettingsException that an operator can act
 * on. Read returns plain defaults when there is no file; otherwise Parse handles syntax, unknown
 * keys and types, and Read then checks what the serializer cannot: single enum words, web
 * addresses and ranges of seconds. The first fault found ends the reading, so one message names
 * one problem.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hemline.LocalServices;

/// <summary>A fault in settings.json. Its message is one line that names the file and the key, and never a value.</summary>
public sealed class SettingsException(string path, string problem) : Exception($"{path}: {problem}");

/// <summary>Reads settings.json strictly: a misspelt key is an error, not a silent default.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>
    /// In seconds, and itself allowed. It bounds every wait that the file can set.
    /// </summary>
    private const float LongestWait = 3600;

    /// <summary>
    /// These options do the strict part: unknown keys, repeated keys, nulls where the type allows
    /// none, and numbers in place of enum words all raise a JsonException. Since "ads": null is
    /// refused here, Read can use settings.Ads without a check.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <summary>The settings of a data folder, or the defaults when it has none.</summary>
    /// <exception cref="SettingsException">The file is there but cannot be used.</exception>
    public static ServiceSettings Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Name);
        if (!File.Exists(path)) return new ServiceSettings();

        var settings = Parse(path);
        // The enum converter also accepts a list of words and combines their numbers: "required,
        // failing" gives 1 | 2 = 3, which is no ConsentMode.
        if (!Enum.IsDefined(settings.Consent)) throw new SettingsException(path, "\"consent\" must be one word");
        if (!Enum.IsDefined(settings.Reachability)) throw new SettingsException(path, "\"reachability\" must be one word");
        RequireAddress("probeUrl", settings.ProbeUrl);
        RequireAddress("remoteConfigUrl", settings.RemoteConfigUrl);
        RequireSeconds("httpTimeoutSeconds", settings.HttpTimeoutSeconds);
        RequireSeconds("ads.loadSeconds", settings.Ads.LoadSeconds);
        RequireSeconds("ads.rewardedSeconds", settings.Ads.RewardedSeconds);
        RequireSeconds("ads.closeAfterSeconds", settings.Ads.CloseAfterSeconds);
        return settings;

        void RequireAddress(string key, string address)
        {
            if (address == "" || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")) return;
            throw new SettingsException(path, $"\"{key}\" must be an http or https address");
        }

        void RequireSeconds(string key, float seconds)
        {
            // Both ends are allowed. A timeout of 0 is usable because HttpFetcher raises it to a
            // millisecond.
            if (seconds is < 0 or > LongestWait) throw new SettingsException(path, $"\"{key}\" must be from 0 to {LongestWait} seconds");
        }
    }

    private static ServiceSettings Parse(string path)
    {
        try
        {
            // A file that holds only the word null deserializes to null; the bare exception has no
            // path and so ends as "expected one JSON object".
            return JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Options) ?? throw new JsonException();
        }
        catch (JsonException exception)
        {
            // The path "$.ads.loadSeconds" becomes "ads.loadSeconds", and a fault at the root
            // leaves an empty key. A key may itself contain a line break, which would split the
            // one-line message.
            var key = exception.Path?.TrimStart('$', '.').ReplaceLineEndings(" ");
            // An inner JsonException comes from the JSON reader and means broken syntax; without
            // one, the JSON is well formed but does not fit the settings. LineNumber counts from
            // zero, hence the 1 added.
            throw new SettingsException(path, (key, exception.InnerException) switch
            {
                (null or "", JsonException) => $"malformed JSON on line {exception.LineNumber + 1}",
                (null or "", _) => "expected one JSON object",
                (_, JsonException) => $"malformed JSON on line {exception.LineNumber + 1}, near \"{key}\"",
                _ => $"\"{key}\" is no setting, is given twice, or has the wrong kind of value",
            });
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            throw new SettingsException(path, "the file cannot be read");
        }
    }
}
