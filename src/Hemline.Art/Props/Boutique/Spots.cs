namespace Hemline.Art.Props.Boutique;

/// <summary>Where a shelf stands. Its own +Z points at the aisle, and all but <paramref name="Position"/> is in its own space.</summary>
public sealed record ShelfSpot(ShelfGroup Group, Department Department, Vector3 Position, float Yaw)
{
    public const float StandRadius = 0.46f;
    public const float StoneRadius = 0.46f;

    public static Vector3 Stone { get; } = new(0, 0, 1.1f);
    public static Bounds Trigger { get; } = Bounds.Around(Stone + Vector3.UnitY, new(0.74f, 2, 0.8f));

    /// <summary>Small things stand higher, nearer to the eye.</summary>
    public float StandHeight => Group switch
    {
        ShelfGroup.Dress => 0.26f,
        ShelfGroup.Skirt or ShelfGroup.Wing => 0.44f,
        _ => 0.6f,
    };

    public Vector3 ItemAnchor => new(0, StandHeight, 0);

    /// <summary>Items along an aisle turn part of the way to its entrance, from where the camera sees them.</summary>
    public float ItemYaw => Yaw == 180 ? 0 : 42 * MathF.Sign(Yaw);

    public Vector3 WorldStone => Position + Vector3.Transform(Stone, Rotations.Euler(0, Yaw, 0));
}

/// <summary>A salon's seat, unturned, so that the guest faces -Z. All but <see cref="Position"/> is in its space.</summary>
/// <param name="Lift">How far the seat's node is above the floor.</param>
public sealed record SalonSpot(Department Department, float Lift)
{
    public Vector3 Position => Department.Entrance + new Vector3(0, Lift, Department.Length - 1.25f);
    public Vector3 Stone => new(0, -Lift, -1.5f);

    /// <summary>Low enough for the salon's own camera to look over, whose ray would otherwise hide the salon.</summary>
    public Bounds Trigger => new(Stone - new Vector3(0.4f, 0, 0.45f), Stone + new Vector3(0.4f, 0.96f, 0.45f));
}
