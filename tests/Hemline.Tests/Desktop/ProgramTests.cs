/*
 * Starts the game as a separate process and judges it by its exit code, its error lines and the
 * log in its data folder. Each test owns one temporary folder, which its processes share, so a
 * second process can meet the first one's lock. Runs that should fail get no display and go
 * through one check of the refusal, while runs that should work are stopped by a signal and must
 * end with code 0 and no errors.
 */
namespace Hemline.Tests.Desktop;

[Collection(nameof(RealScreen))]
public sealed class ProgramTests(RealScreen screen) : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void The_game_draws_without_audio_keeps_its_folder_and_quits_cleanly_on_a_signal()
    {
        using var game = new GameProcess(data);
        RealScreen.WaitUntil(() => game.HasDrawn && screen.ColorAt(320, 180) != 0, "the first picture");

        // With no display either, this process would also have that to complain of; hearing of the
        // running game instead shows that the folder is checked first.
        using var second = new GameProcess(data, hasDisplay: false);
        AssertRefuses(second, "already running");

        game.Signal("TERM");
        var (exitCode, errors) = game.WaitForExit();
        Assert.Empty(errors);
        Assert.Equal(0, exitCode);
        Assert.Contains("No audio device", data.Read("game.log"));
    }

    [Fact]
    public void A_signal_in_the_middle_of_the_start_quits_as_cleanly_as_one_later()
    {
        using var game = new GameProcess(data);
        // The lock file shows that the start is under way, well before a picture can be waited
        // for.
        RealScreen.WaitUntil(() => File.Exists(data.PathOf("game.lock")), "the folder to be taken");
        game.Signal("TERM");

        var (exitCode, errors) = game.WaitForExit();
        Assert.Empty(errors);
        Assert.Equal(0, exitCode);
    }

    /// <summary>
    /// None of these has a display, so a case with a bad argument passes only if the argument is
    /// reported before the missing display. The seed 99999999999 is a whole number but exceeds the
    /// 32-bit limit of 2147483647, and it gets the same answer as a word.
    /// </summary>
    [Theory]
    [InlineData("", "no display")]
    [InlineData("--size big", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--size", "--size")]
    [InlineData("--seed many", "--seed takes a whole number")]
    [InlineData("--seed 99999999999", "--seed takes a whole number")]
    [InlineData("--antialias maybe", "maybe")]
    [InlineData("--frobnicate", "--frobnicate")]
    public void A_start_that_cannot_work_says_why_in_one_line(string arguments, string expected)
    {
        using var game = new GameProcess(data, arguments, hasDisplay: false);
        AssertRefuses(game, expected);
    }

    [Fact]
    public void Where_no_preferred_family_is_installed_another_face_sets_the_text_and_where_none_has_the_letters_the_game_says_so()
    {
        using var fonts = new TemporaryFolder();
        var serif = Directory.EnumerateFiles("/usr/share/fonts", "DejaVuSerif-Bold.ttf", SearchOption.AllDirectories).First();
        // Getting as far as the missing display proves that the font lookup was content with the
        // one serif face.
        using (var game = new GameProcess(data, hasDisplay: false, environment: OnlyFonts(fonts, serif))) AssertRefuses(game, "no display");
        Assert.Contains("The text is set in DejaVu Serif.", data.Read("game.log"));

        using var bare = new GameProcess(data, hasDisplay: false, environment: OnlyFonts(fonts));
        AssertRefuses(bare, "No installed font has all the letters that the game shows.");
    }

    /// <summary>Has the program's font lookup see no faces but these.</summary>
    private static Dictionary<string, string> OnlyFonts(TemporaryFolder folder, params string[] files)
    {
        // The count in the name keeps the two calls apart: one file goes to faces-1, none to
        // faces-0, which stays empty although both share the parent folder.
        var faces = Directory.CreateDirectory(folder.PathOf($"faces-{files.Length}")).FullName;
        foreach (var file in files) File.Copy(file, Path.Combine(faces, Path.GetFileName(file)));
        folder.Write("fonts.conf", $"<fontconfig><dir>{faces}</dir><cachedir>{folder.PathOf("cache")}</cachedir></fontconfig>");
        return new() { ["FONTCONFIG_FILE"] = folder.PathOf("fonts.conf") };
    }

    private static void AssertRefuses(GameProcess game, string reason)
    {
        var (exitCode, errors) = game.WaitForExit();
        // Single fails on no error line as well as on two, so the reason must stand in exactly
        // one.
        Assert.Contains(reason, Assert.Single(errors));
        Assert.InRange(exitCode, 1, 2);
    }
}
