/*
 * Boots the game and checks that the CanvasID values, the registry's iCanvas list and the UICanvas
 * components in the scene describe the same screens, one to one.
 */
namespace Hemline.Tests.Game.Screens;

public sealed class RegistryTests
{
    [Fact]
    public void Every_identifier_opens_its_own_screen_and_every_screen_of_the_scene_is_listed()
    {
        using var game = TestGame.Booted();
        var registry = UIManager.ins;
        var ids = Enum.GetValues<CanvasID>().Except([CanvasID.None]).ToList();
        var screens = ids.ConvertAll(id => registry.EnumToRef(id) ?? throw new KeyNotFoundException($"{id} has no screen"));

        // Two identifiers that led to one screen would make the distinct count smaller.
        Assert.Equal(ids.Count, screens.Distinct().Count());
        Assert.Equal(screens.ToHashSet(), registry.iCanvas.ToHashSet());
        Assert.Equal(game.Root.FindBelow<UICanvas>().ToHashSet(), registry.iCanvas.ToHashSet());
        // The set comparisons above hide duplicates, so the length is compared as well.
        Assert.Equal(ids.Count, registry.iCanvas.Count);
        Assert.Equal([registry.canvasCabin, registry.canvasGameplay], registry.iCanvas.Take(2));
        Assert.Null(registry.EnumToRef(CanvasID.None));
        Assert.Null(registry.EnumToRef((CanvasID)19));
    }
}
