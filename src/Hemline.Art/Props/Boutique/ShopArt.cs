using Hemline.Art.Figure;
using Hemline.Art.Shapes;

namespace Hemline.Art.Props.Boutique;

/// <summary>The meshes of the lobby and the boutique, built once for the process.</summary>
public sealed class ShopArt
{
    private static readonly Lazy<ShopArt> Built = new(() => new ShopArt());

    private readonly DetailedMesh[] fixtures = [.. Parts().Select(DetailedMesh.Build)];

    private readonly Dictionary<(Department, float), DetailedMesh> stands =
        ShopPlan.Shelves.DistinctBy(LookOf).ToDictionary(LookOf, spot => DetailedMesh.Build(b => Aisles.Stand(b, spot)));

    public static ShopArt Shared => Built.Value;

    public Mesh Door { get; } = MeshBuilder.Build(ShopFront.Door);

    /// <summary>The upright rectangle within which the door is solid.</summary>
    public static Bounds DoorCover { get; } = new(new(-ShopPlan.DoorWidth / 2, 0, 0), new(ShopPlan.DoorWidth / 2, ShopPlan.DoorHeight, 0));

    public DetailedMesh HairSalon { get; } = Salons.Build(ShopPlan.HairSalon, Salons.Hair);
    public DetailedMesh SkinSalon { get; } = Salons.Build(ShopPlan.SkinSalon, Salons.Skin);

    public IReadOnlyList<WallPiece> Walls { get; } =
    [
        ShopFront.Wing(-1),
        ShopFront.Wing(1),
        Aisles.EndWall(),
        .. ShopPlan.Partitions.SelectMany(x => (WallPiece[])[Aisles.Partition(x, atBack: false), Aisles.Partition(x, atBack: true)]),
    ];

    public IReadOnlyDictionary<Department, DetailedMesh> Signs { get; } =
        Department.All.ToDictionary(department => department, department => DetailedMesh.Build(b => Aisles.Sign(b, department)));

    /// <summary>Too slight to be worth a coarse model, which would show its facets on the globe.</summary>
    public Mesh LampPost { get; } = MeshBuilder.Build(Aisles.LampPost);

    public DetailedMesh Stand(ShelfSpot spot) => stands[LookOf(spot)];

    /// <summary>All that never moves or hides, in parts small enough to be culled.</summary>
    public Node Assemble()
    {
        var hall = new Node("Hall");
        foreach (var mesh in fixtures) hall.Show("Fixtures", mesh);
        return hall;
    }

    private static (Department, float) LookOf(ShelfSpot spot) => (spot.Department, spot.StandHeight);

    private static IEnumerable<Action<MeshBuilder>> Parts() =>
    [
        .. Department.All.Select<Department, Action<MeshBuilder>>(department => b => Aisles.Carpet(b, department)),
        Aisles.Frame,
        ShopFront.Portal,
        .. Lobby.Parts,
        .. Hall.Parts,
    ];
}
