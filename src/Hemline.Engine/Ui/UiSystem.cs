namespace Hemline.Engine.Ui;

/// <summary>The canvases over the window: their scale, their layout, and what the pointer meets on them.</summary>
public sealed class UiSystem
{
    private readonly World world;
    private readonly List<Canvas> canvases = [];
    private readonly PointerRouter router;
    private Vector2 atlasScreenSize;

    internal UiSystem(World world)
    {
        this.world = world;
        router = new PointerRouter(this, world.Input);
        Painter = new Painter(Atlas);
    }

    /// <summary>The area that screens are designed on. A window of another shape adds to its width or its height.</summary>
    public static Vector2 DesignSize => new(1920, 1080);

    /// <summary>Pixels to the canvas unit.</summary>
    public float Scale => MathF.Max(0.01f, MathF.Min(world.ScreenSize.X / DesignSize.X, world.ScreenSize.Y / DesignSize.Y));

    public Vector2 CanvasSize => world.ScreenSize / Scale;

    public bool IsPointerOverUi => HitAt(world.Input.Pointer) is not null;

    internal Atlas Atlas { get; } = new();
    internal Painter Painter { get; }

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - world.ScreenSize / 2) / Scale;

    public Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint * Scale + world.ScreenSize / 2;

    /// <summary>The topmost widget that blocks the pointer at a pixel.</summary>
    public Widget? HitAt(Vector2 pixel)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].HitAt(ToCanvas(pixel)) is { } hit) return hit;
        return null;
    }

    /// <summary>The control that a press at a pixel would go to.</summary>
    public Control? ControlAt(Vector2 pixel) => HitAt(pixel)?.Node.FindAbove<Control>();

    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void RouteInput() => Log.Guard(router, static router => router.Step());

    internal void LayOut()
    {
        if (atlasScreenSize != world.ScreenSize || Atlas.IsOverfull) Atlas.Clear();
        atlasScreenSize = world.ScreenSize;
        foreach (var canvas in canvases)
        {
            canvas.OwnSize = CanvasSize;
            canvas.Refresh(world.Time.RealElapsed);
        }
    }
}
