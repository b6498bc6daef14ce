/*
 * Chooses and carries out one action per call to Act, which SoakRun repeats until enough game time
 * has passed. Upsets, ads, a level about to end, planned schemes, walking and furniture get their
 * turn in that order, and a weighted gesture fills in when none applies. A plan made on each
 * change of stage says how long to look around and which exit to take then. Every choice comes
 * from the shared dice, so an added or removed roll changes the rest of a seed's run.
 */
using Hemline.LocalServices.Ads;
using Hemline.Tools.Soak.Checks;

namespace Hemline.Tools.Soak;

/// <summary>A restless player who presses whatever shows, with just enough sense to get through levels and home again.</summary>
internal sealed class RandomPlayer
{
    /// <summary>The controls that leave the lobby or the house. She looks around for a while before she aims at them.</summary>
    private static readonly string[] exits = ["Play", "House", "Runway"];

    /// <summary>What she favours once she has seen enough. A screen that closes otherwise only takes her longer.</summary>
    private static readonly string[] waysOn = ["Close", "Back", "Showcase", "Yes", "No Thanks"];

    private readonly TestGame game;
    private readonly Progress progress;
    private readonly Dice dice;
    private readonly Journal journal;
    private readonly Targets targets;
    private readonly Hands hands;
    private readonly Disturbances disturbances;
    private readonly Schemes schemes;
    private readonly Odds gestures, upsets;
    /// <summary>
    /// The stage last planned for, the seconds to spend there before leaving, and the name of the
    /// control to leave by.
    /// </summary>
    private (Stage Stage, float Seconds, string Exit) stay;

    public RandomPlayer(TestGame game, Progress progress, Dice dice, Journal journal)
    {
        (this.game, this.progress, this.dice, this.journal) = (game, progress, dice, journal);
        targets = new Targets(game, dice);
        hands = new Hands(game, targets, dice, journal);
        disturbances = new Disturbances(game, dice, journal);
        schemes = new Schemes(game, hands, dice, journal);
        // The weights add up to 83, so a plain click on a control comes up in 40 draws of 83. The
        // lambdas look for their targets when drawn, not here, so they meet the screen as it is
        // then.
        gestures = new Odds(
            (40, () => hands.Click(SomeControl())),
            (12, () => hands.DoubleClick(SomeControl())),
            (5, () => hands.Drag(SomeControl(), targets.AnyPixel())),
            (4, () => hands.TurnWheel(SomeControl())),
            (4, () => hands.Click(targets.AnyPixel())),
            (2, () => hands.DoubleClick(targets.AnyPixel())),
            (3, () => hands.Drag(targets.AnyPixel(), targets.AnyPixel())),
            (4, hands.Flurry),
            (6, hands.HoldKey),
            (1, hands.Type),
            (2, () => hands.Wait(dice.Range(2, 8))));
        // The weights add up to 37 and Act draws here once in 40 actions, so a restart comes up
        // about once in 1,480. A new frame time lasts until the next such draw.
        upsets = new Odds(
            (10, disturbances.Minimise),
            (8, disturbances.JumpClock),
            (6, disturbances.BreakAds),
            (4, disturbances.GoOffline),
            (4, disturbances.Resize),
            (4, () => hands.FrameTime = dice.Pick([1f / 60, 1f / 30, 1f / 20, GameTime.MaxDelta, 0.25f, 0.5f])),
            (1, RestartUnlessStalling));
    }

    private bool HasSeenEnough => progress.SecondsInStage > stay.Seconds;

    /// <summary>
    /// The countdown is read only once the screen is set up. There is no lower bound, so the flurry
    /// goes on past zero for as long as the stage is still Level.
    /// </summary>
    private bool IsTimeAlmostUp =>
        progress.Stage == Stage.Level && UIManager.Exists() && UIManager.ins.canvasGameplay is { isSetup: true, currentTime: < 1.5f };

    private bool CanWalk => progress.Stage == Stage.Level && game.World.Time.Scale > 0 && game.IsOpen(CanvasID.CanvasGameplay)
        && game.IsReachable(game.Avatar.joystick);

