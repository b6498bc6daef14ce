/*
 * Fills in for four mobile services on a desktop, with a log line or a fixed refusal. Review
 * answers go through the loop's Post and not straight back to the caller, and the members are
 * explicit, so they can be reached only through their interfaces.
 */
namespace Hemline.LocalServices.Device;

/// <summary>What a desktop does not have. Each request is logged and answered as such a platform would answer it.</summary>
internal sealed class AbsentFeatures(ServiceLoop loop) : IPushMessaging, INotificationPermission, IReview, IWiFiPage
{
    bool INotificationPermission.IsGranted(string permission) => false;

    void INotificationPermission.Request(string permission) => Log.Info($"This platform has no {permission} to ask for.");

    void IPushMessaging.Subscribe(Action<string> onToken, Action<string> onMessage) => Log.Info("This platform has no push messages.");

    void IWiFiPage.Open(string intentAction) => Log.Info($"This platform has no Wi-Fi settings page to open ({intentAction}).");

    void IReview.Request(Action<ReviewError, object?> onAnswer)
    {
        Log.Info("This platform has no store to leave a review in.");
        loop.Post(() => onAnswer(ReviewError.StoreNotFound, null));
    }

    /// <summary>
    /// The ticket is ignored, since Request hands out only null.
    /// </summary>
    void IReview.Launch(object? ticket, Action<ReviewError> onDone) => loop.Post(() => onDone(ReviewError.StoreNotFound));
}
