/*
 * Plays levels through to the rating show and the podium, and checks which pose, ratings and coins
 * come out. All scenarios but the last begin in a shop whose countdown is cut to 3, and those
 * about the bonus go on through AtPodium to a known reward. They drive the canvases that UIManager
 * shares, partly by pressing controls and partly by calling handlers. Paid coins are read from the
 * stored profile, so a payment counts only once it has been saved.
 */
namespace Hemline.Tests.Scenarios;

public sealed class RewardScreenScenarios
{
    private static readonly GameSetup shortLevels = new() { Tunables = t => t.gameplay_countdown = 3 };

    private static CanvasEnd End => UIManager.ins.canvasEnd;

    [Fact]
    public void The_last_pose_picked_holds_for_one_show_and_a_rival_is_rated_once()
    {
        using var game = TestGame.InShop(shortLevels);
        var show = UIManager.ins.canvasRatePerformance;
        game.RunPastPopups(() => game.CanPress("Star 3"));
        // Star 5 after Star 3 must change nothing, while CUTE after JUMP must replace it: a rating
        // is final, a pose is not.
        foreach (var control in new[] { "Star 3", "Star 5", "Pose", AnimUtility.JUMP, AnimUtility.CUTE }) game.Press(control);
        Assert.Equal(3, EnemyManager.ins.enemyList[0].playerRated);
        Assert.Equal(AnimUtility.CUTE, show.chosenAnim);
        Assert.Equal(AnimUtility.CUTE, Assert.Single(show.listAnim, item => item.bg.Visible).Node.Name);

        game.WatchShow();
        game.LeavePodium();
        game.StartLevel();
        game.EndShopping();
        Assert.Equal("", show.chosenAnim);
        Assert.DoesNotContain(show.listAnim, item => item.bg.Visible);
    }

    /// <summary>
    /// AtPodium sets a reward of 45 on top of 100 coins: 45 × 3 = 135, and 45 × 1.5 = 67.5 is paid
    /// as 68.
    /// </summary>
    [Theory]
    [InlineData(3f, 135)]
    [InlineData(1.5f, 68)]
    public void The_bonus_pays_the_multiplier_under_the_arrow_rounded_up(float multiplier, int paid)
    {
        using var game = AtPodium();
        // Waiting for 2 first means that the wanted multiplier is met by an arrow that has moved.
        game.RunUntil(() => End.multiTime == 2);
        game.RunUntil(() => End.multiTime == multiplier);
        game.Press("Bonus");
        game.FinishAd();
        game.RunUntil(() => End.goldTxt.Text == $"{100 + paid}", within: 2.5f);
        Assert.Equal(100 + paid, game.StoredProfile().coin);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_reward_panel_holds_both_of_its_buttons_whole(int width, int height)
    {
        using var game = TestGame.InShop(shortLevels with { ScreenSize = new Vector2(width, height) });
        game.EndShopping();
        game.WatchShow();
        game.Run(seconds: 1);

        var panel = End.noTksBtn.Parent!.CanvasRect;
        // The part of a button inside the panel equals the button itself only when nothing sticks
        // out.
        foreach (var button in new[] { End.bonusBtn, End.noTksBtn })
            Assert.True(button.CanvasRect.Within(panel) == button.CanvasRect, $"{button.Node.Name} at {button.CanvasRect} hangs over {panel}.");
    }

    [Fact]
    public void Declining_while_the_bonus_ad_is_on_its_way_pays_once()
    {
        using var game = AtPodium();
        // The handlers are called directly, with no frame between them, so the ad is still pending
        // when the player declines. One plain reward may arrive: 100 + 45 = 145.
        End.OnClickBonus();
        End.OnClickNoTks();
        game.FinishAd();
        game.RunPastPopups(() => game.IsOpen(CanvasID.CanvasStart));
        Assert.Equal(145, game.StoredProfile().coin);
    }

    [Fact]
    public void Without_a_rewarded_ad_the_bonus_says_so_and_the_player_can_still_decline()
    {
        using var game = AtPodium("""{"ads": {"failToLoad": ["rewarded"]}}""");
        game.Press("Bonus");
        Assert.True(game.Shows("No internet connection"));

        // A failed ad must not freeze the choice, so the arrow has to be moving still.
        var arrow = End.arrow.AnchoredPosition.X;
        game.Run(seconds: 0.2f);
        Assert.NotEqual(arrow, End.arrow.AnchoredPosition.X);
        game.LeavePodium();
        Assert.Equal(145, game.StoredProfile().coin);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    public void A_win_counts_towards_the_theme_until_its_award_is_due(int before, int after)
    {
        using var game = TestGame.InLobby();
        // With 0 there is no record for the theme, and the win has to create it.
        if (before > 0) game.Profile.listWinTrack.Add(new WinTrack(game.Map.currentTheme.theme, before));
        // As the only candidate the player comes first, which is worth 150, and the score of 12
        // becomes the stars.
        game.Map.candidateList.Add(new Candidate(Candidate.PlayerName, 12));
        UIManager.ins.OpenCanvas(CanvasID.CanvasLeaderBoard);
        var stored = game.StoredProfile();
        Assert.Equal((after, 12, 150), (Assert.Single(stored.listWinTrack).count, stored.starEarn, game.Avatar.reward));
    }

    private static TestGame AtPodium(string? settings = null)
    {
        var game = TestGame.InShop(settings is null ? shortLevels : shortLevels with { Files = folder => folder.Write("settings.json", settings) });
        game.EndShopping();
        game.WatchShow();
        // Overwrites what the place in the show earned, so the expected sums do not depend on the
        // ranking.
        game.Avatar.reward = 45;
        return game;
    }
}
