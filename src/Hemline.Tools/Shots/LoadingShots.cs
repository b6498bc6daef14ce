using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>A first launch: the loading bar and the birth-year panel.</summary>
internal sealed class LoadingShots : IShotScript
{
    public void Run(Album album)
    {
        using var game = new TestGame(album.Setup with { IsNewPlayer = true });
        game.Run(seconds: 12);
        album.Take(game, "loading");

        game.PressWhenShown("Later");
        game.RunUntil(() => game.CanPress("Confirm"));
        game.Run(seconds: 1);
        album.Take(game, "birth-year");
    }
}
