/*
 * Brings up a screen with something to claim, presses its button and compares the player's profile
 * before and after. Facing prepares the game and finds the button, and Winnings turns what can be
 * won into text for comparison. Results are mostly read from the stored profile, so a reward that
 * exists only in memory does not pass.
 */
namespace Hemline.Tests.Scenarios;

/// <summary>What holds for every claim on the style and reward screens.</summary>
public sealed class ClaimScenarios
{
    /// <summary>
    /// Each row holds a screen, the node name of its button and the event that a completed claim
    /// reports.
    /// </summary>
    public static TheoryData<CanvasID, string, string> ClaimsByAd => new()
    {
        { CanvasID.CanvasDailyReward, "Claim day 1", "dailyRW_click_ads_reward" },
        { CanvasID.CanvasOnlineReward, "Claim", "onlineRW_click_ads_reward" },
        { CanvasID.CanvasCustomize, "Unlock Rock Rebel", "custom_model_click_ads_reward" },
        { CanvasID.CanvasSuggest, "Unlock", "suggestRW_click_ads_reward" },
        { CanvasID.CanvasXMas, "Watch Miss Claus", "xmas_rw_item" },
    };

    [Theory, MemberData(nameof(ClaimsByAd))]
    public void An_ad_closed_early_grants_nothing_and_a_double_click_grants_once(CanvasID screen, string button, string reported)
    {
        using var game = Facing(screen, button, out var control);
        var before = Winnings(game.Profile);
        game.Press(control);
        game.CloseAdEarly();
        Assert.Equal(before, Winnings(game.Profile));

        game.WaitUntilAdsAreLoaded();
        // The second click falls on a claim whose ad is already asked for, and must neither queue
        // another ad nor report one missing.
        game.DoubleClick(control);
        game.FinishAd();
        Assert.NotEqual(before, Winnings(game.StoredProfile()));
        Assert.False(game.Shows("No internet connection"));
        // A second ad from the double click would start only after the first, so the game runs on
        // before the check.
        game.Run(seconds: 5);
        Assert.Null(game.Ad);
        Assert.Single(game.Events(reported));
    }

    [Theory]
    [InlineData(CanvasID.CanvasStylish, "Claim Sweethearts", "claim_stylish_pack", 2)]
    [InlineData(CanvasID.CanvasAchievement, "Claim", "Receive_achievement", 30)]
    public void A_double_click_on_a_free_claim_counts_once(CanvasID screen, string button, string reported, int style)
    {
        using var game = Facing(screen, button, out var control);
        game.DoubleClick(control);
        // Styles 22 and 23 are owned from the start. The claimed one must follow them exactly
        // once; a second grant would make the list longer.
        Assert.Equal([22, 23, style], game.StoredProfile().listStyleOwned);
        Assert.Single(game.Events(reported));
    }

    [Theory]
    [InlineData(CanvasID.CanvasStylish, "Claim Sweethearts")]
    [InlineData(CanvasID.CanvasAchievement, "Claim")]
    [InlineData(CanvasID.CanvasCustomize, "Unlock Rock Rebel")]
    [InlineData(CanvasID.CanvasSuggest, "Unlock")]
    public void A_granted_style_is_saved_as_the_one_worn_in_place_of_the_default(CanvasID screen, string button)
    {
        using var game = Facing(screen, button, out var control);
        game.Press(control);
        game.Run(seconds: 0.5f);
        // Some of these claims are free and others play an ad, so one is finished only if it has
        // appeared within the half second.
        if (game.Ad is not null) game.FinishAd();

        var stored = game.StoredProfile();
        // Index 2 is the first place after the two styles owned from the start, so it holds the
        // one just granted.
        var granted = DataManager.ins.Styles.GetStyleData(stored.listStyleOwned[2])!;
        var isPack = granted.type == StyleType.OutfitPack;
        Assert.Equal(granted.styleId, (isPack ? stored.curOutfit : stored.curEffect).styleId);
        // Only the flag of the granted sort is cleared. A pack gives (false, true): the outfit is
        // no longer the default but the effect still is. Any other type gives (true, false).
        Assert.Equal((!isPack, isPack), (stored.isDefaultPreset, stored.isDefaultEffect));
    }

    [Theory]
    [InlineData(CanvasID.CanvasDailyReward, "Claim day 1", 100)]
    [InlineData(CanvasID.CanvasOnlineReward, "Claim", 50)]
    public void A_timed_claim_needs_the_network_and_pays_even_if_the_lobby_has_closed(CanvasID screen, string button, int coins)
    {
        using var game = Facing(screen, button, out var control);
        game.IsOffline = true;
        game.Press(control);
        Assert.True(game.Shows("No internet connection"));
        game.IsOffline = false;
        // The claim is refused before an ad is asked for, so no call is reported while offline.
        Assert.Empty(game.Events(AppsFlyerEvent.rw_call));

        game.Press(control);
        // The lobby is hidden between the request and the end of the ad, so the payment must not
        // depend on its being open. The player starts with 100 coins: day 1 ends at 200, the
        // online reward at 150.
        UIManager.ins.canvasStart.Visible = false;
        game.FinishAd();
        Assert.Equal(100 + coins, game.StoredProfile().coin);
    }

    /// <summary>A player with something to claim on every screen, and the button in view.</summary>
    private static TestGame Facing(CanvasID screen, string button, out Button control)
    {
        var game = TestGame.InLobby(new GameSetup
        {
            Profile = p => (p.starEarn, p.listWinTrack, p.isDefaultPreset, p.isDefaultEffect) =
                (30, [new(ThemePool.Modern, 3)], true, true),
        });
        // Moves the online reward's track back so that its claim is already due.
        game.Profile.onlineRwTrack -= 200;
        game.WaitUntilAdsAreLoaded();
        UIManager.ins.OpenCanvas(screen);
        game.Run(seconds: 1);
        // First throws if no such button is showing. Where several share a name, such as Claim,
        // the first one found is used.
        control = game.Showing<Button>().First(shown => shown.Node.Name == button);
        game.ScrollTo(control);
        return game;
    }

    /// <summary>
    /// Written out as text because the profile's lists change in place: a kept reference would
    /// change along with them, and before and after would look equal.
    /// </summary>
    private static string Winnings(PlayerData p) =>
        SaveJson.Write<object[]>([p.coin, p.listItemOwned, p.listStyleOwned, p.listXmasCount, p.dailyRwCount, p.onlineRwCount]);
}
