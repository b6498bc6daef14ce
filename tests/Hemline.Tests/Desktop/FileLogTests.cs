/*
 * Logs one line per level to a folder whose log file is either writable or blocked, then compares
 * what reached the terminal with what reached the file.
 */
using Hemline.Desktop;

namespace Hemline.Tests.Desktop;

public sealed class FileLogTests
{
    [Theory]
    [InlineData(true, "exception\n")]
    [InlineData(false, "warning\nerror\nexception\n")]
    public void The_terminal_hears_of_exceptions_and_of_what_went_wrong_while_the_file_refuses_lines(bool canWrite, string expected)
    {
        using var temporary = new TemporaryFolder();
        // A directory under the log's name makes each attempt to open it as a file fail.
        if (!canWrite) Directory.CreateDirectory(temporary.PathOf("game.log"));
        var terminal = new StringWriter { NewLine = "\n" };
        using (var folder = new DataFolder(temporary.Path))
        {
            var log = new FileLog(folder, TimeProvider.System, terminal);
            foreach (var level in Enum.GetValues<LogLevel>()) log.Write(level, level.ToString().ToLowerInvariant());
        }

        Assert.Equal(expected, terminal.ToString());
        if (canWrite) Assert.Equal(4, File.ReadAllLines(temporary.PathOf("game.log")).Length);
    }
}
