/*
 * Asks the network to start when the service's node is created, and reports through IsInitialized
 * whether it has answered. The answer is queued to the main thread, where OnInitialized logs each
 * adapter and sets the flag. A null answer counts as failure: the flag stays false, and nothing
 * here asks again.
 */
namespace Hemline.Game.Services.Ads;

/// <summary>Starts the mobile-ads network. Starting it loads no ad, so it does not wait for consent.</summary>
public sealed class AdmobAdapterManager : ServiceSingleton<AdmobAdapterManager>
{
    private static readonly WorldLocal<bool> isInitialized = new(() => false);

    public static bool IsInitialized => isInitialized.Value;

    protected override Routine Loader()
    {
        yield break;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A doomed node must neither clear the shared flag nor start the network.
        if (Node.IsDoomed) return;

        isInitialized.Value = false;
        OutsideServices.Current.MobileAds.Initialize(MainThread.Queued<IReadOnlyDictionary<string, string>?>(OnInitialized));
    }

    private static void OnInitialized(IReadOnlyDictionary<string, string>? adapters)
    {
        if (adapters is null)
        {
            Log.Error("AdmobAdapterManager: Google Mobile Ads initialization failed.");
            return;
        }

        foreach (var (name, state) in adapters) Log.Info($"AdmobAdapterManager: adapter {name} is {state}");
        Log.Info("AdmobAdapterManager: Google Mobile Ads initialization complete.");
        isInitialized.Value = true;
    }
}
