/*
 * Checks what the game takes from settings, from a server and from the network state, and what it
 * does when these fail. Servers run on this computer, and their address is set on the game's
 * services before its first frames. Such fetches take real time, so the tests wait for a log line
 * through a shared helper that steps the game without advancing its clock. Two nested classes
 * stand at the edges: one plays a provider whose fetch does not finish, the other counts
 * connections as the runtime reports them.
 */
using System.Diagnostics.Tracing;
using System.Text.Json;
using System.Text.Json.Nodes;
using Hemline.LocalServices;
using Hemline.LocalServices.Network;

namespace Hemline.Tests.Scenarios;

public sealed class NetworkScenarios
{
    /// <summary>
    /// The amount differs from the default of 100, so a coin count tells whether this text took
    /// effect.
    /// </summary>
    private const string RichStart = """{"player_default_gold": 777}""";
    private const string Unavailable = "PostNotification: RemoteConfigUnavailableHandler";

    [Fact]
    public void A_tunable_in_the_file_takes_effect_in_play()
    {
        const string ShortLevel = """{"enable_banner_ad": false, "app_settings": {"gameplay_countdown": 6}}""";
        using var game = TestGame.InShop(GameSetup.WithFile("remote-config.json", ShortLevel));

        Assert.False(game.ShowsAd(AdFormat.Banner));
        // The countdown of 6 from the file must have run out within 7 seconds.
        game.RunUntil(() => game.Shows("TIMES UP!"), within: 7);
    }

    [Fact]
    public void A_tunable_from_a_server_takes_effect_in_play()
    {
        using var server = new LoopbackServer(RichStart);
        // The preferences hold no profile, so one is made during the start and takes its coins
        // from the tunables. The fetched values must therefore have arrived before the boot goes
        // on.
        const string NoProfileYet = """{"IS_FIRST_TIME": 0}""";
        using var game = new TestGame(GameSetup.WithFile(Preferences.FileName, NoProfileYet));
        game.Services.RemoteConfigUrl = server.Url;

        AwaitLogLine(game, "PostNotification: RemoteConfigUpdatedHandler");
        game.WaitUntilBooted();

        Assert.Equal(777, game.Profile.coin);
    }

