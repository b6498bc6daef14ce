/*
 * Checks the offers that pay with gold, styles or items for watching an ad. The recurring rule is
 * that only a finished ad pays, that it pays once, and that it gives what was on show. Tests open
 * an offer, finish or abandon its ad, and then compare the stored profile, the avatar and the
 * clock. Two of them replace the platform's worker, to decide when or whether the background
 * choice of an item is made.
 */
namespace Hemline.Tests.Scenarios;

public sealed class OfferScenarios
{
    [Fact]
    public void The_gold_offer_holds_time_through_an_abandoned_ad_and_pays_once_for_a_whole_one()
    {
        using var game = TestGame.InShop(coins: 30);
        game.WalkTo(game.ShelfCosting(moreThan: 30));
        game.WaitUntilOpen(CanvasID.CanvasOfferGold);
        var clock = UIManager.ins.canvasGameplay.currentTime;

        game.Press("Watch");
        game.CloseAdEarly();
        game.WaitUntilAdsAreLoaded();
        // Time passes with the offer still open, so a level clock that went on after the abandoned
        // ad would show.
        game.Run(seconds: 2);
        Assert.Equal((30, clock), (game.Profile.coin, UIManager.ins.canvasGameplay.currentTime));

        game.DoubleClick(game.Showing<Button>().Single(button => button.Node.Name == "Watch"));
        game.FinishAd();
        // 30 + 100 = 130; if the double click had started two rewards, it would be 230.
        Assert.Equal(130, game.StoredProfile().coin);
        Assert.False(game.IsOpen(CanvasID.CanvasOfferGold));
        Assert.Equal(1, game.World.Time.Scale);
    }

    [Fact]
    public void The_automatic_offer_comes_by_its_countdown_and_closing_it_or_its_ad_earns_nothing()
    {
        using var game = TestGame.InLobby();
        // The offer is due between 28 and 31 seconds. Closing it starts the same wait again, which
        // the second round checks.
        game.Run(seconds: 28);
        Assert.False(game.IsOpen(CanvasID.CanvasAutoOffer));
        game.WaitUntilOpen(CanvasID.CanvasAutoOffer, within: 3);
        game.Run(seconds: 1.5f);
        Assert.True(game.Shows("Video starting in 2..."));

        game.Press("Close");
        game.Run(seconds: 28);
        Assert.Null(game.Ad);
        game.WaitUntilOpen(CanvasID.CanvasAutoOffer, within: 3);
        // Here the offer is left to start its own ad; abandoning that must leave the two starting
        // styles and 100 coins as they were.
        game.CloseAdEarly();

        Assert.Equal([22, 23], game.Profile.listStyleOwned);
        Assert.Equal((100, 1), (game.Profile.coin, game.World.Time.Scale));
    }

    [Theory]
    [InlineData(StyleType.OutfitPack)]
    [InlineData(StyleType.Effect)]
    public void The_style_that_was_shown_is_saved_and_worn_even_if_the_level_has_begun_meanwhile(StyleType type)
    {
        using var game = TestGame.InLobby(new GameSetup { Profile = profile => profile.isDefaultPreset = profile.isDefaultEffect = true });
        game.WaitUntilAdsAreLoaded();
        game.Press("Play");
        // With under 2.5 seconds to go, the level begins while the ad is still on, which is the
        // case under test.
        game.RunUntil(() => UIManager.ins.canvasStart.countDown < 2.5f);
        var shown = game.OpenAutoOffer(offer => offer.styleData?.type == type).styleData!;

        game.FinishAd();

        var stored = game.StoredProfile();
        // Effects and outfits are stored in separate fields, each with its own default flag, which
        // has to be cleared for the new style to count as chosen.
        var (chosen, isDefault) = type == StyleType.Effect
            ? (stored.curEffect, stored.isDefaultEffect)
            : (stored.curOutfit, stored.isDefaultPreset);
        Assert.True(game.IsOpen(CanvasID.CanvasGameplay));
        Assert.Equal([22, 23, shown.styleId], stored.listStyleOwned);
        Assert.Equal((shown.styleId, false), (chosen.styleId, isDefault));
    }

