/*
 * Shows each shipped style's icon in turn on one canvas and collects the renders in a seven-column
 * sheet. The world and its image are shared by the whole loop.
 */
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Sheets;

/// <summary>Every style's icon, as the screens show it.</summary>
internal sealed class StyleSheets : ISheetScript
{
    private const int Side = 300;

    public void Run(Album album)
    {
        using var world = new TestWorld();
        world.World.ScreenSize = new Vector2(Side);
        var canvas = new Canvas("Icon");
        canvas.Block(Colors.Blush);
        var icon = canvas.Image(null).Stretched();
        world.Root.AddChild(canvas.Node);

        var sheet = new ContactSheet(columns: 7);
        foreach (var style in StyleFile.Shipped)
        {
            // The picture is swapped and the world stepped before the render, so that each cell
            // shows its own style.
            icon.Picture = style.icon;
            world.Step();
            sheet.Add($"{style.styleId} {style.name}", album.Studio.Render(world.World));
        }

        album.Add(sheet, "styles");
    }
}
