using System.Text.Json;

namespace Hemline.Game.Foundation.Profile;

/// <summary>Owns the player's profile: loads it, saves it, keeps the coins in range, and gives items for good.</summary>
public sealed class DataManager(CustomStyleManager styles) : SceneSingleton<DataManager>
{
    public const string Key = "PLAYER_DATA";

    public CustomStyleManager Styles => styles;

    public PlayerData playerData { get => field ?? throw new InvalidOperationException("The profile is not loaded yet."); private set; }

    public bool IsLoaded { get; private set; }

    /// <summary>Rejects a preference file whose profile cannot be read, so that it is set aside before anything can overwrite it.</summary>
    /// <remarks>A profile that is there is a text that holds the record: null, an empty text or an empty object in its place are damage.</remarks>
    public static void CheckStoredProfile(IReadOnlyDictionary<string, JsonElement> preferences)
    {
        if (preferences.TryGetValue(Key, out var stored))
            SaveJson.ReadRecord<PlayerData>(stored.ValueKind == JsonValueKind.String ? stored.GetString()! : throw new JsonException($"{Key} is not a text."));
    }

    public void LoadData()
    {
        IsLoaded = true;
        if (World.Preferences.Has(Key))
        {
            playerData = SaveJson.ReadRecord<PlayerData>(World.Preferences.GetString(Key));
            RestoreContent(playerData.curOutfit);
            RestoreContent(playerData.curEffect);
            var mended = playerData.MendRanges();
            if (mended.Count > 0) Log.Warning($"The profile held values out of range, now mended: {string.Join(", ", mended)}.");
            PullStampsBack();
            return;
        }

        playerData = new PlayerData { listStyleOwned = [22, 23], coin = RemoteConfigData.Shared.player_default_gold };
        Log.Info("Set player gold: " + playerData.coin);
        SaveData();
    }

    public void SaveData() => World.Preferences.Set(Key, SaveJson.Write(playerData));

    /// <summary>Adds or takes coins, stopping at 0 and at the largest count. It does not save.</summary>
    public void ChangeGold(int value) => playerData.coin = (int)Math.Clamp((long)playerData.coin + value, 0, int.MaxValue);

    /// <summary>Makes an item the player's, once, and saves at once.</summary>
    public void GrantItem(int itemId)
    {
        playerData.GrantItem(itemId);
        SaveData();
    }

    /// <summary>What a purchase with coins does wherever it is made: pay, own, save and report. The caller has checked the coins.</summary>
    public void BuyItem(int itemId, int price)
    {
        ChangeGold(-price);
        GrantItem(itemId);
        GoogleAnalyticsManager.VirtualCurrencySpent("Coin", price, $"{itemId}");
        GoogleAnalyticsManager.LogEvent("buy_item");
    }

    // The clock can also be put right while the game runs.
    protected override void OnUpdate()
    {
        if (IsLoaded) PullStampsBack();
    }

    private void PullStampsBack()
    {
        var pulled = playerData.PullStampsBack(GameHelper.CurrentTimeInSecond);
        if (pulled.Count > 0) Log.Warning($"The profile's times were ahead of the clock and count from now: {string.Join(", ", pulled)}.");
    }

    private void RestoreContent(StyleData chosen)
    {
        if (styles.GetStyleData(chosen.styleId) is { } listed) (chosen.icon, chosen.effectPrefab) = (listed.icon, listed.effectPrefab);
    }
}
