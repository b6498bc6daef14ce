using System.Text.Json.Serialization;

namespace Hemline.Game.Home;

/// <summary>What the player has done in the house. The fields, in this order, are the keys of the saved record.</summary>
public sealed class UserSaveData : IJsonOnDeserialized
{
    public const string FileName = "homedecor.data";

    public bool firstSessionHomeDecor;
    public bool isCompleteTutorial;
    public List<int> tutorialSteps = [];
    public int unlockListItemAds;
    public List<string> codeNames = [];
    public List<string> checkPoinEvents = [];

    void IJsonOnDeserialized.OnDeserialized()
    {
        tutorialSteps ??= [];
        codeNames ??= [];
        checkPoinEvents ??= [];
    }
}
