namespace Hemline.Game.Foundation;

/// <summary>Runs a callback once after a delay of game time, unless its host is switched off or destroyed first.</summary>
public static class Timer
{
    public delegate void Task();

    public static void Schedule(Component? behaviour, float delay, Task task)
    {
        if (behaviour.IsAlive()) behaviour.StartTask(RunAfter(delay, task));
    }

    private static Routine RunAfter(float delay, Task task)
    {
        yield return Wait.Seconds(delay);
        task();
    }
}
