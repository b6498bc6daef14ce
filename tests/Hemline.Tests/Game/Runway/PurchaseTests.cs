/*
 * Stands the avatar at shelves for set times and checks what is then worn, paid, stored and shown.
 * xUnit builds a new instance of the class for each case, so each starts with its own game and
 * 1000 coins, and Dispose ends that game. The tests choose a shelf, adjust the profile or the
 * settings, call StandAt to walk there and let time pass, and ask Wears for the outcome.
 */
namespace Hemline.Tests.Game.Runway;

public sealed class PurchaseTests : IDisposable
{
    private readonly TestGame game = TestGame.InShop(coins: 1000);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_last_coins_buy_an_item_once_and_its_price_comes_off_the_shelf()
    {
        var shelf = game.ShelfCosting();
        game.Profile.coin = shelf.price;
        // Five seconds is several times the wait that a purchase takes, so a second purchase in
        // the same stay would show up in the events and in the owned list.
        StandAt(shelf, seconds: 5);

        Assert.True(Wears(shelf));
        Assert.Equal(0, game.StoredProfile().coin);
        Assert.Equal([shelf.itemPrefab!.itemId], game.StoredProfile().listItemOwned);
        var spent = Assert.Single(game.Events("spend_virtual_currency"));
        Assert.Equal(("Coin", $"{shelf.price}", $"{shelf.itemPrefab.itemId}"), (spent["virtual_currency_name"], spent["value"], spent["item_name"]));
        // Skips whatever was sent before the spending, then pins the order of the two events.
        Assert.Equal(["spend_virtual_currency", "buy_item"], game.Events().Select(sent => sent.Name).SkipWhile(name => name != spent.Name).Take(2));
        Assert.Equal("0", UIManager.ins.canvasGameplay.goldTxt.Text);
        Assert.False(shelf.goldIcon.Visible || shelf.steppingStone.Active);
    }

    [Fact]
    public void Too_few_coins_buy_nothing_and_bring_up_the_gold_offer()
    {
        var shelf = game.ShelfCosting();
        // One coin short is the nearest failing case to the exact price, which the test above
        // shows to be enough.
        game.Profile.coin = shelf.price - 1;
        StandAt(shelf, seconds: 2);

        Assert.True(game.IsOpen(CanvasID.CanvasOfferGold));
        Assert.False(Wears(shelf));
        Assert.Equal(shelf.price - 1, game.Profile.coin);
    }

    [Fact]
    public void Stepping_away_starts_the_wait_again()
    {
        var shelf = game.FreeShelf();
        StandAt(shelf, seconds: 0.9f);
        game.WalkTo(shelf.steppingStone.Position + shelf.Node.Forward * 1.2f);
        // The two stays add up to 1.8 seconds, enough to win the item if the time were carried
        // over. The half second below brings the second stay alone to 1.4, which is enough.
        StandAt(shelf, seconds: 0.9f);
        Assert.False(Wears(shelf));

        game.Run(seconds: 0.5f);
        Assert.True(Wears(shelf));
        // A free item is worn without being entered among the owned ones.
        Assert.Empty(game.Profile.listItemOwned);
    }

    [Fact]
    public void A_ring_left_unfilled_keeps_its_arc_until_the_next_stay_starts_it_again()
    {
        var shelf = game.FreeShelf();
        StandAt(shelf, seconds: 0.6f);
        game.WalkTo(shelf.steppingStone.Position + shelf.Node.Forward * 1.2f);
        // Read before the extra second runs, so that the exact comparison below proves the arc
        // stood still.
        var left = shelf.radialMat.FillAmount;
        game.Run(seconds: 1);
        Assert.InRange(left, 0.4f, 0.9f);
        Assert.Equal(left, shelf.radialMat.FillAmount);

        StandAt(shelf, seconds: 0.1f);
        // The upper bound lies below the 0.4 that the old arc had at least reached, so an arc that
        // went on from there would fail.
        Assert.InRange(shelf.radialMat.FillAmount, 0.01f, 0.3f);
    }

    [Fact]
    public void A_shelf_whose_item_is_worn_hides_its_stone_until_the_avatar_steps_on_it_again()
    {
        var shelf = game.FreeShelf();
        StandAt(shelf, seconds: 2);
        Assert.False(shelf.steppingStone.Active);

        game.WalkTo(shelf.steppingStone.Position + shelf.Node.Forward * 1.2f);
        StandAt(shelf, seconds: 0.1f);
        Assert.True(shelf.steppingStone.Active && game.Avatar.mainCircle.Visible);
    }

    [Theory]
    [InlineData("closed early", false)]
    [InlineData("offline", false)]
    [InlineData("waived", true)]
    public void An_ad_item_is_never_owned_without_its_ad(string how, bool isWorn)
    {
        var shelf = game.AdShelf();
        RemoteConfigData.Shared.enable_reward_item = how != "waived";
        StandAt(shelf, seconds: 0.5f);
        // The connection drops half a second into the stay, so the shelf meets it when the wait
        // ends and not on arrival.
        game.IsOffline = how == "offline";
        game.Run(seconds: 1.2f);
        if (how == "closed early") game.CloseAdEarly();

        // Only the waived case wears the item, and only the offline case shows the message; an ad
        // closed early gives neither.
        Assert.Equal((isWorn, how == "offline"), (Wears(shelf), game.Shows("No internet connection")));
        Assert.Empty(game.Profile.listItemOwned);
    }

    [Theory]
    [InlineData(ItemType.Hat, 2, "GOOD")]
    [InlineData(ItemType.Hat, 3, "PERFECT")]
    [InlineData(ItemType.FullDress, 7, "GOOD")]
    [InlineData(ItemType.FullDress, 8, "PERFECT")]
    public void The_ring_and_the_bubble_agree_on_what_is_perfect(ItemType kind, int points, string verdict)
    {
        var shelf = game.NearestShelf(shelf => shelf.itemPrefab!.itemType == kind);
        var entry = GameManager.ins.config.GetData(shelf.itemPrefab!.Key)!;
        // The points are written before the shelf is set up and the item put on, so that ring and
        // bubble are judged by the same number. A hat turns perfect at 3, a full dress at 8.
        entry.mappingDict[game.Map.currentTheme.theme] = points;
        shelf.Setup(entry.GetItem()!, entry.GetDeco()!, Currency.FREE, price: 0);
        game.Avatar.ProcessBuyClothes(shelf);

        Assert.Equal((verdict, verdict == "PERFECT"), (game.Avatar.rateTxt.Text, shelf.isPinkCir));
    }

    private bool Wears(Shelf shelf) => game.Avatar.Worn(shelf.itemPrefab!.itemType) == shelf.itemPrefab.Key;

    private void StandAt(Shelf shelf, float seconds)
    {
        // The seconds count from the end of the walk, so the time on the stone can be slightly
        // longer than the number given.
        game.WalkTo(shelf);
        game.Run(seconds);
    }
}
