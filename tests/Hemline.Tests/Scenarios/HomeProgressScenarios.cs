/*
 * Checks what the house remembers from visit to visit: hints already seen, unlocked groups and
 * figures, play time, and the two saves homedecor.data and gameplay.data. Tests write these files
 * before the house opens, act in it, and read the game's state or the files afterwards. The later
 * tests feed in broken saves and expect the damaged file to be kept under a .damaged-1 name while
 * its backup, or a fresh start, takes over. The two files are judged apart, so damage to one must
 * leave the other as it was.
 */
using Hemline.Art.Props.House;

namespace Hemline.Tests.Scenarios;

/// <summary>The house's tutorial, unlocks and saves, across visits.</summary>
public sealed class HomeProgressScenarios
{
    /// <summary>
    /// Serves both as the code stored in a save's codeNames and as the name of the button that
    /// unlocks the group.
    /// </summary>
    private static readonly string FirstGroup = HousePlan.Shipped.FirstOffers[0];

    [Theory]
    [InlineData("8", "Tap to open Character")]
    [InlineData("8,9", null)]
    [InlineData("8,9,10", "Tap to On Building")]
    [InlineData("8,9,10,11,12", null)]
    public void A_visit_resumes_at_the_first_hint_not_yet_seen(string seen, string? hint)
    {
        using var game = Visiting($$"""{"tutorialSteps":[{{seen}}]}""");
        // No hint gives null, which two of the cases expect, and two hints at once make
        // SingleOrDefault throw.
        Assert.Equal(hint, game.Showing<TutorialStep>().SingleOrDefault()?.Caption().Text);
    }

    [Fact]
    public void Later_presses_do_not_complete_the_character_hint_again()
    {
        using var game = Visiting("""{"tutorialSteps":[8,9,10]}""");
        game.Click(game.World.ScreenSize / 2);
        Assert.True(game.Shows("Tap to On Building"));
    }

    [Fact]
    public void The_view_does_not_slide_before_the_line_up_was_seen()
    {
        using var game = TestGame.InHouse();
        var opening = Camera.Main!.Node.Position;
        game.SlideViewTo(opening.X + 30);
        // Positions are compared exactly, so even a slight slide on a first visit fails.
        Assert.Equal(opening, Camera.Main.Node.Position);
    }

    [Fact]
    public void A_group_with_two_icons_is_unlocked_and_counted_once()
    {
        using var game = TestGame.InHouse();
        // The count is static, so it is noted first and compared as a difference. Two icons offer
        // this group, and a count taken per icon would drop by 2.
        var locked = ListItemAdsManager.groupItemdLocked;
        game.OpenLineUp();
        game.Press("Build");
        game.Press(FirstGroup);
        game.Step();

        Assert.False(game.CanPress(FirstGroup));
        Assert.Equal(locked - 1, ListItemAdsManager.groupItemdLocked);
        Assert.Equal([FirstGroup], game.Home.userData.codeNames);
    }

    [Fact]
    public void Build_mode_comes_back_with_its_offers_and_an_ad_closed_early_unlocks_nothing()
    {
        using var game = Visiting($$"""{"isCompleteTutorial":true,"tutorialSteps":[8,9,10,11,12],"codeNames":["{{FirstGroup}}"]}""");
        game.Press("Build");
        // Build is not pressed again after the return, so the icons can only be there if build
        // mode was remembered.
        game.LeaveHouse();
        game.EnterHouse();
        // Unlocking a group replaces its offer with the groups that follow it: with offers A, B, C
        // and A leading to D, the icons must be B, C and D, in whatever order.
        var offers = HousePlan.Shipped.FirstOffers[1..].Concat(HousePlan.Shipped.Groups.First(group => group.Code == FirstGroup).Next);
        Assert.Equal(offers.Order(), game.InScene<CanvasGroupItem>().Select(icon => icon.codeName.ToString()).Order());

        var icon = game.InScene<CanvasGroupItem>().First(icon => icon.imageAds.Visible);
        game.SlideViewTo(icon.Node.Position.X);
        game.WaitUntilAdsAreLoaded();
        game.Press(icon.buttonUnlock);
        game.CloseAdEarly();
        // An ad closed early earns nothing, so the icon stays and codeNames still holds just the
        // group from the save.
        Assert.True(icon.IsActive);
        Assert.Single(game.Home.userData.codeNames);
    }

