/*
 * Draws one theme's tab and passes its click on to the row, which recolours the tabs, and to the
 * screen, which shows the theme. The dot is worked out from the profile's win records whenever the
 * tab is activated, not on a click.
 */
namespace Hemline.Game.Wardrobe.Rewards;

/// <summary>One theme's tab on the achievements screen. It wears a dot while the theme's pack waits to be claimed.</summary>
public sealed class TapButtonTheme : Button
{
    private readonly CanvasAchievement canvasAchievement;
    private readonly GrupButtonTheme tapGrup;
    private readonly ThemePool theme;
    private readonly Widget dot;

    public TapButtonTheme(CanvasAchievement screen, GrupButtonTheme row, ThemePool theme) : base($"{theme}")
    {
        (canvasAchievement, tapGrup, this.theme) = (screen, row, theme);
        Clicked += HandleClick;
        // Has no picture until the row's OnTapSelect gives it the selected or unselected one.
        img = this.Sized(128, 150).Image(null).Stretched();
        this.Image(Icons.Of(theme), 92, 92).At(0, 20);
        textTheme = this.Title(idButton, 28).Sized(106, 36).At(Anchor.Bottom, 0, 32);
        dot = this.Dot();
    }

    public Image img { get; }
    public Label textTheme { get; }
    public string idButton => $"{theme}";
    /// <summary>
    /// Depends on the enum's numeric values: a theme with value 2 has style 32.
    /// </summary>
    public int idStyle => GrupButtonTheme.FirstStyleId + (int)theme;

    public void HandleClick()
    {
        tapGrup.OnTapSelect(this);
        canvasAchievement.ShowTheme(theme);
    }

    protected override void OnActivate() =>
        dot.Visible = DataManager.ins.playerData.listWinTrack.Exists(track => track.theme == theme && track.count == WinTrack.Claimable);
}
