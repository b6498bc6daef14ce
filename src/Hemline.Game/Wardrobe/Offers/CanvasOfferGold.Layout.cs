/*
 * Lays out the coin offer once. The amount label starts empty because OnOpen writes the current
 * reward into it, while closing and watching lead to OnClickClose and OnClickReward.
 */
namespace Hemline.Game.Wardrobe.Offers;

public sealed partial class CanvasOfferGold
{
    private readonly Label goldTxt;

    public CanvasOfferGold()
    {
        var panel = this.Popup("Free Coins", 820, 780, OnClickClose, Tone.Gold).At(0, 10);
        panel.Sunburst(560).At(0, 60);
        panel.Text("A few coins short? Have some on us!", 38).Sized(700, 50).At(Anchor.Top, 0, -118);
        panel.Image(Icons.Named("coins"), 300, 300).At(0, 70).Animated(Motions.Bob).Sparkles();
        goldTxt = panel.Golden("", 112).Sized(600, 130).At(0, -125);
        panel.AdButton("Watch", OnClickReward).At(Anchor.Bottom, 0, 115).Animated(Motions.Pulse);
    }
}
