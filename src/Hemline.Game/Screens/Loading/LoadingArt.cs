namespace Hemline.Game.Screens.Loading;

/// <summary>The picture that both loading screens share, so that one runs into the other unnoticed.</summary>
public static class LoadingArt
{
    private static readonly (ItemType Kind, float X, float Y, float Size)[] floating =
    [
        (ItemType.FullDress, -730, 190, 270), (ItemType.Hat, -520, 400, 170), (ItemType.Shoe, -770, -150, 190),
        (ItemType.Wing, 730, 250, 230), (ItemType.Glass, 490, 420, 160), (ItemType.Bag, 770, -100, 210),
    ];

    /// <summary>Lays out the wallpaper and the logo.</summary>
    public static void LoadingPicture(this Widget screen)
    {
        screen.Wallpaper();
        foreach (var (kind, x, y, size) in floating)
            screen.Image(Icons.Of(kind), size, size).At(x, y).Animated(Drift(phase: x + y));
        screen.Image(Skins.Named("logo"), 1080, 512).At(0, 140);
    }

    /// <summary>Lays out the bar, and returns the image whose fill amount is the progress.</summary>
    public static Image LoadingBar(this Widget screen) => screen.ProgressBar(940, 62, Tone.Gold).At(0, -310).Bar;

    // On the world's clock rather than the widget's own, so that nothing jumps when the scene changes.
    private static WidgetMotion Drift(float phase) => _ =>
    {
        var (sin, cos) = MathF.SinCos((float)World.Current.Time.RealElapsed * 1.3f + phase);
        return Look.Plain.Moved(0, 16 * sin).Turned(7 * cos);
    };
}
