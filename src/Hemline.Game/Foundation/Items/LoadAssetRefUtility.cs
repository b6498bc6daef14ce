namespace Hemline.Game.Foundation.Items;

/// <summary>Fetches an asset, loading it at most once in a run.</summary>
public static class LoadAssetRefUtility
{
    /// <summary>Calls back with the asset: at once if it is loaded, else when its load ends, and with none if that fails.</summary>
    public static void GetAssetAsync<T>(string reference, Action<T?> completedAction) where T : class
    {
        var assets = World.Current.Assets;
        if (assets.Find<T>(reference) is { } asset) completedAction(asset);
        else assets.Load<T>(reference, owner: null, completedAction, _ => completedAction(null));
    }
}
