namespace Hemline.Game.Home.Unlocking;

/// <summary>A row of the unlock table.</summary>
/// <param name="unlockAds">-1 for never locked, 0 for free, more for a rewarded ad.</param>
/// <param name="requiredCodeNameKeyId">The groups offered once this one is unlocked.</param>
public sealed record GroupCodeName(CodeNameKeyId codeName, int unlockAds, CodeNameKeyId[] requiredCodeNameKeyId)
{
    public const int NeverLocked = -1;
}

/// <summary>The unlock table: each room's rows, and the groups offered first.</summary>
public sealed record ListItemUnlockData(
    List<GroupCodeName> livingRoomCodeNames, List<GroupCodeName> bedRoomCodeNames, List<GroupCodeName> batthRoomCodeNames,
    List<GroupCodeName> kitchenRoomCodeNames, CodeNameKeyId[] codeNameIdStarts)
{
    /// <summary>The rooms' ids with their rows, in the order in which they are searched.</summary>
    public (string RoomId, List<GroupCodeName> Rows)[] Rooms =>
    [
        ("LivingRoom", livingRoomCodeNames), ("BedRoom", bedRoomCodeNames),
        ("BatthRoom", batthRoomCodeNames), ("KitchenRoom", kitchenRoomCodeNames),
    ];

    public CodeNameKeyId[] GetRequiredCodeNameKeyId(CodeNameKeyId code) => RowOf(code)?.requiredCodeNameKeyId ?? [];

    public int GetAdsByCodeName(CodeNameKeyId code) => RowOf(code)?.unlockAds ?? GroupCodeName.NeverLocked;

    private GroupCodeName? RowOf(CodeNameKeyId code) => Rooms.SelectMany(room => room.Rows).FirstOrDefault(row => row.codeName == code);
}
