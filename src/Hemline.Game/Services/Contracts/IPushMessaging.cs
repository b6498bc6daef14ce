namespace Hemline.Game.Services.Contracts;

/// <summary>The push-messaging service. It may raise its events on any thread.</summary>
public interface IPushMessaging
{
    /// <summary>Listens for the registration token, and for messages, which it hears of by their sender.</summary>
    void Subscribe(Action<string> onToken, Action<string> onMessage);
}
