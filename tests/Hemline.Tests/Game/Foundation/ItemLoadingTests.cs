/*
 * Checks how catalogue items load, and what happens when an item, a catalogue or a scene's file is
 * bad. The tests register their own builders under the asset keys, start the load and run frames
 * until it ends. A bad item costs only that item and a line in the log, while a bad catalogue or
 * scene file sets FatalError.
 */
namespace Hemline.Tests.Game.Foundation;

public sealed class ItemLoadingTests
{
    [Fact]
    public void An_item_is_loaded_once_and_then_gives_a_new_copy_each_time()
    {
        using var game = TestGame.Booted();
        var config = GameManager.ins.config;
        var entry = config.GetBagData(BagType.Bag3)!;
        var builds = 0;
        game.World.Assets.Register(entry.afDeco, () => new Template(() => new Node("deco")));
        game.World.Assets.Register(entry.afItem, () =>
        {
            builds++;
            return new Template(() => new Node("bag").Add(new Item(entry.Key)).Node);
        });

        // The second call comes while the first load is still under way, and must not start
        // another build.
        entry.LoadAsset();
        entry.LoadAsset();
        Assert.Null(config.EnumToItem(BagType.Bag3));
        game.RunUntil(() => !entry.IsLoading);

        var bag = entry.GetItem()!;
        // One build for two calls; the item's number and type come from the key of the entry.
        Assert.Equal((1, 1003, BagType.Bag3, HatType.None), (builds, bag.itemId, bag.bagType, bag.hatType));
        Assert.NotSame(config.EnumToItem(BagType.Bag3), config.EnumToItem(BagType.Bag3));
        Assert.Null(config.EnumToItem(BagType.None));

        GameLiveData.ins.Init();
        entry.LoadAsset();
        // True with no frame run since the call, so the item was kept and is not loaded anew.
        Assert.True(entry.IsLoaded);
    }

    [Fact]
    public void A_failed_item_is_logged_by_key_and_nobody_waits_for_it()
    {
        using var game = TestGame.Booted();
        var entry = GameManager.ins.config.GetBagData(BagType.Bag3)!;
        game.World.Assets.Register(entry.afItem, () => throw new InvalidDataException("frayed"));

        entry.LoadAsset();
        // A failure must also clear IsLoading, or whoever waits on it would wait for good.
        game.RunUntil(() => !entry.IsLoading, within: 1);

        Assert.False(entry.IsLoaded);
        Assert.Contains(game.Log.Errors, line => line.Contains(entry.afItem));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("[{")]
    [InlineData("""[{"type":"Hat99","itemId":1,"currency":"FREE","price":0,"points":{}}]""")]
    public void A_missing_or_malformed_catalogue_ends_the_game_with_its_name(string? text)
    {
        // Not booted here, because the start is what must fail. The catalogue's builder has to be
        // replaced before the first frame runs.
        using var game = new TestGame();
        var hats = ItemKind.Of(ItemType.Hat);
        // With null no file is written, which makes the case of a missing catalogue.
        if (text is not null) game.Folder.Write(hats.CatalogueFile, text);
        game.World.Assets.Register(hats.CatalogueKey, () => CatalogueFile.Read(new ContentFolder(game.Folder.Path), hats));

        game.RunUntil(() => game.World.FatalError is not null);
        Assert.StartsWith("catalogue/hat.json: ", game.World.FatalError);
    }

    [Fact]
    public void A_file_that_a_scene_cannot_be_built_without_ends_the_game_with_its_name()
    {
        using var world = new TestWorld();
        world.World.Scenes.Catalogue = [_ => ContentFolder.Shipped.ReadJson<RemoteConfigData>("absent.json")];
        world.World.Scenes.Load(0);
        world.Step();

        // The message begins with the file's name, so the player or the log shows which file to
        // look at.
        Assert.StartsWith("absent.json: ", world.World.FatalError);
    }
}
