/*
 * Asks the analytics library for its dependency status and posts one of two notifications with the
 * result; Loader itself does not wait for the answer, so listeners must rely on the notification.
 */
namespace Hemline.Game.Services.Analytics;

/// <summary>Checks, when started, that the analytics library can run, and tells whoever listens.</summary>
public sealed class FirebaseManager : ServiceSingleton<FirebaseManager>
{
    public const string OnFirebaseAvailable = "OnFirebaseAvailable";
    public const string OnFirebaseUnavailable = "OnFirebaseUnavailable";

    internal static void LogUnresolved(DependencyStatus status) => Log.Error($"Could not resolve all Firebase dependencies: {status}");

    protected override Routine Loader()
    {
        Log.Info("Firebase dependencies checking starting...");
        OutsideServices.Current.Analytics.CheckDependencies(status =>
        {
            var isAvailable = status == DependencyStatus.Available;
            // A status other than Available counts as unavailable; the notification's name does
            // not say which it was, so the status goes to the log.
            NotificationCenter.DefaultCenter.PostNotification(this, isAvailable ? OnFirebaseAvailable : OnFirebaseUnavailable);
            if (!isAvailable) LogUnresolved(status);
            Log.Info("Firebase dependencies checking done");
        });
        yield break;
    }
}