    [Theory]
    [InlineData(60, true)]
    [InlineData(2.5f, false)]
    [InlineData(0.5f, false)]
    public void The_item_that_was_shown_is_saved_and_is_worn_unless_time_is_up(float secondsLeft, bool isWorn)
    {
        using var game = TestGame.InShop();
        var item = game.OpenAutoOffer(offer => offer.offeredItem is not null).offeredItem!.Value;
        // Set after the offer has opened, so the item is the same kind of choice in all rows. In
        // every case it is saved and reported; it is worn only if the level still has time for it.
        UIManager.ins.canvasGameplay.currentTime = secondsLeft;

        game.FinishAd();

        Assert.Equal([item.Id], game.StoredProfile().listItemOwned);
        Assert.Equal([22, 23], game.Profile.listStyleOwned);
        Assert.Equal(isWorn, game.Avatar.Worn(item.Type) == item);
        Assert.Equal(item.Name, Assert.Single(game.Events("offer_item_rw_click"))["name"]);
    }

    [Fact]
    public void An_item_that_is_not_chosen_in_time_becomes_coins()
    {
        var isStuck = false;
        using var game = TestGame.InShop(new GameSetup
        {
            Platform = platform => platform with { Worker = work => (isStuck ? null : work)?.Invoke() },
        });
        isStuck = true;
        // Looks for an offer that is neither an item nor coins yet, which is an item offer still
        // waiting for its choice.
        game.OpenAutoOffer(offer => offer.offeredItem is null && !game.Shows("Coins to shop with!"));

        game.FinishAd();

        Assert.Equal(200, game.StoredProfile().coin);
        Assert.Empty(game.Profile.listItemOwned);
    }

    [Fact]
    public void An_item_chosen_after_the_countdown_but_before_the_reward_is_the_reward()
    {
        List<Action> held = [];
        var isHeld = false;
        using var game = TestGame.InShop(new GameSetup
        {
            Platform = platform => platform with
            {
                Worker = work =>
                {
                    if (isHeld) held.Add(work);
                    else work();
                },
            },
        });
        isHeld = true;
        game.OpenAutoOffer(offer => offer.offeredItem is null && !game.Shows("Coins to shop with!"));
        game.WaitForAd();
        // Cleared before the held jobs run, so that a job started by one of them runs directly.
        // Adding it to the list during ForEach would throw.
        isHeld = false;
        held.ForEach(work => work());
        game.RunUntil(() => OfferItemManager.ins.iconItem is not null);
        var chosen = OfferItemManager.ins.Item;

        game.FinishAd();

        // Still the starting 100: the late item takes the place of the coins and does not come on
        // top of them.
        Assert.Equal(100, game.StoredProfile().coin);
        Assert.Equal([chosen.Id], game.Profile.listItemOwned);
    }

    [Fact]
    public void With_every_style_owned_the_lobby_offers_coins()
    {
        // Range takes a start and a count, so this owns styles 1 to 41.
        using var game = TestGame.InLobby(new GameSetup { Profile = profile => profile.listStyleOwned = [.. Enumerable.Range(1, 41)] });
        game.WaitUntilOpen(CanvasID.CanvasAutoOffer);

        game.FinishAd();

        Assert.Equal(200, game.StoredProfile().coin);
    }

