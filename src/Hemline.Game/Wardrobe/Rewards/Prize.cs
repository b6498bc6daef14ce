namespace Hemline.Game.Wardrobe.Rewards;

/// <summary>What one day of the calendar or one step of the online ladder gives.</summary>
public sealed record Prize(int Coins, params IReadOnlyList<int> ItemIds)
{
    public static IReadOnlyList<Prize> Daily { get; } =
    [
        new(100, 308),
        new(150, 421, 734),
        new(150, 311, 702, 121),
        new(250, 422, 705),
        new(250, 739, 938, 116),
        new(400, 1115, 525),
        new(400, 1019, 903, 807),
    ];

    public static IReadOnlyList<Prize> Online { get; } =
    [
        new(50, 526),
        new(50, 712, 815),
        new(100, 122),
        new(100, 423),
        new(100, 1009, 748),
        new(200, 909),
        new(200, 1106, 540),
        new(200, 424, 304),
        new(200, 1118, 714),
        new(200, 905, 946, 539),
    ];

    /// <summary>Adds the items, owned already or not, then pays the coins and saves.</summary>
    public void Grant()
    {
        DataManager.ins.playerData.listItemOwned.AddRange(ItemIds);

        // The registry runs the count-up, since the lobby may have closed while the ad was on its way.
        var screens = UIManager.ins;
        screens.StartTask(screens.canvasStart.Visible ? screens.canvasStart.ie_GetGold(Coins) : screens.ie_GetGold(Coins));
    }
}
