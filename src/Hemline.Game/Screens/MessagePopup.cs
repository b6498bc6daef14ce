namespace Hemline.Game.Screens;

/// <summary>The toast: a short message that a newer one replaces at once.</summary>
public sealed class MessagePopup : Widget
{
    private const float ShownFor = 1.8f;
    private const float FontSize = 46;
    private const float WidestLine = 640;

    private readonly WidgetMotion anim = Motions.PopIn;
    private readonly Image plate;

    public MessagePopup()
    {
        // Just above the banner, where it covers neither a face nor a prize.
        this.Sized(0, 0).At(Anchor.Bottom, 0, 172).Hidden();
        plate = this.Image(Skins.Plate).Animated(anim);
        popupTxt = this.Title("", FontSize).Wrapped().Animated(anim);
    }

    public Label popupTxt { get; }

    public void ShowText(string str) => Show(str, x: 0);

    public void ShowRightText(string str) => Show(str, x: 400);

    private void Show(string text, float x)
    {
        var width = TextLayout.Measure(text) * FontSize;
        popupTxt.At(x, 0).Sized(MathF.Min(width, WidestLine) + 20, width > WidestLine ? 118 : 72);
        plate.At(x, 0).Sized(popupTxt.Size.X + 100, popupTxt.Size.Y + 32);

        // Switching off drops the hide that an earlier toast left pending, and starts the motion anew.
        Visible = false;
        Visible = true;
        popupTxt.Text = text;
        Timer.Schedule(this, ShownFor, () => Visible = false);
    }
}
