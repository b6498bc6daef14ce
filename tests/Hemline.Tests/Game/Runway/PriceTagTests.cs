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
            shelf.Badges.Node.Position = ray.At(6 / Vector3.Dot(ray.Direction, camera.Node.Forward));
            game.Run(seconds: 1);
            return shelf.Badges.Alpha;
        }

        var zone = stick.CanvasRect;
        var inZoneClearOfBase = game.World.Ui.ToScreen(new Vector2(zone.Max.X - 120, zone.Max.Y - 120));
        Assert.Equal(
            (0f, 1f, 0f, 1f, 0f),
            (AlphaWithPriceAt(stick.Background.ScreenCenter), AlphaWithPriceAt(inZoneClearOfBase), AlphaWithPriceAt(cabin.ScreenCenter),
                AlphaWithPriceAt(inZoneClearOfBase), AlphaWithPriceAt(banner.ScreenCenter)));
    }
}
