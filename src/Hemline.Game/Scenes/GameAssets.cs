using Hemline.Art.Garments;

namespace Hemline.Game.Scenes;

/// <summary>Says how the asset under each key is made.</summary>
public static class GameAssets
{
    public static void Register(AssetLoader assets, ContentFolder content)
    {
        foreach (var kind in ItemKind.All)
        {
            assets.Register(kind.CatalogueKey, () => ReadCatalogue(content, kind));
            assets.Register(IconCatalogue.KeyOf(kind.Type), () => IconCatalogue.Build(kind, item => ItemTemplates.ArtOf(item).Icon));
            foreach (var item in kind.Items)
            {
                assets.Register(item.DecoKey, () => ItemTemplates.Decoration(item));
                assets.Register(item.WearableKey, () => ItemTemplates.Wearable(item));
            }
        }

        foreach (var map in StageMap.All) assets.Register(map.Key, map.Build);
    }

    /// <summary>A kind's recipes are read with its catalogue, on the loader's worker, rather than by the first screen that
    /// shows one of its items, which would hold up the frame that builds the main scene.</summary>
    private static Catalogue ReadCatalogue(ContentFolder content, ItemKind kind)
    {
        _ = RecipeBook.Shipped[kind.Art];
        return CatalogueFile.Read(content, kind);
    }
}
