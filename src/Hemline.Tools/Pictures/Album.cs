namespace Hemline.Tools.Pictures;

/// <summary>The folder that a command's pictures go to.</summary>
internal sealed class Album(Studio studio, string folder, Vector2 screenSize)
{
    public Studio Studio => studio;

    /// <summary>The start of a game whose window has the size that was asked for.</summary>
    public GameSetup Setup { get; } = new() { ScreenSize = screenSize };

    /// <summary>Saves what the game's window would show now.</summary>
    public void Take(TestWorld game, string name)
    {
        using var picture = studio.Render(game.World);
        picture.Save(Announce(name));
    }

    public void Add(ContactSheet sheet, string name) => sheet.Save(Announce(name));

    private string Announce(string name)
    {
        var path = Path.Combine(folder, $"{name}.png");
        Console.WriteLine(path);
        return path;
    }
}
