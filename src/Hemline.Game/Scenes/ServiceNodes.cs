/*
 * Creates the service components of the first loading scene and of the main scene. Place gives
 * each component its own child node, named after its type. AdjustManager is seeded with accounts
 * and remote settings before any node is added.
 */
namespace Hemline.Game.Scenes;

/// <summary>Places the game's side of the services in the scenes. Each starts itself.</summary>
public static class ServiceNodes
{
    public static void AddToFirstLoading(Node scene)
    {
        AdjustManager.SeedFrom(OutsideServices.Current.Accounts, RemoteConfigData.Shared.adjust);

        Place<ConsentFlow>(scene);
        Place<AdmobAdapterManager>(scene);
        Place<AdsManager>(scene);
        Place<GoogleAnalyticsManager>(scene);
        Place<AdjustManager>(scene);
        Place<FirebaseManager>(scene);
        Place<RemoteConfigManager>(scene);
        Place<InternetConnectionCheck>(scene);
        Place<FirebasePushNoti>(scene);
    }

    public static void AddToMain(Node scene)
    {
        // Place can only call a bare constructor, so this flag is set here, before Add receives
        // the component.
        scene.AddChild(nameof(AdController)).Add(new AdController { isDontDestroy = true });
        Place<NativeAdHandler>(scene);
        Place<RwInterAdHandler>(scene);
        Place<MobileNotificationManagerAndroid>(scene);
    }

    private static T Place<T>(Node scene) where T : Component, new() => scene.AddChild(typeof(T).Name).Add(new T());
}
