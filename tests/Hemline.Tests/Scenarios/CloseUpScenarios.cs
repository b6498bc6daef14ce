namespace Hemline.Tests.Scenarios;

public class CloseUpScenarios
{
    [Fact]
    public void TheCabinLooksThroughTheRowsThatTheAvatarFacesAndPutsThemBack()
    {
        using var game = TestGame.InShop();
        var faced = game.Map.shirtShelfList[4];
        var backToBack =
            game.Shelves.Where(shelf => shelf != faced).MinBy(shelf => Vector3.Distance(shelf.Node.Position, faced.Node.Position))!;
        var behindHer = game.Map.shirtShelfList[5];
        game.Avatar.agent.Warp(faced.steppingStone.Position + faced.Node.Forward * 0.7f);
        game.Avatar.model.LookAt(faced.Node.Position);

        game.Press("Cabin");
        game.Run(seconds: 1.1f);
        Assert.Equal([false, false, true], new[] { faced, backToBack, behindHer }.Select(shelf => shelf.itemHold.Active));

        game.Press("Exit");
        game.Run(seconds: 1.1f);
        Assert.All(game.Shelves, shelf => Assert.True(shelf.itemHold.Active));
    }

    [Fact]
    public void ASalonStaysInViewOfItsOwnCamera()
    {
        using var game = TestGame.InShop();
        foreach (var salon in new Salon[] { game.Salon<SkinSalon>(), game.Salon<HairSalon>() })
        {
            game.Avatar.agent.Warp(salon.steppingStone.Position);
            game.RunUntil(() => game.CanPress("Done"));
            game.Run(seconds: 0.2f);
            Assert.True(salon.cubeDeco!.Enabled);

            game.Press("Done");
            game.Run(seconds: 1.1f);
        }
    }
}
