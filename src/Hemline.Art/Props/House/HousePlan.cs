namespace Hemline.Art.Props.House;

/// <summary>The doll's house as data, in metres. Its open front faces -Z, towards the camera.</summary>
/// <param name="Inside">From the floor's front left corner to where the ceiling meets the back wall on the right.</param>
/// <param name="Partitions">The walls between the rooms.</param>
/// <param name="Scenery">Models in the house's own space that are always there and never touched: walls, roof, garden.</param>
/// <param name="FirstOffers">The groups at the roots of the unlock tree. The tutorial points at the first.</param>
public sealed record HousePlan(Box Inside, Box[] Partitions, HouseView View, string[] Scenery, string[] FirstOffers)
{
    public const string File = "house/house.json";
    public const string ThingsFile = "house/things.json";

    /// <summary>The scene is this many times larger than the plan and its models.</summary>
    public const float UnitsPerMetre = 10;

    private static readonly string[] roomIds = ["LivingRoom", "BedRoom", "BatthRoom", "KitchenRoom"];
    private static readonly Lazy<HousePlan> shipped = new(() => Read(ContentFolder.Shipped));

    public static HousePlan Shipped => shipped.Value;

    public IReadOnlyList<RoomPlan> Rooms { get; private init; } = [];

    /// <summary>The kinds of small thing, by name.</summary>
    public IReadOnlyDictionary<string, ThingKind> Kinds { get; private init; } = new Dictionary<string, ThingKind>();

    public IEnumerable<GroupPlan> Groups => Rooms.SelectMany(room => room.Groups);

    public static string FileOf(string roomId) => $"house/{roomId.ToLowerInvariant()}.json";

    public static HousePlan Read(ContentFolder content) => content.ReadJson<HousePlan>(File) with
    {
        Rooms = [.. roomIds.Select(id => new RoomPlan(id, content.ReadJson<GroupPlan[]>(FileOf(id))))],
        Kinds = content.ReadJson<Dictionary<string, ThingKind>>(ThingsFile),
    };
}

/// <summary>A box by two opposite corners, the least first.</summary>
public sealed record Box(Vector3 Min, Vector3 Max)
{
    public Bounds Bounds => new(Min, Max);
}

/// <summary>Where the camera opens, how it looks at the house and how far it slides to either side.</summary>
public sealed record HouseView(Vector3 At, float Pitch, float FieldOfView, float Travel);

/// <summary>One room's groups.</summary>
public sealed record RoomPlan(string Id, GroupPlan[] Groups);

/// <summary>What one unlock brings.</summary>
/// <param name="UnlockAds">-1 for never locked, 0 for free, 1 for a rewarded ad.</param>
/// <param name="Icon">Where its unlock icon floats.</param>
/// <param name="Next">The groups offered once it is unlocked.</param>
public sealed record GroupPlan(string Code, int UnlockAds, Vector3 Icon, string[] Next, PiecePlan[] Pieces)
{
    /// <summary>Small things that start outside any area.</summary>
    public LooseThing[] Things { get; init; } = [];
}
