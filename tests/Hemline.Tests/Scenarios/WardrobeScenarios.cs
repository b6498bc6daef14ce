/*
 * Exercises the wardrobe's tabs and item cards, from loading the lists to getting an item by
 * coins, by an ad or as a reward. Tests enter through InWardrobe, act on a card by pressing its
 * buttons, and compare the live profile, the stored profile and the events sent. LookOf reduces a
 * card to the names of its visible parts, so that its state can be compared as one string.
 */
namespace Hemline.Tests.Scenarios;

public sealed class WardrobeScenarios
{
    [Fact]
    public void Each_tab_lists_its_catalogue_once_however_eagerly_it_is_clicked()
    {
        // While isSlow is set, background work is queued here instead of being run. The worker
        // reads the flag at each call, so the lobby and the wardrobe still load at once before it
        // is switched on.
        var heldLoads = new Queue<Action>();
        var isSlow = false;
        using var game = InWardrobe(new GameSetup
        {
            Platform = platform => platform with { Worker = work => (isSlow ? () => heldLoads.Enqueue(work) : work)() },
        });
        isSlow = true;
        List<ItemType> kinds = [];

        // The tabs are copied first because clicking them changes what is on show.
        foreach (var tab in game.Showing<Tab>().ToList())
        {
            // Both clicks land before a held load is released, so a tab that loaded twice would
            // list its items twice.
            game.DoubleClick(tab);
            while (heldLoads.TryDequeue(out var load)) load();
            game.Step(2);
            kinds.Add(game.Showing<ShopItemGroup>().Single().Kind);
            var listed = game.Showing<ShopItem>().Select(row => row.itemId);
            // Both sides are sorted but not made distinct, so a duplicate row fails as surely as a
            // missing one.
            Assert.Equal(ItemKind.Of(kinds[^1]).Items.Select(item => item.Id).Order(), listed.Order());
        }

        game.Press("Close");
        game.Press("Wardrobe");
        Assert.Equal(Enum.GetValues<ItemType>(), kinds.Order());
        // Held loads are no longer released at this point, so the 97 rows must appear without
        // waiting for one.
        Assert.Equal(97, game.Showing<ShopItem>().Count());
    }

    /// <summary>
    /// An ad item counts as owned when reward items are switched off, as there would be no other
    /// way to get it.
    /// </summary>
    [Theory]
    [InlineData(Currency.FREE, true, "owned")]
    [InlineData(Currency.COIN, true, "dim buy")]
    [InlineData(Currency.ADS, true, "dim ad")]
    [InlineData(Currency.ADS, false, "owned")]
    [InlineData(Currency.Event, true, "dim event")]
    [InlineData(Currency.XMasEvent, true, "dim")]
    public void A_card_shows_how_its_item_is_got_until_it_is_owned(Currency currency, bool adsAreOn, string look)
    {
        using var game = InWardrobe(new GameSetup { Tunables = tunables => tunables.enable_reward_item = adsAreOn });
        var card = game.Showing<ShopItem>().First();

        // The card keeps its item but is given the currency under test, so one card serves for all
        // the rows.
        card.Setup(currency, price: 80, Icons.Hanger, card.itemId);
        Assert.Equal(look, LookOf(card));

        game.Press("Close");
        game.Profile.GrantItem(card.itemId);
        game.Press("Wardrobe");
        // The same card object is read after reopening, so the wardrobe has to refresh it from the
        // profile.
        Assert.Equal("owned", LookOf(card));
    }

    [Fact]
    public void A_purchase_needs_the_whole_price_and_a_double_click_pays_it_once()
    {
        using var game = InWardrobe();
        var card = game.Showing<ShopItem>().First(row => row.cur == Currency.COIN);
        // One coin short is the nearest miss: nothing may be bought.
        game.Profile.coin = card.price - 1;
        game.Press(card.buyBtn);
        Assert.True(game.Shows("Not enough coin"));
        Assert.Empty(game.Profile.listItemOwned);

        // With money for two, a second charge would go through and leave 0 instead of one price.
        game.Profile.coin = 2 * card.price;
        game.DoubleClick(card.buyBtn);

        Assert.Equal(card.price, game.StoredProfile().coin);
        Assert.Equal([card.itemId], game.StoredProfile().listItemOwned);
        Assert.Equal($"{card.price}", UIManager.ins.canvasStart.goldTxt.Text);
        Assert.Equal($"{card.itemId}", Assert.Single(game.Events("spend_virtual_currency"))["item_name"]);
        // The spending has to be reported before the purchase, so the events are read from the
        // first spend onwards.
        Assert.Equal(["spend_virtual_currency", "buy_item"], game.Events().Select(sent => sent.Name).SkipWhile(name => name != "spend_virtual_currency").Take(2));
        Assert.Equal(HatType.None, game.Avatar.hatType);
    }

    [Fact]
    public void An_item_that_came_as_a_reward_meanwhile_is_not_charged_for()
    {
        using var game = InWardrobe(new GameSetup { Profile = profile => profile.coin = 999 });
        var card = game.Showing<ShopItem>().First(row => row.cur == Currency.COIN);

        // The grant comes after the card was drawn, so its buy button is still there and the press
        // itself has to notice the ownership.
        game.Profile.GrantItem(card.itemId);
        game.Press(card.buyBtn);

        Assert.Equal((999, "owned"), (game.Profile.coin, LookOf(card)));
    }

    [Fact]
    public void An_ad_unlocks_an_item_only_when_it_is_watched_to_its_end()
    {
        using var game = InWardrobe();
        var card = game.Showing<ShopItem>().First(row => row.cur == Currency.ADS);
        game.WaitUntilAdsAreLoaded();
        game.Press(card.adBtn);
        game.CloseAdEarly();
        Assert.Empty(game.Profile.listItemOwned);

        // The ad closed early is used up, so another must load before the card can show one.
        game.WaitUntilAdsAreLoaded();
        game.DoubleClick(card.adBtn);
        game.FinishAd();

        Assert.Equal([card.itemId], game.StoredProfile().listItemOwned);
        // Single also proves that the double click unlocked the item once.
        Assert.Equal($"{card.itemId}", Assert.Single(game.Events("unlock_item"))["name"]);
        Assert.Equal("owned", LookOf(card));
        Assert.False(game.Shows("No internet connection"));
    }

    [Fact]
    public void Without_a_network_no_ad_is_asked_for()
    {
        using var game = InWardrobe();
        game.IsOffline = true;

        game.Press("Free");

        Assert.True(game.Shows("No internet connection"));
        Assert.Empty(game.Events(AppsFlyerEvent.rw_call));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame InWardrobe(GameSetup? setup = null)
    {
        var game = TestGame.InLobby(setup);
        game.Press("Wardrobe");
        game.Step();
        return game;
    }

    /// <summary>
    /// Names come out in the order of the array, whatever the card's layout: a dimmed card with a
    /// buy button gives "dim buy".
    /// </summary>
    private static string LookOf(ShopItem card)
    {
        (Widget Part, string Name)[] parts =
            [(card.blurImg, "dim"), (card.ownedImg, "owned"), (card.buyBtn, "buy"), (card.adBtn, "ad"), (card.eventImg, "event")];
        return string.Join(' ', parts.Where(part => part.Part.Visible).Select(part => part.Name));
    }
}
