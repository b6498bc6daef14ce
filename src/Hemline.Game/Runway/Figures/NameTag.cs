namespace Hemline.Game.Runway.Figures;

/// <summary>Keeps the labels above a head from filling the view: near the camera they stop growing, and then fade.</summary>
public sealed class NameTag(WorldCanvas labels) : Component
{
    private const float FullSizeBeyond = 5.5f;
    private const float FadesWithin = 4.2f;
    private const float GoneWithin = 3.2f;

    protected override void OnLateUpdate()
    {
        var depth = CameraController.ins.DepthOf(Node);
        Node.LocalScale = new Vector3(Math.Clamp(depth, GoneWithin, FullSizeBeyond) / FullSizeBeyond);
        labels.Alpha = Math.Clamp((depth - GoneWithin) / (FadesWithin - GoneWithin), 0, 1);
    }
}
