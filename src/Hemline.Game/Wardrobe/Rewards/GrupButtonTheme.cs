namespace Hemline.Game.Wardrobe.Rewards;

/// <summary>The achievements' row of theme tabs.</summary>
public sealed class GrupButtonTheme : Widget
{
    /// <summary>The themes' packs follow it in the order of the themes.</summary>
    public const int FirstStyleId = 30;

    public GrupButtonTheme(CanvasAchievement screen)
    {
        var row = this.Row(spacing: 9);
        tapButtons = [.. Enum.GetValues<ThemePool>().Select(theme => row.Add(new TapButtonTheme(screen, this, theme)))];
        sellectTap = tapButtons[0];
    }

    public IReadOnlyList<TapButtonTheme> tapButtons { get; }
    public TapButtonTheme sellectTap { get; private set; }

    private static Picture btnSelected => Tone.Pink.Tile;
    private static Picture btnUnselected => Tone.Lilac.Card;

    public void OnTapSelect(TapButtonTheme button)
    {
        sellectTap = button;
        foreach (var tab in tapButtons) tab.img.Picture = tab == button ? btnSelected : btnUnselected;
    }

    /// <summary>A tab stays selected when the pointer leaves it.</summary>
    public void OnTapExit(TapButtonTheme button) { }

    public void ResetTap() => OnTapSelect(tapButtons[0]);
}
