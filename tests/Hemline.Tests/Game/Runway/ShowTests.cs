/*
 * Follows a level from the end of shopping through the rated show to the podium and the next
 * lobby, checking that each stage hands over cleanly. Most tests shorten the shopping, by
 * configuration or by setting the clock almost to zero, and then let the game's helpers play the
 * show. Several go on into a further level or lobby, because leftovers from one round only show in
 * the next. The rest check the rivals' names, the judging and a visit to the house.
 */
using Hemline.Art.Props.Stage;

namespace Hemline.Tests.Game.Runway;

public sealed class ShowTests
{
    /// <summary>
    /// Shopping lasts only 3 seconds with this setting; each read builds a fresh setup that a test
    /// can extend using a with expression.
    /// </summary>
    private static GameSetup ShortLevel =>
        GameSetup.WithFile("remote-config.json", """{"app_settings":{"gameplay_countdown":3}}""");

    [Fact]
    public void Skipping_before_the_camera_arrives_walks_and_counts_once()
    {
        using var game = TestGame.InShop(ShortLevel);
        game.WaitUntilOpen(CanvasID.CanvasRatePerformance);
        // Pressed as soon as the rating canvas opens, while the camera is still on its way.
        game.Press("Skip");
        game.WatchShow();
        game.Run(seconds: 10);

        // A score counted twice would leave more stars in the stored profile than the avatar
        // scored.
        Assert.Equal(game.Avatar.totalScore, game.StoredProfile().starEarn);
        Assert.Single(game.Log.Lines, line => line.StartsWith("You  "));
    }

    [Theory]
    [InlineData(1920, 1080, "before")]
    [InlineData(1920, 1080, "while they rise")]
    [InlineData(1024, 768, "before")]
    [InlineData(1024, 768, "never")]
    [InlineData(2560, 1080, "before")]
    [InlineData(2560, 1080, "while they rise")]
    public void The_emojis_of_a_rating_rise_clear_of_every_button_and_of_the_rival_in_her_wings(int width, int height, string pickerOpens)
    {
        using var game = TestGame.InShop(ShortLevel with { ScreenSize = new Vector2(width, height) });
        game.RunPastPopups(() => game.CanPress("Star 4"));
        // The counter runs one ahead of the list index, so 1 stands for the first rival.
        var rival = EnemyManager.ins.enemyList[EnemyManager.ins.curCandidate - 1];
        // Dresses her in the first wing item that is in stock, since the test is about wings
        // spreading into the emojis' path; OfType drops shelves without an item.
        rival.ChooseClothesType(game.Map.wingShelfList.Select(shelf => shelf.itemPrefab).OfType<Item>().First());
        if (pickerOpens == "before") game.Press("Pose");
        game.Press("Star 4");
        if (pickerOpens == "while they rise") game.Press("Pose");

        // She walks up to the front of the runway and poses there while they rise.
        var effects = UIManager.ins.canvasRatePerformance.effects.Node;
        var seen = 0;
        for (var frame = 0; frame < 80; frame++)
        {
            game.Run(seconds: 0.05f);
            // Measured again on each frame, as the picker adds buttons when it opens and she walks
            // and poses meanwhile.
            var (buttons, her) = (game.Showing<Button>().Select(button => button.CanvasRect).ToList(), rival.OnCanvas(Camera.Main!));
            foreach (var emoji in game.Showing<Image>().Where(image => image.Node.Parent == effects))
            {
                seen++;
                Assert.DoesNotContain(buttons, emoji.CanvasRect.Overlaps);
                Assert.False(emoji.CanvasRect.Overlaps(her), $"An emoji at {emoji.CanvasRect} lies over the rival at {her}.");
            }
        }

        Assert.True(rival.wingType != WingType.None);
        // Without enough emojis on screen, the overlap checks in the loop would pass without
        // testing anything.
        Assert.True(seen > 100, $"Only {seen} sightings of emojis.");
    }

