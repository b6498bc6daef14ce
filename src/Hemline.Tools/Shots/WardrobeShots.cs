/*
 * Pictures each wardrobe tab in turn, then goes back to the hats and scrolls their list to its end
 * for a last picture.
 */
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>Every tab of the wardrobe shop.</summary>
internal sealed class WardrobeShots : IShotScript
{
    public void Run(Album album)
    {
        using var game = TestGame.InLobby(album.Setup with { Profile = profile => profile.coin = 1250 });
        game.Run(seconds: 4);
        game.Press("Wardrobe");
        // The list is fixed before the first press changes what shows.
        foreach (var tab in game.Showing<Tab>().ToList())
        {
            game.Press(tab);
            game.Run(seconds: 1);
            album.Take(game, $"wardrobe-{tab.Node.Name.ToLowerInvariant()}");
        }

        game.Press("Hats");
        // Single throws unless exactly one list is showing.
        game.WheelToEnd(game.Showing<ScrollList>().Single());
        game.Run(seconds: 1);
        album.Take(game, "wardrobe-hats-end");
    }
}
