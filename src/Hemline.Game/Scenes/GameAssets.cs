namespace Hemline.Game.Scenes;

/// <summary>Says how the asset under each key is made.</summary>
public static class GameAssets
{
    public static void Register(AssetLoader assets, ContentFolder content)
    {
        foreach (var kind in ItemKind.All)
        {
            assets.Register(kind.CatalogueKey, () => CatalogueFile.Read(content, kind));
            foreach (var item in kind.Items)
            {
                assets.Register(item.DecoKey, () => ItemTemplates.Decoration(item));
                assets.Register(item.WearableKey, () => ItemTemplates.Wearable(item));
            }
        }

        // LATER(places): a Template under StageMap.Classroom.Key and its four siblings.
    }
}
