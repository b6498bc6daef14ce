/*
 * Drives a real window with real pointer, key and resize events and checks what the game world
 * receives and what the screen shows. The constructor joins window, world and loop and runs one
 * frame. After that nothing advances by itself: each test sends input through the screen and then
 * runs frames until the awaited result appears. A listener component in the world records clicks
 * and typed text as the frames deliver them.
 */
using Hemline.Desktop;
using Hemline.Desktop.Windowing;

namespace Hemline.Tests.Desktop;

[Collection(nameof(RealScreen))]
public sealed class WindowTests : IDisposable
{
    private readonly RealScreen screen;
    private readonly TestWorld test = new();
    private readonly Window window = new(new WindowSize(400, 300));
    private readonly GameLoop loop;
    private readonly Listener listener;

    public WindowTests(RealScreen screen)
    {
        this.screen = screen;
        loop = new GameLoop(test.World, window, antialias: true);
        listener = test.Spawn(new Listener());
        loop.RunFrame(TestWorld.FrameTime);
    }

    public void Dispose()
    {
        window.Dispose();
        test.Dispose();
    }

    [Fact]
    public void Instant_clicks_between_two_frames_all_arrive_where_they_were_made()
    {
        // The columns are 30, 60 and so on to 300, all different, so a lost, doubled or reordered
        // click shows in the comparison.
        var columns = Enumerable.Range(1, 10).Select(i => 30 * i).ToList();
        foreach (var x in columns) screen.Click(x, 100);

        RunUntil(() => listener.Clicks.Count >= columns.Count, "ten clicks");
        // The clicks were made 100 below the top of a window 300 high, which is 200 in the world,
        // where y counts upwards.
        Assert.Equal(columns.Select(x => new Vector2(x, 200)), listener.Clicks);
    }

    [Fact]
    public void The_owner_of_the_keys_gets_typed_text()
    {
        test.World.Input.KeyOwner = listener;
        // Typed keys go to the focused window, so focus comes first, and the frame after it lets
        // the loop take in the change.
        screen.Xdotool($"windowfocus --sync {screen.FindWindow()}");
        loop.RunFrame(TestWorld.FrameTime);
        screen.Xdotool("type Mia");

        RunUntil(() => listener.Text.Length >= 3, "the text");
        Assert.Equal("Mia", listener.Text);
    }

    [Fact]
    public void The_picture_is_upright_and_follows_a_resize()
    {
        test.Spawn(new Camera { Background = Color.Hex(0x0000FF) });
        test.Spawn(new Stamp(Color.Hex(0xFF0000)));
        screen.Xdotool($"windowsize {screen.FindWindow()} 600 400");

        // The pixel at x 590 lies outside the old width of 400, so its blue proves that the
        // picture itself has grown.
        RunUntil(() => test.World.ScreenSize == new Vector2(600, 400) && screen.ColorAt(590, 10) == 0x0000FF, "the larger picture");
        // Row 390 of 400 is at the bottom of the screen, where the stamp belongs; an upside-down
        // picture would show it at the top.
        Assert.Equal(0xFF0000u, screen.ColorAt(10, 390));
    }

    private void RunUntil(Func<bool> condition, string what) => RealScreen.WaitUntil(
        () =>
        {
            loop.RunFrame(TestWorld.FrameTime);
            return condition();
        },
        what);

    private sealed class Listener : Component
    {
        public List<Vector2> Clicks { get; } = [];
        public string Text { get; private set; } = "";

        protected override void OnUpdate()
        {
            // A frame adds at most one click, so ten clicks made between two frames need at least
            // ten frames to be counted.
            if (World.Input.WasPointerPressed) Clicks.Add(World.Input.Pointer);
            Text += World.Input.TypedText;
        }
    }
}