    [Fact]
    public void Backdrops_take_turns_even_when_a_level_is_too_short_to_have_loaded_them()
    {
        using var game = TestGame.InLobby(ShortLevel);
        var map = game.Map;
        // Functions rather than nodes, because a backdrop is null until it is loaded and has to be
        // read in its own round.
        Func<Node?>[] turns = [() => map.beach, () => map.noel, () => map.classRoom, () => map.dreamWorld, () => map.city];
        // The sixth round expects the first backdrop again, which shows that the turns wrap
        // around.
        foreach (var expected in turns.Append(turns[0]))
        {
            game.StartLevel();
            game.EndShopping();
            game.Step();
            // Single also fails if the previous backdrop is still active beside the new one.
            Assert.Same(expected(), Assert.Single(StageMap.All.Select(map.Backdrop), backdrop => backdrop is { IsActiveInWorld: true }));
            game.WatchShow();
            game.LeavePodium();
        }
    }

    [Fact]
    public void Each_backdrop_is_loaded_once_its_time_into_the_shopping_has_come()
    {
        using var game = TestGame.InShop();
        var hud = UIManager.ins.canvasGameplay;
        // Elapsed time only grows, so backdrops are taken in order of loading; otherwise one could
        // be loaded before its null check.
        foreach (var backdrop in StageMap.All.OrderBy(map => map.Preload))
        {
            // The clock counts down, so start minus current is the time elapsed. For a preload
            // time of 10, the backdrop must be missing just after 9.5 seconds and present but
            // inactive just after 10.5.
            game.RunPastPopups(() => hud.startTime - hud.currentTime > backdrop.Preload - 0.5f);
            Assert.Null(game.Map.Backdrop(backdrop));
            game.RunPastPopups(() => hud.startTime - hud.currentTime > backdrop.Preload + 0.5f);
            Assert.False(game.Map.Backdrop(backdrop)!.Active);
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_next_lobby_plays_its_music_again_and_only_the_first_brings_up_the_daily_reward(int levelsPlayed, bool opens)
    {
        // With every day claimed, only the return from the first level can bring the daily reward up.
        var setup = ShortLevel with { Profile = profile => (profile.playTime, profile.dailyRwCount) = (levelsPlayed, 7) };
        using var game = TestGame.InLobby(setup);
        game.StartLevel();
        game.EndShopping();
        var music = FeelingManager.ins.BackgroundSound;
        // Silence at this point gives meaning to the later check that the music plays.
        Assert.False(music.IsPlaying);

        game.WatchShow();
        game.PressPastPopups("No Thanks");
        game.RunPastPopups(() => game.IsOpen(CanvasID.CanvasStart));
        Assert.Equal((opens, true), (game.IsOpen(CanvasID.CanvasDailyReward), music.IsPlaying));
    }

    [Fact]
    public void Five_rivals_take_distinct_names_at_each_deal_from_two_dozen_that_are_never_the_players()
    {
        using var game = TestGame.InLobby();
        string[] names = [.. NameUtility.NAME_LIST];
        Assert.Equal(24, names.Distinct().Count());
        Assert.DoesNotContain(Candidate.PlayerName, names);

        var rivals = EnemyManager.ins.enemyList;
        // Copies the names of the first deal before the reset hands out new ones.
        var first = rivals.ConvertAll(rival => rival.candidateName);
        EnemyManager.ins.ResetAllEnemy();
        foreach (var dealt in new[] { first, rivals.ConvertAll(rival => rival.candidateName) })
        {
            Assert.Equal(5, dealt.Distinct().Count());
            Assert.All(dealt, name => Assert.Contains(name, names));
        }
    }

    [Fact]
    public void The_player_loses_ties()
    {
        using var game = TestGame.InLobby();
        // With no points left on any item, the clothes cannot push the avatar's score out of the
        // range that the rivals cover.
        foreach (var entry in ItemKind.All.SelectMany(kind => GameManager.ins.config[kind.Type].Entries)) entry.mappingDict.Clear();
        var rivals = EnemyManager.ins.enemyList;

        // Without points the avatar scores 4 to 8, and there is a rival for each.
        foreach (var (index, rival) in rivals.Index()) rival.playerRated = 4 + index;
        game.Map.JudgeAll();

        var place = game.Map.candidateList.FindIndex(candidate => candidate.name == "You");
        // The entry directly above the player has the same score, so the tie went to the rival. A
        // player in first place would make the index -1 and fail the test.
        Assert.Equal(game.Avatar.totalScore, game.Map.candidateList[place - 1].score);
        Assert.Equal([8, 7, 6, 5, 4], game.Map.candidateList.Select(candidate => candidate.score).Distinct());
    }

    /// <summary>
    /// Time runs out on arrival at a shelf, after a stay long enough to win the item, or shortly
    /// after reaching a salon.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 2)]
    [InlineData(true, 0.8f)]
    public void Time_up_at_a_station_leaves_nothing_behind_for_the_next_level(bool isSalon, float secondsBeforeTimeUp)
    {
        using var game = TestGame.InShop();
        game.WalkTo(isSalon ? game.Salon<SkinSalon>() : game.FreeShelf());
        game.Run(secondsBeforeTimeUp);
        RunOutTheClock(game);
        Assert.False(game.Avatar.mainCircle.Visible);
        game.WatchShow();
        game.LeavePodium();

        game.StartLevel();
        var shelf = game.FreeShelf();
        // Returns to the same kind of station, where a wait or a visit left unfinished by the
        // first level would get in the way.
        game.WalkTo(isSalon ? game.Salon<SkinSalon>() : shelf);
        game.Run(seconds: 3);
        Assert.True(isSalon ? game.IsOpen(CanvasID.CanvasSkinSalon) : game.Avatar.Worn(shelf.itemPrefab!.itemType) == shelf.itemPrefab.Key);
    }

    [Fact]
    public void Leaving_a_salon_as_the_show_begins_drags_neither_avatar_nor_camera_off_the_stage()
    {
        using var game = TestGame.InShop();
        game.WalkTo(game.Salon<HairSalon>());
        game.WaitUntilOpen(CanvasID.CanvasHairSalon);
        // The clock runs out while the salon is open, so Done is pressed only after the show has
        // begun to take over.
        UIManager.ins.canvasGameplay.currentTime = 0.01f;
        game.Run(seconds: 0.8f);
        game.Press("Done");
        // Long enough for a late move back to the shop to pull her or the camera away, if leaving
        // the salon started one.
        game.Run(seconds: 1.2f);

        var rig = CameraController.ins;
        Assert.InRange(Vector3.Distance(StagePlan.Start, game.Avatar.Node.Position), 0, 0.01f);
        Assert.Equal(rig.mainCamStat.pos, rig.cam.Node.LocalPosition);
        Assert.False(rig.moveJoystick.Visible);
    }

    [Fact]
    public void The_avatar_rests_while_the_house_is_visited_and_comes_back_steerable()
    {
        using var game = TestGame.InLobby();
        var avatar = game.Avatar;
        game.HoldKey(Key.Left, seconds: 1);
        SceneSwitcher.ins.LoadHomeDecorScene();
        game.Run(seconds: 1);
        // Sent while she rests, to check that a message from the ads does not wake her.
        NotificationCenter.DefaultCenter.PostNotification(AdsManager.Instance, AdsManager.OnRewardedAdNotAvailable);
        Assert.False(avatar.IsActive);
        // The camera must not stay beneath her during the visit; after the return it is there
        // again, and is the main one.
        Assert.Empty(avatar.Node.FindBelow<Camera>());

        SceneSwitcher.ins.LoadMainScene();
        game.WaitUntilOpen(CanvasID.CanvasStart);
        // Single and Same together rule out a second avatar created by loading the scene again.
        Assert.Same(avatar, Assert.Single(game.World.Scenes.Top.FindBelow<PlayerController>()));
        Assert.Equal(game.Map.initPos.Position, avatar.Node.Position);
        Assert.Same(Camera.Main, Assert.Single(avatar.Node.FindBelow<Camera>()));

        game.StartLevel();
        var shelf = game.FreeShelf();
        game.WalkTo(shelf);
        game.Run(seconds: 2);
        Assert.Equal(shelf.itemPrefab!.Key, avatar.Worn(shelf.itemPrefab.itemType));
    }

    private static void RunOutTheClock(TestGame game)
    {
        // Leaves a hundredth of a second, so the game reaches zero through its own countdown and
        // runs its normal ending.
        UIManager.ins.canvasGameplay.currentTime = 0.01f;
        game.WaitUntilOpen(CanvasID.CanvasRatePerformance);
    }
}
