/*
 * Plays the tutorial as a new player would, with presses and steering keys, and checks the current
 * step, the hint, the pointer and whether time stands still. The first test goes through three
 * levels with the help of LearnToShop, LearnTheLobby and WaitForStep, which depend on being called
 * in playing order. The others start from InFirstLevel and disturb one stretch of the tutorial.
 * Step numbers do not follow the order of play: 7 comes between 1 and 2, and 62 between 6 and 8.
 */
namespace Hemline.Tests.Scenarios;

public sealed class TutorialScenarios
{
    /// <summary>
    /// A wide and a squarer screen are both tried because the pointer has to land on the real
    /// button wherever the layout puts it.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void A_new_player_is_led_through_three_levels_by_pointer_and_keys(int width, int height)
    {
        using var game = TestGame.InLobby(new GameSetup { IsNewPlayer = true, ScreenSize = new Vector2(width, height) });
        AssertPointsAt(game, "Play");
        game.StartLevel();
        LearnToShop(game);

        WaitForStep(game, 3, "Check your outfit", pointsAt: "Cabin");
        game.Press("Cabin");
        game.Run(seconds: 2);
        game.Press("Exit");
        WaitForStep(game, 4, "Perform now!", pointsAt: "Showcase");
        game.Press("Showcase");
        game.Press("Yes");
        game.WatchShow();
        game.LeavePodium();

        LearnTheLobby(game);
        game.PlayLevel();
        WaitForStep(game, 8, "Visit your house!", pointsAt: "House");
        game.Press("Continue");
        game.PlayLevel();

        Assert.False(game.IsOpen(CanvasID.CanvasTutorial));
        Assert.True(game.StoredProfile() is { playTime: 3, isDoneWearTuto: true, isDoneStyleTuto: true, isDoneHomeDecTuto: true });
        var checkpoints = game.Events().Select(sent => sent.Name).Where(name => name.StartsWith("checkpoint_", StringComparison.Ordinal));
        // The names are joined in the order they were sent, so a missing, repeated or swapped
        // checkpoint changes the string. Note that 01_01 belongs between 03 and 04.
        Assert.Equal("01 02 03 01_01 04 05 06 07 08 09 10 11 12 02_01", string.Join(' ', checkpoints).Replace("checkpoint_", ""));
    }

    [Fact]
    public void In_every_theme_the_arrows_reach_from_the_avatar_to_a_free_top_that_she_is_not_wearing()
    {
        using var game = InFirstLevel();
        var goal = game.Tutorial.tutoShelf.Position;
        // The tutorial's goal is only a position, so its shelf is taken to be the one whose
        // stepping stone is nearest.
        var shelf = game.Shelves.MinBy(shelf => Vector3.Distance(shelf.steppingStone.Position, goal))!;
        game.Run(seconds: 20);
        // The list is fixed here so that both distance checks look at the same arrows: one must be
        // near the avatar and one near the goal.
        var arrows = game.Tutorial.tutoShelf.FindBelow<Arrow>().Where(arrow => arrow.spr.Enabled).ToList();
        Assert.InRange(arrows.Min(arrow => Vector3.Distance(arrow.Node.Position, game.Avatar.Node.Position)), 0, 1.1f);
        Assert.InRange(arrows.Min(arrow => Vector3.Distance(arrow.Node.Position, goal)), 0, 2.1f);

        var rule = StockRule.All.Single(rule => rule.Kind == ItemType.Shirt);
        foreach (var theme in game.Map.listTheme)
        {
            // Filter is given just a count, so the theme has to be switched on the map before the
            // stock is asked for.
            game.Map.currentTheme = theme;
            var stock = rule.Filter(rule.Count);
            // Stock and shirt shelves are matched by index. A shelf that is not in the list gives
            // -1, and the lookup fails instead of checking another top.
            var top = stock[game.Map.shirtShelfList.IndexOf(shelf)];
            Assert.True(top.currency == Currency.FREE && top.Key != game.Avatar.Worn(ItemType.Shirt), $"{theme.theme} stocks {top.Key}");
        }
    }

    [Fact]
    public void While_the_wear_lesson_holds_time_neither_an_ad_nor_a_changed_outfit_moves_the_tutorial_on()
    {
        using var game = InFirstLevel();
        // Step 7 is the wear lesson, in which the time scale is 0 until Continue is pressed.
        game.SteerWithKeys(game.Tutorial.tutoShelf.Position, until: () => game.Tutorial.currentStep == 7);

        game.Avatar.WearClothes(ShirtType.Shirt4);
        game.GoAway(TimeSpan.FromMinutes(5));
        AdsManager.ShowRewardedAd(null);
        game.FinishAd();
        game.Run(seconds: 1);
        Assert.Equal((7, 0), (game.Tutorial.currentStep, game.World.Time.Scale));

        game.Press("Continue");
        Assert.Equal((2, 1), (game.Tutorial.currentStep, game.World.Time.Scale));
    }

