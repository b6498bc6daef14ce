/*
 * Builds the awards page once: theme tabs on top, a well with the theme's picture, goal, cups and
 * progress bar, and a button below. Texts and pictures start empty, and ShowTheme fills them for
 * the chosen theme.
 */
namespace Hemline.Game.Wardrobe.Rewards;

public sealed partial class CanvasAchievement
{
    /// <summary>
    /// Tint of the cups from the current win count onwards; ShowTheme gives the won ones plain
    /// white.
    /// </summary>
    private static readonly Color unwonCup = Tone.Lilac.Dark.WithAlpha(0.28f);

    private readonly Showcase showcase;
    private readonly GrupButtonTheme grupButtonTheme;
    private readonly Image themeImg;
    private readonly Label themeTxt;
    private readonly Label goalTxt;
    private readonly Label trackTxt;
    private readonly Image fillTrackImg;
    private readonly Image[] cups;
    private readonly KitButton btnReward;
    private readonly KitButton btnTryIt;

    public CanvasAchievement()
    {
        (showcase, var panel) = this.ShowcasePage("Awards", Tone.Lilac, OnClickClose);
        grupButtonTheme = panel.Add(new GrupButtonTheme(this)).At(Anchor.Top, 0, -166);

        var well = panel.Well(0, 0).Stretched(44, 262, 44, 170);
        themeImg = well.Image(null, 300, 300).At(Anchor.Left, 200, 40);
        themeTxt = well.Title("", 64).Sized(340, 80).At(Anchor.Left, 200, -146);

        const float Middle = 180;
        goalTxt = well.Text("", 38).Sized(620, 110).At(Middle, 128).Wrapped();
        var shelf = well.Row(spacing: 50).At(Middle, -16);
        // One cup for each win that a claim needs, so ShowTheme can compare a cup's index directly
        // with the number of wins.
        cups = [.. Enumerable.Range(0, WinTrack.Claimable).Select(_ => shelf.Image(Icons.Trophy, 150, 150))];
        var bar = well.ProgressBar(620, 70, Tone.Gold).At(Middle, -142);
        fillTrackImg = bar.Bar;
        trackTxt = bar.Title("", 42);

        // Shares its size and place with the Try it button below; ShowTheme makes exactly one of
        // the two visible.
        btnReward = panel.PillButton("Claim", Tone.Mint, OnClickRewardButton, Icons.Gift).Sized(400, 104).At(Anchor.Bottom, 0, 100);
        btnTryIt = panel.PillButton("Try it", Tone.Pink, OnClickTryItButton, Icons.Hanger).Sized(400, 104).At(Anchor.Bottom, 0, 100);
    }
}
