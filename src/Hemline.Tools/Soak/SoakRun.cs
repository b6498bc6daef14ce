using Hemline.Tools.Soak.Checks;

namespace Hemline.Tools.Soak;

/// <summary>A soak found a fault. The message holds the seed, the fault and the last actions.</summary>
public sealed class SoakFailure(string message, Exception fault) : Exception(message, fault);

/// <summary>One seed's soak: a random player on the real game, with the checks looking at every frame.</summary>
public sealed class SoakRun : IDisposable
{
    private readonly int seed;
    private readonly Journal journal = new();
    private readonly Progress progress;
    private readonly RandomPlayer player;
    private readonly ICheck[] checks;
    private double secondsPlayed;

    public SoakRun(int seed, GameSetup? setup = null)
    {
        this.seed = seed;

        // The game rolls its own dice from the same seed; the player's must not fall in step with them.
        var dice = new Dice(seed + 1_000_003);
        var worker = new SlowWorker(dice);
        setup ??= StartingPoints.For(seed);
        Game = new TestGame(setup with { Seed = seed, Platform = platform => worker.Install(platform) });
        progress = new Progress(Game);
        Reach = new Reach(Game, progress, journal);
        player = new RandomPlayer(Game, progress, dice, journal);
        checks =
        [
            new StallCheck(progress), new StrandedCheck(Game, progress), new PayCheck(Game, progress), new PossessionsCheck(Game),
            new GrowthCheck(Game, progress), new SteeringCheck(Game, progress), new CameraReturnCheck(Game, progress),
            new LabelCheck(Game, progress), new AdSupplyCheck(Game), new LevelTasksCheck(Game, progress), new NoConnectionCheck(Game),
            new AdCountdownCheck(Game), new EffectLayerCheck(progress), new PropClearanceCheck(Game, progress),
        ];
        Game.Stepped += Watch;
        Game.Stepped += worker.Step;
    }

    public TestGame Game { get; }
    public Reach Reach { get; }

    /// <summary>Plays on for some minutes of game time; time that stands still does not count.</summary>
    /// <exception cref="SoakFailure">The game threw, or a check failed.</exception>
    public void Play(float minutes)
    {
        try
        {
            for (var end = secondsPlayed + minutes * 60; secondsPlayed < end;) player.Act();

            // An exception in building an asset is not thrown on: the game logs it, and goes on without the asset.
            if (Game.Log.Errors.FirstOrDefault(line => line.StartsWith("Could not load ")) is { } error) throw new ScriptException(error);
        }
        catch (Exception fault)
        {
            var reason = fault is ScriptException ? fault.Message : fault.ToString();
            throw new SoakFailure($"Seed {seed} failed at {journal.Now}: {reason}\nThe last actions:\n{journal}", fault);
        }
    }

    public void Dispose() => Game.Dispose();

    private void Watch()
    {
        secondsPlayed += Game.World.Time.Delta;
        journal.Advance(Game.World.Time.RealDelta);
        progress.Update();
        Reach.Update();
        if ((Game.World.FatalError ?? checks.Select(check => check.FindFault()).FirstOrDefault(found => found is not null)) is { } fault)
            throw new ScriptException(fault);
    }
}
