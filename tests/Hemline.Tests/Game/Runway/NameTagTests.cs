/*
 * Checks when the names of rivals and the avatar's title are shown, read from the alpha of each
 * textHolder. The tests place characters by reckoning from the camera, or move through lobby,
 * shop, cabin and house, and then let the game run so that fades can finish. Names give way to
 * nearer names, buttons and the theme sign, and in the cabin none is shown.
 */
namespace Hemline.Tests.Game.Runway;

public sealed class NameTagTests
{
    [Fact]
    public void Where_two_names_meet_in_the_picture_the_farther_is_gone_from_the_first_frame_until_they_part()
    {
        using var game = TestGame.InLobby();
        var (near, far) = (EnemyManager.ins.enemyList[0], EnemyManager.ins.enemyList[1]);
        // A rival that walked on would leave the spot it is warped to below.
        foreach (var rival in EnemyManager.ins.enemyList) rival.agent.IsStopped = true;

        // The nearer name covers the lower part of the farther, clear of the avatar.
        var camera = CameraController.ins.cam.Node;
        var (ahead, aside) = (camera.Forward with { Y = 0 }, camera.Right with { Y = 0 });
        // Gives a floor point by its depth ahead of the camera and its offset to the right, both
        // measured level.
        Vector3 Spot(float depth, float beside) => (camera.Position + Vector3.Normalize(ahead) * depth + Vector3.Normalize(aside) * beside) with { Y = 0 };
        // Both names lie in the same direction, since 1.5 / 6 and 2 / 8 are both 0.25, so they
        // meet in the picture at different depths.
        near.agent.Warp(Spot(6, 1.5f));
        far.agent.Warp(Spot(8, 2));
        game.Run(seconds: 1);
        Assert.Equal((1f, 0f), (near.textHolder.Alpha, far.textHolder.Alpha));

        far.agent.Warp(Spot(8, -3));
        game.Run(seconds: 1);
        Assert.Equal((1f, 1f), (near.textHolder.Alpha, far.textHolder.Alpha));

        // A turn of the camera can bring them together between two frames.
        far.agent.Warp(Spot(8, 2));
        // A single frame, where the earlier checks had a second: a name may take time to appear,
        // but a covered one must be gone at once.
        game.Step();
        Assert.Equal((1f, 0f), (near.textHolder.Alpha, far.textHolder.Alpha));
    }

    [Fact]
    public void The_cabin_shows_no_names_over_the_avatar()
    {
        using var game = TestGame.InShop();
        game.Run(seconds: 1);
        // Shows that there were names to hide; otherwise the check in the cabin would prove
        // nothing.
        Assert.Contains(EnemyManager.ins.enemyList, rival => rival.textHolder.Alpha > 0);

        game.Press("Cabin");
        game.Run(seconds: 1.5f);
        Assert.All(EnemyManager.ins.enemyList, rival => Assert.Equal(0, rival.textHolder.Alpha));
    }

    [Fact]
    public void A_name_gives_way_to_a_button_over_it_and_to_the_theme_sign_behind_it()
    {
        using var game = TestGame.InLobby();
        var rival = EnemyManager.ins.enemyList[0];
        // This includes the rival under test, so nothing but the test moves her.
        foreach (var other in EnemyManager.ins.enemyList) other.isActive = other.agent.Enabled = false;
        var camera = CameraController.ins.cam;
        var wardrobe = game.Showing<Button>().Single(button => button.Node.Name == "Wardrobe");
        var sign = camera.WorldToScreen(MapManager.ins.themeSign.Node.Position);

        // Her label is put at that point of the picture, well within the distance at which names are shown whole.
        float AlphaWithNameAt(Vector2 pixel)
        {
            var ray = camera.ScreenToRay(pixel);
            // Dividing by the cosine between ray and view direction puts the label at a depth of 8
            // wherever the pixel is; at a cosine of 0.8 it is 10 along the ray.
            var label = ray.At(8 / Vector3.Dot(ray.Direction, camera.Node.Forward));
            // The label hangs at an offset from the rival's node, so the node goes to the label's
            // target less that offset.
            rival.Node.LocalPosition = label - (rival.textHolder.Node.Position - rival.Node.Position);
            game.Run(seconds: 1);
            return rival.textHolder.Alpha;
        }

        var clear = new Vector2(camera.PixelSize.X * 0.3f, sign.Y - camera.PixelSize.Y / 6);
        // The calls run from left to right, and the second visit to the clear spot shows that the
        // name returns after being hidden.
        Assert.Equal((0f, 1f, 0f, 1f), (AlphaWithNameAt(wardrobe.ScreenCenter), AlphaWithNameAt(clear), AlphaWithNameAt(sign), AlphaWithNameAt(clear)));
    }

    [Fact]
    public void In_the_lobby_the_avatars_title_stands_clear_under_the_theme_sign()
    {
        using var game = TestGame.InLobby();
        game.Profile.starEarn = 50;
        // The stars were changed after the lobby had been built, so the title has to be set up
        // again.
        PlayerController.ins.SetupTitle();
        game.Run(seconds: 1);
        Assert.Equal(1, PlayerController.ins.textHolder.Alpha);
    }

    /// <summary>
    /// Zero trips is the plain case; one and two show whether hiding the title on the way out
    /// leaves something behind that adds up.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void After_trips_to_the_house_the_avatars_title_is_still_hidden_in_the_cabin_and_shown_in_the_lobby(int trips)
    {
        using var game = TestGame.InLobby(new GameSetup { Profile = profile => profile.starEarn = 50 });
        for (var trip = 0; trip < trips; trip++)
        {
            game.EnterHouse();
            game.LeaveHouse();
        }

        // It may be hidden as the player leaves; the lobby that follows must be free to show it again.

        game.Run(seconds: 1);
        Assert.Equal("STYLISH", PlayerController.ins.titTxt.Text);
        Assert.Equal(1, PlayerController.ins.textHolder.Alpha);

        game.StartLevel();
        game.Press("Cabin");
        game.Run(seconds: 1.5f);
        Assert.Equal(0, PlayerController.ins.textHolder.Alpha);
    }
}
