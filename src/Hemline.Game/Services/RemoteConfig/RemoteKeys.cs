using System.Reflection;
using System.Text.Json;

namespace Hemline.Game.Services.RemoteConfig;

/// <summary>Maps remote keys onto the fields of the tunables, which bear the same names.</summary>
public static class RemoteKeys
{
    /// <summary>The key that holds the whole record, the attribution secret included.</summary>
    public const string AppSettings = "app_settings";

    private const string RevenueThreshold = nameof(RemoteConfigData.conf_ad_rev_threshold);
    private const string LevelLength = nameof(RemoteConfigData.gameplay_countdown);

    /// <summary>The longest level, in seconds, that a fetch may set: an hour of shopping is already far past any design.</summary>
    public const int LongestLevel = 3600;

    /// <summary>How much of a remote value the log shows.</summary>
    public const int ShownLength = 80;

    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    private static readonly string[] SingleKeys =
    [
        RevenueThreshold, "enable_native_ad", "enable_popup_reward", "popup_reward_interval", "player_default_gold",
        "open_ad_capping_time", "open_ad_on_off", "level_show_rate", "show_rate_off_country", "offline_play_on_off", "enable_banner_ad",
        "native_ad_unit_id", "enable_new_default_model", "enable_offer_item", "offer_item_first_delay", "offer_item_second_delay",
        "offer_gold_reward", "enable_reward_item", "enable_aoa_at_loading", "enable_xmas_event", "level_show_xmas", "show_xmas_interval",
        "level_show_btn_xmas", "enable_mrec", "enable_inter_rewrad", "time_open_inter_reward", "time_duration_open_inter_reward",
    ];

    public static Dictionary<string, JsonElement> DefaultsOf(RemoteConfigData tunables)
    {
        var whole = JsonSerializer.SerializeToElement(tunables, Fields);
        var defaults = new Dictionary<string, JsonElement> { [AppSettings] = JsonSerializer.SerializeToElement(whole.GetRawText()) };
        foreach (var key in SingleKeys) defaults[key] = whole.GetProperty(key);
        return defaults;
    }

    /// <summary>A value as the log may show it. Only the single keys are known to hold no secret.</summary>
    public static string Describe(string key, JsonElement value) =>
        SingleKeys.Contains(key) && value.ValueKind is not (JsonValueKind.Object or JsonValueKind.Array) ? Shortened(value.GetRawText()) : "(hidden)";

    /// <summary>A text cut to what a line of the log can bear, saying how long it was.</summary>
    public static string Shortened(string text) =>
        text.Length <= ShownLength ? text : $"{text[..ShownLength]}... ({text.Length} characters)";

    /// <summary>Writes the whole record first and the single keys over it. Nothing is written until all has been checked.</summary>
    public static void Apply(IReadOnlyDictionary<string, JsonElement> values, RemoteConfigData tunables)
    {
        List<Action> changes = [];
        try
        {
            // No text at all sets nothing through the whole record, but the single keys still count.
            if (values.TryGetValue(AppSettings, out var appSettings) && !IsEmpty(appSettings))
                CheckRecord(tunables, AsObject(appSettings), AppSettings, changes);
            foreach (var key in SingleKeys)
                if (values.TryGetValue(key, out var value)) CheckSingleKey(tunables, key, value, changes);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Log.Warning($"The remote configuration is ignored: \"{AppSettings}\" is not a well-formed JSON object.");
            return;
        }

        foreach (var change in changes) change();
    }

    private static bool IsEmpty(JsonElement value) =>
        value.ValueKind == JsonValueKind.Null || (value.ValueKind == JsonValueKind.String && value.ValueEquals(""));

    private static JsonElement AsObject(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String) value = JsonSerializer.Deserialize<JsonElement>(value.GetString()!);
        return value.ValueKind == JsonValueKind.Object ? value : throw new JsonException();
    }

    private static void CheckSingleKey(RemoteConfigData tunables, string key, JsonElement value, List<Action> changes)
    {
        if (key == RevenueThreshold && value.ValueKind == JsonValueKind.Number && value.GetDouble() == 0) return;
        CheckField(tunables, FieldOf(tunables, key)!, value, key, changes);
    }

    private static void CheckRecord(object record, JsonElement json, string path, List<Action> changes)
    {
        foreach (var member in json.EnumerateObject())
            if (FieldOf(record, member.Name) is { } field) CheckField(record, field, member.Value, $"{path}.{member.Name}", changes);
    }

    private static void CheckField(object record, FieldInfo field, JsonElement value, string path, List<Action> changes)
    {
        if (value.ValueKind == JsonValueKind.Object && Type.GetTypeCode(field.FieldType) == TypeCode.Object)
            CheckRecord(field.GetValue(record)!, value, path, changes);
        else if (Read(field.FieldType, value) is not { } read)
            Log.Warning($"Remote key \"{path}\" has the wrong type and keeps its value.");
        else if (read is OutOfRange)
            Log.Warning($"Remote key \"{path}\" is beyond the range of a 32-bit whole number and keeps its value.");
        else if (read is < 0 or < 0f && !IsLevelNumber(field))
            Log.Warning($"Remote key \"{path}\" is negative and keeps its value.");
        else if (field.Name == LevelLength && read is < 1 or > LongestLevel)
            Log.Warning($"Remote key \"{path}\" is not a level length from 1 to {LongestLevel} seconds and keeps its value.");
        else
            changes.Add(() => field.SetValue(record, read));
    }

    private static object? Read(Type type, JsonElement value) => (Type.GetTypeCode(type), value.ValueKind) switch
    {
        (TypeCode.Boolean, JsonValueKind.True or JsonValueKind.False) => value.GetBoolean(),
        (TypeCode.String, JsonValueKind.String) => value.GetString(),
        (TypeCode.Int32, JsonValueKind.Number) when value.TryGetInt32(out var whole) => whole,
        (TypeCode.Int32, JsonValueKind.Number) when value.TryGetInt64(out _) => OutOfRange.Value,
        (TypeCode.Int64, JsonValueKind.Number) when value.TryGetInt64(out var whole) => whole,
        (TypeCode.Single, JsonValueKind.Number) when value.TryGetSingle(out var real) && float.IsFinite(real) => real,
        _ => null,
    };

    // A level that no player reaches is a fair way to switch a popup off.
    private static bool IsLevelNumber(FieldInfo field) => field.Name.StartsWith("level_", StringComparison.Ordinal);

    /// <summary>A whole number that a 32-bit field cannot hold, which cutting would turn into some other number.</summary>
    private sealed class OutOfRange
    {
        public static readonly OutOfRange Value = new();
    }

    private static FieldInfo? FieldOf(object record, string name) =>
        record.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public);
}
