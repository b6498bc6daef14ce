namespace Hemline.Game.Services.Notifications;

/// <summary>Logs that a push token or a push message arrived. The token itself is a secret and stays out of the log.</summary>
public sealed class FirebasePushNoti : Component
{
    protected override void OnStart() => OutsideServices.Current.Messaging.Subscribe(
        onToken: MainThread.Queued((string _) => Log.Info("Received Registration Token: ")),
        onMessage: MainThread.Queued((string sender) => Log.Info($"Received a new message from: {sender}")));
}
