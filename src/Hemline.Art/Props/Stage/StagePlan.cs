namespace Hemline.Art.Props.Stage;

/// <summary>The layout of the stage, in world units. The runway's top is at height 0 and runs towards the audience at -Z.</summary>
public static class StagePlan
{
    public const float RunwayWidth = 2.2f;

    /// <summary>How far behind the performing point the runway leaves the main stage.</summary>
    public const float RunwayLength = 7;

    /// <summary>How far behind the performing point the two wings stand that hide those who wait.</summary>
    public const float WingFront = 8.2f;

    /// <summary>The height of the ground on which the audience stands.</summary>
    public const float Ground = -0.6f;

    /// <summary>Where the stage's own node stands.</summary>
    public static Vector3 Origin { get; } = new(100, 0, 0);

    public static Vector3 Perform => Origin;
    public static Vector3 Start { get; } = Origin + new Vector3(2.9f, 0, 10.4f);
    public static Vector3 End { get; } = Origin + new Vector3(-2.9f, 0, 10.4f);

    public static IReadOnlyList<Footprint> Walkable { get; } =
    [
        Footprint.Between(Origin.OnPlan() + new Vector2(-0.35f, -0.5f), Origin.OnPlan() + new Vector2(0.35f, 10.8f)),
        Footprint.Between(Origin.OnPlan() + new Vector2(-3.3f, 9.9f), Origin.OnPlan() + new Vector2(3.3f, 10.8f)),
    ];
}