    [Fact]
    public void Only_strong_unowned_ad_items_of_poorly_dressed_kinds_are_chosen_until_none_is_left_for_good()
    {
        using var game = TestGame.InShop();
        var (offers, config) = (OfferItemManager.ins, GameManager.ins.config);
        // A shirt worth 2 points is just above the limit for poorly dressed, so shirts must not be
        // offered. Nothing worn, or a piece worth 0 or 1, counts as poor.
        game.Avatar.WearClothes(config.scriptableShirt.listShirt.First(shirt => game.Map.PointsOf(shirt.Key) == 2).type);
        game.Step(2);
        bool IsPoor(ItemKey worn) => worn.IsNone || game.Map.PointsOf(worn) <= 1;
        // Computed before the loop grants anything, and by its own query, so it does not depend on
        // the choice being tested.
        var expected = ItemKind.All.Where(kind => kind.Type != ItemType.Emotion && IsPoor(game.Avatar.Worn(kind.Type)))
            .SelectMany(kind => config[kind.Type].Entries)
            .Where(entry => entry.currency == Currency.ADS && game.Map.PointsOf(entry.Key) > 4).Select(entry => entry.itemId).ToList();

        // Each pass waits for the chosen item and grants it, so the next request has to find
        // another. The loop ends when nothing suitable is left.
        for (offers.GetItemOffer(); !offers.isRewardAll; offers.GetItemOffer())
        {
            game.RunUntil(() => offers.iconItem is not null);
            Assert.NotEqual(ItemType.Shirt, offers.itemType);
            Assert.False(game.Profile.OwnsItem(offers.Item.Id));
            game.Profile.GrantItem(offers.Item.Id);
        }

        Assert.NotEmpty(expected);
        Assert.Equal(expected.Order(), game.Profile.listItemOwned.Order());
        // The items are free to offer again after this, but the manager must stay with its answer
        // that none is left.
        game.Profile.listItemOwned.Clear();
        offers.GetItemOffer();
        Assert.True(offers.isRewardAll);
    }

    [Fact]
    public void The_offer_item_screen_holds_time_across_its_ads_and_unlocks_each_card_by_its_own()
    {
        using var game = TestGame.InShop();
        UIManager.ins.OpenCanvas(CanvasID.CanvasOfferItem);
        // Opening twice must not double anything: there are still three cards, and a single Close
        // brings back time and the joystick.
        UIManager.ins.OpenCanvas(CanvasID.CanvasOfferItem);
        game.Run(seconds: 1);
        var (cards, clock) = (game.Showing<OfferItem>().ToList(), UIManager.ins.canvasGameplay.currentTime);
        Assert.Equal([-250, 0, 250], cards.Select(card => card.AnchoredPosition.X));

        game.Press(cards[0].rwBtn);
        game.CloseAdEarly();
        game.WaitUntilAdsAreLoaded();
        game.DoubleClick(cards[1].rwBtn);
        game.FinishAd();
        game.Run(seconds: 1);

        Assert.Equal([cards[1].Item.Id], game.StoredProfile().listItemOwned);
        Assert.Equal(cards[1].Item, game.Avatar.Worn(cards[1].itemType));
        // Only the middle card loses its button. The abandoned ad of the first card must not
        // unlock it, nor pass its reward to the next.
        Assert.Equal([true, false, true], cards.Select(card => card.rwBtn.Visible));
        Assert.Equal(clock, UIManager.ins.canvasGameplay.currentTime);
        game.Press("Close");
        Assert.True(game.World.Time.Scale == 1 && game.Avatar.joystick.Visible && !game.ShowsAd(AdFormat.Rectangle));
    }

    [Fact]
    public void With_nothing_to_offer_the_offer_item_screen_closes_at_once()
    {
        List<int> everything = [.. ItemKind.All.SelectMany(kind => kind.Items).Select(item => item.Id)];
        using var game = TestGame.InShop(new GameSetup { Profile = profile => profile.listItemOwned = everything });

        UIManager.ins.OpenCanvas(CanvasID.CanvasOfferItem);

        // Checked without running a frame, so the screen has to close within the opening call and
        // leave time and the gameplay canvas as they were.
        Assert.False(game.IsOpen(CanvasID.CanvasOfferItem));
        Assert.Equal((1, 1), (game.World.Time.Scale, UIManager.ins.canvasGameplay.Alpha));
        Assert.Single(game.Events("offer_item_rw"));
    }
}
