/*
 * Checks what makes room when the view comes close or gets crowded: shelves in front of the
 * avatar, rivals that cross her place, salon decor, and the camera pivot that must find its way
 * back. The tests put figures in place with agent.Warp, which skips the walk, then run the game
 * and compare active states, distances or rotations. Runs of 1.1 s give a change of view time to
 * finish before its result is read.
 */
namespace Hemline.Tests.Scenarios;

public sealed class CloseUpScenarios
{
    [Fact]
    public void The_cabin_looks_through_the_rows_that_the_avatar_faces_and_puts_them_back()
    {
        using var game = TestGame.InShop();
        var faced = game.Map.shirtShelfList[4];
        // The shelf nearest to the faced one is taken to be its back-to-back partner; both would
        // stand between a camera in front of the avatar and her face.
        var backToBack =
            game.Shelves.Where(shelf => shelf != faced).MinBy(shelf => Vector3.Distance(shelf.Node.Position, faced.Node.Position))!;
        var behindHer = game.Map.shirtShelfList[5];
        // She stands 0.7 off the stepping stone and is turned to the shelf by hand, because the
        // outcome depends on which row she faces: that row and its partner hide, and the one
        // behind her stays.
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
    public void A_shelf_that_would_cover_the_avatar_hides_and_its_neighbour_stays()
    {
        using var game = TestGame.InShop();
        var (hers, next) = (game.Map.shirtShelfList[4], game.Map.shirtShelfList[6]);
        game.Avatar.agent.Warp(hers.steppingStone.Position);
        // Giving the pivot the shelf's own rotation brings that shelf into the line of sight,
        // while the neighbour at index 6 must stay visible beside it.
        CameraController.ins.camHolder.Rotation = hers.Node.Rotation;
        game.Step(2);

        Assert.Equal((false, true), (hers.itemHold.Active, next.itemHold.Active));
    }

    [Fact]
    public void A_rival_steps_round_the_avatar_and_is_gone_before_she_reaches_the_camera()
    {
        using var game = TestGame.InLobby();
        var (rival, avatar) = (EnemyManager.ins.enemyList[0], game.Avatar.Node.Position);
        rival.curState = EnemyState.Idle;
        rival.agent.Warp(avatar + 4 * Vector3.UnitZ);
        // The route from 4 in front to 3 behind leads straight through the avatar, so without a
        // sidestep the closest distance would come near 0 instead of staying within 0.6 to 1.
        rival.agent.SetDestination(avatar - 3 * Vector3.UnitZ);

        var closest = float.MaxValue;
        // Distance is taken from the model, which can move and shrink apart from its agent; the
        // last assertion expects its local scale and position back at one and zero.
        game.Stepped += () => closest = MathF.Min(closest, Vector3.Distance(rival.model.Position, avatar));
        game.Run(seconds: 3.5f);
        Assert.InRange(closest, 0.6f, 1);
        Assert.False(rival.model.Active);

        rival.agent.SetDestination(avatar + 4 * Vector3.UnitZ);
        game.Run(seconds: 3.5f);
        Assert.Equal((true, Vector3.One, Vector3.Zero), (rival.model.Active, rival.model.LocalScale, rival.model.LocalPosition));
    }

    [Fact]
    public void The_way_to_the_last_shelf_of_a_row_crosses_no_other_stone()
    {
        using var game = TestGame.InShop();
        var row = game.Map.skirtShelfList;
        var (rival, goal) = (EnemyManager.ins.enemyList[0], row[^1].steppingStone.Position);
        rival.curState = EnemyState.Idle;
        rival.agent.Warp(Vector3.UnitZ * 2);
        rival.agent.SetDestination(goal);

        // The check runs after each step, so touching a stone on the way fails the test even if
        // the rival arrives in time. The goal's own stone is left out by ^1.
        game.Stepped += () =>
            Assert.DoesNotContain(row[..^1], shelf => Vector3.Distance(shelf.steppingStone.Position, rival.Node.Position) < 0.5f);
        game.RunUntil(() => Vector3.Distance(rival.Node.Position, goal) < 0.2f, within: 10);
    }

    [Fact]
    public void A_salon_stays_in_view_of_its_own_camera()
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

    /// <summary>
    /// The sentence picks the steps. The first case presses Cabin and leaves the salon by Done; the
    /// second leaves a salon and then visits the cabin; the third visits the cabin twice.
    /// </summary>
    [Theory]
    [InlineData("a salon that seats her in the cabin")]
    [InlineData("the cabin on the way back from a salon")]
    [InlineData("the cabin on the way back from the cabin")]
    public void The_camera_comes_back_to_the_view_that_the_player_had_before_the_first_close_up(string how)
    {
        using var game = TestGame.InShop();
        var pivot = CameraController.ins.camHolder;
        if (how.Contains("salon")) game.Avatar.agent.Warp(game.Salon<SkinSalon>().steppingStone.Position);
        // Turning the camera first gives a view that differs from the starting one, so a return to
        // a default rotation would not pass.
        game.HoldKey(Key.E, seconds: 0.3f);
        var view = pivot.Rotation;

        if (how.StartsWith("a salon")) game.Press("Cabin");
        else if (how.EndsWith("the cabin")) EnterAndLeave("Cabin", "Exit");
        if (how.Contains("salon")) EnterAndLeave(null, "Done");
        if (how.StartsWith("the cabin"))
        {
            // After 0.4 s the camera is still on its way back, so a second close-up that
            // remembered the pivot as it is now would later return to a halfway view.
            game.Run(seconds: 0.4f);
            EnterAndLeave("Cabin", "Exit");
        }

        game.Run(seconds: 1.1f);
        Assert.Equal(0, Rotations.Angle(view, pivot.Rotation), tolerance: 1f);

        // A null enter is for the salon, which opens because she stands on its stone and needs no
        // button.
        void EnterAndLeave(string? enter, string leave)
        {
            if (enter is not null) game.Press(enter);
            game.RunUntil(() => game.CanPress(leave));
            game.Run(seconds: 1);
            game.Press(leave);
        }
    }
}
