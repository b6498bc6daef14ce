namespace Hemline.Game.Screens;

/// <summary>The level's theme, by picture and name, at the top of the screen.</summary>
public sealed class ThemeBadge : Widget
{
    public ThemeBadge()
    {
        this.Sized(420, 96).At(Anchor.Top, 20, -78);
        this.Image(Tone.Pink.Pill).Stretched();
        Name = this.Title("", 50, Tone.Pink).Stretched(104, 0, 36, 8);
        Icon = this.Image(null, 136, 136).At(Anchor.Left, 30);
    }

    public Label Name { get; }
    public Image Icon { get; }

    public void Show(string name, Picture picture) => (Name.Text, Icon.Picture) = (name, picture);

    public void ShowCurrent() => Show(MapManager.ins.currentTheme.theme.ToString(), MapManager.ins.currentTheme.sprite);
}
