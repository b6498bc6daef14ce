/*
 * Tests the soak, a seeded random run that plays the game by itself and throws when one of its
 * checks fails. Healthy runs must get far enough and repeat themselves from the same seed. The
 * remaining scenarios damage the game on purpose and expect a failure that names the damage. For
 * this, each entry of faults pairs a piece of the expected message with the action that provokes
 * it, and the theory over Faults applies that action after each step while the soak plays on.
 */
using Hemline.LocalServices.Ads;
using Hemline.Tools.Soak;

namespace Hemline.Tests.Scenarios;

public sealed class SoakScenarios
{
    /// <summary>What each check must say, and what is done to the game after every frame to make it say so.</summary>
    private static readonly Dictionary<string, Action<TestGame>> faults = new()
    {
        ["A broken callback"] = _ => Log.Guard(() => throw new InvalidOperationException("A broken callback")),
        ["Could not load nothing"] = game => game.World.Assets.Load<object>("nothing", owner: null, _ => { }),
        ["Time has stood still"] = _ => TimeStop.Hold(GameManager.ins),
        ["Level has not ended"] = _ => UIManager.ins.canvasGameplay.currentTime = 100,
        ["paid its coins twice"] = game => game.Profile.coin += game.IsOpen(CanvasID.CanvasEnd) ? game.Avatar.reward : 0,
        ["ended without paying"] = game => game.Avatar.reward = 0,
        ["gave its stars twice"] = game => game.Profile.starEarn++,
        ["counted twice"] = game => game.Profile.playTime++,
        ["has -1 coins"] = game => game.Profile.coin = -1,
        ["Style 22 was lost"] = game => game.Profile.listStyleOwned.Remove(22),
        ["cannot be moved"] = game => game.Avatar.joystick.Visible = false,
        ["exclude each other"] = game => UIManager.ins.canvasEnd.Visible |= game.IsOpen(CanvasID.CanvasRatePerformance),
        ["'Litter' under 'Persistent'"] = game => game.World.Scenes.Persistent.AddChild("Litter").Active = false,
        ["movement stick shows over CanvasRatePerformance"] = game => UIManager.ins.moveJoystick.Visible |= game.IsOpen(CanvasID.CanvasRatePerformance),
        ["avatar walked while CanvasCabin held her"] = game => UIManager.ins.canvasCabin.Visible |= game.Avatar.joystick.Direction != Vector2.Zero,
        ["from the view before them"] = _ => CameraController.ins.camHolder.Rotate(0, 0.5f, 0),
        ["shows over Avatar, whose body does not"] = game => game.Avatar.model.Active = false,
        ["task of the last level outlives it"] = _ =>
        {
            // Runs only while the level's clock still stands at its start, and leaves a callback
            // with a delay of 1000, which is still waiting when a level with a countdown of 15 is
            // over.
            if (UIManager.ins.canvasGameplay is { isSetup: true } hud && hud.currentTime == hud.startTime) UIManager.ins.Invoke(() => { }, 1000);
        },
        ["Interstitial has had no ad in hand and no load under way"] = game =>
        {
            // The action is repeated after each step, so the format is added only if it is
            // missing, while status and retry count are forced back each time to keep a new load
            // from hiding the fault.
            if (!game.Services.Ads.FailToLoad.Contains(AdFormat.Interstitial)) game.Services.Ads.FailToLoad.Add(AdFormat.Interstitial);
            (AdsManager.Instance.InterstitialAdStatus, AdsManager.Instance.interstitialAdMaxRetryAttempt) = (AdStatus.None, 10);
        },
        ["\"No internet connection\" came up while the network was reachable"] = game =>
        {
            // The notice about a missing rewarded ad is posted while an ad of another format is
            // up.
            if (game.Ad is { Format: not AdFormat.Rewarded })
                NotificationCenter.DefaultCenter.PostNotification(AdsManager.Instance, AdsManager.OnRewardedAdNotAvailable);
        },
        ["ad still counts down"] = game =>
        {
            // Flipping the component after each step leaves an ad switched off for every second
            // step, so it stays up longer than it should.
            foreach (var ad in game.World.Scenes.Persistent.FindBelow<FullScreenAd>()) ad.Enabled = !ad.Enabled;
        },
        ["is drawn over CanvasSetting, an open popup"] = game =>
        {
            // The effect is spawned only while the popup is open, as it must be drawn over that
            // popup to count as a fault.
            if (game.IsOpen(CanvasID.CanvasSetting)) FeelingManager.ins.GetStarFx(Vector3.Zero, Vector3.UnitY, startCount: 1);
        },
        ["camera that follows the avatar stands in"] = game =>
        {
            // The scene is searched on one frame in 60, so a sign that appears in between may keep
            // working for up to 59 frames.
            if (game.World.Time.Frame % 60 == 0)
                foreach (var sign in game.InScene<Vanishing>()) sign.Enabled = false;
        },
    };

