namespace Hemline.Game.Screens.Kit;

/// <summary>One of a row of choices, with an icon or a caption. A click only reports; its owner shows the highlight.</summary>
public sealed class Tab : Button
{
    public Tab(string name, Picture? icon, Action clicked) : base(name, clicked)
    {
        OwnSize = icon is null ? new Vector2(260, 96) : new Vector2(112, 112);
        this.Image(Tone.Lilac.Card).Stretched();
        Highlight = this.Image(Tone.Pink.Tile).Stretched(-3).Hidden();
        if (icon is null) this.Title(name, 40).Stretched(22, 0, 22, 6);
        else this.Image(icon).Stretched(14, 11, 14, 17);
    }

    public Image Highlight { get; }
}
