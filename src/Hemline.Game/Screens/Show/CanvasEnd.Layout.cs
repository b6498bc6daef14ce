namespace Hemline.Game.Screens.Show;

public sealed partial class CanvasEnd
{
    private static readonly (string Text, Tone Tone)[] zones =
        [("x1.5", Tone.Sky), ("x2", Tone.Lilac), ("x3", Tone.Pink), ("x2", Tone.Lilac), ("x1.5", Tone.Sky)];

    public CanvasEnd()
    {
        goldTxt = this.CoinCounter();
        main = this.Group("Reward");

        var prize = main.Ribbon("Reward", 700, Tone.Gold).At(Anchor.Top, 0, -96).Animated(Motions.PopIn);
        prize.Caption().Sized(240, 84).At(-110, 14);
        prize.Image(Icons.Coin, 84, 84).At(66, 16);
        rwTxt = prize.Title("", 64, Tone.Gold).Sized(130, 84).At(176, 14);

        var bar = main.Plate(2 * range + 40, 100).At(Anchor.Bottom, 0, 165).Animated(Motions.SlideIn(0, -200));
        var row = bar.Row(0);
        foreach (var (text, tone) in zones) row.Image(tone.Bar, 2 * range / zones.Length, 72).Title(text, 42, tone);
        arrow = bar.Image(Icons.Named("pointer"), 72, 72).At(0, 62);

        bonusBtn = main.AdButton("Bonus", OnClickBonus).Sized(420, 128).At(Anchor.Bottom, 660, 290).Animated(Motions.Pulse);
        bonusRwTxt = bonusBtn.Counter(Icons.Coin).At(Anchor.Top, 16, 52).Caption();
        noTksBtn = main.PillButton("No Thanks", Tone.Lilac, OnClickNoTks).Sized(320, 92).At(Anchor.Bottom, 660, 160).Animated(Motions.PopIn);
    }

    public Label goldTxt { get; }
    public Widget main { get; }
    public Label rwTxt { get; }
    public Label bonusRwTxt { get; }
    public Widget arrow { get; }
    public Button bonusBtn { get; }
    public Button noTksBtn { get; }
}
