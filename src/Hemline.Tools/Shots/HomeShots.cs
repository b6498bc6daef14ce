/*
 * Plays through a first visit to the house in one game and takes pictures on the way. The steps
 * build on one another: the line-up supplies the character who is carried, and she is put down
 * before the panels are opened.
 */
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>The first visit to the house: the five hints, the line-up and the panels.</summary>
internal sealed class HomeShots : IShotScript
{
    public void Run(Album album)
    {
        using var game = TestGame.InHouse(album.Setup);
        album.Take(game, "home-first-visit");
        // Single throws unless the scene holds exactly one such item.
        game.Press(game.InScene<CanvasGroupItem>().Single().buttonUnlock);
        game.Run(seconds: 1.6f);
        album.Take(game, "home-first-unlock");
        game.OpenLineUp();
        album.Take(game, "home-line-up");

        // She is carried to the seat nearest the middle of the view and held there until PutDown,
        // so the picture catches her in the air.
        game.CarryToSeat(game.LineUp.characterGroups[0], game.Seats().MinBy(OffCentre)!);
        album.Take(game, "home-carrying");
        game.PutDown();
        game.Press("Build");
        game.Run(seconds: 1);
        album.Take(game, "home-build");

        game.SlideViewTo(Camera.Main!.Node.Position.X + 4);
        // Time is pressed before Settings, so closing Settings leaves the time panel for the next
        // picture.
        game.Press("Time");
        game.Press("Settings");
        game.Run(seconds: 1);
        album.Take(game, "home-settings");
        game.Press("Close");
        game.Run(seconds: 0.5f);
        album.Take(game, "home-time");
        game.Press("Photo");
        game.Run(seconds: 0.5f);
        album.Take(game, "home-photo");
    }

    private static float OffCentre(ItemStatic piece) => MathF.Abs(piece.Node.Position.X - Camera.Main!.Node.Position.X);
}
