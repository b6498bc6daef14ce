namespace Hemline.Game.Home;

/// <summary>The time spent in the house and the state of its build mode. The fields are the keys of the saved record.</summary>
public sealed class GamePlayData
{
    public const string FileName = "gameplay.data";

    public int timePlayHomeDecor;
    public bool isUnlockAllItem;
    public bool isOpenBuild;
}
