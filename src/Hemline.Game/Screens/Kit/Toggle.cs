/*
 * Draws a switch whose only state is the visibility of the grey bar lying over the mint one: IsOn
 * reads that back, and setting it also moves the knob 30 to the right or left. A new switch starts
 * on.
 */
namespace Hemline.Game.Screens.Kit;

/// <summary>A switch. A click only reports; whoever owns the setting sets <see cref="IsOn"/>.</summary>
public sealed class Toggle : Button
{
    private const float KnobTravel = 30;

    public Toggle(string name, Action clicked) : base(name, clicked)
    {
        OwnSize = new Vector2(136, 72);
        this.Image(Tone.Mint.Bar).Stretched(4);
        OffBackground = this.Image(Tone.Grey.Bar).Stretched(4).Hidden();
        Knob = this.Image(Icons.Named("pearl"), 80, 80).At(KnobTravel, 0);
    }

    public Image OffBackground { get; }
    public Image Knob { get; }

    public bool IsOn
    {
        get => !OffBackground.Visible;
        set => (OffBackground.Visible, Knob.AnchoredPosition) = (!value, new Vector2(value ? KnobTravel : -KnobTravel, 0));
    }
}
