/*
 * Checks how parts of the game find and signal each other: the two kinds of singleton,
 * notifications sent by name, and work handed over from other threads. Each test spawns components
 * into its own TestWorld and steps it. What was heard is kept in one list, shared with the
 * observers, so its order shows the order of the calls.
 */
namespace Hemline.Tests.Game.Foundation;

/// <summary>The singletons, the notification centre and the main-thread queue.</summary>
public sealed class SignalTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly List<string> heard = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_second_scene_singleton_destroys_its_node_unless_the_first_is_gone()
    {
        var (first, second) = (test.Spawn(new Manager()), test.Spawn(new Manager()));
        // The second node is checked after a frame has run, while DestroyNow below takes effect at
        // once.
        test.Step();
        Assert.Equal((first, false), (Manager.ins, second.Node.IsAlive()));

        first.Node.DestroyNow();
        Assert.False(Manager.Exists());
        Assert.Same(test.Spawn(new Manager()), Manager.ins);
    }

    [Fact]
    public void A_service_is_made_on_first_use_and_a_second_start_replaces_the_pending_one()
    {
        // With game time stopped, the service can only start if its delay runs on real time.
        test.World.Time.Scale = 0;
        Service.Instance.Instantiate(2);
        test.Run(1);
        // One second into the first wait: that start is dropped and a full two seconds begin
        // again. The loader therefore runs once, and the log has a single "stopped" between two
        // "will start" lines.
        Service.Instance.Instantiate(2);
        test.Run(2.1f);

        var service = Service.Instance;
        Assert.Equal((1, "Service", test.World.Scenes.Persistent), (service.Starts, service.Node.Name, service.Node.Parent));
        Assert.Equal(
            [
                "Service will start in 2 seconds", "Service was stopped", "Service will start in 2 seconds",
                "Service is starting...", "Service is started",
            ],
            test.Log.Lines);
    }

    [Fact]
    public void A_notification_reaches_each_living_observer_once_in_order_by_the_last_part_of_its_name()
    {
        var center = NotificationCenter.DefaultCenter;
        var (a, dead, b) = (Listening("a"), Listening("dead"), Listening("b"));
        // The order of adding sets the order of calls, so b is heard before a. The Manager has no
        // OnSale method and is passed over, and the second b adds no second call.
        foreach (var observer in new Component[] { b, dead, test.Spawn(new Manager()), a, b }) center.AddObserver(observer, "Shop.OnSale");
        dead.Node.DestroyNow();

        center.PostNotification(a, "Shop.OnSale", 7);
        // Nobody observes this name, which gives a line in the log and no exception.
        center.PostNotification(a, "OnNothing");

        Assert.Equal(["b 7", "a 7"], heard);
        Assert.Equal("Notify list not found in PostNotification.", test.Log.Lines.Last());
    }

    [Fact]
    public void Work_queued_from_another_thread_runs_in_order_on_the_next_frame()
    {
        var dispatcher = MainThreadDispatcher.Instance;
        Task<bool>? failing = null;
        var producer = new Thread(() =>
        {
            dispatcher.RunOnMainThread(() => heard.Add("first"));
            // The exception goes into the task, so the work queued after it still runs.
            failing = dispatcher.RunOnMainThreadAsync(() => throw new InvalidOperationException());
            dispatcher.RunOnMainThread(() => heard.Add($"last on {Environment.CurrentManagedThreadId}"));
        });
        producer.Start();
        // Waiting for the thread makes sure that all three pieces are queued, and that failing is
        // set, before the frame runs.
        producer.Join();
        Assert.Empty(heard);

        test.Step();
        Assert.Equal(["first", $"last on {Environment.CurrentManagedThreadId}"], heard);
        Assert.True(failing!.IsFaulted);
    }

    private Observer Listening(string name) => test.Spawn(new Observer(name, heard));

    private sealed class Manager : SceneSingleton<Manager>;

    private sealed class Service : ServiceSingleton<Service>
    {
        public int Starts { get; private set; }

        /// <summary>
        /// Counts real starts only: a start that is replaced while it waits does not get this far.
        /// </summary>
        protected override Routine Loader()
        {
            Starts++;
            yield break;
        }
    }

    private sealed class Observer(string name, List<string> heard) : Component
    {
        /// <summary>
        /// Found by its name, the part of "Shop.OnSale" after the dot, so renaming this method
        /// would cut it off without a compile error.
        /// </summary>
        public void OnSale(Notification notification) => heard.Add($"{name} {notification.data}");
    }
}
