/*
 * Holds back the background jobs in a queue, so that the test decides when each runs and can look
 * between a job's end and the answer to its owner.
 */
namespace Hemline.Tests.Engine;

/// <summary>Work done off the main thread comes back on it, in a later frame.</summary>
public sealed class AssetTests
{
    [Fact]
    public void Work_is_answered_in_the_frame_after_it_ends_failed_or_not_and_never_to_a_destroyed_owner()
    {
        var work = new Queue<Action>();
        using var world = new TestWorld(work.Enqueue);
        var (owner, gone) = (world.Spawn(new Probe()), world.Spawn(new Probe()));
        var answers = new List<string>();

        world.World.Assets.Run(() => { }, owner, () => answers.Add("done"));
        world.World.Assets.Run(() => throw new InvalidOperationException("torn"), owner, () => answers.Add("failed"));
        world.World.Assets.Run(() => { }, gone, () => answers.Add("gone"));
        // The owner goes while its job is still waiting, so the job runs later with nobody to
        // answer.
        gone.Node.Destroy();
        world.Step();
        Assert.Empty(answers);

        while (work.TryDequeue(out var job)) job();
        // The jobs have ended, yet only the next step may deliver their answers.
        Assert.Empty(answers);
        world.Step();
        Assert.Equal(["done", "failed"], answers);
        Assert.Contains(world.Log.Errors, line => line.Contains("torn"));
    }

    private sealed class Probe : Component;
}
