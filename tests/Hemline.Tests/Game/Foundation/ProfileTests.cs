/*
 * Checks how the player's profile is read from disk, mended, saved and protected from damage. A
 * test writes a store, a backup or both into the game's folder before the start, boots the game,
 * and compares the live profile, the files and the notices on screen. The store is a JSON object
 * that holds the profile as a string of JSON under DataManager.Key. A damaged file is renamed, not
 * deleted, and the backup or a new profile takes its place.
 */
using System.Text.Json.Nodes;

namespace Hemline.Tests.Game.Foundation;

public sealed class ProfileTests
{
    /// <summary>
    /// Hides System.IO.File inside this class, so that type is written with its full name below.
    /// </summary>
    private const string File = Preferences.FileName;

    [Fact]
    public void A_first_run_stores_a_new_profile_at_once_with_its_keys_in_order()
    {
        using var game = TestGame.Booted(WithFiles());
        // Parsed twice over: the store gives a string, and that string is the record.
        var record = JsonNode.Parse(game.Folder.Read(File))![DataManager.Key]!.GetValue<string>();

        // Compared as text, since the order of the keys is part of what is checked.
        Assert.StartsWith("""{"coin":100,"listItemOwned":[],"listStyleOwned":[22,23],"listRemindNoti":[""", record);
        Assert.Contains(""","curOutfit":{"type":0,"styleId":0,"currency":0,"icon":null,"name":"",""", record);
        Assert.Contains("Set player gold: 100", game.Log.Lines);
    }

    /// <summary>
    /// Damage is more than broken JSON: a record of the wrong type, an empty one, one with no known
    /// key and a key given twice all count. So does a store with only IS_FIRST_TIME, because here a
    /// backup shows that a profile once existed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"PLAYER_DATA":"{\"coin\":55""")]
    [InlineData("[1, 2]")]
    [InlineData("""{"PLAYER_DATA":7}""")]
    [InlineData("""{"PLAYER_DATA":"not a record"}""")]
    [InlineData("""{"PLAYER_DATA":"null"}""")]
    [InlineData("""{"PLAYER_DATA":"{\"coin\":\"many\"}"}""")]
    [InlineData("{}")]
    [InlineData("""{"PLAYER_DATA":null}""")]
    [InlineData("""{"PLAYER_DATA":""}""")]
    [InlineData("""{"PLAYER_DATA":"{}"}""")]
    [InlineData("""{"PLAYER_DATA":"\"{}\""}""")]
    [InlineData("""{"PLAYER_DATA":"{\"extra\":1}"}""")]
    [InlineData("""{"PLAYER_DATA":"{\"coin\":5}","PLAYER_DATA":"{}"}""")]
    [InlineData("""{"IS_FIRST_TIME":0}""")]
    public void A_damaged_store_is_set_aside_whole_and_the_backup_is_used(string damaged)
    {
        using var game = new TestGame(WithFiles((File, damaged), (File + ".bak", Store("""{"coin":777}"""))));
        game.RunUntil(() => game.Shows(SaveWarning.BackupText), within: 1);
        game.WaitUntilBooted();

        Assert.Equal(777, game.Profile.coin);
        // The damaged text is kept exactly as it was, so it can still be examined or rescued.
        Assert.Equal(damaged, game.Folder.Read(File + ".damaged-1"));
        DataManager.ins.SaveData();
        Assert.Equal(777, TestGame.ProfileIn(game.Folder).coin);
    }

    /// <summary>
    /// With no backup, a store that holds only IS_FIRST_TIME is what a first run leaves when it
    /// ends before its first save. It is not damage, so no notice is shown and nothing is set
    /// aside.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{"PLAYER_DATA":"{}"}""", true)]
    [InlineData("""{"IS_FIRST_TIME":0}""", false)]
    public void Without_a_backup_a_store_with_no_profile_is_damage_unless_a_first_run_ended_before_its_first_save(string stored, bool isDamage)
    {
        using var game = new TestGame(WithFiles((File, stored)));
        var isTold = IsToldAtStart(game, SaveWarning.LostText);
        game.WaitUntilBooted();

        Assert.Equal(isDamage, isTold);
        Assert.Equal(isDamage, game.Folder.Exists(File + ".damaged-1"));
        // Either way the player starts with a new profile, and it is already on disk.
        Assert.Equal(100, game.StoredProfile().coin);
    }

