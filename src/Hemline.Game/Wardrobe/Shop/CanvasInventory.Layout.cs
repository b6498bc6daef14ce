/*
 * Builds the wardrobe shop: a rail of tabs on the left, and beside it a panel whose well holds one
 * page of cards for each kind of item. The pages start empty and hidden; ShowTab reveals one, and
 * Load fills it later. Tabs, highlights and pages are tied together only by their shared index.
 */
namespace Hemline.Game.Wardrobe.Shop;

public sealed partial class CanvasInventory
{
    private const float ShopWidth = 1850;
    private const float RailWidth = 320;

    /// <summary>
    /// The order here is the order of the rail and the index of each page. Hats must stay first,
    /// because HatTab is 0 and the shop opens on it.
    /// </summary>
    private static readonly (ItemType Kind, string Caption)[] tabs =
    [
        (ItemType.Hat, "Hats"), (ItemType.Hair, "Hair"), (ItemType.Shirt, "Tops"), (ItemType.Skirt, "Bottoms"),
        (ItemType.FullDress, "Dresses"), (ItemType.Shoe, "Shoes"), (ItemType.Wing, "Wings"), (ItemType.Glass, "Glasses"),
        (ItemType.Neck, "Neckwear"), (ItemType.Bag, "Bags"), (ItemType.Emotion, "Faces"),
    ];

    private readonly List<Widget> listRedBg = [];
    private readonly List<ShopItemGroup> listItemGroup = [];
    private readonly Widget loading;
    private readonly Label goldTxt;

    public CanvasInventory()
    {
        this.Wallpaper();

        // As high as the window, but no wider than the cards need.
        var shop = this.Group("Shop");
        (shop.Anchors, shop.OwnSize) = ((Anchor.Bottom, Anchor.Top), new Vector2(ShopWidth, 0));
        // The left inset keeps the rail's width free of the panel.
        var panel = shop.Image(Tone.Pink.Panel).Stretched(RailWidth, 84, 0, 104);
        var well = panel.Image(Skins.Well).Stretched(34, 72, 34, 84);
        panel.Text("What you own is free to wear whenever the boutique has it on a shelf.", 32).Sized(1300, 44).At(Anchor.Bottom, 0, 60);
        var rail = shop.Grid(columns: 2, spacing: 14).Pin(Anchor.TopLeft, 4, -146).Animated(Motions.SlideIn(-120, 0));
        foreach (var (index, (kind, caption)) in tabs.Index())
        {
            // The loop gives each pass its own index, so each click handler keeps the number of
            // its own tab.
            var tab = rail.Tab(caption, icon: null, () => OnClickGroup(index)).Sized(144, 126);
            tab.Caption().Sized(126, 34).At(Anchor.Bottom, 0, 26).Style = TextStyles.Title(28);
            tab.Image(Icons.Of(kind), 78, 78).At(0, 19);
            // Both lists must grow together, once for each tab, since ShowTab walks them with one
            // index.
            listRedBg.Add(tab.Highlight);
            listItemGroup.Add(well.Add(new ShopItemGroup(kind)).Stretched(14, 5, 14, 3).Hidden());
        }

        // Shown by OnClickGroup while the chosen page is not yet built.
        loading = panel.Spinner(150).Hidden();
        panel.Ribbon("Wardrobe", 640).At(Anchor.Top, 0, -8);
        panel.CloseButton(OnClickCLose).At(Anchor.TopRight, -38, -4);
        goldTxt = shop.CoinCounter();
    }
}
