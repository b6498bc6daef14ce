namespace Hemline.Art.Props.Boutique;

/// <summary>The layout of the lobby (-Z) and the boutique (+Z), in world units, with the doorway between them at the origin.</summary>
/// <remarks>Five aisles run the way the camera looks, so that nothing stands between it and the avatar.</remarks>
public static class ShopPlan
{
    public const float DoorWidth = 3.8f;
    public const float DoorHeight = 3.3f;

    /// <summary>The reach of the gilt rim of the theme sign on the door.</summary>
    public const float ThemeSignRadius = 0.9f;

    internal const float AisleWidth = 6;
    internal const float ShelfPitch = 1.4f;
    internal const float StandInset = 0.58f;
    internal const float RowLength = 6 * ShelfPitch;
    internal const float EndBayDepth = 2.3f;
    internal const float EndRowInset = 0.3f;
    internal const float FrontRowsStart = 3.6f;
    internal const float BackRowsStart = FrontRowsStart + RowLength + 3;
    internal const float Depth = BackRowsStart + RowLength + EndBayDepth;
    internal const float HalfWidth = 2.5f * AisleWidth;
    internal const float LobbyHalfWidth = 9.6f;
    internal const float LobbyDepth = 15.2f;

    /// <summary>The hall's walls stand this far beyond the walkable floor, which keeps the camera inside them.</summary>
    internal const float Margin = 5.4f;

    private const float FacadeClearance = 1.1f;

    public static Vector3 Start { get; } = new(0, 0, -8.4f);

    /// <summary>The door's parent: closed, the door is 0.17 to the left of it.</summary>
    public static Vector3 DoorFrame { get; } = new(0.17f, 0, 0);

    /// <summary>The middle of the round plate on the door's lobby side, in the door's space; it faces -Z. It hangs high enough
    /// that the title over the avatar's head, as the lobby sees her from behind, stays clear under its rim.</summary>
    public static Vector3 ThemeSign { get; } = new(0, 2.2f, -0.16f);

    public static SalonSpot HairSalon { get; } = new(Department.Hair, Lift: 0.125f);
    public static SalonSpot SkinSalon { get; } = new(Department.Faces, Lift: 0);

    /// <summary>Within a group, those nearest the entrance come first.</summary>
    public static IReadOnlyList<ShelfSpot> Shelves { get; } =
    [
        .. from department in Department.All
           from place in department.Places()
           where place.Letter != Department.Furniture
           select new ShelfSpot(Department.Letters[place.Letter], department, place.Position, place.Yaw),
    ];

    public static IReadOnlyList<Footprint> Walkable { get; } =
    [
        Footprint.Between(new(-LobbyHalfWidth + 0.4f, -LobbyDepth + 0.4f), new(LobbyHalfWidth - 0.4f, -FacadeClearance)),
        Footprint.Between(new(-DoorWidth / 2 + 0.4f, -2), new(DoorWidth / 2 - 0.4f, 2)),
        Footprint.Between(new(-HalfWidth + 0.6f, FacadeClearance), new(HalfWidth - 0.6f, Depth - 0.4f)),
    ];

    public static IReadOnlyList<Footprint> Obstacles { get; } =
    [
        .. Partitions.SelectMany(RowsAlong),
        new(new(0, Depth), new(2 * HalfWidth, 2 * (StandInset + ShelfSpot.StandRadius))),
    ];

    /// <summary>The strips of floor that the stones lie on, which a passer-by leaves to those who shop there.</summary>
    public static IReadOnlyList<Footprint> StoneRows { get; } =
    [
        .. from x in Partitions
           from start in (float[])[FrontRowsStart, BackRowsStart]
           select new Footprint(new(x, start + RowLength / 2), new(2 * (StandInset + ShelfSpot.Stone.Z + 0.65f), RowLength)),
    ];

    /// <summary>The feet of the lamp posts, which stand at the entrance end of each row of niches.</summary>
    public static IReadOnlyList<Vector3> LampPosts { get; } =
        [.. from x in Partitions from start in (float[])[FrontRowsStart, BackRowsStart] select new Vector3(x, 0, start)];

    /// <summary>The X of the low walls between the aisles and outside them.</summary>
    internal static IEnumerable<float> Partitions => Enumerable.Range(0, 6).Select(line => line * AisleWidth - HalfWidth);

    /// <summary>A partition with the stands on both its sides is one smooth block, so that the avatar slides along it.</summary>
    private static Footprint[] RowsAlong(float x)
    {
        var block = new Vector2(2 * StandInset, RowLength - 2 * ShelfSpot.StandRadius);
        return
        [
            new(new(x, FrontRowsStart + RowLength / 2), block, Radius: ShelfSpot.StandRadius),
            new(new(x, BackRowsStart + RowLength / 2), block, Radius: ShelfSpot.StandRadius),
            new(new(x, Depth - EndBayDepth / 2), new(0.3f, EndBayDepth)),
        ];
    }
}
