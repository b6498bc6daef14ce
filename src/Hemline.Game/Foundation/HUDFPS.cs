namespace Hemline.Game.Foundation;

/// <summary>A small window that shows the frame rate and can be dragged out of the way.</summary>
public sealed class HUDFPS : Control
{
    private const int AboveEverything = 1000;

    /// <summary>Canvas units from the left at which the window clears the coin counter, which every scene has in that corner.</summary>
    private const float ClearOfCoins = 340;

    private static readonly Vector4 corner = new(10, 10, 75, 50);

    private static readonly Color good = new(0, 1, 0);
    private static readonly Color slow = new(1, 0, 0);
    private static readonly Color crawling = new(1, 0.9215686f, 0.01568628f);
    private static readonly TextStyle style = new(26, Color.White);

    private readonly Label label;
    private float accum;
    private int frames;

    public HUDFPS()
    {
        // Nearly black, for the pure red of a slow rate reads on little else: on the see-through plum it all but vanished.
        this.Block(Color.Hex(0x1A0A24).WithAlpha(0.9f));
        label = this.Label("", style).Stretched(4);
    }

    /// <summary>Where the window stands, in pixels from the top left: x, y, width, height.</summary>
    public Vector4 startRect { get; set; } = corner;

    public bool updateColor { get; set; } = true;
    public bool allowDrag { get; set; } = true;
    public float frequency { get; set; } = 0.5f;
    public int nbDecimal { get; set; } = 1;
    public Color color { get; private set; } = Color.White;
    public string sFPS { get; private set; } = "";

    /// <summary>Shows the frame rate for the rest of the run.</summary>
    public static HUDFPS Show()
    {
        var canvas = new Canvas("Frame rate", AboveEverything);
        var window = canvas.Add(new HUDFPS());
        canvas.Node.Add(new DontDestroy());
        World.Scenes.Root.AddChild(canvas.Node);
        return window;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (allowDrag) startRect += new Vector4(World.Input.PointerDelta.X, -World.Input.PointerDelta.Y, 0, 0);
    }

    protected override void OnStart()
    {
        if (startRect == corner) startRect = startRect with { X = ClearOfCoins * World.Ui.Scale };
        StartTask(Measure());
    }

    protected override void OnUpdate()
    {
        var rect = startRect / World.Ui.Scale;
        this.Pin(Anchor.TopLeft, rect.X, -rect.Y).Sized(rect.Z, rect.W);
        if (Time.FrameDuration <= 0) return;

        frames++;
        accum += 1 / Time.FrameDuration;
    }

    private Routine Measure()
    {
        while (true)
        {
            var rate = accum / Math.Max(frames, 1);
            sFPS = rate.ToString("F" + Math.Clamp(nbDecimal, 0, 10));
            color = rate >= 30 ? good : rate > 10 ? slow : crawling;
            (label.Text, label.Color) = (sFPS + " FPS", updateColor ? color : Color.White);
            (accum, frames) = (0, 0);
            yield return Wait.Seconds(frequency);
        }
    }
}
