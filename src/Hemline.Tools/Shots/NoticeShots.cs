using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>The overlays that belong to no scene: the failed save, the lost one and the frame rate.</summary>
internal sealed class NoticeShots : IShotScript
{
    public void Run(Album album)
    {
        using (var game = TestGame.InLobby(album.Setup))
        {
            HUDFPS.Show();
            game.BreakSaving();
            DataManager.ins.SaveData();
            game.Run(seconds: 1);
            album.Take(game, "save-failed");
        }

        using var lost = new TestGame(album.Setup with { IsNewPlayer = true, Files = folder => folder.Write(Preferences.FileName, "{}") });
        lost.RunUntil(() => lost.Shows(SaveWarning.LostText), within: 2);
        lost.Run(seconds: 1);
        album.Take(lost, "save-lost");
    }
}
