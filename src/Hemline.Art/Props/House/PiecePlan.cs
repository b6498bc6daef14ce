namespace Hemline.Art.Props.House;

/// <summary>A piece of furniture. <see cref="At"/> and <see cref="Yaw"/> place it in the house; all else is in its model's space.</summary>
public sealed record PiecePlan(string Model, Vector3 At)
{
    /// <summary>Models face +Z, so this turns them to the camera.</summary>
    public const float FacingCamera = 180;

    public float Yaw { get; init; } = FacingCamera;

    /// <summary>What the pointer and falling things meet. A rug or a picture has none.</summary>
    public Box[] Boxes { get; init; } = [];

    public AreaPlan[] Areas { get; init; } = [];
    public SeatPlan? Seat { get; init; }
    public LampPlan? Lamp { get; init; }
    public SprayPlan? Spray { get; init; }
    public CurtainsPlan? Curtains { get; init; }
    public DrawnCurtainPlan? DrawnCurtain { get; init; }
}

/// <summary>A place for small things: a row of slots, or a pile from the bottom up.</summary>
/// <param name="Accepts">The <see cref="ThingKind.Id"/>s that it takes.</param>
/// <param name="Holds">The kinds of thing in it at the start, in slot order.</param>
public sealed record AreaPlan(Box Box, Vector3[] Slots, int[] Accepts, string[] Holds, bool IsStack = false);

/// <summary>Where a figure's origin goes, how she is turned from the model's front, and the name of her pose.</summary>
public sealed record SeatPlan(string Pose, Vector3 At, float Yaw = 0);

/// <summary>A light that a tap switches.</summary>
/// <param name="Shows">A model that is there only while it is on, such as a fire's flames.</param>
public sealed record LampPlan(Vector3 At, Color Color, float Range = 2.2f, string? Shows = null);

public enum SprayKind { Water, Bubbles, Steam, Notes, Hearts, Stars }

/// <summary>Particles that a tap sets off for a few seconds.</summary>
public sealed record SprayPlan(SprayKind Kind, Vector3 At);

/// <summary>Two curtains that a tap draws and opens. The model hangs open from its outer edge, the origin, towards +X.</summary>
/// <param name="Span">The distance between the two outer edges.</param>
/// <param name="Stretch">How many times wider each is when drawn.</param>
public sealed record CurtainsPlan(string Model, float Span, float Stretch);

/// <summary>A curtain pulled along by hand, towards the back wall. The model spans X from 0 to 1 and is stretched to its length.</summary>
public sealed record DrawnCurtainPlan(string Model, float Shortest, float Longest);
