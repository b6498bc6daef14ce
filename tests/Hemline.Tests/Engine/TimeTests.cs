/*
 * Checks everything in the engine that waits: tasks, delayed calls, tweens, asset loads and queued
 * input. A test starts some of them on a host component, moves the TestWorld on by frames or
 * seconds, and then looks at the list of what is done, whose order matters as much as its
 * contents. The test framework builds a new instance for each test, so the world, the host and the
 * list start afresh.
 */
namespace Hemline.Tests.Engine;

/// <summary>Tasks, invocations and tweens against the clock and the life of their hosts.</summary>
public sealed class TimeTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly List<string> done = [];
    private readonly Host host;

    public TimeTests() => host = test.Spawn(new Host());

    public void Dispose() => test.Dispose();

    [Fact]
    public void Switching_an_ancestor_off_and_on_ends_tasks_but_not_invocations_or_tweens()
    {
        var child = host.Node.AddChild("child").Add(new Host());
        child.StartTask(After(Wait.Seconds(1), "task"));
        child.Invoke(() => done.Add("invocation"), 1);
        child.Node.TweenScale(2, 1).Then(() => done.Add("tween"));

        // The child itself is not touched; losing an active ancestor is enough to end its task,
        // and to make StartTask return null.
        host.Node.Active = false;
        Assert.Null(child.StartTask(After(Wait.Frame, "started while off")));
        host.Node.Active = true;
        test.Run(1.1f);

        Assert.Equal(["invocation", "tween"], done);
    }

    [Fact]
    public void Stopped_time_holds_only_what_runs_on_game_time()
    {
        // Even a wait of zero seconds needs game time to move, so it does not end while the scale
        // is 0.
        host.StartTask(After(Wait.Seconds(0), "timed"));
        host.StartTask(After(Wait.Frame, "frame"));
        // Becomes true through the entry that the frame task adds, so it must come after "frame".
        host.StartTask(After(Wait.Until(() => done.Count > 0), "condition"));
        host.StartTask(After(Wait.RealSeconds(0.5f), "real"));
        host.Node.TweenScale(2, 0.1f).Then(() => done.Add("tween"));
        Tween.DelayedCall(host, 0.7f, () => done.Add("call"));

        test.World.Time.Scale = 0;
        test.Run(1);
        Assert.Equal(["frame", "condition", "real", "call"], done);

        test.World.Time.Scale = 1;
        test.Run(1);
        // The first four entries were checked above; only what game time held back is new.
        Assert.Equal(["timed", "tween"], done[4..]);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void Real_time_follows_the_clock_through_slow_frames_while_game_time_keeps_its_cap(float frame)
    {
        host.StartTask(After(Wait.RealSeconds(2), "real"));
        Tween.DelayedCall(host, 2, () => done.Add("call"));
        host.StartTask(After(Wait.Seconds(2), "game"));

        // Setting the computer's clock is not time passing.
        test.Clock.Shift(TimeSpan.FromHours(3));
        // For frames of 0.25, 0.5 and 1.5 seconds this is 8, 4 and 2. One frame fewer leaves the
        // real clock short of two seconds, so nothing may be done yet.
        var framesToTwoSeconds = (int)MathF.Ceiling(2 / frame);
        test.Step(framesToTwoSeconds - 1, frame);
        Assert.Empty(done);

        test.Step(1, frame);
        Assert.Equal(["real", "call"], done);

        // Every frame here is taken to be at least MaxDelta long, so game time gains exactly
        // MaxDelta in each and needs this many frames for its two seconds.
        var framesOfGameTime = (int)MathF.Ceiling(2 / GameTime.MaxDelta);
        // With the frames already stepped this makes framesOfGameTime - 1, one short of the end of
        // the game-time wait.
        test.Step(framesOfGameTime - framesToTwoSeconds - 1, frame);
        Assert.Equal(2, done.Count);
        test.Step(1, frame);
        Assert.Equal("game", done[^1]);
    }

    [Fact]
    public void An_exception_ends_only_its_own_task_and_fails_the_script()
    {
        host.StartTask(After(Wait.Until(() => throw new InvalidOperationException("torn hem")), "never"));
        host.StartTask(After(Wait.Frame, "other"));

        Assert.Contains("torn hem", Assert.Throws<ScriptException>(() => test.Step()).Message);
        // The failed task is gone, so this step does not throw again, and the other task has had
        // its turn.
        test.Step();
        Assert.Equal(["other"], done);
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_eases_out_and_touches_one_axis()
    {
        var node = host.Node;
        node.TweenPosition(Axis.X, 10, 1).After(1);
        test.Run(0.5f);
        // Moved half a second into the delay: the tween must start from 2, not from where the node
        // was when it was made.
        node.Position = new Vector3(2, 7, 0);
        test.Run(1);

        // After 1.5 seconds the tween is half through its one second. Easing out gives 1 - 0.5 *
        // 0.5 = 0.75 of the way from 2 to 10, which is 8.
        Assert.Equal(2 + 8 * 0.75f, node.Position.X, 0.01f);
        Assert.Equal(7, node.Position.Y);
    }

    [Fact]
    public void The_newer_tween_writes_last_and_a_killed_or_orphaned_one_never_completes()
    {
        var other = test.Spawn(new Host()).Node;
        host.Node.TweenScale(5, 1);
        host.Node.TweenScale(3, 1);
        host.Node.TweenPosition(Vector3.One, 1).Then(() => done.Add("killed")).Kill();
        other.TweenScale(2, 1).Then(() => done.Add("orphaned"));
        other.Destroy();
        test.Run(1.1f);

        Assert.Equal(new Vector3(3), host.Node.LocalScale);
        Assert.Empty(done);
        // Finished, killed and orphaned tweens must all leave the list, or it would grow for as
        // long as the world lives.
        Assert.Equal(0, test.World.Tweens.Count);
    }

    [Fact]
    public void An_asset_is_built_once_and_arrives_in_a_later_frame_for_living_owners_only()
    {
        var (assets, builds, dead) = (test.World.Assets, 0, test.Spawn(new Host()));
        assets.Register("silk", () => $"bolt {++builds}");
        assets.Load<string>("silk", host, done.Add);
        assets.Load<string>("silk", dead, done.Add);
        assets.Load<string>("absent", host, done.Add, _ => done.Add("failed"));
        dead.Node.DestroyNow();
        // Nothing may arrive inside the call to Load, so a caller can finish its own set-up first.
        Assert.Empty(done);

        test.Step();
        Assert.Equal(["bolt 1", "failed"], done);
        Assert.Contains("absent", Assert.Single(test.Log.Errors));
    }

    [Fact]
    public void A_click_inside_one_frame_is_a_press_for_a_frame_and_then_a_release()
    {
        var input = test.World.Input;
        input.Post(new InputEvent.PointerButton(new(10, 10), IsDown: true));
        input.Post(new InputEvent.PointerButton(new(10, 10), IsDown: false));
        // Posted last, and still not seen in the second frame: the pointer stays where the release
        // took place.
        input.Post(new InputEvent.PointerMoved(new(500, 500)));

        test.Step();
        Assert.Equal((true, true, new Vector2(10, 10)), (input.WasPointerPressed, input.IsPointerDown, input.Pointer));
        test.Step();
        Assert.Equal((true, false, new Vector2(10, 10)), (input.WasPointerReleased, input.IsPointerDown, input.Pointer));
    }

    /// <summary>
    /// Waits once and then notes its name, so an entry in the list proves that the wait ended and
    /// that the task was still alive.
    /// </summary>
    private Routine After(Wait wait, string what)
    {
        yield return wait;
        done.Add(what);
    }

    private sealed class Host : Component;
}