    [Fact]
    public void An_ad_opens_a_figure_for_good()
    {
        using var game = TestGame.InFurnishedHouse();
        game.OpenLineUp();
        var figure = game.LineUp.characterGroups.First(figure => figure is { IsLocked: true, isCharacterStyle: false });
        game.Click(game.PixelInLineUp(figure));
        Assert.Contains(figure, game.LineUp.characterGroups);

        game.WaitUntilAdsAreLoaded();
        game.Press(figure.BtnUnlockAds);
        game.FinishAd();
        Assert.False(figure.IsLocked);
        // Read from the stored profile and not from the running game, which shows that the unlock
        // was saved.
        Assert.Contains(figure.characterKey, game.StoredProfile().listStyleOwned);
    }

    [Fact]
    public void Without_an_ad_a_figure_stays_locked_and_nothing_is_said()
    {
        using var game = TestGame.InFurnishedHouse();
        // Further rewarded ads are set to fail, and the one at hand is then shown and finished, so
        // none is ready when the figure's button is pressed.
        game.Services.Ads.FailToLoad.Add(AdFormat.Rewarded);
        game.WaitUntilAdsAreLoaded();
        AdsManager.ShowRewardedAd(null);
        game.FinishAd();
        game.OpenLineUp();
        var figure = game.LineUp.characterGroups.First(figure => figure is { IsLocked: true, isCharacterStyle: false });

        game.Press(figure.BtnUnlockAds);
        game.Run(seconds: 1);

        Assert.True(figure.IsLocked && game.Ad is null);
        Assert.False(game.Shows("No internet connection"));
    }

    [Fact]
    public void In_a_small_window_the_buttons_stay_out_of_the_bands_that_scroll_the_view()
    {
        using var game = TestGame.InFurnishedHouse(new GameSetup { ScreenSize = new Vector2(1024, 768) });
        game.OpenLineUp();
        // Buttons that cannot be pressed are skipped. For the rest the left edge must lie at 50
        // pixels or more and the right edge at 974 or less, as a pointer in the outer 50 pixels
        // scrolls the view.
        Assert.All(game.Showing<Button>().Where(game.IsReachable), button =>
        {
            Assert.InRange(game.World.Ui.ToScreen(button.CanvasRect.Min).X, 50, 1024);
            Assert.InRange(game.World.Ui.ToScreen(button.CanvasRect.Max).X, 0, 1024 - 50);
        });
    }

    [Fact]
    public void Play_time_is_counted_in_steps_of_three_seconds()
    {
        using var game = TestGame.InHouse();
        game.Run(seconds: 9);
        // Nine seconds make three steps of 3. The comma in the text ends the number, so 90 or 95
        // would not match.
        Assert.Contains("\"timePlayHomeDecor\":9,", game.Folder.Read(GamePlayData.FileName));
        Assert.Equal("9", game.Events("user_property")[^1]["play_time_home_decor"]);
    }

    /// <summary>
    /// The cases are an empty file, one cut off in the middle of a string, and one that parses but
    /// has text where a list of steps belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"UserDataKey":{"codeNames":["Liv""")]
    [InlineData("""{"UserDataKey":{"tutorialSteps":"many"}}""")]
    public void A_damaged_save_is_set_aside_and_its_backup_is_read(string damaged)
    {
        using var game = TestGame.InHouse(new GameSetup
        {
            Files = folder =>
            {
                folder.Write("homedecor.data", damaged);
                folder.Write("homedecor.data.bak", $$"""{"UserDataKey":{"isCompleteTutorial":true,"codeNames":["{{FirstGroup}}"]} }""");
                // This save claims that everything is unlocked, yet the recovered codeNames decide
                // whether Build is still on offer.
                folder.Write("gameplay.data", """{"GamePlayDataKey":{"isUnlockAllItem":true}}""");
            },
        });

        Assert.Equal(damaged, game.Folder.Read("homedecor.data.damaged-1"));
        Assert.Equal([FirstGroup], game.Home.userData.codeNames);
        Assert.True(game.CanPress("Build"), "The backup has groups left to unlock, whatever the other save says.");
    }