    [Fact]
    public void Closing_the_overlay_frees_time_and_drops_the_steps_to_come_and_all_hints()
    {
        using var game = InFirstLevel();
        WaitForStep(game, 3, "Check your outfit", pointsAt: "Cabin");

        UIManager.ins.CloseCanvas(CanvasID.CanvasTutorial);
        game.Run(seconds: 35);
        // Showing the overlay again makes sure the hints themselves were switched off, not merely
        // hidden along with it.
        game.Tutorial.Visible = true;

        Assert.Equal((3, 1), (game.Tutorial.currentStep, game.World.Time.Scale));
        Assert.DoesNotContain(game.Tutorial.Node.Children.ToArray(), child => child.Active);
    }

    [Fact]
    public void A_hat_is_no_change_of_outfit_and_the_cabin_is_not_interrupted()
    {
        using var game = InFirstLevel();
        game.Avatar.StartTask(game.Avatar.ie_WearPreset(HatType.Hat1));
        game.Run(seconds: 1);
        // The step would have left 1 if putting on a hat counted as changing the outfit.
        Assert.Equal((HatType.Hat1, 1), (game.Avatar.hatType, game.Tutorial.currentStep));

        game.PressWhenShown("Cabin");
        game.Run(seconds: 35);

        // WaitForStep expects time to stand still at step 3. Here the player is already in the
        // cabin, so the step is reached with the scale left at 1.
        Assert.Equal((3, 1), (game.Tutorial.currentStep, game.World.Time.Scale));
    }

    private static TestGame InFirstLevel() => TestGame.InShop(new GameSetup { IsNewPlayer = true });

    private static void LearnToShop(TestGame game)
    {
        Assert.True(game.Shows("Drag hand to move"));
        // The move hint goes away once she has walked, so she is steered a short way before the
        // shelf becomes the target.
        game.SteerWithKeys(Vector3.Zero, until: () => game.Avatar.Node.Position.Z > -0.2f);
        Assert.False(game.Shows("Drag hand to move"));
        game.SteerWithKeys(game.Tutorial.tutoShelf.Position, until: () => game.Tutorial.currentStep == 7);
        game.Run(seconds: 3);
        Assert.Equal((ShirtType.Shirt33, 0), (game.Avatar.shirtType, game.World.Time.Scale));

        game.Press("Continue");
        game.RunUntil(() => game.Shows("Drag hand to rotate camera"), within: 2);
        // The extra second shows that the camera hint stays until the camera is turned, which the
        // E key then does.
        game.Run(seconds: 1);
        Assert.True(game.Shows("Drag hand to rotate camera"));
        game.HoldKey(Key.E, seconds: 0.2f);
        Assert.False(game.Shows("Drag hand to rotate camera"));
    }

    private static void LearnTheLobby(TestGame game)
    {
        WaitForStep(game, 5, "Your stars unlock new styles!", pointsAt: "Stylish");
        game.Press("Stylish");
        Assert.True(game.IsOpen(CanvasID.CanvasStylish));
        WaitForStep(game, 6, "Choose your look and effect", pointsAt: "Customize");
        game.Press("Customize");
        Assert.True(game.IsOpen(CanvasID.CanvasCustomize));

        // Customize may be covered by popups, so they are passed until Continue can be pressed.
        game.RunPastPopups(() => game.CanPress("Continue"));
        game.Press("Continue");
        WaitForStep(game, 62, "Collect your achievement", pointsAt: "Awards");
        game.Press("Awards");
        Assert.True(game.IsOpen(CanvasID.CanvasAchievement) && !game.IsOpen(CanvasID.CanvasTutorial));
    }

    private static void WaitForStep(TestGame game, int step, string text, string pointsAt)
    {
        // The three conditions are awaited together, since the step number alone does not prove
        // that its text is up or its button usable.
        game.RunPastPopups(() => game.Tutorial.currentStep == step && game.Shows(text) && game.CanPress(pointsAt));
        // Steps 3 and 4 hold the game still while they wait for the player; the other steps passed
        // in here let it run.
        Assert.Equal(step is 3 or 4 ? 0 : 1, game.World.Time.Scale);
        AssertPointsAt(game, pointsAt);
    }

    private static void AssertPointsAt(TestGame game, string name)
    {
        game.Step();
        // A ButtonCopy can carry the same name as the button it stands over. Leaving copies out
        // lets Single find the real one, and the pointer must be within one unit of its centre.
        var real = game.Showing<Button>().Single(button => button is not ButtonCopy && button.Node.Name == name);
        Assert.InRange(Vector2.Distance(real.ScreenCenter, game.Showing<Gesture>().Single().ScreenCenter), 0, 1);
    }
}