    /// <summary>Does one thing, and pauses for anything from no frame to a second.</summary>
    public void Act()
    {
        // PlanStay must come first, as the gestures below depend on the plan. TryOne acts within
        // its condition, hence the empty body; when it finds nothing to do, the later branches
        // still get their chance.
        if (progress.Stage != stay.Stage) PlanStay();
        disturbances.Recover();
        if (dice.Below(40) == 0) upsets.Draw(dice);
        else if (game.Ad is { } ad) Endure(ad);
        else if (IsTimeAlmostUp) hands.Flurry();
        else if (dice.Below(8) == 0 && schemes.TryOne(CanWalk)) { }
        else if (dice.Below(2) == 0 && CanWalk) WalkToAStation();
        else if (dice.Below(2) == 0 && progress.Stage == Stage.House) HandleFurniture();
        else gestures.Draw(dice);

        // The wait below may round down to no frames, so this step makes sure that time moves on.
        // Squaring favours short pauses: a roll of 0.5 gives 0.25 seconds, or 7 frames at 30 a
        // second.
        game.Step();
        hands.Wait(MathF.Pow(dice.Value(), 2));
    }

    private void PlanStay()
    {
        // The stay still holds the former stage here, so it must be replaced last. Home is an
        // option only when the stage planned for before the lobby was a level.
        var mayGoHome = progress.Stage == Stage.Lobby && stay.Stage == Stage.Level && UIManager.Exists()
            && UIManager.ins.canvasStart.homeDecorBtn.Visible;
        var exit = progress.Stage == Stage.House ? "Runway" : mayGoHome && dice.Below(2) == 0 ? "House" : "Play";
        stay = (progress.Stage, dice.Range(0, 90), exit);
    }

    private Vector2 SomeControl()
    {
        var controls = targets.Controls();
        // Exits are dropped until she has seen enough, and after that all but the planned one.
        // Flurries and clicks on any pixel bypass this and may still leave early.
        controls.RemoveAll(control => exits.Contains(control.Node.Name) && !(HasSeenEnough && control.Node.Name == stay.Exit));
        var favourite = HasSeenEnough && dice.Below(3) == 0 ? targets.OneOf(controls.Where(LeadsOn)) : null;
        return favourite?.ScreenCenter ?? targets.SpotOn(controls);
    }

    private bool LeadsOn(Control control) => control.Node.Name == stay.Exit || waysOn.Contains(control.Node.Name);

    private void Endure(FullScreenAd ad)
    {
        // The automatic offer's ad reloads as it ends, which is when a network that drops out does the most harm.
        if (ad.Format == AdFormat.RewardedInterstitial && !game.IsOffline && dice.Below(3) == 0)
        {
            if (dice.Below(2) == 0) hands.Wait(game.Services.Ads.RewardedSeconds);
            disturbances.GoOffline();
        }

        if (!ad.IsFinished && dice.Below(3) != 0) hands.Wait(game.Services.Ads.RewardedSeconds);
        else gestures.Draw(dice);
    }

    private void WalkToAStation()
    {
        var stations = game.InScene<Station>().ToList();
        var salons = stations.FindAll(station => station is Salon);
        // This also keeps both picks below from an empty list. With 2 salons among 10 stations, a
        // salon is the goal 36 times in 100: 20 from the salon draw and 16 from the general one.
        if (salons.Count == 0) return;

        var goal = dice.Pick(dice.Below(5) == 0 ? salons : stations);
        var deadline = game.World.Time.RealElapsed + 12;
        journal.Note("walk", goal.Node);
        game.WalkTo(goal.steppingStone.Position, givesUp: () => !CanWalk || game.World.Time.RealElapsed > deadline);
        hands.Wait(dice.Range(1, 2.5f));
    }

    private void HandleFurniture()
    {
        if (dice.Below(3) == 0) hands.Click(targets.SomethingSolid());
        else hands.Drag(targets.SomethingSolid(), dice.Below(2) == 0 ? targets.SomethingSolid() : targets.AnyPixel());
    }

    // A restart would clear a stall before the check has waited it out.
    private void RestartUnlessStalling()
    {
        if (!StallCheck.IsBrewing(progress)) disturbances.Restart();
    }
}
