namespace Hemline.Game.Screens.Kit;

/// <summary>A glossy capsule with a caption, an icon, or both.</summary>
public sealed class KitButton : Button
{
    private readonly Image skin;

    public KitButton(string name, string caption, Tone tone, Action? clicked, Picture? icon) : base(name, clicked)
    {
        skin = this.Image(tone.Pill).Stretched();
        Icon = this.Image(icon);
        Caption = this.Label(caption, TextStyles.Title(1, tone));
        Tone = tone;
    }

    public Image Icon { get; }
    public Label Caption { get; }

    public Tone Tone
    {
        get;
        set => (field, skin.Picture, Caption.Style) = (value, value.Pill, TextStyles.Title(Caption.Style.Size, value));
    }

    // The icon and the caption stand centred as a pair, in proportion to whatever size the button was given.
    protected override void LayOut()
    {
        var height = Size.Y;
        var fontSize = MathF.Round(height * 0.42f);
        if (Caption.Style.Size != fontSize) Caption.Style = Caption.Style with { Size = fontSize };

        var iconSize = Icon is { Picture: not null, Visible: true } ? height * 0.62f : 0;
        var gap = iconSize > 0 && Caption.Text.Length > 0 ? height * 0.1f : 0;
        var room = MathF.Max(1, Size.X - height * 0.55f - iconSize - gap);
        var textWidth = MathF.Min(TextLayout.Measure(Caption.Text) * fontSize + 1, room);
        var lift = height * 0.035f;
        Icon.Sized(iconSize, iconSize).At(-(textWidth + gap) / 2, lift);
        Caption.Sized(textWidth, height).At((iconSize + gap) / 2, lift + 1);
    }
}
