namespace Hemline.Game.Home;

/// <summary>Keeps a widget of the window over its own node in the scene, where, unlike a world canvas, it can be pressed.</summary>
public sealed class SceneTag(Widget widget) : Component
{
    /// <summary>The camera that the node is seen through; with none, the main one.</summary>
    public Camera? EventCamera { get; set; }

    /// <summary>Whether a panel that another camera shows over this one covers a rectangle of the canvas. The widget hides
    /// under one, as the things of the scene under it do.</summary>
    public Func<Rect, bool>? Covered { get; set; }

    protected override void OnLateUpdate()
    {
        var camera = EventCamera ?? Camera.Main;
        if (camera is not null) widget.Node.Position = new Vector3(World.Ui.ToCanvas(camera.WorldToScreen(Node.Position)), 0);
        widget.Visible = camera is { IsActive: true } && Covered?.Invoke(widget.CanvasRect) != true;
    }

    protected override void OnDeactivate() => widget.Visible = false;
}
