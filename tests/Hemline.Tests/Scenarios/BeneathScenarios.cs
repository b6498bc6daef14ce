/*
 * Opens and closes the settings over different screens, or goes from a salon into the cabin, and
 * checks what is given back: the sticks, the rectangle ad and the lobby's opacity. Several tests
 * also hold the up arrow and compare the avatar's position, because a hidden stick alone does not
 * prove that the keyboard is ignored.
 */
namespace Hemline.Tests.Scenarios;

/// <summary>A popup that closes gives back what the screen beneath it shows, and nothing more.</summary>
public sealed class BeneathScenarios
{
    [Theory]
    [InlineData("Lobby", true, false)]
    [InlineData("Shop", true, false)]
    [InlineData("Cabin", false, false)]
    [InlineData("Show", false, true)]
    public void Closing_the_settings_gives_back_the_stick_and_the_rectangle_only_where_the_screen_beneath_shows_them(
        string beneath, bool hasStick, bool hasRectangle)
    {
        using var game = TestGame.InLobby();
        game.WaitUntilAdsAreLoaded();
        // The cabin and the show are reached through a started level as well, so only the lobby
        // case skips this.
        if (beneath != "Lobby") game.StartLevel();
        if (beneath == "Cabin") game.Press("Cabin");
        if (beneath == "Show") game.EndShopping();
        game.RunPastPopups(() => game.CanPress("Settings"));
        // Checked before the settings open, so the same check after closing shows that the state
        // was restored.
        Assert.Equal(hasRectangle, game.ShowsAd(AdFormat.Rectangle));

        game.Press("Settings");
        game.Leave();
        Assert.Equal((hasStick, hasRectangle), (game.Avatar.joystick.Visible, game.ShowsAd(AdFormat.Rectangle)));
        Assert.Equal(1, UIManager.ins.canvasStart.Alpha);

        var start = game.Avatar.Node.Position;
        game.HoldKey(Key.Up, seconds: 1);
        // Only the places without a stick are checked. Where there is one, this test does not ask
        // that the avatar moves.
        if (!hasStick) Assert.Equal(start, game.Avatar.Node.Position);
    }

    [Fact]
    public void The_arrow_keys_walk_nobody_while_the_settings_cover_the_shop()
    {
        using var game = TestGame.InShop();
        game.RunPastPopups(() => game.CanPress("Settings"));
        game.Press("Settings");
        var start = game.Avatar.Node.Position;
        game.HoldKey(Key.Up, seconds: 1);
        Assert.Equal(start, game.Avatar.Node.Position);

        game.Leave();
        game.RunPastPopups(() => game.CanPress("Settings"));
        game.HoldKey(Key.Up, seconds: 1);
        // The same key moves the avatar once the settings are closed, so the standstill above came
        // from the settings and not from a key without effect.
        Assert.NotEqual(start, game.Avatar.Node.Position);
    }

    [Fact]
    public void The_lobby_gives_the_stick_back_to_the_shop_that_opened_behind_its_settings()
    {
        using var game = TestGame.InLobby();
        game.PressPastPopups("Play");
        // Once the theme is chosen the shop is on its way but not open yet. Pressing Settings in
        // this gap makes the shop open behind them, so closing them must follow the shop's state
        // and not the one they were opened in.
        game.RunUntil(() => UIManager.ins.canvasStart.isChoseTheme);
        game.Press("Settings");
        game.RunUntil(() => game.IsOpen(CanvasID.CanvasGameplay));

        game.Leave();
        Assert.True(game.Avatar.joystick.Visible);
        Assert.Equal(1, UIManager.ins.canvasStart.Alpha);
    }

    [Fact]
    public void Stepping_out_of_a_salon_straight_into_the_cabin_keeps_the_sticks_away()
    {
        using var game = TestGame.InShop();
        // Warping onto the stepping stone enters the salon without the walk.
        game.Avatar.agent.Warp(game.Salon<SkinSalon>().steppingStone.Position);
        game.RunUntil(() => game.CanPress("Done"));
        game.Press("Done");
        // Follows the press of Done with no run between, so the salon's return of the sticks must
        // not win over the cabin that hides them.
        game.Press("Cabin");
        game.Run(seconds: 1);
        Assert.False(UIManager.ins.moveJoystick.Visible || UIManager.ins.rotJoystick.Visible);

        var start = game.Avatar.Node.Position;
        game.HoldKey(Key.Up, seconds: 1);
        Assert.Equal(start, game.Avatar.Node.Position);
    }
}
