namespace Hemline.Game.Foundation;

/// <summary>Runs a callback once after a delay of game time, unless its host is switched off or destroyed first.</summary>
public static class Timer
{
    public delegate void Task();

    /// <summary>Returns the wait, which can be stopped; none for a host that is absent or switched off.</summary>
    public static TaskHandle? Schedule(Component? behaviour, float delay, Task task) =>
        behaviour.IsAlive() ? behaviour.StartTask(RunAfter(delay, task)) : null;

    private static Routine RunAfter(float delay, Task task)
    {
        yield return Wait.Seconds(delay);
        task();
    }
}
