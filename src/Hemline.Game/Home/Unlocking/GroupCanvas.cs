/*
 * Decides which unlock icons stand in the house. ShowCanvasStart clears them once and offers the
 * table's starting groups; after an unlock, Complete hides the icon, saves the group's name and
 * offers what follows it. Offer does the walking, and the save's codeNames tells it which groups
 * are already open.
 */
namespace Hemline.Game.Home.Unlocking;

/// <summary>The holder of the unlock icons, shown in build mode. It offers the first locked group on every path of the table.</summary>
public sealed class GroupCanvas(ListItemAdsManager listItemAdsManager) : Component
{
    /// <summary>
    /// Set on the first call and not cleared, so canvasGroupItems must be filled by OnCreate before
    /// ShowCanvasStart runs.
    /// </summary>
    private bool isShowCanvasStart;

    public CanvasGroupItem[] canvasGroupItems { get; private set; } = [];

    private static UserSaveData userData => HomeDecorManager.instance.userData;
    private ListItemUnlockData listItemUnlockData => listItemAdsManager.ListItemUnlockData;

    public void ShowCanvasStart()
    {
        if (isShowCanvasStart) return;
        isShowCanvasStart = true;
        foreach (var icon in canvasGroupItems) icon.Node.Active = false;
        Offer(listItemUnlockData.codeNameIdStarts);
    }

    public void UnlockGroupItem(CanvasGroupItem icon) =>
        listItemAdsManager.OnClickUnlockGroupItemByCodeName(icon.codeName, () => Complete(icon));

    /// <summary>
    /// The table's "required" groups are the ones that open after this icon's group, not those it
    /// needs.
    /// </summary>
    public void EnableCanvasGroupItemRequired(CanvasGroupItem icon) => Offer(listItemUnlockData.GetRequiredCodeNameKeyId(icon.codeName));

    public CanvasGroupItem? GetCanvasByCodeName(CodeNameKeyId code) => Array.Find(canvasGroupItems, icon => icon.codeName == code);

    public int GetAdsByCodeName(CodeNameKeyId code) => listItemUnlockData.GetAdsByCodeName(code);

    protected override void OnCreate() => canvasGroupItems = [.. Node.FindBelow<CanvasGroupItem>()];

    protected override void OnStart()
    {
        ShowCanvasStart();
        Node.Active = false;
    }

    private void Offer(CodeNameKeyId[] codes)
    {
        foreach (var code in codes)
        {
            // An unlocked group is passed over for its followers. If LivingRoom_1 is saved and
            // leads to LivingRoom_2, the icon of the second appears. The table must not loop, or
            // the recursion would not end.
            if (GroupItem.CheckGroupIsActive(code)) Offer(listItemUnlockData.GetRequiredCodeNameKeyId(code));
            else GetCanvasByCodeName(code)?.Node.Active = listItemAdsManager.IsLocked(code);
        }
    }

    private void Complete(CanvasGroupItem icon)
    {
        // The tutorial's icon stands outside the holder, so a group can have two.
        foreach (var twin in World.Scenes.Root.FindBelow<CanvasGroupItem>().Where(other => other.codeName == icon.codeName).ToList())
            twin.Node.Active = false;

        userData.codeNames.Add(icon.codeName.ToString());
        HomeDecorManager.instance.SaveUserData();
        EnableCanvasGroupItemRequired(icon);
    }
}
