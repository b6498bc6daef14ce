using Hemline.Art.Props.Backdrops;

namespace Hemline.Game.Scenes;

/// <summary>Says how the asset under each key is made.</summary>
public static class GameAssets
{
    public static IReadOnlyList<(StageMap Map, Backdrop Backdrop)> Backdrops { get; } =
    [
        (StageMap.Beach, Backdrop.Beach),
        (StageMap.Noel, Backdrop.Christmas),
        (StageMap.Classroom, Backdrop.Classroom),
        (StageMap.DreamWorld, Backdrop.DreamWorld),
        (StageMap.City, Backdrop.City),
    ];

    public static void Register(AssetLoader assets, ContentFolder content)
    {
        foreach (var kind in ItemKind.All)
        {
            assets.Register(kind.CatalogueKey, () => CatalogueFile.Read(content, kind));
            assets.Register(IconCatalogue.KeyOf(kind.Type), () => IconCatalogue.Build(kind, item => ItemTemplates.ArtOf(item).Icon));
            foreach (var item in kind.Items)
            {
                assets.Register(item.DecoKey, () => ItemTemplates.Decoration(item));
                assets.Register(item.WearableKey, () => ItemTemplates.Wearable(item));
            }
        }

        foreach (var (map, backdrop) in Backdrops) assets.Register(map.Key, () => backdrop.ForPose(map.Position, map.Yaw, map.Scale));
    }
}
