namespace Hemline.Game.Screens.Shopping;

/// <summary>One of the four screens of the shopping. Whichever shows runs the level's one clock.</summary>
public abstract class ShoppingScreen : UICanvas
{
    private const float HurryBelow = 11;

    private readonly ThemeBadge theme;
    private readonly Image clockFace;

    protected ShoppingScreen()
    {
        theme = Add(new ThemeBadge()).At(Anchor.Top, -110, -78);
        clockFace = this.Counter(Icons.Clock).Sized(200, 74).At(Anchor.Top, 260, -78);
        timerText = clockFace.Caption();
    }

    public Label timerText { get; }
    public Label titleTxt => theme.Name;
    public Image iconTheme => theme.Icon;

    // A screen is drawn once before its first update, and until then its clock would read what it last showed, or nothing.
    public override void OnOpen()
    {
        base.OnOpen();
        theme.ShowCurrent();
        ShowClock(Registry.canvasGameplay.currentTime);
    }

    protected override void OnUpdate()
    {
        var hud = Registry.canvasGameplay;
        var ranOut = hud.RunClock();
        ShowClock(hud.currentTime);
        if (ranOut) OnTimeUp();
    }

    protected virtual void OnTimeUp() { }

    private static Look Hurry(float t) => Look.Plain.Scaled(1.06f + 0.08f * MathF.Sin(t * MathF.Tau)) with { Tint = Tone.Cherry.Light };

    protected void ShowClock(float seconds)
    {
        timerText.SetNumber((int)seconds);
        var isLate = seconds is > 0 and < HurryBelow;
        if (isLate != clockFace.Motion is not null) clockFace.Motion = isLate ? Hurry : null;
    }
}