    [Theory]
    [InlineData(File)]
    [InlineData(File + ".bak")]
    public void A_folder_in_place_of_the_store_or_its_backup_is_set_aside_and_saving_goes_on(string name)
    {
        var files = WithFiles((File, Store("""{"coin":555}""")), (File + ".bak", Store("""{"coin":777}""")));
        // Both files are written first; then the chosen one is deleted and a file is written below
        // its name, which makes a folder of that name.
        using var game = new TestGame(files with
        {
            Files = folder =>
            {
                files.Files!(folder);
                System.IO.File.Delete(folder.PathOf(name));
                folder.Write(name + "/kept.txt", "mine");
            },
        });
        var isTold = IsToldAtStart(game, SaveWarning.BackupText);
        game.WaitUntilBooted();

        // Without the store the backup's 777 coins are used and the player is told. Without the
        // backup the store's 555 are used, and there is nothing to tell.
        var isStore = name == File;
        Assert.Equal(isStore ? 777 : 555, game.Profile.coin);
        Assert.Equal(isStore, isTold);
        // Changes the profile first, so the comparison after the save can only hold if the store
        // was really written.
        DataManager.ins.ChangeGold(1);
        DataManager.ins.SaveData();
        Assert.Equal(game.Profile.coin, game.StoredProfile().coin);
        Assert.Equal("mine", game.Folder.Read(name + ".damaged-1/kept.txt"));
        Assert.False(game.World.Platform.Data.HasSaveFailed);
    }

    [Fact]
    public void A_store_too_large_for_a_save_is_damage()
    {
        // Valid JSON with a good record; only its size is wrong. The filler alone is MaxBytes
        // long, so the whole is over the limit.
        var huge = new JsonObject { [DataManager.Key] = """{"coin":5}""", ["junk"] = new string('j', SaveFile.MaxBytes) }.ToJsonString();
        using var game = new TestGame(WithFiles((File, huge), (File + ".bak", Store("""{"coin":777}"""))));
        game.RunUntil(() => game.Shows(SaveWarning.BackupText), within: 1);
        game.WaitUntilBooted();

        Assert.Equal(777, game.Profile.coin);
        // Characters can be compared with bytes here because the text is plain ASCII.
        Assert.Equal(huge.Length, new FileInfo(game.Folder.PathOf(File + ".damaged-1")).Length);
    }

    [Fact]
    public void With_no_sound_copy_a_new_profile_starts_and_earlier_damage_is_kept_too()
    {
        // The name damaged-1 is taken, so the store moves to damaged-2 and the older file stays.
        // The backup is counted apart, under its own name.
        using var game = new TestGame(WithFiles((File, "new"), (File + ".bak", "bad"), (File + ".damaged-1", "old")));
        game.RunUntil(() => game.Shows(SaveWarning.LostText), within: 1);
        game.WaitUntilBooted();

        Assert.Equal(100, game.StoredProfile().coin);
        string[] setAside = [".damaged-1", ".damaged-2", ".bak.damaged-1"];
        Assert.Equal(["old", "new", "bad"], setAside.Select(end => game.Folder.Read(File + end)));
    }

    [Fact]
    public void Missing_null_and_unknown_keys_load_as_a_usable_profile()
    {
        const string Record = """
            {"coin":5,"listItemOwned":null,"listWinTrack":[null,{"theme":2,"count":4}],
             "curOutfit":null,"curEffect":{"icon":{"id":9}},"extra":1}
            """;
        using var game = TestGame.Booted(WithFiles((File, Store(Record))));

        // A missing onlineRwCount becomes 2, and an outfit given as null becomes one with style 0.
        Assert.Equal((5, 2, 0), (game.Profile.coin, game.Profile.onlineRwCount, game.Profile.curOutfit.styleId));
        Assert.Empty(game.Profile.listItemOwned);
        // The null entry is dropped from the list, so code that walks it meets no null.
        Assert.Equal((ThemePool.Universe, 4), game.Profile.listWinTrack.Select(track => (track.theme, track.count)).Single());
    }

