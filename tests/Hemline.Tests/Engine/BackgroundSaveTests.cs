/*
 * Queues forty background writes and checks that they land in order: the read must wait for the
 * first twenty, and disposing the folder for the rest, leaving 40 in the save and 39 in its
 * backup.
 */
namespace Hemline.Tests.Engine;

public sealed class BackgroundSaveTests
{
    [Fact]
    public void SavesLandInOrderBeforeAReadAndBeforeTheFolderIsLetGo()
    {
        using var temporary = new TemporaryFolder();
        using (var folder = new DataFolder(temporary.Path) { WritesInBackground = true })
        {
            var file = new SaveFile(folder, "count");
            for (var count = 1; count <= 20; count++) file.Write($"{count}");
            Assert.Equal("20", file.Read(text => text));
            for (var count = 21; count <= 40; count++) file.Write($"{count}");
        }

        Assert.Equal(("40", "39"), (temporary.Read("count"), temporary.Read("count.bak")));
    }
}
