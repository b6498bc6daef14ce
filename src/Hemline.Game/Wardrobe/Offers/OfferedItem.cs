namespace Hemline.Game.Wardrobe.Offers;

/// <summary>What both offers do with an item whose ad has been watched.</summary>
internal static class OfferedItem
{
    /// <summary>The item is the player's for good. It is put on only while there is still time to shop.</summary>
    public static void Grant(ItemKey item)
    {
        DataManager.ins.GrantItem(item.Id);
        if (UIManager.ins.canvasGameplay.IsShopping) PlayerController.m_Instance.StartTask(PutOn(item));
        GoogleAnalyticsManager.LogEvent("offer_item_rw_click", new AnalyticsParameter("name", item.Name));
    }

    private static Routine PutOn(ItemKey item)
    {
        foreach (var wait in PlayerController.m_Instance.ie_WearPreset(item)) yield return wait;
        MapManager.ins.CheckShelfCircle(item.Type);
    }
}
