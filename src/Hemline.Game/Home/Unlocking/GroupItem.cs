/*
 * Hides a group's nodes while it is locked and drops them into place when it is unlocked.
 * InitGroup sets the state from the ad count, and UnlockItem reverses it and lowers the count of
 * locked groups shared through ListItemAdsManager.
 */
namespace Hemline.Game.Home.Unlocking;

/// <summary>The furniture and small things that one unlock brings.</summary>
public sealed class GroupItem(CodeNameKeyId codeName, IReadOnlyList<Node> listGroupItems)
{
    private const float DropInTime = 0.5f;

    public CodeNameKeyId codeName { get; } = codeName;
    public IReadOnlyList<Node> listGroupItems { get; } = listGroupItems;
    public int adsUnlock { get; private set; }
    public bool IsLocked { get; private set; }

    /// <summary>Whether the save says that a group was unlocked.</summary>
    public static bool CheckGroupIsActive(CodeNameKeyId code) => HomeDecorManager.instance.userData.codeNames.Contains(code.ToString());

    public void InitGroup(int unlockAds)
    {
        if (unlockAds == GroupCodeName.NeverLocked) return;
        adsUnlock = unlockAds;
        LockItem();
    }

    public void LockItem()
    {
        IsLocked = true;
        foreach (var node in listGroupItems) node.Active = false;
    }

    public void TapToUnlockItem() => LockItem();

    public void UnlockItem()
    {
        // A second call must neither lower the shared count again nor replay the drop.
        if (!IsLocked) return;
        IsLocked = false;
        // Only the step from 1 to 0 reports that everything is unlocked; a count already at 0 is
        // left alone.
        if (ListItemAdsManager.groupItemdLocked >= 1 && --ListItemAdsManager.groupItemdLocked == 0)
            HomeDecorManager.instance.OnUnlockAllItem();

        // Spreads the starts over one second: four nodes wait 0, 0.25, 0.5 and 0.75.
        foreach (var (index, node) in listGroupItems.Index()) DropIn(node, delay: (float)index / listGroupItems.Count);
    }

    private static void DropIn(Node node, float delay)
    {
        node.KillTweens();
        node.Active = true;
        if (node.Find<ItemDecor>() is not null)
        {
            // The target height is read before the node is lifted, so it lands where it stood.
            // Swapping the two lines would leave it one unit too high.
            node.TweenLocalPosition(Axis.Y, node.LocalPosition.Y, DropInTime).After(delay);
            node.LocalPosition += Vector3.UnitY;
        }
        else
        {
            node.TweenPosition(Axis.Y, node.Position.Y, DropInTime);
            node.Position += Vector3.UnitY * 10;
        }
    }
}
