/*
 * Carries one figure from the line-up to a seat of each distinct typeKey, all in one game, and
 * takes a picture after every drop.
 */
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>A figure on a seat of each pose, carried there with the pointer.</summary>
internal sealed class SeatShots : IShotScript
{
    public void Run(Album album)
    {
        using var game = TestGame.InFurnishedHouse(album.Setup);
        var figure = game.LineUp.characterGroups[1];
        game.OpenLineUp();
        foreach (var seat in game.Seats().DistinctBy(seat => seat.typeKey))
        {
            game.CarryToSeat(figure, seat);
            game.PutDown();
            if (game.LineUp.isHide) game.Press("Hide dolls");
            game.Run(seconds: 0.6f);
            // An underscore in the key becomes a dash, so A_B is taken as seat-a-b.
            album.Take(game, $"seat-{seat.typeKey!.ToLowerInvariant().Replace('_', '-')}");
        }
    }
}
