namespace Hemline.Art.Props.Stage;

/// <summary>The layout of the podium, in world units; it faces -Z.</summary>
public static class PodiumPlan
{
    /// <summary>Where the podium's own node stands.</summary>
    public static Vector3 Origin { get; } = new(200, 0, 0);

    /// <summary>The tops of the stands, first place first.</summary>
    public static IReadOnlyList<Vector3> Stands { get; } =
        [Origin + new Vector3(0, 0.54f, 0.15f), Origin + new Vector3(-1.22f, 0.38f, 0), Origin + new Vector3(1.22f, 0.26f, 0)];

    /// <summary>Both curtain wings hang from a round rail, and turn about its centre here, relative to the origin.</summary>
    internal static Vector3 CurtainPivot { get; } = new(0, 0, 4.5f);
}