    /// <summary>
    /// Apart from the null cases these are valid JSON, so a parse error cannot give them away: the
    /// key is missing, or holds null, text, an empty object or unknown names, or is repeated with
    /// an empty second value. Null puts a folder where the file should be.
    /// </summary>
    [Theory]
    [InlineData(UserSaveData.FileName, "{}")]
    [InlineData(UserSaveData.FileName, """{"UserDataKey":null}""")]
    [InlineData(UserSaveData.FileName, """{"UserDataKey":""}""")]
    [InlineData(UserSaveData.FileName, """{"UserDataKey":"{}"}""")]
    [InlineData(UserSaveData.FileName, """{"UserDataKey":{}}""")]
    [InlineData(UserSaveData.FileName, """{"UserDataKey":{"junk":1}}""")]
    [InlineData(UserSaveData.FileName, """{"UserDataKey":{"isCompleteTutorial":false},"UserDataKey":{}}""")]
    [InlineData(UserSaveData.FileName, null)]
    [InlineData(GamePlayData.FileName, "{}")]
    [InlineData(GamePlayData.FileName, """{"GamePlayDataKey":null}""")]
    [InlineData(GamePlayData.FileName, """{"GamePlayDataKey":""}""")]
    [InlineData(GamePlayData.FileName, """{"GamePlayDataKey":"{}"}""")]
    [InlineData(GamePlayData.FileName, """{"GamePlayDataKey":{}}""")]
    [InlineData(GamePlayData.FileName, """{"GamePlayDataKey":{"isOpenBuild":false},"GamePlayDataKey":{}}""")]
    [InlineData(GamePlayData.FileName, null)]
    public void A_house_save_with_no_record_in_it_or_a_folder_in_its_place_is_set_aside_and_its_backup_is_read(string file, string? damaged)
    {
        using var game = TestGame.InHouse(new GameSetup
        {
            Files = folder =>
            {
                TestGame.FurnishHouse(folder);
                folder.Write(UserSaveData.FileName + ".bak", $$"""{"UserDataKey":{"isCompleteTutorial":true,"codeNames":["{{FirstGroup}}"]} }""");
                folder.Write(GamePlayData.FileName + ".bak", """{"GamePlayDataKey":{"timePlayHomeDecor":300,"isOpenBuild":true}}""");
                // The sound file has to go first, since a folder cannot be made under a name that
                // a file holds.
                File.Delete(folder.PathOf(file));
                if (damaged is null) folder.Write(file + "/kept.txt", "mine");
                else folder.Write(file, damaged);
            },
        });

        Assert.True(game.Shows(SaveWarning.HouseBackupText));
        // A folder is set aside whole, so the file inside it must turn up under the new name with
        // its text intact.
        Assert.Equal(damaged ?? "mine", game.Folder.Read(file + (damaged is null ? ".damaged-1/kept.txt" : ".damaged-1")));
        var (user, gameplay) = (game.Home.userData, game.Home.gameData);
        // Works both ways: the backup's group is there when this file was the damaged one, and is
        // not when the other was. The next line does the same with the 300 seconds of play time.
        Assert.Equal(file == UserSaveData.FileName, user.codeNames.SequenceEqual([FirstGroup]));
        Assert.Equal(file == GamePlayData.FileName, gameplay.timePlayHomeDecor >= 300);

        // Saving again shows that the path is free once more; a folder still in the way would make
        // the write fail.
        game.Home.SaveUserData();
        game.Home.SaveGameData();
        Assert.Contains(file == UserSaveData.FileName ? FirstGroup : "\"isOpenBuild\":true", game.Folder.Read(file));
        Assert.False(game.World.Platform.Data.HasSaveFailed);
    }

    [Fact]
    public void House_damage_with_no_backup_says_that_the_house_begins_anew_and_leaves_the_profile_be()
    {
        // The save is cut off and has no backup, and the coins lie in the profile, which must come
        // through untouched.
        using var game = TestGame.InHouse(new GameSetup { Profile = p => p.coin = 4321, Files = folder => folder.Write(GamePlayData.FileName, "[1, 2") });
        var notice = Assert.Single(game.Showing<Label>(), label => label.Text.Contains("damaged")).Text;
        Assert.Equal(SaveWarning.HouseLostText, notice);
        Assert.Contains("house", notice);
        Assert.DoesNotContain("new profile", notice);
        Assert.Equal(4321, game.Profile.coin);
    }

