/*
 * Compares the profile in each frame with what earlier frames left in the fields. Stars may never
 * fall, while coins may be spent and are compared only across a reload. Owned things are gathered
 * in sets that only grow, and a loss is whatever a set holds that the profile's list no longer
 * does.
 */
namespace Hemline.Tools.Soak.Checks;

/// <summary>The coins are never negative, and nothing that the player has owned is lost, in play or by a restart.</summary>
internal sealed class PossessionsCheck(TestGame game) : ICheck
{
    private readonly HashSet<int> items = [];
    private readonly HashSet<int> styles = [];
    private readonly HashSet<string> furniture = [];
    private (PlayerData? Profile, int Coins, int Stars) before;

    public string? FindFault()
    {
        if (!DataManager.Exists() || !DataManager.ins.IsLoaded) return null;
        var (profile, last) = (game.Profile, before);
        before = (profile, profile.coin, profile.starEarn);

        if (profile.coin < 0) return $"The player has {profile.coin} coins.";
        if (profile.starEarn < last.Stars) return $"Stars were lost: {last.Stars} became {profile.starEarn}.";
        // A different profile object means that it was loaded anew; on the first call there is
        // none to compare with.
        if (last.Profile is not null && last.Profile != profile && profile.coin != last.Coins)
            return $"Coins were not saved: {last.Coins} were loaded as {profile.coin}.";

        // Furniture is looked up only in the house scene, where game.Home is read.
        return FindLoss("Item", items, profile.listItemOwned) ?? FindLoss("Style", styles, profile.listStyleOwned)
            ?? (game.World.Scenes.CurrentIndex == SceneIndex.HomeDecor
                ? FindLoss("Furniture", furniture, game.Home.userData.codeNames)
                : null);
    }

    private static string? FindLoss<T>(string kind, HashSet<T> everOwned, List<T> owned)
    {
        // With 1, 2 and 3 seen so far and only 1 and 3 owned now, the union keeps 2, which is
        // reported.
        everOwned.UnionWith(owned);
        return everOwned.IsSubsetOf(owned) ? null : $"{kind} {everOwned.Except(owned).First()} was lost.";
    }
}
