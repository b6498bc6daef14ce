namespace Hemline.Engine;

/// <summary>All that a world takes from outside, so that it runs the same in a window and in a test.</summary>
public sealed record Platform
{
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }
    public required ILogSink Log { get; init; }

    /// <summary>Runs slow work, such as building a mesh. A test runs it in place, which keeps a run repeatable.</summary>
    public Action<Action> Worker { get; init; } = work => Task.Run(work);

    public DataFolder Data { get => field ?? throw new InvalidOperationException("This world has no data folder."); init; }

    public ContentFolder Content { get; init; } = ContentFolder.Shipped;
}
