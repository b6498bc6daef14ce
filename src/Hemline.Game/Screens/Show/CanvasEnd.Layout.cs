/*
 * Builds the end screen's widgets: the coin counter, the multiplier bar with its pointer, the
 * reward panel with its two buttons, and a layer for flying coins. The bar and the panel share the
 * group main, so SetupGameplay can hide them together during the ceremony and SetupUI can show
 * them again.
 */
namespace Hemline.Game.Screens.Show;

public sealed partial class CanvasEnd
{
    /// <summary>
    /// Must agree with GetXRewardCount: five equal zones over a swing of 700 are 140 wide each, so
    /// their borders lie 70 and 210 from the middle.
    /// </summary>
    private static readonly (string Text, Tone Tone)[] zones =
        [("x1.5", Tone.Sky), ("x2", Tone.Lilac), ("x3", Tone.Pink), ("x2", Tone.Lilac), ("x1.5", Tone.Sky)];

    public CanvasEnd()
    {
        // Kept outside main, so the balance stays on view while the reward is hidden.
        goldTxt = this.CoinCounter();
        main = this.Group("Reward");

        var bar = main.Plate(2 * range + 40, 100).At(Anchor.Bottom, 0, 152).Animated(Motions.SlideIn(0, -200));
        var row = bar.Row(0);
        foreach (var (text, tone) in zones) row.Image(tone.Bar, 2 * range / zones.Length, 72).Title(text, 42, tone);
        arrow = bar.Image(Icons.Named("pointer"), 72, 72).At(0, 62);

        var panel = main.Panel(410, 740).At(730, -60).Animated(Motions.SlideIn(500, 0));
        panel.Ribbon("Reward", 450).At(Anchor.Top, 0, -16);
        panel.Sunburst(320).At(0, 190);
        panel.Image(Icons.Named("coins"), 164, 164).At(0, 208).Sparkles();
        rwTxt = panel.Golden("", 80).Sized(320, 90).At(0, 102);
        bonusBtn = panel.AdButton("Bonus", OnClickBonus).Sized(336, 112).At(0, -140).Animated(Motions.Pulse);
        bonusRwTxt = bonusBtn.Counter(Icons.Coin).Sized(210, 70).At(Anchor.Top, 16, 58).Caption();
        noTksBtn = panel.PillButton("No Thanks", Tone.Lilac, OnClickNoTks).Sized(300, 92).At(Anchor.Bottom, 0, 96).Animated(Motions.PopIn);
        effects = this.Group("Effects");
    }

    public Label goldTxt { get; }
    public Widget main { get; }

    /// <summary>Where the screen's coins fly, under whatever opens over it.</summary>
    public Widget effects { get; }
    public Label rwTxt { get; }
    public Label bonusRwTxt { get; }
    public Widget arrow { get; }
    public Button bonusBtn { get; }
    public Button noTksBtn { get; }
}
