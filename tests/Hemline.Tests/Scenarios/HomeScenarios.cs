/*
 * Plays one long game in the house and checks at each stage both what the player sees and what has
 * been stored. A single test calls the private steps in a fixed order, because each relies on the
 * state the last one left: the tutorial makes the first unlock and presses Build, unlocking goes
 * on until nothing is locked, and the later steps handle what is then in the scene. All steps
 * share one game, which lives as long as the test instance. A level and a restart at the end show
 * that unlocks, time at home and tutorial progress are kept.
 */
using System.Text.Json.Nodes;
using Hemline.Art.Props.House;

namespace Hemline.Tests.Scenarios;

/// <summary>A player's whole story with the house, by pointer alone.</summary>
public sealed class HomeScenarios : IDisposable
{
    private readonly TestGame game = TestGame.InHouse();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_house_is_furnished_played_with_left_for_a_level_and_found_again_after_a_restart()
    {
        FollowTheTutorial();
        UnlockEverything();
        MoveThingsAbout();
        SeatAFigureAndPutHerBack();
        LightALampAtNight();

        var secondsAtHome = game.Home.gameData.timePlayHomeDecor;
        game.LeaveHouse();
        // The reloaded main scene's own director has stood down, so both names still reach the one profile.
        Assert.Same(GameManager.ins.data, DataManager.ins);
        // Read after the house is left, so that the difference of one below covers the shopping
        // level alone.
        var levels = game.Profile.playTime;
        game.StartLevel();
        game.WalkTo(game.FreeShelf());
        game.EndShopping();
        game.WatchShow();
        game.LeavePodium();
        Assert.Equal(levels + 1, game.Profile.playTime);

        game.Restart();
        game.WaitUntilOpen(CanvasID.CanvasStart);
        game.EnterHouse();
        Assert.All(game.Root.FindBelow<ItemStatic>(), piece => Assert.True(piece.IsActive));
        Assert.Empty(game.Showing<TutorialStep>());
        Assert.False(game.CanPress("Build"));
        // The time must carry on from before the restart: with 80 seconds earlier, 80 to 83
        // passes, while a clock begun again from zero fails. The floor of 30 also demands that the
        // story really spent time here.
        Assert.InRange(game.Home.gameData.timePlayHomeDecor, Math.Max(30, secondsAtHome), secondsAtHome + 3);
        Assert.Equal(5, game.Events().Count(sent => sent.Name.StartsWith("checkpoint_02_")));
        Assert.Empty(game.Log.Errors);
    }

    private void FollowTheTutorial()
    {
        Assert.True(game.Shows("Tap To Unlock Item"));
        Assert.False(game.CanPress("Build"));
        // The countdown to the next ad stays above 1000 during the tutorial and must lie between
        // 30 and 35 once the last step is done.
        Assert.True(AdController.ins.interInterval > 1000);
        game.Press(HousePlan.Shipped.FirstOffers[0]);

        Assert.True(game.Shows("Tap to open Character"));
        game.OpenLineUp();

        Assert.True(game.Shows("Hold to move Character"));
        game.Carry(game.PixelInLineUp(game.LineUp.characterGroups[0]), game.PixelOf(Camera.Main!.Node.Position with { Y = 0, Z = -9 }));
        game.PutDown();

        Assert.True(game.Shows("Tap to On Building"));
        game.Press("Build");

        Assert.True(game.Shows("Slide to see your house"));
        game.SlideViewTo(20);
        Assert.True(game.Home.userData.isCompleteTutorial);
        Assert.InRange(AdController.ins.interInterval, 30, 35);
    }

