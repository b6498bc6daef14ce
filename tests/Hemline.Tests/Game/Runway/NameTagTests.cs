namespace Hemline.Tests.Game.Runway;

public sealed class NameTagTests
{
    [Fact]
    public void Where_two_names_meet_in_the_picture_the_farther_gives_way_until_they_part()
    {
        using var game = TestGame.InLobby();
        var (near, far) = (EnemyManager.ins.enemyList[0], EnemyManager.ins.enemyList[1]);
        foreach (var rival in EnemyManager.ins.enemyList) rival.agent.IsStopped = true;

        // The nearer name covers the lower part of the farther, clear of the avatar.
        var camera = CameraController.ins.cam.Node;
        var (ahead, aside) = (camera.Forward with { Y = 0 }, camera.Right with { Y = 0 });
        Vector3 Spot(float depth, float beside) => (camera.Position + Vector3.Normalize(ahead) * depth + Vector3.Normalize(aside) * beside) with { Y = 0 };
        near.agent.Warp(Spot(6, 1.5f));
        far.agent.Warp(Spot(8, 2));
        game.Run(seconds: 1);
        Assert.Equal((1f, 0f), (near.textHolder.Alpha, far.textHolder.Alpha));

        far.agent.Warp(Spot(8, -3));
        game.Run(seconds: 1);
        Assert.Equal((1f, 1f), (near.textHolder.Alpha, far.textHolder.Alpha));
    }

    [Fact]
    public void The_cabin_shows_no_names_over_the_avatar()
    {
        using var game = TestGame.InShop();
        game.Run(seconds: 1);
        Assert.Contains(EnemyManager.ins.enemyList, rival => rival.textHolder.Alpha > 0);

        game.Press("Cabin");
        game.Run(seconds: 1.5f);
        Assert.All(EnemyManager.ins.enemyList, rival => Assert.Equal(0, rival.textHolder.Alpha));
    }
}
