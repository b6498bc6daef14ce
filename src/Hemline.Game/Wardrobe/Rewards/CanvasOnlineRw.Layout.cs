/*
 * Builds the gift popup once, in the constructor: a ladder with one card for each entry of
 * Prize.Online, and a foot for the wait and the claim. The foot's widgets are all created here,
 * and the class's other methods decide which of them show.
 */
namespace Hemline.Game.Wardrobe.Rewards;

public sealed partial class CanvasOnlineRw
{
    private readonly List<OnlineStep> steps = [];
    private readonly Widget clock;
    private readonly Label countDownTxt;
    private readonly Button rewardBtn;
    private readonly Widget receive;
    private readonly Widget claimIn;

    public CanvasOnlineRw()
    {
        var panel = TitledPanel("Playtime Gifts", PanelWidth, 840, Tone.Gold, OnClickClose);
        var ladder = panel.Grid(columns: 5, spacing: 18).At(0, 40);
        // Cards are added in the order of Prize.Online, so one index finds both the card and its
        // prize. Step 0 reads 2 min, step 9 reads 20 min.
        foreach (var (step, prize) in Prize.Online.Index()) steps.Add(ladder.Add(new OnlineStep(prize, (step + 1) * MinutesPerStep)));

        var foot = panel.Group("Foot").Sized(0, 0).At(Anchor.Bottom, 0, 104);
        claimIn = foot.Text("Claim in", 46).At(-290, 0);
        receive = foot.Title("Received!", 52, Tone.Mint).At(-370, 0).Animated(Motions.PopIn);
        clock = foot.Counter(Icons.Clock).Sized(280, 84).At(10, 0);
        countDownTxt = clock.Caption();
        rewardBtn = foot.PillButton("Claim", Tone.Mint, OnClickReward, Icons.Video).Sized(400, 104).Animated(Motions.Pulse);
    }
}
