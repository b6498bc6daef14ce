using System.Collections.Concurrent;

namespace Hemline.LocalServices;

/// <summary>Gives the local services their turn in each frame. They run on real time, whatever the game's time scale.</summary>
internal sealed class ServiceLoop : Component
{
    private readonly ConcurrentQueue<Action> answers = new();

    /// <summary>Calls back on the main thread in a coming frame. Any thread may post.</summary>
    public void Post(Action answer) => answers.Enqueue(answer);

    public void After(float seconds, Action answer) => StartTask(Delayed(seconds, answer));

    protected override void OnUpdate()
    {
        while (answers.TryDequeue(out var answer)) Log.Guard(answer);
    }

    private static Routine Delayed(float seconds, Action answer)
    {
        yield return Wait.RealSeconds(seconds);
        answer();
    }
}
