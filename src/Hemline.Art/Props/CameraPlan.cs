using Hemline.Art.Props.Stage;

namespace Hemline.Art.Props;

/// <summary>The views that the places are composed for. A camera pose is local to the pivot, and a pivot pose is in the world.</summary>
public static class CameraPlan
{
    public const float FieldOfView = 48;

    /// <summary>Shows only until a stage's backdrop has arrived.</summary>
    public static Color Background => Color.Hex(0xE9CDF7);

    public static ViewPose Follow { get; } = new(new(0, 2.7f, -4.8f), new(13.5f, 0, 0));
    public static ViewPose Cabin { get; } = new(new(0, 1.25f, -2.9f), new(7.5f, 0, 0));
    public static ViewPose HairSalon { get; } = new(new(0, 1.25f, -1.5f), new(5, 0, 0));
    public static ViewPose SkinSalon { get; } = Cabin;

    public static ViewPose PreStagePivot { get; } =
        Carrying(Follow, new(StagePlan.Origin + new Vector3(3.5f, 4.2f, -11.5f), new(15, -12, 0)));
    public static ViewPose StagePivot { get; } = Carrying(Follow, new(StagePlan.Origin + new Vector3(0, 1.3f, -3.1f), new(6, 0, 0)));

    public static ViewPose PrePodiumPivot { get; } = new(PodiumPlan.Origin + new Vector3(0, 0.5f, -2), default);
    public static ViewPose PodiumPivot { get; } = new(PodiumPlan.Origin, default);
    public static ViewPose PrePodium { get; } = new(new(0, 1.5f, -4.5f), default);
    public static ViewPose Podium { get; } = PrePodium with { Euler = new(7.3f, 0, 0) };

    /// <summary>Where the pivot must be for a camera that it carries to have a view.</summary>
    private static ViewPose Carrying(ViewPose camera, ViewPose view)
    {
        var rotation = Rotations.Euler(view.Euler) * Quaternion.Inverse(Rotations.Euler(camera.Euler));
        return new ViewPose(view.Position - Vector3.Transform(camera.Position, rotation), rotation.ToEuler());
    }
}
