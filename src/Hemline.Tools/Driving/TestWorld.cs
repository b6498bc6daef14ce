using System.Runtime.CompilerServices;

namespace Hemline.Tools.Driving;

/// <summary>A world without a window, stepped by hand under a manual clock. Any exception that it logs fails the script.</summary>
public class TestWorld : IDisposable
{
    public const float FrameTime = 1f / 60;

    /// <summary>An empty world.</summary>
    public TestWorld() => World = new World(NewPlatform(seed: 1));

    /// <summary>An empty world whose work off the main thread is left to <paramref name="worker"/>.</summary>
    public TestWorld(Action<Action> worker) => World = new World(NewPlatform(seed: 1) with { Worker = worker });

    public World World { get; protected set; }
    public Node Root => World.Scenes.Root;
    public ManualClock Clock { get; } = new();
    public MemoryLog Log { get; } = new();

    /// <summary>Raised before every frame, for a tool that times the run.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame, for a tool that draws or watches the run.</summary>
    public event Action? Stepped;

    /// <summary>Puts a component on a new node of the scene.</summary>
    public T Spawn<T>(T component) where T : Component => Root.AddChild(typeof(T).Name).Add(component);

    public void Step(int frames = 1, float elapsed = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            Clock.Advance(TimeSpan.FromSeconds(elapsed));
            World.Step(elapsed);
            ThrowLoggedException();
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets some seconds of real time pass.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    public void RunUntil(Func<bool> condition, float within = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > within || World.FatalError is not null)
                throw new ScriptException($"Waited {waited:0} s in vain for {what} {World.FatalError}");
            Step();
        }
    }

    /// <summary>Posts an event and runs the frame that sees it.</summary>
    public void Send(InputEvent input)
    {
        World.Input.Post(input);
        Step();
    }

    public void PointerDown(Vector2 pixel) => Send(new InputEvent.PointerButton(pixel, IsDown: true));

    public void PointerUp() => Send(new InputEvent.PointerButton(World.Input.Pointer, IsDown: false));

    public void MovePointer(Vector2 pixel, int frames = 1)
    {
        var from = World.Input.Pointer;
        for (var i = 1; i <= frames; i++) Send(new InputEvent.PointerMoved(Vector2.Lerp(from, pixel, (float)i / frames)));
    }

    public void Click(Vector2 pixel)
    {
        PointerDown(pixel);
        PointerUp();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 20)
    {
        PointerDown(from);
        MovePointer(to, frames);
        PointerUp();
    }

    public void HoldKey(Key key, float seconds = 0)
    {
        Send(new InputEvent.KeyChanged(key, IsDown: true));
        Run(seconds);
        Send(new InputEvent.KeyChanged(key, IsDown: false));
    }

    public virtual void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        ThrowLoggedException();
    }

    protected Platform NewPlatform(int seed) => new() { Clock = Clock, Seed = seed, Log = Log, Worker = work => work() };

    private void ThrowLoggedException()
    {
        if (Log.TakeException() is { } exception) throw new ScriptException(exception);
    }
}
