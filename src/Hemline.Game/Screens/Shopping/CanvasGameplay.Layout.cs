/*
 * Lays out the HUD of the shop floor: coins, settings, the cabin and showcase buttons, a layer for
 * effects, and a hidden popup that asks whether to end the shopping. The two buttons are kept as
 * properties because Setup and its timers hide and show them as the level goes on.
 */
namespace Hemline.Game.Screens.Shopping;

public sealed partial class CanvasGameplay
{
    public CanvasGameplay()
    {
        goldTxt = this.CoinCounter();
        this.SettingsButton(OnClickSetting);
        cabinBtn = this.MenuButton("Cabin", Icons.Named("mirror"), Tone.Mint, OnCabinClick).At(Anchor.TopRight, -116, -240)
            .Animated(Motions.PopIn);
        showcaseBtn = this.MenuButton("Showcase", Icons.Named("runway"), Tone.Lilac, OnClickShowcase).At(Anchor.TopRight, -116, -424);
        showcaseBtn.Animated(Motions.PopIn).Sparkles(count: 4);

        effects = this.Group("Effects");
        // The group wraps the whole popup, so one Visible switch opens and closes it.
        showcasePopup = this.Group("Showcase Popup").Hidden();
        var panel = showcasePopup.Popup("Showcase", 820, 620, tone: Tone.Lilac);
        panel.Sunburst(400).At(0, 90);
        panel.Image(Icons.Named("runway"), 200, 200).At(0, 105);
        panel.Text("Finish shopping and walk the runway now?", 42).Sized(620, 110).At(0, -62).Wrapped();
        // Both answers reach OnClickYesNo, which hides the popup; Yes also cuts the clock to 0.1
        // seconds, so the level ends through the usual countdown.
        panel.PillButton("No", Tone.Cherry, () => OnClickYesNo(false)).Sized(290, 108).At(Anchor.Bottom, -165, 110);
        panel.PillButton("Yes", Tone.Mint, () => OnClickYesNo(true)).Sized(290, 108).At(Anchor.Bottom, 165, 110);
    }

    public Label goldTxt { get; }
    /// <summary>
    /// The same label as titleTxt under a second name, so a change to one shows in both.
    /// </summary>
    public Label themeTxt => titleTxt;
    public Button cabinBtn { get; }
    public Button showcaseBtn { get; }
    public Widget showcasePopup { get; }

    /// <summary>Where the shop's effects fly: over the HUD, and under the popups that open over it.</summary>
    public Widget effects { get; }

    /// <summary>The offers set its alpha to 0, and back to 1 when they close.</summary>
    public Widget cvGroup => this;
}