    /// <summary>
    /// In these cases the step falls to a permitted one at or below it, as 7 does to 6 and 99 to
    /// 22; whatever is under 2 rises to 2.
    /// </summary>
    [Theory]
    [InlineData(-4, 2)]
    [InlineData(0, 2)]
    [InlineData(3, 2)]
    [InlineData(7, 6)]
    [InlineData(22, 22)]
    [InlineData(99, 22)]
    public void Values_out_of_range_are_mended_at_load_in_one_line_of_the_log(int onlineStep, int mendedStep)
    {
        var record = $$"""
            {"coin":-5,"starEarn":-3,"playTime":-1,"dailyRwCount":-2,"onlineRwCount":{{onlineStep}},"loginDay":-7,
             "listWinTrack":[{"theme":1,"count":-1},{"theme":2,"count":9},{"theme":3,"count":2}],"listXmasCount":[{"id":30,"count":-2}]}
            """;
        using var game = TestGame.Booted(WithFiles((File, Store(record))));
        var profile = game.Profile;

        Assert.Equal((0, 0, 0, 0, 0, mendedStep), (profile.coin, profile.starEarn, profile.playTime, profile.dailyRwCount, profile.loginDay, profile.onlineRwCount));
        // A count is held between 0 and WinTrack.Claimed: -1 and 9 are moved to the ends, and 2
        // stays.
        Assert.Equal([0, WinTrack.Claimed, 2], profile.listWinTrack.Select(track => track.count));
        Assert.Equal(0, profile.listXmasCount.Single().count);
        // All the mended values share one line, however many there are.
        var line = Assert.Single(game.Log.Lines, line => line.Contains("out of range"));
        Assert.Contains("coin -5 to 0", line);
    }

    [Fact]
    public void Coins_stay_in_range_and_reach_the_disk_only_with_a_save()
    {
        using var game = TestGame.Booted();
        DataManager.ins.ChangeGold(-500);
        // 100 - 500 stops at 0, while the disk still has 100 because nothing has been saved.
        Assert.Equal((0, 100), (game.Profile.coin, game.StoredProfile().coin));

        DataManager.ins.ChangeGold(int.MaxValue);
        // One more coin at the largest int must not wrap round to a negative number.
        DataManager.ins.ChangeGold(1);
        DataManager.ins.SaveData();
        Assert.Equal(int.MaxValue, game.StoredProfile().coin);
    }

    [Fact]
    public void A_save_that_fails_keeps_the_old_profile_is_told_once_and_the_next_one_catches_up()
    {
        using var game = TestGame.Booted();
        var obstacle = game.BreakSaving();
        DataManager.ins.ChangeGold(5);
        DataManager.ins.SaveData();
        Assert.Equal(100, game.StoredProfile().coin);
        Assert.Contains(game.Log.Errors, line => line.Contains(File));
        var told = SaveWarning.InTheWayText(File + ".tmp");
        game.RunUntil(() => game.Shows(told), within: 1);

        // Long enough for the first notice to have gone, so one seen after the next failed save
        // would be a new one.
        game.Run(seconds: 10);
        DataManager.ins.SaveData();
        game.Run(seconds: 1);
        Assert.False(game.Shows(told));

        obstacle.Delete();
        DataManager.ins.SaveData();
        // The 5 coins stayed in memory through both failures, and 100 + 5 reaches the disk with
        // the first save that works.
        Assert.Equal(105, game.StoredProfile().coin);
    }

    [Fact]
    public void A_second_copy_cannot_take_the_folder()
    {
        using var game = new TestGame();
        // The running game holds its folder, and a second claim is refused even within the same
        // process.
        Assert.Throws<FolderInUseException>(() => new DataFolder(game.Folder.Path));
    }

    [Fact]
    public void A_copy_whose_folder_another_copy_has_taken_since_saves_nothing_and_says_so()
    {
        using var game = TestGame.Booted();
        // Replacing the folder takes away the running game's hold on the path, which lets the
        // other copy claim it. That copy stays open until the test ends, so the save meets a
        // folder in use.
        Directory.Delete(game.Folder.Path, recursive: true);
        Directory.CreateDirectory(game.Folder.Path);
        using var other = new DataFolder(game.Folder.Path);

        DataManager.ins.SaveData();
        game.RunUntil(() => game.Shows(SaveWarning.InUseText), within: 1);
        Assert.False(game.Folder.Exists(File));
    }

    /// <summary>
    /// Runs all 30 frames and remembers whether the notice was up in any of them. This lets a test
    /// assert that a notice never came, and still catches one that has gone again by the end.
    /// </summary>
    private static bool IsToldAtStart(TestGame game, string notice)
    {
        var isTold = false;
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            isTold |= game.Shows(notice);
        }

        return isTold;
    }

    /// <summary>
    /// Serialising the object escapes the quotes of the record, as the game's own store has them.
    /// </summary>
    private static string Store(string record) => new JsonObject { [DataManager.Key] = record }.ToJsonString();

    /// <summary>
    /// The files are written by the set-up's callback, so they are in place before the game first
    /// reads its folder.
    /// </summary>
    private static GameSetup WithFiles(params (string Name, string Text)[] files) =>
        new() { IsNewPlayer = true, Files = folder => Array.ForEach(files, file => folder.Write(file.Name, file.Text)) };
}
