/*
 * Takes the departments in one game and the stages in another. Departments moves the avatar
 * straight from entrance to entrance, while Shows plays a level for each stage, through to leaving
 * the podium.
 */
using Hemline.Art.Props.Boutique;
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>Each department from its entrance, then a show on each of the five stages, and the podium.</summary>
internal sealed class PlaceShots : IShotScript
{
    public void Run(Album album)
    {
        Departments(album);
        Shows(album);
    }

    private static void Departments(Album album)
    {
        using var game = TestGame.InShop(album.Setup);
        foreach (var department in Department.All)
        {
            // The avatar stands 1.8 units from the entrance, towards lower Z.
            game.Avatar.agent.Warp(department.Entrance - Vector3.UnitZ * 1.8f);
            game.Run(seconds: 0.5f);
            album.Take(game, $"department-{department.Name.Split(' ')[0].ToLowerInvariant()}");
        }
    }

    private static void Shows(Album album)
    {
        using var game = TestGame.InLobby(album.Setup);
        // The map here names the picture and picks out slot 0; StartLevel isn't told which stage
        // to use, so the levels must come up in this same order.
        foreach (var map in StageMap.All)
        {
            game.StartLevel();
            game.EndShopping();
            var walker = EnemyManager.ins.enemyList[0].Node;
            // The picture waits until the first rival is within 0.2 of the performing spot and the
            // white panel has gone.
            game.RunPastPopups(() => Vector3.Distance(walker.Position, game.Map.performPos) < 0.2f);
            game.Run(seconds: 1);
            game.RunUntil(() => !UIManager.ins.canvasRatePerformance.whitePanel.Visible);
            album.Take(game, $"stage-{map.Art.Name.ToLowerInvariant().Replace(' ', '-')}");

            game.WatchShow();
            if (map.Slot == 0) album.Take(game, "podium");
            game.LeavePodium();
        }
    }
}
