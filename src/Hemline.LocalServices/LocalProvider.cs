/*
 * Builds the local services from the data folder's settings and publishes them together as
 * OutsideServices.Current. One persistent node carries the components and the three canvases, and
 * one ServiceLoop is shared by the services that answer later. World.Current has to be set before
 * Install is called. The settings are read first, so a fault in them is thrown before any node is
 * added or any service replaced.
 */
using System.Net.NetworkInformation;

namespace Hemline.LocalServices;

/// <summary>Serves every outside service from this computer.</summary>
public static class LocalProvider
{
    /// <summary>Makes the local services the current world's, and returns the settings that they go on reading.</summary>
    /// <exception cref="SettingsException">The folder's settings.json cannot be used.</exception>
    public static ServiceSettings Install()
    {
        var folder = World.Current.Platform.Data;
        var settings = SettingsFile.Read(folder.Path);
        var node = World.Current.Scenes.Persistent.AddChild("Local services");
        var loop = node.Add(new ServiceLoop());
        var events = new EventFile(folder, World.Current.Platform.Clock);
        // Passes the method itself, not its result, so that Reachability can ask again at each
        // poll.
        var reachability = node.Add(new Reachability(settings, NetworkInterface.GetIsNetworkAvailable));
        var http = new HttpFetcher(settings, loop);
        var (placedAds, forms, fullScreenAds) = (Layer("Placed ads", 100), Layer("Forms", 200), Layer("Full-screen ads", 300));
        var consent = new LocalConsent(settings, loop, forms);
        // Each consent answer shows or hides the placed ads as a whole layer, without the ads
        // having to know of it.
        consent.Answered += hasAgreed => placedAds.Visible = hasAgreed;
        // AdStock gets a question instead of a value, so that a refusal given after this line
        // still counts.
        var adServer = new AdServer(settings.Ads, loop, reachability, consent, placedAds, fullScreenAds, node.Add(new AdStock(() => !consent.IsRefused)));
        var absent = new AbsentFeatures(loop);

        OutsideServices.Current = new OutsideServices
        {
            Accounts = settings.Accounts,
            Mediation = new LocalMediation(adServer, loop),
            MobileAds = new LocalMobileAds(adServer, loop),
            Consent = consent,
            TokenAttribution = new LocalTokenAttribution(events),
            NamedAttribution = new LocalNamedAttribution(events),
            Analytics = new LocalAnalytics(events, loop),
            RemoteConfig = new LocalRemoteConfig(folder.PathOf(LocalRemoteConfig.FileName), settings, http, loop),
            Notifications = node.Add(new ReminderBook(folder)),
            Messaging = absent,
            NotificationPermission = absent,
            Review = absent,
            WiFiPage = absent,
            Reachability = reachability,
            Probe = new HttpProbe(settings, http, loop),
        };
        return settings;

        Canvas Layer(string name, int order) => new Canvas(name, order).With(canvas => node.AddChild(canvas.Node));
    }
}
