namespace Hemline.Tools.Soak;

/// <summary>Finds what there is to point at by looking at the scene, so a new screen or new furniture needs no entry here.</summary>
internal sealed class Targets(TestGame game, Dice dice)
{
    public List<Control> Controls() => [.. game.Showing<Control>().Where(game.IsReachable)];

    /// <summary>One of some controls. A list of cards counts as one, or the button that closes it would hardly ever be drawn.</summary>
    public Control? OneOf(IEnumerable<Control> controls)
    {
        var groups = controls.GroupBy(control => control.Node.Parent?.FindAbove<ScrollView>()?.Node ?? control.Node).ToList();
        return groups.Count == 0 ? null : dice.Pick([.. dice.Pick(groups)]);
    }

    public Vector2 SpotOn(IEnumerable<Control> controls) => OneOf(controls)?.ScreenCenter ?? AnyPixel();

    public Vector2 AnyPixel() => game.World.ScreenSize * new Vector2(dice.Value(), dice.Value());

    /// <summary>Where one of the cameras shows something solid, or any pixel if none does.</summary>
    public Vector2 SomethingSolid()
    {
        var window = new Rect(Vector2.Zero, game.World.ScreenSize);
        var cameras = game.InScene<Camera>().ToList();
        var kinds = (
            from box in game.InScene<BoxCollider>()
            from camera in cameras
            let pixel = camera.WorldToScreen(box.Node.ToWorld(box.Center))
            where window.Contains(pixel)
            group pixel by box.Node.Layer).ToList();
        return kinds.Count == 0 ? AnyPixel() : dice.Pick([.. dice.Pick(kinds)]);
    }
}