    private void UnlockEverything()
    {
        // The query runs afresh on each pass and takes the first icon left. The assertion that the
        // pressed icon has become inactive also keeps the loop finite, as an icon that stayed
        // would fail the test instead of being found again.
        while (game.InScene<CanvasGroupItem>().FirstOrDefault() is { } icon)
        {
            Assert.True(game.CanPress("Build"));
            game.SlideViewTo(icon.Node.Position.X);
            game.Step();
            if (icon.imageAds.Visible) game.WaitUntilAdsAreLoaded();
            game.Press(icon.buttonUnlock);
            if (icon.imageAds.Visible) game.FinishAd();
            Assert.False(icon.IsActive);
            game.Step();
        }

        game.Run(seconds: 2);
        // A negative UnlockAds marks a group that is open from the start, zero one that unlocks by
        // a press, and more than zero one that needs an ad. Groups with -1, 0 and 1 would give two
        // stored codes and one event.
        var locked = HousePlan.Shipped.Groups.Where(group => group.UnlockAds >= 0).ToList();
        // Reads the saved file, not the live data, so an unlock that was never written fails here.
        var stored = JsonNode.Parse(game.Folder.Read(UserSaveData.FileName))!["UserDataKey"]!["codeNames"]!.AsArray();
        Assert.Equal(locked.Select(group => group.Code).Order(), stored.GetValues<string>().Order());
        Assert.Equal(locked.Count(group => group.UnlockAds > 0), game.Events("group_item_unlock").Count);
        Assert.False(game.CanPress("Build"));
    }

    private void MoveThingsAbout()
    {
        // The list is taken once, because the moves below empty and refill areas, which would
        // change the result of a query that ran again.
        var areas = game.InScene<AreaTriggerJoint>().Where(area => area.Items.Any()).ToList();
        foreach (var area in new[] { areas.First(area => area.IsStack), areas.First(area => !area.IsStack) })
        {
            var thing = area.Items.First();
            // Dropped away from any area, the thing must come down below a height of 3 and rest
            // there without belonging anywhere.
            game.CarryTo(thing, area.Node.Position with { Y = 0, Z = -9 });
            game.PutDown();
            Assert.True(thing is { Area: null, isIdle: true, Node.Position.Y: < 3 });

            // An area that refuses this thing must not take it even when it is dropped right on
            // it, whereas its own area takes it back afterwards.
            game.CarryTo(thing, areas.First(other => !other.IsCanJointItem(thing)));
            game.PutDown();
            Assert.Null(thing.Area);

            game.CarryTo(thing, area);
            game.PutDown();
            Assert.Same(area, thing.Area);
        }
    }

    private void SeatAFigureAndPutHerBack()
    {
        game.OpenLineUp();
        var (figure, seat) = (game.LineUp.characterGroups[0], game.Seats()[0]);
        game.CarryToSeat(figure, seat);
        game.PutDown();
        Assert.True(seat.isOverSlot);
        Assert.Equal(seat.typeKey, figure.Node.FindBelow<Animator>().First().State);

        // Dropping the figure on the place of another in the line-up frees the seat and puts her
        // back among the groups.
        game.Carry(game.Aim(figure.Node), game.PixelInLineUp(game.LineUp.characterGroups[2]));
        game.PutDown();
        Assert.False(seat.isOverSlot);
        Assert.Contains(figure, game.LineUp.characterGroups);

        // Once this countdown is below zero, the next press brings up an ad, which has to be
        // finished before the story can go on.
        game.RunUntil(() => AdController.ins.interInterval < 0);
        game.Press("Hide dolls");
        game.FinishAd();
        game.Run(seconds: 1);
    }

    private void LightALampAtNight()
    {
        var noon = Camera.Main!.Lighting.Light;
        game.SetTimeOfDay(1);
        // Night must cut the red part of the light by more than 30 percent: from 1.0 at noon to
        // below 0.7.
        Assert.True(Camera.Main.Lighting.Light.R < noon.R * 0.7f);

        game.Tap(game.Lamps()[0]);
        Assert.Single(game.InScene<PointLight>());
        game.Tap(game.Lamps()[0]);
        Assert.Empty(game.InScene<PointLight>());
    }
}
