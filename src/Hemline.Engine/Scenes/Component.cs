namespace Hemline.Engine.Scenes;

/// <summary>Behaviour or data on a node. The engine calls the steps that a subclass overrides.</summary>
public abstract class Component : IMortal
{
    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. Off, it gets no steps, but its tasks go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated) Node.Graph?.RefreshActivation(this);
        }
    } = true;

    /// <summary>Whether the component is between its activation and its deactivation.</summary>
    public bool IsActive { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }

    protected static World World => World.Current;
    protected static GameTime Time => World.Current.Time;
    protected static Dice Dice => World.Current.Dice;

    /// <summary>Runs a task's first step now and the rest over later frames. An inactive host starts nothing.</summary>
    public TaskHandle? StartTask(Routine routine) => World.Tasks.Start(this, routine);

    /// <summary>Calls back after a delay of game time, then at every interval if one is given, even while switched off.</summary>
    public void Invoke(Action callback, float delay, float? interval = null) => World.Tasks.Invoke(this, callback, delay, interval);

    /// <summary>Destroys this component, and not its node, at the end of the frame.</summary>
    public void Destroy() => World.Scenes.Condemn(this);

    /// <summary>Once, when the node is first active in the world.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnActivate() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame, after all updates, tasks, tweens and animation.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDeactivate() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }
}
