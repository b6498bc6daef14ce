namespace Hemline.Game.Scenes;

/// <summary>Says how the asset under each key is made.</summary>
public static class GameAssets
{
    public static void Register(AssetLoader assets, ContentFolder content)
    {
        foreach (var kind in ItemKind.All)
        {
            assets.Register(kind.CatalogueKey, () => CatalogueFile.Read(content, kind));
            // LATER(figure): for each `item` of kind.Items register a Template under item.DecoKey, and one whose root carries `new Item(item)` under item.WearableKey.
        }

        // LATER(places): a Template under StageMap.Classroom.Key and its four siblings.
    }
}
