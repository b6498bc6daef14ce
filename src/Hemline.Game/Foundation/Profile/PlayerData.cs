using System.Text.Json.Serialization;

namespace Hemline.Game.Foundation.Profile;

/// <summary>All that the game remembers about the player. The fields, in this order, are the keys of the saved record.</summary>
/// <remarks>Times are <see cref="GameHelper.CurrentTimeInSecond"/> values.</remarks>
public sealed class PlayerData : IJsonOnDeserialized
{
    /// <summary>Change it through <see cref="DataManager.ChangeGold"/> only.</summary>
    public int coin;

    public List<int> listItemOwned = [];
    public List<int> listStyleOwned = [];
    public List<int> listRemindNoti = [];
    public List<int> listDailyReceived = [];
    public List<WinTrack> listWinTrack = [];
    public List<XmasCount> listXmasCount = [];
    public bool isFirstPlay = true;

    /// <summary>The number of levels started.</summary>
    public int playTime;

    public int dailyRwCount;

    /// <summary>The minutes that the current online reward takes.</summary>
    public int onlineRwCount = 2;

    public int firstTimeLogin;
    public int onlineRwTrack;
    public int onlineQuitTrack;
    public int starEarn;
    public int loginDay;
    public string playerTitle = "BEGINNER";
    public bool isDoneWearTuto;
    public bool isDoneStyleTuto;
    public bool isDoneHomeDecTuto;
    public StyleData curOutfit = new();
    public StyleData curEffect = new();
    public bool isRated;
    public bool isDefaultPreset;
    public bool isDefaultEffect;

    public int OnlineRewardDueAt() => onlineRwTrack + onlineRwCount * 60;

    public bool OwnsItem(int itemId) => listItemOwned.Contains(itemId);

    public bool OwnsStyle(int styleId) => listStyleOwned.Contains(styleId);

    public void GrantItem(int itemId)
    {
        if (!OwnsItem(itemId)) listItemOwned.Add(itemId);
    }

    public void GrantStyle(int styleId)
    {
        if (!OwnsStyle(styleId)) listStyleOwned.Add(styleId);
    }

    // A stored null would otherwise stop the game at its first reader.
    void IJsonOnDeserialized.OnDeserialized()
    {
        listItemOwned ??= [];
        listStyleOwned ??= [];
        listRemindNoti ??= [];
        listDailyReceived ??= [];
        (listWinTrack ??= []).RemoveAll(track => track is null);
        (listXmasCount ??= []).RemoveAll(count => count is null);
        curOutfit ??= new StyleData();
        curEffect ??= new StyleData();
    }
}

/// <summary>First places won in a theme, up to 3; 4 means that the theme's reward was claimed.</summary>
public sealed class WinTrack(ThemePool theme, int count)
{
    public const int Claimable = 3;
    public const int Claimed = 4;

    public ThemePool theme = theme;
    public int count = count;
}

/// <summary>The ads watched for a Christmas style.</summary>
public sealed class XmasCount(int id, int count)
{
    public int id = id;
    public int count = count;
}
