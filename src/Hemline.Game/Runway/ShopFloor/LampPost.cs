namespace Hemline.Game.Runway.ShopFloor;

/// <summary>A lamp post at the end of a partition, which makes way while it stands before the avatar in the cabin's glides:
/// swinging round her, the camera passes close by the posts beside her, which would sweep across the picture, cut open by the
/// near plane. Turned round her on the shop floor, the camera can stand in one.</summary>
public sealed class LampPost(MeshRenderer render) : Component
{
    public MeshRenderer render { get; } = render;

    protected override void OnUpdate()
    {
        var rig = CameraController.ins;
        render.Enabled = !rig.IsUpstagedBy(Node) && !rig.IsAmong(render.Node, render.Mesh.Bounds);
    }
}
