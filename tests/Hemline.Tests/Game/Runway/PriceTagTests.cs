/*
 * Moves and reads price badges in a running shop to check when they fade out for something that
 * matters more on the screen. One test puts a single badge behind parts of the interface in turn;
 * the other enters and leaves the cabin and reads the badges on show. Both let game time run
 * before they read an alpha, so that a fade can finish.
 */
using Hemline.LocalServices.Ads;

namespace Hemline.Tests.Game.Runway;

public sealed class PriceTagTests
{
    [Fact]
    public void A_price_gives_way_to_the_base_of_the_movement_stick_to_a_button_and_to_the_banner_but_not_to_the_rest_of_the_stick_zone()
    {
        using var game = TestGame.InShop();
        var shelf = MapManager.ins.Shelves.Values.SelectMany(group => group).First(shelf => shelf.Badges.Visible && shelf.goldIcon.Visible);
        var camera = CameraController.ins.cam;
        var stick = game.Showing<FloatingMoveJoy>().Single();
        var cabin = game.Showing<Button>().Single(button => button.Node.Name == "Cabin");
        var banner = game.Showing<PlacedAd>().Single(ad => ad.Format == AdFormat.Banner);

        // The price is put at that point of the picture, a few metres off.
        float AlphaWithPriceAt(Vector2 pixel)
        {
            var ray = camera.ScreenToRay(pixel);
            // Dividing by the cosine fixes the depth rather than the distance: at a cosine of 0.8
            // the point lies 7.5 along the ray, which is 7.5 * 0.8 = 6 deep.
            shelf.Badges.Node.Position = ray.At(6 / Vector3.Dot(ray.Direction, camera.Node.Forward));
            game.Run(seconds: 1);
            return shelf.Badges.Alpha;
        }

        var zone = stick.CanvasRect;
        var inZoneClearOfBase = game.World.Ui.ToScreen(new Vector2(zone.Max.X - 120, zone.Max.Y - 120));
        // The clear point is measured again between the covered ones, so a badge that faded once
        // and stayed at 0 would fail.
        Assert.Equal(
            (0f, 1f, 0f, 1f, 0f),
            (AlphaWithPriceAt(stick.Background.ScreenCenter), AlphaWithPriceAt(inZoneClearOfBase), AlphaWithPriceAt(cabin.ScreenCenter),
                AlphaWithPriceAt(inZoneClearOfBase), AlphaWithPriceAt(banner.ScreenCenter)));
    }

    [Fact]
    public void The_cabin_shows_no_prices_beside_the_avatar_and_they_come_back_on_leaving_it()
    {
        // In an aisle the shelves stand close behind her, in the cabin's view.
        using var game = TestGame.InShop(coins: 900);
        var shelf = game.NearestShelf(shelf => shelf.currency == Currency.COIN);
        game.WalkTo(shelf);
        game.HoldKey(game.Avatar.Node.Position.X < shelf.Node.Position.X ? Key.Right : Key.Left, seconds: 0.25f);
        // This query is lazy: each assertion below runs it afresh and sees the badges visible at
        // that moment.
        var shown = MapManager.ins.Shelves.Values.SelectMany(group => group).Select(shelf => shelf.Badges).Where(badge => badge.Node.IsActiveInWorld && badge.Visible);

        game.Press("Cabin");
        game.Run(seconds: 1.5f);
        // Assert.All passes on an empty sequence, so this has to come first.
        Assert.NotEmpty(shown);
        Assert.All(shown, badge => Assert.Equal(0, badge.Alpha));

        game.PressPastPopups("Exit");
        game.Run(seconds: 1.5f);
        Assert.Contains(shown, badge => badge.Alpha == 1);
    }
}
