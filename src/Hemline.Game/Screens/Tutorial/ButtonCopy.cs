namespace Hemline.Game.Screens.Tutorial;

/// <summary>Shows a button of another screen above the dark panel, in a glow, by drawing it a second time.</summary>
public sealed class ButtonCopy : Button
{
    private readonly Likeness likeness;
    private Button? original;
    private bool isLoose;

    public ButtonCopy(Action<ButtonCopy> clicked) : base("Copy")
    {
        Clicked += () => clicked(this);
        this.Hidden().Image(Skins.Glow).Stretched(-110).Tinted(Colors.Lemon).Animated(Motions.Pulse).Fit = ImageFit.Stretch;
        this.Sunburst(340);
        likeness = Add(new Likeness());
    }

    /// <summary>Stands exactly over a button, under the same name.</summary>
    public void ShowAt(Button button)
    {
        (original, likeness.Original, isLoose) = (button, button, false);
        (Node.Name, OwnSize, Visible) = (button.Node.Name, button.Size, true);
    }

    /// <summary>Looks like a button, but stands elsewhere and may be moved.</summary>
    public void ShowLooseAt(Button button, Vector3 localPosition)
    {
        ShowAt(button);
        (isLoose, Node.LocalPosition) = (true, localPosition);
    }

    /// <summary>Does what the real button does, unless its screen has gone.</summary>
    public void PressOriginal()
    {
        if (original is { IsActive: true }) original.OnClick(default);
    }

    protected override void LayOut()
    {
        if (original is not null && !isLoose) Node.Position = original.Node.Position;
    }
}
