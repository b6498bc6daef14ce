/*
 * Keeps notification channels and scheduled reminders in one JSON file. OnCreate reads the file
 * and drops reminders whose time has passed; each later change goes through Change, which marks
 * the contents as changed, and OnLateUpdate writes them out.
 */
using System.Text.Json;

namespace Hemline.LocalServices.Device;

/// <summary>Records scheduled reminders in a file, and cancels them by id. Nothing on the computer shows them.</summary>
internal sealed class ReminderBook(DataFolder folder) : Component, ILocalNotifications
{
    private const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
    };

    private readonly SaveFile file = new(folder, FileName) { HoldsProgress = false };
    private Contents contents = new();
    private bool hasChanged;

    public void RegisterChannel(NotificationChannel channel) => Change().Channels[channel.Id] = channel;

    public int Send(LocalNotification notification)
    {
        // Ids count up from the stored LastId and so go on after a restart: after 7 comes 8, and a
        // cancelled id is not given out again.
        Change().Scheduled[++contents.LastId] = notification;
        return contents.LastId;
    }

    public void Cancel(int id) => Change().Scheduled.Remove(id);

    protected override void OnCreate()
    {
        // JSON that reads as null is treated as broken, and when Read returns null the empty
        // contents stay.
        contents = file.Read(text => JsonSerializer.Deserialize<Contents>(text, Options) ?? throw new JsonException()) ?? contents;
        // A Dictionary allows Remove during its own foreach. The pruning sets no change mark, so
        // it reaches the file with the next change.
        foreach (var (id, reminder) in contents.Scheduled)
            if (reminder is null || reminder.FireTime <= Time.LocalNow) contents.Scheduled.Remove(id);
    }

    // A whole schedule arrives in one frame and is saved once.
    protected override void OnLateUpdate()
    {
        if (!hasChanged) return;
        hasChanged = false;
        file.Write(JsonSerializer.Serialize(contents, Options));
    }

    private Contents Change()
    {
        hasChanged = true;
        return contents;
    }

    private sealed class Contents
    {
        public int LastId { get; set; }
        public Dictionary<string, NotificationChannel> Channels { get; init; } = [];
        public Dictionary<int, LocalNotification?> Scheduled { get; init; } = [];
    }
}