    [Theory]
    [InlineData("an error status")]
    [InlineData("malformed")]
    [InlineData("too large")]
    [InlineData("no answer")]
    public void A_fetch_that_goes_wrong_changes_nothing(string fault)
    {
        // Each server has one fault only. Leaving off the last character removes the closing
        // brace, while the 300,000 spaces keep the JSON valid, so that only its size can be the
        // reason to refuse it.
        using var server = fault switch
        {
            "an error status" => new LoopbackServer(RichStart, status: 500),
            "malformed" => new LoopbackServer(RichStart[..^1]),
            "too large" => new LoopbackServer(RichStart + new string(' ', 300_000)),
            _ => new LoopbackServer(body: null),
        };
        using var game = new TestGame();
        game.Services.RemoteConfigUrl = server.Url;
        // Only the silent server needs a short limit; the others answer, and a tight limit there
        // could hide the fault under test behind a timeout.
        if (fault == "no answer") game.Services.HttpTimeoutSeconds = 0.3f;

        AwaitLogLine(game, Unavailable);

        Assert.Equal(100, RemoteConfigData.Shared.player_default_gold);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("hunter2"));
    }

    [Fact]
    public void The_game_starts_while_a_fetch_hangs()
    {
        using var server = new LoopbackServer(body: null);
        using var game = new TestGame();
        (game.Services.RemoteConfigUrl, game.Services.HttpTimeoutSeconds) = (server.Url, 600);

        game.WaitUntilBooted();

        Assert.Contains("Fetching data...", game.Log.Lines);
        Assert.DoesNotContain(Unavailable, game.Log.Lines);
    }

    [Fact]
    public void No_secret_reaches_the_log_or_the_events()
    {
        using var game = TestGame.Booted(new GameSetup
        {
            Files = files =>
            {
                files.Write("settings.json", """{"accounts": {"attributionAppToken": "hunter2", "attributionItemToken": "hunter2"}}""");
                files.Write("remote-config.json", """{"password": "hunter2", "app_settings": {"adjust": {"info1": 987654321}}}""");
            },
        });
        AdjustManager.EventTracking(AdjustKeyEvent.RewardItem, new Dictionary<string, object> { ["name"] = "Hat1" });

        // First shows that the values were read and are in use; otherwise their absence from the
        // log and the event file would prove nothing.
        Assert.Equal(("hunter2", 987654321), (RemoteConfigData.Shared.adjust.app_token, RemoteConfigData.Shared.adjust.info1));
        Assert.Equal("""{"name":"Hat1"}""", Assert.Single(game.Events("event"))["event_params"]);
        Assert.DoesNotMatch("hunter2|987654321", string.Concat(game.Log.Lines) + game.Folder.Read("events.jsonl"));
    }

    [Fact]
    public void No_connection_is_opened_until_an_address_is_set()
    {
        // Created before the game, so that connections made during its start are counted too.
        using var connections = new ConnectionCounter();
        using (var game = TestGame.Booted())
        {
            game.Run(12);
            Assert.Equal(0, connections.Count);
        }

        // The second half is a control: the same counter must see the probe's connection, or the
        // zero above would mean nothing.
        using var server = new LoopbackServer("");
        using var probing = new TestGame();
        probing.Services.ProbeUrl = server.Url;
        AwaitLogLine(probing, "InternetConnectionCheck: has internet connection");
        Assert.NotEqual(0, connections.Count);
    }

    [Fact]
    public void Each_start_replaces_the_come_back_reminders_of_the_last()
    {
        using var game = TestGame.Booted();
        game.Run(5);
        // A copy of the ids, to compare with those of the next start. The save that follows puts
        // them in the profile, where the next start can find them.
        var first = game.Profile.listRemindNoti.ToList();
        DataManager.ins.SaveData();

        game.Restart(away: TimeSpan.FromHours(1));
        game.WaitUntilBooted();
        game.Run(5);

        var scheduled = JsonNode.Parse(game.Folder.Read("notifications.json"))!["scheduled"]!.AsObject();
        // Twelve, not twenty-four: the old reminders are gone. The ids must match the profile's
        // list in ascending order and share none with the first start.
        Assert.Equal(12, scheduled.Count);
        Assert.Equal(game.Profile.listRemindNoti, scheduled.Select(entry => int.Parse(entry.Key)).Order());
        Assert.Empty(first.Intersect(game.Profile.listRemindNoti));
    }

    [Theory]
    [InlineData(FetchStatus.Throttled, "Fetch throttled until ")]
    [InlineData(FetchStatus.Pending, "Latest Fetch call still pending.")]
    [InlineData(FetchStatus.Canceled, "Fetch canceled.")]
    public void A_fetch_that_a_provider_does_not_finish_is_reported_once_and_activates_nothing(FetchStatus status, string line)
    {
        using var game = new TestGame();
        // Swapped in before the game runs its first frames, so the fetch at the start already goes
        // to this provider.
        OutsideServices.Current = OutsideServices.Current with { RemoteConfig = new UnfinishedFetch(status) };

        game.Run(seconds: 1);

        Assert.Single(game.Log.Lines, logged => logged == Unavailable);
        Assert.Single(game.Log.Lines, logged => logged.StartsWith(line));
    }

    [Fact]
    public void System_reachability_follows_the_computer_within_seconds()
    {
        using var world = new TestWorld();
        var hasNetwork = false;
        // The check is a delegate over a local variable, so changing the variable changes the
        // network that the node sees.
        var network = world.Spawn(new Reachability(new ServiceSettings { Reachability = ReachabilityMode.System }, () => hasNetwork));
        Assert.False(network.IsReachable);

        hasNetwork = true;
        world.RunUntil(() => network.IsReachable, within: 3);
    }

    // The network runs on the real clock, so frames go on without using up the game's time.
    private static void AwaitLogLine(TestGame game, string line)
    {
        // Gives up after 60 seconds of real time and returns false, and the assertion then names
        // the missing line.
        var arrived = SpinWait.SpinUntil(
            () =>
            {
                game.Step(elapsed: 0);
                return game.Log.Lines.Contains(line);
            },
            TimeSpan.FromSeconds(60));
        Assert.True(arrived, $"The log never said: {line}");
    }

    /// <summary>
    /// Answers a fetch immediately with the given status. Values and Activate throw, because a
    /// caller may use neither after a fetch that did not succeed.
    /// </summary>
    private sealed class UnfinishedFetch(FetchStatus status) : IRemoteConfig
    {
        public IReadOnlyDictionary<string, JsonElement> Values => throw new InvalidOperationException("Nothing was fetched.");

        public void SetDefaults(IReadOnlyDictionary<string, JsonElement> defaults, Action onDone) => onDone();
        public void Fetch(TimeSpan cacheExpiry, Action<FetchResult> onAnswer) => onAnswer(new FetchResult(status, default));
        public void Activate(Action onDone) => throw new InvalidOperationException("Nothing was fetched.");
    }

    /// <summary>Counts the lookups, requests and sockets started by this test, and not those of tests beside it.</summary>
    private sealed class ConnectionCounter : EventListener
    {
        /// <summary>
        /// The value flows from the constructing test into the tasks it starts, while other tests
        /// see false. As a field initializer it runs before the base constructor, which may already
        /// report event sources.
        /// </summary>
        private readonly AsyncLocal<bool> isMine = new() { Value = true };
        private int count;

        public int Count => count;

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Sockets" or "System.Net.Http" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // The names are alternatives of one pattern, so the ownership check applies to all
            // three. Events can arrive on several threads at once, hence the interlocked
            // increment.
            if (isMine.Value && written.EventName is "ConnectStart" or "RequestStart" or "ResolutionStart")
                Interlocked.Increment(ref count);
        }
    }
}
