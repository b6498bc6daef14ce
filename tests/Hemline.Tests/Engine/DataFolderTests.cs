/*
 * Stages two DataFolder objects on one temporary folder to stand for two running copies, then
 * deletes, recreates or touches the folder between their writes. Saves go through SaveFile, and
 * the outcome is read from the disk, from Problem, or from whether a further DataFolder can be
 * opened. The order of steps is the test: who locks the folder first after a change decides who
 * may write.
 */
namespace Hemline.Tests.Engine;

/// <summary>One copy of the game at a time writes to a folder, whatever happens to the folder while it runs.</summary>
public sealed class DataFolderTests
{
    private const string Save = "save.json";

    [Fact]
    public void Copies_that_cannot_lock_the_folder_write_nothing_to_it_and_say_why()
    {
        using var temporary = new TemporaryFolder();
        // A directory standing where the lock file belongs keeps both copies from locking; their
        // constructors still succeed, and the reason shows in LockFailure.
        Directory.CreateDirectory(temporary.PathOf(DataFolder.LockName));
        using var first = new DataFolder(temporary.Path);
        using var second = new DataFolder(temporary.Path);

        foreach (var copy in new[] { first, second })
        {
            new SaveFile(copy, Save).Write("{}");
            Assert.False(new BoundedFile(copy, "game.log").AppendLine("a line"));
            Assert.Equal((SaveFailure.NotLocked, SaveFailure.NotLocked), (copy.LockFailure, copy.Problem?.Failure));
        }

        Assert.Equal([DataFolder.LockName], Directory.GetFileSystemEntries(temporary.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_copy_whose_folder_was_made_anew_under_it_leaves_it_to_the_copy_that_locked_it_since()
    {
        using var temporary = new TemporaryFolder();
        using var first = new DataFolder(temporary.Path);
        var firstSave = new SaveFile(first, Save);
        firstSave.Write("1");

        Directory.Delete(temporary.Path, recursive: true);
        Directory.CreateDirectory(temporary.Path);
        // Not a using declaration, because this copy is disposed halfway through the test.
        var second = new DataFolder(temporary.Path);
        new SaveFile(second, Save).Write("2");
        firstSave.Write("3");
        Assert.Equal(SaveFailure.FolderInUse, first.Problem?.Failure);
        Assert.Null(second.Problem);

        second.Dispose();
        // The second copy has let go by now, yet the first must still leave the folder alone, so
        // the save stays at 2.
        firstSave.Write("4");
        Assert.Equal("2", temporary.Read(Save));
    }

    [Fact]
    public void A_copy_whose_folder_was_deleted_under_it_takes_it_again_and_keeps_others_out()
    {
        using var temporary = new TemporaryFolder();
        using var running = new DataFolder(temporary.Path);
        var save = new SaveFile(running, Save);
        save.Write("1");

        Directory.Delete(temporary.Path, recursive: true);
        save.Write("2");

        Assert.Equal("2", temporary.Read(Save));
        Assert.Null(running.Problem);
        // The refusal shows that the write of 2 also took the lock again in the new folder.
        Assert.Throws<FolderInUseException>(() => new DataFolder(temporary.Path));
    }

    [Fact]
    public void A_lock_file_touched_from_outside_is_still_this_copys()
    {
        using var temporary = new TemporaryFolder();
        using var running = new DataFolder(temporary.Path);
        File.SetLastWriteTimeUtc(temporary.PathOf(DataFolder.LockName), new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));

        new SaveFile(running, Save).Write("1");

        Assert.Equal("1", temporary.Read(Save));
        Assert.Throws<FolderInUseException>(() => new DataFolder(temporary.Path));
    }
}
