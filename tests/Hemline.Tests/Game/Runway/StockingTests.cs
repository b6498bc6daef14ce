/*
 * Checks how shelves are stocked: which items the rules select for a theme, and how the task that
 * puts them out behaves when it is restarted, preloaded or given broken assets. The selection
 * tests set the map's current theme and call the filters directly. The others start map.Setup as a
 * task, or a whole level, and inspect the shelves afterwards.
 */
namespace Hemline.Tests.Game.Runway;

public sealed class StockingTests
{
    [Fact]
    public void Every_group_is_filled_with_what_scores_and_may_be_sold_and_leads_with_its_first_free_item()
    {
        using var game = TestGame.Booted();
        foreach (var themeData in game.Map.listTheme)
        {
            // The filter takes only a count, so the theme has to be set on the map before a rule
            // is asked for its stock.
            var theme = (game.Map.currentTheme = themeData).theme;
            foreach (var rule in StockRule.All)
            {
                var catalogue = GameManager.ins.config[rule.Kind];
                var stock = rule.Filter(rule.Count);
                // Works out the permitted items separately from the filter: they score in this
                // theme and belong to the rule's type group, where a missing group counts as 0.
                var group = catalogue.Entries.Where(entry => entry.mappingDict[theme] != 0 && entry.typeGroup == (rule.TypeGroup ?? 0));

                // Counting distinct entries means that a repeated item cannot stand in for a
                // missing one.
                Assert.Equal(game.Map.Shelves[rule.Group].Count, stock.Distinct().Count());
                Assert.Empty(stock.Except(group));
                Assert.DoesNotContain(stock, entry => entry.currency == Currency.Event || entry.Key == ItemKey.Of(HairType.Hair2));
                if (rule.Kind != ItemType.Hair) Assert.Same(group.First(entry => entry.currency == Currency.FREE), stock[0]);
            }
        }
    }

    [Fact]
    public void An_event_item_is_sold_once_it_is_owned()
    {
        using var game = TestGame.Booted();
        var dresses = GameManager.ins.config[ItemType.FullDress];
        var prize = dresses.Entries.First(entry => entry.currency == Currency.Event);
        // Takes the theme in which the prize scores best, so that its absence below is due to
        // ownership and not to a lack of points. The huge count keeps the limit from cutting it
        // off.
        game.Map.currentTheme = game.Map.listTheme.MaxBy(theme => prize.mappingDict[theme.theme])!;
        Assert.DoesNotContain(prize, MapManager.FilterDress(int.MaxValue));

        game.Profile.GrantItem(prize.itemId);
        Assert.Contains(prize, MapManager.FilterDress(int.MaxValue));
    }

    [Fact]
    public void A_newer_run_ends_the_older_one()
    {
        using var game = TestGame.InLobby();
        var older = game.Map.StartTask(game.Map.Setup())!;
        // Lets the older run get partway, so that the newer one has to interrupt real work.
        game.Step(frames: 20);
        game.Map.currentTheme = game.Map.listTheme[(int)ThemePool.Ancient];
        var newer = game.Map.StartTask(game.Map.Setup())!;
        game.Step(frames: 2);
        Assert.False(older.IsRunning);

        game.RunUntil(() => !newer.IsRunning);
        // Items left over from the older theme that score nothing in the new one would lower this
        // count.
        Assert.Equal(116, game.Shelves.Count(shelf => game.Map.PointsOf(shelf.itemPrefab!.Key) > 0));
    }

    [Fact]
    public void Stock_that_has_loaded_before_goes_on_its_shelves_within_the_call_that_starts_the_run()
    {
        using var game = TestGame.InLobby();
        // A different theme forces the shelves to change, so stock already in place cannot satisfy
        // the count.
        game.Map.currentTheme = game.Map.listTheme.First(theme => theme != game.Map.currentTheme);
        var everything = StockRule.All.SelectMany(rule => rule.Filter(int.MaxValue)).ToList();
        foreach (var entry in everything) entry.LoadAsset();
        game.RunUntil(() => everything.TrueForAll(entry => entry.IsLoaded));

        var run = game.Map.StartTask(game.Map.Setup());
        // No frame is stepped since the start, so the run must have finished inside the call. A
        // null run fails as well, since Assert.False rejects null.
        Assert.False(run?.IsRunning);
        Assert.Equal(116, game.Shelves.Count(shelf => game.Map.PointsOf(shelf.itemPrefab!.Key) > 0));
    }

    [Fact]
    public void Shelves_whose_items_never_load_are_passed_over_by_everyone()
    {
        using var game = TestGame.InLobby();
        // The failing loaders are registered before the level starts, so that stocking meets them.
        foreach (var item in ItemKind.Of(ItemType.Hat).Items.Concat(ItemKind.Of(ItemType.Shoe).Items))
            game.World.Assets.Register(item.DecoKey, () => throw new InvalidDataException("broken"));
        game.StartLevel();
        // Scarves are still stocked, so the failures among hats and shoes do not stop the rest of
        // the run.
        Assert.All(game.Map.scarfShelfList, shelf => Assert.NotNull(shelf.itemPrefab));

        game.WalkTo(game.Map.muShelfList[0]);
        Assert.False(game.Avatar.mainCircle.Visible);
        game.EndShopping();
        Assert.All(EnemyManager.ins.enemyList.Append<Character>(game.Avatar), figure => Assert.Equal(HatType.None, figure.hatType));
    }
}