    /// <summary>
    /// The keys are the test cases, so a new entry in faults is tested without further changes.
    /// </summary>
    public static TheoryData<string> Faults => [.. faults.Keys];

    [Fact]
    public void A_random_newcomer_gets_through_the_tutorial_two_levels_and_the_house()
    {
        using var run = new SoakRun(seed: 1);
        // Plays at least 10 minutes and at most 60, stopping in between once the house has been
        // visited. A first visit in minute 4 still gives 10 minutes, one in minute 14 ends the run
        // after 14.
        for (var minute = 0; minute < 60 && (minute < 10 || run.Reach.HouseVisits == 0); minute++) run.Play(minutes: 1);

        Assert.True(run.Reach is { LevelsFinished: >= 2, HouseVisits: > 0, TutorialSteps.Count: > 3 }, $"{run.Reach}");
    }

    [Fact]
    public void A_seed_repeats_its_run()
    {
        // Two separate runs from seed 4 are compared by the text of what they reached.
        Assert.Equal(Report(), Report());

        static string Report()
        {
            using var run = new SoakRun(seed: 4);
            run.Play(minutes: 2);
            return $"{run.Reach}";
        }
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_game_fails_with_its_seed_and_the_last_actions(string fault)
    {
        using var run = InShop();
        // The actions reach into managers, canvases and the profile, so they wait until the main
        // scene is current and the data is loaded, also after a scene change.
        run.Game.Stepped += () =>
        {
            if (run.Game.World.Scenes.CurrentIndex == SceneIndex.Main && DataManager.ins.IsLoaded) faults[fault](run.Game);
        };

        var failure = Assert.Throws<SoakFailure>(() =>
        {
            // Playing minute by minute ends at the first failure. A fault that goes unnoticed for
            // 40 minutes makes Assert.Throws fail.
            for (var minute = 0; minute < 40; minute++) run.Play(minutes: 1);
        });
        Assert.Contains(fault, failure.Message);
        Assert.StartsWith("Seed 7 failed", failure.Message);
        Assert.Matches(@"The last actions:\n +\d\d:\d\d", failure.Message);
    }

    [Fact]
    public void Coins_that_a_crash_loses_fail_the_soak()
    {
        using var run = InShop();
        // The coins are raised and saving is broken before the single step, so the game has shown
        // 5 coins that the store lacks when the crash comes.
        run.Game.Profile.coin += 5;
        run.Game.BreakSaving();
        run.Game.Step();
        run.Game.RestartAfterCrash();

        Assert.Contains("Coins were not saved", Assert.Throws<SoakFailure>(() => run.Play(minutes: 2)).Message);
    }

    [Fact]
    public void One_object_left_behind_by_each_level_fails_the_soak()
    {
        using var run = new SoakRun(seed: 7, Brisk);
        run.Game.WaitUntilOpen(CanvasID.CanvasStart);

        // The levels are played through run.Game and not through run.Play, and here the failure
        // arrives as a ScriptException.
        var failure = Assert.Throws<ScriptException>(() =>
        {
            // Each round leaves one more object, and the message expected below speaks of 6, so
            // the count of levels and that number must change together.
            for (var level = 0; level < 6; level++)
            {
                run.Game.World.Scenes.Root.AddChild("Litter");
                run.Game.PlayLevel();
            }
        });
        Assert.Contains("grow without bound: there are now 6 'Litter'", failure.Message);
    }

    private static GameSetup Brisk => new() { Tunables = tunables => tunables.gameplay_countdown = 15 };

    /// <summary>
    /// The caller disposes the run. The seed 7 is also part of the message that the fault theory
    /// expects.
    /// </summary>
    private static SoakRun InShop()
    {
        var run = new SoakRun(seed: 7, Brisk);
        run.Game.StartLevel();
        return run;
    }
}
