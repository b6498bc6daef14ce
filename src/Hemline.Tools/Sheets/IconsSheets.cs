/*
 * Fills a 15-column grid on one canvas with the icons and their names, and takes a single picture.
 * The world is stepped after the grid is filled, so the picture is of the finished canvas.
 */
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Sheets;

/// <summary>Every drawn icon, with its name.</summary>
internal sealed class IconsSheets : ISheetScript
{
    public void Run(Album album)
    {
        using var world = new TestWorld();
        var canvas = new Canvas("Icons");
        world.Root.AddChild(canvas.Node);
        canvas.Block(Colors.Blush);
        var grid = canvas.Grid(columns: 15, spacing: 30);
        foreach (var name in Icons.Names)
            grid.Image(Icons.Named(name), 96, 96).Text(name, 18).Sized(118, 24).At(Anchor.Bottom, 0, -12);
        world.Step();
        album.Take(world, "icons");
    }
}
