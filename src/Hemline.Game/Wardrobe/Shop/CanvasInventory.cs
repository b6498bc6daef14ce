namespace Hemline.Game.Wardrobe.Shop;

/// <summary>The wardrobe shop: a tab for each kind of item. It sells and unlocks, but never dresses the avatar.</summary>
public sealed partial class CanvasInventory : LobbyPage
{
    private const int HatTab = 0;

    private readonly Template itemShopPrefab = new(() => new ShopItem().Node);
    private readonly List<ShopItem> allShopItem = [];
    private bool isInit;

    /// <summary>Only the hats are made ready ahead, since the shop always opens on them. The other tabs wait for a visit.</summary>
    public void Init()
    {
        if (!isInit) Load(listItemGroup[HatTab]);
        isInit = true;
        ShowTab(HatTab);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        ShowTab(HatTab);
        ResetupUI();
    }

    public void OnClickGroup(int index)
    {
        PlayClick();
        ShowTab(index);
        if (listItemGroup.ElementAtOrDefault(index) is not { State: not PageState.Built } page) return;
        loading.Visible = true;
        if (page.State == PageState.Empty) Load(page);
    }

    public void OnClickCLose()
    {
        PlayClick();
        ReturnToLobby();
    }

    public void ResetupUI()
    {
        foreach (var row in allShopItem) row.SetupUI();
    }

    protected override void OnUpdate() => goldTxt.SetNumber(Profile.coin);

    private void ShowTab(int index)
    {
        loading.Visible = false;
        for (var tab = 0; tab < listItemGroup.Count; tab++) listRedBg[tab].Visible = listItemGroup[tab].Visible = tab == index;
    }

    private void Load(ShopItemGroup page)
    {
        page.State = PageState.Loading;
        IconCatalogue.Load(page.Kind, this, icons => BuildRows(page, icons));
    }

    private void BuildRows(ShopItemGroup page, IconCatalogue icons)
    {
        page.State = PageState.Built;
        if (page.Visible) loading.Visible = false;
        foreach (var entry in GameManager.ins.config[page.Kind].Entries.Skip(1))
        {
            var row = page.contentHolder.Add(itemShopPrefab.Copy().Get<ShopItem>());
            allShopItem.Add(row);
            row.Setup(entry.currency, entry.price, icons.IconOf(entry.Key), entry.itemId);
        }
    }
}
