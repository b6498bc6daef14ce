namespace Hemline.Tools.Soak;

/// <summary>Finishes background work late and out of order, as real threads do, but the same way for the same seed.</summary>
internal sealed class SlowWorker(Dice dice)
{
    private const int MostJobsInAFrame = 6;

    private readonly List<Action> jobs = [];

    /// <summary>Takes on a new world's work. What the world before it left undone is dropped.</summary>
    public Platform Install(Platform platform)
    {
        jobs.Clear();
        return platform with { Worker = jobs.Add };
    }

    public void Step()
    {
        for (var left = jobs.Count > 0 ? dice.Between(0, MostJobsInAFrame) : 0; left > 0 && jobs.Count > 0; left--)
        {
            var index = dice.Below(jobs.Count);
            var job = jobs[index];
            jobs.RemoveAt(index);
            job();
        }
    }
}