    /// <summary>
    /// 100,000 characters of junk are still read, while junk of MaxBytes passes the limit together
    /// with the JSON around it, so that file counts as damage.
    /// </summary>
    [Theory]
    [InlineData(UserSaveData.FileName, 100_000, true)]
    [InlineData(GamePlayData.FileName, 100_000, true)]
    [InlineData(GamePlayData.FileName, SaveFile.MaxBytes, false)]
    public void Keys_that_the_house_does_not_know_are_not_written_back_and_a_save_too_large_is_damage(string file, int junk, bool isRead)
    {
        var key = file == UserSaveData.FileName ? HomeDecorManager.userDataKey : HomeDecorManager.gameDataKey;
        var stored = $$"""{"{{key}}":{"isOpenBuild":true,"isCompleteTutorial":true,"extra":1},"junk":"{{new string('j', junk)}}" }""";
        using var game = TestGame.InHouse(new GameSetup
        {
            Files = folder =>
            {
                TestGame.FurnishHouse(folder);
                folder.Write(file, stored);
            },
        });

        game.Home.SaveUserData();
        game.Home.SaveGameData();
        var saved = game.Folder.Read(file);
        // The junk alone is far longer than 1000 characters, so a short file proves that it was
        // not written back.
        Assert.True(saved.Length < 1000, $"{file} holds {saved.Length} characters.");
        Assert.DoesNotContain("extra", saved);
        // The stored flags are true and a fresh record has none, so the word shows whether the
        // save was read before it was written again.
        Assert.Equal(isRead, saved.Contains("true"));
        Assert.Equal(!isRead, game.Folder.Exists(file + ".damaged-1"));
    }

    [Fact]
    public void Saves_that_hold_nothing_sound_mean_a_first_visit()
    {
        // Null lists in one save and a cut-off text in the other must both end in the first hint
        // instead of an exception.
        using var game = Visiting("""{"tutorialSteps":null,"codeNames":null,"checkPoinEvents":null}""", gameplay: "[1, 2");
        Assert.True(game.Shows("Tap To Unlock Item"));
        Assert.Equal("[1, 2", game.Folder.Read("gameplay.data.damaged-1"));
    }

    [Fact]
    public void The_open_line_up_hides_the_unlock_icons_under_it_and_gives_them_back_when_it_leaves()
    {
        using var game = TestGame.InHouse(new GameSetup
        {
            ScreenSize = new(1024, 768),
            Files = folder =>
            {
                folder.Write("homedecor.data", $$"""{"UserDataKey":{"isCompleteTutorial":true,"tutorialSteps":[8,9,10,11,12],"codeNames":["{{FirstGroup}}"]} }""");
                folder.Write("gameplay.data", """{"GamePlayDataKey":{"isOpenBuild":true}}""");
            },
        });
        var shelf = game.InScene<LineUpShelf>().Single();
        // A function and not a list, because the icons on show have to be gathered anew before,
        // during and after the line-up.
        List<Button> Icons() => [.. game.Showing<Button>().Where(button => button.Node.Find<ButtonUnlockGroupItem>() is not null)];
        var before = Icons();

        game.OpenLineUp();
        // Each figure is tested as a rectangle of one unit around its point, which makes sure that
        // the shelf's area really is where the figures stand.
        Assert.All(game.LineUp.characterGroups, figure =>
            Assert.True(shelf.Covers(Rect.Around(game.World.Ui.ToCanvas(game.PixelInLineUp(figure)), Vector2.One))));
        Assert.NotEmpty(before.Except(Icons()));
        Assert.All(Icons(), icon => Assert.False(shelf.Covers(icon.CanvasRect)));

        game.Press("Hide dolls");
        game.Run(seconds: 0.6f);
        // The same buttons in the same order are expected once 0.6 s have let the line-up leave.
        Assert.Equal(before, Icons());
    }

    /// <summary>
    /// The record brings its own braces, so {"tutorialSteps":[8]} is stored as
    /// {"UserDataKey":{"tutorialSteps":[8]}}. The default for gameplay is a sound save with no play
    /// time.
    /// </summary>
    private static TestGame Visiting(string record, string gameplay = """{"GamePlayDataKey":{"timePlayHomeDecor":0}}""") => TestGame.InHouse(new GameSetup
    {
        Files = folder =>
        {
            folder.Write("homedecor.data", $$"""{"UserDataKey":{{record}}}""");
            folder.Write("gameplay.data", gameplay);
        },
    });
}
