using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>The first thing that a player sees.</summary>
internal sealed class LoadingShots : IShotScript
{
    public void Run(Album album)
    {
        using var game = new TestGame(album.Setup);
        game.Run(seconds: 1);
        album.Take(game, "loading");
    }
}
