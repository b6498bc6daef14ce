/*
 * Fills the ranking from candidateList, whose order is taken as the finishing order, and then
 * leads on to the end screen. Setup writes a row per candidate and, at the player's own, calls
 * RecordResult, which stores the reward for CanvasEnd to pay and saves her progress. GoOn is
 * reached from the Next button or from the timer set in OnOpen.
 */
namespace Hemline.Game.Screens.Show;

/// <summary>The ranking. It records the player's stars and win; the coins are paid on the end screen.</summary>
public sealed partial class CanvasLeaderBoard : UICanvas
{
    private const float ShownFor = 6;

    private static readonly Color rivalInk = Color.Parse("#000000");
    private static readonly Color playerInk = Color.Parse("#e22ab5");

    public override void OnOpen()
    {
        base.OnOpen();
        Setup();
        Timer.Schedule(this, ShownFor, GoOn);
    }

    /// <summary>
    /// Each call adds the player's score to her saved stars again, so it belongs to one showing per
    /// level.
    /// </summary>
    public void Setup()
    {
        foreach (var (row, (name, score)) in MapManager.ins.candidateList.Index())
        {
            var isPlayer = name == Candidate.PlayerName;
            // Rivals' rows are set back too, because the player may have held that row at an
            // earlier showing.
            nameList[row].Color = placeList[row].Color = isPlayer ? playerInk : rivalInk;
            cards[row].Picture = (isPlayer ? Tone.Gold : Tone.Lilac).Card;
            cards[row].Motion = isPlayer ? Breathe : null;
            nameList[row].Text = name;
            startList[row].SetNumber(score);
            coinList[row].SetNumber(RewardFor(row));
            if (isPlayer) RecordResult(row, score);
        }
    }

    public void OnClickNext()
    {
        PlayClick();
        GoOn();
    }

    /// <summary>
    /// Rows count from 0, and any row after the fifth earns the sixth reward.
    /// </summary>
    private static int RewardFor(int row) => row switch
    {
        0 => Tunables.top1_reward,
        1 => Tunables.top2_reward,
        2 => Tunables.top3_reward,
        3 => Tunables.top4_reward,
        4 => Tunables.top5_reward,
        _ => Tunables.top6_reward,
    };

    private static void RecordResult(int row, int score)
    {
        Log.Info("akolo 1");
        var player = PlayerController.m_Instance;
        (player.reward, player.starGet) = (RewardFor(row), score);
        Profile.starEarn += score;
        DataManager.ins.SaveData();
        // Only first place counts as a win for the theme.
        if (row != 0) return;

        var theme = MapManager.ins.currentTheme.theme;
        // A theme's first win adds its track at 1; later wins raise the count until it reaches
        // Claimable, where it stays.
        if (Profile.listWinTrack.Find(track => track.theme == theme) is not { } wins) Profile.listWinTrack.Add(new WinTrack(theme, 1));
        else if (wins.count < WinTrack.Claimable) wins.count++;
        DataManager.ins.SaveData();
    }

    private void GoOn()
    {
        OnClose();
        Registry.OpenCanvas(CanvasID.CanvasEnd);
    }
}
