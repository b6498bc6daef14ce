namespace Hemline.Desktop;

/// <summary>Runs slow work in the order it comes, on few enough threads that the frame keeps most of the cores.</summary>
public static class Workers
{
    private static readonly int Lanes = Math.Max(2, Environment.ProcessorCount * 3 / 8);
    private static readonly TaskFactory Factory = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Lanes).ConcurrentScheduler);

    public static void Run(Action work) => Factory.StartNew(work, TaskCreationOptions.HideScheduler);
}
