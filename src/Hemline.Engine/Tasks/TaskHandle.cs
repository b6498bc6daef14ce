namespace Hemline.Engine.Tasks;

/// <summary>A running task. It ends by itself when its host is switched off or destroyed.</summary>
public sealed class TaskHandle
{
    private readonly Component host;
    private readonly Routine routine;
    private readonly int? hostDeactivations;
    private Wait wait;
    private float waited;
    private long waitFrame;
    private bool hasEnded;

    internal TaskHandle(Component host, Routine routine, bool survivesDeactivation)
    {
        this.host = host;
        this.routine = routine;
        hostDeactivations = survivesDeactivation ? null : host.Node.Deactivations;
    }

    /// <summary>What the task runs on: it ends with it.</summary>
    public Component Host => host;

    /// <summary>The method that the task runs, for a tool that lists what is under way.</summary>
    public Routine Routine => routine;

    /// <summary>The frame in which the task was started.</summary>
    public long StartFrame { get; private set; }

    public bool IsRunning => !hasEnded && !host.IsDestroyed && (hostDeactivations ?? host.Node.Deactivations) == host.Node.Deactivations;

    public void Stop() => hasEnded = true;

    internal void Step(GameTime time)
    {
        try
        {
            if (!IsRunning || !IsWaitOver(time)) return;
            if (routine.MoveNext()) (wait, waited, waitFrame) = (routine.Current, 0, time.Frame);
            else hasEnded = true;
        }
        catch (Exception exception)
        {
            hasEnded = true;
            Log.Exception(exception);
        }
    }

    internal void Begin(GameTime time)
    {
        StartFrame = time.Frame;
        waitFrame = time.Frame - 1;
        Step(time);
    }

    private bool IsWaitOver(GameTime time)
    {
        if (waitFrame == time.Frame) return false;
        if (wait.Duration is not { } duration) return wait.Condition?.Invoke() ?? true;

        var delta = wait.IsRealTime ? time.ClockDelta : time.Delta;
        waited += delta;
        // Without the slack, rounding would make a wait of exactly six frames last seven.
        return delta > 0 && waited >= duration - 0.0001f;
    }
}
