/*
 * Gathers the service contracts in one record, which game code reaches through Current. Each
 * service is required, so an initializer that leaves one out does not compile. The properties are
 * init-only, so exchanging a single service means installing a copy made with a with expression.
 */
namespace Hemline.Game.Services;

/// <summary>Everything that the game asks of the world outside it. Whoever starts a game installs one before the first scene.</summary>
public sealed record OutsideServices
{
    /// <summary>
    /// Held per world and null until something is installed; the getter turns that null into an
    /// exception, so a missing setup shows at the first use.
    /// </summary>
    private static readonly WorldLocal<OutsideServices?> current = new(() => null);

    public static OutsideServices Current
    {
        get => current.Value ?? throw new InvalidOperationException("No outside services are installed in this world.");
        set => current.Value = value;
    }

    public required Accounts Accounts { get; init; }
    public required IAdMediation Mediation { get; init; }
    public required IMobileAds MobileAds { get; init; }
    public required IConsent Consent { get; init; }
    public required ITokenAttribution TokenAttribution { get; init; }
    public required INamedAttribution NamedAttribution { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IPushMessaging Messaging { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }
    public required ILocalNotifications Notifications { get; init; }
    public required INotificationPermission NotificationPermission { get; init; }
    public required IReview Review { get; init; }
    public required IWiFiPage WiFiPage { get; init; }
    public required IReachability Reachability { get; init; }
    public required IHttpProbe Probe { get; init; }
}
