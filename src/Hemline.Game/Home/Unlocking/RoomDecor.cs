/*
 * Holds a room's groups, found by code, and counts those that start locked. ListItemAdsManager
 * feeds table rows to InitRoom, then sums canvasLock over the rooms.
 */
namespace Hemline.Game.Home.Unlocking;

/// <summary>One room's groups.</summary>
public sealed class RoomDecor(string roomId, List<GroupItem> groupItems) : Component
{
    public string roomId { get; } = roomId;
    public List<GroupItem> groupItems { get; } = groupItems;

    /// <summary>How many of them were locked at the start of this visit.</summary>
    public int canvasLock { get; private set; }

    public void InitRoom(GroupCodeName row)
    {
        if (GetGroupCodeNameById(row.codeName) is not { } group || GroupItem.CheckGroupIsActive(row.codeName)) return;
        group.InitGroup(row.unlockAds);
        // A free row (0) counts as locked, but -1 does not. Unlocking a group later leaves this
        // count unchanged.
        if (row.unlockAds >= 0) canvasLock++;
    }

    public bool CheckCodeName(CodeNameKeyId code) => GetGroupCodeNameById(code) is not null;

    public GroupItem? GetGroupCodeNameById(CodeNameKeyId code) => groupItems.Find(group => group.codeName == code);
}
