/*
 * Takes the tunables through a chain of callbacks: dependency check, defaults, fetch, activation
 * and at last RemoteKeys.Apply, which writes the fields. Progress goes out as notifications
 * through NotificationCenter, and onRmtConfigUpdated is called at the end. If the dependencies or
 * the fetch fail, the tunables keep their values and observers hear that the configuration is
 * unavailable.
 */
namespace Hemline.Game.Services.RemoteConfig;

/// <summary>Fetches the remote configuration once a run and writes it over the shared tunables.</summary>
public sealed class RemoteConfigManager : ServiceSingleton<RemoteConfigManager>
{
    /// <summary>
    /// The notification's text is the name of the handler method, and nameof keeps the two the same
    /// when the interface is renamed.
    /// </summary>
    public const string OnRemoteConfigUnavailableEvent = nameof(IRemoteConfigListener.RemoteConfigUnavailableHandler);
    public const string OnRemoteConfigStartToFetchingEvent = nameof(IRemoteConfigListener.RemoteConfigStartToFetchingHandler);
    public const string OnRemoteConfigUpdatedEvent = nameof(IRemoteConfigListener.RemoteConfigUpdatedHandler);

    public RemoteConfigData? remoteConfigData = RemoteConfigData.Shared;
    public string prefix = "";
    public Action? onRmtConfigUpdated;

    private static IRemoteConfig Sdk => OutsideServices.Current.RemoteConfig;

    protected override Routine Loader()
    {
        yield break;
    }

    protected override void OnStart()
    {
        // Observers are told before the throw, since nothing after it runs.
        if (remoteConfigData is not { } tunables)
        {
            Post(OnRemoteConfigUnavailableEvent);
            throw new FileNotFoundException("Remote config asset not found");
        }

        OutsideServices.Current.Analytics.CheckDependencies(status =>
        {
            // The defaults come from the tunables themselves, so a single key that the service
            // does not supply comes back with the value the field already had. The fetch waits
            // until they are set.
            if (status == DependencyStatus.Available) Sdk.SetDefaults(RemoteKeys.DefaultsOf(tunables), () => Fetch(tunables));
            else
            {
                Post(OnRemoteConfigUnavailableEvent);
                FirebaseManager.LogUnresolved(status);
            }
        });
    }

    private void Fetch(RemoteConfigData tunables)
    {
        Log.Info("RemoteConfig configured and ready!");
        Post(OnRemoteConfigStartToFetchingEvent);
        Log.Info("Fetching data...");
        Sdk.Fetch(cacheExpiry: TimeSpan.Zero, result => OnFetched(result, tunables));
    }

    private void OnFetched(FetchResult result, RemoteConfigData tunables)
    {
        Log.Info(result.Status switch
        {
            FetchStatus.Canceled => "Fetch canceled.",
            FetchStatus.Error or FetchStatus.Throttled => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        if (result.Status == FetchStatus.Success)
        {
            // Values shows the fetched data only once it is activated, so listing and applying
            // wait for this callback.
            Sdk.Activate(() => OnActivated(result.LocalTime, tunables));
            return;
        }

        if (result.Status == FetchStatus.Pending) Log.Info("Latest Fetch call still pending.");
        // Reached by every status but Success, a pending fetch included.
        Post(OnRemoteConfigUnavailableEvent);
        if (result.Status == FetchStatus.Throttled) Log.Info($"Fetch throttled until {result.LocalTime}");
        if (result.Status == FetchStatus.Error) Log.Info("Fetch failed for unknown reason");
    }

    private void OnActivated(DateTime fetchTime, RemoteConfigData tunables)
    {
        Log.Info($"Remote data loaded and ready (last fetch time {fetchTime}).");
        // Goes out before Apply, so a handler that runs at once still reads the old tunables. Code
        // that needs the new ones belongs in onRmtConfigUpdated.
        Post(OnRemoteConfigUpdatedEvent);
        ListKeys();
        RemoteKeys.Apply(Sdk.Values, tunables);
        // Called even when Apply turned down some or all of the values, so it does not promise
        // that a field has changed.
        onRmtConfigUpdated?.Invoke();
    }

    private void ListKeys()
    {
        Log.Info($"Remote keys that begin with \"{prefix}\":");
        // An empty prefix matches every key, while "level_show_" would list level_show_rate,
        // level_show_xmas and level_show_btn_xmas. The whole record appears only as "app_settings
        // => (hidden)", because Describe shows single keys alone.
        foreach (var (key, value) in Sdk.Values.Where(pair => pair.Key.StartsWith(prefix, StringComparison.Ordinal)))
            Log.Info($"{RemoteKeys.Shortened(key.ReplaceLineEndings(" "))} => {RemoteKeys.Describe(key, value)}");
    }

    private void Post(string notification) => NotificationCenter.DefaultCenter.PostNotification(this, notification);
}

/// <summary>The methods by which an observer hears of the fetch.</summary>
public interface IRemoteConfigListener
{
    void RemoteConfigUnavailableHandler(Notification notification);

    void RemoteConfigStartToFetchingHandler(Notification notification);

    void RemoteConfigUpdatedHandler(Notification notification);
}
