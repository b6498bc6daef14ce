namespace Hemline.Game.Screens.Kit;

/// <summary>A switch. A click only reports; whoever owns the setting sets <see cref="IsOn"/>.</summary>
public sealed class Toggle : Button
{
    private const float KnobTravel = 30;

    private readonly Image offBackground;
    private readonly Image knob;

    public Toggle(string name, Action clicked) : base(name, clicked)
    {
        OwnSize = new Vector2(136, 72);
        this.Image(Tone.Mint.Bar).Stretched(4);
        offBackground = this.Image(Tone.Grey.Bar).Stretched(4).Hidden();
        knob = this.Image(Icons.Named("pearl"), 80, 80).At(KnobTravel, 0);
    }

    public bool IsOn
    {
        get => !offBackground.Visible;
        set => (offBackground.Visible, knob.AnchoredPosition) = (!value, new Vector2(value ? KnobTravel : -KnobTravel, 0));
    }
}
