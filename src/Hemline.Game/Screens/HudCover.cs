namespace Hemline.Game.Screens;

/// <summary>Finds what stands over the scene, the controls, panels and ads, so that the labels in it can keep out from
/// under them: under one, a label would be cut by it, and would seem to belong to it.</summary>
public static class HudCover
{
    /// <summary>Points of a label, as shares of its half size, at which a control over it is looked for.</summary>
    private static readonly Vector2[] probes = [Vector2.Zero, new(-0.9f, -0.9f), new(0.9f, -0.9f), new(-0.9f, 0.9f), new(0.9f, 0.9f)];

    /// <summary>Whether a control, panel or ad covers a label that faces the camera, given its middle and its half size in metres.</summary>
    public static bool Covers(Camera lens, Vector3 middle, Vector2 halfSize)
    {
        var camera = lens.Node;
        if (Vector3.Dot(middle - camera.Position, camera.Forward) <= 0) return false;

        foreach (var probe in probes)
        {
            var point = middle + camera.Right * (halfSize.X * probe.X) + camera.Up * (halfSize.Y * probe.Y);
            if (CoversPixel(lens.WorldToScreen(point))) return true;
        }

        return false;
    }

    /// <summary>Whatever stops the pointer covers what lies under it, but a stick, which takes presses far beyond the base
    /// that it shows: only that base covers.</summary>
    private static bool CoversPixel(Vector2 pixel)
    {
        var world = World.Current;
        var (ui, screen) = (world.Ui, world.ScreenSize);
        if (!(pixel.X >= 0 && pixel.Y >= 0 && pixel.X < screen.X && pixel.Y < screen.Y)) return false;

        return ui.HitAt(pixel) switch
        {
            null => false,
            var hit when hit.Node.FindAbove<Control>() is Joystick stick =>
                stick.Background.Visible && stick.Background.CanvasRect.Contains(ui.ToCanvas(pixel)),
            _ => true,
        };
    }
}
