namespace Hemline.Game.Home.Unlocking;

/// <summary>Locks the groups that the player has not earned yet, and unlocks them for free or for an ad.</summary>
public sealed class ListItemAdsManager(ListItemUnlockData table, List<RoomDecor> roomDecors) : Component
{
    private static readonly WorldLocal<int> lockedCount = new(() => 0);

    public static ref int groupItemdLocked => ref lockedCount.Value;

    public ListItemUnlockData ListItemUnlockData { get; } = table;

    public static bool IsUnlockAllItem() => groupItemdLocked == 0;

    public RoomDecor? GetRoomById(string id) => roomDecors.Find(room => room.roomId == id);

    public bool IsLocked(CodeNameKeyId code) => GroupOf(code) is { IsLocked: true };

    public void InitRoomDecor()
    {
        groupItemdLocked = 0;
        foreach (var (roomId, rows) in ListItemUnlockData.Rooms)
        {
            if (rows.Count == 0) return;
            foreach (var row in rows) GetRoomById(roomId)?.InitRoom(row);
        }

        groupItemdLocked = roomDecors.Sum(room => room.canvasLock);

        // The two saves can disagree after one was restored from its backup, and the build button must then come back.
        if (groupItemdLocked > 0) HomeDecorManager.instance.gameData.isUnlockAllItem = false;
    }

    /// <summary>Unlocks a group that is still locked, at once or after its ad, and then calls back.</summary>
    public void OnClickUnlockGroupItemByCodeName(CodeNameKeyId code, Action unlocked)
    {
        if (GroupOf(code) is not { IsLocked: true } group) return;
        if (group.adsUnlock == 0) Unlock();
        else if (group.adsUnlock > 0) AdsManager.ShowRewardedAd(Reward);

        void Reward()
        {
            if (!this.IsAlive() || !group.IsLocked) return;
            HomeDecorManager.instance.LogEventHome("group_item_unlock", code.ToString());
            Unlock();
        }

        void Unlock()
        {
            group.UnlockItem();
            unlocked();
        }
    }

    protected override void OnStart() => InitRoomDecor();

    private GroupItem? GroupOf(CodeNameKeyId code) => roomDecors.Find(room => room.CheckCodeName(code))?.GetGroupCodeNameById(code);
}
