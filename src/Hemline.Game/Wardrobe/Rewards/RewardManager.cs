namespace Hemline.Game.Wardrobe.Rewards;

/// <summary>Stamps the moment when the player leaves the game, by which the next run decides whether her online wait starts over.</summary>
public sealed class RewardManager : SceneSingleton<RewardManager>
{
    protected override void OnAppPause(bool paused)
    {
        if (paused) StampLeaving();
    }

    protected override void OnAppQuit() => StampLeaving();

    private static void StampLeaving()
    {
        if (!DataManager.Exists() || !DataManager.ins.IsLoaded) return;
        DataManager.ins.playerData.onlineQuitTrack = GameHelper.CurrentTimeInSecond;
        DataManager.ins.SaveData();
    }
}
