/*
 * Takes the furnished rooms twice in one game, by day and by night, with a carried piece and a
 * dusk picture in between. TakeRooms centres the view on each room's pieces, and TakeCarrying
 * leaves the game with nothing in hand. The lamps are tapped after the day pictures, so those
 * aren't affected.
 */
using Hemline.Art.Props.House;
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>Each furnished room by day and by night, and a thing on its way to a slot.</summary>
internal sealed class RoomShots : IShotScript
{
    public void Run(Album album)
    {
        using var game = TestGame.InFurnishedHouse(album.Setup);
        TakeRooms(album, game, "day");
        TakeCarrying(album, game);

        foreach (var lamp in game.Lamps()) game.Tap(lamp);
        game.SetTimeOfDay(0.75f);
        game.Run(seconds: 1);
        album.Take(game, "room-dusk");
        game.SetTimeOfDay(1);
        TakeRooms(album, game, "night");
    }

    private static void TakeRooms(Album album, TestGame game, string time)
    {
        // Rooms without groups are skipped, as they have no pieces to centre on and Min would
        // throw on an empty list.
        foreach (var room in HousePlan.Shipped.Rooms.Where(room => room.Groups.Length > 0))
        {
            var places = room.Groups.SelectMany(group => group.Pieces).Select(piece => piece.At.X * HousePlan.UnitsPerMetre).ToList();
            // The view goes midway between the outermost pieces: with pieces at 2 and 6 it goes to
            // 4, wherever the others stand.
            game.SlideViewTo((places.Min() + places.Max()) / 2);
            album.Take(game, $"room-{room.Id.ToLowerInvariant()}-{time}");
        }
    }

    private static void TakeCarrying(Album album, TestGame game)
    {
        // First throws if no area that isn't a stack holds an item.
        var area = game.InScene<AreaTriggerJoint>().First(area => !area.IsStack && area.Items.Any());
        game.SlideViewTo(area.Node.Position.X);
        var from = game.Aim(area.Items.First().Node);
        // The piece is moved a little way from where it was picked up and stays in hand for the
        // picture, until PutDown.
        game.Carry(from, from + new Vector2(30, 10));
        album.Take(game, "room-slot-preview");
        game.PutDown();
    }
}
