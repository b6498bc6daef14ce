namespace Hemline.Game.Runway;

public sealed partial class MapManager
{
    private int latestRun;

    public static Vector3 ClosedDoor => new(-0.17f, 0, 0);

    /// <summary>Closes the shop and stocks it for the current theme, each shelf as soon as its entry has loaded. A newer run
    /// ends this one.</summary>
    public Routine Setup()
    {
        var run = ++latestRun;
        ShowZone(shopZone);
        door.LocalPosition = ClosedDoor;

        foreach (var rule in StockRule.All)
        {
            var stock = rule.Filter(rule.Count);
            foreach (var entry in stock) entry.LoadAsset();
            foreach (var (entry, shelf) in stock.Zip(Shelves[rule.Group]))
            {
                // An entry that is loaded already goes on its shelf at once, so that stock from an earlier level costs no frame.
                while (entry.IsLoading) yield return Wait.Frame;
                if (run != latestRun) yield break;
                if (entry.GetItem() is { } item && entry.GetDeco() is { } deco) shelf.Setup(item, deco, entry.currency, entry.price);
            }
        }
    }

    /// <summary>Shows the stepping stones of a kind's shelves, but for those whose item the avatar is wearing.</summary>
    public void CheckShelfCircle(ItemType kind)
    {
        foreach (var shelf in StockRule.All.Where(rule => rule.Kind == kind).SelectMany(rule => Shelves[rule.Group]))
        {
            if (shelf.itemPrefab is not { } item) continue;
            var isWorn = item.Key == PlayerController.m_Instance.Worn(kind);
            if (!isWorn) shelf.SetupSteppingStone();
            shelf.steppingStone.Active = !isWorn;
        }
    }

    public void CheckAllCircle()
    {
        foreach (var kind in Enum.GetValues<ItemType>()) CheckShelfCircle(kind);
    }
}
