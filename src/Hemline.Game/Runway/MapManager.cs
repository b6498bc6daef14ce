using Hemline.Art.Props.Boutique;

namespace Hemline.Game.Runway;

/// <summary>The main scene's map: the shelves, the three zones, the points of the runway, and the level's theme.</summary>
public sealed partial class MapManager : SceneSingleton<MapManager>
{
    public const int PerfectGrade = 3;

    public required IReadOnlyDictionary<ShelfGroup, List<Shelf>> Shelves { get; init; }

    public List<Shelf> skirtShelfList => Shelves[ShelfGroup.Skirt];
    public List<Shelf> shoeShelkList => Shelves[ShelfGroup.Shoe];
    public List<Shelf> shirtShelfList => Shelves[ShelfGroup.Shirt];
    public List<Shelf> headphoneShelfList => Shelves[ShelfGroup.Headphone];
    public List<Shelf> muShelfList => Shelves[ShelfGroup.Hat];
    public List<Shelf> noShelfList => Shelves[ShelfGroup.HairBow];
    public List<Shelf> hairShelfList => Shelves[ShelfGroup.Hair];
    public List<Shelf> emotionShelfList => Shelves[ShelfGroup.Face];
    public List<Shelf> dressShelfList => Shelves[ShelfGroup.Dress];
    public List<Shelf> bagShelfList => Shelves[ShelfGroup.Bag];
    public List<Shelf> wingShelfList => Shelves[ShelfGroup.Wing];
    public List<Shelf> necklaceShelfList => Shelves[ShelfGroup.Necklace];
    public List<Shelf> scarfShelfList => Shelves[ShelfGroup.Scarf];
    public List<Shelf> glassShelfList => Shelves[ShelfGroup.Glasses];

    public required Node shopZone { get; init; }
    public required Node stageZone { get; init; }
    public required Node ceremonyZone { get; init; }

    public required Vector3 performPos { get; init; }
    public required Vector3 startCatwalkPos { get; init; }
    public required Vector3 endCatwalkPos { get; init; }

    public required Node door { get; init; }
    public required Node initPos { get; init; }

    /// <summary>The tops of the podium's stands, first place first.</summary>
    public required IReadOnlyList<Node> standList { get; init; }

    public required Node curtainLeft { get; init; }
    public required Node curtainRight { get; init; }

    /// <summary>The plate on the door that shows the theme.</summary>
    public required WorldSprite themeSign { get; init; }

    public required IReadOnlyList<ThemeData> listTheme { get; init; }
    public required ThemeData currentTheme { get; set; }
    public required Picture randomThemeImg { get; init; }

    /// <summary>What an item scores in the level's theme.</summary>
    public int PointsOf(ItemKey item) => Config.GetData(item)?.mappingDict.GetValueOrDefault(currentTheme.theme) ?? 0;

    /// <summary>An item's points on the scale that all kinds share: a dress stands for a top and a bottom, and counts 5 fewer.</summary>
    public int GradeOf(ItemKey item) => PointsOf(item) - (item.Type == ItemType.FullDress ? 5 : 0);

    public bool IsPerfect(ItemKey item) => GradeOf(item) >= PerfectGrade;

    /// <summary>Switches one of the three zones on and the others off.</summary>
    public void ShowZone(Node zone)
    {
        shopZone.Active = zone == shopZone;
        stageZone.Active = zone == stageZone;
        ceremonyZone.Active = zone == ceremonyZone;
    }

    public void OnAdsManagerReady(Notification? notification)
    {
        Log.Info("event map lo");
        AdsManager.ShowBanner(true);
        if (!RemoteConfigData.Shared.enable_banner_ad) AdsManager.ShowBanner(false);
    }

    protected override void OnActivate()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, AdsManager.OnAdsManagerReadyEvent);
        OnAdsManagerReady(null);
    }

    protected override void OnDestroy()
    {
        // The avatar outlives the scene, but has no part in the house.
        if (ins == this && PlayerController.m_Instance.IsAlive()) PlayerController.m_Instance.Node.Active = false;
    }
}
