namespace Hemline.Game.Runway.ShopFloor;

/// <summary>A lamp post at the end of a partition, which makes way while it stands before the avatar in the cabin's glides:
/// swinging round her, the camera passes close by the posts beside her, which would sweep across the picture, cut open by the
/// near plane.</summary>
public sealed class LampPost(MeshRenderer render) : Component
{
    public MeshRenderer render { get; } = render;

    protected override void OnUpdate() => render.Enabled = !CameraController.ins.IsUpstagedBy(Node);
}
