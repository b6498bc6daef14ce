namespace Hemline.Engine.Ui;

/// <summary>The root of widgets drawn over the window. Its space is canvas units from the middle of the window, Y up.</summary>
public sealed class Canvas : Widget, IOverlay
{
    public Canvas(string name, int order = 0) : base(name) => (Order, OwnSize) = (order, UiSystem.DesignSize);

    public int Order { get; }

    public bool CoversScreen => Hides(Rect);

    public void Draw(QuadBatch batch)
    {
        var toPixels = Matrix4x4.CreateScale(World.Ui.Scale) * Matrix4x4.CreateTranslation(new Vector3(World.ScreenSize / 2, 0));
        PaintTree(World.Ui.Painter.BeginOverlay(batch, toPixels, World.Ui.Scale));
    }

    protected internal override void OnCreate() => OwnSize = World.Ui.CanvasSize;

    protected internal override void OnActivate() => World.Ui.Add(this);

    protected internal override void OnDeactivate() => World.Ui.Remove(this);
}
