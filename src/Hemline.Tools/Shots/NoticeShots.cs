using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>The overlays that belong to no scene: the failed save and the frame rate.</summary>
internal sealed class NoticeShots : IShotScript
{
    public void Run(Album album)
    {
        using var game = TestGame.InLobby(album.Setup);
        HUDFPS.Show();
        game.BreakSaving();
        DataManager.ins.SaveData();
        game.Run(seconds: 1);
        album.Take(game, "save-failed");
    }
}
