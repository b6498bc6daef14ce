namespace Hemline.Game.Services.Contracts;

/// <summary>The platform's scheduled notifications.</summary>
public interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification and returns its id.</summary>
    int Send(LocalNotification notification);

    /// <summary>An unknown id is harmless.</summary>
    void Cancel(int id);
}

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

public sealed record LocalNotification(string Title, string Text, DateTime FireTime, string ChannelId, string SmallIcon, string LargeIcon);

/// <summary>The player's leave to show notifications, by the name that a phone knows it by.</summary>
public interface INotificationPermission
{
    bool IsGranted(string permission);

    void Request(string permission);
}
