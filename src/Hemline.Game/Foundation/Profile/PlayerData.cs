using System.Text.Json.Serialization;

namespace Hemline.Game.Foundation.Profile;

/// <summary>All that the game remembers about the player. The fields, in this order, are the keys of the saved record.</summary>
/// <remarks>Times are <see cref="GameHelper.CurrentTimeInSecond"/> values.</remarks>
public sealed class PlayerData : IJsonOnDeserialized
{
    /// <summary>The minutes of the online ladder's first and last steps; two more than the last means that all are claimed.</summary>
    public const int FirstOnlineStep = 2;
    public const int LastOnlineStep = 20;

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
    public int onlineRwCount = FirstOnlineStep;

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

    /// <summary>Brings back into range what no play can make: negative coins, stars and counts, and a step of the online ladder that is not one.</summary>
    /// <returns>What was changed, for the log.</returns>
    public List<string> MendRanges()
    {
        List<string> mended = [];
        void Mend(ref int value, int sound, string name)
        {
            if (value == sound) return;
            mended.Add($"{name} {value} to {sound}");
            value = sound;
        }

        Mend(ref coin, Math.Max(coin, 0), nameof(coin));
        Mend(ref playTime, Math.Max(playTime, 0), nameof(playTime));
        Mend(ref dailyRwCount, Math.Max(dailyRwCount, 0), nameof(dailyRwCount));
        Mend(ref starEarn, Math.Max(starEarn, 0), nameof(starEarn));
        Mend(ref loginDay, Math.Max(loginDay, 0), nameof(loginDay));

        // An odd step would grant nothing and stay odd for good; the step below it is replayed rather than one skipped.
        Mend(ref onlineRwCount, Math.Clamp(onlineRwCount, FirstOnlineStep, LastOnlineStep + 2) / 2 * 2, nameof(onlineRwCount));
        foreach (var track in listWinTrack) Mend(ref track.count, Math.Clamp(track.count, 0, WinTrack.Claimed), $"{nameof(listWinTrack)}[{track.theme}]");
        foreach (var xmas in listXmasCount) Mend(ref xmas.count, Math.Max(xmas.count, 0), $"{nameof(listXmasCount)}[{xmas.id}]");
        return mended;
    }

    /// <summary>Treats a stamp that a clock ahead of time left in the future as now, so that no wait lasts longer than its own length.</summary>
    /// <returns>What was changed, for the log.</returns>
    public IReadOnlyList<string> PullStampsBack(int now)
    {
        // Called on every frame, which must allocate nothing while the clock is right.
        if (firstTimeLogin <= now && onlineRwTrack <= now && onlineQuitTrack <= now && loginDay <= DaysSinceFirstLogin(now)) return [];

        List<string> pulled = [];
        void Pull(ref int stamp, string name)
        {
            if (stamp <= now) return;
            pulled.Add($"{name} {(long)stamp - now} s ahead");
            stamp = now;
        }

        Pull(ref firstTimeLogin, nameof(firstTimeLogin));
        Pull(ref onlineRwTrack, nameof(onlineRwTrack));
        Pull(ref onlineQuitTrack, nameof(onlineQuitTrack));

        // The day on which the calendar last opened by itself counts from the first launch, and so can be ahead of it too.
        var today = DaysSinceFirstLogin(now);
        if (loginDay > today)
        {
            pulled.Add($"{nameof(loginDay)} {loginDay - today} days ahead");
            loginDay = today;
        }

        return pulled;
    }

    private int DaysSinceFirstLogin(int now) => Math.Max(0, (int)(((long)now - firstTimeLogin) / GameHelper.SecondsPerDay));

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
