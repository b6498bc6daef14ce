/*
 * Plays through a shop visit with keys, buttons and walks, taking pictures on the way. The cabin
 * is entered twice, first near the door and later beside a shelf, so the avatar's position before
 * each press decides what the picture shows.
 */
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>The avatar at work on the shop floor: at a shelf, judged, and in the cabin with the door or a shelf before her.</summary>
internal sealed class ShoppingShots : IShotScript
{
    public void Run(Album album)
    {
        using var game = TestGame.InShop(album.Setup with { Profile = profile => (profile.coin, profile.starEarn) = (900, 120) });
        game.WalkTo(new Vector3(0, 0, 4));
        album.Take(game, "shopping-entrance");
        game.WalkTo(new Vector3(0, 0, 7));
        game.Press("Cabin");
        game.Run(seconds: 1.5f);
        album.Take(game, "shopping-cabin-by-the-door");
        game.PressPastPopups("Exit");

        var shelf = game.NearestShelf(shelf => shelf is { isPinkCir: true, currency: Currency.COIN });
        game.WalkTo(shelf);
        game.Run(seconds: 0.7f);
        album.Take(game, "shopping-at-a-shelf");
        // Adds to the 0.7 s above, so this picture comes 1.5 s after she reaches the shelf.
        game.Run(seconds: 0.8f);
        album.Take(game, "shopping-judged");

        game.HoldKey(Key.E, seconds: 0.6f);
        album.Take(game, "shopping-across-an-aisle");
        game.HoldKey(Key.Q, seconds: 0.6f);

        // The side is chosen by X: with her at 1 and the shelf at 3, Right is held; at equal X,
        // Left.
        game.HoldKey(game.Avatar.Node.Position.X < shelf.Node.Position.X ? Key.Right : Key.Left, seconds: 0.25f);
        game.Press("Cabin");
        game.Run(seconds: 1.5f);
        album.Take(game, "shopping-cabin-in-an-aisle");
    }
}
