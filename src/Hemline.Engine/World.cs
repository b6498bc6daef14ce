namespace Hemline.Engine;

/// <summary>One running game: its objects, its time and the systems that step them, frame by frame.</summary>
public sealed class World : IDisposable
{
    private static readonly AsyncLocal<World?> current = new();

    private readonly HashSet<object?> pauseCauses = [];

    /// <summary>Creates a world and makes it the current one for this thread and the work that it starts.</summary>
    public World(Platform platform)
    {
        current.Value = this;
        Platform = platform;
        Time = new GameTime(platform.Clock);
        Dice = new Dice(platform.Seed);
        Scenes = new SceneGraph();
        Tasks = new TaskRunner(Time);
        Physics = new PhysicsWorld(Time);
        Navigation = new NavigationWorld(Time);
        Tweens = new TweenRunner(Time);
        Assets = new AssetLoader(platform.Worker);
        Ui = new UiSystem(this);
        Audio = new AudioSystem(platform.Worker);
    }

    public static World Current => current.Value ?? throw new InvalidOperationException("No world is running.");

    internal static World? CurrentOrNone => current.Value;

    public Platform Platform { get; }
    public GameTime Time { get; }

    /// <summary>The chance that the rules draw on. Effects bring their own, so that drawing never changes a run.</summary>
    public Dice Dice { get; }

    public InputState Input { get; } = new();
    public SceneGraph Scenes { get; }
    public TaskRunner Tasks { get; }
    public PhysicsWorld Physics { get; }
    public NavigationWorld Navigation { get; }
    public TweenRunner Tweens { get; }
    public AssetLoader Assets { get; }
    public UiSystem Ui { get; }
    public Preferences Preferences { get; } = new();
    public AudioSystem Audio { get; }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1920, 1080);

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether frames go on while the window is minimised.</summary>
    public bool RunInBackground { get; set; } = true;

    /// <summary>Why the game cannot go on, once it cannot; the host shows this and exits.</summary>
    public string? FatalError { get; private set; }

    internal WorldLocals Locals { get; } = new();
    internal Roster<Animator> Animators { get; } = new();

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public void Step(float elapsed)
    {
        Time.Advance(elapsed);
        Input.BeginFrame();
        Scenes.CompleteLoad();
        Assets.Deliver();
        Scenes.StartNewComponents();
        Physics.Step();
        Ui.RouteInput();
        Scenes.Update();
        Tasks.Step();
        Tweens.Step();
        Scenes.StartNewComponents();
        Navigation.Step();
        Animators.ForEach(static animator => animator.Step(Current.Time.Delta));
        Scenes.LateUpdate();
        Ui.LayOut();
        Audio.Step();
        Scenes.DestroyDoomed();
    }

    /// <summary>Tells every active component that the app went to the background, where it is silent, or came back.</summary>
    /// <param name="cause">What paused it, if not the window. It stays silent until every cause has let go.</param>
    public void SetPaused(bool paused, object? cause = null)
    {
        if (paused) pauseCauses.Add(cause);
        else pauseCauses.Remove(cause);
        Audio.SetMuted(pauseCauses.Count > 0);
        Scenes.Broadcast(component => component.OnAppPause(paused));
    }

    /// <summary>Tells every active component that the app is closing.</summary>
    public void Quit() => Scenes.Broadcast(component => component.OnAppQuit());

    public void Fail(string reason)
    {
        Log.Error(reason);
        FatalError ??= reason;
    }

    public void Dispose()
    {
        Scenes.DestroyAll();
        if (current.Value == this) current.Value = null;
    }
}
